using Velmora.Blackjack.Cards;

namespace Velmora.Blackjack.Rules;

/// <summary>
/// How the dealer draws: to 17, standing on every total from 17 up; a soft total over 21 is counted
/// hard. Every table of the game stands on a soft 17 (<see cref="Standard"/>); a rule that hits a
/// soft 17 draws on it as well. The dealer draws at all only while the player has a hand it can beat.
/// </summary>
public sealed record DealerRule(bool HitsSoft17)
{
    /// <summary>The game's rule: the dealer stands on a soft 17.</summary>
    public static readonly DealerRule Standard = new(HitsSoft17: false);

    private const int StandsOn = 17;

    /// <summary>Whether the dealer's total is final: it draws no more.</summary>
    public bool Stands(HandValue dealer) =>
        dealer.Best > StandsOn || (dealer.Best == StandsOn && !(HitsSoft17 && IsSoft(dealer)));

    /// <summary>Without easy mode the dealer draws nothing against a bust hand.</summary>
    public static bool MayDraw(int playerBest, bool easyMode) => easyMode || playerBest <= HandValue.TwentyOne;

    /// <summary>After a split the dealer draws when either hand is 21 or less.</summary>
    public static bool MayDraw(int split1Best, int split2Best, bool easyMode) =>
        MayDraw(split1Best, easyMode) || MayDraw(split2Best, easyMode);

    /// <summary>
    /// The dealer's points as its valuation leaves them: the best total once it stands, the soft
    /// total while it must still draw, so such a hand can read over 21 (ace, five, ten: 26).
    /// Decisions read <see cref="HandValue.Best"/> instead.
    /// </summary>
    public int Points(HandValue dealer) => Stands(dealer) ? dealer.Best : dealer.Soft;

    // An ace counts 11 in the best total.
    private static bool IsSoft(HandValue hand) => hand.Aces > 0 && hand.Best == hand.Soft;
}
