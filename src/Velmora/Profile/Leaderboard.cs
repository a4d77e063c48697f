namespace Velmora.Profile;

/// <summary>One of the leaderboards: its id at the games service, its title, and the stored statistic that feeds it.</summary>
public sealed record Leaderboard(string Id, string Title, string StatisticKey, int StatisticDefault)
{
    /// <summary>Whether the game's own statistic feeds the board; the daily table's is fed by whoever deals it.</summary>
    public bool Reported => StatisticKey.Length > 0;

    /// <summary>The statistic as the store holds it now.</summary>
    public int Statistic(Engine.Storage.IKeyValueStore store) => store.GetInt(StatisticKey, StatisticDefault);
}
