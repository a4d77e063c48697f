namespace Velmora.Tests;

/// <summary>
/// The tests that run one at a time, after all the others: those that open a window (the window
/// library keeps one window and its state for the whole process) and those that wait for the odds
/// worked out in real time on the odds' own low-priority threads, or for a boards server's answers
/// within a client's timeout, which the other tests running beside them would starve.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OneAtATime
{
    public const string Name = "One at a time";
}
