using System.CommandLine;
using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Campaign;

namespace Velmora.App.Commands;

/// <summary>
/// The table a tool works on: the quick table's rule options, or a campaign table's record from a
/// JSON file, never both.
/// </summary>
public sealed class TableRuleOptions
{
    public Option<int> Decks { get; } = LineOptions.WholeNumber("--decks", 1, 8);

    public Option<bool> Easy { get; } = LineOptions.Flag("--easy");

    public Option<bool> SplitAny { get; } = LineOptions.Flag("--split-any");

    public Option<bool> DoubleAny { get; } = LineOptions.Flag("--double-any");

    public Option<string> Casino { get; } = LineOptions.Path("--casino", "a file");

    /// <summary>Adds the options to <paramref name="command"/>; <paramref name="moreQuickTableRules"/> are the tool's own, refused with a casino too.</summary>
    public void AddTo(Command command, params Option[] moreQuickTableRules)
    {
        Option[] quickTableRules = [Decks, Easy, SplitAny, DoubleAny, .. moreQuickTableRules];
        foreach (var option in quickTableRules)
        {
            command.Add(option);
        }

        command.Add(Casino);
        command.Validators.Add(line =>
        {
            if (line.Has(Casino) && quickTableRules.Any(line.Has))
            {
                line.AddError("--casino takes its rules from the record; leave out the quick table's rule options.");
            }
        });
    }

    /// <summary>
    /// The quick table's rules the line names: one deck and no rule switched on unless it says so,
    /// and the shoe renewed after five games a deck.
    /// </summary>
    public TableRules QuickTableRules(ParseResult line)
    {
        var decks = line.Given(Decks) ?? Shoe.MinDecks;
        return new TableRules
        {
            Decks = decks,
            EasyJack = line.GetValue(Easy),
            SplitJack = line.GetValue(SplitAny),
            DoubleJack = line.GetValue(DoubleAny),
            GamesPerShoe = ShoeRenewal.GamesPerFullShoe(decks),
        };
    }

    /// <summary>
    /// The casino the line names, if any; false when its file cannot be used, after saying why on
    /// <paramref name="error"/>.
    /// </summary>
    public bool TryReadCasino(ParseResult line, TextWriter error, out Casino? casino)
    {
        casino = null;
        return line.GetValue(Casino) is not { } file || CasinoFile.TryRead(file, error, out casino);
    }
}
