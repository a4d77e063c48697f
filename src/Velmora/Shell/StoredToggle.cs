using Velmora.Engine.Storage;
using Velmora.Engine.UI;

namespace Velmora.Shell;

/// <summary>Shows a stored flag in its toggle; while the key is absent the toggle keeps its scene state.</summary>
public static class StoredToggle
{
    public static void ShowIfStored(IKeyValueStore store, string key, Toggle toggle)
    {
        if (store.HasKey(key))
        {
            toggle.IsOn = store.GetInt(key) != 0;
        }
    }
}
