using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>
/// Finds the columns of the game's own tables that its saves cannot fill: a column another build
/// added to one of them, NOT NULL with no default. Every save that writes such a table would fail,
/// so a file that has one is, for this game, a newer game's file.
/// </summary>
internal static class UnfillableColumns
{
    /// <summary>The first such column, as "table.column"; null when every table takes the game's rows.</summary>
    public static string? FirstIn(SqliteConnection file, StoreSchema schema)
    {
        if (schema.Tables.Count == 0)
        {
            return null;
        }

        // The game's own columns are read from its tables made afresh in memory, as its saves know them.
        using var own = new SqliteConnection("Data Source=:memory:");
        own.Open();
        foreach (var table in schema.Tables)
        {
            using var create = new SqliteCommand(table.CreateSql, own);
            create.ExecuteNonQuery();
        }

        foreach (var table in TableNames(own))
        {
            var known = Columns(own, table).Select(column => column.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
            var unfillable = Columns(file, table).FirstOrDefault(column => column.MustBeGiven && !known.Contains(column.Name));
            if (unfillable.Name is not null)
            {
                return $"{table}.{unfillable.Name}";
            }
        }

        return null;
    }

    private static List<string> TableNames(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT name FROM sqlite_master WHERE type = 'table'", connection);
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read())
        {
            names.Add(reader.GetString(0));
        }

        return names;
    }

    // A column a row must be given: NOT NULL, no default, and not the row id a primary key gets by itself.
    private static List<(string Name, bool MustBeGiven)> Columns(SqliteConnection connection, string table)
    {
        using var command = new SqliteCommand("SELECT name, \"notnull\", dflt_value IS NULL, pk FROM pragma_table_info($table)", connection);
        command.Parameters.AddWithValue("$table", table);
        using var reader = command.ExecuteReader();
        var columns = new List<(string, bool)>();
        while (reader.Read())
        {
            columns.Add((reader.GetString(0), reader.GetInt64(1) == 1 && reader.GetInt64(2) == 1 && reader.GetInt64(3) == 0));
        }

        return columns;
    }
}
