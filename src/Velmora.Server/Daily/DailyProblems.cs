using Velmora.Boards.Daily;
using Velmora.Server.Problems;

namespace Velmora.Server.Daily;

/// <summary>The answers to what the daily table refuses, each with its status and its reason in plain words.</summary>
public static class DailyProblems
{
    public static IResult Of(DailyRefusal refusal) => refusal switch
    {
        DailyRefusal.NotOffered => Problem.Of(StatusCodes.Status409Conflict, "Not on offer", "That action is not on offer at this moment of the game."),
        DailyRefusal.NotEnoughChips => Problem.Of(StatusCodes.Status409Conflict, "Not enough chips", "The attempt's chips cannot cover the stake that action adds."),
        DailyRefusal.BetOutsideLimits => Problem.Of(StatusCodes.Status422UnprocessableEntity, "Bet outside the limits",
            $"A bet at the daily table is {DailyRules.MinBet} to {DailyRules.MaxBet} chips."),
        DailyRefusal.AttemptOver => Problem.Of(StatusCodes.Status409Conflict, "Attempt over", "Today's attempt has played its last game."),
        DailyRefusal.OutOfStep => Problem.Of(StatusCodes.Status409Conflict, "Out of step",
            "The action was sent for another moment of the attempt; read the attempt again and go on from there."),
        DailyRefusal.AlreadyPlayed => Problem.Of(StatusCodes.Status409Conflict, "Already played today", "There is one attempt a day; come back tomorrow."),
        DailyRefusal.NoAttempt => Problem.Of(StatusCodes.Status404NotFound, "No attempt today", "Begin today's attempt first."),
        DailyRefusal.DayNotOver => Problem.Of(StatusCodes.Status409Conflict, "Day not over", "A day's seed and attempts are told once the day is over (00:00 UTC)."),
        _ => Problem.Of(StatusCodes.Status404NotFound, "No table that day", "No daily table was dealt on that day."),
    };
}
