namespace Velmora.Platform;

/// <summary>
/// The rewarded-break service: a short break the player sits through for a reward. Its
/// events reach every registered listener on the game's main thread, between frames.
/// </summary>
public interface IRewardedBreakClient
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    void Show(string placementId);

    /// <summary>Listeners are kept as a set: adding one twice holds it once.</summary>
    void AddListener(IRewardedBreakListener listener);

    void RemoveListener(IRewardedBreakListener listener);
}
