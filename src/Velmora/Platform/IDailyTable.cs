using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Platform;

/// <summary>
/// Where the daily table is dealt: by a boards server, or by the boards code on this computer.
/// Both answer in the server's own messages, and refuse with a
/// <see cref="Velmora.Boards.Client.BoardsCallException"/> that holds the status and the reason.
/// </summary>
public interface IDailyTable
{
    /// <summary>"this computer", or the boards server's name.</summary>
    string Place { get; }

    /// <summary>The player's id at that place, once an attempt has been begun or resumed; 0 before.</summary>
    long PlayerId { get; }

    Task<TableMessage> TodayAsync();

    /// <summary>The table of a day that was dealt, its seed told once the day is over.</summary>
    Task<TableMessage> TableAsync(DateOnly date);

    /// <summary>Begins today's attempt, or gives back the one in play with everything shown so far.</summary>
    Task<AttemptMessage> StartAsync();

    /// <summary>Today's attempt with everything shown so far.</summary>
    Task<AttemptMessage> ResumeAsync();

    Task<AttemptMessage> ActAsync(int step, DailyAction action);

    /// <summary>A page of the attempts of a day that is over.</summary>
    Task<AttemptsMessage> AttemptsAsync(DateOnly date, long afterPlayer);
}
