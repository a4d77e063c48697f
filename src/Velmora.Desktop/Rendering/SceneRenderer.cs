using Raylib_cs;
using Velmora.Desktop.Fonts;
using Velmora.Desktop.Sprites;
using Velmora.Desktop.Window;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws a frame: the world's sprites, shapes, particle bursts and the canvases merged into one
/// sequence by sorting order, then an open drop-down list over all of it. Inactive objects
/// and everything under them are left out. A frame that would look exactly like the last one
/// drawn is not drawn again, and a world that stands still is copied from a picture of it
/// (<see cref="StillLayer"/>).
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly List<DrawItem> _items = new();
    private readonly Viewport _viewport;
    private readonly SpriteAtlas _sprites;
    private readonly FrameTarget _target = new();
    private readonly WorldPainter _world;
    private readonly CanvasPainter _canvases;
    private readonly StillLayer _still;

    public SceneRenderer(Viewport viewport, SpriteAtlas sprites, FontFaces faces)
    {
        _viewport = viewport;
        _sprites = sprites;
        var brush = new Brush(viewport, sprites, _target);
        _world = new WorldPainter(viewport, sprites, _target);
        _canvases = new CanvasPainter(brush, new TextRenderer(faces, viewport, _target), _target);
        _still = new StillLayer(viewport, sprites);
    }

    /// <summary>True when the frame differs from the last one looked at; call before <see cref="Draw"/> in every frame.</summary>
    public bool HasChanged(Game game)
    {
        _target.BeginFingerprint(_viewport.WindowSize * _viewport.PixelDensity);
        _sprites.BeginCollecting();
        CollectAll(game);
        _still.Plan(_items, Background(game));
        Render(game, drawing: false);
        var changed = _target.EndFingerprint();

        // Pictures baked just now were missing from the fingerprint: the frame has to be drawn.
        return _sprites.BakeCollected() || changed;
    }

    /// <summary>Draws the frame <see cref="HasChanged"/> looked at; call between raylib's begin and end of drawing.</summary>
    public void Draw(Game game)
    {
        // Shapes fade their edges over one framebuffer pixel.
        _target.Feather = 0.5f / _viewport.PixelDensity;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Render(game, drawing: true);
        Raylib.EndBlendMode();
    }

    public void Dispose() => _still.Dispose();

    private static Raylib_cs.Color Background(Game game) =>
        game.MainCamera is { } camera ? Tint.Premultiplied(camera.Background.WithAlpha(1f)) : Raylib_cs.Color.Black;

    private void CollectAll(Game game)
    {
        _items.Clear();
        var withWorld = game.MainCamera is not null;
        var roots = game.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], withWorld);
        }

        _items.Sort();
    }

    private void Render(Game game, bool drawing)
    {
        var first = _still.Covered;
        if (first > 0)
        {
            _still.Draw(_items, _target, _world, drawing);
        }
        else if (_items.Count == 0 || _items[0].Target is not SpriteRenderer bottom || !_world.CoversWindow(bottom))
        {
            // Clearing a window that a backdrop covers anyway costs the software renderer a tenth of a frame.
            _target.Clear(Background(game));
        }

        for (var i = first; i < _items.Count; i++)
        {
            if (_items[i].Target is Canvas canvas)
            {
                _canvases.Draw(canvas);
            }
            else
            {
                _world.Draw(_items[i].Target);
            }
        }

        if (game.Ui.ExpandedDropdown is { GameObject: { ActiveInHierarchy: true, IsDestroyed: false } } dropdown)
        {
            _canvases.DrawOpenList(dropdown);
        }
    }
    private void Collect(GameObject obj, bool withWorld)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas:
                    // A canvas draws its whole tree itself, as one unit.
                    _items.Add(new DrawItem(canvas.SortingOrder, _items.Count, canvas));
                    return;
                case SpriteRenderer { Sprite: not null } sprite when withWorld:
                    _items.Add(new DrawItem(sprite.SortingOrder, _items.Count, sprite));
                    break;
                case ShapeRenderer { Triangles.Length: > 0 } shape when withWorld:
                    _items.Add(new DrawItem(shape.SortingOrder, _items.Count, shape));
                    break;
                case ParticleEffect { IsPlaying: true, Enabled: true } effect when withWorld:
                    _items.Add(new DrawItem(effect.SortingOrder, _items.Count, effect));
                    break;
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], withWorld);
        }
    }
}
