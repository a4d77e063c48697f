using Velmora.Engine.Drawing;

namespace Velmora.Art.Chips;

/// <summary>Registers the chip faces.</summary>
internal static class ChipArt
{
    /// <summary>Chips are drawn in the world at 0.4 units across.</summary>
    private const float PixelsPerUnit = 320f;

    public static void Register(SpriteLibrary library)
    {
        for (var i = 0; i < SpriteNames.ChipCount; i++)
        {
            var index = i;
            library.AddToSet(SpriteNames.ChipSet,
                library.Add(SpriteNames.Chip(index), ChipPainter.Size, ChipPainter.Size, () => ChipPainter.Paint(index), PixelsPerUnit));
        }
    }
}
