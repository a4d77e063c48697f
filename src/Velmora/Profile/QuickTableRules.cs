using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Rules;

namespace Velmora.Profile;

/// <summary>
/// The quick table's rules as the player's stored options set them: a stored flag of 1 or 0 sets
/// or clears a rule, any other value leaves it off; its stakes follow the chips the player holds.
/// </summary>
public static class QuickTableRules
{
    /// <summary>The rules read from <paramref name="store"/>; a deck count out of range is brought into it, with a line to <paramref name="log"/>.</summary>
    public static TableRules Read(IKeyValueStore store, Log? log = null)
    {
        var decks = PlayableCount.Of(store.GetInt(QuickPlayKeys.DeckCount, QuickPlayKeys.DeckCountDefault), Shoe.MinDecks, Shoe.MaxDecks, "decks", log);
        var limits = QuickTableLimits.For(store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault));
        return new TableRules
        {
            Decks = decks,
            EasyJack = Flag(store, QuickPlayKeys.EasyJack, QuickPlayKeys.EasyJackDefault),
            SplitJack = Flag(store, QuickPlayKeys.SplitJack, QuickPlayKeys.SplitJackDefault),
            DoubleJack = Flag(store, QuickPlayKeys.DoubleJack, QuickPlayKeys.DoubleJackDefault),
            GamesPerShoe = ShoeRenewal.FromQuickTableOption(
                store.GetInt(QuickPlayKeys.ShuffleEverytime, QuickPlayKeys.ShuffleEverytimeDefault), decks, ShoeRenewal.FreshShoeEveryGame),
            MinBet = limits.MinBet,
            MaxBet = limits.MaxBet,
        };
    }

    /// <summary>Stores <paramref name="rules"/> as the quick table's options, as the options scene would: the next table opens with them.</summary>
    public static void Write(IKeyValueStore store, TableRules rules)
    {
        store.SetInt(QuickPlayKeys.DeckCount, rules.Decks);
        store.SetInt(QuickPlayKeys.EasyJack, rules.EasyJack ? 1 : 0);
        store.SetInt(QuickPlayKeys.SplitJack, rules.SplitJack ? 1 : 0);
        store.SetInt(QuickPlayKeys.DoubleJack, rules.DoubleJack ? 1 : 0);
        store.SetInt(QuickPlayKeys.ShuffleEverytime, rules.GamesPerShoe == ShoeRenewal.FreshShoeEveryGame ? 1 : 0);
    }

    private static bool Flag(IKeyValueStore store, string key, int defaultValue) =>
        QuickTable.Flag(store.GetInt(key, defaultValue), current: false);
}
