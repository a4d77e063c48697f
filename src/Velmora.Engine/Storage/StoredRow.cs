using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>
/// Reads one row of the store's entries strictly: an integer must be a whole number within an int,
/// a float a finite number, a string text. A row that does not fit its kind is refused with the
/// reason, so one bad value costs only its own key.
/// </summary>
internal static class StoredRow
{
    private const int Kind = 1;
    private const int Value = 2;

    /// <summary>The row's value; null and <paramref name="fault"/> when it does not fit its kind.</summary>
    public static StoredValue? Read(SqliteDataReader row, out string fault)
    {
        fault = "";
        if (row.GetFieldType(Kind) != typeof(long))
        {
            fault = "its kind is not a number";
            return null;
        }

        var kind = row.GetInt64(Kind);
        var type = row.GetFieldType(Value);
        switch (kind)
        {
            case (long)ValueKind.Int when type == typeof(long):
                var whole = row.GetInt64(Value);
                if (whole is >= int.MinValue and <= int.MaxValue)
                {
                    return StoredValue.Of((int)whole);
                }

                fault = $"{whole} is outside the range of an integer";
                return null;
            case (long)ValueKind.Float when type == typeof(double) || type == typeof(long):
                var number = (float)row.GetDouble(Value);
                if (float.IsFinite(number))
                {
                    return StoredValue.Of(number);
                }

                fault = $"{row.GetDouble(Value)} is outside the range of a float";
                return null;
            case (long)ValueKind.String when type == typeof(string):
                return StoredValue.Of(row.GetString(Value));
            case (long)ValueKind.Int or (long)ValueKind.Float or (long)ValueKind.String:
                fault = $"its value is not of its kind, {(ValueKind)kind}";
                return null;
            default:
                fault = $"unknown value kind {kind}";
                return null;
        }
    }
}
