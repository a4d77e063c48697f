/*
 * Checks HistoryReader against the twelve games of KnownHistory, whose results can be worked out
 * by hand. Each test gets its own history file, since xUnit makes a new instance of the class per
 * test and Dispose removes it. Most tests use the shared Reader, whose clock stands at
 * KnownHistory.Now; those that need another day, a changed file or a missing one make their own.
 * The worked numbers rest on the order and amounts of the games listed in KnownHistory.
 */
using Velmora.Blackjack.Rules;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;

namespace Velmora.Tests.History;

/// <summary>The statistics read back from a known history: figures, streaks across days, the filters, the charts' data.</summary>
public sealed class HistoryReaderTests : IDisposable
{
    private readonly KnownHistory _history = new();

    private HistoryReader Reader => _history.Reader;

    /// <summary>
    /// Wins and losses count hands, so the split game of the 22nd adds one of each: 7 + 5 + 1 is 13
    /// results from 12 games. Streaks cross midnight: table A wins 10, 20 and 15 on Monday and 30
    /// on Tuesday, a run of 4. This week leaves out Sunday's 100, which brings the net from 100 to
    /// 0.
    /// </summary>
    public static TheoryData<string?, Period, int[]> FigureCases => new()
    {
        // games, wins, losses, draws, blackjacks, splits, doubles, net, biggest win, biggest loss, win streak, loss streak, seconds
        { null, Period.AllTime, [12, 7, 5, 1, 1, 1, 1, 100, 100, 50, 3, 3, 720] },
        { null, Period.ThisWeek, [11, 6, 5, 1, 1, 1, 1, 0, 30, 50, 3, 3, 660] },
        { null, Period.Today, [2, 1, 0, 1, 0, 0, 1, 10, 10, 0, 1, 0, 120] },
        { "A", Period.AllTime, [8, 6, 2, 1, 1, 1, 1, 65, 30, 20, 4, 1, 480] },
        { "B", Period.AllTime, [4, 1, 3, 0, 0, 0, 0, 35, 100, 50, 1, 3, 240] },
        { "B", Period.Today, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
    };

    public void Dispose() => _history.Dispose();

    [Theory]
    [MemberData(nameof(FigureCases))]
    public void Figures_and_streaks_follow_the_games_in_order_across_days(string? table, Period period, int[] expected)
    {
        var figures = Reader.Figures(new HistoryFilter(table, period));

        int[] actual =
        [
            figures.Games, figures.Wins, figures.Losses, figures.Draws, figures.Blackjacks, figures.Splits, figures.Doubles,
            (int)figures.Net, (int)figures.BiggestWin, (int)figures.BiggestLoss,
            figures.LongestWinningStreak, figures.LongestLosingStreak, (int)figures.Seconds,
        ];
        Assert.Equal(expected, actual);
    }

    // The history's days: Sun 20 one game, Mon 21 four, Tue 22 five, Wed 23 two.
    [Theory]
    [InlineData("2026-12-23 20:00", 11, 2)]
    [InlineData("2026-12-27 23:59", 11, 0)]
    [InlineData("2026-12-28 00:00", 0, 0)]
    [InlineData("2026-12-21 00:00", 4, 4)]
    [InlineData("2026-12-20 12:00", 1, 1)]
    public void This_week_runs_from_the_Monday_on_or_before_today(string now, int thisWeek, int today)
    {
        var at = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        // Moving the clock back also hides later days: on Monday the 21st only that day's 4 games
        // count. Days count whole, so at midnight the games of 10:00 that day are already in. On
        // Sunday the 27th the week still holds all 11; a minute later it is empty.
        using var reader = new HistoryReader(_history.Path, () => at);

        Assert.Equal(
            (thisWeek, today),
            (reader.Figures(new HistoryFilter(null, Period.ThisWeek)).Games, reader.Figures(new HistoryFilter(null, Period.Today)).Games));
    }

    [Fact]
    public void Each_table_has_its_own_figures_matching_the_table_filter()
    {
        var perTable = Reader.PerTable(HistoryFilter.Career);

        Assert.Equal(["A", "B"], perTable.Select(t => t.Table));
        Assert.Equal(Reader.Figures(new HistoryFilter("A", Period.AllTime)), perTable[0].Figures);
        Assert.Equal(["A", "B"], Reader.Tables());
        // A table without games in the period is left out rather than listed with zeros: only A
        // was played on the 23rd.
        Assert.Equal(["A"], Reader.PerTable(new HistoryFilter(null, Period.Today)).Select(t => t.Table));
    }

    [Fact]
    public void The_charts_read_the_newest_games_and_the_dealers_up_cards()
    {
        // The newest games are taken but given oldest first. The values are the player's chips
        // after each game, so A's line drops from 1170 to 1090, though A lost only 20, because B
        // lost 60 in between.
        Assert.Equal([1120, 1110, 1090, 1100, 1100], Reader.ChipsLine(HistoryFilter.Career, 5));
        Assert.Equal([1140, 1170, 1170, 1090, 1100, 1100], Reader.ChipsLine(new HistoryFilter("A", Period.AllTime), 6));

        var bars = Reader.ByUpCard(HistoryFilter.Career);
        Assert.Equal(["2", "3", "4", "5", "6", "7", "8", "9", "10", "A"], bars.Select(b => b.UpCard));
        // The up card is the dealer's second: 12 reads as A and 8 as 10. A has the two games of
        // -50 and -10. Here wins and losses go by a game's net, so under 10 the evened split
        // counts as neither, giving 6 and 2 of 10 games.
        Assert.Equal(new UpCardResults("A", 2, 0, 2, -60), bars[^1]);
        Assert.Equal(new UpCardResults("10", 10, 6, 2, 160), bars[8]);
    }

    [Fact]
    public void The_daily_tables_games_are_a_table_of_their_own_kept_out_of_all_tables()
    {
        // Taken before the daily game is written, to show that the figures over all tables stay
        // the same.
        var before = (Reader.Figures(HistoryFilter.Career), Reader.ChipsLine(HistoryFilter.Career, 5), Reader.ByUpCard(HistoryFilter.Career));
        // The game is dated 19:00 today and written last, so if it leaked into the career it would
        // be the newest point of the chips line. The store is closed before the new reader opens.
        using (var store = new SqliteStore(_history.Path, new Log(), GamesTable.Schema))
        {
            // Played with the table's 5,000 chips, not the player's 1,100.
            GamesTable.Queue(store, KnownHistory.Game(23, TableNames.Daily, 400) with { ChipsAfter = 5400, PlayedAt = KnownHistory.Now.AddHours(-1) });
            store.Save();
        }

        using var reader = new HistoryReader(_history.Path, () => KnownHistory.Now);
        var daily = new HistoryFilter(TableNames.Daily, Period.AllTime);

        Assert.Equal(before.Item1, reader.Figures(HistoryFilter.Career));
        Assert.Equal(before.Item2, reader.ChipsLine(HistoryFilter.Career, 5));
        Assert.Equal(before.Item3, reader.ByUpCard(HistoryFilter.Career));
        Assert.DoesNotContain(reader.Recent(HistoryFilter.Career, 100), game => game.Net == 400);
        Assert.Equal((1, 400L), (reader.Figures(daily).Games, reader.Figures(daily).Net));
        Assert.Equal([5400], reader.ChipsLine(daily, 5));
        Assert.Equal(["A", "B", TableNames.Daily], reader.Tables());
    }

    [Fact]
    public void The_hand_history_reads_back_every_hand_newest_first()
    {
        var games = Reader.Recent(new HistoryFilter("A", Period.AllTime), 100);

        // Table A's games, newest first, have nets 0, 10, -20, 0, so index 1 is the double and
        // index 3 the split. Games of one day share the same time, so the order they were written
        // in decides between them.
        Assert.Equal(8, games.Count);
        Assert.Equal("D", games[1].Actions);
        var split = games[3];
        Assert.Equal("PSS", split.Actions);
        Assert.Equal([[8, 8], [21, 30]], split.Hands);
        Assert.Equal([HandResult.Win, HandResult.Loss], split.Results);
        Assert.Equal([5, 8], split.Dealer);
        Assert.Equal("2026-12-22 10:00:00", split.PlayedAt);
        Assert.Equal(3, Reader.Recent(HistoryFilter.Career, 3).Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_history_without_games_or_without_a_file_reads_as_zeros(bool fileExists)
    {
        using var empty = new KnownHistory(withGames: false);
        // One case reads a file whose tables are empty, the other a path where no file was made.
        // In the first, the reader is the history's own and is disposed twice, so Dispose must
        // allow that.
        using var reader = fileExists ? empty.Reader : new HistoryReader(empty.Path + ".missing", () => KnownHistory.Now);

        Assert.Equal(CareerFigures.Zero, reader.Figures(HistoryFilter.Career));
        Assert.Empty(reader.PerTable(HistoryFilter.Career));
        Assert.Empty(reader.Recent(HistoryFilter.Career, 100));
        Assert.Empty(reader.ChipsLine(HistoryFilter.Career, 500));
        Assert.All(reader.ByUpCard(HistoryFilter.Career), bar => Assert.Equal(0, bar.Games));
    }
}
