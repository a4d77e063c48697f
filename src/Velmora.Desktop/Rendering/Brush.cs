/*
 * Converts canvas rectangles and points to window coordinates through the viewport, turns colour
 * and alpha into one premultiplied tint, and hands the result to the frame target. The target
 * either draws the call or only adds it to the frame's fingerprint, so the arguments passed on
 * decide whether a frame counts as changed. Sprites are first looked up in the atlas, which is
 * also told the size they appear at.
 */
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
    private readonly FrameTarget _target;

    public Brush(Viewport viewport, SpriteAtlas sprites, FrameTarget target)
    {
        Viewport = viewport;
        _sprites = sprites;
        _target = target;
    }

    public Viewport Viewport { get; }

    /// <summary>A filled rectangle, its corners rounded by <paramref name="radius"/> reference pixels.</summary>
    public void Panel(RectF rect, float radius, Color color, float alpha)
    {
        _target.RoundedRectangle(ToRaylib(Viewport.CanvasToScreen(rect)), radius * Viewport.Scale, Tint.Premultiplied(color, alpha));
    }

    /// <summary>The outline of a rounded rectangle, <paramref name="thickness"/> reference pixels wide, drawn inside it.</summary>
    public void Outline(RectF rect, float radius, float thickness, Color color, float alpha)
    {
        // At least one window pixel wide: thickness 3 at scale 0.25 would be 0.75 and becomes 1.
        var width = MathF.Max(1f, thickness * Viewport.Scale);
        _target.RoundedOutline(ToRaylib(Viewport.CanvasToScreen(rect)), radius * Viewport.Scale, width, Tint.Premultiplied(color, alpha));
    }

    /// <summary>
    /// A square panel whose corner radius is half its side: centre (50, 40) with radius 10 gives a
    /// 20 by 20 square at (40, 30).
    /// </summary>
    public void Circle(Vector2 centre, float radius, Color color, float alpha) =>
        Panel(new RectF(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius), radius, color, alpha);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color, float alpha) =>
        _target.Triangle(Viewport.CanvasToScreen(a), Viewport.CanvasToScreen(b), Viewport.CanvasToScreen(c), Tint.Premultiplied(color, alpha));

    /// <summary>A sprite filling <paramref name="rect"/>, turned by <paramref name="rotation"/> degrees counter-clockwise.</summary>
    public void Picture(Sprite sprite, RectF rect, Color color, float alpha, float rotation = 0f)
    {
        if (!_sprites.TryGet(sprite, out var region))
        {
            // Without a region in the atlas nothing is drawn, and no size is reported.
            return;
        }

        var screen = Viewport.CanvasToScreen(rect);
        var origin = new Vector2(screen.Width / 2, screen.Height / 2);
        // Raylib puts the origin at the target's position and turns around it, so the position
        // moves to the centre: a 40 by 20 rectangle at (100, 50) gets origin (20, 10) and position
        // (120, 60).
        var target = new Rectangle(screen.X + origin.X, screen.Y + origin.Y, screen.Width, screen.Height);
        _sprites.DrawnAt(sprite, region, target.Width * Viewport.PixelDensity, target.Height * Viewport.PixelDensity);
        // Raylib turns clockwise for positive degrees, hence the minus.
        _target.Picture(region.Texture, region.Source, target, origin, -rotation, Tint.Premultiplied(color, alpha));
    }

    /// <summary>Covers the whole window.</summary>
    public void Fill(Color color, float alpha)
    {
        // Already in window coordinates, so it skips the canvas conversion.
        var size = Viewport.WindowSize;
        _target.Rectangle(new Rectangle(0, 0, size.X, size.Y), Vector2.Zero, 0f, Tint.Premultiplied(color, alpha));
    }

    private static Rectangle ToRaylib(RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
