/*
 * Checks the how-to-play screen against the tables themselves. A test opens a table through
 * TableFixture, reads the rules its dealer plays by (Played), then loads the screen on the same
 * game and store and reads its lines (Told, Paragraphs). The expected text is built by RuleGuide
 * from those rules, so the screen and the table must agree on how stored values are read. The
 * other tests cover the ways in and out, and casinos with no stored record.
 */
using Velmora.Campaign;
using Velmora.Blackjack.Rules;
using Velmora.Composition;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using Velmora.Guide;
using Velmora.Rules;
using Velmora.Scenes;
using Velmora.Table;
using Velmora.Tests.Table;
using Velmora.Ui;

namespace Velmora.Tests.Guide;

/// <summary>How to play: reached from the menu, it tells each table's rules exactly as the table opens with them.</summary>
public sealed class HowToPlayTests
{
    /// <summary>
    /// The constant shares its name with the Dropdown component: in Get&lt;Dropdown&gt;(Dropdown)
    /// the first is the type and the second this path.
    /// </summary>
    private const string Dropdown = "Canvas/TablePanel/TableDropdown";
    private const string Lines = "Canvas/TablePanel/TableList/Content";

    /// <summary>
    /// One case goes in and out by keyboard, the other by mouse; Key.None stands for the Back
    /// button.
    /// </summary>
    [Theory]
    [InlineData(true, Key.Escape)]
    [InlineData(false, Key.None)]
    public void The_menu_opens_it_with_its_button_or_H_and_Esc_or_Back_closes_it(bool byKey, Key close)
    {
        var game = new HeadlessGame().Load(SceneNames.MainMenu);
        game.Host.Step();

        if (byKey)
        {
            game.Host.Press(Key.H);
        }
        else
        {
            game.Host.Click("Canvas/HowToPlayButton");
        }

        // The press or click only queues input; the scene has changed once the host has stepped.
        game.Host.Step();
        Assert.Equal(SceneNames.HowToPlay, game.Host.Game.SceneName);
        Assert.Equal("click", game.Host.Audio.Played[^1]);

        if (close == Key.Escape)
        {
            game.Host.Press(Key.Escape);
        }
        else
        {
            game.Host.Click("Canvas/BackButton");
        }

        game.Host.Step();
        Assert.Equal(SceneNames.MainMenu, game.Host.Game.SceneName);
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(100, "easyJack", 1, "doubleJack", 1, "deckCount", 3)]
    [InlineData(5000001, "splitJack", 1, "shuffleEverytime", 1, "deckCount", 8)]
    [InlineData(20000, "easyJack", 2, "splitJack", -1, "shuffleEverytime", 7, "deckCount", 12)]
    [InlineData(1000, "doubleJack", 0, "shuffleEverytime", 0, "deckCount", 0)]
    public void The_quick_table_is_told_as_it_opens_with_the_stored_options(int chips, params object[] options)
    {
        // Options come flat, as name and value in turn, because attributes cannot hold tuples:
        // "easyJack", 1, "deckCount", 3 becomes two pairs. The case with chips alone gives an
        // empty array, and a name without a value would fail at pair[1].
        var keys = options.Chunk(2).Select(pair => ((string)pair[0], (int)pair[1])).ToArray();
        var table = TableFixture.Quick(chips, keys).Open();

        var told = Told(table, 0);

        Assert.StartsWith("Plays by the options you pick in Instant Play", told[0]);
        // The first paragraph introduces the table and the rest are its rules. Comparing with the
        // opened dealer covers values such as deckCount 12 or 0 without repeating here what the
        // table makes of them.
        Assert.Equal(RuleGuide.Table(Played(table.Dealer)), told.Skip(1));
    }

    /// <summary>
    /// Each casino is tried with the map's own record, and those at index 2 and 7 once more with a
    /// changed one, so the map must hold at least eight.
    /// </summary>
    public static TheoryData<int, bool> Casinos()
    {
        var cases = new TheoryData<int, bool>();
        for (var i = 0; i < CampaignCasinos.All.Count; i++)
        {
            cases.Add(i, false);
        }

        cases.Add(2, true);
        cases.Add(7, true);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Casinos))]
    public void A_casino_is_told_as_its_stored_record_opens_its_table(int index, bool changedRecord)
    {
        var record = CampaignCasinos.All[index].NewRecord();
        if (changedRecord)
        {
            // A record the player's file holds may differ from the map's: other flags, a shoe out of range.
            (record.easyJack, record.splitJack, record.doubleJack) = (!record.easyJack, !record.splitJack, !record.doubleJack);
            (record.deckNumber, record.shuffleCounter, record.minBet, record.maxBet) = (12, 0, 900, 300);
        }

        var table = TableFixture.Campaign(record).Open();

        // Entry 0 of the dropdown is the quick table, so casino 0 is entry 1.
        var told = Told(table, index + 1);

        // Makes sure the right casino is selected before its rules are compared; two casinos with
        // equal rules would otherwise hide a wrong choice.
        Assert.Equal(record.name, table.Host.Get<Dropdown>(Dropdown).Selected!.Name);
        Assert.Equal(RuleGuide.Table(Played(table.Dealer)), told.Skip(1));
    }

    [Fact]
    public void Casinos_the_map_has_not_stored_yet_are_told_from_the_map_and_nothing_is_written()
    {
        var game = new HeadlessGame().Load(SceneNames.HowToPlay);
        game.Host.Step();

        var names = game.Host.Get<Dropdown>(Dropdown).Items.Select(item => item.Name);
        Assert.Equal([GuideTables.QuickTableName, .. CampaignCasinos.All.Select(casino => casino.name)], names);
        // The screen has already been shown by now, so a record written merely by opening it would
        // be found here.
        Assert.All(CampaignCasinos.All, casino => Assert.False(game.Host.Store.HasKey(casino.id)));

        game.Host.Choose(Dropdown, 1);
        Assert.StartsWith("Yours: it earns you 100 chips an hour.", Paragraphs(game)[0]);
        game.Host.Choose(Dropdown, 2);
        Assert.StartsWith("Join it with 2000 chips, and empty its bank of 3000 chips in one visit", Paragraphs(game)[0]);
        // No table is opened in this test, so the expected rules come straight from the map's
        // record: entry 2 is All[1].
        Assert.Equal(RuleGuide.Table(CasinoRules.Of(CampaignCasinos.All[1])), Paragraphs(game).Skip(1));
        Assert.Equal("click", game.Host.Audio.Played[^1]);
    }

    // The table's own set-up, read off the dealer once the table has opened.
    private static TableRules Played(Dealer dealer) => new()
    {
        EasyJack = dealer.Round!.Rules.EasyJack,
        SplitJack = dealer.Round!.Rules.SplitJack,
        DoubleJack = dealer.Round!.Rules.DoubleJack,
        Decks = dealer.Round!.Rules.Decks,
        GamesPerShoe = dealer.Round!.Rules.GamesPerShoe,
        MinBet = dealer.Round!.Rules.MinBet,
        MaxBet = dealer.Round!.Rules.MaxBet,
    };

    // What the how-to-play screen says of table <paramref name="choice"/>, opened on the store of the table once it has set itself up.
    private static string[] Told(TableFixture table, int choice)
    {
        // This step lets the table finish setting itself up in the store before the scene is
        // replaced; the one after the load brings up the screen, whose dropdown must exist before
        // a choice is made.
        table.Host.Step();
        table.Game.Load(SceneNames.HowToPlay);
        table.Host.Step();
        table.Host.Choose(Dropdown, choice);
        return Paragraphs(table.Game);
    }

    /// <summary>
    /// Reads the lines in the order they are shown. Each child of the list must carry a Text, or
    /// the read fails.
    /// </summary>
    private static string[] Paragraphs(HeadlessGame game) =>
        game.Host.Get(Lines).Children.Select(line => line.GetComponent<Text>()!.Value).ToArray();
}
