using System.Text.Json;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Services;

/// <summary>
/// The player's own record of their last attempts at the daily table, kept in the store and saved
/// with every event shown, so the next day can check what they were dealt against the seed.
/// </summary>
public sealed class DailyRecords(IKeyValueStore store, Log log)
{
    /// <summary>The attempts kept: a week and a day, so yesterday's is always there.</summary>
    public const int Kept = 8;

    /// <summary>The attempt of <paramref name="date"/> (YYYY-MM-DD) dealt at <paramref name="place"/>, or null.</summary>
    public DailyRecord? Of(string place, string date) => Read().FirstOrDefault(r => r.Place == place && r.Date == date);

    /// <summary>Keeps the record in place of the one of its day and place, and saves the store.</summary>
    public void Keep(DailyRecord record)
    {
        var records = Read().Where(r => r.Place != record.Place || r.Date != record.Date).Append(record)
            .OrderBy(r => r.Date, StringComparer.Ordinal).TakeLast(Kept).ToArray();
        store.SetString(ServiceKeys.DailyTableRecords, JsonSerializer.Serialize(records, JsonSerializerOptions.Web));
        store.Save();
    }

    private DailyRecord[] Read()
    {
        try
        {
            return JsonSerializer.Deserialize<DailyRecord[]>(store.GetString(ServiceKeys.DailyTableRecords, "[]"), JsonSerializerOptions.Web) ?? [];
        }
        catch (JsonException e)
        {
            log.Write($"The records of the daily table in the store cannot be read ({e.Message}); they are started afresh.");
            return [];
        }
    }
}
