using Velmora.Engine.Drawing;

namespace Velmora.Art.Table;

/// <summary>
/// Registers the table felts, the backgrounds of the table scene, and for each a small plain
/// cloth without the printed rules, for the table's surround in windows of another shape.
/// </summary>
internal static class FeltArt
{
    public static void Register(SpriteLibrary library, ITextPainter text)
    {
        for (var i = 0; i < SpriteNames.FeltCount; i++)
        {
            var index = i;
            library.AddToSet(SpriteNames.FeltSet,
                library.Add(SpriteNames.Felt(index), FeltPainter.Width, FeltPainter.Height, () => FeltPainter.Paint(index, text)));
            library.Add(SpriteNames.FeltCloth(index), FeltPainter.ClothWidth, FeltPainter.ClothHeight, () => FeltPainter.PaintCloth(index), opaque: true);
        }
    }
}
