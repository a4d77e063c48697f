using System.Globalization;
using Velmora.Blackjack.Cards;
using Velmora.Engine.Storage;

namespace Velmora.History;

/// <summary>
/// The game history in the store's own file. Every settled game is one row of "games", never
/// rewritten, and is added to the summaries of its day and of all time (<see cref="AllDays"/>),
/// each for its table and for all tables (<see cref="AllTables"/>; the daily table's games are
/// only its own, since they are played with the table's chips): the figures, streaks included,
/// are read from a few summary rows, so they cost the same at a million games as at ten. Rows
/// go out with the settlement's save.
/// </summary>
public static class GamesTable
{
    /// <summary>The table id of the summaries over every table.</summary>
    public const string AllTables = "*";

    /// <summary>The day of the summaries over all time; real days are counted from year 1.</summary>
    public const int AllDays = 0;

    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public static readonly TableSchema Schema = new("games", """
        CREATE TABLE games (
            id INTEGER PRIMARY KEY,
            played_at TEXT NOT NULL,
            day INTEGER NOT NULL,
            seconds INTEGER NOT NULL,
            table_id TEXT NOT NULL,
            stake INTEGER NOT NULL,
            actions TEXT NOT NULL,
            dealer TEXT NOT NULL,
            hands TEXT NOT NULL,
            results TEXT NOT NULL,
            up_card INTEGER NOT NULL,
            net INTEGER NOT NULL,
            chips_after INTEGER NOT NULL,
            expected REAL,
            mistakes INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX games_by_day ON games (day);
        CREATE INDEX games_by_table ON games (table_id, day);
        CREATE TABLE game_days (
            table_id TEXT NOT NULL,
            day INTEGER NOT NULL,
            games INTEGER NOT NULL,
            wins INTEGER NOT NULL,
            losses INTEGER NOT NULL,
            draws INTEGER NOT NULL,
            blackjacks INTEGER NOT NULL,
            splits INTEGER NOT NULL,
            doubles INTEGER NOT NULL,
            net INTEGER NOT NULL,
            biggest_win INTEGER NOT NULL,
            biggest_loss INTEGER NOT NULL,
            seconds INTEGER NOT NULL,
            first_run INTEGER NOT NULL,
            last_run INTEGER NOT NULL,
            best_win_run INTEGER NOT NULL,
            best_loss_run INTEGER NOT NULL,
            PRIMARY KEY (table_id, day)) WITHOUT ROWID;
        CREATE TABLE game_up_cards (
            table_id TEXT NOT NULL,
            day INTEGER NOT NULL,
            up_rank INTEGER NOT NULL,
            games INTEGER NOT NULL,
            won INTEGER NOT NULL,
            lost INTEGER NOT NULL,
            net INTEGER NOT NULL,
            PRIMARY KEY (table_id, day, up_rank)) WITHOUT ROWID;
        """)
    {
        AddedColumns = [ExpectedColumn, MistakesColumn],
    };

    private const string ExpectedColumn = "expected REAL";
    private const string MistakesColumn = "mistakes INTEGER NOT NULL DEFAULT 0";

    private const string InsertGame =
        "INSERT INTO games (played_at, day, seconds, table_id, stake, actions, dealer, hands, results, up_card, net, chips_after, expected, mistakes) "
        + "VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11, ?12, ?13, ?14)";

    // A run is signed: +n after n games won in a row, -n after n lost, 0 after a game that moved no chips.
    // The SET expressions read the row as it was before this game.
    private const string AddToDay = """
        INSERT INTO game_days (table_id, day, games, wins, losses, draws, blackjacks, splits, doubles, net,
                               biggest_win, biggest_loss, seconds, first_run, last_run, best_win_run, best_loss_run)
        VALUES (?1, ?2, 1, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?9, ?9, ?10, ?11, ?11, max(?11, 0), max(-?11, 0))
        ON CONFLICT (table_id, day) DO UPDATE SET
            games = games + 1,
            wins = wins + excluded.wins,
            losses = losses + excluded.losses,
            draws = draws + excluded.draws,
            blackjacks = blackjacks + excluded.blackjacks,
            splits = splits + excluded.splits,
            doubles = doubles + excluded.doubles,
            net = net + excluded.net,
            biggest_win = max(biggest_win, excluded.net),
            biggest_loss = min(biggest_loss, excluded.net),
            seconds = seconds + excluded.seconds,
            first_run = CASE WHEN abs(first_run) = games AND first_run * excluded.last_run > 0
                             THEN first_run + excluded.last_run ELSE first_run END,
            last_run = CASE WHEN last_run * excluded.last_run > 0 THEN last_run + excluded.last_run ELSE excluded.last_run END,
            best_win_run = max(best_win_run, CASE WHEN last_run > 0 AND excluded.last_run > 0 THEN last_run + 1 ELSE excluded.best_win_run END),
            best_loss_run = max(best_loss_run, CASE WHEN last_run < 0 AND excluded.last_run < 0 THEN 1 - last_run ELSE excluded.best_loss_run END)
        """;

    private const string AddToUpCard = """
        INSERT INTO game_up_cards (table_id, day, up_rank, games, won, lost, net) VALUES (?1, ?2, ?3, 1, ?4, ?5, ?6)
        ON CONFLICT (table_id, day, up_rank) DO UPDATE SET
            games = games + 1, won = won + excluded.won, lost = lost + excluded.lost, net = net + excluded.net
        """;

    /// <summary>Queues the game's row and its summaries for the store's next save.</summary>
    public static void Queue(IKeyValueStore store, PlayedGame game)
    {
        var day = DayNumber(game.PlayedAt);
        store.Queue(new StoreWrite(Schema.Name, InsertGame,
            game.PlayedAt.ToString(TimeFormat, CultureInfo.InvariantCulture),
            day,
            game.Seconds,
            game.Table,
            game.Stake,
            game.Actions,
            CardText.Join(game.Dealer),
            string.Join(CardText.HandSeparator, game.Hands.Select(CardText.Join)),
            string.Join(' ', game.Results.Select(ResultText.Of)),
            game.UpCard,
            game.Net,
            game.ChipsAfter,
            game.Expected,
            game.Mistakes));
        var run = Math.Sign(game.Net);
        var rank = game.UpCard < 0 ? -1 : CardIndex.Rank(game.UpCard);
        // The daily table's chips are the table's, not the player's: its games stay out of the figures of all tables.
        var tables = game.Table == TableNames.Daily ? [game.Table] : new[] { game.Table, AllTables };
        foreach (var (table, bucket) in tables.SelectMany(table => new[] { (table, day), (table, AllDays) }))
        {
            store.Queue(new StoreWrite("game_days", AddToDay,
                table, bucket, game.Wins, game.Losses, game.Draws, game.IsBlackjack ? 1 : 0, game.IsSplit ? 1 : 0,
                game.IsDoubled ? 1 : 0, game.Net, game.Seconds, run));
            store.Queue(new StoreWrite("game_up_cards", AddToUpCard,
                table, bucket, rank, run > 0 ? 1 : 0, run < 0 ? 1 : 0, game.Net));
        }
    }

    /// <summary>The local calendar day a time falls on, as a day number.</summary>
    public static int DayNumber(DateTime time) => DateOnly.FromDateTime(time).DayNumber;
}
