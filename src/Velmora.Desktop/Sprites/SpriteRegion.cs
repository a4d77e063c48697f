using Raylib_cs;

namespace Velmora.Desktop.Sprites;

/// <summary>Where a baked sprite lies: its texture and the rectangle of its pixels in it.</summary>
internal readonly record struct SpriteRegion(Texture2D Texture, Rectangle Source);
