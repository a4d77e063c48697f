using BenchmarkDotNet.Attributes;
using Velmora.Blackjack.Rules;
using Velmora.Composition;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Ui;

namespace Velmora.Bench;

/// <summary>
/// The game history at a million games: every query the statistics screen makes when it opens,
/// a frame of the statistics screen, and a settlement's save with its history entry appended.
/// </summary>
[MemoryDiagnoser]
public class HistoryBenchmark
{
    private const int Games = 1_000_000;
    private const int GamesPerDay = 1000;
    private static readonly DateTime FirstDay = new(2024, 1, 1, 9, 0, 0);

    private string _folder = "";
    private SqliteStore _store = null!;
    private HistoryReader _reader = null!;
    private HeadlessGame _statsScreen = null!;
    private int _round;

    [GlobalSetup]
    public void SetUp()
    {
        _folder = Directory.CreateTempSubdirectory("velmora-bench-").FullName;
        var path = Path.Combine(_folder, "velmora.db");
        _store = new SqliteStore(path, new Log(), GamesTable.Schema);
        var random = new Random(7);
        var chips = 5000;
        for (var i = 0; i < Games; i++)
        {
            var game = RandomGame(random, FirstDay.AddDays(i / GamesPerDay).AddSeconds(i % GamesPerDay * 30), chips);
            chips = game.ChipsAfter;
            GamesTable.Queue(_store, game);
            if (i % 10_000 == 9_999)
            {
                _store.Save();
            }
        }

        _store.Save();
        _reader = new HistoryReader(path, () => FirstDay.AddDays(Games / GamesPerDay));
        _statsScreen = new HeadlessGame();
        _statsScreen.Host.Game.Services.Add(_reader);
        _statsScreen.Load(SceneNames.Stats);
        _statsScreen.Host.Advance(3);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _reader.Dispose();
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Everything the statistics screen reads when it opens on the career.</summary>
    [Benchmark]
    public int OpenStatistics()
    {
        var filter = HistoryFilter.Career;
        return _reader.Figures(filter).Games
            + _reader.PerTable(filter).Count
            + _reader.Tables().Count
            + _reader.ChipsLine(filter, 500).Count
            + _reader.ByUpCard(filter).Count
            + _reader.Recent(filter, 100).Count;
    }

    /// <summary>The same for one table this week.</summary>
    [Benchmark]
    public int OpenStatisticsOfOneTableThisWeek()
    {
        var filter = new HistoryFilter("Casino 3", Period.ThisWeek);
        return _reader.Figures(filter).Games
            + _reader.PerTable(filter).Count
            + _reader.ChipsLine(filter, 500).Count
            + _reader.ByUpCard(filter).Count
            + _reader.Recent(filter, 100).Count;
    }

    /// <summary>The statistics screen opened on the million games: the scene built and its first frame, which reads everything it shows.</summary>
    [Benchmark]
    public void OpenStatisticsScreen()
    {
        _statsScreen.Load(SceneNames.Stats);
        _statsScreen.Host.Step();
    }

    /// <summary>One frame of the statistics screen showing the million games; the allocated column is bytes per frame.</summary>
    [Benchmark]
    public void StatisticsScreenFrame() => _statsScreen.Host.Step();

    /// <summary>The settlement's save: the chips and counters with the game's row and summaries.</summary>
    [Benchmark]
    public void SettlementSaveWithHistoryEntry()
    {
        _round++;
        var game = RandomGame(new Random(_round), FirstDay.AddDays(Games / GamesPerDay), 5000);
        _store.SetInt("playerMoneyNow", game.ChipsAfter);
        _store.SetInt("playerWinCounter", _round);
        _store.SetInt("playerMoneyAllTimes", _round * 10);
        GamesTable.Queue(_store, game);
        _store.Save();
    }

    private static PlayedGame RandomGame(Random random, DateTime at, int chips)
    {
        var net = random.Next(-3, 4) * 50;
        return new PlayedGame
        {
            PlayedAt = at,
            Seconds = random.Next(8, 40),
            Table = random.Next(4) == 0 ? TableNames.Quick(random.Next(1, 9), false, false, false) : $"Casino {random.Next(10)}",
            Stake = 50,
            Actions = "HS",
            Dealer = [random.Next(52), random.Next(52), random.Next(52)],
            Hands = [[random.Next(52), random.Next(52), random.Next(52)]],
            Results = [net > 0 ? HandResult.Win : net < 0 ? HandResult.Loss : HandResult.Draw],
            Net = net,
            ChipsAfter = chips + net,
        };
    }
}
