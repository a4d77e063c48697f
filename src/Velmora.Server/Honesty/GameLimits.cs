namespace Velmora.Server.Honesty;

/// <summary>
/// The game's own figures that bound how fast its statistics can move. They follow the table's
/// timings and the game's rewards; when those change in the game, these change with them.
/// </summary>
public static class GameLimits
{
    /// <summary>
    /// The shortest game, in seconds: at the table's fastest speed (four times normal) a blackjack
    /// is settled as the player's cards land (0.5 s after the deal) and the next deal is offered
    /// 1.5 s later: 2 s of table time, 0.5 s of real time.
    /// </summary>
    public const double QuickestGameSeconds = 0.5;

    /// <summary>The most a game adds to the win and loss counters: two split hands.</summary>
    public const int MostHandsPerGame = 2;

    /// <summary>The most a game adds to the double-down counter: each split hand doubled.</summary>
    public const int MostDoublesPerGame = 2;

    /// <summary>The largest stake of any table (the quick table's top row).</summary>
    public const long LargestStake = 1_000_000;

    /// <summary>The most a game can win: two split hands, each doubled, each paying its stake.</summary>
    public const long MostWonPerGame = 4 * LargestStake;

    /// <summary>A player who cannot cover a stake is offered a break that pays this.</summary>
    public const long BreakReward = 10_000;

    /// <summary>The most a free bundle pays, and how often one opens.</summary>
    public const long LargestBundle = 3_000;

    public static readonly TimeSpan BundleEvery = TimeSpan.FromHours(4);

    /// <summary>
    /// A bound on the campaign's income, chips an hour: the twelve casinos' base incomes
    /// (65,300 in all) times six, about what every upgrade at its top level gives.
    /// </summary>
    public const long MostIncomePerHour = 400_000;

    /// <summary>Income waits uncollected while the game is closed; a report may bring up to this much of it at once.</summary>
    public static readonly TimeSpan LongestUncollected = TimeSpan.FromDays(7);
}
