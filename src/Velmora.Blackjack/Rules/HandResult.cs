namespace Velmora.Blackjack.Rules;

/// <summary>How one hand ended. A blackjack is also a win.</summary>
public enum HandResult
{
    Win,
    Blackjack,
    Loss,
    Draw,
}
