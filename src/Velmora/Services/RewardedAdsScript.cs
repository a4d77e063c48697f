using Velmora.Ui;

namespace Velmora.Services;

/// <summary>
/// The table's offer of a rewarded break to a player out of chips. A break that pays hands the
/// new chips to the table's money counter and play back to the table; anything else leaves for
/// the out-of-chips scene.
/// </summary>
public sealed class RewardedAdsScript : BreakOfferScript
{
    public string rewardedAdId = BreakSettings.PlacementId;

    /// <summary>The table play goes back to once a break has paid.</summary>
    public ITableAfterBreak? Table { get; init; }

    public IMoneyCounter? Counter { get; init; }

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
        Counter?.PlayerAnim(before, after);
        Table?.ReturnFromAd();
    }

    protected override void OnBreakSkipped() => LeaveTable();

    protected override void OnBreakFailed() => LeaveTable();

    private void LeaveTable()
    {
        Sound?.PlayError();
        Game.LoadScene(SceneNames.Loss);
    }
}
