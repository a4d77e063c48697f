/*
 * Lays the odds out as fixed-width text for a console. Table writes the house edge, three chart
 * blocks through Rows and a key to the letters; Actions writes one line per action on offer, or a
 * single sentence for a blackjack. Both return text without a final line break, since the caller's
 * WriteLine adds it.
 */
using System.Globalization;
using System.Text;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.App.Commands;

/// <summary><c>velmora odds</c> for a player to read: the house edge line and the chart, or a hand's values.</summary>
public static class OddsReport
{
    /// <summary>The action's name on the command line and in its JSON.</summary>
    public static string NameOf(PlayerAction action) => action switch
    {
        PlayerAction.Hit => "hit",
        PlayerAction.Stand => "stand",
        PlayerAction.DoubleDown => "double",
        PlayerAction.Split => "split",
        _ => "insurance",
    };

    public static string Table(TableOdds odds)
    {
        var text = new StringBuilder();
        text.AppendLine(HouseEdgeText.Of(odds.HouseEdgePercent));
        Rows(text, "Hard", odds.Chart.Hard);
        Rows(text, "Soft", odds.Chart.Soft);
        Rows(text, "Pairs", odds.Chart.Pairs);
        text.AppendLine();
        text.Append("H hit, S stand, D double down, P split.");
        return text.ToString();
    }

    public static string Actions(DecisionPoint point, ActionValues values)
    {
        if (values.IsBlackjack)
            return "Blackjack: paid 1.5 times the stake at once; nothing to decide.";

        var text = new StringBuilder();
        for (var action = PlayerAction.Hit; action <= PlayerAction.Insurance; action++)
        {
            if (!values.IsOffered(action))
                continue;
            // Insurance is marked by its own flag, apart from the best action, so one hand can
            // show both marks on different lines.
            var mark = action == values.Best ? "  best" : action == PlayerAction.Insurance && values.TakeInsurance ? "  worth taking" : "";
            // The name fills ten columns and the value nine, signed and with four decimals: stand
            // at -0.5 gives the name, five spaces to fill its column, two more, then -0.5000.
            text.AppendLine(CultureInfo.InvariantCulture, $"{NameOf(action),-10}{values.Of(action),9:+0.0000;-0.0000;0.0000}{mark}");
        }

        text.Append(CultureInfo.InvariantCulture, $"Per unit of the initial stake, against the dealer's {CardClass.Name(CardClass.Of(point.UpCard))}.");
        return text.ToString();
    }

    private static void Rows(StringBuilder text, string title, IReadOnlyList<ChartRow> rows)
    {
        text.AppendLine();
        // Title and row labels fill six columns, and a space goes before each card and letter,
        // which keeps the letters under their up cards. A label longer than six would shift its
        // row.
        text.Append(CultureInfo.InvariantCulture, $"{title,-6}");
        for (var up = 0; up < CardClass.Count; up++)
            text.Append(CultureInfo.InvariantCulture, $" {CardClass.Name(up)}");
        text.AppendLine();
        foreach (var row in rows)
        {
            text.Append(CultureInfo.InvariantCulture, $"{row.Label,-6}");
            foreach (var action in row.Best)
                text.Append(' ').Append(Letter(action));
            text.AppendLine();
        }
    }

    /// <summary>
    /// Stand and any action not named here become S.
    /// </summary>
    private static char Letter(PlayerAction action) => action switch
    {
        PlayerAction.Hit => 'H',
        PlayerAction.DoubleDown => 'D',
        PlayerAction.Split => 'P',
        _ => 'S',
    };
}
