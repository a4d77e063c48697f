using Raylib_cs;
using Velmora.Desktop;
using Velmora.Desktop.Fonts;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class GlyphAtlasTests
{
    [WindowFact]
    public void A_full_atlas_doubles_once_then_starts_over_and_stays_the_shapes_texture()
    {
        using var window = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());
        using var atlas = new GlyphAtlas();
        var big = new GlyphBitmap(0, 0, 0, 500, 500, new byte[500 * 500]);

        // Four such glyphs fill the first texture, two rows of two.
        for (var i = 0; i < 4; i++)
        {
            atlas.Add(big);
        }

        Assert.Equal((1024, 0), (atlas.Texture.Width, atlas.Generation));

        atlas.Add(big);
        Assert.Equal((2048, 1), (atlas.Texture.Width, atlas.Generation));
        Assert.Equal(atlas.Texture.Id, Raylib.GetShapesTexture().Id);

        // At its largest it holds sixteen, then starts over at the same size.
        for (var i = 1; i < 16; i++)
        {
            atlas.Add(big);
        }

        Assert.Equal(1, atlas.Generation);
        atlas.Add(big);
        Assert.Equal((2048, 2), (atlas.Texture.Width, atlas.Generation));
    }
}
