using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Rules;

namespace Velmora.Table;

/// <summary>The shoe: built and shuffled at the first game of a visit, renewed when its games are used up.</summary>
public sealed partial class Dealer
{
    /// <summary>Renews the shoe when the games per shoe are used up, then deals.</summary>
    private void InGameShuffle()
    {
        Game.Log.Write("InGameShuff Yabtım");
        GlobalCardCounter = 0;
        DeckPointer = 0;
        DealerChangeCounter = 0;
        PlayerChangeCounter = 0;
        foreach (var seat in _splitSeats)
        {
            seat.Counter = 0;
        }

        if (ShoeRenewal.IsDue(ShuffleCounter, WhenToShuffleAgain))
        {
            ShuffleCounter = 0;
            Shuffle();
        }
    }

    /// <summary>Builds and shuffles a new shoe, lays the developer switches' cards on top, then deals.</summary>
    private void Shuffle()
    {
        Game.Log.Write("First shuffle yabdım");
        GlobalCardCounter = 0;
        DeckPointer = 0;
        Shoe.Renew(cards, HowManyDecksToPlay, new GameShuffleRandom(Game.Random));
        if (StackedShoe is { } top)
        {
            Shoe.PlaceOnTop(cards, top);
        }

        shuffleDelay();
    }

    /// <summary>
    /// The next card of the shoe; <see cref="DeckPointer"/> is left on its place in the shoe. A shoe
    /// used up before its games are over goes on with the cards that are not on the table.
    /// </summary>
    private int DrawCard()
    {
        if (GlobalCardCounter >= cards.Count)
        {
            var added = Shoe.AddCardsOffTable(cards, HowManyDecksToPlay, [PlayerHand, DealerHand, SplitHand1, SplitHand2], new GameShuffleRandom(Game.Random));
            Game.Log.Write($"The shoe ran out; the {added} cards off the table make a fresh shoe.");
        }

        var card = cards[GlobalCardCounter++];
        DeckPointer = GlobalCardCounter - 1;
        return card;
    }

    /// <summary>A count the shoe cannot be played with is brought into range, with one log line.</summary>
    private int Playable(int count, int min, int max, string what)
    {
        var playable = Math.Clamp(count, min, max);
        if (playable != count)
        {
            Game.Log.Write($"A table cannot play {count} {what}; it plays {playable}.");
        }

        return playable;
    }
}
