using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The in-game bundle notice every scene brings: a canvas of its own above the scenes' canvases
/// with the notice's pop-up. Only the first of a run stays; it is carried into every later scene.
/// </summary>
public static class InGameNotice
{
    public const string RootName = "InGameNotif";

    // Over every scene canvas, under the desktop services' windows.
    private const int SortingOrder = 50_000;

    private static readonly Place PopUp = Place.At(0, -250).Sized(640, 130);

    public static void Add(Game game)
    {
        var root = game.AddRoot(Canvas.Create(RootName, SortingOrder));
        var popUp = UiKit.Notification(root, "NotifPopUp", PopUp);
        popUp.Transform.Anchor = Anchors.Top;
        popUp.Title = "Your bundle is ready to open!";
        popUp.Description = "Free chips or a diamond wait for you on the main menu.";
        popUp.DisplayTime = 5f;
        popUp.Refresh();

        var bell = UiKit.Picture(popUp.GameObject, "Bell", Place.At(-PopUp.Width / 2 + 52, 0).Sized(56, 56), SceneArt.Sprite(game, SpriteNames.IconBell));
        bell.Color = Palette.Accent;
        foreach (var text in new[] { "Title", "Description" })
        {
            var node = popUp.GameObject.Child(text)!;
            node.Transform.LocalPosition += new Vector2(40, 0);
            node.GetComponent<Text>()!.Size -= new Vector2(80, 0);
        }

        UiKit.Node(root, "Notice", 0, 0).AddComponent(new InGameNotifScript { notifPopUp = popUp });
    }
}
