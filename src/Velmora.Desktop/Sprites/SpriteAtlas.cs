using System.Runtime;
using Velmora.Desktop.Memory;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// The game's sprites on the graphics card, baked when first drawn. The renderer looks at each
/// frame once before drawing it (<see cref="BeginCollecting"/>): the sprites it is missing are
/// baked together, with those of their families (<see cref="SpriteFamilies"/>) that the cache
/// already holds, except in the very first frame, which bakes only what it shows. After the
/// first frame the rest are painted ahead into the cache off the window's thread; once that is
/// done the managed heap is compacted, once. When a scene opens, the pages its first frame does
/// not draw are released.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    // Below this share of its size a picture would shimmer without mipmaps.
    private const float ShrinkLimit = 0.75f;
    private readonly SpriteLibrary _library;
    private readonly SpriteBaker _baker;
    private readonly Log _log;
    private readonly Dictionary<Sprite, SpriteRegion> _regions = new();
    private readonly HashSet<Sprite> _unknown = new();
    private readonly List<Sprite> _missing = new();
    private readonly List<AtlasTexture> _pages = new();
    private PaintAhead? _ahead;
    private FirstFrame? _first;
    private bool _collecting;
    private bool _compacted;
    private int _frame;

    public SpriteAtlas(SpriteLibrary library, PictureCache? cache, Log log)
    {
        _library = library;
        _log = log;
        _baker = new SpriteBaker(library, cache, log);
    }

    /// <summary>
    /// Starts filling, on another thread, the pages of the pictures that the first frame baked
    /// the last time the game started at <paramref name="scene"/> (<see cref="FirstFrame"/>);
    /// call before the first frame, with a cache. The first frame takes them if it shows them.
    /// </summary>
    public void PrepareFirstFrame(string scene)
    {
        if (_baker.CacheFolder is { } folder)
        {
            _first = FirstFrame.Prepare(_baker, _library, folder, scene);
        }
    }

    /// <summary>Atlas pages on the graphics card now.</summary>
    public int PageCount => _pages.Count;

    public bool TryGet(Sprite sprite, out SpriteRegion region)
    {
        if (_regions.TryGetValue(sprite, out region))
        {
            region.Page.LastDrawnFrame = _frame;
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

        if (!_missing.Contains(sprite))
        {
            _missing.Add(sprite);
        }

        if (_collecting)
        {
            return false;
        }

        BakeMissing();
        return TryGet(sprite, out region);
    }

    /// <summary>From now on, sprites that are not baked yet are only noted, for <see cref="BakeCollected"/>.</summary>
    public void BeginCollecting() => _collecting = true;

    /// <summary>Bakes the sprites noted since <see cref="BeginCollecting"/>, all at once; true when there were any.</summary>
    public bool BakeCollected()
    {
        _collecting = false;
        if (_missing.Count == 0)
        {
            return false;
        }

        BakeMissing();
        return true;
    }

    /// <summary>
    /// Notes how big a sprite is drawn, in framebuffer pixels. Drawn well below its size on a
    /// page without mipmaps, it is baked again onto a page with them, from the next look at a
    /// frame on, and remembered for the next run (<see cref="MipmapHints"/>).
    /// </summary>
    public void DrawnAt(Sprite sprite, SpriteRegion region, float width, float height)
    {
        if (region.Page.HasMipmaps
            || (MathF.Abs(width) >= ShrinkLimit * region.Source.Width && MathF.Abs(height) >= ShrinkLimit * region.Source.Height))
        {
            return;
        }

        _baker.Mipmapped.Add(sprite);
        _regions.Remove(sprite);
        if (!_missing.Contains(sprite))
        {
            _missing.Add(sprite);
        }
    }

    /// <summary>
    /// After each frame: starts painting ahead after the first, compacts the heap once the
    /// painting is done, and after the first frame of a scene releases what that frame did not draw.
    /// </summary>
    public void EndFrame(bool firstOfScene)
    {
        if (firstOfScene)
        {
            ReleaseUndrawn();
        }

        if (_frame == 0)
        {
            // A first frame that baked nothing.
            TakeFirstFrame([])?.Dispose();
        }

        if (_frame == 0 && _baker.HasCache)
        {
            _ahead = PaintAhead.Start(_baker, _library.All.Where(s => !_regions.ContainsKey(s)).ToList());
        }

        _ahead?.ReportFailures(_log);
        if (!_compacted && _ahead is not { IsRunning: true })
        {
            _compacted = true;
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }

        _frame++;
    }

    public void Dispose()
    {
        _ahead?.Stop();
        _first?.Dispose();
        foreach (var page in _pages)
        {
            page.Dispose();
        }

        _pages.Clear();
        _regions.Clear();
    }

    private void BakeMissing()
    {
        var sprites = new List<Sprite>(_missing);
        _missing.Clear();
        if (_frame > 0)
        {
            AddCachedRelatives(sprites);
        }

        using (var prepared = TakeFirstFrame(sprites))
        {
            if (prepared is not null)
            {
                Place(_baker.Load(prepared));
                var loaded = prepared.Sprites.ToHashSet();
                sprites.RemoveAll(loaded.Contains);
            }
        }

        if (_frame == 0 && sprites.Count > 0)
        {
            // The first frame's pictures are painted beside the window's thread, which has the
            // graphics driver make the ways of drawing them meanwhile.
            var groups = _baker.Plan(sprites);
            var filling = Task.Run(() => _baker.Fill(groups));
            ShaderWarmUp.For(groups);
            using var filled = filling.GetAwaiter().GetResult();
            Place(_baker.Load(filled));
        }
        else
        {
            Place(_baker.Bake(sprites));
        }

        // What the baking freed goes back to the system (the first frame's goes after painting ahead).
        if (_frame > 0)
        {
            NativeHeap.Trim();
        }
    }

    private void Place(IReadOnlyList<(Sprite Sprite, SpriteRegion Region)> baked)
    {
        foreach (var (sprite, region) in baked)
        {
            _regions[sprite] = region;
            if (!_pages.Contains(region.Page))
            {
                _pages.Add(region.Page);
            }
        }
    }

    // The pages prepared for the first frame, if that is the frame now and they suit it.
    private PreparedPages? TakeFirstFrame(IReadOnlyCollection<Sprite> sprites)
    {
        var first = _first;
        _first = null;
        if (_frame == 0)
        {
            return first?.Take(sprites);
        }

        first?.Dispose();
        return null;
    }

    private void AddCachedRelatives(List<Sprite> sprites)
    {
        var families = sprites.Select(SpriteFamilies.Of).ToHashSet(StringComparer.Ordinal);
        foreach (var other in _library.All)
        {
            if (!_regions.ContainsKey(other) && !sprites.Contains(other) && families.Contains(SpriteFamilies.Of(other)) && _baker.IsCached(other))
            {
                sprites.Add(other);
            }
        }
    }

    private void ReleaseUndrawn()
    {
        var released = _pages.FindAll(page => page.LastDrawnFrame != _frame);
        if (released.Count == 0)
        {
            return;
        }

        foreach (var (sprite, region) in _regions.ToList())
        {
            if (released.Contains(region.Page))
            {
                _regions.Remove(sprite);
            }
        }

        foreach (var page in released)
        {
            _pages.Remove(page);
            page.Dispose();
        }

        NativeHeap.Trim();
    }
}
