namespace Velmora.Blackjack.Round;

/// <summary>
/// A settled game: each hand in the order its chips moved (the player's hand, or the two split
/// hands), the insurance when it was taken, and both sides' chips before and after.
/// </summary>
public sealed record Settlement(
    IReadOnlyList<HandSettlement> Hands,
    InsuranceSettlement? Insurance,
    int PlayerChipsBefore,
    int PlayerChipsAfter,
    int BankChipsBefore,
    int BankChipsAfter,
    bool Conquered)
{
    /// <summary>The chips the game moved to the player, negative when it cost them.</summary>
    public int Net => Rules.Chips.Subtract(PlayerChipsAfter, PlayerChipsBefore);
}
