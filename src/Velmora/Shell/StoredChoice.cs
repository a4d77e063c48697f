using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Shell;

/// <summary>Shows a stored index in its drop-down, silently, and only when the key is stored.</summary>
public static class StoredChoice
{
    /// <summary>An index outside the drop-down's items is brought into range, with one log line.</summary>
    public static void ShowIfStored(Game game, string key, Dropdown dropdown)
    {
        if (!game.Store.HasKey(key))
        {
            return;
        }

        var stored = game.Store.GetInt(key);
        var index = Math.Clamp(stored, 0, Math.Max(0, dropdown.Items.Count - 1));
        if (index != stored)
        {
            game.Log.Write($"The stored {key} {stored} is out of range; {index} is shown instead.");
        }

        dropdown.SetValueWithoutNotify(index);
    }
}
