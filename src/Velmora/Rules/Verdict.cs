namespace Velmora.Rules;

/// <summary>What a settled hand comes to, as the banner by its cards says it.</summary>
public enum Verdict
{
    /// <summary>Not settled yet: no banner.</summary>
    None,
    Blackjack,
    Win,
    Push,
    Bust,
    DealerBlackjack,
    Lose,
}
