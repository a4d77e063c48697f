using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Campaign;

/// <summary>The texts of a casino's info pop-up on the map.</summary>
public static class CasinoRulesText
{
    public static string Title(Casino casino) => "Welcome to " + casino.name;

    public static string CroupierLine(Casino casino) =>
        "Hi, I am " + casino.croupierName + ". These are rules of " + casino.name + ".";

    /// <summary>Limits, bank, income, shoe and the three rules, then the challenge.</summary>
    public static string Description(Casino casino) =>
        "- Minimum bet: " + N(casino.minBet) + " chips.\n- Maximum bet: " + N(casino.maxBet)
        + " chips.\n- Casino chips: " + N(casino.initialMoney) + " chips to be conquered.\n- Basic income: "
        + N(casino.basicIncome) + " chips for each hour.\n- Plays with: " + N(casino.deckNumber)
        + " deck(s).\n- Shuffles at every: " + N(casino.shuffleCounter) + " turn(s)."
        + (casino.easyJack ? "\n- Easier to play. Dealer always hits to 17." : "\n- Real BlackJack. No mercy!")
        + (casino.splitJack ? "\n- You can split with same value cards." : "\n- You can only split same cards.")
        + (casino.doubleJack ? "\n- Doubledown is possible between 9-17." : "\n- Doubledown is possible between 9-11.")
        + "\n\nPlay against " + casino.name + ", run out of its money and conquer it!";

    /// <summary>The refusal of a casino the player cannot afford yet.</summary>
    public static string Refusal(Casino casino, int chips) =>
        "Hi, I am " + casino.croupierName + ".\nI'm sorry, but you need " + N(Chips.Add(casino.minJoinMoney, -(long)chips))
        + " more chips to play in this casino. Buy some chips on store or wait until earn some.";

    private static string N(int value) => NumberText.Format(value);
}
