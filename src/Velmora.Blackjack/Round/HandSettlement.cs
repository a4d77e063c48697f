using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Round;

/// <summary>How one hand was settled: its result and the chips it moved to the player (negative when lost).</summary>
public readonly record struct HandSettlement(TableHand Hand, HandResult Result, int Payout);
