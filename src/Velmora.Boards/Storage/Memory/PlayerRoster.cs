using System.Collections.Concurrent;

namespace Velmora.Boards.Storage.Memory;

/// <summary>
/// Every player's name and visibility in memory, and who holds each name, so that pages and
/// sign-ups never wait for the file. One writer changes it; any thread reads it.
/// </summary>
public sealed class PlayerRoster
{
    private readonly ConcurrentDictionary<long, RosterEntry> _players = new();
    private readonly ConcurrentDictionary<string, long> _holders = new(StringComparer.Ordinal);

    public RosterEntry? Find(long playerId) => _players.GetValueOrDefault(playerId);

    /// <summary>The name of a player, or an empty text for one the roster does not know.</summary>
    public string NameOf(long playerId) => Find(playerId)?.Name ?? "";

    /// <summary>The id of the player who holds the name (in any case), or null.</summary>
    public long? HolderOf(string name) => _holders.TryGetValue(NameKey.Of(name), out var holder) ? holder : null;

    /// <summary>Whether a player other than <paramref name="except"/> holds the name.</summary>
    public bool IsTaken(string name, long except = 0) =>
        _holders.TryGetValue(NameKey.Of(name), out var holder) && holder != except;

    public void Put(long playerId, string name, bool hidden)
    {
        if (_players.TryGetValue(playerId, out var old) && old.Name != name)
        {
            _holders.TryRemove(NameKey.Of(old.Name), out _);
        }

        _players[playerId] = new RosterEntry(name, hidden);
        _holders[NameKey.Of(name)] = playerId;
    }

    public void SetHidden(long playerId, bool hidden)
    {
        if (_players.TryGetValue(playerId, out var entry))
        {
            _players[playerId] = entry with { Hidden = hidden };
        }
    }
}
