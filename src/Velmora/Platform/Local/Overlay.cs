using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>
/// Builds the desktop services' own windows: a canvas above every scene's, carried across scene
/// loads while it shows, holding a modal window over a backdrop and a gold-framed panel.
/// </summary>
public static class Overlay
{
    public const int SortingOrder = 100_000;

    // Three reference canvases each way, so the backdrop covers a window of any shape.
    private static readonly Vector2 WholeWindow = new(Canvas.ReferenceWidth * 3, Canvas.ReferenceHeight * 3);

    private static readonly Color Face = Color.Hex(0x123D2C);

    /// <summary>A modal window "Window" on the canvas whose backdrop keeps the pointer from the scene below.</summary>
    public static GameObject Modal(GameObject canvas, Color backdrop)
    {
        var window = UiKit.Node(canvas, "Window", 0, 0);
        window.AddComponent(new ModalWindow { Size = WholeWindow });
        UiKit.Node(window, "Backdrop", 0, 0).AddComponent(new Image { Size = WholeWindow, Color = backdrop, CatchesPointer = true });
        return window;
    }

    /// <summary>A panel "Panel" with a thin gold frame; its contents go on the returned object.</summary>
    public static GameObject FramedPanel(GameObject parent, float y, float width, float height, float radius = 26)
    {
        var frame = UiKit.Panel(parent, "Panel", Place.At(0, y).Sized(width, height), Palette.PanelEdge, radius).GameObject;
        UiKit.Panel(frame, "Face", Place.Centred(width - 6, height - 6), Face, radius - 3);
        return frame;
    }

    /// <summary>Brings a canvas made with <see cref="Canvas.Create"/> into the game, above the scene and surviving its loads.</summary>
    public static GameObject Show(Game game, GameObject canvas)
    {
        game.AddRoot(canvas);
        game.DontDestroyOnLoad(canvas);
        return canvas;
    }
}
