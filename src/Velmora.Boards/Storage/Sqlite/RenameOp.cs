/*
 * Changes the stored name in Execute and, only if that worked, the roster's in Complete, which
 * then replies with the result.
 */
using Microsoft.Data.Sqlite;
using Velmora.Boards.Storage.Memory;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>Gives a player a new name; answers false when another player holds it.</summary>
internal sealed class RenameOp(BoardMemory memory, long playerId, string name) : WriteOp<bool>
{
    private const int ConstraintFailed = 19;

    private bool _renamed;

    public override void Execute(SqliteStatements sql)
    {
        _renamed = false;
        // An unknown player also gets false; excepting the player's own id lets them change just
        // the case of their name.
        if (memory.Roster.Find(playerId) is null || memory.Roster.IsTaken(name, except: playerId))
        {
            return;
        }

        var rename = sql.Rename;
        rename.Parameters["$name"].Value = name;
        rename.Parameters["$key"].Value = NameKey.Of(name);
        rename.Parameters["$id"].Value = playerId;
        try
        {
            // False as well when no row has this id.
            _renamed = rename.ExecuteNonQuery() == 1;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == ConstraintFailed)
        {
            // Another change in the same commit took the name first.
        }
    }

    public override void Complete()
    {
        if (_renamed && memory.Roster.Find(playerId) is { } entry)
        {
            // Put also releases the old name for others, and the current Hidden flag is passed on
            // so that renaming never reveals a hidden player.
            memory.Roster.Put(playerId, name, entry.Hidden);
        }

        Reply(_renamed);
    }
}
