using System.IO.Hashing;
using System.Text;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// The first frame of a start-up, made ready while the window opens: the pictures that frame
/// baked the last time the game started at the same scene (a hint file per scene in the picture
/// cache's folder) are filled onto pages in memory on another thread. The frame takes those pages
/// if it shows every picture on them, waiting for them if it must; a picture it does not show is
/// never waited for. What the frame did bake is kept for the next start.
/// </summary>
internal sealed class FirstFrame : IDisposable
{
    private readonly string _path;
    private readonly HashSet<string> _recalled;
    private readonly HashSet<Sprite> _sprites;
    private Task<PreparedPages>? _preparing;

    private FirstFrame(string path, HashSet<string> recalled, HashSet<Sprite> sprites, Task<PreparedPages>? preparing)
    {
        _path = path;
        _recalled = recalled;
        _sprites = sprites;
        _preparing = preparing;
    }

    /// <summary>Starts filling the pages of the pictures the first frame of <paramref name="scene"/> baked last time (those still in the library).</summary>
    public static FirstFrame Prepare(SpriteBaker baker, SpriteLibrary library, string folder, string scene)
    {
        var path = Path.Combine(folder, $"first-frame-{XxHash64.HashToUInt64(Encoding.UTF8.GetBytes(scene)):x16}.txt");
        var recalled = HintFile.Read(path).ToHashSet(StringComparer.Ordinal);
        var sprites = new HashSet<Sprite>();
        foreach (var name in recalled)
        {
            if (library.TryGet(name, out var sprite))
            {
                sprites.Add(sprite);
            }
        }

        // Planned here, before the atlas is in use; only the filling runs on beside it.
        var groups = baker.Plan([.. sprites]);
        var preparing = sprites.Count > 0 ? Task.Run(() => baker.Fill(groups)) : null;
        return new FirstFrame(path, recalled, sprites, preparing);
    }

    /// <summary>
    /// For the first frame's bake of <paramref name="sprites"/>: the prepared pages when they
    /// hold only sprites among them (the caller disposes them once loaded), else null. Keeps the
    /// frame's sprites for the next start. Call once.
    /// </summary>
    public PreparedPages? Take(IReadOnlyCollection<Sprite> sprites)
    {
        Remember(sprites);
        var preparing = _preparing;
        _preparing = null;
        if (preparing is null)
        {
            return null;
        }

        if (_sprites.All(sprites.Contains))
        {
            return preparing.GetAwaiter().GetResult();
        }

        Discard(preparing);
        return null;
    }

    public void Dispose()
    {
        if (_preparing is { } preparing)
        {
            _preparing = null;
            Discard(preparing);
        }
    }

    private void Remember(IReadOnlyCollection<Sprite> sprites)
    {
        var names = sprites.Select(sprite => sprite.Name).ToHashSet(StringComparer.Ordinal);
        if (!names.SetEquals(_recalled))
        {
            HintFile.Write(_path, names.Order(StringComparer.Ordinal));
        }
    }

    // Pages no frame takes are freed once they are filled.
    private static void Discard(Task<PreparedPages> preparing) =>
        preparing.ContinueWith(done => done.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
}
