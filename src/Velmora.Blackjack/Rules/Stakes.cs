namespace Velmora.Blackjack.Rules;

/// <summary>
/// What a stake costs. The stake stays in the player's chips while a game runs, so every check
/// compares the player's whole money with what the game could cost. Halves are truncated.
/// </summary>
public static class Stakes
{
    public static bool CanCover(int playerMoney, int amount) => playerMoney >= amount;

    /// <summary>A double down or a split puts a second stake on the table.</summary>
    public static bool CanCoverSecondStake(int playerMoney, int bet) => playerMoney >= 2L * bet;

    public static int InsuranceStake(int bet) => bet / 2;

    public static bool CanCoverInsurance(int playerMoney, int bet) => playerMoney >= InsuranceStake(bet);

    /// <summary>The stake the player chose: a doubled bet counts half.</summary>
    public static int ChosenStake(int bet, bool doubledDown) => doubledDown ? bet / 2 : bet;

    /// <summary>The stake lowered to what the player holds, never below 0.</summary>
    public static int Affordable(int stake, int playerMoney) => Math.Max(0, Math.Min(stake, playerMoney));
}
