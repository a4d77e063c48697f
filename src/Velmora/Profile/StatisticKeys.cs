namespace Velmora.Profile;

/// <summary>The player's statistics: integer counters that are never reset.</summary>
public static class StatisticKeys
{
    public const string PlayerWinCounter = "playerWinCounter";
    public const int PlayerWinCounterDefault = 0;

    public const string PlayerLossCounter = "playerLossCounter";
    public const int PlayerLossCounterDefault = 0;

    public const string PlayerDrawCounter = "playerDrawCounter";
    public const int PlayerDrawCounterDefault = 0;

    public const string PlayerBlackJackCounter = "playerBlackJackCounter";
    public const int PlayerBlackJackCounterDefault = 0;

    public const string PlayerSplitCounter = "playerSplitCounter";
    public const int PlayerSplitCounterDefault = 0;

    public const string PlayerDoubleDownCounter = "playerDoubleDownCounter";
    public const int PlayerDoubleDownCounterDefault = 0;

    /// <summary>The six counters a settled game can move, in the order the game reports them.</summary>
    public static readonly string[] GameCounters =
    [
        PlayerWinCounter,
        PlayerLossCounter,
        PlayerDrawCounter,
        PlayerBlackJackCounter,
        PlayerSplitCounter,
        PlayerDoubleDownCounter,
    ];

    /// <summary>Running total of the chips won by winning hands.</summary>
    public const string PlayerMoneyAllTimes = "playerMoneyAllTimes";
    public const int PlayerMoneyAllTimesDefault = 0;

    /// <summary>Presses that cost more than 1 % of the stake against the best play, over every game settled.</summary>
    public const string CoachMistakeCounter = "coachMistakeCounter";
    public const int CoachMistakeCounterDefault = 0;
}
