using Velmora.Art;
using Velmora.Blackjack.Round;
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Table;
using Velmora.Tests.Rules;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>
/// A table on the test host. The store is set up first (quick table by default), the scene is
/// loaded, and the cards every new shoe starts with are laid on top of it.
/// </summary>
internal sealed class TableFixture
{
    private TableFixture(HeadlessGame game)
    {
        Game = game;
        Game.Platform.Breaks.Ready = false;
        foreach (var scene in new[] { SceneNames.MainMenu, SceneNames.Campaign, SceneNames.Win, SceneNames.Loss })
        {
            if (!Host.Game.Scenes.Contains(scene))
            {
                Host.Game.Scenes.Add(scene, _ => { });
            }
        }
    }

    public HeadlessGame Game { get; }

    public TestHost Host => Game.Host;

    public Dealer Dealer { get; private set; } = null!;

    /// <summary>The table's round, once the table has opened.</summary>
    public TableRound Round => Dealer.Round ?? throw new InvalidOperationException("The table has not opened.");

    /// <summary>A quick table with the given chips; <paramref name="keys"/> sets further stored options.</summary>
    public static TableFixture Quick(int money = 5000, params (string Key, int Value)[] keys) =>
        QuickOn(new MemoryStore(), money, keys);

    /// <summary>A quick table on a given store, such as a real file.</summary>
    public static TableFixture QuickOn(IKeyValueStore store, int money = 5000, params (string Key, int Value)[] keys)
    {
        var table = new TableFixture(new HeadlessGame(store: store));
        store.SetInt(CampaignKeys.IsQuickPlay, 1);
        store.SetInt(CurrencyKeys.PlayerMoneyNow, money);
        foreach (var (key, value) in keys)
        {
            store.SetInt(key, value);
        }

        return table;
    }

    /// <summary>A campaign table opened on <paramref name="casino"/>.</summary>
    public static TableFixture Campaign(Casino casino, int money = 5000)
    {
        var table = new TableFixture(new HeadlessGame());
        var store = table.Host.Store;
        store.SetInt(CampaignKeys.IsQuickPlay, 0);
        store.SetInt(CurrencyKeys.PlayerMoneyNow, money);
        store.SetString(CampaignKeys.OpenCasino, casino.id);
        casino.Store(store, table.Host.Game.Log);
        return table;
    }

    /// <summary>Gives the game a picture for every name the table looks up, so tests can see which one shows.</summary>
    public TableFixture WithPictures()
    {
        var sprites = Host.Game.Sprites;
        void Add(string name) => sprites.Add(name, 1, 1, () => new Engine.Drawing.Picture(1, 1));
        for (var i = 0; i < SpriteNames.CardFaceCount; i++)
        {
            Add(SpriteNames.CardFace(i));
        }

        for (var i = 0; i < SpriteNames.CardBackCount; i++)
        {
            Add(SpriteNames.CardBack(i));
        }

        for (var i = 0; i < SpriteNames.LogoCount; i++)
        {
            Add(SpriteNames.Logo(i));
        }

        for (var i = 0; i < SpriteNames.FeltCount; i++)
        {
            Add(SpriteNames.Felt(i));
        }

        Add(SpriteNames.Tick);
        Add(SpriteNames.Cross);
        for (var i = 0; i < 6; i++)
        {
            sprites.AddToSet(SpriteNames.CroupierSet, sprites.Add("croupier/" + i, 1, 1, () => new Engine.Drawing.Picture(1, 1)));
        }

        return this;
    }

    /// <summary>Opens the table with <paramref name="shoeTop"/> (rank letters, dealing order) on top of every new shoe.</summary>
    public TableFixture Open(string shoeTop = "")
    {
        Game.Load(SceneNames.Game);
        Dealer = Host.Get<Dealer>(Dealer.ObjectName);
        Stack(shoeTop);
        return this;
    }

    /// <summary>The cards of the next new shoe: player, player, dealer's hole card, dealer's up card, then the draws.</summary>
    public void Stack(string shoeTop) => Dealer.StackedShoe = shoeTop.Length == 0 ? null : Cards(shoeTop);

    public static int[] Cards(string ranks)
    {
        var letters = ranks.Replace(" ", "");
        var cards = new int[letters.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            cards[i] = TestHands.Card(letters[i], i % 4);
        }

        return cards;
    }

    /// <summary>Runs until the player may act: it is the player's turn and every action on offer has its button on the table.</summary>
    public void UntilPlayerActs()
    {
        Assert.True(Host.RunUntil(() => Dealer.Round is { Phase: RoundPhase.PlayerTurn } round && Dealer.Buttons.Operable() == round.Offered, 10), "The table never waited for the player.");
    }

    /// <summary>Runs until the new-bet button is on the table.</summary>
    public void UntilNextBet() =>
        Assert.True(Host.RunUntil(() => Dealer.Buttons.NewBet.GameObject.ActiveInHierarchy, 10), "The new-bet button never came.");

    public void UntilSettled() => Assert.True(Host.RunUntil(() => Dealer.Round?.Phase == RoundPhase.Settled, 10), "The game was never settled.");

    public bool Press(Engine.UI.Button button)
    {
        var taken = button.Click();
        Host.Step();
        return taken;
    }

    public int Stored(string key) => Host.Store.GetInt(key);
}
