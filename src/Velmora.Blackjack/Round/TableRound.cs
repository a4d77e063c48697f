using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;

namespace Velmora.Blackjack.Round;

/// <summary>
/// The table's games, one after another, over a visit: the shoe, the stakes, the hands, what is
/// on offer, the player's presses and the settlement. It knows nothing of time or of what the
/// table shows; whoever runs it calls each step when its moment comes (<see cref="Begin"/>,
/// <see cref="RenewShoe"/> when <see cref="ShoeDue"/>, <see cref="DealPlayerCards"/>,
/// <see cref="DealDealerCards"/>, <see cref="Act"/> while it is the player's turn,
/// <see cref="Settle"/> once the turns are over, <see cref="EndGame"/>) and hears what happened
/// from its <see cref="IRoundListener"/>.
/// </summary>
/// <remarks>
/// The table's own ways, kept as it has always played them: a player's blackjack is paid as soon
/// as the player's two cards are dealt, before the dealer's cards come, so it wins whatever the
/// dealer then holds; the dealer's blackjack counts only with its ace face up and is otherwise a
/// plain 21; a split hand starts from one card and stops by itself at 21 or over; a hit on a hand
/// with every place taken stands; the stake chosen after a double down is the stake before it.
/// </remarks>
public sealed class TableRound
{
    private readonly IRoundListener _listener;
    private readonly RoundShoe _shoe;
    private readonly bool _bankCanBeEmptied;
    private readonly int[] _player = NewHand();
    private readonly int[] _dealer = NewHand();
    private readonly SplitHand[] _seats = [new(), new()];
    private readonly int[][] _onTable;
    private readonly List<PlayerAction> _presses = new();
    private int _playerDrawn;
    private int _dealerDrawn;
    private bool _holeTurned;

    /// <param name="rules">The table's rules and stakes.</param>
    /// <param name="playerChips">The chips the player sits down with.</param>
    /// <param name="bankChips">The chips of the house's bank.</param>
    /// <param name="bankCanBeEmptied">Whether emptying the bank conquers the table (a casino) or not (the quick table).</param>
    /// <param name="firstStake">The stake of the first game unless another is chosen.</param>
    /// <param name="random">The numbers the shoe is shuffled with.</param>
    /// <param name="listener">Who hears what happens; none by default.</param>
    public TableRound(TableRules rules, int playerChips, int bankChips, bool bankCanBeEmptied, int firstStake, IShuffleRandom random, IRoundListener? listener = null)
    {
        Rules = rules;
        PlayerChips = playerChips;
        BankChips = bankChips;
        _bankCanBeEmptied = bankCanBeEmptied;
        NextStake = firstStake;
        _listener = listener ?? NoListener.Instance;
        _shoe = new RoundShoe(random);
        _onTable = [_player, _dealer, _seats[0].Cards, _seats[1].Cards];
    }

    public TableRules Rules { get; private set; }

    public RoundPhase Phase { get; private set; }

    public int PlayerChips { get; private set; }

    public int BankChips { get; private set; }

    /// <summary>The stake of the game in play (doubled by a double down; each split hand plays it).</summary>
    public int Stake { get; private set; }

    public int InsuranceStake { get; private set; }

    /// <summary>The stake the next game begins with, lowered then to the chips held.</summary>
    public int NextStake { get; private set; }

    /// <summary>What the player may press now.</summary>
    public PlayerActions Offered { get; private set; }

    /// <summary>The presses the round took this game, in order.</summary>
    public IReadOnlyList<PlayerAction> Presses => _presses;

    /// <summary>A number that changes with every step of the round, cheap to compare every frame.</summary>
    public int Revision { get; private set; }

    public bool PlayerCardsDealt { get; private set; }

    public bool DealerCardsDealt { get; private set; }

    public bool PlayerHasBlackjack { get; private set; }

    public bool DealerHasBlackjack => DealerCardsDealt && Naturals.IsDealerNatural(_dealer);

    public bool DoubledDown { get; private set; }

    public bool Insured { get; private set; }

    public bool IsSplit { get; private set; }

    /// <summary>The split hand in play, 0 or 1; 2 once both are done; 0 without a split.</summary>
    public int SeatInPlay { get; private set; }

    /// <summary>The settlement of the game, once it is settled.</summary>
    public Settlement? Settlement { get; private set; }

    /// <summary>Whether the player can cover the table's minimum stake.</summary>
    public bool CanCoverMinimum => Stakes.CanCover(PlayerChips, Rules.MinBet);

    /// <summary>Whether the player can cover the stake chosen for the next game.</summary>
    public bool CanCoverNextStake => Stakes.CanCover(PlayerChips, NextStake);

    /// <summary>Whether the game about to be dealt renews the shoe first.</summary>
    public bool ShoeDue => _shoe.IsDue(Rules.GamesPerShoe);

    /// <summary>The shoe in dealing order, and the place of its next card.</summary>
    public IReadOnlyList<int> Shoe => _shoe.Cards;

    public int NextCard => _shoe.Next;

    /// <summary>Games dealt since the shoe was renewed.</summary>
    public int GamesSinceShoeRenewal => _shoe.GamesSinceRenewal;

    /// <summary>Cards laid on top of every new shoe, in dealing order, for tests and checks.</summary>
    public int[]? StackedTop
    {
        get => _shoe.StackedTop;
        set => _shoe.StackedTop = value;
    }

    /// <summary>A hand's 11 places; -1 is an empty place. The player's hand is empty after a split.</summary>
    public ReadOnlySpan<int> Cards(TableHand hand) => HandArray(hand);

    public HandValue Value(TableHand hand) => HandValue.Of(HandArray(hand));

    /// <summary>Whether a split hand went bust without easy mode, lost whatever the dealer does.</summary>
    public bool IsLost(int seat) => _seats[seat].IsLost;

    public void ChooseStake(int stake) => NextStake = stake;

    /// <summary>After a break paid the player: the chips they hold now and the stakes the table takes from them.</summary>
    public void ResumeAfterBreak(int playerChips, int minBet, int maxBet)
    {
        PlayerChips = playerChips;
        Rules = Rules with { MinBet = minBet, MaxBet = maxBet };
        Revision++;
    }

    /// <summary>
    /// Begins the next game at the chosen stake, lowered to the chips held; false, with nothing
    /// dealt, when the player cannot cover the table's minimum.
    /// </summary>
    public bool Begin()
    {
        Require(RoundPhase.Betting);
        Stake = Stakes.Affordable(NextStake, PlayerChips);
        Revision++;
        if (!CanCoverMinimum)
            return false;

        Phase = RoundPhase.Dealing;
        return true;
    }

    /// <summary>Builds and shuffles a new shoe: the game's first step when <see cref="ShoeDue"/>.</summary>
    public void RenewShoe()
    {
        Require(RoundPhase.Dealing);
        var first = _shoe.FirstOfVisit;
        _shoe.Renew(Rules.Decks);
        Revision++;
        _listener.ShoeRenewed(_shoe.Cards, first);
    }

    /// <summary>
    /// The player's two cards. A pair opens the split and a total in range the double down; a
    /// blackjack ends the game's turns at once, to be paid before the dealer's cards come.
    /// </summary>
    public void DealPlayerCards()
    {
        Require(RoundPhase.Dealing);
        DrawTo(TableHand.Player, 0);
        DrawTo(TableHand.Player, 1);
        PlayerCardsDealt = true;
        if (Offers.CanSplit(_player, Rules.SplitJack))
            Offered |= PlayerActions.Split;
        if (Offers.CanDoubleDown(_player, Rules.DoubleJack, PlayerChips, Stake))
            Offered |= PlayerActions.DoubleDown;
        if (Naturals.IsNatural(_player))
        {
            PlayerHasBlackjack = true;
            Offered = PlayerActions.None;
            Phase = RoundPhase.Settling;
        }
    }

    /// <summary>The dealer's hole card and up card; then the player's turn, with insurance against an ace.</summary>
    public void DealDealerCards()
    {
        if (!PlayerCardsDealt || DealerCardsDealt)
            throw new InvalidOperationException("The dealer's cards follow the player's, once a game.");
        DrawTo(TableHand.Dealer, 0);
        DrawTo(TableHand.Dealer, 1);
        DealerCardsDealt = true;
        if (Phase != RoundPhase.Dealing)
            return;

        Offered |= PlayerActions.Hit | PlayerActions.Stand;
        if (Offers.DealerShowsAce(_dealer))
            Offered |= PlayerActions.Insurance;
        Phase = RoundPhase.PlayerTurn;
    }

    /// <summary>A press of the player for the hand in play.</summary>
    public ActionOutcome Act(PlayerAction action)
    {
        if (Phase != RoundPhase.PlayerTurn || !Offered.Holds(action))
            return ActionOutcome.NotOffered;

        var outcome = action switch
        {
            PlayerAction.Hit => IsSplit ? HitSplitHand() : Hit(),
            PlayerAction.Stand => IsSplit ? StandSplitHand() : Stand(),
            PlayerAction.DoubleDown => DoubleDown(),
            PlayerAction.Split => Split(),
            _ => Insurance(),
        };
        if (outcome == ActionOutcome.Taken)
            Revision++;
        return outcome;
    }

    /// <summary>
    /// The decision the round waits for: the hand in play, the dealer's up card, the other split
    /// hand's cards and the actions on offer among <paramref name="available"/> that the player's
    /// chips cover. Null while there is nothing to decide.
    /// </summary>
    public DecisionPoint? PendingDecision(PlayerActions available = PlayerActions.Hit | PlayerActions.Stand | PlayerActions.Special)
    {
        if (Phase != RoundPhase.PlayerTurn)
            return null;

        var offers = Offered & available & Affordable();
        if (!offers.Holds(PlayerAction.Stand))
            return null;

        if (!IsSplit)
            return new DecisionPoint(CardsOf(_player), _dealer[1], offers);

        return new DecisionPoint(CardsOf(_seats[SeatInPlay].Cards), _dealer[1], offers, CardsOf(_seats[1 - SeatInPlay].Cards));
    }

    /// <summary>Judges and pays the game whose turns are over, and chooses the next game's stake.</summary>
    public void Settle()
    {
        Require(RoundPhase.Settling);
        var settlement = RoundSettlement.Of(this);
        PlayerChips = settlement.PlayerChipsAfter;
        BankChips = settlement.BankChipsAfter;
        Settlement = settlement;
        Phase = RoundPhase.Settled;
        NextStake = Stakes.Affordable(Stakes.ChosenStake(Stake, DoubledDown), PlayerChips);
        if (PlayerChips < Stake)
            Stake = PlayerChips;
        Revision++;
        _listener.Settled(settlement);
    }

    /// <summary>Clears the game away; a game that was dealt counts against the shoe.</summary>
    public void EndGame()
    {
        if (PlayerCardsDealt)
            _shoe.CountGame();
        Hand.Clear(_player);
        Hand.Clear(_dealer);
        foreach (var seat in _seats)
            seat.Clear();
        _presses.Clear();
        _playerDrawn = _dealerDrawn = 0;
        _holeTurned = PlayerCardsDealt = DealerCardsDealt = PlayerHasBlackjack = false;
        DoubledDown = Insured = IsSplit = false;
        SeatInPlay = 0;
        InsuranceStake = 0;
        Offered = PlayerActions.None;
        Settlement = null;
        Phase = RoundPhase.Betting;
        Revision++;
    }

    internal bool BankCanBeEmptied => _bankCanBeEmptied;

    internal void TurnHoleCard()
    {
        _holeTurned = true;
        _listener.HoleCardTurned();
    }

    private ActionOutcome Hit()
    {
        _presses.Add(PlayerAction.Hit);
        if (_playerDrawn + 2 >= Hand.Places)
            return Stand();

        DrawTo(TableHand.Player, _playerDrawn + 2);
        _playerDrawn++;
        var best = Value(TableHand.Player).Best;
        if (best > HandValue.TwentyOne)
            EndPlayerTurn();
        else
            Offered = best == HandValue.TwentyOne ? PlayerActions.Stand : PlayerActions.Hit | PlayerActions.Stand;
        return ActionOutcome.Taken;
    }

    private ActionOutcome Stand()
    {
        _presses.Add(PlayerAction.Stand);
        EndPlayerTurn();
        return ActionOutcome.Taken;
    }

    private ActionOutcome DoubleDown()
    {
        if (!Stakes.CanCoverSecondStake(PlayerChips, Stake))
            return ActionOutcome.RefusedForMoney;

        _presses.Add(PlayerAction.DoubleDown);
        _listener.StakeAdded(PlayerAction.DoubleDown);
        DoubledDown = true;
        DrawTo(TableHand.Player, _playerDrawn + 2);
        _playerDrawn++;
        Stake = Chips.Times(Stake, 2);
        EndPlayerTurn();
        return ActionOutcome.Taken;
    }

    private ActionOutcome Insurance()
    {
        if (!Stakes.CanCoverInsurance(PlayerChips, Stake))
            return ActionOutcome.RefusedForMoney;

        _presses.Add(PlayerAction.Insurance);
        _listener.StakeAdded(PlayerAction.Insurance);
        Offered &= ~PlayerActions.Special;
        Insured = true;
        InsuranceStake = Stakes.InsuranceStake(Stake);
        return ActionOutcome.Taken;
    }

    private ActionOutcome Split()
    {
        if (!Stakes.CanCoverSecondStake(PlayerChips, Stake))
            return ActionOutcome.RefusedForMoney;

        _presses.Add(PlayerAction.Split);
        _listener.StakeAdded(PlayerAction.Split);
        IsSplit = true;
        for (var seat = 0; seat < _seats.Length; seat++)
            _seats[seat].Start(_player[seat]);
        _player[0] = CardIndex.Empty;
        _player[1] = CardIndex.Empty;
        Offered = PlayerActions.Hit | PlayerActions.Stand;
        SeatInPlay = 0;
        _listener.HandsSplit();
        return ActionOutcome.Taken;
    }

    private ActionOutcome HitSplitHand()
    {
        _presses.Add(PlayerAction.Hit);
        var seat = _seats[SeatInPlay];
        if (!seat.HasRoom)
        {
            FinishSplitHand();
            return ActionOutcome.Taken;
        }

        DrawTo(SeatHand(SeatInPlay), seat.TakeNextPlace());
        var best = HandValue.Of(seat.Cards).Best;
        if (best < HandValue.TwentyOne)
            return ActionOutcome.Taken;

        seat.IsLost = best > HandValue.TwentyOne && !Rules.EasyJack;
        FinishSplitHand();
        return ActionOutcome.Taken;
    }

    private ActionOutcome StandSplitHand()
    {
        _presses.Add(PlayerAction.Stand);
        FinishSplitHand();
        return ActionOutcome.Taken;
    }

    private void FinishSplitHand()
    {
        var finished = SeatInPlay++;
        _listener.SplitHandFinished(finished);
        if (SeatInPlay >= _seats.Length)
            EndPlayerTurn();
    }

    /// <summary>
    /// The player has made the game's last decision. A dealer that stands is final as it is; one
    /// that must draw turns its hole card and draws to its rule, unless no hand is left for it to
    /// beat, when it draws nothing.
    /// </summary>
    private void EndPlayerTurn()
    {
        Offered = PlayerActions.None;
        Phase = RoundPhase.Settling;
        if (!MustDealerDraw())
            return;

        if (!_holeTurned)
            TurnHoleCard();
        if (!DealerMayDraw())
            return;

        while (MustDealerDraw() && _dealerDrawn + 2 < Hand.Places)
        {
            DrawTo(TableHand.Dealer, _dealerDrawn + 2);
            _dealerDrawn++;
        }
    }

    private bool MustDealerDraw() => !Rules.Dealer.Stands(Value(TableHand.Dealer));

    // Without easy mode the dealer draws nothing against a bust hand; after a split, against two.
    private bool DealerMayDraw() => IsSplit
        ? DealerRule.MayDraw(HandValue.Of(_seats[0].Cards).Best, HandValue.Of(_seats[1].Cards).Best, Rules.EasyJack)
        : DealerRule.MayDraw(Value(TableHand.Player).Best, Rules.EasyJack);

    private PlayerActions Affordable()
    {
        var affordable = PlayerActions.Hit | PlayerActions.Stand;
        if (Stakes.CanCoverSecondStake(PlayerChips, Stake))
            affordable |= PlayerActions.DoubleDown | PlayerActions.Split;
        if (Stakes.CanCoverInsurance(PlayerChips, Stake))
            affordable |= PlayerActions.Insurance;
        return affordable;
    }

    private void DrawTo(TableHand hand, int place)
    {
        var position = _shoe.Next;
        var card = _shoe.Draw(Rules.Decks, _onTable, out var added);
        if (added > 0)
            _listener.ShoeRanOut(added);
        HandArray(hand)[place] = card;
        Revision++;
        _listener.CardDealt(hand, place, card, position);
    }

    private int[] HandArray(TableHand hand) => hand switch
    {
        TableHand.Player => _player,
        TableHand.Split1 => _seats[0].Cards,
        TableHand.Split2 => _seats[1].Cards,
        _ => _dealer,
    };

    private static TableHand SeatHand(int seat) => seat == 0 ? TableHand.Split1 : TableHand.Split2;

    private void Require(RoundPhase phase)
    {
        if (Phase != phase)
            throw new InvalidOperationException($"The round is {Phase}, not {phase}.");
    }

    private static int[] CardsOf(int[] hand) => Array.FindAll(hand, static card => card != CardIndex.Empty);

    private static int[] NewHand()
    {
        var hand = new int[Hand.Places];
        Hand.Clear(hand);
        return hand;
    }

    private sealed class NoListener : IRoundListener
    {
        public static readonly NoListener Instance = new();
    }
}
