namespace Velmora.Rules;

/// <summary>
/// Where the offer buttons shown in a game stand: one in the middle slot, two in slots 2 and 4,
/// three in slots 1, 3 and 5. It only places buttons; it never switches one on or off.
/// </summary>
public static class OfferLayout
{
    public static OfferSlots Place(int shownCount, bool split, bool doubleDown, bool insurance)
    {
        const int stays = OfferSlots.Stays;
        return shownCount switch
        {
            3 when split && doubleDown && insurance => new OfferSlots(1, 3, 5),
            2 when insurance => new OfferSlots(2, split ? 4 : stays, doubleDown ? 4 : stays),
            2 => new OfferSlots(stays, 2, 4),
            1 => new OfferSlots(insurance ? 3 : stays, split ? 3 : stays, doubleDown ? 3 : stays),
            _ => new OfferSlots(stays, stays, stays),
        };
    }
}
