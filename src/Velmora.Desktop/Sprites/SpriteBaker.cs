using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// Makes atlas pages of sprites: each picture is read from the cache when it holds a sound
/// copy, else painted (and stored for the next run), in parallel, straight into the pages.
/// Only the upload needs the window's thread.
/// </summary>
internal sealed class SpriteBaker
{
    private const int PageSize = 2048;
    private const int Padding = 4;
    private readonly SpriteLibrary _library;
    private readonly PictureCache? _cache;
    private readonly Log _log;

    public SpriteBaker(SpriteLibrary library, PictureCache? cache, Log log)
    {
        _library = library;
        _cache = cache;
        _log = log;
        Mipmapped = MipmapHints.In(cache?.Folder);
    }

    /// <summary>The sprites known to be drawn small: their pages are baked with mipmaps.</summary>
    public MipmapHints Mipmapped { get; }

    public bool HasCache => _cache is not null;

    /// <summary>The folder of the cache's pictures; null without a cache.</summary>
    public string? CacheFolder => _cache?.Folder;

    /// <summary>Whether the cache has the sprite's picture, so that baking it costs only a read.</summary>
    public bool IsCached(Sprite sprite) => _cache?.Contains(sprite) == true;

    /// <summary>
    /// Bakes the sprites onto new textures and says where each one lies. Those known to be drawn
    /// small get pages of their own, so only their pages pay for mipmaps.
    /// </summary>
    public IReadOnlyList<(Sprite Sprite, SpriteRegion Region)> Bake(IReadOnlyList<Sprite> sprites) =>
        [.. Plan(sprites).SelectMany(group => group.Regions(Enumerable.Range(0, group.Plan.Pages.Count).Select(page => BakePage(group, page)).ToArray()))];

    /// <summary>The pages the sprites go on when they are baked together, planned now; <see cref="Fill"/> fills them.</summary>
    public IReadOnlyList<PageGroup> Plan(IReadOnlyList<Sprite> sprites) =>
    [
        PageGroup.Pack(sprites.Where(s => !Mipmapped.Contains(s)).ToList(), mipmapped: false, PageSize, Padding),
        PageGroup.Pack(sprites.Where(Mipmapped.Contains).ToList(), mipmapped: true, PageSize, Padding),
    ];

    /// <summary>
    /// Fills planned pages in memory, all at once, from the calling thread (any but the
    /// window's), for <see cref="Load"/> to put on the graphics card at once later.
    /// </summary>
    public PreparedPages Fill(IReadOnlyList<PageGroup> groups)
    {
        var failures = new ConcurrentQueue<string>();
        var pages = groups.Select(group => new MemoryPage[group.Plan.Pages.Count]).ToArray();
        var each = groups.SelectMany((group, g) => Enumerable.Range(0, group.Plan.Pages.Count).Select(page => (g, page))).ToArray();
        Parallel.ForEach(each, job =>
        {
            var group = groups[job.g];
            var (width, height) = group.Plan.Pages[job.page];
            var inMemory = new MemoryPage(width, height, group.Mipmapped);
            PutPictures(inMemory, group, job.page, failures.Enqueue);
            inMemory.Finish();
            pages[job.g][job.page] = inMemory;
        });
        return new PreparedPages([.. groups.Zip(pages)], [.. failures]);
    }

    /// <summary>Puts prepared pages on the graphics card, one texture each, and says where each sprite lies.</summary>
    public IReadOnlyList<(Sprite Sprite, SpriteRegion Region)> Load(PreparedPages prepared)
    {
        foreach (var failure in prepared.Failures)
        {
            _log.Write(failure);
        }

        return [.. prepared.Groups.SelectMany(entry => entry.Group.Regions(entry.Pages.Select(page => page.Load()).ToArray()))];
    }

    // Straight onto the page on the graphics card (or, for mipmaps, into the page's chain in
    // memory), a few pictures at a time: only those few are ever held here, and the painting or
    // reading of each few runs in parallel.
    private AtlasTexture BakePage(PageGroup group, int page)
    {
        var (width, height) = group.Plan.Pages[page];
        if (!group.Mipmapped)
        {
            var texture = new AtlasTexture(width, height);
            PutPictures(texture, group, page, _log.Write);
            return texture;
        }

        using var inMemory = new MemoryPage(width, height, mipmapped: true);
        PutPictures(inMemory, group, page, _log.Write);
        return inMemory.Load();
    }

    private void PutPictures(IAtlasPage target, PageGroup group, int page, Action<string> report)
    {
        var (sprites, plan) = (group.Sprites, group.Plan);
        var on = Enumerable.Range(0, sprites.Count).Where(i => plan.Places[i].Page == page).ToArray();
        foreach (var few in on.Chunk(Environment.ProcessorCount))
        {
            var pictures = new PaddedPicture[few.Length];
            var failures = new string?[few.Length];
            Parallel.For(0, few.Length, j => pictures[j] = Padded(sprites[few[j]], out failures[j]));
            for (var j = 0; j < few.Length; j++)
            {
                if (failures[j] is { } failure)
                {
                    report(failure);
                }

                target.Put(pictures[j], plan.Places[few[j]].X - Padding, plan.Places[few[j]].Y - Padding);
                pictures[j].Dispose();
            }
        }
    }

    private PaddedPicture Padded(Sprite sprite, out string? failure)
    {
        PaddedPicture? padded = null;
        string? problem = null;
        WithPixels(sprite, pixels =>
        {
            problem = Obtain(sprite, pixels);
            padded = new PaddedPicture(pixels, sprite.Width, sprite.Height, Padding);
        });
        failure = problem;
        return padded!;
    }

    /// <summary>Paints a sprite into the cache unless it is there already; for painting ahead, off the window's thread. Returns what went wrong, if anything.</summary>
    public string? PaintAhead(Sprite sprite)
    {
        if (_cache is null || _cache.Contains(sprite))
        {
            return null;
        }

        string? failure = null;
        WithPixels(sprite, pixels => failure = Paint(sprite, pixels));
        return failure;
    }

    // The sprite's premultiplied pixels; a message when it could not be painted as it should.
    private string? Obtain(Sprite sprite, Span<uint> pixels) =>
        _cache?.TryRead(sprite, pixels) == true ? null : Paint(sprite, pixels);

    private string? Paint(Sprite sprite, Span<uint> pixels)
    {
        Picture picture;
        try
        {
            picture = _library.Paint(sprite);
        }
        catch (Exception e)
        {
            pixels.Clear();
            return $"Sprite '{sprite.Name}' could not be painted: {e.Message}";
        }

        Premultiplied.CopyInto(picture, pixels, sprite.Width, sprite.Height);
        if (picture.Width != sprite.Width || picture.Height != sprite.Height)
        {
            return $"Sprite '{sprite.Name}' was painted {picture.Width}x{picture.Height} instead of {sprite.Width}x{sprite.Height}.";
        }

        _cache?.Write(sprite, pixels);
        return null;
    }

    private delegate void PixelsAction(Span<uint> pixels);

    // A sprite-sized buffer outside the managed heap, freed when the action is done.
    private static unsafe void WithPixels(Sprite sprite, PixelsAction action)
    {
        var count = sprite.Width * sprite.Height;
        var pixels = (uint*)NativeMemory.Alloc((nuint)Math.Max(count, 1), sizeof(uint));
        try
        {
            action(new Span<uint>(pixels, count));
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }
}
