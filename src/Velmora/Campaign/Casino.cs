using System.Text.Json;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Serialization;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Campaign;

/// <summary>
/// One casino of the campaign, stored as JSON under its <see cref="id"/>. The fields and their
/// order are the stored form; once seeded, the stored record is the only truth about the casino.
/// The campaign authors each casino as a record too, filling the fields up to the rule flags;
/// <see cref="SeedOrLoad"/> turns those authored values into the stored record.
/// </summary>
public sealed class Casino
{
    public string id = "";
    public string name = "";
    public int minBet;
    public int maxBet;
    public int initialMoney;
    public int minJoinMoney;
    public int basicIncome;
    public int backgroundIndicator;
    public int logoIndicator;
    public int cardBackIndicator;
    public int croupierIndicator;
    public string croupierName = "";
    public int deckNumber;
    public int shuffleCounter;
    public bool easyJack;
    public bool splitJack;
    public bool doubleJack;
    public bool isOwned;
    public int tableCount = 1;
    public int managerLevel = 1;
    public int buildingLevel = 1;
    public int croupiersLevel = 1;
    public int securityLevel = 1;
    public int singerLevel = 1;
    public int income;

    /// <summary>
    /// The record stored under <paramref name="id"/>, or null with one log line when there is
    /// none or its text cannot be read. Members the text lacks keep a new record's values; values
    /// the table cannot play are brought into range (<see cref="CasinoRange"/>).
    /// </summary>
    public static Casino? Load(IKeyValueStore store, string id, Log log)
    {
        if (!store.HasKey(id))
        {
            log.Write($"No casino record under \"{id}\"");
            return null;
        }

        try
        {
            var casino = Json.Deserialize<Casino>(store.GetString(id));
            if (casino is null)
            {
                log.Write($"The casino record under \"{id}\" is empty");
                return null;
            }

            CasinoRange.Apply(casino, log);
            return casino;
        }
        catch (JsonException e)
        {
            log.Write($"The casino record under \"{id}\" cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The record of the casino in play, named by "openCasino".</summary>
    public static Casino? LoadOpen(IKeyValueStore store, Log log) =>
        Load(store, store.GetString(CampaignKeys.OpenCasino, CampaignKeys.OpenCasinoDefault), log);

    /// <summary>
    /// The stored record of this authored casino; when there is none yet, <see cref="NewRecord"/>,
    /// stored and saved. Null, with a log line, when a stored text cannot be read.
    /// </summary>
    public Casino? SeedOrLoad(IKeyValueStore store, Log log)
    {
        if (store.HasKey(id))
        {
            return Load(store, id, log);
        }

        var casino = NewRecord();
        casino.Store(store, log);
        return casino;
    }

    /// <summary>
    /// A new record from these authored values: every field copied, income the base income,
    /// owned only if it is the starting casino.
    /// </summary>
    public Casino NewRecord()
    {
        var record = (Casino)MemberwiseClone();
        record.isOwned = id == CampaignKeys.StartingCasino;
        record.income = basicIncome;
        return record;
    }

    /// <summary>Writes the whole record under its id and saves.</summary>
    public void Store(IKeyValueStore store, Log log)
    {
        Write(store, log);
        store.Save();
    }

    /// <summary>
    /// Writes the whole record under its id, to be saved with the writes around it. An id that is
    /// a key of the player's profile is never written: it would overwrite the player's chips.
    /// </summary>
    public void Write(IKeyValueStore store, Log log)
    {
        if (ProfileKeys.IsFixed(id))
        {
            log.Write($"A casino record is never stored under the profile's key \"{id}\".");
            return;
        }

        store.SetString(id, Json.Serialize(this));
    }
}
