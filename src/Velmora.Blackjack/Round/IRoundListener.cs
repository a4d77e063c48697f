using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Round;

/// <summary>
/// What happens at the table, told as it happens, in order, inside the round's own calls: a
/// listener sees the table as the event leaves it. Each event is optional to listen to.
/// </summary>
public interface IRoundListener
{
    /// <summary>A new shoe is built and shuffled; <paramref name="firstOfVisit"/> for the visit's first game.</summary>
    void ShoeRenewed(IReadOnlyList<int> shoe, bool firstOfVisit)
    {
    }

    /// <summary>The shoe ran out within its games: the cards off the table were added, shuffled.</summary>
    void ShoeRanOut(int cardsAdded)
    {
    }

    /// <summary>
    /// A card to a place of a hand; <paramref name="shoePosition"/> is its place in the shoe. The
    /// dealer's place 0 is the hole card, dealt face down.
    /// </summary>
    void CardDealt(TableHand hand, int place, int card, int shoePosition)
    {
    }

    /// <summary>The dealer's hole card is turned face up (again, when it is already).</summary>
    void HoleCardTurned()
    {
    }

    /// <summary>A double down, a split or insurance was taken: its stake goes on the table before any card it brings.</summary>
    void StakeAdded(PlayerAction action)
    {
    }

    /// <summary>The pair became two hands of one card each; the first is in play.</summary>
    void HandsSplit()
    {
    }

    /// <summary>A split hand is done; the next one is in play unless it was the last.</summary>
    void SplitHandFinished(int seat)
    {
    }

    /// <summary>The game is settled: its chips have moved.</summary>
    void Settled(Settlement settlement)
    {
    }
}
