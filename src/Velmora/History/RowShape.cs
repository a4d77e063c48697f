using Microsoft.Data.Sqlite;

namespace Velmora.History;

/// <summary>The columns one query of the history reads from a table, each with the kind it must hold.</summary>
internal sealed record RowShape(string Table, params (string Name, ColumnKind Kind)[] Columns)
{
    /// <summary>The column list of the query: "played_at, table_id, ...".</summary>
    public string Select => string.Join(", ", Columns.Select(column => column.Name));

    /// <summary>The first value of the row that its column's kind does not allow, as the log names it; null when the row fits.</summary>
    public string? Misfit(SqliteDataReader row)
    {
        for (var i = 0; i < Columns.Length; i++)
        {
            var (name, kind) = Columns[i];
            var type = row.GetFieldType(i);
            var fits = kind switch
            {
                ColumnKind.Text => type == typeof(string),
                ColumnKind.RealOrNull => row.IsDBNull(i) || type == typeof(double) || type == typeof(long),
                ColumnKind.Long => type == typeof(long),
                ColumnKind.Whole => type == typeof(long) && row.GetInt64(i) is >= int.MinValue and <= int.MaxValue,
                _ => type == typeof(long) && row.GetInt64(i) is >= 0 and <= int.MaxValue,
            };
            if (!fits)
            {
                return $"{name} holds {(row.IsDBNull(i) ? "nothing" : row.GetValue(i))}";
            }
        }

        return null;
    }
}
