namespace Velmora.Platform;

/// <summary>Hears the rewarded-break service's events, whatever the placement.</summary>
public interface IRewardedBreakListener
{
    void OnBreakReady(string placementId);

    void OnBreakStarted(string placementId);

    void OnBreakError(string message);

    void OnBreakFinished(string placementId, BreakResult result);
}
