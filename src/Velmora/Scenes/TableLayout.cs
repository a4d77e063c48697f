using System.Numerics;

namespace Velmora.Scenes;

/// <summary>
/// Where things stand on the table. World places are in world units (y up, 100 reference pixels
/// to the unit, the origin at the centre of the window); control places in reference pixels from
/// the canvas centre (y down). The dealer's hand sits at the top, the player's below the felt's
/// print, the split hands to either side of it; the pot lies to the right of the print, clear of
/// its words, and the shoe is at the top right.
/// </summary>
public static class TableLayout
{
    public static readonly Vector2 Shoe = new(5.35f, 1.75f);
    public static readonly Vector2 Discard = new(-7.6f, 1.75f);
    public static readonly Vector2 DealerHand = new(-0.55f, 1.85f);
    public static readonly Vector2 PlayerHand = new(-0.55f, -1.45f);
    public static readonly Vector2 SplitHand1 = new(-2.95f, -1.45f);
    public static readonly Vector2 SplitHand2 = new(2.3f, -1.45f);
    public static readonly Vector2 ShuffleLeft = new(-7.5f, 0.2f);
    public static readonly Vector2 ShuffleRight = new(7.5f, 0.2f);
    public static readonly Vector2 ShuffleCentre = new(0f, 0.2f);
    public static readonly Vector2 Pot = new(3.9f, 0.35f);
    public static readonly Vector2 PlayerStack = new(-4.9f, -2.05f);
    public static readonly Vector2 DealerStack = new(4.95f, -0.35f);

    /// <summary>Width of a card and of a chip, in world units.</summary>
    public const float CardWidth = 1f;
    public const float ChipWidth = 0.42f;

    /// <summary>The hands' boxes are sized in box units, drawn at this scale.</summary>
    public const float BoxScale = 0.5f;

    /// <summary>The row of buttons along the bottom edge.</summary>
    public const float ButtonRowY = 310f;

    public const float OfferSlotSpacing = 125f;

    /// <summary>Offer slot 1 to 5, left to right across the middle of the button row.</summary>
    public static Vector2 OfferSlot(int slot) => new((slot - 3) * OfferSlotSpacing, ButtonRowY);
}
