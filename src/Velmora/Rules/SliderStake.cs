namespace Velmora.Rules;

/// <summary>The stake chosen on the bet slider, and where the knob stands for a stake.</summary>
public static class SliderStake
{
    // A few steps of one ulp are enough to cross the truncation; the bound keeps a bad input from spinning.
    private const int MaxNudges = 64;

    /// <summary>
    /// From <paramref name="minBet"/> at 0 to the cap at 1, where the cap is the player's money when
    /// that is below <paramref name="maxBet"/>; single precision, truncated toward zero. A player
    /// holding less than the minimum gets stakes between their money (at 1) and the minimum (at 0).
    /// </summary>
    public static int Stake(float value, int minBet, int maxBet, int playerMoney)
    {
        var cap = Cap(maxBet, playerMoney);
        // The float cast pins the sum to single precision before it is truncated.
        return (int)(float)(minBet + value * (cap - minBet));
    }

    /// <summary>The highest stake the slider offers: the maximum, or the player's money when that is less.</summary>
    public static int Cap(int maxBet, int playerMoney) => playerMoney < maxBet ? playerMoney : maxBet;

    /// <summary>
    /// Where the knob stands for <paramref name="stake"/>: the value <see cref="Stake"/> turns back
    /// into that stake, or the nearer end for a stake outside the slider's range.
    /// </summary>
    public static float Position(int stake, int minBet, int maxBet, int playerMoney)
    {
        var span = (long)Cap(maxBet, playerMoney) - minBet;
        if (span == 0)
        {
            return 0f;
        }

        var value = Math.Clamp((float)((stake - (double)minBet) / span), 0f, 1f);
        var rising = Math.Sign(span);
        for (var nudge = 0; nudge < MaxNudges && value < 1f && rising * (Stake(value, minBet, maxBet, playerMoney) - (long)stake) < 0; nudge++)
        {
            value = MathF.BitIncrement(value);
        }

        return Math.Min(value, 1f);
    }
}
