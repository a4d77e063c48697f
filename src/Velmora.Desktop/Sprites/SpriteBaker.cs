using System.Runtime.InteropServices;
using Raylib_cs;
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

    /// <summary>Whether the cache has the sprite's picture, so that baking it costs only a read.</summary>
    public bool IsCached(Sprite sprite) => _cache?.Contains(sprite) == true;

    /// <summary>
    /// Bakes the sprites onto new textures and says where each one lies. Those known to be drawn
    /// small get pages of their own, so only their pages pay for mipmaps.
    /// </summary>
    public IReadOnlyList<(Sprite Sprite, SpriteRegion Region)> Bake(IReadOnlyList<Sprite> sprites) =>
    [
        .. BakeOnPages(sprites.Where(s => !Mipmapped.Contains(s)).ToList(), mipmapped: false),
        .. BakeOnPages(sprites.Where(Mipmapped.Contains).ToList(), mipmapped: true),
    ];

    private (Sprite Sprite, SpriteRegion Region)[] BakeOnPages(List<Sprite> sprites, bool mipmapped)
    {
        var sizes = new (int Width, int Height)[sprites.Count];
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = (sprites[i].Width, sprites[i].Height);
        }

        var plan = AtlasPacker.Pack(sizes, PageSize, Padding);
        var textures = new AtlasTexture[plan.Pages.Count];
        for (var page = 0; page < textures.Length; page++)
        {
            textures[page] = BakePage(sprites, plan, page, mipmapped);
        }

        var regions = new (Sprite, SpriteRegion)[sprites.Count];
        for (var i = 0; i < sprites.Count; i++)
        {
            var place = plan.Places[i];
            regions[i] = (sprites[i], new SpriteRegion(textures[place.Page], new Rectangle(place.X, place.Y, sprites[i].Width, sprites[i].Height)));
        }

        return regions;
    }

    // Straight onto the page on the graphics card (or, for mipmaps, into the page's chain in
    // memory), a few pictures at a time: only those few are ever held here, and the painting or
    // reading of each few runs in parallel.
    private AtlasTexture BakePage(List<Sprite> sprites, AtlasPlan plan, int page, bool mipmapped)
    {
        var (width, height) = plan.Pages[page];
        if (!mipmapped)
        {
            var texture = new AtlasTexture(width, height);
            PutPictures(texture, sprites, plan, page);
            return texture;
        }

        using var inMemory = new MipmappedPage(width, height);
        PutPictures(inMemory, sprites, plan, page);
        return inMemory.Load();
    }

    private void PutPictures(IAtlasPage target, List<Sprite> sprites, AtlasPlan plan, int page)
    {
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
                    _log.Write(failure);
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
