using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The band at the top of every scene that says while the player's progress is not being saved.</summary>
public static class SaveNoticeBand
{
    public const string Name = "SaveNotice";

    // Above every scene's canvases, below the desktop services' own windows.
    private const int SortingOrder = 50_000;

    public static void Add(Game game)
    {
        var canvas = game.AddRoot(Canvas.Create(Name, SortingOrder));
        var band = UiKit.Panel(canvas, "Band", Place.At(0, -334).Sized(820, 44), Palette.ButtonDanger, 14).GameObject;
        var line = UiKit.Label(band, "Text", Place.Centred(790, 34), "", 22, Palette.Cream, bold: true);
        band.SetActive(false);
        canvas.AddComponent(new SaveNoticeScript { Band = band, Line = line });
    }
}
