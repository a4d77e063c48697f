using Raylib_cs;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>Sprites packed onto pages of one kind: all with mipmaps, or all without.</summary>
internal sealed record PageGroup(IReadOnlyList<Sprite> Sprites, AtlasPlan Plan, bool Mipmapped)
{
    public static PageGroup Pack(IReadOnlyList<Sprite> sprites, bool mipmapped, int pageSize, int padding)
    {
        var sizes = new (int Width, int Height)[sprites.Count];
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = (sprites[i].Width, sprites[i].Height);
        }

        return new PageGroup(sprites, AtlasPacker.Pack(sizes, pageSize, padding), mipmapped);
    }

    /// <summary>Where each sprite lies once the plan's pages are <paramref name="textures"/>.</summary>
    public (Sprite Sprite, SpriteRegion Region)[] Regions(IReadOnlyList<AtlasTexture> textures)
    {
        var regions = new (Sprite, SpriteRegion)[Sprites.Count];
        for (var i = 0; i < Sprites.Count; i++)
        {
            var place = Plan.Places[i];
            regions[i] = (Sprites[i], new SpriteRegion(textures[place.Page], new Rectangle(place.X, place.Y, Sprites[i].Width, Sprites[i].Height)));
        }

        return regions;
    }
}
