using Velmora.Engine.Core;

namespace Velmora.Engine.Timing;

/// <summary>One pending run of a behaviour's operation, called by name, or of an action it scheduled.</summary>
internal readonly record struct ScheduledCall(
    double Due,
    long Order,
    Behaviour Owner,
    string Name,
    Action<Behaviour>? Method,
    double Period,
    Action? Action = null)
{
    public bool Repeats => Period > 0;

    public void Run()
    {
        if (Action is not null)
        {
            Action();
        }
        else
        {
            Method!(Owner);
        }
    }
}
