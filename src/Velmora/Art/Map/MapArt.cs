using Velmora.Engine.Drawing;

namespace Velmora.Art.Map;

/// <summary>The map's one picture: an arrow of the "Upgrade" badge. The land and sea are shapes, not pictures.</summary>
internal static class MapArt
{
    public static void Register(SpriteLibrary library) =>
        library.Add(SpriteNames.UpgradeArrow, 120, 84, UpgradeArrow);

    private static Picture UpgradeArrow()
    {
        var c = new PixelCanvas(120, 84);
        float[] chevron = [60f, 4f, 116f, 60f, 92f, 80f, 60f, 48f, 28f, 80f, 4f, 60f];
        c.FillPolygon(Color.Hex(0x0B2A1E).WithAlpha(0.85f), chevron);
        float[] face = [60f, 14f, 104f, 58f, 92f, 70f, 60f, 38f, 28f, 70f, 16f, 58f];
        c.FillPolygon(LinearGradient.Vertical(14f, 70f, Color.Hex(0xFFF1B0), Color.Hex(0xE0A526)), face);
        return c.Picture;
    }
}
