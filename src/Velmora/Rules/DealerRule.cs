namespace Velmora.Rules;

/// <summary>
/// The dealer draws to 17 and stands on every total from 17 to 21, soft 17 included; a soft total
/// over 21 is counted hard. It draws at all only while the player has a hand it can beat.
/// </summary>
public static class DealerRule
{
    public const int StandsOn = 17;

    public static bool MustDraw(HandValue dealer) => dealer.Best < StandsOn;

    /// <summary>Without easy mode the dealer draws nothing against a bust hand.</summary>
    public static bool MayDraw(int playerBest, bool easyMode) => easyMode || playerBest <= HandValue.TwentyOne;

    /// <summary>After a split the dealer draws when either hand is 21 or less.</summary>
    public static bool MayDraw(int split1Best, int split2Best, bool easyMode) =>
        MayDraw(split1Best, easyMode) || MayDraw(split2Best, easyMode);

    /// <summary>
    /// The dealer's points as its valuation leaves them: a soft total over 21 becomes the hard total
    /// only once that reaches 17, so a hand that must still draw reads over 21 (ace, five, ten: 26).
    /// Decisions read <see cref="HandValue.Best"/> instead.
    /// </summary>
    public static int Points(HandValue dealer) =>
        dealer.Soft > HandValue.TwentyOne && dealer.Hard >= StandsOn ? dealer.Hard : dealer.Soft;
}
