namespace Velmora.Blackjack.Round;

/// <summary>How the insurance was settled: won against a dealer blackjack, else lost; the chips it moved to the player.</summary>
public readonly record struct InsuranceSettlement(bool Won, int Payout);
