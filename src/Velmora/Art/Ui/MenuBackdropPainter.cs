using Velmora.Art.Cards;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Ui;

/// <summary>
/// The menus' backdrop: dark green cloth under a fine gold lattice, with the four suits
/// scattered faintly across it and the corners falling into shadow.
/// </summary>
internal static class MenuBackdropPainter
{
    public const int Width = 1600;
    public const int Height = 900;
    private const float Cell = 100f;

    private static readonly Color Cloth = Color.Hex(0x0C3A27);

    public static Picture Paint()
    {
        var canvas = new PixelCanvas(Width, Height);
        canvas.Fill(new PatternBrush((x, y) => Cloth.Shade(Light(x, y) * Grain(x, y))));
        var lattice = ArtPalette.GoldLight.WithAlpha(0.07f);
        for (var d = -Height; d < Width + Height; d += (int)Cell)
        {
            canvas.DrawLine(d, 0, d + Height, Height, 1.5f, lattice);
            canvas.DrawLine(d, Height, d + Height, 0, 1.5f, lattice);
        }

        // No two suits share a pixel, so the rows of them are painted side by side.
        var suits = ArtPalette.GoldLight.WithAlpha(0.05f);
        Parallel.For(0, (int)MathF.Ceiling((Height + Cell) / Cell), row =>
        {
            for (var column = 0; column * Cell < Width + Cell; column++)
            {
                // Each suit sits in the middle of a lattice diamond.
                var suit = (Suit)((row + column * 3) % 4);
                var x = column * Cell + (row % 2 == 0 ? 0 : Cell / 2);
                canvas.FillPath(SuitShapes.Placed(suit, x, row * Cell / 2 + Cell / 4, 26), suits);
            }
        });

        return canvas.Picture;
    }

    private static float Light(float x, float y)
    {
        var u = (x - Width * 0.5f) / (Width * 0.6f);
        var v = (y - Height * 0.42f) / (Height * 0.75f);
        return 1.15f - 0.6f * Math.Clamp(u * u + v * v, 0f, 1.3f);
    }

    private static float Grain(float x, float y) =>
        1f + (ValueNoise.Fractal(x / 140f, y / 140f, 3, 7) - 0.5f) * 0.12f + (ValueNoise.Hash((int)x, (int)y, 11) - 0.5f) * 0.05f;
}
