using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Sound;

namespace Velmora.Services;

/// <summary>
/// What the two offers of a rewarded break share: the checks before a break is shown, the
/// listener registration (from the first break shown until the object ends), the log lines of
/// the service's events and the payment of the reward. Each offer decides what the player
/// sees when a break pays, is skipped or fails.
/// </summary>
public abstract class BreakOfferScript : Behaviour, IRewardedBreakListener
{
    public const string UnsupportedLine = "The platform does not support rewarded ads.";
    public const string NotInitializedLine = "An error occured while initializing rewarded ads.";
    public const string NotReadyLine = "Rewarded ad is not ready to show.";

    private IRewardedBreakClient? _breaks;

    protected IRewardedBreakClient Breaks => _breaks ??= Game.Services.Get<IRewardedBreakClient>();

    protected SoundScript? Sound => SoundScript.Of(Game);

    public void OnBreakReady(string placementId) => Game.Log.Write("Rewarded ad is ready to show.");

    public void OnBreakStarted(string placementId) => Game.Log.Write("The ad with the Id: " + placementId + " is started to shown.");

    public void OnBreakError(string message)
    {
        Game.Log.Write("An error occured while showing ad: " + message);
        OnBreakFailed();
    }

    public void OnBreakFinished(string placementId, BreakResult result)
    {
        switch (result)
        {
            case BreakResult.Finished:
                Game.Log.Write("Rewarded ad is finished successfully.");
                OnBreakPaid();
                break;
            case BreakResult.Skipped:
                Game.Log.Write("Rewarded ad is skipped.");
                OnBreakSkipped();
                break;
            case BreakResult.Failed:
                Game.Log.Write("Rewarded ad is failed: " + result);
                OnBreakFailed();
                break;
            default:
                Game.Log.Write("An unexpected error occured: " + result);
                OnBreakFailed();
                break;
        }
    }

    /// <summary>A break sat through to the end: the reward is due.</summary>
    protected abstract void OnBreakPaid();

    protected abstract void OnBreakSkipped();

    /// <summary>A failed or unknown result, or an error while showing.</summary>
    protected abstract void OnBreakFailed();

    /// <summary>Whether a break can be shown now; the first reason it cannot goes to the log.</summary>
    protected bool CanShow(string placementId)
    {
        var reason = !Breaks.IsSupported ? UnsupportedLine
            : !Breaks.IsInitialized ? NotInitializedLine
            : !Breaks.IsReady(placementId) ? NotReadyLine
            : null;
        if (reason is not null)
        {
            Game.Log.Write(reason);
        }

        return reason is null;
    }

    /// <summary>Listens to the service (a set, so once however often) and shows the break.</summary>
    protected void StartBreak(string placementId)
    {
        Breaks.AddListener(this);
        Breaks.Show(placementId);
    }

    /// <summary>Adds the reward to the stored chips and saves at once.</summary>
    protected (int Before, int After) PayReward()
    {
        var before = Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
        var after = Chips.Add(before, BreakSettings.Reward);
        Game.Store.SetInt(CurrencyKeys.PlayerMoneyNow, after);
        Game.Store.Save();
        return (before, after);
    }

    protected override void OnDestroy() => _breaks?.RemoveListener(this);
}
