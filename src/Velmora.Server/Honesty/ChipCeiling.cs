namespace Velmora.Server.Honesty;

/// <summary>The most chips a player can hold some time after holding a known amount.</summary>
public static class ChipCeiling
{
    /// <summary>
    /// Each game that fits in <paramref name="elapsed"/> wins at most twice the chips held (after a
    /// break, for a player who has too few) and at most four of the largest stakes; the free
    /// bundles and the campaign's income come on top.
    /// </summary>
    public static long After(long chips, TimeSpan elapsed)
    {
        var seconds = Math.Max(0, elapsed.TotalSeconds);
        var games = Math.Floor(seconds / GameLimits.QuickestGameSeconds) + 1;
        double held = chips;
        for (var game = 0; game < games && held < int.MaxValue; game++)
        {
            held += Math.Min(2 * Math.Max(held, GameLimits.BreakReward), GameLimits.MostWonPerGame);
        }

        var bundles = (Math.Floor(elapsed / GameLimits.BundleEvery) + 1) * GameLimits.LargestBundle;
        var income = (elapsed + GameLimits.LongestUncollected).TotalHours * GameLimits.MostIncomePerHour;
        return (long)Math.Min(held + bundles + income, long.MaxValue / 2);
    }
}
