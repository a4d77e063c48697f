using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Scenes.Kit;

namespace Velmora.Scenes;

/// <summary>The icons of the menu scenes' buttons.</summary>
public sealed class MenuIcons
{
    public MenuIcons(Game game)
    {
        Play = SceneArt.Sprite(game, "icon/play");
        Campaign = SceneArt.Sprite(game, "icon/globe");
        Leaderboard = SceneArt.Sprite(game, "icon/trophy");
        Settings = SceneArt.Sprite(game, "icon/gear");
        Games = SceneArt.Sprite(game, "icon/gamepad");
        Share = SceneArt.Sprite(game, "icon/share");
        Quit = SceneArt.Sprite(game, "icon/power");
        Back = SceneArt.Sprite(game, "icon/back");
        Chips = SceneArt.Sprite(game, "icon/chips");
        Diamond = SceneArt.Sprite(game, "icon/diamond");
    }

    public Sprite? Play { get; }

    public Sprite? Campaign { get; }

    public Sprite? Leaderboard { get; }

    public Sprite? Settings { get; }

    public Sprite? Games { get; }

    public Sprite? Share { get; }

    public Sprite? Quit { get; }

    public Sprite? Back { get; }

    public Sprite? Chips { get; }

    public Sprite? Diamond { get; }
}
