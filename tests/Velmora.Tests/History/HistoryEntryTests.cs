/*
 * Plays real games from a fixed shoe and checks what reaches the store when they settle. The first
 * tests use MemoryStore, whose commits and saved writes can be inspected and which can be reopened
 * as after a crash. The later ones use an SQLite file, where a trigger makes a history write fail
 * or an older table must gain columns. Saved, Career and Sql open their own connections to that
 * file, so they see only what was committed, not what the running store holds in memory.
 */
using Microsoft.Data.Sqlite;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Profile;
using Velmora.Tests.Platform;
using Velmora.Tests.Table;

namespace Velmora.Tests.History;

/// <summary>Each settled game becomes one history row, stored in the same commit as the chips it moved.</summary>
public sealed class HistoryEntryTests
{
    private const int Chips = 5000;

    /// <summary>
    /// The shoe deals two cards to the player, then two to the dealer, then any drawn. In the first
    /// case 5 6 doubles, draws T for 21 and beats T 7, winning two stakes. The split 8s each lose
    /// one stake, hence -2. A blackjack settles with no action and an empty dealer's hand, and pays
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData("5 6 T 7 T", "D", "D", "34 44", "3 17 8", "win", 2.0)]
    [InlineData("8 8 T 7 T T", "P S S", "PSS", "34 44", "6 | 19", "loss loss", -2.0)]
    [InlineData("T 2 A 6", "S", "S", "38 43", "8 13", "loss", -1.0)]
    [InlineData("A T 5 6", "", "", "", "12 21", "blackjack", 1.5)]
    public void A_settled_game_is_one_row_in_the_commit_of_its_chips(
        string shoe, string decisions, string actions, string dealer, string hands, string results, double stakesWon)
    {
        var table = TableFixture.Quick(Chips).Open(shoe);
        var store = (MemoryStore)table.Host.Store;
        table.Play(decisions);
        table.UntilSettled();

        // Chips and history row must share the last commit; in separate commits, a crash between
        // them could keep one without the other.
        var commit = store.Commits[^1];
        Assert.Contains(CurrencyKeys.PlayerMoneyNow, commit);
        Assert.Contains(GamesTable.Schema.Name, commit);
        var row = Assert.Single(store.SavedWrites, write => write.Table == GamesTable.Schema.Name).Values;
        // Values stand in the table's column order: 3 is the table, 4 the stake, 5 to 8 the
        // actions, dealer, hands and results, 10 the net and 11 the chips after.
        var stake = (int)row[4]!;
        Assert.Equal([actions, dealer, hands, results], new[] { row[5], row[6], row[7], row[8] });
        Assert.Equal((int)(stake * stakesWon), (int)row[10]!);
        Assert.Equal(Chips + (int)row[10]!, (int)row[11]!);
        Assert.Equal((int)row[11]!, store.Reopen().GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.StartsWith(TableNames.QuickPrefix, (string)row[3]!);
    }

    [Fact]
    public void A_game_cut_short_before_its_settlement_leaves_no_row_and_moves_no_chips()
    {
        // Eight cards make two deals of T 2 against A 6: the first is lost by standing, the second
        // is left waiting for the player.
        var table = TableFixture.Quick(Chips).Open("T 2 A 6 T 2 A 6");
        var store = (MemoryStore)table.Host.Store;
        table.Play("S");
        table.UntilNextBet();
        table.Press(table.Dealer.Buttons.NewBet);
        table.UntilPlayerActs();

        // Reopening gives only what was committed, so the second game is missing and one row and
        // one loss remain.
        var afterCrash = store.Reopen();

        Assert.Single(afterCrash.SavedWrites, write => write.Table == GamesTable.Schema.Name);
        Assert.Equal(1, afterCrash.GetInt(StatisticKeys.PlayerLossCounter));
        Assert.Equal(table.Round.PlayerChips, afterCrash.GetInt(CurrencyKeys.PlayerMoneyNow));
    }

    // The save writes the chips and counters first, then the game's row, then its summaries: a fault
    // at any of the history's writes comes after the chips were written and must take them back.
    [Theory]
    [InlineData("games")]
    [InlineData("game_days")]
    [InlineData("game_up_cards")]
    public void A_fault_while_writing_the_history_keeps_neither_the_row_nor_the_chips_until_a_save_succeeds(string faultyTable)
    {
        using var file = new TempDatabase();
        var storeLog = new Log();
        var lines = new CapturedLog();
        storeLog.Attach(lines);
        using var store = new SqliteStore(file.Path, storeLog, GamesTable.Schema);
        var table = TableFixture.QuickOn(store, Chips).Open("T 2 A 6");
        // Puts the starting chips in the file before the trigger exists, so the failed save has a
        // known state to fall back to: 5000 chips, no losses, no rows.
        store.Save();
        Sql(file.Path, $"CREATE TRIGGER fault BEFORE INSERT ON {faultyTable} BEGIN SELECT RAISE(ABORT, 'injected fault'); END");

        table.Play("S");
        table.UntilSettled();

        Assert.Contains(lines.Lines, line => line.StartsWith("Store save failed", StringComparison.Ordinal));
        Assert.Equal((Chips, 0, 0), Saved(file.Path));
        Assert.Equal(CareerFigures.Zero, Career(file.Path));

        Sql(file.Path, "DROP TRIGGER fault");
        // No new game is played: this save must write the game the failed one held back, and
        // exactly once, as the counts of 1 check.
        store.Save();
        Assert.Equal((table.Round.PlayerChips, 1, 1), Saved(file.Path));
        var career = Career(file.Path);
        Assert.Equal((1, 1, table.Round.PlayerChips - Chips), (career.Games, career.Losses, (int)career.Net));
    }

    // All time: the day the reader takes for today does not matter.
    private static CareerFigures Career(string path)
    {
        using var reader = new HistoryReader(path, () => KnownHistory.Now);
        return reader.Figures(HistoryFilter.Career);
    }

    [Fact]
    public void A_history_kept_before_the_odds_columns_keeps_its_rows_and_gains_the_columns()
    {
        using var file = new TempDatabase();
        const string oddsColumns = ",\n    expected REAL,\n    mistakes INTEGER NOT NULL DEFAULT 0";
        // Replace changes nothing when the text is absent, so without this check a reworded schema
        // would turn the test into one of an up-to-date table.
        Assert.Contains(oddsColumns, GamesTable.Schema.CreateSql, StringComparison.Ordinal);
        new SqliteStore(file.Path, new Log(), new TableSchema("games", GamesTable.Schema.CreateSql.Replace(oddsColumns, "", StringComparison.Ordinal))).Dispose();
        Sql(file.Path, "INSERT INTO games (played_at, day, seconds, table_id, stake, actions, dealer, hands, results, up_card, net, chips_after) "
            + "VALUES ('2026-12-01 10:00:00', 739585, 9, 'old', 150, 'S', '1 2', '3 4', 'loss', 2, -150, 4850)");

        // Opening with the current schema is what adds the columns. The block closes the store
        // before the rows are read back.
        using (var store = new SqliteStore(file.Path, new Log(), GamesTable.Schema))
        {
            // The player stands on T 3, 13, against 7 T, 17: a loss of 150 that counts as one
            // mistake.
            var table = TableFixture.QuickOn(store, Chips, (StatisticKeys.CoachMistakeCounter, 0)).Open("T 3 7 T T");
            table.Play("S");
            table.UntilSettled();
        }

        using var connection = new SqliteConnection($"Data Source={file.Path};Pooling=False");
        connection.Open();
        using var rows = new SqliteCommand("SELECT table_id, net, expected, mistakes FROM games ORDER BY id", connection);
        using var reader = rows.ExecuteReader();
        Assert.True(reader.Read());
        // The old row has no expected value, so it reads null, while mistakes takes the column's
        // default of 0.
        Assert.Equal(("old", -150L, true, 0L), (reader.GetString(0), reader.GetInt64(1), reader.IsDBNull(2), reader.GetInt64(3)));
        Assert.True(reader.Read());
        Assert.Equal((-150L, 1L), (reader.GetInt64(1), reader.GetInt64(3)));
        Assert.InRange(reader.GetDouble(2), -150, 0);
        Assert.False(reader.Read());
    }

    // What a fresh run would find in the file: the chips, the loss counter and the history's rows.
    private static (int Chips, int Losses, long Rows) Saved(string path)
    {
        using var reopened = new SqliteStore(path, new Log(), GamesTable.Schema);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM games", connection);
        return (reopened.GetInt(CurrencyKeys.PlayerMoneyNow), reopened.GetInt(StatisticKeys.PlayerLossCounter), (long)count.ExecuteScalar()!);
    }

    private static void Sql(string path, string sql)
    {
        // Without pooling the connection really closes on dispose and leaves no handle on the
        // temporary file.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
