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
        Shoe.Renew(cards, HowManyDecksToPlay, Game.Random);
        if (SplitHack)
        {
            Shoe.PlaceOnTop(cards, Shoe.SplitPair);
        }

        if (AcesHack)
        {
            Shoe.PlaceOnTop(cards, Shoe.AcesRun);
        }

        if (StackedShoe is { } top)
        {
            Shoe.PlaceOnTop(cards, top);
        }

        shuffleDelay();
    }

    /// <summary>The next card of the shoe; <see cref="DeckPointer"/> is left on its place in the shoe.</summary>
    private int DrawCard()
    {
        var card = Shoe.Draw(cards, ref GlobalCardCounter, Game.Random);
        DeckPointer = GlobalCardCounter - 1;
        return card;
    }
}
