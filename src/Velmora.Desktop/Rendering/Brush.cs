using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Sprites;
using Velmora.Desktop.Window;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Color = Velmora.Engine.Drawing.Color;

namespace Velmora.Desktop.Rendering;

/// <summary>Draws shapes and sprites given in reference-canvas coordinates, at the window's scale.</summary>
internal sealed class Brush
{
    private readonly SpriteAtlas _sprites;

    public Brush(Viewport viewport, SpriteAtlas sprites)
    {
        Viewport = viewport;
        _sprites = sprites;
    }

    public Viewport Viewport { get; }

    /// <summary>A filled rectangle, its corners rounded by <paramref name="radius"/> reference pixels.</summary>
    public void Panel(RectF rect, float radius, Color color, float alpha)
    {
        var screen = ToRaylib(Viewport.CanvasToScreen(rect));
        var tint = Tint.Premultiplied(color, alpha);
        var roundness = Roundness(screen, radius * Viewport.Scale);
        if (roundness <= 0f)
        {
            Raylib.DrawRectangleRec(screen, tint);
        }
        else
        {
            Raylib.DrawRectangleRounded(screen, roundness, 0, tint);
        }
    }

    /// <summary>The outline of a rounded rectangle, <paramref name="thickness"/> reference pixels wide, drawn inside it.</summary>
    public void Outline(RectF rect, float radius, float thickness, Color color, float alpha)
    {
        var screen = ToRaylib(Viewport.CanvasToScreen(rect));
        var width = MathF.Max(1f, thickness * Viewport.Scale);
        Raylib.DrawRectangleRoundedLinesEx(screen, Roundness(screen, radius * Viewport.Scale), 0, width, Tint.Premultiplied(color, alpha));
    }

    public void Circle(Vector2 centre, float radius, Color color, float alpha) =>
        Raylib.DrawCircleV(Viewport.CanvasToScreen(centre), radius * Viewport.Scale, Tint.Premultiplied(color, alpha));

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color, float alpha)
    {
        var sa = Viewport.CanvasToScreen(a);
        var sb = Viewport.CanvasToScreen(b);
        var sc = Viewport.CanvasToScreen(c);

        // raylib fills only counter-clockwise triangles (as seen on screen).
        var cross = (sb.X - sa.X) * (sc.Y - sa.Y) - (sb.Y - sa.Y) * (sc.X - sa.X);
        var tint = Tint.Premultiplied(color, alpha);
        if (cross < 0)
        {
            Raylib.DrawTriangle(sa, sb, sc, tint);
        }
        else
        {
            Raylib.DrawTriangle(sa, sc, sb, tint);
        }
    }

    /// <summary>A sprite filling <paramref name="rect"/>, turned by <paramref name="rotation"/> degrees counter-clockwise.</summary>
    public void Picture(Sprite sprite, RectF rect, Color color, float alpha, float rotation = 0f)
    {
        if (!_sprites.TryGet(sprite, out var region))
        {
            return;
        }

        var screen = Viewport.CanvasToScreen(rect);
        var origin = new Vector2(screen.Width / 2, screen.Height / 2);
        var target = new Rectangle(screen.X + origin.X, screen.Y + origin.Y, screen.Width, screen.Height);
        Raylib.DrawTexturePro(region.Texture, region.Source, target, origin, -rotation, Tint.Premultiplied(color, alpha));
    }

    /// <summary>Covers the whole window.</summary>
    public void Fill(Color color, float alpha)
    {
        var size = Viewport.WindowSize;
        Raylib.DrawRectangleRec(new Rectangle(0, 0, size.X, size.Y), Tint.Premultiplied(color, alpha));
    }

    private static Rectangle ToRaylib(RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    private static float Roundness(Rectangle rect, float radius)
    {
        var shorter = MathF.Min(rect.Width, rect.Height);
        return radius <= 0f || shorter <= 0f ? 0f : MathF.Min(1f, 2f * radius / shorter);
    }
}
