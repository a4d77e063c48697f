using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Sprites;
using Velmora.Desktop.Window;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Rendering;

/// <summary>Draws the world's sprites, shapes and particle bursts through the camera.</summary>
internal sealed class WorldPainter
{
    private readonly Viewport _viewport;
    private readonly SpriteAtlas _sprites;
    private readonly FrameTarget _target;
    private Vector2[] _screen = new Vector2[256];

    public WorldPainter(Viewport viewport, SpriteAtlas sprites, FrameTarget target)
    {
        _viewport = viewport;
        _sprites = sprites;
        _target = target;
    }

    /// <summary>A sprite, shape or particle burst; anything else is not the world's to draw.</summary>
    public void Draw(Component item)
    {
        switch (item)
        {
            case SpriteRenderer sprite:
                Draw(sprite);
                break;
            case ShapeRenderer shape:
                Draw(shape);
                break;
            case ParticleEffect effect:
                Draw(effect);
                break;
        }
    }

    /// <summary>A sprite at its object's position, rotation, scale (a negative scale mirrors it) and colour.</summary>
    public void Draw(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite || !_sprites.TryGet(sprite, out var region))
        {
            return;
        }

        var transform = renderer.Transform;
        var scale = transform.LossyScale;
        var size = ScreenSize(renderer, scale);
        var source = region.Source;
        if (scale.X < 0)
        {
            source.Width = -source.Width;
        }

        if (scale.Y < 0)
        {
            source.Height = -source.Height;
        }

        _sprites.DrawnAt(sprite, region, size.X * _viewport.PixelDensity, size.Y * _viewport.PixelDensity);
        Place(region.Texture, source, transform.Position, size, transform.Rotation, Tint.Premultiplied(renderer.Color), opaque: sprite.Opaque && renderer.Color.A >= 1f);
    }

    /// <summary>
    /// Whether the sprite, drawn now, covers the whole window with pixels that hide everything
    /// under it, so the window need not be cleared first.
    /// </summary>
    public bool CoversWindow(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { Opaque: true } sprite || renderer.Color.A < 1f || renderer.Transform.Rotation != 0f || !_sprites.TryGet(sprite, out _))
        {
            return false;
        }

        var half = ScreenSize(renderer, renderer.Transform.LossyScale) / 2;
        var centre = _viewport.WorldToScreen(renderer.Transform.Position);
        var window = _viewport.WindowSize;
        return centre.X - half.X <= 0 && centre.Y - half.Y <= 0 && centre.X + half.X >= window.X && centre.Y + half.Y >= window.Y;
    }

    /// <summary>A shape's triangles at its object's transform, its outer edges smoothed.</summary>
    public void Draw(ShapeRenderer shape)
    {
        var transform = shape.Transform;
        var points = shape.Triangles;
        if (_screen.Length < points.Length)
        {
            _screen = new Vector2[points.Length];
        }

        for (var i = 0; i < points.Length; i++)
        {
            _screen[i] = _viewport.WorldToScreen(transform.TransformPoint(points[i]));
        }

        _target.Mesh(_screen.AsSpan(0, points.Length), MeshEdges.Of(points), Tint.Premultiplied(shape.Color));
    }

    /// <summary>The live particles of a burst, each fading out over the second half of its life.</summary>
    public void Draw(ParticleEffect effect)
    {
        SpriteRegion region = default;
        var hasSprite = effect.Sprite is { } sprite && _sprites.TryGet(sprite, out region);

        var size = new Vector2(effect.ParticleSize * _viewport.PixelsPerUnit);
        var particles = effect.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            if (particle.Life <= 0)
            {
                continue;
            }

            var tint = Tint.Premultiplied(particle.Color, particle.Opacity);
            if (hasSprite)
            {
                Place(region.Texture, region.Source, particle.Position, size, particle.Rotation, tint);
            }
            else
            {
                var centre = _viewport.WorldToScreen(particle.Position);
                _target.Rectangle(new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2, -particle.Rotation, tint);
            }
        }
    }

    // A negative scale mirrors the sprite; its size on the screen is the same.
    private Vector2 ScreenSize(SpriteRenderer renderer, Vector2 scale) =>
        renderer.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * _viewport.PixelsPerUnit;

    // An opaque picture replaces what lies under it instead of blending over it.
    private void Place(Texture2D texture, Rectangle source, Vector2 world, Vector2 size, float rotation, Raylib_cs.Color tint, bool opaque = false)
    {
        var centre = _viewport.WorldToScreen(world);
        var target = new Rectangle(centre.X, centre.Y, size.X, size.Y);

        // raylib turns clockwise on a screen whose y points down; the world turns counter-clockwise.
        if (opaque)
        {
            _target.OpaquePicture(texture, source, target, size / 2, -rotation, tint);
        }
        else
        {
            _target.Picture(texture, source, target, size / 2, -rotation, tint);
        }
    }
}
