namespace Velmora.Boards.Daily.Storage;

/// <summary>An attempt's actions as one stored text: their words, separated by spaces.</summary>
public static class ActionText
{
    public static string Join(IEnumerable<DailyAction> actions) => string.Join(' ', actions.Select(a => a.Text));

    /// <exception cref="InvalidDataException">A word that is no action.</exception>
    public static IReadOnlyList<DailyAction> Split(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => DailyAction.Parse(word) ?? throw new InvalidDataException($"'{word}' is not an action of the daily table."))
            .ToArray();
}
