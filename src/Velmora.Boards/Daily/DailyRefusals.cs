namespace Velmora.Boards.Daily;

/// <summary>How each refusal of the daily table is answered: its HTTP status, its title and the reason in plain words.</summary>
public static class DailyRefusals
{
    public static (int Status, string Title, string Detail) Of(DailyRefusal refusal) => refusal switch
    {
        DailyRefusal.NotOffered => (409, "Not on offer", "That action is not on offer at this moment of the game."),
        DailyRefusal.NotEnoughChips => (409, "Not enough chips", "The attempt's chips cannot cover the stake that action adds."),
        DailyRefusal.BetOutsideLimits => (422, "Bet outside the limits", $"A bet at the daily table is {DailyRules.MinBet} to {DailyRules.MaxBet} chips."),
        DailyRefusal.AttemptOver => (409, "Attempt over", "Today's attempt has played its last game."),
        DailyRefusal.OutOfStep => (409, "Out of step", "The action was sent for another moment of the attempt; read the attempt again and go on from there."),
        DailyRefusal.AlreadyPlayed => (409, "Already played today", "Today's attempt at the daily table is played already; there is one a day, so come back tomorrow."),
        DailyRefusal.NoAttempt => (404, "No attempt today", "Begin today's attempt first."),
        DailyRefusal.DayNotOver => (409, "Day not over", "A day's seed and attempts are told once the day is over (00:00 UTC)."),
        _ => (404, "No table that day", "No daily table was dealt on that day."),
    };
}
