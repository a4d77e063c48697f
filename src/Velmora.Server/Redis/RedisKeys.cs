using System.Globalization;
using StackExchange.Redis;
using Velmora.Boards.Catalog;
using Velmora.Boards.Time;

namespace Velmora.Server.Redis;

/// <summary>
/// Where the Redis store keeps things. A board's sorted set of one span and period is one key,
/// its hash tag the board, span and period, so a cluster spreads the boards over its nodes; a
/// player's own hashes share the tag of the player, so one node holds all of theirs.
/// </summary>
public static class RedisKeys
{
    public static readonly RedisKey NextPlayer = "velmora:next-player";
    public static readonly RedisKey Names = "velmora:names";
    public static readonly RedisKey Hidden = "velmora:hidden";

    /// <summary>Every player's display name by id, so that a page's names come in one HMGET.</summary>
    public static readonly RedisKey NamesById = "velmora:player-names";

    public static RedisKey Board(Board board, Period period) =>
        $"velmora:board:{{{board.Id}:{BoardSpans.Text(period.Span)}:{period.Number.ToString(CultureInfo.InvariantCulture)}}}";

    public static RedisKey Player(long id) => $"velmora:{{p{Text(id)}}}:player";

    /// <summary>The player's last value on each board: field the board's id, value "score:unix-ms".</summary>
    public static RedisKey Latest(long id) => $"velmora:{{p{Text(id)}}}:latest";

    /// <summary>The player's best in each board and span: field "board:span", value "period:score:unix-ms".</summary>
    public static RedisKey Bests(long id) => $"velmora:{{p{Text(id)}}}:bests";

    public static RedisKey FlaggedReports(long id) => $"velmora:{{p{Text(id)}}}:flagged-reports";

    /// <summary>The days dealt whose attempts are not yet all counted on the board: member and score the day's number.</summary>
    public static readonly RedisKey DailyOpenDays = "velmora:daily-open";

    /// <summary>A dealt day: its seed and the commitment to it.</summary>
    public static RedisKey DailyDay(long day) => $"velmora:daily:{{d{Text(day)}}}";

    /// <summary>The players who began an attempt on the day, member and score the player's id.</summary>
    public static RedisKey DailyPlayers(long day) => $"velmora:daily:{{d{Text(day)}}}:players";

    /// <summary>A player's attempt of a day: its actions as text, how many, and what they came to.</summary>
    public static RedisKey DailyAttempt(long id, long day) => $"velmora:{{p{Text(id)}}}:daily:{Text(day)}";

    public static string BestField(Board board, BoardSpan span) => board.Id + ":" + BoardSpans.Text(span);

    public static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
