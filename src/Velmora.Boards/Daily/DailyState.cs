using System.Text.Json.Serialization;
using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily;

/// <summary>
/// Where an attempt stands, as its player sees it: the actions taken (the step the next action
/// is sent for), the game in play or next, the games left, the phase ("bet", "turn" or "over"),
/// the chips, the stake in play, the presses on offer, and once it is over its rank of the day.
/// </summary>
public sealed record DailyState(int Step, int Game, int GamesLeft, string Phase, int Chips, int Stake, IReadOnlyList<string> Offered, int? Rank)
{
    public const string Betting = "bet";
    public const string Turn = "turn";
    public const string Over = "over";

    [JsonIgnore]
    public bool Finished => Phase == Over;

    public static DailyState Of(DailyAttempt attempt, int? rank)
    {
        var phase = attempt.Finished ? Over : attempt.InTurn ? Turn : Betting;
        var game = attempt.Finished ? attempt.GamesPlayed : attempt.GamesPlayed + 1;
        var offered = Enum.GetValues<PlayerAction>().Where(press => attempt.Offered.Holds(press)).Select(DailyAction.PressName).ToArray();
        return new DailyState(attempt.Actions.Count, game, DailyRules.Games - attempt.GamesPlayed, phase, attempt.Chips,
            attempt.InTurn ? attempt.Stake : 0, offered, rank);
    }
}
