using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>The repeating fields of the card backs, as brushes; fine lines are softened over a pixel.</summary>
internal static class CardBackPatterns
{
    /// <summary>A diagonal trellis with a small diamond at every crossing.</summary>
    public static Brush Lattice(Color ground, Color line) => new PatternBrush((x, y) =>
    {
        var u = Wave(x + y, 14f);
        var v = Wave(x - y, 14f);
        var strand = Math.Max(Ink(u, 1.1f), Ink(v, 1.1f));
        var knot = Ink(MathF.Abs(u) + MathF.Abs(v), 4f);
        return Color.Lerp(ground, line, Math.Max(strand, knot));
    });

    /// <summary>Little rings with a dot inside, on a fine square grid.</summary>
    public static Brush Rosettes(Color ground, Color line) => new PatternBrush((x, y) =>
    {
        var dx = Wave(x, 18f);
        var dy = Wave(y, 18f);
        var r = Distance.Length(dx, dy);
        var ring = Ink(MathF.Abs(r - 6f), 1.2f);
        var dot = Ink(r, 2.4f);
        var grid = 0.35f * Math.Max(Ink(Wave(x + 9f, 18f), 0.8f), Ink(Wave(y + 9f, 18f), 0.8f));
        return Color.Lerp(ground, line, Math.Max(Math.Max(ring, dot), grid));
    });

    /// <summary>Deep green strewn with gold dots and four-petal flowers.</summary>
    public static Brush Damask(Color ground, Color gold) => new PatternBrush((x, y) =>
    {
        var dx = Wave(x, 22f);
        var dy = Wave(y, 22f);
        var petals = Ink(Math.Min(Distance.Length(MathF.Abs(dx) - 3.5f, dy), Distance.Length(dx, MathF.Abs(dy) - 3.5f)), 3f);
        var offsetDot = Ink(Distance.Length(Wave(x + 11f, 22f), Wave(y + 11f, 22f)), 1.8f);
        var shade = ground.Shade(0.9f + 0.1f * MathF.Cos(x * 0.02f) * MathF.Sin(y * 0.02f));
        return Color.Lerp(shade, gold, Math.Max(petals * 0.8f, offsetDot * 0.7f));
    });

    /// <summary>Gold rays turning round the centre, lighter and darker by turns.</summary>
    public static Brush Sunburst(float cx, float cy) => new PatternBrush((x, y) =>
    {
        var angle = MathF.Atan2(y - cy, x - cx);
        var ray = 0.5f + 0.5f * MathF.Sin(angle * 24f);
        var fall = Math.Clamp(Distance.Length(x - cx, y - cy) / 160f, 0f, 1f);
        var light = Color.Lerp(ArtPalette.GoldLight, ArtPalette.Gold, fall);
        return Color.Lerp(light, light.Shade(0.82f), ray * 0.6f);
    });

    /// <summary>Art-deco fish scales drawn in fine gold on black.</summary>
    public static Brush Scales(Color ground, Color line) => new PatternBrush((x, y) =>
    {
        const float size = 16f;
        var row = MathF.Floor(y / size);
        var shift = row % 2f == 0f ? 0f : size / 2f;
        var dx = Wave(x + shift, size);
        var dy = y - (row + 1f) * size;
        var arc = Ink(MathF.Abs(Distance.Length(dx, dy) - size * 0.95f), 1f);
        var inner = Ink(MathF.Abs(Distance.Length(dx, dy) - size * 0.55f), 0.8f) * 0.6f;
        return Color.Lerp(ground, line, Math.Max(arc, inner));
    });

    /// <summary>Signed offset from the middle of the current period, from −period/2 to period/2.</summary>
    private static float Wave(float value, float period)
    {
        var m = value % period;
        if (m < 0f)
        {
            m += period;
        }

        return m - period / 2f;
    }

    /// <summary>How much of a line of <paramref name="width"/> covers a point <paramref name="distance"/> from its centre line.</summary>
    private static float Ink(float distance, float width) => Math.Clamp(width / 2f - MathF.Abs(distance) + 0.5f, 0f, 1f);
}
