namespace Velmora.Engine.Storage;

/// <summary>
/// A statement on one of the game's own tables in the store's file, with its values (integers,
/// longs, doubles, strings or null, bound as ?1, ?2, ...). The store's next save runs it in the same transaction
/// as the keys, so the row and the keys it belongs with are durable together or not at all.
/// </summary>
public sealed class StoreWrite
{
    public StoreWrite(string table, string sql, params object?[] values)
    {
        foreach (var value in values)
        {
            if (value is not (null or int or long or double or string))
            {
                throw new ArgumentException($"A store write binds integers, longs, doubles, strings and null, not {value.GetType().Name}.", nameof(values));
            }
        }

        Table = table;
        Sql = sql;
        Values = values;
    }

    /// <summary>The table the statement writes, for the log and for tests.</summary>
    public string Table { get; }

    public string Sql { get; }

    public IReadOnlyList<object?> Values { get; }
}
