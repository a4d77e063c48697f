/*
 * Holds the data that tells one casino logo from another, while LogoPainter holds the drawing they
 * share. LogoArt takes All[i - 1] for logo i and hands it to LogoPainter.Paint, which picks a
 * method by layout and calls the entry's motif with a canvas, a centre and a size. Motifs place
 * their parts as fractions of that size because the layouts pass different ones: 104 for Side, 112
 * for Banner, 92 for Seal. Only the Side layout reads the frame, so it has no effect in Banner and
 * Seal entries.
 */
using Velmora.Art.Cards;
using Velmora.Art.Emblems;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Logos;

/// <summary>The campaign's twelve casinos' logos, in logo-index order from 1.</summary>
internal static class CasinoLogos
{
    /// <summary>
    /// These three colours must stay above All: static fields are initialised in textual order, so
    /// a list built first would take their default values.
    /// </summary>
    private static readonly Color Gold = ArtPalette.Gold;
    private static readonly Color Silver = Color.Hex(0xD8DEE6);
    private static readonly Color Cream = ArtPalette.Cream;

    /// <summary>
    /// An entry's position is its logo number less one, so reordering entries changes which logo a
    /// number shows, and LogoArt needs at least SpriteNames.LogoCount - 1 of them. Gradients are
    /// made inside the motifs because their ends depend on y and s: at y = 100 and s = 104 a
    /// vertical one runs from 48 to 152.
    /// </summary>
    public static readonly IReadOnlyList<LogoDesign> All =
    [
        new("Port Marlowe", LogoLayout.Side, LogoFrame.Circle, Color.Hex(0x14305A), Gold, Cream,
            (c, x, y, s) => LuckMotifs.Anchor(c, x, y, s, ArtPalette.GoldBrush(y - s / 2f, y + s / 2f))),
        new("Copperhall", LogoLayout.Banner, LogoFrame.Circle, Color.Hex(0x5A2A16), Color.Hex(0xE08A4E), Color.Hex(0xFFE7CF),
            (c, x, y, s) => RoyalMotifs.Crown(c, x, y, s, LinearGradient.Vertical(y - s / 2f, y + s / 2f, Color.Hex(0xF6BE8A), Color.Hex(0xB8612E)), Color.Hex(0x2F7FD0))),
        new("Silver Comet", LogoLayout.Seal, LogoFrame.Circle, Color.Hex(0x1A2440), Silver, Color.White,
            (c, x, y, s) => RoyalMotifs.Comet(c, x, y, s, Silver)),
        // Shown tinted black at its table, so it is drawn in white alone.
        new("Lucky Fenwick", LogoLayout.Side, LogoFrame.Circle, Color.Clear, Color.White, Color.White,
            (c, x, y, s) => LuckMotifs.Horseshoe(c, x, y, s, Color.White, Color.White.WithAlpha(0.3f))),
        new("Amarune Oasis", LogoLayout.Banner, LogoFrame.Circle, Color.Hex(0x0F5B45), Gold, Cream,
            (c, x, y, s) => NatureMotifs.Palm(c, x, y, s, Color.Hex(0xB07A3E), Color.Hex(0x49C27A))),
        new("Night Heron", LogoLayout.Side, LogoFrame.Hexagon, Color.Hex(0x2A1746), Silver, Color.Hex(0xE8DDFB),
            (c, x, y, s) =>
            {
                // The crescent is moved left to leave room for the stars on its right: with x = 96
                // and s = 104 it is centred at 90.8 and the stars at about 123 and 129.
                RoyalMotifs.Crescent(c, x - 0.05f * s, y, s * 0.95f, Color.Hex(0xF3EBC8));
                RoyalMotifs.Star(c, x + 0.26f * s, y - 0.22f * s, 0.09f * s, Silver);
                RoyalMotifs.Star(c, x + 0.32f * s, y + 0.08f * s, 0.06f * s, Silver);
            }),
        new("Ruby Ace", LogoLayout.Seal, LogoFrame.Circle, Color.Hex(0x6E0F1C), Gold, Cream,
            (c, x, y, s) =>
            {
                // The spade is drawn first, so the heart covers it where they meet. With s = 92
                // their centres lie 18.4 either side of x.
                LuckMotifs.Card(c, x - 0.2f * s, y + 0.03f * s, s * 0.82f, -0.26f, Suit.Spades, ArtPalette.SuitBlack);
                LuckMotifs.Card(c, x + 0.2f * s, y, s * 0.82f, 0.22f, Suit.Hearts, ArtPalette.SuitRed);
            }),
        new("Sunreach", LogoLayout.Banner, LogoFrame.Circle, Color.Hex(0x7A2E0C), Color.Hex(0xFFC247), Color.Hex(0xFFF1D0),
            (c, x, y, s) => RoyalMotifs.Sun(c, x, y, s, LinearGradient.Vertical(y - s / 2f, y + s / 2f, Color.Hex(0xFFD25E), Color.Hex(0xF07A1E)),
                new RadialGradient(x - s * 0.08f, y - s * 0.08f, s * 0.3f, Color.Hex(0xFFF4B8), Color.Hex(0xFFB02E)))),
        new("Dicewood", LogoLayout.Side, LogoFrame.Shield, Color.Hex(0x3B2415), Color.Hex(0xCFA46A), Color.Hex(0xFBE9CF),
            (c, x, y, s) => LuckMotifs.Dice(c, x, y, s, Color.Hex(0xF8F3E6), Color.Hex(0xB3122B))),
        new("Velvet Rose", LogoLayout.Seal, LogoFrame.Circle, Color.Hex(0x3E0A26), Color.Hex(0xF2A5C0), Color.Hex(0xFFE3EE),
            (c, x, y, s) => NatureMotifs.Rose(c, x, y, s, Color.Hex(0xE0245E), Color.Hex(0x3E9B52))),
        new("Stormcrest", LogoLayout.Banner, LogoFrame.Circle, Color.Hex(0x23303F), Color.Hex(0xFFD23F), Color.White,
            (c, x, y, s) => NatureMotifs.StormPeak(c, x, y, s, Color.Hex(0x6F8196), Color.White, Color.Hex(0xFFD23F))),
        new("Veyra Diamond", LogoLayout.Side, LogoFrame.Diamond, Color.Hex(0x0B3440), Color.Hex(0x7FE3F0), Color.Hex(0xE2FBFF),
            (c, x, y, s) => RoyalMotifs.Gem(c, x, y + 0.04f * s, s, Color.Hex(0x3FC8E4))),
    ];
}
