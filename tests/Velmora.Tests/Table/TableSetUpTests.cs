/*
 * Opens tables from a casino's record or from the quick-play options and checks what becomes of
 * that input: limits, stake and bank in the round, and rule signs, felt, logo, card backs and
 * croupier on screen. The fixture's store carries the settings and the record, so a test changes
 * them before Open and looks at the table after at least one step. Some tests also play a game out
 * to see what is kept afterwards: ownership is stored, the running bank is not. WithPictures is
 * requested where sprite names are compared.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Blackjack.Round;
using Velmora.Campaign;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>Opening a table: the casino's record or the quick table's options, its look, and conquering a casino.</summary>
public class TableSetUpTests
{
    [Fact]
    public void A_casino_emptied_by_the_game_is_stored_as_owned_and_the_conquest_scene_follows_a_second_later()
    {
        var casino = TestCasinos.With(minBet: 200, maxBet: 500, initialMoney: 300);
        var table = TableFixture.Campaign(casino).Open("A K T 8");
        table.UntilSettled();

        // The stake is the minimum bet, 200, and a blackjack pays three to two, so 300 moves from
        // the bank to the player: 300 - 300 = 0 and 5000 + 300 = 5300.
        Assert.Equal(0, table.Round.BankChips);
        Assert.Equal(5300, table.Round.PlayerChips);
        Assert.Contains("Hadi yine iyisin kaptın kasinoyu köftehor!", table.Host.Log.Lines);
        // The record is loaded afresh from the store, which proves that ownership was saved and
        // not just set on the object in memory.
        Assert.True(Casino.Load(table.Host.Store, casino.id, new Engine.Diagnostics.Log())!.isOwned);
        // The two waits bracket the one-second delay: still the game scene at 0.95 s, the win
        // scene at 1.05 s.
        table.Host.Advance(0.95);
        Assert.Equal(SceneNames.Game, table.Host.Game.SceneName);
        table.Host.Advance(0.1);
        Assert.Equal(SceneNames.Win, table.Host.Game.SceneName);
    }

    /// <summary>
    /// Reversed limits are put in order, so 500 and 100 play as 100 to 500, with the stake at the
    /// lower one.
    /// </summary>
    [Fact]
    public void A_record_out_of_range_plays_in_range_a_negative_bank_is_not_conquered_by_a_lost_game()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 500, maxBet: 100, initialMoney: -500)).Open("T 2 A 6");
        table.UntilPlayerActs();
        Assert.Equal((100, 500, 100), (table.Round.Rules.MinBet, table.Round.Rules.MaxBet, table.Round.Stake));

        table.Play("S");
        table.UntilNextBet();

        // The negative bank is raised to 0 before play, so the 100 lost by the player's 12 against
        // 17 leaves it at 100; counted from -500 it would be -400.
        Assert.Equal(100, table.Round.BankChips);
        Assert.DoesNotContain("Hadi yine iyisin kaptın kasinoyu köftehor!", table.Host.Log.Lines);
        Assert.False(Casino.Load(table.Host.Store, "TestCasino", new Engine.Diagnostics.Log())!.isOwned);
    }


    /// <summary>
    /// The player's 19 beats 17 and takes 100 from the bank. Loading the scene again must show
    /// 20000, so the 19900 is not carried into the next visit.
    /// </summary>
    [Fact]
    public void A_casinos_bank_starts_from_its_record_at_every_visit()
    {
        var table = TableFixture.Campaign(TestCasinos.With(initialMoney: 20000)).Open("T 9 T 7");
        table.Host.Step();
        Assert.Equal(("BANK", "20000"), (table.Host.Text("Canvas/CasinoMoney/Caption"), table.Host.Text("Canvas/CasinoMoney/Text")));
        table.Play("S");
        table.UntilNextBet();
        Assert.Equal(19900, table.Round.BankChips);

        table.Host.Game.LoadScene(SceneNames.Game);
        table.Host.Step(2);

        Assert.Equal("20000", table.Host.Text("Canvas/CasinoMoney/Text"));
        // The dealer is looked up by its object name in the newly loaded scene, so that the bank
        // read is the new round's and not that of the game just played.
        Assert.Equal(20000, table.Host.Get<Velmora.Table.Dealer>("GamblingGod").Round!.BankChips);
    }

    [Fact]
    public void A_casino_that_cannot_be_read_sends_the_player_back_to_the_map()
    {
        var table = TableFixture.Quick();
        // The quick fixture is turned into a campaign visit to an id with no record. Both keys
        // must be written before Open, as they decide which table is opened.
        table.Host.Store.SetInt(CampaignKeys.IsQuickPlay, 0);
        table.Host.Store.SetString(CampaignKeys.OpenCasino, "Nowhere");
        table.Open();

        table.Host.Step();

        Assert.Equal(SceneNames.Campaign, table.Host.Game.SceneName);
        Assert.Contains("No casino record under \"Nowhere\"", table.Host.Log.Lines);
        Assert.Contains("The table has no casino to open; back to the map.", table.Host.Log.Lines);
    }

    /// <summary>
    /// Each row gives the record's flags and then the signs expected for them. Without doubleJack
    /// the doubling range reads 9-11, with it 9-17; the deck count is padded with a space on both
    /// sides.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 2, "ui/tick", "9-11", " 2 ")]
    [InlineData(false, false, true, 1, "ui/cross", "9-17", " 1 ")]
    public void A_casinos_rules_are_read_out_on_the_felt(bool easy, bool splitAny, bool doubleAny, int decks, string easyShown, string doubleShown, string decksShown)
    {
        var casino = TestCasinos.With();
        casino.easyJack = easy;
        casino.splitJack = splitAny;
        casino.doubleJack = doubleAny;
        casino.deckNumber = decks;
        var table = TableFixture.Campaign(casino).WithPictures().Open();
        table.Host.Step();

        Assert.Equal(easyShown, table.Dealer.Dressing.EasyRule.Sprite?.Name);
        Assert.Equal(splitAny ? "ui/tick" : "ui/cross", table.Dealer.Dressing.SplitRule.Sprite?.Name);
        Assert.Equal(doubleShown, table.Dealer.Dressing.DoubleRule.Value);
        Assert.Equal(decksShown, table.Dealer.Dressing.DeckRule.Value);
        Assert.Equal("Golden Reef", table.Dealer.Dressing.CasinoName.Value);
        Assert.Equal("felt/2", table.Dealer.Dressing.Felt.Sprite?.Name);
    }

    /// <summary>
    /// The scale is an absolute factor, for example 130 / 320 = 0.40625 for logo 4, compared to
    /// five decimals. Logos 0 and 1 stay at 1, and of the logos listed only 4 is tinted black.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, false)]
    [InlineData(1, 1f, false)]
    [InlineData(4, 130f / 320f, true)]
    [InlineData(5, 200f / 320f, false)]
    [InlineData(9, 90f / 320f, false)]
    public void A_casinos_logo_is_scaled_by_its_factor_or_keeps_its_size(int logo, float scale, bool black)
    {
        var table = TableFixture.Campaign(TestCasinos.With(logo: logo)).Open();
        table.Host.Step();

        Assert.Equal(scale, table.Dealer.Dressing.Logo.Transform.LocalScale.X, 5);
        Assert.Equal(black, table.Dealer.Dressing.Logo.Color == Color.Black);
    }

    [Fact]
    public void Every_felt_keeps_the_buttons_on_it_apart_from_its_cloth_and_the_green_felt_their_own_colours()
    {
        var buttons = new[] { "HitButton", "StandButton", "SplitButton", "DoubleDownButton", "InsuranceButton", "SetNewBetButton" };
        var faces = new List<string>();
        // A new table is opened for each felt, since the colour option is set through the fixture
        // before opening. Running to FeltCount brings a newly added felt under the check
        // automatically.
        for (var felt = 0; felt < SpriteNames.FeltCount; felt++)
        {
            var table = TableFixture.Quick(keys: (QuickPlayKeys.ColorSelection, felt)).WithPictures().Open();
            table.Host.Step();
            foreach (var name in buttons)
            {
                var button = table.Host.Get<Button>("Canvas/" + name);
                var cloth = FeltButtons.ClothUnder(felt, button);
                // The cloth colour is taken for the button's own place on that felt, and the
                // difference must reach the limit kept in FeltButtons, so changing that limit
                // changes what passes here.
                Assert.True(ColourDifference.Between(button.Color, cloth) >= FeltButtons.LeastDifference, $"{name} on felt {felt}");
                faces.Add($"{felt} {name} {button.Color.Packed:X8}");
            }
        }

        // Faces were gathered felt by felt, so the first six belong to felt 0. The palette list
        // must stay in the same order as the button names, because the two are paired by index.
        Assert.Equal(
            new[] { Palette.ButtonStrong, Palette.ButtonDanger, Palette.ButtonOffer, Palette.ButtonOffer, Palette.ButtonOffer, Palette.ButtonStrong }.Select((c, i) => $"0 {buttons[i]} {c.Packed:X8}"),
            faces.Take(buttons.Length));
    }

    /// <summary>
    /// The quick table has no casino record to take a name from, so it shows the game's own name
    /// and logo 0 at full size.
    /// </summary>
    [Fact]
    public void The_quick_tables_logo_is_its_own_size_and_its_name_the_games()
    {
        var table = TableFixture.Quick().WithPictures().Open();
        table.Host.Step();

        Assert.Equal(Vector2.One, table.Dealer.Dressing.Logo.Transform.LocalScale);
        Assert.Equal("logo/0", table.Dealer.Dressing.Logo.Sprite?.Name);
        Assert.Equal("Velmora", table.Dealer.Dressing.CasinoName.Value);
    }

    /// <summary>
    /// One card back has to appear in three places: the shoe, the shuffle card and the hole card.
    /// </summary>
    [Fact]
    public void The_shoe_the_shuffle_and_the_hole_card_show_the_tables_card_back()
    {
        var table = TableFixture.Campaign(TestCasinos.With()).WithPictures().Open("T 9 7 8");
        table.Host.Step();
        Assert.Equal("card/back/3", table.Dealer.Dressing.DeckCards[0].Sprite?.Name);
        Assert.Equal("card/back/3", table.Host.Get<Engine.Drawing.SpriteRenderer>("TableTop/ShuffleCard").Sprite?.Name);

        table.UntilPlayerActs();
        var hole = table.Dealer.Cards.Dealer[0]!.GetComponent<SpriteRenderer>()!;
        Assert.Equal("card/back/3", hole.Sprite?.Name);
        // Slots on the table follow the round's card order: index 0 is the hole card, still on its
        // back, and index 1 is the dealer's visible card.
        Assert.Equal(SpriteNames.CardFace(table.Round.Cards(TableHand.Dealer).ToArray()[1]), table.Dealer.Cards.Dealer[1]!.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        Assert.Null(table.Host.Find("TableTop/ShuffleCard"));
        table.Play("S");

        // The test lets no further time pass after the stand, so the hole card must already show
        // its face when the press returns.
        Assert.Equal(SpriteNames.CardFace(table.Round.Cards(TableHand.Dealer).ToArray()[0]), hole.Sprite?.Name);
    }

    /// <summary>
    /// The table decides which croupier speaks: quick play and the test casino each have their own
    /// picture and greeting, followed by the same rule text.
    /// </summary>
    [Theory]
    [InlineData(true, "croupier/1", "Hi, I am Daphne" + GamePopUpScript.SplitText)]
    [InlineData(false, "croupier/4", "Hi, I am Ines" + GamePopUpScript.SplitText)]
    public void The_croupier_explains_a_rule(bool quick, string picture, string said)
    {
        var table = (quick ? TableFixture.Quick() : TableFixture.Campaign(TestCasinos.With())).WithPictures().Open();
        table.Host.Step();

        // The result of this click is not asserted; the open pop-up below is what proves that the
        // rule sign reacted.
        table.Host.Click("TableCanvas/RulesPanel/SplitRule");

        var popUp = table.Host.Get<NotificationPopUp>("Canvas/InfoPopUp");
        Assert.True(popUp.IsOpen);
        Assert.Equal("Split Rule", table.Host.Text("Canvas/InfoPopUp/Title"));
        Assert.Equal(said, table.Host.Text("Canvas/InfoPopUp/Croupier/Text"));
        Assert.Equal(picture, table.Host.Get<Image>("Canvas/InfoPopUp/Croupier/Image").Sprite?.Name);
        Assert.True(table.Host.Get("Canvas/InfoPopUp/Dim").ActiveInHierarchy);

        Assert.True(table.Host.Click("Canvas/InfoPopUp/CloseButton"));
        Assert.False(popUp.IsOpen);
    }
}
