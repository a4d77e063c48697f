using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Services;

/// <summary>
/// The out-of-chips scene: the player's chips and diamonds, a rewarded break while the player
/// has no chips to play with and the service has one ready, and the way back to the main menu.
/// A player who can still play is told so and shown the way back instead. A paid break is
/// stored before its chips are counted up, so leaving mid-count loses nothing.
/// </summary>
public sealed class AdsScript : BreakOfferScript
{
    public const string BurstPath = "Canvas/AdsGroup";
    public const string EarningBurstPath = "Canvas/EarningGroup/AdsGroup";
    public const string ConnectionError = "An unexpected error occured! Please check the internet connection.";
    public const string SkippedMessage = "Please do not skip the break to earn chips.";

    /// <summary>The scene's line under its heading, while the break is on offer and once it is not.</summary>
    public static readonly string Offer = $"Every break you watch to the end pays {BreakSettings.Reward} chips.";
    public const string NotOffered = "The house stakes a player who has no chips left to play.";

    public ProgressBarLoop loadingBar = null!;
    public Button showAdsButton = null!;
    public Text userInfo = null!;
    public Text message = null!;
    public Text chipText = null!;
    public Text diamondText = null!;

    /// <summary>The sparkles of a paid break: those of "Canvas/AdsGroup", else of "Canvas/EarningGroup/AdsGroup"; none without either.</summary>
    public ParticleEffect? burst;

    /// <summary>The way back, the default button once no break is on offer.</summary>
    public Button menuButton = null!;
    public string rewardedAdId = BreakSettings.PlacementId;

    private Sequence? _count;
    private int _chips;

    /// <summary>What the scene says to a player who still holds chips to play with.</summary>
    public static string StillPlayable(int chips) => $"You still hold {NumberText.Format(chips)} chips, enough for a game at the quick table.";

    private bool Offered => HouseBreakRule.MayTake(_chips);

    protected override void Start()
    {
        PrintChipDiamond();
        if (!Offered)
        {
            OfferTheWayBack();
        }
        else if (!Game.Services.Get<IDevice>().IsNetworkReachable)
        {
            Sound?.PlayError();
            userInfo.Value = "Please check the internet connection.";
        }
    }

    // The button shows exactly while a break is on offer and ready; the looping bar stands in for it while one loads.
    protected override void Update()
    {
        var ready = Offered && Breaks.IsReady(rewardedAdId);
        var loading = Offered && !ready;
        if (ready != showAdsButton.GameObject.ActiveSelf || loading != loadingBar.GameObject.ActiveSelf)
        {
            loadingBar.GameObject.SetActive(loading);
            showAdsButton.GameObject.SetActive(ready);
        }
    }

    public void ShowAds()
    {
        if (!Offered)
        {
            return;
        }

        if (!CanShow(rewardedAdId))
        {
            ShowConnectionError();
            return;
        }

        Sound?.PlayClick();
        StartBreak(rewardedAdId);
    }

    public void OpenMainMenu()
    {
        Sound?.PlayClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    protected override void OnBreakPaid()
    {
        burst?.Play();
        Sound?.PlayReward();
        var (before, after) = PayReward();
        _chips = after;

        // A paid break answers whatever went wrong before it.
        userInfo.Value = "";
        if (!Offered)
        {
            OfferTheWayBack();
        }

        // A second break paid mid-count takes over the read-out rather than fighting over it.
        _count?.Stop();
        _count = StartSequence(PrintScore(before, after));
        Game.Services.Get<StatisticChanges>().Tell(Leaderboards.Richest, after);
    }

    protected override void OnBreakSkipped()
    {
        userInfo.Value = SkippedMessage;
        Sound?.PlayError();
    }

    protected override void OnBreakFailed() => ShowConnectionError();

    private void ShowConnectionError()
    {
        userInfo.Value = ConnectionError;
        Sound?.PlayError();
    }

    private void OfferTheWayBack()
    {
        message.Value = NotOffered;
        userInfo.Value = StillPlayable(_chips);
        showAdsButton.IsDefault = false;
        menuButton.IsDefault = true;
    }

    private IEnumerator<Wait> PrintScore(int initialScore, int finalScore) => ChipCountUp.Count(chipText, initialScore, finalScore);

    private void PrintChipDiamond()
    {
        _chips = Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
        chipText.Value = NumberText.Format(_chips);
        diamondText.Value = NumberText.Format(Game.Store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault));
    }
}
