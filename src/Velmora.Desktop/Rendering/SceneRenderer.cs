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
/// drawn is not drawn again.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly List<DrawItem> _items = new();
    private readonly Viewport _viewport;
    private readonly SpriteAtlas _sprites;
    private readonly FrameTarget _target = new();
    private readonly WorldPainter _world;
    private readonly CanvasPainter _canvases;

    public SceneRenderer(Viewport viewport, SpriteAtlas sprites, FontFaces faces)
    {
        _viewport = viewport;
        _sprites = sprites;
        var brush = new Brush(viewport, sprites, _target);
        _world = new WorldPainter(viewport, sprites, _target);
        _canvases = new CanvasPainter(brush, new TextRenderer(faces, viewport, _target), _target);
    }

    /// <summary>True when the frame differs from the last one looked at.</summary>
    public bool HasChanged(Game game)
    {
        _target.BeginFingerprint(_viewport.WindowSize * _viewport.PixelDensity);
        _sprites.BeginCollecting();
        Render(game);
        var changed = _target.EndFingerprint();

        // Pictures baked just now were missing from the fingerprint: the frame has to be drawn.
        return _sprites.BakeCollected() || changed;
    }

    /// <summary>Draws the frame; call between raylib's begin and end of drawing.</summary>
    public void Draw(Game game)
    {
        // Shapes fade their edges over one framebuffer pixel.
        _target.Feather = 0.5f / _viewport.PixelDensity;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Render(game);
        Raylib.EndBlendMode();
    }

    private void Render(Game game)
    {
        var camera = game.MainCamera;
        var roots = game.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], withWorld: camera is not null);
        }

        _items.Sort();

        // Clearing a window that a backdrop covers anyway costs the software renderer a tenth of a frame.
        if (_items.Count == 0 || _items[0].Target is not SpriteRenderer first || !_world.CoversWindow(first))
        {
            _target.Clear(camera is null ? Raylib_cs.Color.Black : Tint.Premultiplied(camera.Background.WithAlpha(1f)));
        }
        for (var i = 0; i < _items.Count; i++)
        {
            switch (_items[i].Target)
            {
                case SpriteRenderer sprite:
                    _world.Draw(sprite);
                    break;
                case ParticleEffect effect:
                    _world.Draw(effect);
                    break;
                case ShapeRenderer shape:
                    _world.Draw(shape);
                    break;
                case Canvas canvas:
                    _canvases.Draw(canvas);
                    break;
            }
        }

        if (game.Ui.ExpandedDropdown is { GameObject: { ActiveInHierarchy: true, IsDestroyed: false } } dropdown)
        {
            _canvases.DrawOpenList(dropdown);
        }

        _items.Clear();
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
