namespace Velmora.Services;

/// <summary>The table's money read-out on the scene object "ScriptHolder", as a rewarded break sees it.</summary>
public interface IMoneyCounter
{
    /// <summary>Counts the player's chips on the read-out from one amount to another.</summary>
    void PlayerAnim(int initialScore, int finalScore);
}
