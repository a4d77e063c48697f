namespace Velmora.Boards.Daily.Storage;

/// <summary>
/// The daily tables' records: each day's seed, and each player's attempt as the actions it took,
/// written one by one. Every write answers once it is durable.
/// </summary>
public interface IDailyStore
{
    /// <summary>The day's seed: <paramref name="newSeed"/> the first time the day is asked for, the stored one after.</summary>
    Task<byte[]> SeedAsync(long day, byte[] newSeed);

    /// <summary>The day's seed, or null when the day was never dealt.</summary>
    Task<byte[]?> FindSeedAsync(long day);

    /// <summary>Begins the player's attempt of the day; false when they have one already.</summary>
    Task<bool> StartAttemptAsync(long day, long player, DateTimeOffset at);

    Task<StoredAttempt?> AttemptAsync(long day, long player);

    /// <summary>
    /// Adds <paramref name="action"/> to the attempt, with what the attempt holds after it, if the
    /// attempt has taken exactly <paramref name="taken"/> actions; false, with nothing changed, if not.
    /// </summary>
    Task<bool> AppendAsync(long day, long player, int taken, DailyAction action, AttemptSummary after);

    /// <summary>The day's attempts of the players after <paramref name="afterPlayer"/> by id, at most <paramref name="limit"/>.</summary>
    Task<IReadOnlyList<StoredAttempt>> AttemptsAsync(long day, long afterPlayer, int limit);

    /// <summary>The dealt days before <paramref name="day"/> whose attempts have not all been counted on the board yet.</summary>
    Task<IReadOnlyList<long>> OpenDaysBeforeAsync(long day);

    /// <summary>The day's attempts are all counted on the board.</summary>
    Task CloseDayAsync(long day);
}
