/*
 * Paints the menu symbols in fixed pixel positions on the 96-pixel canvas that IconArt supplies. A
 * symbol is a union of shapes in one ink, so overlaps do not show. Holes are erased, which has to
 * come after the fills they cut through. Settings and Star borrow shapes from the emblem motifs,
 * and StarDistance serves the trophy in Leaderboard.
 */
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Icons;

/// <summary>The menu's icons, white on a 96-pixel square so the UI can tint them.</summary>
internal static class MenuIcons
{
    private static readonly Color Ink = Color.White;

    public static void Play(PixelCanvas c)
    {
        // The curves round the three corners; the upper slanted side is the closing edge from (74,
        // 44) back to (32, 20).
        c.FillPath(new PathBuilder().MoveTo(32f, 20f).QuadTo(28f, 18f, 28f, 26f).LineTo(28f, 70f).QuadTo(28f, 78f, 34f, 75f)
            .LineTo(74f, 52f).QuadTo(79f, 48f, 74f, 44f).Build(), Ink);
    }

    public static void Campaign(PixelCanvas c)
    {
        c.StrokeCircle(48f, 48f, 34f, 6f, Ink);
        c.StrokeEllipse(48f, 48f, 14f, 34f, 4f, Ink);
        c.FillRect(16f, 46f, 64f, 4f, Ink);
        // The curved parallels are slices of large circles centred far off the globe: a centre at
        // y 120 with radii 94 to 98 puts the upper one at y 22 to 26, and its mirror lies at 70 to
        // 74.
        c.FillRingSector(48f, 120f, 94f, 98f, -MathF.PI * 0.65f, -MathF.PI * 0.35f, Ink);
        c.FillRingSector(48f, -24f, 94f, 98f, MathF.PI * 0.35f, MathF.PI * 0.65f, Ink);
    }

    public static void Settings(PixelCanvas c)
    {
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            // The extra quarter turn points the 18-pixel side outward, so a tooth spans radius 21
            // to 39, and the disc below covers all but the outer 9 pixels.
            LuckMotifs.RotatedBox(c, 48f + MathF.Cos(angle) * 30f, 48f + MathF.Sin(angle) * 30f, 16f, 18f, 3f, angle + MathF.PI / 2f, Ink);
        }

        c.FillCircle(48f, 48f, 30f, Ink);
        c.EraseCircle(48f, 48f, 12f);
    }

    public static void Leaderboard(PixelCanvas c)
    {
        c.FillPath(new PathBuilder().MoveTo(26f, 16f).LineTo(70f, 16f).LineTo(70f, 34f).QuadTo(70f, 60f, 48f, 62f)
            .QuadTo(26f, 60f, 26f, 34f).Build(), Ink);
        c.StrokeCircle(24f, 32f, 10f, 5f, Ink);
        c.StrokeCircle(72f, 32f, 10f, 5f, Ink);
        c.FillRect(43f, 60f, 10f, 12f, Ink);
        c.FillRoundedRect(30f, 70f, 36f, 10f, 3f, Ink);
        // The rectangle has to hold the whole star, which reaches at most 10 pixels from (48, 37).
        c.Erase(36f, 24f, 60f, 48f, (x, y) => StarDistance(x, y));
    }

    /// <summary>Three bars rising from a base line, the record's chart.</summary>
    public static void Record(PixelCanvas c)
    {
        // The three bars differ in top and height but all end at y 78, two pixels above the base
        // line.
        c.FillRoundedRect(18f, 50f, 16f, 28f, 3f, Ink);
        c.FillRoundedRect(40f, 32f, 16f, 46f, 3f, Ink);
        c.FillRoundedRect(62f, 18f, 16f, 60f, 3f, Ink);
        c.FillRoundedRect(12f, 80f, 72f, 5f, 2f, Ink);
    }

    public static void Games(PixelCanvas c)
    {
        c.FillPath(new PathBuilder().MoveTo(28f, 28f).LineTo(68f, 28f).QuadTo(86f, 28f, 88f, 52f).QuadTo(90f, 76f, 78f, 74f)
            .QuadTo(70f, 73f, 64f, 60f).LineTo(32f, 60f).QuadTo(26f, 73f, 18f, 74f).QuadTo(6f, 76f, 8f, 52f)
            .QuadTo(10f, 28f, 28f, 28f).Build(), Ink);
        // The two slots cross at (30, 43.5) to form the direction pad; the four round holes sit 8
        // pixels from (66, 46).
        c.EraseRoundedRect(22f, 41f, 16f, 5f, 1.5f);
        c.EraseRoundedRect(27.5f, 35.5f, 5f, 16f, 1.5f);
        c.EraseCircle(66f, 38f, 3.6f);
        c.EraseCircle(74f, 46f, 3.6f);
        c.EraseCircle(58f, 46f, 3.6f);
        c.EraseCircle(66f, 54f, 3.6f);
    }

    public static void Share(PixelCanvas c)
    {
        // The links go first, so the discs cover their ends.
        c.DrawLine(28f, 48f, 68f, 24f, 6f, Ink);
        c.DrawLine(28f, 48f, 68f, 72f, 6f, Ink);
        c.FillCircle(26f, 48f, 13f, Ink);
        c.FillCircle(70f, 22f, 13f, Ink);
        c.FillCircle(70f, 74f, 13f, Ink);
    }

    public static void Quit(PixelCanvas c)
    {
        // The ring leaves a gap of 0.4π, or 72 degrees, centred at the top, where the bar passes
        // through.
        c.FillRingSector(48f, 52f, 26f, 34f, -MathF.PI * 0.3f, MathF.PI * 1.3f, Ink);
        c.DrawLine(48f, 14f, 48f, 46f, 8f, Ink);
    }

    public static void Back(PixelCanvas c)
    {
        c.DrawLine(22f, 48f, 76f, 48f, 9f, Ink);
        c.DrawLine(22f, 48f, 44f, 26f, 9f, Ink);
        c.DrawLine(22f, 48f, 44f, 70f, 9f, Ink);
    }

    /// <summary>
    /// The centre sits 3 pixels low because a five-point star reaches less far down than up: this
    /// one spans y 11 to about 83, close to centred.
    /// </summary>
    public static void Star(PixelCanvas c) => RoyalMotifs.Star(c, 48f, 51f, 40f, Ink, 5, 0.46f);

    /// <summary>
    /// Gives the gap along the ray from the star's centre to its outline, negative inside, which is
    /// what Erase cuts away.
    /// </summary>
    private static float StarDistance(float x, float y)
    {
        // A small five-point star cut out of the trophy's cup, by its distance in polar form.
        var dx = x - 48f;
        var dy = y - 37f;
        // The quarter turn makes angle zero point straight up, so a tip stands at the top.
        var angle = MathF.Atan2(dy, dx) + MathF.PI / 2f;
        // Folds the angle into one 72-degree sector, giving 1 at a tip and 0 at a notch. The
        // second remainder is needed because % keeps the sign of a negative angle. Straight up
        // gives 1 and a radius of 10; 36 degrees on gives 0 and a radius of 5.
        var sector = MathF.Abs((angle % (MathF.PI * 0.4f) + MathF.PI * 0.4f) % (MathF.PI * 0.4f) - MathF.PI * 0.2f) / (MathF.PI * 0.2f);
        return Distance.Length(dx, dy) - (5f + 5f * sector);
    }
}
