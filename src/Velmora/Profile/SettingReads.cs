using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;

namespace Velmora.Profile;

/// <summary>Reads a setting from the store by its declaration: absent it is the default, out of range it is brought into range.</summary>
public static class SettingReads
{
    public static int Read(this Setting<int> setting, IKeyValueStore store, Log log) =>
        StoredRange.Int(store, log, setting.Key, setting.Default, setting.Min, setting.Max);

    public static float Read(this Setting<float> setting, IKeyValueStore store, Log log) =>
        StoredRange.Float(store, log, setting.Key, setting.Default, setting.Min, setting.Max);

    /// <summary>Whether an on/off setting is on.</summary>
    public static bool IsOn(this Setting<int> flag, IKeyValueStore store, Log log) => flag.Read(store, log) != 0;
}
