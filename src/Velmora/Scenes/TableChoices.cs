using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Scenes.Kit;

namespace Velmora.Scenes;

/// <summary>The table colours and card designs the quick table offers, matching the table's pictures.</summary>
public static class TableChoices
{
    public static readonly string[] ColorNames = { "Emerald", "Royal Blue", "Crimson", "Purple", "Midnight", "Teal" };

    public static readonly string[] CardBackNames = { "Classic Red", "Classic Blue", "Royal Green", "Gold", "Black Lattice" };

    public static IEnumerable<DropdownItem> Colors(Game game) =>
        ColorNames.Select((name, i) => new DropdownItem(name, SceneArt.Sprite(game, "felt/" + i)));

    public static IEnumerable<DropdownItem> CardBacks(Game game) =>
        CardBackNames.Select((name, i) => new DropdownItem(name, SceneArt.Sprite(game, "card/back/" + i)));
}
