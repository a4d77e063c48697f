using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmora.Platform.Local;

/// <summary>
/// Reads the table "scores" in which the game kept its boards inside the store's file, before they
/// had a file of their own; the file is only read, and the table left as it was.
/// </summary>
internal static class OldBoardScores
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Every score of the table, oldest first; none when the file or the table is not there.</summary>
    /// <exception cref="SqliteException">The file cannot be read.</exception>
    public static IReadOnlyList<OldBoardScore> Read(string? storeFile)
    {
        var scores = new List<OldBoardScore>();
        if (storeFile is null || !File.Exists(storeFile))
        {
            return scores;
        }

        var text = new SqliteConnectionStringBuilder { DataSource = storeFile, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = 1 };
        using var connection = new SqliteConnection(text.ToString());
        connection.Open();
        using (var hasTable = new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'scores'", connection))
        {
            if ((long)hasTable.ExecuteScalar()! == 0)
            {
                return scores;
            }
        }

        using var command = new SqliteCommand("SELECT board, player, score, reported_at FROM scores ORDER BY reported_at", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // The table kept the computer's local time.
            if (DateTime.TryParseExact(reader.GetString(3), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var at))
            {
                scores.Add(new OldBoardScore(reader.GetString(0), reader.GetString(1), reader.GetInt64(2), new DateTimeOffset(at)));
            }
        }

        return scores;
    }
}
