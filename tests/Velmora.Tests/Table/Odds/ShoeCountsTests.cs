/*
 * Checks that TakenKey is enough to set another shoe to the same state, and that a shoe refuses
 * cards it does not hold. The tests take cards by class, then compare the key, the total left and
 * the count of a class.
 */
using Velmora.Blackjack.Odds;

namespace Velmora.Tests.Table.Odds;

/// <summary>A shoe set again from the key of the cards taken out of it, and the cards it can no longer give.</summary>
public class ShoeCountsTests
{
    [Fact]
    public void A_shoe_restored_from_a_key_holds_the_cards_of_the_shoe_the_key_was_taken_from()
    {
        var dealt = ShoeCounts.Full(2);
        foreach (var c in new[] { 0, CardClass.Ten, CardClass.Ten, CardClass.Ace, 4, CardClass.Ten })
            dealt.Take(c);
        var restored = ShoeCounts.Full(2);
        // This shoe is no longer full, so Restore has to replace what was taken from it rather
        // than add to it.
        restored.Take(3);

        restored.Restore(dealt.TakenKey);

        Assert.Equal(dealt.TakenKey, restored.TakenKey);
        Assert.Equal(dealt.Left, restored.Left);
        for (var c = 0; c < CardClass.Count; c++)
            Assert.Equal(dealt[c], restored[c]);
    }

    [Fact]
    public void A_key_that_takes_more_cards_of_a_class_than_the_shoe_holds_is_refused()
    {
        var twoDecks = ShoeCounts.Full(2);
        // Two decks hold eight aces, so five can go; one deck holds four and cannot match the key.
        for (var i = 0; i < 5; i++)
            twoDecks.Take(CardClass.Ace);
        var oneDeck = ShoeCounts.Full(1);

        Assert.Throws<ArgumentOutOfRangeException>(() => oneDeck.Restore(twoDecks.TakenKey));
    }

    [Fact]
    public void A_class_the_shoe_has_run_out_of_cannot_be_taken_and_the_shoe_stays_as_it_was()
    {
        var shoe = ShoeCounts.Of([0, 0, 0, 0, 0, 0, 0, 0, 1, 1]);
        shoe.Take(CardClass.Ace);
        var key = shoe.TakenKey;

        Assert.Throws<InvalidOperationException>(() => shoe.Take(CardClass.Ace));
        // Class 0 was empty from the start, unlike the ace, which has just run out.
        Assert.Throws<InvalidOperationException>(() => shoe.Take(0));
        Assert.Equal((key, 1, 1), (shoe.TakenKey, shoe.Left, shoe[CardClass.Ten]));
    }
}
