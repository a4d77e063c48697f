namespace Velmora.Engine.Timing;

/// <summary>An action a behaviour scheduled with <see cref="Core.Behaviour.After"/>, which can be called off while it is pending.</summary>
public readonly struct ScheduledAction
{
    private readonly Scheduler? _scheduler;
    private readonly long _order;

    internal ScheduledAction(Scheduler scheduler, long order)
    {
        _scheduler = scheduler;
        _order = order;
    }

    public bool IsPending => _scheduler?.IsPending(_order) ?? false;

    public void Cancel() => _scheduler?.Cancel(_order);
}
