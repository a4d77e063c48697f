using Velmora.Blackjack.Rules;

namespace Velmora.Rules;

/// <summary>
/// Who the house stakes with a break: only a player who cannot cover even the quick table's
/// smallest minimum bet. Anyone else can still play, so free chips would only take the
/// campaign's tension away.
/// </summary>
public static class HouseBreakRule
{
    public static bool MayTake(int playerChips) => !Stakes.CanCover(playerChips, QuickTableLimits.SmallestMinBet);
}
