using Raylib_cs;

namespace Velmora.Desktop.Sprites;

/// <summary>Where a baked sprite lies: its atlas page and the rectangle of its pixels in it.</summary>
internal readonly record struct SpriteRegion(AtlasTexture Page, Rectangle Source)
{
    public Texture2D Texture => Page.Texture;
}
