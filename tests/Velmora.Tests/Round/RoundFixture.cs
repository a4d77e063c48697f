using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Tests.Rules;

namespace Velmora.Tests.Round;

/// <summary>
/// A round on its own, with no scene: a shoe that is never shuffled (every new shoe starts with
/// the cards given), what the round tells kept in order, and a game played from a line of presses.
/// </summary>
internal sealed class RoundFixture : IRoundListener, IShuffleRandom
{
    private RoundFixture(TableRules rules, int chips, int bank, bool casino, string shoeTop)
    {
        Round = new TableRound(rules, chips, bank, casino, rules.MinBet, this, this) { StackedTop = Cards(shoeTop) };
    }

    public TableRound Round { get; }

    /// <summary>What the round told, in order: "card Player 0", "hole", "stake DoubleDown", "shoe", "ran out 48 with 4", "split", "finished 0", "settled".</summary>
    public List<string> Told { get; } = new();

    public static RoundFixture Quick(string shoeTop, int chips = 5000, TableRules? rules = null, int bank = 9999999) =>
        new(rules ?? new TableRules { MinBet = 100, MaxBet = 250 }, chips, bank, casino: false, shoeTop);

    public static RoundFixture Casino(string shoeTop, int bank, int chips = 5000) =>
        new(new TableRules { MinBet = 100, MaxBet = 1000 }, chips, bank, casino: true, shoeTop);

    public static int[] Cards(string ranks)
    {
        var letters = ranks.Replace(" ", "");
        return letters.Select((rank, i) => TestHands.Card(rank, i % 4)).ToArray();
    }

    /// <summary>Begins and deals a game at <paramref name="stake"/>, settling a blackjack as the table does, before the dealer's cards.</summary>
    public RoundFixture Deal(int? stake = null)
    {
        if (stake is { } chosen)
            Round.ChooseStake(chosen);
        Assert.True(Round.Begin());
        if (Round.ShoeDue)
            Round.RenewShoe();
        Round.DealPlayerCards();
        if (Round.Phase == RoundPhase.Settling)
            Round.Settle();
        Round.DealDealerCards();
        return this;
    }

    /// <summary>Presses from a line (H hit, S stand, D double down, P split, I insurance), each taken, then settles.</summary>
    public RoundFixture Play(string presses)
    {
        foreach (var press in presses.Replace(" ", ""))
            Assert.Equal(ActionOutcome.Taken, Round.Act(Press(press)));
        if (Round.Phase == RoundPhase.Settling)
            Round.Settle();
        return this;
    }

    /// <summary>The next game: the last one cleared away and this one dealt.</summary>
    public RoundFixture Next(int? stake = null)
    {
        Round.EndGame();
        return Deal(stake);
    }

    public static PlayerAction Press(char letter) => letter switch
    {
        'H' => PlayerAction.Hit,
        'S' => PlayerAction.Stand,
        'D' => PlayerAction.DoubleDown,
        'P' => PlayerAction.Split,
        'I' => PlayerAction.Insurance,
        _ => throw new ArgumentException($"No press '{letter}'."),
    };

    public int[] CardsOf(TableHand hand) => Round.Cards(hand).ToArray().Where(card => card != CardIndex.Empty).ToArray();

    public IReadOnlyList<HandResult> Results => Round.Settlement!.Hands.Select(hand => hand.Result).ToArray();

    // The shoe is never shuffled: each swap is with the card itself.
    int IShuffleRandom.Next(int min, int max) => max - 1;

    void IRoundListener.ShoeRenewed(IReadOnlyList<int> shoe, bool firstOfVisit) => Told.Add("shoe");

    void IRoundListener.ShoeRanOut(int cardsAdded) =>
        Told.Add($"ran out {cardsAdded} with {Enum.GetValues<TableHand>().Sum(hand => Hand.CardCount(Round.Cards(hand)))}");

    void IRoundListener.CardDealt(TableHand hand, int place, int card, int shoePosition) => Told.Add($"card {hand} {place}");

    void IRoundListener.HoleCardTurned() => Told.Add("hole");

    void IRoundListener.StakeAdded(PlayerAction action) => Told.Add($"stake {action}");

    void IRoundListener.HandsSplit() => Told.Add("split");

    void IRoundListener.SplitHandFinished(int seat) => Told.Add($"finished {seat}");

    void IRoundListener.Settled(Settlement settlement) => Told.Add("settled");
}
