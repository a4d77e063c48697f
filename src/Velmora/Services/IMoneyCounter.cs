namespace Velmora.Services;

/// <summary>The table's money counter, which counts the player's chips from one amount to another.</summary>
public interface IMoneyCounter
{
    void PlayerAnim(int from, int to);
}
