using System.Reflection;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Every sprite the game can show, each with the code that paints it, plus named sprite
/// sets (the stand-in for loading every picture of a resource folder, such as "croupier").
/// </summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, (Sprite Sprite, Func<Picture> Paint)> _sprites = new();
    private readonly Dictionary<string, List<Sprite>> _sets = new();

    public IEnumerable<Sprite> All => _sprites.Values.Select(v => v.Sprite);

    public Sprite Add(string name, int width, int height, Func<Picture> paint, float pixelsPerUnit = 100f, bool opaque = false)
    {
        var sprite = new Sprite(name, width, height, pixelsPerUnit, opaque);
        _sprites[name] = (sprite, paint);
        return sprite;
    }

    /// <summary>Adds a sprite to a named set, in order.</summary>
    public void AddToSet(string set, Sprite sprite)
    {
        if (!_sets.TryGetValue(set, out var list))
        {
            _sets[set] = list = new List<Sprite>();
        }

        list.Add(sprite);
    }

    public Sprite Get(string name) => _sprites[name].Sprite;

    public bool TryGet(string name, out Sprite sprite)
    {
        var found = _sprites.TryGetValue(name, out var entry);
        sprite = entry.Sprite;
        return found;
    }

    /// <summary>All sprites of a set, in the order they were added; empty when the set is unknown.</summary>
    public IReadOnlyList<Sprite> LoadAll(string set) =>
        _sets.TryGetValue(set, out var list) ? list : Array.Empty<Sprite>();

    public Picture Paint(Sprite sprite) => _sprites[sprite.Name].Paint();

    /// <summary>The assemblies whose code paints the sprites: a new build of any of them may paint differently.</summary>
    public IReadOnlyList<Assembly> PainterAssemblies()
    {
        var assemblies = new HashSet<Assembly> { typeof(Picture).Assembly };
        foreach (var (_, paint) in _sprites.Values)
        {
            assemblies.Add(paint.Method.Module.Assembly);
        }

        return assemblies.OrderBy(a => a.FullName, StringComparer.Ordinal).ToList();
    }
}
