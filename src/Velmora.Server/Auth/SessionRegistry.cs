using System.Collections.Concurrent;
using System.Security.Cryptography;
using Velmora.Boards.Protocol;
using Velmora.Boards.Time;

namespace Velmora.Server.Auth;

/// <summary>
/// The sessions this server process has opened. They live a quarter of an hour; a client whose
/// session has ended signs in again with its secret. Sessions are not shared between servers.
/// </summary>
public sealed class SessionRegistry(IBoardClock clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    private const int KeyLength = 32;
    private const int PruneEvery = 1024;

    private readonly ConcurrentDictionary<string, Session> _sessions = new(StringComparer.Ordinal);
    private int _opened;

    public Session Open(long playerId)
    {
        if (Interlocked.Increment(ref _opened) % PruneEvery == 0)
        {
            Prune();
        }

        var session = new Session(Base64Url.Encode(RandomNumberGenerator.GetBytes(16)), playerId, RandomNumberGenerator.GetBytes(KeyLength),
            clock.UtcNow + Lifetime);
        _sessions[session.Id] = session;
        return session;
    }

    /// <summary>The session with this id, expired or not; null when there is none.</summary>
    public Session? Find(string? id) => id is null ? null : _sessions.GetValueOrDefault(id);

    /// <summary>The player whose live session this is, for the rate limiter; null otherwise.</summary>
    public long? PlayerOf(string? id) => Find(id) is { } session && session.ExpiresAt > clock.UtcNow ? session.PlayerId : null;

    private void Prune()
    {
        var now = clock.UtcNow;
        foreach (var (id, session) in _sessions)
        {
            if (session.ExpiresAt <= now)
            {
                _sessions.TryRemove(id, out _);
            }
        }
    }
}
