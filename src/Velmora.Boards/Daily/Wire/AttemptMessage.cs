namespace Velmora.Boards.Daily.Wire;

/// <summary>
/// An answer about an attempt: where it stands and the events the request brought. Beginning or
/// resuming an attempt answers every event since its first, with the day's table.
/// </summary>
public sealed record AttemptMessage(TableMessage? Table, DailyState State, IReadOnlyList<DailyEvent> Events)
{
    public static AttemptMessage Of(DailyView view, bool withTable) =>
        new(withTable ? TableMessage.Of(view.Day, revealSeed: false) : null, view.State, view.Events);
}
