using Velmora.Engine.Storage;

namespace Velmora.Profile;

/// <summary>
/// The value a toggle stores when the player flips it. Both flip the stored flag rather than copy
/// the toggle's state; they differ only in what an absent key counts as.
/// </summary>
public static class ToggleRule
{
    /// <summary>An instant-play rule: absent counts as off, so absent or 0 gives 1, else 0.</summary>
    public static int FlippedRule(IKeyValueStore store, string key) => Flipped(store, key, 0);

    /// <summary>A setting: absent counts as on, so absent or non-zero gives 0, 0 gives 1.</summary>
    public static int FlippedSetting(IKeyValueStore store, string key) => Flipped(store, key, 1);

    /// <summary>A flag that counts as <paramref name="absentValue"/> while absent: on (non-zero) gives 0, off gives 1.</summary>
    public static int Flipped(IKeyValueStore store, string key, int absentValue) =>
        (store.HasKey(key) ? store.GetInt(key) : absentValue) != 0 ? 0 : 1;
}
