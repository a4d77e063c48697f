namespace Velmora.Engine.Drawing;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>A colour from web-style hex 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>A colour from a picture pixel, 0xAABBGGRR.</summary>
    public static Color FromPacked(uint abgr) =>
        new((abgr & 0xFF) / 255f, ((abgr >> 8) & 0xFF) / 255f, ((abgr >> 16) & 0xFF) / 255f, (abgr >> 24) / 255f);

    /// <summary>The colour as a picture pixel, 0xAABBGGRR.</summary>
    public uint Packed => Channel(R) | (Channel(G) << 8) | (Channel(B) << 16) | (Channel(A) << 24);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightness scaled by <paramref name="factor"/>; above 1 lightens, below darkens.</summary>
    public Color Shade(float factor) => new(
        Math.Clamp(R * factor, 0f, 1f), Math.Clamp(G * factor, 0f, 1f), Math.Clamp(B * factor, 0f, 1f), A);

    /// <summary>Moves toward white by <paramref name="amount"/> (0 unchanged, 1 white).</summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Each channel multiplied by the tint's.</summary>
    public Color Times(Color tint) => new(R * tint.R, G * tint.G, B * tint.B, A * tint.A);

    public static Color Lerp(Color a, Color b, float t) => new(
        a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
