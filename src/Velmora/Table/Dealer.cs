using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Sound;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// The table controller on "GamblingGod". It plays the visit's round of games with the table's
/// timings (the shuffle, the deal, the offers, the settlement's chips and counters, the next
/// game) and shows what the round tells it through its presenters: the cards, the chips, the
/// buttons, the hands' boxes. It decides nothing itself: every rule is the round's.
/// </summary>
public sealed class Dealer : Behaviour, IRoundListener, ITableAfterBreak
{
    public const string ObjectName = "GamblingGod";
    public const string NotEnoughMoney = "You Do Not Have Enough Money!";

    private const string RefusedPressLine = "YOU DO NOT HAVE ENOUGH MONEY!";
    private const string RefusedStakeLine = "Try a lower bet! You do not have enough money!";
    private const float ShuffleTime = 1.65f;
    private const float CardDelay = 0.5f;
    private const float OfferDelay = 0.5f;
    private const float SplitHandsDelay = 0.75f;
    private const float MessageTime = 2f;
    private const float AfterGameDelay = 1f;
    private const float DealAgainDelay = 1.5f;

    private TableHistory _history = null!;
    private TableStatistics _statistics = null!;
    private SettlementBook _book = null!;
    private int[]? _stackedShoe;

    public Dealer()
    {
        Cards = new TableCards(this);
        Chips = new TableChips(this);
        ShuffleShow = new ShuffleShow(this);
        Message = new MessageLine(this);
        Decisions = new TableDecisions(this);
    }

    public TableCards Cards { get; }

    public TableChips Chips { get; }

    public ShuffleShow ShuffleShow { get; }

    public TableButtons Buttons { get; } = new();

    public HandBoxes Boxes { get; } = new();

    public TableDressing Dressing { get; } = new();

    public MessageLine Message { get; }

    public LeaveTableWindow LeaveWindow { get; } = new();

    public ScoreAnimScript? MoneyCounter { get; set; }

    /// <summary>The window that offers a player out of chips a house break.</summary>
    public ModalWindow? BreakOffer { get; set; }

    /// <summary>The burst of sparkles when a break has paid.</summary>
    public ParticleEffect? Sparkles { get; set; }

    public TableDecisions Decisions { get; }

    /// <summary>The presses of the game in play, weighed against the best play.</summary>
    public PlayJournal Journal { get; } = new();

    /// <summary>The visit's games; none while the table has not opened.</summary>
    public TableRound? Round { get; private set; }

    /// <summary>Developer switch for tests and checks: cards laid on top of every new shoe, in dealing order.</summary>
    public int[]? StackedShoe
    {
        get => _stackedShoe;
        set
        {
            _stackedShoe = value;
            if (Round is not null)
            {
                Round.StackedTop = value;
            }
        }
    }

    public TableSetUp? SetUp { get; private set; }

    /// <summary>The stake of the game in play as the player chose it, before a double down: the unit of its odds.</summary>
    public int InitialStake => _history?.InitialStake ?? 0;

    /// <summary>Whether cards are out and the game is not settled yet.</summary>
    public bool GameInProgress => Round is { PlayerCardsDealt: true, Phase: not RoundPhase.Settled };

    private SoundScript? Sound => SoundScript.Of(Game);

    protected override void Awake() => BackgroundAnimScript.RemoveCarriedOver(Game);

    protected override void Start()
    {
        if (TableSetUp.Read(Game.Store, Game.Log) is not { } setUp)
        {
            Game.LoadScene(SceneNames.Campaign);
            return;
        }

        SetUp = setUp;
        Dress(setUp);
        Round = setUp.NewRound(new GameShuffleRandom(Game.Random), this);
        Round.StackedTop = _stackedShoe;
        var changes = Game.Services.Get<StatisticChanges>();
        _statistics = new TableStatistics(Game.Store, changes);
        _history = new TableHistory(Game.Store, Game.Log, Game.Services.Get<IWallClock>(), Game.Clock, setUp.HistoryName, Journal);
        _book = new SettlementBook(Game.Store, Game.Log, _statistics, changes, setUp.Casino, _history);
        Buttons.BetSlider.ValueChanged += _ => BetChangeCheck();
        MoneyCounter?.PrintInitialMoneys(setUp.PlayerChips, setUp.Bank);
        Game.Services.Get<OddsCache>().HouseEdge(Round.Rules);
        ShuffleShow.Clear();
        Boxes.Place(Cards);
        PlaceKnob();
        StartGame();
    }

    // The turns of a game are over: it is settled in the frame after its last card or press.
    protected override void Update()
    {
        if (Round?.Phase == RoundPhase.Settling)
        {
            Settle();
        }
    }

    public void Hit()
    {
        var values = Decisions.PendingValues();
        Sound?.PlayCard();
        Press(PlayerAction.Hit, values);
    }

    public void Stand() => Press(PlayerAction.Stand, Decisions.PendingValues());

    public void DoubleDown() => Press(PlayerAction.DoubleDown, Decisions.PendingValues());

    public void Insurance()
    {
        var values = Decisions.PendingValues();
        Sound?.PlayClick();
        Press(PlayerAction.Insurance, values);
    }

    /// <summary>Hit and Stand leave the table for a moment while the pair parts, taken or refused.</summary>
    public void Split()
    {
        var values = Decisions.PendingValues();
        Buttons.HideNormal();
        After(SplitHandsDelay, Buttons.ShowNormal);
        Sound?.PlayClick();
        Press(PlayerAction.Split, values);
    }

    /// <summary>The stake chosen on the slider, from the minimum at 0 to the cap at 1.</summary>
    public void BetChangeCheck()
    {
        var round = Round!;
        round.ChooseStake(SliderStake.Stake(Buttons.BetSlider.Value, round.Rules.MinBet, round.Rules.MaxBet, round.PlayerChips));
        Buttons.ShowNextStake(round.NextStake);
    }

    /// <summary>The next game, with the stake on the new-bet button.</summary>
    public void DealAgainWithNewBet()
    {
        Sound?.PlayChip();
        if (!Round!.CanCoverNextStake)
        {
            RefuseForMoney(RefusedStakeLine);
            return;
        }

        ContinueGame();
    }

    /// <summary>Called once a rewarded break has paid its chips into the store: play goes on here when the player deals.</summary>
    public void ReturnFromAd()
    {
        BreakOffer?.Close();
        Sparkles?.Play();
        var (minBet, maxBet) = SetUp!.StakesAfterBreak;
        Round!.ResumeAfterBreak(Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault), minBet, maxBet);
        BetChangeCheck();
        PlaceKnob();
        Buttons.ShowDealAgain();
    }

    /// <summary>Leaves for the out-of-chips scene.</summary>
    public void LossNow() => Game.LoadScene(SceneNames.Loss);

    public void ActivateBackMW()
    {
        Sound?.PlayClick();
        LeaveWindow.Open(GameInProgress);
        Buttons.SetInteractable(false);
    }

    public void DeactivateBackMW()
    {
        Sound?.PlayClick();
        OpenUpUIElements();
    }

    /// <summary>Leaves the table: to the main menu from the quick table, to the map from a casino.</summary>
    public void OpenMainMenu()
    {
        Sound?.PlayClick();
        Game.LoadScene(SetUp?.IsQuickTable == true ? SceneNames.MainMenu : SceneNames.Campaign);
    }

    /// <summary>Closes the window and gives the table's controls back.</summary>
    public void OpenUpUIElements()
    {
        LeaveWindow.Close();
        Buttons.SetInteractable(true);
    }

    void IRoundListener.ShoeRenewed(IReadOnlyList<int> shoe, bool firstOfVisit)
    {
        if (!firstOfVisit)
        {
            Game.Log.Write("InGameShuff Yabtım");
        }

        Game.Log.Write("First shuffle yabdım");
    }

    void IRoundListener.ShoeRanOut(int cardsAdded) =>
        Game.Log.Write($"The shoe ran out; the {cardsAdded} cards off the table make a fresh shoe.");

    void IRoundListener.CardDealt(TableHand hand, int place, int card, int shoePosition)
    {
        var drawn = hand is TableHand.Split1 or TableHand.Split2 || place >= 2;
        if (hand == TableHand.Player && drawn)
        {
            Game.Log.Write("Show new player card!");
        }

        Cards.Deal(hand, place, card, shoePosition);
        if (drawn)
        {
            Boxes.Grow(hand);
        }
    }

    void IRoundListener.HoleCardTurned() => Cards.TurnHoleCard(Boxes.ShowDealer);

    void IRoundListener.StakeAdded(PlayerAction action)
    {
        if (action == PlayerAction.Insurance)
        {
            Boxes.InsuranceTab.GameObject.SetActive(true);
        }

        Chips.PutIn(action);
    }

    void IRoundListener.HandsSplit()
    {
        Boxes.HidePlayer();
        Cards.MoveToSplitHands();
        Buttons.HideOffers();
        Boxes.Seats[0].Show(true);
    }

    void IRoundListener.SplitHandFinished(int seat) => Boxes.FinishSeat(seat, last: Round!.SeatInPlay >= Boxes.Seats.Length);

    void IRoundListener.Settled(Settlement settlement) => _book.Record(Round!, settlement);

    private void Dress(TableSetUp setUp)
    {
        if (setUp.Casino is { } casino)
        {
            Dressing.DressCasino(casino, Transform.LocalScale);
        }
        else
        {
            Dressing.DressQuickTable(Game.Store, Transform.LocalScale);
        }

        Cards.CardBack = ShuffleShow.CardBack = Dressing.CardBack;
    }

    /// <summary>The knob where the next game's stake stands, between the stakes of the slider's two ends.</summary>
    private void PlaceKnob()
    {
        var round = Round!;
        var (minBet, maxBet, chips) = (round.Rules.MinBet, round.Rules.MaxBet, round.PlayerChips);
        Buttons.PlaceKnob(SliderStake.Position(round.NextStake, minBet, maxBet, chips), minBet, SliderStake.Cap(maxBet, chips));
        Buttons.ShowNextStake(round.NextStake);
    }

    /// <summary>The start of every game: the stake, the rules read-out, and a shuffle when one is due.</summary>
    private void StartGame()
    {
        var round = Round!;
        Buttons.ShowLeave(false);
        var begun = round.Begin();
        Buttons.HideDealAgain();
        Buttons.HideOffers();
        Buttons.HideNormal();
        Dressing.ShowRules(round.Rules, round.GamesSinceShoeRenewal, SetUp!.IsQuickTable);
        if (!begun)
        {
            // Nothing is dealt to a player who cannot cover the minimum; the break is offered as after a game.
            OfferBreakForChips();
            return;
        }

        _history.Start(round.Stake);
        Decisions.Forget();
        if (!round.ShoeDue)
        {
            DealGame();
            return;
        }

        Sound?.PlayShuffle();
        After(ShuffleTime, RenewShoe);
        ShuffleShow.Play();
    }

    private void RenewShoe()
    {
        Round!.RenewShoe();
        DealGame();
    }

    /// <summary>Every game passes through here: the deal comes, and the stake's chips go in.</summary>
    private void DealGame()
    {
        ShuffleShow.Clear();
        Cards.Clear();
        After(CardDelay, DealPlayerCards);
        After(2 * CardDelay, DealDealerCards);
        Chips.NewGame(Round!.Stake, Round.Rules.MaxBet);
        Chips.PutIn(null);
    }

    private void DealPlayerCards()
    {
        Game.Log.Write("Oyuncunun eline verdim");
        var round = Round!;
        round.DealPlayerCards();
        RevealLater(PlayerAction.Split);
        RevealLater(PlayerAction.DoubleDown);
        if (round.PlayerHasBlackjack)
        {
            Buttons.HideNormal();
        }

        Boxes.ShowPlayer();
    }

    // The offers on the opening pair come a moment after it.
    private void RevealLater(PlayerAction offer)
    {
        if (Round!.Offered.Holds(offer))
        {
            After(OfferDelay, () => Reveal(offer));
        }
    }

    private void Reveal(PlayerAction offer)
    {
        if (Round!.Offered.Holds(offer))
        {
            Buttons.ShowOffer(offer);
        }
    }

    private void DealDealerCards()
    {
        var round = Round!;
        round.DealDealerCards();
        if (round.Phase == RoundPhase.PlayerTurn)
        {
            Reveal(PlayerAction.Insurance);
            Buttons.ShowNormal();
        }

        Buttons.LayOutOnDeal();
        Buttons.ShowLeave(true);
    }

    /// <summary>A press for the hand in play: the round takes it or refuses it, the history notes what it took.</summary>
    private void Press(PlayerAction action, Task<ActionValues>? values)
    {
        var round = Round!;
        var pressed = round.Presses.Count;
        var outcome = round.Act(action);
        if (outcome == ActionOutcome.RefusedForMoney)
        {
            RefuseForMoney(RefusedPressLine);
            return;
        }

        if (outcome == ActionOutcome.NotOffered)
        {
            return;
        }

        for (var i = pressed; i < round.Presses.Count; i++)
        {
            _history.Note(values, round.Presses[i]);
        }

        _statistics.CountPress(action);
        ShowButtonsAfter(action);
    }

    private void ShowButtonsAfter(PlayerAction action)
    {
        var round = Round!;
        if (round.Phase != RoundPhase.PlayerTurn)
        {
            Buttons.HideNormal();
            Buttons.HideOffers();
        }
        else if (action == PlayerAction.Hit)
        {
            Buttons.HideOffers();
            Buttons.ShowNormal();
            if (!round.Offered.Holds(PlayerAction.Hit))
            {
                Buttons.HideHit();
            }
        }
        else if (action == PlayerAction.Insurance)
        {
            Buttons.HideOffers();
        }
    }

    /// <summary>Judges and pays the game; its chips go to the winners a second later, and the next game or a break follows.</summary>
    private void Settle()
    {
        var round = Round!;
        var before = (Player: round.PlayerChips, Bank: round.BankChips);
        round.Settle();
        var settlement = round.Settlement!;
        Buttons.HideNormal();
        Buttons.HideOffers();
        After(AfterGameDelay, HandOverChips);
        if (settlement.Conquered)
        {
            After(AfterGameDelay, () => Game.LoadScene(SceneNames.Win));
        }

        StartSequence(CountWhenCardsLand(before.Player, round.PlayerChips, before.Bank, round.BankChips));
        if (round.CanCoverMinimum)
        {
            After(DealAgainDelay, Buttons.ShowDealAgain);
        }
        else if (!settlement.Conquered)
        {
            OfferBreakForChips();
        }

        PlaceKnob();
    }

    // The chips are saved already; the counters wait for the card that settled the game to land.
    private IEnumerator<Wait> CountWhenCardsLand(int playerBefore, int playerAfter, int bankBefore, int bankAfter)
    {
        while (!Cards.AllLanded)
        {
            yield return Wait.NextFrame;
        }

        MoneyCounter?.PlayerAnim(playerBefore, playerAfter);
        if (SetUp?.IsQuickTable == false)
        {
            MoneyCounter?.CasinoAnim(bankBefore, bankAfter);
        }
    }

    private void HandOverChips()
    {
        var round = Round!;
        if (round.PlayerHasBlackjack)
        {
            Chips.TakeForBlackjack();
            Cards.TurnHoleCard(Boxes.ShowDealer);
        }

        Chips.HandOver(round, round.Settlement!);
    }

    /// <summary>A player who cannot cover the minimum is offered a break a second later, if the break is theirs to take.</summary>
    private void OfferBreakForChips()
    {
        After(AfterGameDelay, AskForBreak);
        Game.Log.Write("You can not play in this casino, no more! Go get some chips!");
    }

    private void AskForBreak()
    {
        var breaks = Game.Services.Get<IRewardedBreakClient>();
        if (BreakOffer is { } offer && HouseBreakRule.MayTake(Round!.PlayerChips) && breaks.IsSupported && breaks.IsInitialized && breaks.IsReady(BreakSettings.PlacementId))
        {
            offer.Open();
            return;
        }

        LossNow();
    }

    private void ContinueGame()
    {
        ResetGame();
        StartGame();
    }

    /// <summary>Clears everything that belongs to one game; money, statistics, rules and the shoe stay.</summary>
    private void ResetGame()
    {
        var round = Round!;
        Boxes.HidePlayer();
        Boxes.HideDealer();
        Boxes.HideSeats();
        Buttons.ForgetOffers();
        Boxes.InsuranceTab.GameObject.SetActive(false);
        Cards.SweepAway(round.IsSplit);
        round.EndGame();
        Chips.Remove();
        MoneyCounter?.HideNet();
        Boxes.Place(Cards);
    }

    /// <summary>A stake the player cannot cover: the message, the error sound, a log line; nothing else changes.</summary>
    private void RefuseForMoney(string logLine)
    {
        Message.Show(NotEnoughMoney, MessageTime);
        Sound?.PlayError();
        Game.Log.Write(logLine);
    }
}
