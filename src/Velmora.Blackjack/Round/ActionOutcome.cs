namespace Velmora.Blackjack.Round;

/// <summary>What became of a player's press.</summary>
public enum ActionOutcome
{
    /// <summary>The round took the press.</summary>
    Taken,

    /// <summary>The press was on offer but the player's chips cannot cover the stake it adds; nothing changed.</summary>
    RefusedForMoney,

    /// <summary>The press is not on offer now; nothing changed.</summary>
    NotOffered,
}
