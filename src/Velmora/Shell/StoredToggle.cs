using Velmora.Engine.Core;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Profile;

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

    /// <summary>Shows a stored on/off setting, brought into its range.</summary>
    public static void ShowIfStored(Game game, Setting<int> setting, Toggle toggle)
    {
        if (game.Store.HasKey(setting.Key))
        {
            toggle.IsOn = setting.IsOn(game.Store, game.Log);
        }
    }
}
