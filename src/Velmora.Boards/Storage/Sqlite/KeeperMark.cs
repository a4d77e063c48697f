namespace Velmora.Boards.Storage.Sqlite;

/// <summary>The last line of the keeper's log that the running store has taken up.</summary>
internal sealed class KeeperMark
{
    public long Last { get; set; }
}
