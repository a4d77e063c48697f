using Velmora.Blackjack.Rules;

namespace Velmora.Campaign;

/// <summary>The campaign's hourly income turned into whole chips for a stretch of time.</summary>
public static class IncomeAccrual
{
    /// <summary>
    /// Whole chips earned from <paramref name="since"/> to <paramref name="now"/> at
    /// <paramref name="totalIncome"/> chips an hour, the fraction dropped. A clock that stands
    /// before <paramref name="since"/> earns nothing, and no count passes the largest int.
    /// </summary>
    public static int Credit(DateTime since, DateTime now, int totalIncome)
    {
        var hours = (now - since).TotalHours;
        if (hours <= 0 || totalIncome <= 0)
        {
            return 0;
        }

        return Chips.Clamp((long)Math.Min(hours * totalIncome, int.MaxValue));
    }
}
