using Velmora.Engine.Core;

namespace Velmora.Engine.Timing;

/// <summary>One pending run of a behaviour's operation, called by name.</summary>
internal readonly record struct ScheduledCall(
    double Due,
    long Order,
    Behaviour Owner,
    string Name,
    Action<Behaviour> Method,
    double Period)
{
    public bool Repeats => Period > 0;
}
