/*
 * Inserts the player's row in Execute and leaves its id in _id, from which Complete updates the
 * in-memory roster and replies.
 */
using Microsoft.Data.Sqlite;
using Velmora.Boards.Storage.Memory;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>Makes an account; answers null when the name is held already.</summary>
internal sealed class CreatePlayerOp(BoardMemory memory, string name, byte[] secretHash, DateTimeOffset at) : WriteOp<PlayerAccount?>
{
    /// <summary>
    /// SQLite's primary result code for a constraint violation of any kind.
    /// </summary>
    private const int ConstraintFailed = 19;

    private long _id;

    public override void Execute(SqliteStatements sql)
    {
        // Cleared first so that a repeated run cannot keep an earlier id; 0 tells Complete that no
        // row was made.
        _id = 0;
        // The roster learns of a new name only in Complete, so the insert's constraint must catch
        // names still on their way there.
        if (memory.Roster.IsTaken(name))
        {
            return;
        }

        var insert = sql.InsertPlayer;
        insert.Parameters["$name"].Value = name;
        insert.Parameters["$key"].Value = NameKey.Of(name);
        insert.Parameters["$hash"].Value = secretHash;
        insert.Parameters["$at"].Value = at.ToUnixTimeMilliseconds();
        try
        {
            _id = (long)insert.ExecuteScalar()!;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == ConstraintFailed)
        {
            // Another sign-up in the same commit took the name first.
        }
    }

    public override void Complete()
    {
        if (_id == 0)
        {
            Reply(null);
            return;
        }

        memory.Roster.Put(_id, name, hidden: false);
        Reply(new PlayerAccount(_id, name, secretHash, Hidden: false));
    }
}
