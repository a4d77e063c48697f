using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>The colours of one court card: the robe in the suit's colour, trimmed with gold and a contrasting hue.</summary>
internal sealed record CourtColors(Color Robe, Color Trim, Color Ground, Color Hair, Color Skin)
{
    private static readonly Color[] Hairs = [Color.Hex(0x8A8F98), Color.Hex(0xE2B44F), Color.Hex(0x6B3F1F)];

    /// <param name="card">The court card.</param>
    /// <param name="ink">The suit's ink on this card: a black card's robe is navy, any other wears the ink.</param>
    public static CourtColors For(CardRank card, Color ink)
    {
        var red = card.IsRed;
        var robe = ink == ArtPalette.SuitBlack ? Color.Hex(0x23386E) : ink;
        var trim = ink == ArtPalette.SuitRed ? Color.Hex(0x23386E) : ArtPalette.SuitRed;
        var ground = red ? Color.Hex(0xFBF0DC) : Color.Hex(0xEEF1F6);
        var hair = card.RankIndex switch
        {
            11 => Hairs[0],
            10 => Hairs[1],
            _ => Hairs[2],
        };
        return new CourtColors(robe, trim, ground, hair, Color.Hex(0xF2D2AE));
    }
}
