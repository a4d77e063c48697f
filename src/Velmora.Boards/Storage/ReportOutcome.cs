namespace Velmora.Boards.Storage;

/// <summary>
/// What became of a report: kept and shown, kept but hidden from other players because a check
/// refused it (with the reason), or dropped because the player does not exist.
/// </summary>
public sealed record ReportOutcome(bool Kept, string? Refusal)
{
    public static readonly ReportOutcome Shown = new(true, null);

    public static readonly ReportOutcome UnknownPlayer = new(false, null);

    public static ReportOutcome Hidden(string refusal) => new(true, refusal);
}
