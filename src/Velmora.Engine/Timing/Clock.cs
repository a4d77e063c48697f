namespace Velmora.Engine.Timing;

/// <summary>
/// The game's clock. The host advances it once per frame; behaviours read time only from
/// here, never from the wall clock, so the test host decides what time it is.
/// </summary>
public sealed class Clock
{
    /// <summary>Length of one fixed step, in game seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    private double _fixedAccumulator;

    /// <summary>Game seconds since the game began (scaled).</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds the current frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the game began.</summary>
    public double UnscaledTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>How fast game time runs against real time; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1f;

    public int FrameCount { get; private set; }

    /// <summary>Fixed steps made since the game began.</summary>
    public long FixedStepCount { get; private set; }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        DeltaTime = realDelta * TimeScale;
        Time += DeltaTime;
        _fixedAccumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step from the accumulator when one is due.</summary>
    internal bool TryTakeFixedStep()
    {
        // A hair of tolerance so that 0.02 s frames take exactly one step each.
        if (_fixedAccumulator + 1e-9 < FixedDeltaTime)
        {
            return false;
        }

        _fixedAccumulator -= FixedDeltaTime;
        FixedStepCount++;
        return true;
    }
}
