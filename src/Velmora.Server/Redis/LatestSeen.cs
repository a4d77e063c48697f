using System.Globalization;
using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Storage;

namespace Velmora.Server.Redis;

/// <summary>
/// A player's last value on each board as the latest hash held them at one version: what a report
/// is judged against, and kept only if the hash is still at that version.
/// </summary>
internal sealed record LatestSeen(long Version, IReadOnlyDictionary<string, LatestValue> Values)
{
    /// <summary>The field that counts the reports kept; a hash from before it was counted is at version 0.</summary>
    public const string VersionField = "version";

    /// <summary>The version no hash is at, sent when this server has not seen the player yet.</summary>
    public const string Unseen = "unseen";

    /// <summary>What the hash holds once <paramref name="report"/> is kept, at <paramref name="version"/>.</summary>
    public LatestSeen After(ScoreReport report, long version) =>
        new(version, new Dictionary<string, LatestValue>(Values) { [report.Board.Id] = new(report.Score, report.At) });

    /// <summary>The hash as HGETALL gives it: field, value, field, value.</summary>
    public static LatestSeen Parse(RedisResult[] fields)
    {
        var version = 0L;
        var values = new Dictionary<string, LatestValue>();
        for (var i = 0; i + 1 < fields.Length; i += 2)
        {
            var name = fields[i].ToString();
            var text = fields[i + 1].ToString();
            if (name == VersionField)
            {
                version = long.Parse(text, CultureInfo.InvariantCulture);
            }
            else if (BoardCatalog.Find(name) is { } board && Value(text) is { } value)
            {
                values[board.Id] = value;
            }
        }

        return new LatestSeen(version, values);
    }

    /// <summary>A value as the hash keeps it: "score:unix-ms".</summary>
    public static string Text(ScoreReport report) =>
        string.Create(CultureInfo.InvariantCulture, $"{report.Score}:{report.At.ToUnixTimeMilliseconds()}");

    private static LatestValue? Value(string text) =>
        text.Split(':') is [var score, var at]
        && long.TryParse(score, CultureInfo.InvariantCulture, out var s) && long.TryParse(at, CultureInfo.InvariantCulture, out var ms)
            ? new LatestValue(s, DateTimeOffset.FromUnixTimeMilliseconds(ms))
            : null;
}
