using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;

namespace Velmora.Profile;

/// <summary>
/// Reads a stored value that has a sensible range; a value outside it is brought into range, with
/// one log line in the run, however often it is read.
/// </summary>
public static class StoredRange
{
    public static int Int(IKeyValueStore store, Log log, string key, int defaultValue, int min, int max)
    {
        var stored = store.GetInt(key, defaultValue);
        var value = Math.Clamp(stored, min, max);
        if (value != stored && log.IsNew(key))
        {
            log.Write($"The stored {key} {stored} is out of range; {value} is used instead.");
        }

        return value;
    }

    public static float Float(IKeyValueStore store, Log log, string key, float defaultValue, float min, float max)
    {
        var stored = store.GetFloat(key, defaultValue);
        var value = float.IsNaN(stored) ? defaultValue : Math.Clamp(stored, min, max);
        if (!value.Equals(stored) && log.IsNew(key))
        {
            log.Write($"The stored {key} {stored} is out of range; {value} is used instead.");
        }

        return value;
    }
}
