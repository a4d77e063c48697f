namespace Velmora.Boards.Daily;

/// <summary>An attempt in play kept in memory, with the gate that lets one request at a time change it; null until it is loaded.</summary>
internal sealed class LiveAttempt
{
    public SemaphoreSlim Gate { get; } = new(1, 1);

    public DailyAttempt? Attempt { get; set; }
}
