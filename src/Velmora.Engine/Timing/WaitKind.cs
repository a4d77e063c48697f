/*
 * Selects the clock reading that decides when a sequence resumes.
 */
namespace Velmora.Engine.Timing;

public enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    FixedStep,
}
