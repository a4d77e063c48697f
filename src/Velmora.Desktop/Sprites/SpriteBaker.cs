using System.Collections.Concurrent;
using Raylib_cs;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// Paints every sprite of the library, in parallel, straight into atlas pages, then sends the
/// pages to the graphics card. Only the upload needs the window's thread.
/// </summary>
internal static class SpriteBaker
{
    private const int PageSize = 2048;
    private const int Padding = 4;

    public static IReadOnlyList<(Sprite Sprite, SpriteRegion Region)> Bake(SpriteLibrary library, IReadOnlyList<Sprite> sprites, Log log, List<Texture2D> textures)
    {
        var sizes = new (int Width, int Height)[sprites.Count];
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = (sprites[i].Width, sprites[i].Height);
        }

        var plan = AtlasPacker.Pack(sizes, PageSize, Padding);
        var pages = new AtlasPage[plan.Pages.Count];
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i] = new AtlasPage(plan.Pages[i].Width, plan.Pages[i].Height);
        }

        var failures = new ConcurrentQueue<string>();
        Parallel.For(0, sprites.Count, i =>
        {
            var sprite = sprites[i];
            var place = plan.Places[i];
            try
            {
                var picture = library.Paint(sprite);
                if (picture.Width != sprite.Width || picture.Height != sprite.Height)
                {
                    failures.Enqueue($"Sprite '{sprite.Name}' was painted {picture.Width}x{picture.Height} instead of {sprite.Width}x{sprite.Height}.");
                }

                pages[place.Page].Put(picture, place.X, place.Y, sprite.Width, sprite.Height, Padding);
            }
            catch (Exception e)
            {
                failures.Enqueue($"Sprite '{sprite.Name}' could not be painted: {e.Message}");
            }
        });

        foreach (var failure in failures)
        {
            log.Write(failure);
        }

        var first = textures.Count;
        foreach (var page in pages)
        {
            textures.Add(page.Upload());
        }

        var regions = new (Sprite, SpriteRegion)[sprites.Count];
        for (var i = 0; i < sprites.Count; i++)
        {
            var place = plan.Places[i];
            regions[i] = (sprites[i], new SpriteRegion(textures[first + place.Page], new Rectangle(place.X, place.Y, sprites[i].Width, sprites[i].Height)));
        }

        return regions;
    }
}
