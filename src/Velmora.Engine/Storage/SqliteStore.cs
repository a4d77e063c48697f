using Microsoft.Data.Sqlite;
using SQLitePCL;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Storage;

/// <summary>
/// The desktop store: one SQLite file in WAL mode. Everything is read into memory when the file
/// opens; a save writes the changed keys and the queued writes to the game's own tables in one
/// transaction, through statements prepared once.
/// </summary>
public sealed class SqliteStore : CachedStore, IDisposable
{
    private const string UpsertSql =
        "INSERT INTO entries (key, kind, value) VALUES (?1, ?2, ?3) "
        + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly Log _log;
    private readonly SqliteConnection _connection;
    private readonly RawStatement _begin;
    private readonly RawStatement _upsert;
    private readonly RawStatement _commit;
    private readonly RawStatement _rollback;
    private readonly HashSet<string> _keysReadAsOtherKind = new();
    private readonly Dictionary<string, RawStatement> _writes = new();

    /// <summary>
    /// Opens or creates the store file, with the game's own <paramref name="tables"/> where it lacks
    /// them; an unreadable file is moved aside and logged.
    /// </summary>
    /// <exception cref="SqliteException">The file cannot be opened at all (no access, locked).</exception>
    public SqliteStore(string path, Log log, params TableSchema[] tables)
        : this(new Dictionary<string, StoredValue>(), path, log, tables)
    {
    }

    private SqliteStore(Dictionary<string, StoredValue> values, string path, Log log, TableSchema[] tables)
        : base(values)
    {
        _log = log;
        _connection = StoreFile.Open(path, log, values, tables);
        var database = _connection.Handle!;
        _begin = new RawStatement(database, "BEGIN IMMEDIATE");
        _upsert = new RawStatement(database, UpsertSql);
        _commit = new RawStatement(database, "COMMIT");
        _rollback = new RawStatement(database, "ROLLBACK");
        if (raw.sqlite3_db_readonly(database, "main") == 1)
        {
            SaveProblem = SaveProblems.CannotWrite;
            log.Write($"The store {path} can be read but not written; this session's progress is not saved.");
        }
    }

    /// <summary>Closes the file. Values set since the last save are not written.</summary>
    public void Dispose()
    {
        foreach (var write in _writes.Values)
        {
            write.Dispose();
        }

        _rollback.Dispose();
        _commit.Dispose();
        _upsert.Dispose();
        _begin.Dispose();
        _connection.Dispose();
    }

    private protected override string? TryWrite(HashSet<string> changedKeys, List<StoreWrite> writes)
    {
        try
        {
            _begin.Run();
            foreach (var key in changedKeys)
            {
                Upsert(key, ValueOf(key));
            }

            foreach (var write in writes)
            {
                Run(write);
            }

            _commit.Run();
            if (SaveProblem is not null)
            {
                _log.Write("Store saves reach the disk again.");
            }

            return null;
        }
        catch (SqliteException e)
        {
            RollBackIfOpen();

            // One line when saves start failing, not one for every save while they do.
            if (SaveProblem is null)
            {
                _log.Write($"Store save failed, {changedKeys.Count + writes.Count} changes kept for the next save: {e.Message}");
            }

            return SaveProblems.Of(e);
        }
    }

    // Once per key, so a reader in a frame loop does not fill the log.
    private protected override void ReadAsOtherKind(string key, ValueKind held, ValueKind asked)
    {
        if (_keysReadAsOtherKind.Add(key))
        {
            _log.Write($"Store entry '{key}' holds {held}, not {asked}; it reads as the default.");
        }
    }

    private void Upsert(string key, StoredValue value)
    {
        _upsert.Bind(1, key);
        _upsert.Bind(2, (int)value.Kind);
        switch (value.Kind)
        {
            case ValueKind.Int:
                _upsert.Bind(3, value.Int);
                break;
            case ValueKind.Float:
                _upsert.Bind(3, (double)value.Float);
                break;
            default:
                _upsert.Bind(3, value.Chars);
                break;
        }

        _upsert.Run();
    }

    private void Run(StoreWrite write)
    {
        if (!_writes.TryGetValue(write.Sql, out var statement))
        {
            statement = new RawStatement(_connection.Handle!, write.Sql);
            _writes.Add(write.Sql, statement);
        }

        for (var i = 0; i < write.Values.Count; i++)
        {
            switch (write.Values[i])
            {
                case int number:
                    statement.Bind(i + 1, number);
                    break;
                case long number:
                    statement.Bind(i + 1, number);
                    break;
                case double number:
                    statement.Bind(i + 1, number);
                    break;
                case null:
                    statement.BindNull(i + 1);
                    break;
                default:
                    statement.Bind(i + 1, (string)write.Values[i]!);
                    break;
            }
        }

        statement.Run();
    }

    // A failed statement may leave the transaction open, or SQLite may already have rolled it back.
    private void RollBackIfOpen()
    {
        if (raw.sqlite3_get_autocommit(_connection.Handle) == 0)
        {
            _rollback.Run();
        }
    }
}
