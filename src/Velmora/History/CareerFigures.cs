namespace Velmora.History;

/// <summary>
/// The figures of a stretch of games: counts of hands and games, chips, the longest runs and the
/// time played. Two stretches played one after the other combine with <see cref="Then"/>, which is
/// how a day's summary rows add up to a week, a table's record or a career.
/// </summary>
public sealed record CareerFigures
{
    public static readonly CareerFigures Zero = new();

    public int Games { get; init; }

    /// <summary>Hands won, blackjacks included.</summary>
    public int Wins { get; init; }

    public int Losses { get; init; }

    public int Draws { get; init; }

    public int Blackjacks { get; init; }

    /// <summary>Games split.</summary>
    public int Splits { get; init; }

    /// <summary>Games doubled down.</summary>
    public int Doubles { get; init; }

    public long Net { get; init; }

    /// <summary>The most won in one game, 0 when no game was won.</summary>
    public long BiggestWin { get; init; }

    /// <summary>The most lost in one game, as a positive amount; 0 when no game was lost.</summary>
    public long BiggestLoss { get; init; }

    /// <summary>Games won in a row at most (a game that moved no chips ends a run).</summary>
    public int LongestWinningStreak { get; init; }

    public int LongestLosingStreak { get; init; }

    public long Seconds { get; init; }

    /// <summary>The signed run the stretch opened with: +n for n games won, -n for n lost.</summary>
    public int FirstRun { get; init; }

    /// <summary>The signed run the stretch ended with.</summary>
    public int LastRun { get; init; }

    public int Hands => Wins + Losses + Draws;

    /// <summary>Hands won out of hands played, in percent; 0 before the first hand.</summary>
    public double WinRate => Hands == 0 ? 0 : 100.0 * Wins / Hands;

    public double Hours => Seconds / 3600.0;

    /// <summary>This stretch followed by <paramref name="later"/>.</summary>
    public CareerFigures Then(CareerFigures later)
    {
        if (Games == 0)
        {
            return later;
        }

        if (later.Games == 0)
        {
            return this;
        }

        var joined = Joins(LastRun, later.FirstRun) ? LastRun + later.FirstRun : 0;
        return new CareerFigures
        {
            Games = Games + later.Games,
            Wins = Wins + later.Wins,
            Losses = Losses + later.Losses,
            Draws = Draws + later.Draws,
            Blackjacks = Blackjacks + later.Blackjacks,
            Splits = Splits + later.Splits,
            Doubles = Doubles + later.Doubles,
            Net = Net + later.Net,
            BiggestWin = Math.Max(BiggestWin, later.BiggestWin),
            BiggestLoss = Math.Max(BiggestLoss, later.BiggestLoss),
            LongestWinningStreak = Math.Max(Math.Max(LongestWinningStreak, later.LongestWinningStreak), Math.Max(joined, 0)),
            LongestLosingStreak = Math.Max(Math.Max(LongestLosingStreak, later.LongestLosingStreak), Math.Max(-joined, 0)),
            Seconds = Seconds + later.Seconds,
            FirstRun = Math.Abs(FirstRun) == Games && Joins(FirstRun, later.FirstRun) ? FirstRun + later.FirstRun : FirstRun,
            LastRun = Math.Abs(later.LastRun) == later.Games && Joins(LastRun, later.LastRun) ? LastRun + later.LastRun : later.LastRun,
        };
    }

    private static bool Joins(int run, int next) => (long)run * next > 0;
}
