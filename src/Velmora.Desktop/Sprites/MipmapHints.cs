using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// The sprites that have been drawn well below their painted size, remembered in the picture
/// cache's folder, so the next run makes their pages' mipmaps when it bakes them instead of in
/// the middle of the first frame that draws them small.
/// </summary>
internal sealed class MipmapHints
{
    private const string FileName = "mipmapped.txt";
    private readonly string? _path;
    private readonly HashSet<string> _names;

    private MipmapHints(string? path, HashSet<string> names)
    {
        _path = path;
        _names = names;
    }

    /// <summary>Hints kept in <paramref name="folder"/>; none, and nothing kept, without a folder.</summary>
    public static MipmapHints In(string? folder)
    {
        if (folder is null)
        {
            return new MipmapHints(null, new HashSet<string>(StringComparer.Ordinal));
        }

        var path = Path.Combine(folder, FileName);
        return new MipmapHints(path, HintFile.Read(path).ToHashSet(StringComparer.Ordinal));
    }

    public bool Contains(Sprite sprite) => _names.Contains(sprite.Name);

    /// <summary>Remembers the sprite; the file is replaced whole, so it is never half written.</summary>
    public void Add(Sprite sprite)
    {
        if (!_names.Add(sprite.Name) || _path is null)
        {
            return;
        }

        HintFile.Write(_path, _names.Order(StringComparer.Ordinal));
    }
}
