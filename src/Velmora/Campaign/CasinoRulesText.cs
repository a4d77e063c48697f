using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Campaign;

/// <summary>The texts of a casino's info pop-up on the map.</summary>
public static class CasinoRulesText
{
    public static string Title(Casino casino) => "Welcome to " + casino.name;

    /// <summary>
    /// The name comes from croupierName, but RegionScript picks the portrait by croupierIndicator,
    /// so change both together.
    /// </summary>
    public static string CroupierLine(Casino casino) =>
        "Hi, I am " + casino.croupierName + ". These are rules of " + casino.name + ".";

    /// <summary>Stakes, the chips to join, bank, income, shoe and the three rules, then the challenge.</summary>
    public static string Description(Casino casino) =>
        "- Stakes from " + N(casino.minBet) + " to " + N(casino.maxBet) + " chips a game."
        + "\n- You need " + N(casino.minJoinMoney) + " chips to join."
        + "\n- Its bank holds " + N(casino.initialMoney) + " chips: empty it in one visit to conquer the casino."
        + "\n- Once it is yours, it earns " + N(casino.basicIncome) + " chips an hour."
        + "\n- " + Shoe(casino.deckNumber, casino.shuffleCounter)
        + "\n- " + (DealerRule.MayDraw(HandValue.TwentyOne + 1, casino.easyJack) ? "Easy game: the dealer plays on after you bust." : "Real blackjack. No mercy!")
        + "\n- " + (casino.splitJack ? "Split any two cards of one value." : "Split only a pair of one rank.")
        + "\n- Double down on " + N(Offers.DoubleDownMin) + " to " + N(Offers.DoubleDownMax(casino.doubleJack)) + "."
        + "\n\nPlay against " + casino.name + ", run out of its money and conquer it!";

    /// <summary>The refusal of a casino the player cannot afford yet.</summary>
    public static string Refusal(Casino casino, int chips) =>
        "Hi, I am " + casino.croupierName + ".\nI'm sorry, but you need " + N(Chips.Add(casino.minJoinMoney, -(long)chips))
        + " more chips to play in this casino. Win them at a table you can join, or collect your casinos' earnings.";

    // A shoe that serves a single game is shuffled before every game.
    private static string Shoe(int decks, int gamesPerShoe) =>
        (decks == 1 ? "One deck" : N(decks) + " decks")
        + (gamesPerShoe <= 1 ? ", shuffled before every game." : ", shuffled every " + N(gamesPerShoe) + " games.");

    /// <summary>
    /// Takes an int, so Refusal gets its shortfall from Chips.Add: 5000 to join with 1200 held
    /// gives 3800. The chips are widened to long before negation, which therefore cannot overflow.
    /// </summary>
    private static string N(int value) => NumberText.Format(value);
}
