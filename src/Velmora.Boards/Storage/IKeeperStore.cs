namespace Velmora.Boards.Storage;

/// <summary>What the server's keeper does from the command line: list hidden players, hide and show them.</summary>
public interface IKeeperStore : IAsyncDisposable
{
    Task<IReadOnlyList<FlaggedPlayer>> FlaggedAsync();

    /// <summary>Hides a player from the boards or shows them again; false when there is no such player.</summary>
    Task<bool> SetHiddenAsync(long playerId, bool hidden);
}
