/*
 * Holds the fixed table of croupier looks from which CroupierArt takes one per index and
 * CroupierPainter draws the portrait. A position in the list is the croupier's identity, so
 * reordering entries gives existing indices other faces.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Croupiers;

/// <summary>The croupiers in croupier-index order; 1 is Daphne of the quick table.</summary>
internal static class CroupierLooks
{
    /// <summary>
    /// These colours must stay above the list: static fields are initialised in the order written,
    /// and a list built first would read them while still unset.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xF6D5BC);
    private static readonly Color Light = Color.Hex(0xEAC09E);
    private static readonly Color Tan = Color.Hex(0xC98E62);
    private static readonly Color Deep = Color.Hex(0x7A4A2E);
    private static readonly Color Black = Color.Hex(0x18181C);

    /// <summary>
    /// Even the bald look needs a hair colour, because the painter uses it for eyebrows and beard.
    /// </summary>
    public static readonly IReadOnlyList<CroupierLook> All =
    [
        new(Light, Color.Hex(0x3B2618), HairStyle.Short, Color.Hex(0x5A3A22), Black, Color.Hex(0xB3162A), Color.Hex(0x1F6F6A)),
        new(Fair, Color.Hex(0x9A3A1C), HairStyle.Bob, Color.Hex(0x3E8A4E), Color.Hex(0x6E1426), Black, Color.Hex(0xC89B3C), Lipstick: true),
        new(Light, Color.Hex(0xE6C06A), HairStyle.Long, Color.Hex(0x3C74B8), Color.Hex(0x1B2A4E), ArtPalette.Gold, Color.Hex(0x7A2E4E), Lipstick: true),
        new(Deep, Color.Hex(0x141010), HairStyle.Bald, Color.Hex(0x3A2416), Color.Hex(0x124A32), Black, Color.Hex(0x3B5C8C), Beard: true),
        new(Tan, Color.Hex(0x17130F), HairStyle.Bun, Color.Hex(0x3A2616), Black, Color.Hex(0xC01E35), Color.Hex(0x5A7B3A), Lipstick: true),
        new(Light, Color.Hex(0xB9BCC2), HairStyle.Short, Color.Hex(0x4E6A80), Color.Hex(0x34373E), Color.Hex(0x7E1530), Color.Hex(0x8A5A2C), Moustache: true),
        new(Deep, Color.Hex(0x16110E), HairStyle.Curly, Color.Hex(0x3A2416), Color.Hex(0x4A2470), ArtPalette.Gold, Color.Hex(0xB06A3A), Lipstick: true),
        new(Fair, Color.Hex(0xB5531E), HairStyle.Short, Color.Hex(0x3E7A9A), Color.Hex(0x1D4B98), Black, Color.Hex(0x7E2A2A)),
    ];
}
