using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Sprites;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The bottom of the world kept as a picture while it stands still: the sprites and shapes at
/// the start of a frame's order that look the same as in the frame before, drawn once (with the
/// window's clear) into a texture half a window larger than the window on every side, and from
/// then on copied to the window a pixel for a pixel. Panning moves the copy by whole pixels;
/// a pan past the margin, a new zoom or a change in those items draws the layer again, once they
/// stand still for a frame. Only a world with many triangles is worth it: pictures cost the same
/// drawn directly.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    // Fewer triangles' points than this draw about as fast as the copy.
    private const int MinPoints = 600;
    private List<StillStamp> _now = new();
    private List<StillStamp> _last = new();
    private readonly List<StillStamp> _held = new();
    private readonly Viewport _viewport;
    private readonly SpriteAtlas _sprites;
    private LayerTexture? _texture;
    private Color _clear;
    private float _heldZoom;
    private float _lastZoom;
    private Vector2 _heldOrigin;
    private Vector2 _margin;
    private bool _redrawDue;
    private bool _unavailable;
    private int _generation;

    public StillLayer(Viewport viewport, SpriteAtlas sprites)
    {
        _viewport = viewport;
        _sprites = sprites;
    }

    /// <summary>How many of this frame's first items the layer shows (none when it is not used); set by <see cref="Plan"/>.</summary>
    public int Covered { get; private set; }

    /// <summary>
    /// Looks at this frame's items, in drawing order, and decides whether the layer shows the
    /// first of them, and whether it has to be drawn again first.
    /// </summary>
    public void Plan(List<DrawItem> items, Color clear)
    {
        (_now, _last) = (_last, _now);
        _now.Clear();
        var points = 0;
        var stablePoints = 0;
        var stable = 0;
        for (var i = 0; i < items.Count && StillStamp.TryTake(items[i].Target, _sprites, out var stamp); i++)
        {
            _now.Add(stamp);
            points += stamp.Points;
            if (stable == i && i < _last.Count && stamp.Equals(_last[i]))
            {
                stable++;
                stablePoints += stamp.Points;
            }
        }

        var zoom = _viewport.PixelsPerUnit;
        var zoomHeld = zoom == _lastZoom;
        _lastZoom = zoom;
        _redrawDue = false;
        if (Holds(clear))
        {
            Covered = _held.Count;
            return;
        }

        Covered = 0;
        if (stablePoints < MinPoints || !zoomHeld || _unavailable)
        {
            // Nothing worth keeping, or a zoom going on: the world is drawn directly. A scene
            // with no shapes at all will not want the texture again soon.
            if (points == 0)
            {
                Release();
            }

            return;
        }

        _held.Clear();
        for (var i = 0; i < stable; i++)
        {
            _held.Add(_now[i]);
        }

        _clear = clear;
        _heldZoom = zoom;
        _heldOrigin = _viewport.WorldToScreen(Vector2.Zero);
        _redrawDue = true;
        _generation++;
        Covered = stable;
    }

    /// <summary>
    /// The layer where the world's first <see cref="Covered"/> items would go: drawn again first
    /// when due (through <paramref name="world"/>), then copied; only noted while fingerprinting.
    /// </summary>
    public void Draw(List<DrawItem> items, FrameTarget target, WorldPainter world, bool drawing)
    {
        if (drawing && _redrawDue && !Redraw(items, target, world))
        {
            // No texture to draw into: the world is drawn directly, now and from now on.
            _unavailable = true;
            target.Clear(_clear);
            for (var i = 0; i < Covered; i++)
            {
                world.Draw(items[i].Target);
            }

            return;
        }

        var offset = Offset();
        var window = _viewport.WindowSize;
        var density = _viewport.PixelDensity;
        var source = new Rectangle(_margin.X + offset.X, _margin.Y + offset.Y, MathF.Round(window.X * density), MathF.Round(window.Y * density));
        target.Layer(_texture?.Target.Texture ?? default, _generation, source, new Rectangle(0, 0, window.X, window.Y));
    }

    public void Dispose() => Release();

    // Whether the layer as drawn shows this frame's first items from where the camera is now.
    private bool Holds(Color clear)
    {
        if (_texture is null || _held.Count == 0 || _held.Count > _now.Count || _heldZoom != _viewport.PixelsPerUnit
            || clear.R != _clear.R || clear.G != _clear.G || clear.B != _clear.B || clear.A != _clear.A
            || (_texture.Width, _texture.Height) != TextureSize())
        {
            return false;
        }

        var offset = Offset();
        if (MathF.Abs(offset.X) > _margin.X || MathF.Abs(offset.Y) > _margin.Y)
        {
            return false;
        }

        for (var i = 0; i < _held.Count; i++)
        {
            if (!_held[i].Equals(_now[i]))
            {
                return false;
            }
        }

        return true;
    }

    // How far the world has moved on the window since the layer was drawn, in whole framebuffer pixels.
    private Vector2 Offset()
    {
        var moved = (_heldOrigin - _viewport.WorldToScreen(Vector2.Zero)) * _viewport.PixelDensity;
        return new Vector2(MathF.Round(moved.X), MathF.Round(moved.Y));
    }

    private (int Width, int Height) TextureSize()
    {
        var window = _viewport.WindowSize * _viewport.PixelDensity;
        return ((int)(2 * MathF.Round(window.X)), (int)(2 * MathF.Round(window.Y)));
    }

    private bool Redraw(List<DrawItem> items, FrameTarget target, WorldPainter world)
    {
        var (width, height) = TextureSize();
        if (_texture is null || _texture.Width != width || _texture.Height != height)
        {
            Release();
            _texture = LayerTexture.Load(width, height);
            if (_texture is null)
            {
                return false;
            }
        }

        _redrawDue = false;
        _margin = new Vector2(width / 4, height / 4);
        var density = _viewport.PixelDensity;
        var left = -_margin.X / density;
        var top = -_margin.Y / density;
        Raylib.BeginTextureMode(_texture.Target);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(left, left + width / density, top + height / density, top, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        target.Clear(_clear);
        for (var i = 0; i < Covered; i++)
        {
            world.Draw(items[i].Target);
        }

        Raylib.EndTextureMode();
        return true;
    }

    private void Release()
    {
        _texture?.Dispose();
        _texture = null;
        _held.Clear();
    }
}
