/*
 * Binds the names of the interface sprites to the painters that draw them. Register hands each
 * name and a paint delegate to Add, which looks up the size in SizeOf and passes all of it to the
 * sprite library. No painter is run here, so the sizes are declared by hand and must agree with
 * the canvases the painters create.
 */
using Velmora.Art.Icons;
using Velmora.Engine.Drawing;

namespace Velmora.Art.Ui;

/// <summary>Registers the panels, buttons, badges, markers, the table's rule and score plaques, and the particles.</summary>
internal static class UiArt
{
    public static void Register(SpriteLibrary library, ITextPainter text)
    {
        Add(library, SpriteNames.Panel, UiPainter.Panel);
        Add(library, SpriteNames.Button, () => UiPainter.Button(false));
        Add(library, SpriteNames.ButtonGold, () => UiPainter.Button(true));
        Add(library, SpriteNames.Tick, () => UiPainter.Badge(Color.Hex(0x2FA84F), StatusIcons.Tick));
        Add(library, SpriteNames.Cross, () => UiPainter.Badge(Color.Hex(0xD2343A), StatusIcons.Cross));
        Add(library, SpriteNames.InsuranceMarker, UiPainter.InsuranceMarker);
        Add(library, SpriteNames.SplitMarker, UiPainter.SplitMarker);
        // The plaque delegates capture the text painter, so it must stay usable for as long as the
        // library may still call them.
        Add(library, SpriteNames.BlackjackPays, () => HudPlaquePainter.Payout("BLACKJACK PAYS 3 TO 2", text));
        Add(library, SpriteNames.InsurancePays, () => HudPlaquePainter.Payout("INSURANCE PAYS 2 TO 1", text));
        Add(library, SpriteNames.SplitRule, () => HudPlaquePainter.Rule("SPLIT", text));
        Add(library, SpriteNames.DoubleDownRule, () => HudPlaquePainter.Rule("DOUBLE", text));
        Add(library, SpriteNames.EasyRule, () => HudPlaquePainter.Rule("EASY", text));
        Add(library, SpriteNames.ShuffleRule, () => HudPlaquePainter.Rule("SHUFFLE", text));
        Add(library, SpriteNames.DeckRule, () => HudPlaquePainter.Rule("DECKS", text));
        Add(library, SpriteNames.PlayerPoints, () => HudPlaquePainter.Score("PLAYER", Color.Hex(0x2E7D4F), text));
        Add(library, SpriteNames.DealerPoints, () => HudPlaquePainter.Score("DEALER", Color.Hex(0x8E1B27), text));
        Add(library, SpriteNames.Split1Points, () => HudPlaquePainter.Score("SPLIT 1", Color.Hex(0x1F4FA8), text));
        Add(library, SpriteNames.Split2Points, () => HudPlaquePainter.Score("SPLIT 2", Color.Hex(0x6A2C9A), text));
        Add(library, SpriteNames.Sparkle, EffectPainter.Sparkle);
        Add(library, SpriteNames.Confetti, EffectPainter.Confetti);
        // Marked opaque because the painter fills the whole canvas with cloth before drawing the
        // faint lattice and suits over it.
        Add(library, SpriteNames.MenuBackdrop, MenuBackdropPainter.Paint, opaque: true);
        Add(library, SpriteNames.Gift, GiftPainter.Paint);
    }

    /// <summary>Adds a sprite sized by the picture its painter makes.</summary>
    private static void Add(SpriteLibrary library, string name, Func<Picture> paint, bool opaque = false)
    {
        // The size is found by name, without looking at the picture.
        var (width, height) = SizeOf(name);
        library.Add(name, width, height, paint, opaque: opaque);
    }

    /// <summary>
    /// The five rule plaques, such as SplitRule, have no arm of their own and take the last one,
    /// 220 by 56. A newly registered name without an arm gets that size too, with no error, so add
    /// one for any sprite of another size. Plain numbers repeat a canvas size written inside the
    /// painter; the named constants are shared with it.
    /// </summary>
    private static (int Width, int Height) SizeOf(string name) => name switch
    {
        SpriteNames.Panel => (256, 192),
        SpriteNames.Button or SpriteNames.ButtonGold => (320, 96),
        SpriteNames.Tick or SpriteNames.Cross => (64, 64),
        SpriteNames.InsuranceMarker => (96, 96),
        SpriteNames.SplitMarker => (160, 160),
        SpriteNames.BlackjackPays or SpriteNames.InsurancePays => (HudPlaquePainter.PayoutWidth, HudPlaquePainter.Height),
        SpriteNames.PlayerPoints or SpriteNames.DealerPoints or SpriteNames.Split1Points or SpriteNames.Split2Points =>
            (HudPlaquePainter.ScoreWidth, HudPlaquePainter.Height),
        SpriteNames.Sparkle => (48, 48),
        SpriteNames.Confetti => (16, 24),
        SpriteNames.MenuBackdrop => (MenuBackdropPainter.Width, MenuBackdropPainter.Height),
        SpriteNames.Gift => (GiftPainter.Size, GiftPainter.Size),
        _ => (HudPlaquePainter.RuleWidth, HudPlaquePainter.Height),
    };
}
