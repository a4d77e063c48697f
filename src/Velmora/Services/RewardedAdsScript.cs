using Velmora.Ui;

namespace Velmora.Services;

/// <summary>
/// The table's offer of a rewarded break to a player out of chips. A break that pays hands the
/// new chips to the money counter on "ScriptHolder" and play back to the table on
/// "GamblingGod"; anything else leaves for the out-of-chips scene.
/// </summary>
public sealed class RewardedAdsScript : BreakOfferScript
{
    public const string TablePath = "GamblingGod";
    public const string CounterPath = "ScriptHolder";

    public string rewardedAdId = BreakSettings.PlacementId;

    /// <summary>The offer window's accept control.</summary>
    public void ShowAds()
    {
        if (!CanShow(rewardedAdId))
        {
            LeaveTable();
            return;
        }

        StartBreak(rewardedAdId);
    }

    protected override void OnBreakPaid()
    {
        Sound?.PlayReward();
        var (before, after) = PayReward();
        Find(CounterPath)?.GetComponent<IMoneyCounter>()?.PlayerAnim(before, after);
        Find(TablePath)?.GetComponent<ITableAfterBreak>()?.ReturnFromAd();
    }

    protected override void OnBreakSkipped() => LeaveTable();

    protected override void OnBreakFailed() => LeaveTable();

    private void LeaveTable()
    {
        Sound?.PlayError();
        Game.LoadScene(SceneNames.Loss);
    }
}
