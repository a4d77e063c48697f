/*
 * Checks which slot each offer button takes for the number of buttons shown.
 */
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class OfferLayoutTests
{
    /// <summary>
    /// Three buttons take slots 1, 3 and 5, two take 2 and 4, one takes 3, in the order insurance,
    /// split, double down. Slot 0 means not placed, also when count and flags disagree.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, true, 1, 3, 5)]
    [InlineData(3, false, false, false, 0, 0, 0)]
    [InlineData(3, true, true, false, 0, 0, 0)]
    [InlineData(2, false, true, true, 2, 0, 4)]
    [InlineData(2, true, false, true, 2, 4, 0)]
    [InlineData(2, true, true, false, 0, 2, 4)]
    [InlineData(1, true, false, false, 0, 3, 0)]
    [InlineData(1, false, false, true, 3, 0, 0)]
    [InlineData(0, true, true, true, 0, 0, 0)]
    [InlineData(4, true, true, true, 0, 0, 0)]
    public void Offer_buttons_take_their_slots(
        int shown, bool split, bool doubleDown, bool insurance, int insuranceSlot, int splitSlot, int doubleDownSlot) =>
        Assert.Equal(
            new OfferSlots(insuranceSlot, splitSlot, doubleDownSlot),
            OfferLayout.Place(shown, split, doubleDown, insurance));
}
