using Microsoft.Data.Sqlite;
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Time;
using Velmora.Engine.Diagnostics;

namespace Velmora.Platform.Local;

/// <summary>
/// The file of the boards kept on this computer, beside the store's. The first time, it is made
/// from the boards the store's file kept before (each player's best of all time, of this week and
/// of today), or, for a new player, filled with the house's players. It is made under another
/// name and put in place whole, so a game stopped halfway makes it again from the start.
/// </summary>
public static class EmbeddedBoardsFile
{
    public const string FileName = "boards.db";

    /// <summary>
    /// Opens the boards at <paramref name="path"/>, making them first if they are not there, from
    /// <paramref name="storeFile"/> (the store's file, which may hold the boards of an older game;
    /// null when there is none) or with the house's players.
    /// </summary>
    /// <exception cref="Microsoft.Data.Sqlite.SqliteException">A file cannot be read or written.</exception>
    public static SqliteBoardStore Open(string path, string? storeFile, IBoardClock clock, Log log)
    {
        if (!File.Exists(path))
        {
            Make(path, storeFile, clock, log);
        }

        return SqliteBoardStore.Open(path, clock);
    }

    private static void Make(string path, string? storeFile, IBoardClock clock, Log log)
    {
        var fresh = path + ".new";
        foreach (var part in new[] { fresh, fresh + "-wal", fresh + "-shm" })
        {
            File.Delete(part);
        }

        var old = OldBoardScores.Read(storeFile);
        var store = SqliteBoardStore.Open(fresh, clock);
        try
        {
            (old.Count > 0 ? Import(store, old, clock.UtcNow) : Seed(store, clock.UtcNow)).GetAwaiter().GetResult();
        }
        finally
        {
            store.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        Settle(fresh);
        File.Move(fresh, path);
        if (old.Count > 0)
        {
            log.Write($"The leaderboards kept on this computer now have a file of their own, {path}: {old.Count} scores moved there.");
        }
    }

    // Everything into the one file, with no write-ahead log beside it, so that moving the file moves it all.
    private static void Settle(string file)
    {
        var text = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        using var connection = new SqliteConnection(text);
        connection.Open();
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE); PRAGMA journal_mode=DELETE", connection);
        command.ExecuteNonQuery();
    }

    private static async Task Seed(IBoardStore store, DateTimeOffset now)
    {
        var ids = await Accounts(store, RivalSeed.Names, now);
        var reports = RivalSeed.Scores().Select(score =>
            new ScoreReport(ids[NameKey.Of(score.Player)], BoardCatalog.Find(score.Board)!, score.Score, now.AddDays(-score.DaysAgo)));
        await Task.WhenAll(reports.Select(report => store.ReportAsync(report, EveryReportFits.Instance)).ToArray());
    }

    private static async Task Import(IBoardStore store, IReadOnlyList<OldBoardScore> old, DateTimeOffset now)
    {
        var ids = await Accounts(store, old.Select(score => RivalSeed.HouseNameOf(score.Player)).Distinct(StringComparer.Ordinal), now);
        var reports = new List<ScoreReport>();
        foreach (var player in old.Where(score => BoardCatalog.Find(score.Board) is not null).GroupBy(score => (score.Board, score.Player)))
        {
            var board = BoardCatalog.Find(player.Key.Board)!;
            var id = ids[NameKey.Of(RivalSeed.HouseNameOf(player.Key.Player))];
            foreach (var span in BoardSpans.All)
            {
                var start = Period.Of(span, now).Start;
                if (Best(player.Where(score => score.At >= start)) is { } best)
                {
                    reports.Add(new ScoreReport(id, board, Math.Clamp(best.Score, 0, int.MaxValue), best.At));
                }
            }
        }

        // Oldest first, as they were made: of two equal scores the earlier keeps its place.
        await Task.WhenAll(reports.OrderBy(report => report.At).Select(report => store.ReportAsync(report, EveryReportFits.Instance)).ToArray());
    }

    private static async Task<Dictionary<string, long>> Accounts(IBoardStore store, IEnumerable<string> names, DateTimeOffset now)
    {
        // Names that differ only in case are one player, as they are on a boards server.
        var distinct = names.DistinctBy(NameKey.Of).ToArray();
        var made = await Task.WhenAll(distinct.Select(name => store.CreatePlayerAsync(name, [], now)).ToArray());
        return made.OfType<PlayerAccount>().ToDictionary(account => NameKey.Of(account.Name), account => account.Id, StringComparer.Ordinal);
    }

    // The highest score, the first reached of equal ones.
    private static OldBoardScore? Best(IEnumerable<OldBoardScore> scores)
    {
        OldBoardScore? best = null;
        foreach (var score in scores)
        {
            if (best is null || score.Score > best.Value.Score)
            {
                best = score;
            }
        }

        return best;
    }
}
