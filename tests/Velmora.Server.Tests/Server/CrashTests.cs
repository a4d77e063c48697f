/*
 * Loads a server in a child process with rising scores, kills it in mid-flight and starts another
 * on the same store. Each loader notes the last score the server acknowledged and how many there
 * were. The restarted server must show at least those scores, and the child's output must hold no
 * player's secret.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Velmora.Boards.Testing;

namespace Velmora.Server.Tests.Server;

public class CrashTests
{
    private const int Players = 16;

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Every_report_acknowledged_before_a_kill_9_is_there_after_the_restart(StoreKind kind)
    {
        var (store, release) = await TestServer.NewStoreAsync(kind);
        var child = await ChildServer.StartAsync(store);
        using var http = new HttpClient { BaseAddress = child.Address };
        var players = new List<TestPlayer>();
        for (var i = 0; i < Players; i++)
        {
            players.Add(await TestPlayer.JoinAsync(http, $"Loader {i:00}"));
        }

        // Each loader writes only its own index, and the arrays are read after all of them have
        // ended, so no lock is needed.
        var acknowledged = new long[Players];
        var counts = new int[Players];
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var loads = players.Select((player, i) => Task.Run(async () =>
        {
            try
            {
                // Every report beats the one before, so the stored best shows how far a player's
                // reports survived.
                for (var chips = 5_001L; !stop.IsCancellationRequested; chips++)
                {
                    if (await player.ReportAsync("richest", chips) == HttpStatusCode.OK)
                    {
                        acknowledged[i] = chips;
                        counts[i]++;
                    }
                }
            }
            catch (HttpRequestException)
            {
                // The server is gone: whatever was acknowledged is counted.
            }
        })).ToArray();
        await Task.Delay(1_500);
        child.Kill();
        await Task.WhenAll(loads);
        var output = child.Output;
        child.Dispose();

        if (store.SqlitePath is { } path)
        {
            // Without pooling the file is really closed here, before the restarted server opens
            // it.
            await using var file = new SqliteConnection($"Data Source={path};Pooling=False");
            file.Open();
            await using var check = new SqliteCommand("PRAGMA integrity_check", file);
            Assert.Equal("ok", (string?)check.ExecuteScalar());
        }

        await using var restarted = await TestServer.StartAsync(store, new ManualBoardClock(), release: release);
        using var again = restarted.Http();
        var found = 0;
        foreach (var (player, i) in players.Select((p, i) => (p, i)))
        {
            var witness = await TestPlayer.JoinAsync(again, $"Witness {i:00}");
            var page = await witness.TokenPageAsync(new Velmora.Boards.Paging.PageToken(
                Velmora.Boards.Catalog.BoardCatalog.Richest, new Velmora.Boards.Time.Period(Velmora.Boards.Time.BoardSpan.All, 0), 1, 21).Encode());
            var best = page.Page!.RowOf(player.Id)?.Score ?? 0;
            // The stored best may exceed the acknowledged one, as a report can be saved and its
            // answer lost. With 200 reports acknowledged up to 5,200, a best of 5,201 counts 200
            // and one of 5,199 counts none.
            found += best >= acknowledged[i] ? counts[i] : 0;
        }

        // Guards against a run with too little load, which would prove nothing.
        Assert.True(counts.Sum() > 100, $"only {counts.Sum()} reports were acknowledged before the kill");
        Assert.Equal(counts.Sum(), found);
        foreach (var player in players)
        {
            Assert.DoesNotContain(player.Secret, output, StringComparison.Ordinal);
        }
    }
}
