using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Services;

/// <summary>
/// The out-of-chips scene: the player's chips and diamonds, rewarded breaks one after another
/// while the service has one ready, and the way back to the main menu. A paid break is stored
/// before its chips are counted up, so leaving mid-count loses nothing.
/// </summary>
public sealed class AdsScript : BreakOfferScript
{
    public const string BurstPath = "Canvas/AdsGroup";
    public const string EarningBurstPath = "Canvas/EarningGroup/AdsGroup";
    public const string ConnectionError = "An unexpected error occured! Please check the internet connection.";

    public ProgressBarLoop loadingBar = null!;
    public Button showAdsButton = null!;
    public Text userInfo = null!;
    public Text chipText = null!;
    public Text diamondText = null!;
    public string rewardedAdId = BreakSettings.PlacementId;

    private Sequence? _count;

    protected override void Start()
    {
        PrintChipDiamond();
        if (!Game.Services.Get<IDevice>().IsNetworkReachable)
        {
            Sound?.PlayError();
            userInfo.Value = "Please check the internet connection.";
        }
    }

    // The button shows exactly while a break is ready; the looping bar stands in for it meanwhile.
    protected override void Update()
    {
        var ready = Breaks.IsReady(rewardedAdId);
        if (ready == loadingBar.GameObject.ActiveSelf)
        {
            loadingBar.GameObject.SetActive(!ready);
            showAdsButton.GameObject.SetActive(ready);
        }
    }

    public void ShowAds()
    {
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
        // A paid break answers whatever went wrong before it.
        userInfo.Value = "";
        var burst = Find(BurstPath)?.GetComponent<ParticleEffect>() ?? Find(EarningBurstPath)?.GetComponent<ParticleEffect>();
        burst?.Play();
        Sound?.PlayReward();
        var (before, after) = PayReward();

        // A second break paid mid-count takes over the read-out rather than fighting over it.
        _count?.Stop();
        _count = StartSequence(PrintScore(before, after));
        Game.Services.Get<StatisticChanges>().Tell(Leaderboards.Richest, after);
    }

    protected override void OnBreakSkipped()
    {
        userInfo.Value = "Please do not skip the ad to earn credits.";
        Sound?.PlayError();
    }

    protected override void OnBreakFailed() => ShowConnectionError();

    private void ShowConnectionError()
    {
        userInfo.Value = ConnectionError;
        Sound?.PlayError();
    }

    private IEnumerator<Wait> PrintScore(int initialScore, int finalScore) => ChipCountUp.Count(chipText, initialScore, finalScore);

    private void PrintChipDiamond()
    {
        chipText.Value = NumberText.Format(Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault));
        diamondText.Value = NumberText.Format(Game.Store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault));
    }
}
