/*
 * Checks how a stored on/off flag is flipped, for rules and for settings, which differ only when
 * the key is missing.
 */
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Tests.Profile;

public sealed class ToggleRuleTests
{
    /// <summary>
    /// A missing key counts as 0 for a rule, so it flips to 1, but as 1 for a setting, so it flips
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 0)]
    public void AFlipStoresTheOppositeOfWhatTheKeyCountsAs(int? stored, int rule, int setting)
    {
        var store = new MemoryStore();
        if (stored is int value)
        {
            store.SetInt("flag", value);
        }

        // Both calls read one store, so the first must leave the flag unchanged.
        Assert.Equal(rule, ToggleRule.FlippedRule(store, "flag"));
        Assert.Equal(setting, ToggleRule.FlippedSetting(store, "flag"));
    }
}
