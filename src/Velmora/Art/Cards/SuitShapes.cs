using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>The four suit pips as outlines one unit tall, centred on the origin.</summary>
internal static class SuitShapes
{
    private static readonly VectorPath Heart = HeartOutline(false);
    private static readonly VectorPath Diamond = DiamondOutline();
    private static readonly VectorPath Club = ClubOutline();
    private static readonly VectorPath Spade = HeartOutline(true).With(Stem()).AsUnion();

    public static VectorPath Of(Suit suit) => suit switch
    {
        Suit.Clubs => Club,
        Suit.Diamonds => Diamond,
        Suit.Hearts => Heart,
        _ => Spade,
    };

    /// <summary>The pip of <paramref name="suit"/>, <paramref name="height"/> pixels tall, centred on (x, y), upside down if asked.</summary>
    public static VectorPath Placed(Suit suit, float x, float y, float height, bool upsideDown = false) =>
        Of(suit).Transformed(Affine.Place(x, y, height, upsideDown ? MathF.PI : 0f));

    private static VectorPath HeartOutline(bool spade)
    {
        // The classic heart curve runs from y = -17 (the point) to about 12 (the lobes); a spade
        // is the same heart, smaller, turned over and raised to leave room for its stem.
        var scale = spade ? 0.85f / 29f : 1f / 29f;
        var shift = spade ? -0.5f + 17f * scale : 0.5f - 17f * scale;
        var points = new List<float>();
        for (var i = 0; i < 160; i++)
        {
            var t = i / 160f * MathF.PI * 2f;
            var x = 16f * MathF.Pow(MathF.Sin(t), 3f);
            var y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            points.Add(x * scale * 0.92f);
            points.Add(spade ? y * scale + shift : -y * scale + shift);
        }

        return PathBuilder.Polygon(points.ToArray());
    }

    private static VectorPath DiamondOutline() => new PathBuilder()
        .MoveTo(0f, -0.5f)
        .QuadTo(0.14f, -0.2f, 0.38f, 0f)
        .QuadTo(0.14f, 0.2f, 0f, 0.5f)
        .QuadTo(-0.14f, 0.2f, -0.38f, 0f)
        .QuadTo(-0.14f, -0.2f, 0f, -0.5f)
        .Build();

    private static VectorPath ClubOutline()
    {
        const float r = 0.215f;
        var lobes = new PathBuilder()
            .MoveTo(r, -0.27f).Arc(0f, -0.27f, r, 0f, MathF.PI * 2f).Close()
            .MoveTo(-0.24f + r, 0.08f).Arc(-0.24f, 0.08f, r, 0f, MathF.PI * 2f).Close()
            .MoveTo(0.24f + r, 0.08f).Arc(0.24f, 0.08f, r, 0f, MathF.PI * 2f).Close()
            .Build();
        var heart = PathBuilder.Polygon(-0.12f, -0.1f, 0.12f, -0.1f, 0.16f, 0.12f, -0.16f, 0.12f);
        return lobes.With(heart).With(Stem()).AsUnion();
    }

    private static VectorPath Stem() => new PathBuilder()
        .MoveTo(-0.035f, 0.1f)
        .LineTo(0.035f, 0.1f)
        .QuadTo(0.05f, 0.38f, 0.19f, 0.5f)
        .LineTo(-0.19f, 0.5f)
        .QuadTo(-0.05f, 0.38f, -0.035f, 0.1f)
        .Build();
}
