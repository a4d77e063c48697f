using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Campaign;

/// <summary>
/// A casino's values as authored with its map region. They make the casino's record the first
/// time the map shows it; after that the stored record wins and these are not read for it.
/// </summary>
public sealed class CasinoSeed
{
    public string regionId = "";
    public string displayName = "";
    public int minBet;
    public int maxBet;
    public int casinoMoney;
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

    /// <summary>A new record from these values: levels 1, income the base income, owned only if it is the starting casino.</summary>
    public Casino ToCasino() => new()
    {
        id = regionId,
        name = displayName,
        minBet = minBet,
        maxBet = maxBet,
        initialMoney = casinoMoney,
        minJoinMoney = minJoinMoney,
        basicIncome = basicIncome,
        backgroundIndicator = backgroundIndicator,
        logoIndicator = logoIndicator,
        cardBackIndicator = cardBackIndicator,
        croupierIndicator = croupierIndicator,
        croupierName = croupierName,
        deckNumber = deckNumber,
        shuffleCounter = shuffleCounter,
        easyJack = easyJack,
        splitJack = splitJack,
        doubleJack = doubleJack,
        isOwned = regionId == CampaignKeys.StartingCasino,
        income = basicIncome,
    };

    /// <summary>
    /// The stored record of this casino; when there is none yet, a new one from these values,
    /// stored and saved. Null, with a log line, when a stored text cannot be read.
    /// </summary>
    public Casino? SeedOrLoad(IKeyValueStore store, Log log)
    {
        if (store.HasKey(regionId))
        {
            return Casino.Load(store, regionId, log);
        }

        var casino = ToCasino();
        casino.Store(store);
        return casino;
    }
}
