using System.Globalization;
using System.Text;
using Velmora.Rules;

namespace Velmora.History;

/// <summary>How the history names a table: a casino by its id, the quick table by its rules.</summary>
public static class TableNames
{
    public const string QuickPrefix = "Quick table";

    /// <summary>The daily table's games, all days together: their chips are the table's, not the player's.</summary>
    public const string Daily = "Daily table";

    /// <summary>"Quick table, 2 decks, easy, any pair splits, double 9-17".</summary>
    public static string Quick(int decks, bool easy, bool splitAny, bool doubleAny)
    {
        var name = new StringBuilder(QuickPrefix);
        name.Append(CultureInfo.InvariantCulture, $", {decks} {(decks == 1 ? "deck" : "decks")}");
        if (easy)
        {
            name.Append(", easy");
        }

        if (splitAny)
        {
            name.Append(", any pair splits");
        }

        if (doubleAny)
        {
            name.Append(CultureInfo.InvariantCulture, $", double {RuleTexts.DoubleDownRange(true)}");
        }

        return name.ToString();
    }
}
