using Microsoft.Data.Sqlite;
using Velmora.Blackjack.Cards;
using Velmora.Engine.Diagnostics;

namespace Velmora.History;

/// <summary>
/// Reads the game history from the store's file on a read-only connection of its own. The
/// figures come from the summaries (one row per table for all time, one per day for a shorter
/// period), the games themselves only for the newest few, so every query stays quick however
/// long the history grows. A missing file or a file without the
/// history reads as an empty history. A row that cannot be read, as one another build or a hand
/// has changed, is skipped, and a table that lacks a column a query reads is left out of it; the
/// first of each in a table is logged.
/// </summary>
public sealed class HistoryReader : IDisposable
{
    private static readonly RowShape DayRow = new(
        "game_days",
        ("table_id", ColumnKind.Text), ("games", ColumnKind.Count), ("wins", ColumnKind.Count), ("losses", ColumnKind.Count),
        ("draws", ColumnKind.Count), ("blackjacks", ColumnKind.Count), ("splits", ColumnKind.Count), ("doubles", ColumnKind.Count),
        ("net", ColumnKind.Long), ("biggest_win", ColumnKind.Long), ("biggest_loss", ColumnKind.Long), ("seconds", ColumnKind.Long),
        ("first_run", ColumnKind.Whole), ("last_run", ColumnKind.Whole), ("best_win_run", ColumnKind.Count), ("best_loss_run", ColumnKind.Count));

    private static readonly RowShape TableRow = new("game_days", ("table_id", ColumnKind.Text));

    private static readonly RowShape UpCardRow = new(
        "game_up_cards",
        ("up_rank", ColumnKind.Whole), ("games", ColumnKind.Count), ("won", ColumnKind.Count), ("lost", ColumnKind.Count), ("net", ColumnKind.Long));

    private static readonly RowShape GameRow = new(
        "games",
        ("played_at", ColumnKind.Text), ("table_id", ColumnKind.Text), ("stake", ColumnKind.Count), ("actions", ColumnKind.Text),
        ("dealer", ColumnKind.Text), ("hands", ColumnKind.Text), ("results", ColumnKind.Text), ("net", ColumnKind.Long),
        ("chips_after", ColumnKind.Long));

    private static readonly RowShape ChipsRow = new("games", ("chips_after", ColumnKind.Long));

    private static readonly RowShape OddsRow = new("games", ("net", ColumnKind.Long), ("expected", ColumnKind.RealOrNull), ("mistakes", ColumnKind.Count));

    private static readonly RowShape NetRow = new("games", ("net", ColumnKind.Long));

    private static readonly string[] UpCardNames = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "A"];

    private readonly Func<DateTime> _now;
    private readonly Log _log;
    private readonly SqliteConnection? _connection;
    private readonly Dictionary<string, HashSet<string>> _columns = new();
    private readonly HashSet<string> _reported = new();

    /// <exception cref="SqliteException">The file exists but cannot be read.</exception>
    public HistoryReader(string path, Func<DateTime> now, Log? log = null)
    {
        _now = now;
        _log = log ?? new Log();
        if (!File.Exists(path))
        {
            return;
        }

        var text = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(text.ToString());
        _connection.Open();
        using (var timeout = new SqliteCommand("PRAGMA busy_timeout=100", _connection))
        {
            timeout.ExecuteNonQuery();
        }

        using var command = new SqliteCommand("SELECT name FROM pragma_table_info($table)", _connection);
        var table = command.Parameters.Add("$table", SqliteType.Text);
        foreach (var name in new[] { "games", "game_days", "game_up_cards" })
        {
            table.Value = name;
            using var reader = command.ExecuteReader();
            var columns = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            while (reader.Read())
            {
                columns.Add(reader.GetString(0));
            }

            _columns[name] = columns;
        }

        if (_columns["game_days"].Count == 0)
        {
            _connection.Dispose();
            _connection = null;
        }
    }

    /// <summary>The figures of the filter's games.</summary>
    public CareerFigures Figures(HistoryFilter filter) =>
        Days(filter.Table ?? GamesTable.AllTables, filter).Aggregate(CareerFigures.Zero, (sum, day) => sum.Then(day.Figures));

    /// <summary>The figures of each table played in the filter's period, by table name.</summary>
    public IReadOnlyList<(string Table, CareerFigures Figures)> PerTable(HistoryFilter filter) =>
        Days(null, filter)
            .Where(day => filter.Table is null || day.Table == filter.Table)
            .GroupBy(day => day.Table)
            .Select(group => (group.Key, group.Aggregate(CareerFigures.Zero, (sum, day) => sum.Then(day.Figures))))
            .ToList();

    /// <summary>Every table the history holds a game of, by name.</summary>
    public IReadOnlyList<string> Tables()
    {
        var tables = new List<string>();
        Read(TableRow, $"WHERE table_id <> $table AND day = {GamesTable.AllDays} ORDER BY table_id", GamesTable.AllTables, HistoryFilter.Career, 0,
            reader => tables.Add(reader.GetString(0)));
        return tables;
    }

    /// <summary>The player's chips after each of the newest <paramref name="count"/> games, oldest first.</summary>
    public IReadOnlyList<long> ChipsLine(HistoryFilter filter, int count)
    {
        var chips = new List<long>();
        ReadGames(ChipsRow, filter, count, reader => chips.Add(reader.GetInt64(0)));
        chips.Reverse();
        return chips;
    }

    /// <summary>The real and the expected result and the mistakes of each of the newest <paramref name="count"/> games, oldest first.</summary>
    public IReadOnlyList<GameOdds> OddsLine(HistoryFilter filter, int count)
    {
        var games = new List<GameOdds>();
        if (MissingColumn(OddsRow) is null)
        {
            ReadGames(OddsRow, filter, count, reader => games.Add(new GameOdds(
                reader.GetInt64(0),
                reader.IsDBNull(1) ? null : reader.GetDouble(1),
                reader.GetInt32(2))));
        }
        else
        {
            // A file the game has not opened since the odds were kept reads as games without them.
            ReadGames(NetRow, filter, count, reader => games.Add(new GameOdds(reader.GetInt64(0), null, 0)));
        }

        games.Reverse();
        return games;
    }

    /// <summary>The newest <paramref name="count"/> games, newest first.</summary>
    public IReadOnlyList<HistoryGame> Recent(HistoryFilter filter, int count)
    {
        var games = new List<HistoryGame>();
        ReadGames(GameRow, filter, count, reader => games.Add(new HistoryGame(
            reader.GetString(0),
            reader.GetString(1),
            reader.GetInt32(2),
            reader.GetString(3),
            CardText.Split(reader.GetString(4)),
            reader.GetString(5).Split(CardText.HandSeparator).Select(CardText.Split).ToArray(),
            reader.GetString(6).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ResultText.Parse).ToArray(),
            reader.GetInt64(7),
            reader.GetInt64(8))));
        return games;
    }

    /// <summary>The games against each dealer's up card, two to ace, the ten-valued cards together.</summary>
    public IReadOnlyList<UpCardResults> ByUpCard(HistoryFilter filter)
    {
        var games = new int[UpCardNames.Length];
        var won = new int[UpCardNames.Length];
        var lost = new int[UpCardNames.Length];
        var net = new long[UpCardNames.Length];
        Read(UpCardRow, $"WHERE table_id = $table AND {Summaries(filter)} AND up_rank >= 0",
            filter.Table ?? GamesTable.AllTables, filter, 0,
            reader =>
            {
                var bar = Bar(reader.GetInt32(0));
                games[bar] += reader.GetInt32(1);
                won[bar] += reader.GetInt32(2);
                lost[bar] += reader.GetInt32(3);
                net[bar] += reader.GetInt64(4);
            });
        return UpCardNames.Select((name, i) => new UpCardResults(name, games[i], won[i], lost[i], net[i])).ToArray();
    }

    public void Dispose() => _connection?.Dispose();

    // Ranks 0 to 7 are the two to the nine, 8 to 11 the ten-valued cards, 12 the ace.
    private static int Bar(int rank) => rank switch
    {
        CardIndex.AceRank => 9,
        >= 8 => 8,
        _ => Math.Max(rank, 0),
    };

    private IEnumerable<(string Table, CareerFigures Figures)> Days(string? table, HistoryFilter filter)
    {
        var days = new List<(string, CareerFigures)>();
        var where = table is null
            ? $"WHERE table_id <> $table AND {Summaries(filter)} ORDER BY table_id, day"
            : $"WHERE table_id = $table AND {Summaries(filter)} ORDER BY day";
        Read(DayRow, where, table ?? GamesTable.AllTables, filter, 0, reader => days.Add((reader.GetString(0), DayFigures(reader))));
        return days;
    }

    // The all-time summary row, or the day rows of the period.
    private static string Summaries(HistoryFilter filter) => filter.Period == Period.AllTime ? "day = $day" : "day BETWEEN $day AND $last";

    private static CareerFigures DayFigures(SqliteDataReader reader) => new()
    {
        Games = reader.GetInt32(1),
        Wins = reader.GetInt32(2),
        Losses = reader.GetInt32(3),
        Draws = reader.GetInt32(4),
        Blackjacks = reader.GetInt32(5),
        Splits = reader.GetInt32(6),
        Doubles = reader.GetInt32(7),
        Net = reader.GetInt64(8),
        BiggestWin = Math.Max(reader.GetInt64(9), 0),
        BiggestLoss = Math.Max(-reader.GetInt64(10), 0),
        Seconds = reader.GetInt64(11),
        FirstRun = reader.GetInt32(12),
        LastRun = reader.GetInt32(13),
        LongestWinningStreak = reader.GetInt32(14),
        LongestLosingStreak = reader.GetInt32(15),
    };

    private void ReadGames(RowShape shape, HistoryFilter filter, int count, Action<SqliteDataReader> row)
    {
        // All tables are the tables of the player's own chips: the daily table's games are only its own.
        var where = filter.Table is null
            ? "WHERE table_id <> $table AND day BETWEEN $day AND $last ORDER BY day DESC, id DESC LIMIT $count"
            : "WHERE table_id = $table AND day BETWEEN $day AND $last ORDER BY day DESC, id DESC LIMIT $count";
        Read(shape, where, filter.Table ?? TableNames.Daily, filter, count, row);
    }

    // Every query names its table, the period's first and last day and its row count as $table, $day, $last and $count, or some of them.
    private void Read(RowShape shape, string where, string table, HistoryFilter filter, int count, Action<SqliteDataReader> row)
    {
        if (_connection is null || !HasColumns(shape))
        {
            return;
        }

        var sql = $"SELECT {shape.Select} FROM {shape.Table} {where}";
        using var command = new SqliteCommand(sql, _connection);
        var now = _now();
        foreach (var (name, value) in new (string, object)[] { ("$table", table), ("$day", filter.FirstDay(now)), ("$last", filter.LastDay(now)), ("$count", count) })
        {
            if (sql.Contains(name, StringComparison.Ordinal))
            {
                command.Parameters.AddWithValue(name, value);
            }
        }

        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (shape.Misfit(reader) is { } misfit)
            {
                ReportOnce(shape.Table, $"A row of the history's {shape.Table} cannot be read ({misfit}); it is skipped.");
                continue;
            }

            row(reader);
        }
    }

    private bool HasColumns(RowShape shape)
    {
        if (!_columns.TryGetValue(shape.Table, out var present) || present.Count == 0)
        {
            return false;
        }

        if (MissingColumn(shape) is not { } missing)
        {
            return true;
        }

        ReportOnce(shape.Table, $"The history's {shape.Table} lack the column {missing}; your record leaves them out.");
        return false;
    }

    // The queries' filters read the day and the table, and those of the games their order too.
    private string? MissingColumn(RowShape shape)
    {
        var present = _columns.GetValueOrDefault(shape.Table) ?? [];
        return shape.Columns.Select(column => column.Name).Concat(["day", "table_id", shape.Table == "games" ? "id" : "day"])
            .FirstOrDefault(name => !present.Contains(name));
    }

    private void ReportOnce(string table, string line)
    {
        if (_reported.Add(table))
        {
            _log.Write(line);
        }
    }
}
