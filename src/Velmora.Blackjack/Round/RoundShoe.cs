using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;

namespace Velmora.Blackjack.Round;

/// <summary>
/// The shoe over a visit to the table: built and shuffled for the visit's first game, renewed when
/// its games are used up, dealt from where the last game stopped, and topped up with the cards off
/// the table should it run out within its games.
/// </summary>
internal sealed class RoundShoe
{
    private readonly List<int> _cards = new();
    private readonly IShuffleRandom _random;
    private int _next;

    public RoundShoe(IShuffleRandom random) => _random = random;

    public IReadOnlyList<int> Cards => _cards;

    /// <summary>The place in the shoe of the next card.</summary>
    public int Next => _next;

    /// <summary>No game of the visit has been dealt yet.</summary>
    public bool FirstOfVisit { get; private set; } = true;

    /// <summary>Games dealt from the shoe since it was renewed; the visit's first shoe counts from 0 too.</summary>
    public int GamesSinceRenewal { get; private set; }

    /// <summary>Cards laid on top of every new shoe, in dealing order, for tests and checks.</summary>
    public int[]? StackedTop { get; set; }

    public bool IsDue(int gamesPerShoe) => FirstOfVisit || ShoeRenewal.IsDue(GamesSinceRenewal, gamesPerShoe);

    public void Renew(int decks)
    {
        if (!FirstOfVisit)
            GamesSinceRenewal = 0;
        _next = 0;
        Shoe.Renew(_cards, decks, _random);
        if (StackedTop is { } top)
            Shoe.PlaceOnTop(_cards, top);
    }

    /// <summary>The next card; a shoe used up goes on with the cards of <paramref name="decks"/> decks not in <paramref name="onTable"/>.</summary>
    public int Draw(int decks, ReadOnlySpan<int[]> onTable, out int cardsAdded)
    {
        cardsAdded = _next >= _cards.Count ? Shoe.AddCardsOffTable(_cards, decks, onTable, _random) : 0;
        return _cards[_next++];
    }

    /// <summary>A dealt game counts against the shoe and ends the visit's first game.</summary>
    public void CountGame()
    {
        FirstOfVisit = false;
        GamesSinceRenewal++;
    }
}
