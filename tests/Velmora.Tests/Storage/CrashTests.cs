using System.Globalization;
using Microsoft.Data.Sqlite;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.CrashPlay;
using Velmora.History;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Table;
using Velmora.Tests.Startup;
using Xunit.Abstractions;

namespace Velmora.Tests.Storage;

/// <summary>
/// A real game process killed at random moments of play, and at each write of its settlements in
/// turn: after every kill the store passes SQLite's integrity check and holds exactly the last
/// settlement the log names, neither an older one (a game lost) nor a state no settlement names
/// (a game torn in half or counted twice). The bundle, the income collection and an upgrade step
/// are killed at each write in turn too, each store after a kill holding a state some whole event
/// left. VELMORA_CRASH_CYCLES sets how many random kills; the default keeps the run well under a
/// minute.
/// </summary>
public sealed class CrashTests(ITestOutputHelper output) : IDisposable
{
    private const int DefaultCycles = 15;
    private const int TopUpBelow = 20_000_000;
    private const string TopUpTo = "100000000";

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-crash-").FullName;

    private string StorePath => Path.Combine(_folder, "velmora.db");

    private string LogPath => Path.Combine(_folder, RollingFileLog.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_game_killed_at_random_moments_keeps_every_settled_game_exactly_once()
    {
        var cycles = int.TryParse(Environment.GetEnvironmentVariable("VELMORA_CRASH_CYCLES"), CultureInfo.InvariantCulture, out var given) ? given : DefaultCycles;
        var random = new Random(15);
        int damaged = 0, lost = 0, torn = 0, settled = 0, topUps = 0;
        for (var cycle = 0; cycle < cycles; cycle++)
        {
            // Random play at the richest limits loses a few hundred games' worth of chips; a player
            // running low is given more by a run that plays none, and is not killed.
            if (StoredChips() < TopUpBelow)
            {
                Assert.Equal(0, VelmoraProcess.Run(false, "sim", "--store", StorePath, "--games", "0", "--money", TopUpTo).Exit);
                topUps++;
            }

            // Each cycle starts a log of its own, so the lines it reads are this cycle's, never rolled away.
            File.Delete(LogPath);
            var atStart = StoredSettlement();
            using (var game = VelmoraProcess.Start(false, ["sim", "--store", StorePath, "--games", "1000000", "--seed", (cycle + 1).ToString(CultureInfo.InvariantCulture)]))
            {
                game.OutputDataReceived += (_, _) => { };
                game.ErrorDataReceived += (_, _) => { };
                game.BeginOutputReadLine();
                game.BeginErrorReadLine();
                Assert.True(
                    SpinWait.SpinUntil(() => SettlementLines().Count > 0 || game.HasExited, TimeSpan.FromSeconds(30)) && SettlementLines().Count > 0,
                    $"Cycle {cycle}: the game never settled a game{(game.HasExited ? $" and ended with exit code {game.ExitCode}" : "")}.");
                Thread.Sleep(random.Next(0, 250));
                game.Kill();
                game.WaitForExit();
            }

            var lines = SettlementLines();
            settled += lines.Count;

            // Killed between the log line and the commit of this cycle's first settlement, the store holds what it held at the start.
            var beforeLast = lines.Count >= 2 ? lines[^2] : atStart;
            switch (Compare(lines, beforeLast))
            {
                case Verdict.Damaged: damaged++; break;
                case Verdict.Lost: lost++; break;
                case Verdict.Torn: torn++; break;
            }
        }

        output.WriteLine($"{cycles} kills, {settled} games settled, {topUps} top-ups: {damaged} damaged, {lost} lost, {torn} torn or doubled.");
        Assert.Equal((0, 0, 0), (damaged, lost, torn));
    }

    [StraceFact]
    public void A_game_killed_at_each_write_of_its_settlements_in_turn_keeps_each_one_whole()
    {
        VelmoraProcess.Run(false, "sim", "--store", StorePath, "--games", "1", "--play", "stand", "--slider", "0");
        var start = File.ReadAllBytes(StorePath);
        var startLog = File.ReadAllBytes(LogPath);
        var kills = 0;
        var verdicts = new List<Verdict>();
        for (var write = 1; ; write++)
        {
            File.WriteAllBytes(StorePath, start);
            File.WriteAllBytes(LogPath, startLog);

            // SIGKILL at the write-th write to the write-ahead log, where a settlement's commit goes.
            var (exit, _, _) = VelmoraProcess.Run(
                StraceFactAttribute.Strace,
                ["-f", "-qq", "-o", "/dev/null", "-P", StorePath + "-wal", "-e", "trace=pwrite64,write",
                 "-e", $"inject=pwrite64,write:signal=KILL:when={write}", VelmoraProcess.Program,
                 "sim", "--store", StorePath, "--games", "3", "--play", "stand", "--slider", "0"]);
            if (exit == 0)
            {
                break;
            }

            kills++;
            var lines = SettlementLines();
            verdicts.Add(Compare(lines, lines.Count > 1 ? lines[^2] : ""));
        }

        output.WriteLine($"{kills} kills, one at each write of 3 settlements: {verdicts.Count(v => v == Verdict.Damaged)} damaged, "
            + $"{verdicts.Count(v => v == Verdict.Lost)} lost, {verdicts.Count(v => v == Verdict.Torn)} torn or doubled.");
        Assert.True(kills >= 6, $"Only {kills} writes were found to kill at.");
        Assert.All(verdicts, verdict => Assert.Equal(Verdict.Kept, verdict));
    }

    [StraceFact]
    public void A_bundle_an_income_collection_and_an_upgrade_step_killed_at_each_write_in_turn_are_each_kept_whole()
    {
        PrepareEventStore();
        var start = File.ReadAllBytes(StorePath);
        var startState = StoredEventState();
        var torn = 0;
        foreach (var kind in new[] { "bundle", "collect", "upgrade" })
        {
            Restore(start);
            var clean = VelmoraProcess.Run(CrashPlay, [kind, StorePath, "3"]);
            Assert.Equal(0, clean.Exit);
            string[] whole = [startState, .. clean.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
            Assert.True(whole.Length >= 4, $"{kind}: the run changed the store only {whole.Length - 1} times.");

            int kills = 0, damaged = 0, tornHere = 0;
            for (var write = 1; ; write++)
            {
                Restore(start);
                var (exit, _, _) = VelmoraProcess.Run(
                    StraceFactAttribute.Strace,
                    ["-f", "-qq", "-o", "/dev/null", "-P", StorePath + "-wal", "-e", "trace=pwrite64,write",
                     "-e", $"inject=pwrite64,write:signal=KILL:when={write}", CrashPlay, kind, StorePath, "3"]);
                if (exit == 0)
                {
                    break;
                }

                kills++;
                if (!PassesIntegrityCheck())
                {
                    damaged++;
                }
                else if (StoredEventState() is var stored && !whole.Contains(stored))
                {
                    tornHere++;
                    output.WriteLine($"{kind}, killed at write {write}, holds a state no event left:\n{stored}");
                }
            }

            output.WriteLine($"{kind}: {kills} kills, one at each write of {whole.Length - 1} saved changes: {damaged} damaged, {tornHere} torn.");
            Assert.True(kills >= whole.Length - 1, $"{kind}: only {kills} writes were found to kill at.");
            Assert.Equal(0, damaged);
            torn += tornHere;
        }

        Assert.Equal(0, torn);
    }

    private static string CrashPlay => Path.Combine(AppContext.BaseDirectory, "velmora-crash-play");

    // A player with chips for every step, a bundle ready, the starting casino owned and open, and income counted from noon.
    private void PrepareEventStore()
    {
        using var store = new SqliteStore(StorePath, new Log(), GameFile.Schema);
        store.SetInt(CurrencyKeys.PlayerMoneyNow, 100_000);
        store.SetString(ServiceKeys.NextBundleTime, "2026-12-23 11:00:00");
        store.SetString(CampaignKeys.LastIncomeSetTime, "2026-12-23 12:00:00");
        store.SetString(CampaignKeys.OpenCasino, EventState.Casino);
        CampaignCasinos.All.Single(casino => casino.id == EventState.Casino).NewRecord().Write(store, new Log());
        store.Save();
    }

    private void Restore(byte[] start)
    {
        File.WriteAllBytes(StorePath, start);
        File.Delete(StorePath + "-wal");
        File.Delete(StorePath + "-shm");
    }

    private string StoredEventState()
    {
        using var store = new SqliteStore(StorePath, new Log());
        return EventState.Line(store);
    }

    private enum Verdict
    {
        Kept,
        Damaged,
        Lost,
        Torn,
    }

    // The log names a settlement just before its commit: a kill in between leaves the state before it.
    private Verdict Compare(List<string> lines, string beforeLast)
    {
        if (!PassesIntegrityCheck())
        {
            return Verdict.Damaged;
        }

        var stored = StoredSettlement();
        if (stored == lines[^1] || stored == beforeLast)
        {
            return Verdict.Kept;
        }

        output.WriteLine($"stored: {stored}\nlast:   {lines[^1]}");
        return lines.Contains(stored) ? Verdict.Lost : Verdict.Torn;
    }

    private string StoredSettlement()
    {
        using var store = new SqliteStore(StorePath, new Log());
        return SettledKeys.Line(store);
    }

    private int StoredChips()
    {
        if (!File.Exists(StorePath))
        {
            return 0;
        }

        using var store = new SqliteStore(StorePath, new Log());
        return store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
    }

    private bool PassesIntegrityCheck()
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = StorePath, Pooling = false }.ToString());
        connection.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        return (string?)check.ExecuteScalar() == "ok";
    }

    private List<string> SettlementLines()
    {
        if (!File.Exists(LogPath))
        {
            return [];
        }

        using var file = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            // A kill can cut the last line short; only whole lines count.
            var at = line.IndexOf(SettledKeys.LinePrefix, StringComparison.Ordinal);
            if (at >= 0 && line.Contains("playerDoubleDownCounter=", StringComparison.Ordinal))
            {
                lines.Add(line[at..]);
            }
        }

        return lines;
    }
}
