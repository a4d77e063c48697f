/*
 * Prepares a headless run for tests of the scenes that work on one owned casino. The constructor
 * fills the store, Open then loads a scene and runs its first frame, and the remaining properties
 * read the results back from the store.
 */
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Profile;

namespace Velmora.Tests.Campaign;

/// <summary>A headless run with an owned casino stored and named by "openCasino", the wallet set, and a scene of the campaign loaded.</summary>
internal sealed class CampaignSceneFixture
{
    public const string CasinoId = "Cove";

    public CampaignSceneFixture(int chips = 5000, int diamonds = 3, Action<Casino>? levels = null)
    {
        Game = new HeadlessGame();
        var casino = Owned();
        // Runs before the record is stored, so a test's changes are what the scene loads.
        levels?.Invoke(casino);
        casino.Store(Host.Store, Host.Game.Log);
        Host.Store.SetString(CampaignKeys.OpenCasino, CasinoId);
        Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, chips);
        Host.Store.SetInt(CurrencyKeys.PlayerDiamond, diamonds);
    }

    public HeadlessGame Game { get; }

    public TestHost Host => Game.Host;

    public static Casino Owned() => new()
    {
        id = CasinoId, name = "Coral Cove", minBet = 100, maxBet = 500, initialMoney = 3000, minJoinMoney = 1000,
        basicIncome = 100, logoIndicator = 4, deckNumber = 2, shuffleCounter = 4, isOwned = true, income = 100,
    };

    public CampaignSceneFixture Open(string scene)
    {
        Game.Load(scene);
        Host.Step();
        return this;
    }

    /// <summary>
    /// Reads with a log of its own, so messages from this load stay out of the run's log.
    /// </summary>
    public Casino Stored() => Casino.Load(Host.Store, CasinoId, new Log())!;

    public int Chips => Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow);

    public int Diamonds => Host.Store.GetInt(CurrencyKeys.PlayerDiamond);
}
