namespace Velmora.Rules;

/// <summary>The stake chosen on the bet slider.</summary>
public static class SliderStake
{
    /// <summary>
    /// From <paramref name="minBet"/> at 0 to the cap at 1, where the cap is the player's money when
    /// that is below <paramref name="maxBet"/>; single precision, truncated toward zero. A player
    /// holding less than the minimum gets stakes between their money (at 1) and the minimum (at 0).
    /// </summary>
    public static int Stake(float value, int minBet, int maxBet, int playerMoney)
    {
        var cap = playerMoney < maxBet ? playerMoney : maxBet;
        // The float cast pins the sum to single precision before it is truncated.
        return (int)(float)(minBet + value * (cap - minBet));
    }
}
