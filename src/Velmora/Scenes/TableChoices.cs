using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The table colours and card designs the quick table offers, matching the table's pictures.</summary>
public static class TableChoices
{
    public static IEnumerable<DropdownItem> Colors(Game game) =>
        GameArt.TableColorNames.Select((name, i) => new DropdownItem(name, SceneArt.Sprite(game, SpriteNames.Felt(i))));

    public static IEnumerable<DropdownItem> CardBacks(Game game) =>
        GameArt.CardBackNames.Select((name, i) => new DropdownItem(name, SceneArt.Sprite(game, SpriteNames.CardBack(i))));
}
