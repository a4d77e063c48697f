using Raylib_cs;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// The game's sprites on the graphics card. Everything in the library is baked when the window
/// opens; a sprite added to the library later is baked the first time it is drawn.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    private readonly SpriteLibrary _library;
    private readonly Log _log;
    private readonly Dictionary<Sprite, SpriteRegion> _regions = new();
    private readonly HashSet<Sprite> _unknown = new();
    private readonly List<Texture2D> _textures = new();

    public SpriteAtlas(SpriteLibrary library, Log log)
    {
        _library = library;
        _log = log;
        Add(new List<Sprite>(library.All));
    }

    public bool TryGet(Sprite sprite, out SpriteRegion region)
    {
        if (_regions.TryGetValue(sprite, out region))
        {
            return true;
        }

        if (_unknown.Contains(sprite))
        {
            return false;
        }

        if (!_library.TryGet(sprite.Name, out _))
        {
            _unknown.Add(sprite);
            _log.Write($"Sprite '{sprite.Name}' is not in the sprite library; it is not drawn.");
            return false;
        }

        Add(new List<Sprite> { sprite });
        return _regions.TryGetValue(sprite, out region);
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
        _regions.Clear();
    }

    private void Add(IReadOnlyList<Sprite> sprites)
    {
        foreach (var (sprite, region) in SpriteBaker.Bake(_library, sprites, _log, _textures))
        {
            _regions[sprite] = region;
        }
    }
}
