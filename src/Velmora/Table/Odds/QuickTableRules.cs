using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Rules;

namespace Velmora.Table.Odds;

/// <summary>The quick table's rules as its stored options set them, read as the table reads them.</summary>
public static class QuickTableRules
{
    public static RuleSet Of(IKeyValueStore store) => new(
        Math.Clamp(store.GetInt(QuickPlayKeys.DeckCount, QuickPlayKeys.DeckCountDefault), Shoe.MinDecks, Shoe.MaxDecks),
        Flag(store, QuickPlayKeys.EasyJack, QuickPlayKeys.EasyJackDefault),
        Flag(store, QuickPlayKeys.SplitJack, QuickPlayKeys.SplitJackDefault),
        Flag(store, QuickPlayKeys.DoubleJack, QuickPlayKeys.DoubleJackDefault));

    private static bool Flag(IKeyValueStore store, string key, int fallback) =>
        QuickTable.Flag(store.GetInt(key, fallback), current: fallback != 0);
}
