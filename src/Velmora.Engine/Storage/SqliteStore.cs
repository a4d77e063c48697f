using Microsoft.Data.Sqlite;
using Velmora.Engine.Diagnostics;

namespace Velmora.Engine.Storage;

/// <summary>
/// The desktop store: one SQLite file in WAL mode. Everything is read into memory when the file
/// opens; a save writes the changed keys and the queued writes to the game's own tables in one
/// transaction, through statements prepared once. A file that can be read but not written when
/// it opens (a full disk, another program writing it) is read all the same, and is made ready for
/// saves by the first save that can write it; a file of a newer game is never written.
/// </summary>
public sealed class SqliteStore : CachedStore, IDisposable
{
    private readonly string _path;
    private readonly Log _log;
    private readonly StoreSchema _schema;
    private readonly HashSet<string> _keysReadAsOtherKind = new();
    private readonly Func<string, StoredValue> _valueOf;
    private readonly bool _isNewer;
    private SqliteConnection _connection;
    private StoreConnection? _saves;

    /// <summary>
    /// Opens or creates the store file, with the game's own <paramref name="tables"/> where it lacks
    /// them; an unreadable file is moved aside and logged.
    /// </summary>
    /// <exception cref="SqliteException">The file cannot be opened at all (no access, locked).</exception>
    public SqliteStore(string path, Log log, params TableSchema[] tables)
        : this(path, log, new StoreSchema(0, tables))
    {
    }

    /// <summary>Opens or creates the store file made by the game's <paramref name="schema"/>, bringing an older file forward.</summary>
    /// <exception cref="SqliteException">The file cannot be opened at all (no access, locked).</exception>
    public SqliteStore(string path, Log log, StoreSchema schema)
        : this(new Dictionary<string, StoredValue>(), path, log, schema)
    {
    }

    private SqliteStore(Dictionary<string, StoredValue> values, string path, Log log, StoreSchema schema)
        : base(values)
    {
        _path = path;
        _log = log;
        _schema = schema;
        _valueOf = ValueOf;
        var file = StoreFile.Open(path, log, values);
        _connection = file.Connection;
        var version = StoreSetUp.VersionOf(_connection);
        var unfillable = UnfillableColumns.FirstIn(_connection, schema);
        _isNewer = (schema.Version > 0 && version > schema.Version) || unfillable is not null;
        if (_isNewer)
        {
            SaveProblem = SaveProblems.NewerGame;
            var why = unfillable is null ? $"version {version}, this one writes {schema.Version}" : $"its column {unfillable} is one this one cannot fill";
            log.Write($"The store {path} was made by a newer version of the game ({why}); it is read and never written.");
        }
        else if (file.WhyReadOnly is not null || !StoreFile.IsWritable(_connection))
        {
            SaveProblem = file.WhyReadOnly is { } why ? SaveProblems.Of(why, path) : SaveProblems.CannotWrite;
            log.Write($"The store {path} can be read but not written ({SaveProblem}{(file.WhyReadOnly is { } e ? ": " + e.Message : "")}); saves are tried again.");
        }
        else if (TryToReady(reconnect: false) is { } problem)
        {
            SaveProblem = problem;
            log.Write($"The store {path} cannot be made ready for saves ({problem}); saves are tried again.");
        }

        if (_saves is null)
        {
            RescuedRows.Skip(file.BadRows, log, "the file cannot be written");
        }
        else
        {
            RescuedRows.MoveAside(_connection, file.BadRows, log);
        }
    }

    /// <summary>Closes the file. Values set since the last save are not written.</summary>
    public void Dispose()
    {
        if (_saves is not null)
        {
            _saves.Dispose();
        }
        else
        {
            _connection.Dispose();
        }
    }

    private protected override string? TryWrite(HashSet<string> changedKeys, List<StoreWrite> writes)
    {
        if (_isNewer)
        {
            return SaveProblems.NewerGame;
        }

        if (_saves is null && TryToReady(reconnect: true) is { } notReady)
        {
            return notReady;
        }

        try
        {
            _saves!.Write(changedKeys, _valueOf, writes);
            if (SaveProblem is not null)
            {
                _log.Write("Store saves reach the disk again.");
            }

            return null;
        }
        catch (SqliteException e)
        {
            // One line when saves start failing, not one for every save while they do.
            if (SaveProblem is null)
            {
                _log.Write($"Store save failed, {changedKeys.Count + writes.Count} changes kept for the next save: {e.Message}");
            }

            return SaveProblems.Of(e, _path);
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

    /// <summary>
    /// Readies the file for saves; null, or why it cannot be. A connection that opened read-only, or
    /// failed before, is opened afresh for writing: SQLite keeps to a journal it found unwritable.
    /// </summary>
    private string? TryToReady(bool reconnect)
    {
        try
        {
            if (reconnect || !StoreFile.IsWritable(_connection))
            {
                var writable = StoreFile.OpenForWriting(_path);
                if (!StoreFile.IsWritable(writable))
                {
                    writable.Dispose();
                    return SaveProblems.CannotWrite;
                }

                _connection.Dispose();
                _connection = writable;
            }

            StoreSetUp.Run(_connection, _schema);
            _saves = new StoreConnection(_connection);
            return null;
        }
        catch (SqliteException e)
        {
            return SaveProblems.Of(e, _path);
        }
    }
}
