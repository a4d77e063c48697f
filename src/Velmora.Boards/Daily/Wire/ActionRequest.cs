namespace Velmora.Boards.Daily.Wire;

/// <summary>
/// An action sent to the daily table: the attempt's step it is meant for (the actions taken so
/// far, so that one sent twice is refused), "bet" with its stake, or a press.
/// </summary>
public sealed record ActionRequest(int Step, string Action, int? Stake = null)
{
    public const string BetWord = "bet";

    public static ActionRequest Of(int step, DailyAction action) =>
        action.IsBet ? new ActionRequest(step, BetWord, action.Stake) : new ActionRequest(step, DailyAction.PressName(action.Press!.Value));

    /// <summary>The action the request names, or null when it names none.</summary>
    public DailyAction? ToAction() => Action == BetWord
        ? Stake is { } stake ? DailyAction.Bet(stake) : null
        : Stake is null && DailyAction.ParsePress(Action) is { } press ? DailyAction.Of(press) : null;
}
