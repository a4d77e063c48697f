using System.Globalization;
using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;

namespace Velmora.Server.Redis;

/// <summary>
/// A player as their hashes stood at one version: whether they are hidden, their last value on
/// each board and their bests (field "board:span"). A report is judged and its bests compared
/// against them, and kept only if the hashes are still at that version.
/// </summary>
internal sealed record PlayerSeen(long Version, bool Hidden, IReadOnlyDictionary<string, LatestValue> Latest, IReadOnlyDictionary<string, RedisBest> Bests)
{
    /// <summary>
    /// The field of the latest hash that counts every change to the player's hashes (each report,
    /// each hiding and showing); a hash from before it was counted is at version 0.
    /// </summary>
    public const string VersionField = "version";

    /// <summary>The version no hash is at, sent when this server has not seen the player yet.</summary>
    public const string Unseen = "unseen";

    /// <summary>The player once <paramref name="report"/> is kept with its <paramref name="improved"/> bests, at <paramref name="version"/>.</summary>
    public PlayerSeen After(ScoreReport report, long version, IEnumerable<(string Field, RedisBest Best)> improved, bool refused)
    {
        var bests = new Dictionary<string, RedisBest>(Bests);
        foreach (var (field, best) in improved)
        {
            bests[field] = best;
        }

        var latest = new Dictionary<string, LatestValue>(Latest) { [report.Board.Id] = new(report.Score, report.At) };
        return new PlayerSeen(version, Hidden || refused, latest, bests);
    }

    /// <summary>The player as the script answers them: the latest hash and the bests hash as HGETALL gives them, and the hidden flag.</summary>
    public static PlayerSeen Parse(RedisResult[] latest, RedisResult[] bests, RedisResult hidden)
    {
        var version = 0L;
        var values = new Dictionary<string, LatestValue>();
        foreach (var (name, text) in Pairs(latest))
        {
            if (name == VersionField)
            {
                version = long.Parse(text, CultureInfo.InvariantCulture);
            }
            else if (BoardCatalog.Find(name) is { } board && Value(text) is { } value)
            {
                values[board.Id] = value;
            }
        }

        var kept = new Dictionary<string, RedisBest>();
        foreach (var (field, text) in Pairs(bests))
        {
            if (RedisBest.Parse(text) is { } best)
            {
                kept[field] = best;
            }
        }

        return new PlayerSeen(version, hidden.ToString() == "1", values, kept);
    }

    /// <summary>A value as the latest hash keeps it: "score:unix-ms".</summary>
    public static string Text(ScoreReport report) =>
        string.Create(CultureInfo.InvariantCulture, $"{report.Score}:{report.At.ToUnixTimeMilliseconds()}");

    private static IEnumerable<(string Name, string Text)> Pairs(RedisResult[] fields)
    {
        for (var i = 0; i + 1 < fields.Length; i += 2)
        {
            yield return (fields[i].ToString(), fields[i + 1].ToString());
        }
    }

    private static LatestValue? Value(string text) =>
        text.Split(':') is [var score, var at]
        && long.TryParse(score, CultureInfo.InvariantCulture, out var s) && long.TryParse(at, CultureInfo.InvariantCulture, out var ms)
            ? new LatestValue(s, DateTimeOffset.FromUnixTimeMilliseconds(ms))
            : null;
}
