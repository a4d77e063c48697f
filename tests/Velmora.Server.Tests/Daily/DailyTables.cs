using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;

namespace Velmora.Server.Tests.Daily;

/// <summary>Days with seeds the tests choose, and the seeds whose first game gives a test what it needs.</summary>
public static class DailyTables
{
    /// <summary>The test clock's Wednesday.</summary>
    public static readonly DateOnly Wednesday = new(2026, 12, 9);

    public static byte[] Seed(int n)
    {
        var seed = new byte[DailySeed.Length];
        BitConverter.GetBytes(n).CopyTo(seed, 0);
        return seed;
    }

    public static DailyDay Day(int n, DateOnly? date = null) => new(date ?? Wednesday, Seed(n));

    /// <summary>The first seed whose first game, at the lowest bet, offers a double down and is still the player's after a hit.</summary>
    public static int DoubleThenHitSeed(DateOnly date) => First(date, attempt =>
        attempt.Offered.Holds(PlayerAction.DoubleDown) && attempt.Take(DailyAction.Of(PlayerAction.Hit)) is null && attempt.InTurn);

    /// <summary>The first seed whose first game, at the lowest bet, waits for the player.</summary>
    public static int PlayableSeed(DateOnly date) => First(date, attempt => attempt.InTurn);

    /// <summary>Stands on every game at the lowest bet: the actions of a whole attempt.</summary>
    public static List<DailyAction> StandThrough(DailyDay day)
    {
        var attempt = new DailyAttempt(day);
        while (!attempt.Finished)
        {
            attempt.Take(attempt.InTurn ? DailyAction.Of(PlayerAction.Stand) : DailyAction.Bet(DailyRules.MinBet));
        }

        return [.. attempt.Actions];
    }

    private static int First(DateOnly date, Func<DailyAttempt, bool> fits)
    {
        for (var n = 0; ; n++)
        {
            var attempt = new DailyAttempt(Day(n, date));
            attempt.Take(DailyAction.Bet(DailyRules.MinBet));
            if (fits(attempt))
            {
                return n;
            }
        }
    }
}
