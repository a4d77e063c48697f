/*
 * Answers velmora odds in one of two ways. Run first settles the rules, from a casino file or from
 * the rule options, and builds one TableOdds on them. With neither --hand nor --up it prints the
 * house edge and the chart; otherwise Fault checks both texts and turns them into the
 * DecisionPoint that TableOdds evaluates. OddsJson or OddsReport words the result, while a refusal
 * from Fault goes to the error writer with exit code 2.
 */
using Velmora.Campaign;
using System.CommandLine;
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Odds;

namespace Velmora.App.Commands;

/// <summary><c>velmora odds</c>: the house edge and strategy chart of a table's rules, or the value of every action for one hand.</summary>
public sealed class OddsCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "odds";

    public const string Help = """
        velmora odds: the odds of a table's rules, worked out exactly for its shoe.

        Usage:
          velmora odds [rules] [--json]
                                 the house edge with best play and the strategy chart
          velmora odds [rules] --hand C1,C2[,C3...] --up C [--json]
                                 the value of every action on offer for that hand against
                                 that up card, per unit of the initial stake

        Cards are ranks: 2 to 9, T, J, Q, K, A.

        Rules (default: one deck, no rule switched on):
          --decks D              decks in the shoe, 1 to 8
          --easy                 easy game
          --split-any            split any two cards of one value
          --double-any           double down on 9 to 17
          --casino FILE          a casino record as JSON: the rules of its table
        Options:
          --hand C1,C2[,...]     the player's cards
          --up C                 the dealer's face-up card
          --json                 print one JSON object
          --help                 show this text
        """;

    private const int UnusableLine = 2;

    private readonly TableRuleOptions _table = new();
    private readonly Option<string> _hand = LineOptions.Text("--hand");
    private readonly Option<string> _up = LineOptions.Text("--up");
    private readonly Option<bool> _json = LineOptions.Flag("--json");

    public OddsCommand()
        : base(Word, Help)
    {
        _table.AddTo(this);
        Add(_hand);
        Add(_up);
        Add(_json);
    }

    /// <returns>0 when the odds were printed, 2 for a line or a casino file it cannot use.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        if (!_table.TryReadCasino(line, error, out var casino))
        {
            return UnusableLine;
        }

        // The rule options are read here only when no casino was given; a casino brings its own
        // rules.
        var rules = casino is null
            ? _table.QuickTableRules(line)
            : CasinoRules.Of(casino);
        var odds = new TableOdds(rules);
        var json = line.GetValue(_json);
        // An option left off the line reads as null, which is what tells the chart from a single
        // hand. Giving just one of the two goes on to Fault, which refuses it.
        string? hand = line.GetValue(_hand), up = line.GetValue(_up);
        if (hand is null && up is null)
        {
            output.WriteLine(json ? OddsJson.Table(odds) : OddsReport.Table(odds));
            return 0;
        }

        if (Fault(hand, up, odds, out var point) is { } fault)
        {
            error.WriteLine(fault);
            return UnusableLine;
        }

        var values = odds.Evaluate(point);
        output.WriteLine(json ? OddsJson.Actions(values) : OddsReport.Actions(point, values));
        return 0;
    }

    /// <summary>What is wrong with the hand and up card given, or null with the decision they make.</summary>
    private static string? Fault(string? handText, string? upText, TableOdds odds, out DecisionPoint point)
    {
        // A placeholder for the early refusals; the caller may use point only when the returned
        // text is null.
        point = null!;
        if (handText is null || upText is null)
            return handText is null ? "--up needs --hand: the player's cards." : "--hand needs --up: the dealer's face-up card.";
        // The length pattern turns down null as well as a single card, so hand holds at least two
        // cards from here on.
        if (CardNames.Read(handText) is not { Length: >= 2 } hand)
            return $"--hand takes two or more cards such as T,6 (ranks 2 to 9, T, J, Q, K, A), not '{handText}'.";
        if (CardNames.Read(upText) is not [var up])
            return $"--up takes one card: a rank 2 to 9, T, J, Q, K or A, not '{upText}'.";
        if (hand.Length > Hand.Places)
            return $"--hand takes at most {Hand.Places} cards, as many as a hand has places.";

        // Two cards make an opening decision, which also takes the rules; three or more, such as
        // T,3,2, make a later one. The count is checked above, before either is built.
        point = hand.Length == 2 ? DecisionPoint.Opening(hand, up, odds.Rules) : DecisionPoint.Later(hand, up);
        if (!odds.Fits(point))
            return $"A shoe of {odds.Rules.Decks} deck(s) does not hold the cards {handText} and {upText}.";
        // A blackjack skips the bust test and goes on to be evaluated. A hand such as T,6,8, worth
        // 24, is refused here instead.
        return !point.IsBlackjack && HandValue.Of(hand).IsBust
            ? $"The hand {handText} is bust: there is nothing to decide."
            : null;
    }
}
