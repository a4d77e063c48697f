/*
 * Show tells the listeners that a break started and, when NextResult holds a value, that it
 * finished, all before it returns. With NextResult null, the test ends the break by calling
 * Finish. Show does not consult IsSupported, IsInitialized or Ready; a test sets those for the
 * caller to read.
 */
namespace Velmora.Platform.Testing;

/// <summary>A rewarded-break service for tests and the table runner, scripted by its properties.</summary>
public sealed class FakeRewardedBreakClient : IRewardedBreakClient
{
    private readonly HashSet<IRewardedBreakListener> _listeners = new();

    public bool IsSupported { get; set; } = true;

    public bool IsInitialized { get; set; }

    public bool Ready { get; set; } = true;

    /// <summary>What the next break that is shown ends with; null leaves it running until <see cref="Finish"/>.</summary>
    public BreakResult? NextResult { get; set; } = BreakResult.Finished;

    public int ShowCount { get; private set; }

    public string? InitializedWithGameId { get; private set; }

    public IReadOnlyCollection<IRewardedBreakListener> Listeners => _listeners;

    public void Initialize(string gameId, bool testMode)
    {
        InitializedWithGameId = gameId;
        IsInitialized = true;
    }

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId)
    {
        ShowCount++;
        Raise(l => l.OnBreakStarted(placementId));
        // Read after the start is announced, so a listener can still change the result from
        // OnBreakStarted.
        if (NextResult is { } result)
        {
            Finish(placementId, result);
        }
    }

    public void Finish(string placementId, BreakResult result) => Raise(l => l.OnBreakFinished(placementId, result));

    public void RaiseError(string message) => Raise(l => l.OnBreakError(message));

    public void RaiseReady(string placementId) => Raise(l => l.OnBreakReady(placementId));

    public void AddListener(IRewardedBreakListener listener) => _listeners.Add(listener);

    public void RemoveListener(IRewardedBreakListener listener) => _listeners.Remove(listener);

    private void Raise(Action<IRewardedBreakListener> send)
    {
        // Goes over a copy, so a listener may add or remove listeners while being called; one
        // removed midway still gets this message.
        foreach (var listener in _listeners.ToArray())
        {
            send(listener);
        }
    }
}
