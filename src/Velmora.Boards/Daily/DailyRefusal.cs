namespace Velmora.Boards.Daily;

/// <summary>Why the daily table refused what a player asked; a refused request changes nothing.</summary>
public enum DailyRefusal
{
    /// <summary>The action is not on offer now (a double down after a hit, a press before the bet).</summary>
    NotOffered,

    /// <summary>The chips cannot cover the stake the action adds.</summary>
    NotEnoughChips,

    /// <summary>A bet below the table's minimum or above its maximum.</summary>
    BetOutsideLimits,

    /// <summary>The attempt's last game is over.</summary>
    AttemptOver,

    /// <summary>The action was not sent for the attempt as it stands (sent twice, or after another).</summary>
    OutOfStep,

    /// <summary>Today's attempt is played already.</summary>
    AlreadyPlayed,

    /// <summary>The player has no attempt on that day.</summary>
    NoAttempt,

    /// <summary>The day is not over: its seed and its attempts are not told yet.</summary>
    DayNotOver,

    /// <summary>A day that has not begun.</summary>
    NoSuchDay,
}
