using System.Globalization;
using System.Text.Json;

namespace Velmora.History;

/// <summary>
/// The figures in words and as JSON, for the statistics screen and <c>velmora stats</c> alike:
/// one label, one JSON name and one reading per figure, in the order a player reads them.
/// </summary>
public static class FigureLines
{
    private static readonly (string Label, string Name, Func<CareerFigures, double> Read, bool Decimal)[] Lines =
    [
        ("Games", "games", f => f.Games, false),
        ("Hands won", "wins", f => f.Wins, false),
        ("Hands lost", "losses", f => f.Losses, false),
        ("Hands drawn", "draws", f => f.Draws, false),
        ("Blackjacks", "blackjacks", f => f.Blackjacks, false),
        ("Splits", "splits", f => f.Splits, false),
        ("Doubles", "doubles", f => f.Doubles, false),
        ("Win rate %", "winRate", f => f.WinRate, true),
        ("Net chips", "net", f => f.Net, false),
        ("Biggest win", "biggestWin", f => f.BiggestWin, false),
        ("Biggest loss", "biggestLoss", f => f.BiggestLoss, false),
        ("Longest winning streak", "longestWinningStreak", f => f.LongestWinningStreak, false),
        ("Longest losing streak", "longestLosingStreak", f => f.LongestLosingStreak, false),
        ("Hours played", "hours", f => f.Hours, true),
    ];

    public static int Count => Lines.Length;

    public static string Label(int line) => Lines[line].Label;

    /// <summary>The figure's value as the player reads it: whole numbers plain, rates and hours to one decimal.</summary>
    public static string Value(CareerFigures figures, int line)
    {
        var (_, _, read, isDecimal) = Lines[line];
        var value = read(figures);
        return isDecimal ? value.ToString("0.0", CultureInfo.InvariantCulture) : ((long)value).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The figures as aligned lines of text, a title first.</summary>
    public static string Text(string title, CareerFigures figures)
    {
        var width = Lines.Max(line => line.Label.Length) + 2;
        var text = new System.Text.StringBuilder(title).AppendLine();
        for (var i = 0; i < Lines.Length; i++)
        {
            text.Append(Lines[i].Label.PadRight(width)).AppendLine(Value(figures, i));
        }

        return text.ToString();
    }

    /// <summary>The figures as one compact JSON object; rates and hours rounded to two decimals.</summary>
    public static string Json(CareerFigures figures)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (_, name, read, isDecimal) in Lines)
            {
                var value = read(figures);
                if (isDecimal)
                {
                    json.WriteNumber(name, Math.Round(value, 2));
                }
                else
                {
                    json.WriteNumber(name, (long)value);
                }
            }

            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
