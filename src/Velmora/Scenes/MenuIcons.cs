/*
 * Looks up the sprites that menu buttons and the wallet read-out show, with one SceneArt.Sprite
 * call per icon, all made when the object is constructed. A scene builder makes an instance for
 * its Game and hands the properties to UiKit; they have no setters, so the set stays as loaded.
 */
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The icons of the menu scenes' buttons.</summary>
public sealed class MenuIcons
{
    public MenuIcons(Game game)
    {
        // Each property passes on whatever SceneArt.Sprite returned, typed as nullable, so code
        // that takes an icon has to allow for null.
        Play = SceneArt.Sprite(game, SpriteNames.IconPlay);
        Campaign = SceneArt.Sprite(game, SpriteNames.IconCampaign);
        Leaderboard = SceneArt.Sprite(game, SpriteNames.IconLeaderboard);
        Record = SceneArt.Sprite(game, SpriteNames.IconRecord);
        Settings = SceneArt.Sprite(game, SpriteNames.IconSettings);
        Help = SceneArt.Sprite(game, SpriteNames.IconInfo);
        Games = SceneArt.Sprite(game, SpriteNames.IconGames);
        Share = SceneArt.Sprite(game, SpriteNames.IconShare);
        Quit = SceneArt.Sprite(game, SpriteNames.IconQuit);
        Back = SceneArt.Sprite(game, SpriteNames.IconBack);
        Chips = SceneArt.Sprite(game, SpriteNames.IconChipStack);
        Diamond = SceneArt.Sprite(game, SpriteNames.IconDiamond);
    }

    public Sprite? Play { get; }

    public Sprite? Campaign { get; }

    public Sprite? Leaderboard { get; }

    public Sprite? Record { get; }

    public Sprite? Settings { get; }

    public Sprite? Help { get; }

    public Sprite? Games { get; }

    public Sprite? Share { get; }

    public Sprite? Quit { get; }

    public Sprite? Back { get; }

    public Sprite? Chips { get; }

    public Sprite? Diamond { get; }
}
