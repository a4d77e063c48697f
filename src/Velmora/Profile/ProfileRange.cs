using Velmora.Art;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;

namespace Velmora.Profile;

/// <summary>
/// The profile's counts and the quick table's pictures, which controllers all over the game read
/// as they are stored, each with its sensible range. Before a scene is built, a stored value
/// outside it (as a hand-edited file may hold) is brought into range in the store, with one log
/// line, so no scene ever shows or plays with it. (The settings are brought into range as they
/// are read, by their declarations.)
/// </summary>
public static class ProfileRange
{
    private static readonly (string Key, int Min, int Max)[] Ranges =
    [
        (CurrencyKeys.PlayerMoneyNow, 0, int.MaxValue),
        (CurrencyKeys.PlayerDiamond, 0, int.MaxValue),
        (CampaignKeys.EarningInSpan, 0, int.MaxValue),
        .. StatisticKeys.GameCounters.Select(key => (key, 0, int.MaxValue)),
        (StatisticKeys.PlayerMoneyAllTimes, 0, int.MaxValue),
        (StatisticKeys.CoachMistakeCounter, 0, int.MaxValue),
        (ServiceKeys.LaunchCounter, 0, int.MaxValue),
        (QuickPlayKeys.ColorSelection, 0, SpriteNames.FeltCount - 1),
        (QuickPlayKeys.DeckSelection, 0, SpriteNames.CardBackCount - 1),
    ];

    public static void Apply(IKeyValueStore store, Log log)
    {
        foreach (var (key, min, max) in Ranges)
        {
            var stored = store.GetInt(key, min);
            var kept = Math.Clamp(stored, min, max);
            if (kept != stored)
            {
                store.SetInt(key, kept);
                log.Write($"The stored {key} {stored} is out of range; {kept} is used instead.");
            }
        }
    }
}
