using Velmora.Platform;

namespace Velmora.Tests.Platform;

/// <summary>Writes down every event of the rewarded-break service it hears, and may act on each.</summary>
public sealed class RecordingListener : IRewardedBreakListener
{
    public List<string> Events { get; } = new();

    public Action? OnEvent { get; init; }

    public void OnBreakReady(string placementId) => Heard("ready " + placementId);

    public void OnBreakStarted(string placementId) => Heard("started " + placementId);

    public void OnBreakError(string message) => Heard("error " + message);

    public void OnBreakFinished(string placementId, BreakResult result) => Heard($"finished {placementId} {result}");

    private void Heard(string line)
    {
        Events.Add(line);
        OnEvent?.Invoke();
    }
}
