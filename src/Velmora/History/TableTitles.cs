namespace Velmora.History;

/// <summary>
/// The name a player reads for a table the history keeps: a casino by its name rather than its
/// id, the quick table by its rules in a few words.
/// </summary>
public static class TableTitles
{
    private const string QuickTitle = "Quick";

    /// <summary>"Copperhall" for "Cop"; "Quick, 8 decks, easy, any pair, 9-17" for the quick table's longest name.</summary>
    public static string Of(string table, IReadOnlyDictionary<string, string> casinoNames)
    {
        if (casinoNames.TryGetValue(table, out var name))
        {
            return name;
        }

        return table.StartsWith(TableNames.QuickPrefix, StringComparison.Ordinal)
            ? QuickTitle + table[TableNames.QuickPrefix.Length..].Replace(" splits", "", StringComparison.Ordinal).Replace("double ", "", StringComparison.Ordinal)
            : table;
    }
}
