namespace Velmora.Blackjack.Rules;

/// <summary>Between one action and the set of actions it belongs to.</summary>
public static class PlayerActionSets
{
    public static PlayerActions AsSet(this PlayerAction action) => (PlayerActions)(1 << (int)action);

    public static bool Holds(this PlayerActions actions, PlayerAction action) => (actions & action.AsSet()) != 0;
}
