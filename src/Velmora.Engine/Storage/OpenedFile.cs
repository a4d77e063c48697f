using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>
/// The store's file as it opened: the connection, the rows of the entries that could not be read,
/// and, for a file that could only be opened read-only, why it could not be opened for writing.
/// </summary>
internal sealed record OpenedFile(SqliteConnection Connection, List<RescuedRows.BadRow> BadRows, SqliteException? WhyReadOnly);
