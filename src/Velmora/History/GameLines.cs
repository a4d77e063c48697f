using System.Globalization;

namespace Velmora.History;

/// <summary>A game of the hand history in words: its cards, and what was pressed and how it ended.</summary>
public static class GameLines
{
    /// <summary>"A♠ K♥  vs  T♣ 7♦", split hands separated by " | ".</summary>
    public static string Cards(HistoryGame game) =>
        string.Join(" | ", game.Hands.Select(Names)) + "   vs   " + (game.Dealer.Count > 0 ? Names(game.Dealer) : "-");

    /// <summary>"12-23 10:04 · win · Hit Stand · Mel": the table last, as the longest and the part a cut line loses first.</summary>
    public static string Story(HistoryGame game, IReadOnlyDictionary<string, string> casinoNames)
    {
        var when = game.PlayedAt.Length >= 16 ? game.PlayedAt[5..16] : game.PlayedAt;
        var actions = game.Actions.Length == 0 ? "no play" : string.Join(' ', game.Actions.Select(ActionName));
        return $"{when} · {string.Join(", ", game.Results.Select(ResultText.Of))} · {actions} · {TableTitles.Of(game.Table, casinoNames)}";
    }

    /// <summary>"+150", "-50" or "0".</summary>
    public static string Net(long net) => net > 0
        ? "+" + net.ToString(CultureInfo.InvariantCulture)
        : net.ToString(CultureInfo.InvariantCulture);

    private static string Names(IEnumerable<int> cards) => string.Join(' ', cards.Select(CardText.Name));

    private static string ActionName(char action) => action switch
    {
        GameActions.Hit => "Hit",
        GameActions.Stand => "Stand",
        GameActions.DoubleDown => "Double",
        GameActions.Split => "Split",
        GameActions.Insurance => "Insurance",
        _ => "?",
    };
}
