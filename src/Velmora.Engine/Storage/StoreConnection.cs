using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Velmora.Engine.Storage;

/// <summary>
/// One open connection to the store's file with the statements a save runs on it, prepared once:
/// a save writes the changed keys and the queued writes in one transaction.
/// </summary>
internal sealed class StoreConnection : IDisposable
{
    private const string UpsertSql =
        "INSERT INTO entries (key, kind, value) VALUES (?1, ?2, ?3) "
        + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly RawStatement _begin;
    private readonly RawStatement _upsert;
    private readonly RawStatement _commit;
    private readonly RawStatement _rollback;
    private readonly Dictionary<string, RawStatement> _writes = new();

    /// <exception cref="SqliteException">The file lacks the entries, so the statements do not compile.</exception>
    public StoreConnection(SqliteConnection connection)
    {
        Connection = connection;
        var database = connection.Handle!;
        _begin = new RawStatement(database, "BEGIN IMMEDIATE");
        _upsert = new RawStatement(database, UpsertSql);
        _commit = new RawStatement(database, "COMMIT");
        _rollback = new RawStatement(database, "ROLLBACK");
    }

    public SqliteConnection Connection { get; }

    /// <summary>Writes the keys with their values and the queued writes, all or none.</summary>
    /// <exception cref="SqliteException">Nothing was written: the file is locked, full or read-only.</exception>
    public void Write(HashSet<string> keys, Func<string, StoredValue> valueOf, List<StoreWrite> writes)
    {
        try
        {
            _begin.Run();
            foreach (var key in keys)
            {
                Upsert(key, valueOf(key));
            }

            foreach (var write in writes)
            {
                Run(write);
            }

            _commit.Run();
        }
        catch (SqliteException)
        {
            RollBackIfOpen();
            throw;
        }
    }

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
        Connection.Dispose();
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
            statement = new RawStatement(Connection.Handle!, write.Sql);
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
        if (raw.sqlite3_get_autocommit(Connection.Handle) == 0)
        {
            _rollback.Run();
        }
    }
}
