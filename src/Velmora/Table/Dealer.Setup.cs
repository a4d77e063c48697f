/*
 * Prepares the table when its scene opens and begins the games played at it. Awake reads the
 * stored chips and statistics; Start then takes the rules, limits and bank from the quick-play
 * options or from the stored casino record, and stops if no casino loads. The order matters: the
 * quick table's limits come from the chips read in Awake, and the rule read-out and the odds work
 * read the rules set here. GameStarter serves the first game and, after GameReset, the later ones.
 */
using System.Numerics;
using Velmora.Blackjack.Rules;
using Velmora.Blackjack.Shoes;
using Velmora.Campaign;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Shell;
using Velmora.Sound;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>Opening the table: the stored chips and statistics, the rules and limits, the first game.</summary>
public sealed partial class Dealer
{
    private static readonly Vector2 InfoBoxOffset = new(0.12f, 0f);
    private static readonly Vector2 SplitInfoBoxOffset = new(0.06f, 0f);

    private IKeyValueStore Store => Game.Store;

    /// <summary>
    /// Read from the store at each use, while quitToMainMenu keeps the answer taken when the table
    /// opened.
    /// </summary>
    private bool IsQuickTable => Store.GetInt(CampaignKeys.IsQuickPlay, CampaignKeys.IsQuickPlayDefault) != 0;

    /// <summary>
    /// Looked up at each use and null when the scene has no such object, so callers go through a
    /// null-conditional call.
    /// </summary>
    private ScoreAnimScript? ScoreAnim => Find(ScoreAnimScript.ObjectName)?.GetComponent<ScoreAnimScript>();

    protected override void Awake()
    {
        BackgroundAnimScript.RemoveCarriedOver(Game);
        GetPreferences();
    }

    protected override void Start()
    {
        CollectHideables();
        if (!GetCasinoInformation())
        {
            return;
        }

        PrintCasinoRules();
        WarmOdds();
        DefineShuffleArrays();
        InitializeGameUI();
        GameStarter();
    }

    /// <summary>
    /// Settlement counts on from these fields and writes the blackjack count back to the store, so
    /// they must be loaded before a game is settled; otherwise a stored count would be replaced by
    /// one begun at zero.
    /// </summary>
    private void GetPreferences()
    {
        PlayerMoney = Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
        PlayerMoneyAllTimes = Store.GetInt(StatisticKeys.PlayerMoneyAllTimes, StatisticKeys.PlayerMoneyAllTimesDefault);
        PlayerWinCounter = Store.GetInt(StatisticKeys.PlayerWinCounter, StatisticKeys.PlayerWinCounterDefault);
        PlayerLossCounter = Store.GetInt(StatisticKeys.PlayerLossCounter, StatisticKeys.PlayerLossCounterDefault);
        PlayerDrawCounter = Store.GetInt(StatisticKeys.PlayerDrawCounter, StatisticKeys.PlayerDrawCounterDefault);
        PlayerDoubleDownCounter = Store.GetInt(StatisticKeys.PlayerDoubleDownCounter, StatisticKeys.PlayerDoubleDownCounterDefault);
        PlayerSplitCounter = Store.GetInt(StatisticKeys.PlayerSplitCounter, StatisticKeys.PlayerSplitCounterDefault);
        PlayerBlackJackCounter = Store.GetInt(StatisticKeys.PlayerBlackJackCounter, StatisticKeys.PlayerBlackJackCounterDefault);
    }

    /// <summary>Takes the rules, limits and bank; false when the campaign table has no casino to open.</summary>
    private bool GetCasinoInformation()
    {
        if (IsQuickTable)
        {
            SetUpQuickTable();
        }
        else if (!SetUpCampaignTable())
        {
            return false;
        }

        // Hooked up after the limits are set, because BetChangeCheck works out DesiredBet from
        // MinBet, MaxBet and PlayerMoney.
        BetSlider.ValueChanged += _ => BetChangeCheck();
        TopRightCardBack();
        ScoreAnim?.PrintInitialMoneys(PlayerMoney, CasinoMoney);
        return true;
    }

    private bool SetUpCampaignTable()
    {
        quitToMainMenu = false;
        casinoNow = Store.GetString(CampaignKeys.OpenCasino, CampaignKeys.OpenCasinoDefault);
        if (Casino.Load(Store, casinoNow, Game.Log) is not { } record)
        {
            /// <summary>
            /// The scene change is requested here, and the false result makes Start return before a
            /// game begins.
            /// </summary>
            Game.Log.Write("The table has no casino to open; back to the map.");
            Game.LoadScene(SceneNames.Campaign);
            return false;
        }

        casino = record;
        CardBackIndicator = record.cardBackIndicator;
        EasyJack = record.easyJack;
        SplitJack = record.splitJack;
        DoubleJack = record.doubleJack;
        HowManyDecksToPlay = Playable(record.deckNumber, Shoe.MinDecks, Shoe.MaxDecks, "decks");
        WhenToShuffleAgain = Playable(record.shuffleCounter, 1, int.MaxValue, "games per shoe");
        CasinoNameText.Value = record.name;
        BackgroundImage.Sprite = Pictures.At(Backgrounds, record.backgroundIndicator);
        LogoImage.Sprite = Pictures.At(Logos, record.logoIndicator);
        ScaleLogo(LogoScale.Factor(record.logoIndicator));
        if (LogoScale.IsTintedBlack(record.logoIndicator))
        {
            LogoImage.Color = blackColor;
        }

        CasinoMoney = record.initialMoney;
        MaxBet = record.maxBet;
        MinBet = record.minBet;
        DesiredBet = record.minBet;
        return true;
    }

    private void SetUpQuickTable()
    {
        quitToMainMenu = true;
        CasinoMoney = QuickTable.Bank;
        BackgroundImage.Sprite = Pictures.At(Backgrounds, Store.GetInt(QuickPlayKeys.ColorSelection, QuickPlayKeys.ColorSelectionDefault));
        CardBackIndicator = Store.GetInt(QuickPlayKeys.DeckSelection, QuickPlayKeys.DeckSelectionDefault);
        LogoImage.Sprite = Pictures.At(Logos, 0);
        ScaleLogo(LogoScale.QuickTableFactor);
        HowManyDecksToPlay = Playable(Store.GetInt(QuickPlayKeys.DeckCount, QuickPlayKeys.DeckCountDefault), Shoe.MinDecks, Shoe.MaxDecks, "decks");
        DoubleJack = QuickTable.Flag(Store.GetInt(QuickPlayKeys.DoubleJack, QuickPlayKeys.DoubleJackDefault), DoubleJack);
        SplitJack = QuickTable.Flag(Store.GetInt(QuickPlayKeys.SplitJack, QuickPlayKeys.SplitJackDefault), SplitJack);
        EasyJack = QuickTable.Flag(Store.GetInt(QuickPlayKeys.EasyJack, QuickPlayKeys.EasyJackDefault), EasyJack);
        // Runs after the deck count is set, since the games per shoe are worked out with it.
        WhenToShuffleAgain = ShoeRenewal.FromQuickTableOption(
            Store.GetInt(QuickPlayKeys.ShuffleEverytime, QuickPlayKeys.ShuffleEverytimeDefault), HowManyDecksToPlay, WhenToShuffleAgain);
        CasinoNameText.Value = "Velmora";
        var limits = QuickTableLimits.For(PlayerMoney);
        MinBet = limits.MinBet;
        MaxBet = limits.MaxBet;
        DesiredBet = limits.DesiredBet;
    }

    // The controller's own scale is the unit of the logo factors.
    private void ScaleLogo(int? factor)
    {
        if (factor is { } f)
        {
            LogoImage.Transform.LocalScale = Transform.LocalScale * f;
        }
    }

    private void PrintCasinoRules()
    {
        EasyRules.Sprite = EasyJack ? tick : cross;
        DoubleRules.Value = RuleTexts.DoubleDownRange(DoubleJack);
        SplitRules.Sprite = SplitJack ? tick : cross;
        DeckRules.Value = RuleTexts.Decks(HowManyDecksToPlay);
        // The quick table takes the games of a renewed shoe from its deck count; a campaign table
        // repeats the casino's own setting.
        var renewedShoeGames = quitToMainMenu ? ShoeRenewal.GamesPerFullShoe(HowManyDecksToPlay) : WhenToShuffleAgain;
        ShuffleRules.Value = RuleTexts.GamesToShuffle(WhenToShuffleAgain, ShuffleCounter, renewedShoeGames);
    }

    private void DefineShuffleArrays() => Array.Clear(ShuffleCardObjects);

    /// <summary>
    /// Runs at opening and again at the end of GameReset, so the split boxes are back at their low
    /// alpha before the next game.
    /// </summary>
    private void InitializeGameUI()
    {
        PlaceInfoBox(PlayerInfoBox, PlayerPosition + InfoBoxOffset, 380, 420);
        PlaceInfoBox(DealerInfoBox, DealerPosition + InfoBoxOffset, 380, 420);
        foreach (var seat in _splitSeats)
        {
            seat.StatusBox.GameObject.SetActive(true);
            PlaceInfoBox(seat.InfoBox, seat.Anchor + SplitInfoBoxOffset, 310, 420);
            seat.InfoBox.Color = seat.InfoBox.Color.WithAlpha(alphaLow);
        }
    }

    /// <summary>The start of every game: the stake, the rules read-out, and a shuffle when one is due.</summary>
    private void GameStarter()
    {
        quitButton.Transform.LocalScale = Vector2.Zero;
        // The stake is lowered to the chips held: with 500 desired and 300 held, Bet becomes 300.
        // It must be set before StartHistoryEntry, which copies Bet as the unit of the game's
        // odds.
        Bet = Stakes.Affordable(DesiredBet, PlayerMoney);
        HideDealAgainButton();
        HideSpecialButtons();
        HideNormalButtons();
        PrintCasinoRules();
        if (!Stakes.CanCover(PlayerMoney, MinBet))
        {
            // Nothing is dealt to a player who cannot cover the minimum; the break is offered as after a game.
            OfferBreakForChips();
            return;
        }

        // Comes after the money check, so a start that is refused leaves the last game's actions
        // and journal as they were.
        StartHistoryEntry();
        // FirstTime stays true until GameReset follows a dealt game, and it is tested before the
        // count of games per shoe.
        if (FirstTime)
        {
            SoundScript.Of(Game)?.PlayShuffle();
            Invoke(nameof(Shuffle), 1.65f);
            shuffleHappened = 1;
        }
        else if (ShoeRenewal.IsDue(ShuffleCounter, WhenToShuffleAgain))
        {
            SoundScript.Of(Game)?.PlayShuffle();
            Invoke(nameof(InGameShuffle), 1.65f);
            shuffleHappened = 1;
        }

        if (shuffleHappened == 0)
        {
            shuffleDelay();
            return;
        }

        // The first animation starts at once and the second after 0.75 seconds, both ahead of the
        // shuffle scheduled above for 1.65 seconds.
        shuffleAnimation();
        Invoke(nameof(shuffleAnimation2), 0.75f);
        // Left at 1, the mark would send a later game with no shuffle due into the animations and
        // past shuffleDelay.
        shuffleHappened = 0;
    }
}
