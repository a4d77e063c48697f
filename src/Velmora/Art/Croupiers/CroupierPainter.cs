/*
 * Paints one croupier's portrait on a 256-pixel square from a CroupierLook. The layers go from
 * back to front: backdrop, hair behind the head, body, head, then the hair over the brow, with
 * CroupierHair supplying both hair passes around the same centre and head height. Clipping to
 * rounded corners comes last, so that it applies to all of them.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Croupiers;

/// <summary>A croupier's portrait: head and shoulders in white shirt, waistcoat and bow tie, on a lit backdrop.</summary>
internal static class CroupierPainter
{
    public const int Size = 256;

    private const float Cx = Size / 2f;
    /// <summary>
    /// Centre of the face ellipse, which reaches 56 up and down, so the face spans y = 56 to y =
    /// 168.
    /// </summary>
    private const float HeadY = 112f;

    public static Picture Paint(CroupierLook look)
    {
        var c = new PixelCanvas(Size, Size);
        c.Fill(new RadialGradient(Cx, 90f, 210f, look.Backdrop.Lighten(0.25f), look.Backdrop, look.Backdrop.Shade(0.55f)));
        CroupierHair.PaintBehind(c, look, Cx, HeadY);
        PaintBody(c, look);
        PaintHead(c, look);
        CroupierHair.PaintFront(c, look, Cx, HeadY);
        c.ClipTo((x, y) => Distance.RoundedRect(x, y, 0f, 0f, Size, Size, 28f));
        return c.Picture;
    }

    private static void PaintBody(PixelCanvas c, CroupierLook look)
    {
        // The neck spans y = 142 to 202; the shirt covers its lower end and the head, painted
        // later, its upper one.
        c.FillRect(Cx - 19f, HeadY + 30f, 38f, 60f, look.Skin.Shade(0.86f));
        var shirt = LinearGradient.Vertical(180f, Size, Color.Hex(0xFFFFFF), Color.Hex(0xD9DDE4));
        // Shirt and waistcoat run 2 pixels past the lower edge, so no outline shows along the
        // bottom of the picture.
        c.FillPath(new PathBuilder().MoveTo(22f, Size + 2f).QuadTo(28f, 198f, 92f, 186f).LineTo(164f, 186f)
            .QuadTo(228f, 198f, 234f, Size + 2f).Build(), shirt);
        var vest = LinearGradient.Vertical(186f, Size, look.Vest.Lighten(0.18f), look.Vest, look.Vest.Shade(0.75f));
        foreach (var side in new[] { -1f, 1f })
        {
            // Each front is mirrored by side. The inner edge goes from 22 pixels off centre at the
            // top to 2 at the bottom, which leaves a V of shirt open between them.
            c.FillPath(new PathBuilder().MoveTo(Cx + side * 60f, Size + 2f).LineTo(Cx + side * 56f, 204f)
                .QuadTo(Cx + side * 40f, 190f, Cx + side * 22f, 188f).LineTo(Cx + side * 2f, Size + 2f).Build(), vest);
            c.DrawLine(Cx + side * 22f, 190f, Cx + side * 3f, Size, 1.5f, look.Vest.Lighten(0.35f));
        }

        c.FillCircle(Cx - 14f, 236f, 3f, ArtPalette.Gold);
        c.FillCircle(Cx + 14f, 236f, 3f, ArtPalette.Gold);
        // The collar points, then the bow tie over them.
        c.FillPolygon(Color.White, Cx - 20f, 180f, Cx, 196f, Cx - 12f, 202f);
        c.FillPolygon(Color.White, Cx + 20f, 180f, Cx, 196f, Cx + 12f, 202f);
        var tie = LinearGradient.Vertical(182f, 208f, look.Tie.Lighten(0.25f), look.Tie.Shade(0.8f));
        // Both wings of the tie start and end at (Cx, 195), and the knot goes on afterwards to
        // cover where they meet.
        c.FillPath(new PathBuilder().MoveTo(Cx, 195f).QuadTo(Cx - 12f, 182f, Cx - 24f, 184f).QuadTo(Cx - 27f, 195f, Cx - 24f, 206f)
            .QuadTo(Cx - 12f, 208f, Cx, 195f).Build(), tie);
        c.FillPath(new PathBuilder().MoveTo(Cx, 195f).QuadTo(Cx + 12f, 182f, Cx + 24f, 184f).QuadTo(Cx + 27f, 195f, Cx + 24f, 206f)
            .QuadTo(Cx + 12f, 208f, Cx, 195f).Build(), tie);
        c.FillRoundedRect(Cx - 6f, 188f, 12f, 14f, 4f, look.Tie.Shade(0.7f));
    }

    private static void PaintHead(PixelCanvas c, CroupierLook look)
    {
        var skin = look.Skin;
        // Ears are centred on the face's side edges, 46 from the middle, so the face painted next
        // hides their inner halves.
        c.FillEllipse(Cx - 46f, HeadY + 6f, 9f, 14f, skin.Shade(0.9f));
        c.FillEllipse(Cx + 46f, HeadY + 6f, 9f, 14f, skin.Shade(0.9f));
        c.FillEllipse(Cx, HeadY, 46f, 56f, new RadialGradient(Cx - 12f, HeadY - 14f, 70f, skin.Lighten(0.08f), skin, skin.Shade(0.82f)));
        var brow = look.Hair.Shade(look.Style == HairStyle.Bald ? 0.4f : 0.8f);
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = Cx + side * 18f;
            c.DrawLine(ex - 10f, HeadY - 14f + (side > 0 ? 1f : 0f), ex + 10f, HeadY - 15f - (side > 0 ? 0f : 1f), 3.2f, brow);
            c.FillEllipse(ex, HeadY + 2f, 9f, 5.5f, Color.White);
            // The eye is stacked white, iris, pupil, glint, and the order matters. Iris and pupil
            // shift by 1 to the right in both eyes, not mirrored, so that they look the same way.
            c.FillCircle(ex + 1f, HeadY + 2f, 4.6f, look.Eyes);
            c.FillCircle(ex + 1f, HeadY + 2f, 2.2f, Color.Hex(0x111111));
            c.FillCircle(ex + 2.5f, HeadY + 0.5f, 1.2f, Color.White);
            // Looks with lipstick also get a heavier lash line.
            c.DrawLine(ex - 9f, HeadY - 1f, ex + 9f, HeadY - 1.5f, look.Lipstick ? 2.2f : 1.2f, Color.Hex(0x2A1A14).WithAlpha(0.8f));
            c.FillCircle(Cx + side * 28f, HeadY + 22f, 8f, Color.Hex(0xE05A5A).WithAlpha(0.12f));
        }

        c.DrawLine(Cx + 1f, HeadY + 4f, Cx - 3f, HeadY + 24f, 2f, skin.Shade(0.78f));
        c.FillEllipse(Cx, HeadY + 26f, 7f, 3f, skin.Shade(0.86f));
        var lips = look.Lipstick ? Color.Hex(0xC0283E) : skin.Shade(0.7f);
        c.FillPath(new PathBuilder().MoveTo(Cx - 14f, HeadY + 36f).QuadTo(Cx, HeadY + 48f, Cx + 14f, HeadY + 36f)
            .QuadTo(Cx, HeadY + 41f, Cx - 14f, HeadY + 36f).Build(), lips);
        // A beard brings the moustache with it, so a look needs only the Beard flag for both.
        if (look.Moustache || look.Beard)
        {
            c.FillPath(new PathBuilder().MoveTo(Cx - 18f, HeadY + 36f).QuadTo(Cx, HeadY + 24f, Cx + 18f, HeadY + 36f)
                .QuadTo(Cx, HeadY + 31f, Cx - 18f, HeadY + 36f).Build(), look.Hair);
        }

        if (look.Beard)
        {
            // The outer edge hangs to HeadY + 62, below the chin at 56. The inner edge passes the
            // middle at HeadY + 48, while the lips end at about 42, so the mouth stays clear.
            c.FillPath(new PathBuilder().MoveTo(Cx - 44f, HeadY + 8f).QuadTo(Cx - 40f, HeadY + 60f, Cx, HeadY + 62f)
                .QuadTo(Cx + 40f, HeadY + 60f, Cx + 44f, HeadY + 8f).QuadTo(Cx + 30f, HeadY + 50f, Cx, HeadY + 48f)
                .QuadTo(Cx - 30f, HeadY + 50f, Cx - 44f, HeadY + 8f).Build(), look.Hair);
        }
    }
}
