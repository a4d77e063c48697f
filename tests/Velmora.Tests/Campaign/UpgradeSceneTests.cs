/*
 * Plays the casino's upgrade scene through its buttons and keys and checks the panels, the wallet
 * and the stored record. CampaignSceneFixture takes the chips, diamonds and levels and opens the
 * scene; results are then read from texts, sprites and the store. Two prices matter throughout:
 * the list price decides whether a step may be bought, and the lower charged price is what leaves
 * the wallet. At base income 100 the building's first step lists 400 and takes 200, the singer's
 * lists 220 and takes 100.
 */
using Velmora.Art;
using Velmora.Campaign;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;
using Velmora.Engine.Input;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Tests.Campaign;

public class UpgradeSceneTests
{
    /// <summary>
    /// Panel paths, to which the tests append BoostButton, Details and StarGroup.
    /// </summary>
    private const string Building = "Canvas/Items/Building";
    private const string Tables = "Canvas/Items/Tables";
    private const string Singer = "Canvas/Items/Singer";

    [Fact]
    public void The_scene_opens_on_the_casinos_incomes_and_the_wallet()
    {
        var scene = new CampaignSceneFixture(chips: 4321, diamonds: 2, levels: c => c.buildingLevel = 2).Open(SceneNames.Casino);

        Assert.Equal("Coral Cove", scene.Host.Text(UpgradeScript.HeaderPath));
        Assert.Equal("Basic Income for This Casino: 100 Chips\nTotal Hourly Income for This Casino: 124 Chips", scene.Host.Text(UpgradeScript.DetailsPath));
        Assert.Equal(("4321", "2"), (scene.Host.Text("Canvas/Wallet/ChipText"), scene.Host.Text("Canvas/Wallet/DiamondText")));
        Assert.Equal(new[] { "Casino is opened: Coral Cove" }, scene.Host.Log.Lines);
        Assert.Equal(SpriteNames.Logo(4), scene.Host.Get<Image>("Canvas/InfoGroup/Logo").Sprite?.Name);
    }

    [Fact]
    public void The_button_shows_the_displayed_price_and_refuses_a_player_who_has_only_the_charged_one()
    {
        // 300 chips lie between the charged 200 and the listed 400, so the button is disabled only
        // if the list price decides.
        var scene = new CampaignSceneFixture(chips: 300).Open(SceneNames.Casino);
        var button = scene.Host.Get<Button>(Building + "/BoostButton");

        Assert.Equal("Pay 200 (list 400)", scene.Host.Text(Building + "/BoostButton/Text"));
        Assert.False(button.Interactable);
        Assert.Equal(Color.White, button.IconTint);
        Assert.False(scene.Host.Click(Building + "/BoostButton"));
        Assert.Equal(300, scene.Chips);
        Assert.Equal(1, scene.Stored().buildingLevel);
    }

    [Fact]
    public void Buying_charges_the_charged_price_stores_the_new_income_and_refreshes_every_panel()
    {
        var scene = new CampaignSceneFixture(chips: 400).Open(SceneNames.Casino);

        Assert.True(scene.Host.Click(Building + "/BoostButton"));

        var saved = ((MemoryStore)scene.Host.Store).Reopen();
        var stored = Casino.Load(saved, CampaignSceneFixture.CasinoId, new Log())!;
        Assert.Equal(200, saved.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal((2, 124), (stored.buildingLevel, stored.income));
        // The panel now looks one step ahead: building level 3 gives 154, which is 30 more than
        // the 124 just reached.
        Assert.Equal("Income for this casino after upgrade:\n154 (+30) chips", scene.Host.Text(Building + "/Details"));
        Assert.EndsWith("Total Hourly Income for This Casino: 124 Chips", scene.Host.Text(UpgradeScript.DetailsPath));
        Assert.Equal("200", scene.Host.Text("Canvas/Wallet/ChipText"));
        Assert.Equal([true, true, false, false, false], Filled(scene, Building));
        Assert.Equal("Pay 400 (list 800)", scene.Host.Text(Building + "/BoostButton/Text"));
        Assert.False(scene.Host.Get<Button>(Building + "/BoostButton").Interactable);
        // The singer's panel was not clicked, but its list price of 220 is over the 200 chips
        // left, so the purchase has to refresh it too.
        Assert.False(scene.Host.Get<Button>(Singer + "/BoostButton").Interactable);
        Assert.True(scene.Host.Get<ParticleEffect>(Building + "/BoostButton").IsPlaying);
        Assert.Equal("Building is upgraded to level 2", scene.Host.Log.Lines[^1]);
        Assert.Equal(new[] { "reward" }, scene.Host.Audio.Played);
    }

    [Fact]
    public void The_diamond_step_completes_an_item_and_leaves_the_other_diamond_steps_unaffordable()
    {
        var scene = new CampaignSceneFixture(chips: 50, diamonds: 1, levels: c => (c.buildingLevel, c.tableCount) = (4, 4)).Open(SceneNames.Casino);
        Assert.Equal("1 Diamond", scene.Host.Text(Tables + "/BoostButton/Text"));

        Assert.True(scene.Host.Click(Tables + "/BoostButton"));

        Assert.Equal((0, 50), (scene.Diamonds, scene.Chips));
        Assert.Equal(5, scene.Stored().tableCount);
        Assert.Equal([true, true, true, true, true], Filled(scene, Tables));
        Assert.Equal(UpgradeScript.CompletedText, scene.Host.Text(Tables + "/Details"));
        Assert.False(scene.Host.Get<Button>(Tables + "/BoostButton").Interactable);
        Assert.Equal("1 Diamond", scene.Host.Text(Building + "/BoostButton/Text"));
        // Both items began on the diamond step with one diamond between them; the tables took it,
        // so the building's button has to be disabled though its own level did not change.
        Assert.False(scene.Host.Get<Button>(Building + "/BoostButton").Interactable);
        scene.Host.Advance(UpgradeScript.HideFinishedButtonDelay + 0.05);
        Assert.False(scene.Host.Get(Tables + "/BoostButton").ActiveSelf);
    }

    [Fact]
    public void A_finished_item_at_the_start_cannot_be_pressed_at_once_and_its_button_goes_after_three_seconds()
    {
        var scene = new CampaignSceneFixture(levels: c => c.singerLevel = 5).Open(SceneNames.Casino);
        var button = scene.Host.Get<Button>(Singer + "/BoostButton");

        Assert.False(button.Interactable);
        Assert.Equal(UpgradeScript.CompletedText, scene.Host.Text(Singer + "/Details"));
        Assert.Equal([true, true, true, true, true], Filled(scene, Singer));
        // 2.9 and 0.15 seconds fall on either side of the three-second delay, so the button is
        // checked both before and after it goes.
        scene.Host.Advance(2.9);
        Assert.True(button.GameObject.ActiveSelf);
        scene.Host.Advance(0.15);
        Assert.False(button.GameObject.ActiveSelf);
        Assert.True(scene.Host.Get(Building + "/BoostButton").ActiveSelf);
    }

    [Theory]
    [InlineData(1000, 3, 700)]
    [InlineData(500, 2, 400)]
    public void Two_quick_taps_buy_a_second_step_only_while_it_is_still_affordable(int chips, int level, int chipsLeft)
    {
        var scene = new CampaignSceneFixture(chips: chips).Open(SceneNames.Casino);
        var button = scene.Host.Get<Button>(Singer + "/BoostButton");

        // No frame runs between the clicks, so the second must see the first one's result. From
        // 1000, 100 and then 200 chips are taken, leaving 700. From 500, the first leaves 400,
        // under the second step's list price of 440, so the second is refused.
        button.Click();
        button.Click();
        scene.Host.Step();

        Assert.Equal((level, chipsLeft), (scene.Stored().singerLevel, scene.Chips));
    }

    [Fact]
    public void A_disabled_buy_button_takes_no_mouse_tap_no_tab_focus_and_no_enter()
    {
        // Only the singer's first step (220) is affordable; once bought, 130 chips are left.
        var scene = new CampaignSceneFixture(chips: 230).Open(SceneNames.Casino);
        var singer = scene.Host.Get<Button>(Singer + "/BoostButton");
        var building = scene.Host.Get<Button>(Building + "/BoostButton");

        scene.Host.Tap(building.CanvasRect.Center);
        // Tab is pressed at most eight times, so the loop ends even if focus does not reach the
        // singer; Enter would then not buy her step and the level check below would fail.
        for (var i = 0; i < 8 && scene.Host.Game.Ui.Focused != singer; i++)
        {
            scene.Host.Press(Key.Tab);
            Assert.NotEqual<Selectable?>(building, scene.Host.Game.Ui.Focused);
        }

        scene.Host.Press(Key.Enter);
        Assert.Equal((2, 130), (scene.Stored().singerLevel, scene.Chips));
        Assert.False(singer.Interactable);

        // The singer's next step lists 440 against 130 chips, so the button that has just worked
        // must now ignore both tap and Enter.
        scene.Host.Tap(singer.CanvasRect.Center);
        scene.Host.Press(Key.Enter);
        scene.Host.Step();

        // Enter on the disabled button must not set off another control either, such as the way
        // back to the map.
        Assert.Equal(SceneNames.Casino, scene.Host.Game.SceneName);
        Assert.Equal((2, 130), (scene.Stored().singerLevel, scene.Chips));
        Assert.Equal(1, scene.Stored().buildingLevel);
        Assert.Equal(new[] { "reward" }, scene.Host.Audio.Played);
    }

    [Fact]
    public void A_stored_level_outside_one_to_five_is_read_in_range_with_one_log_line_each()
    {
        // 0 is raised to 1 and 9 lowered to 5, so the building shows the price of level 1 and the
        // singer shows as completed.
        var scene = new CampaignSceneFixture(chips: 0, levels: c => (c.buildingLevel, c.singerLevel) = (0, 9)).Open(SceneNames.Casino);

        Assert.Equal(
            new[]
            {
                "Casino is opened: Coral Cove",
                "The casino \"Cove\" has buildingLevel 0; it is read as 1.",
                "The casino \"Cove\" has singerLevel 9; it is read as 5.",
            },
            scene.Host.Log.Lines);
        Assert.Equal("Pay 200 (list 400)", scene.Host.Text(Building + "/BoostButton/Text"));
        Assert.Equal(UpgradeScript.CompletedText, scene.Host.Text(Singer + "/Details"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_and_escape_lead_to_the_map(bool escape)
    {
        var scene = new CampaignSceneFixture().Open(SceneNames.Casino);

        if (escape)
        {
            scene.Host.Press(Key.Escape);
        }
        else
        {
            scene.Host.Click("Canvas/BackButton");
        }

        // A requested scene change needs a frame to take effect, so one is run before the name is
        // read.
        scene.Host.Step();
        Assert.Equal(SceneNames.Campaign, scene.Host.Game.SceneName);
        Assert.Equal(new[] { "click" }, scene.Host.Audio.Played);
    }

    /// <summary>
    /// Reads stars S1 to S5 as true where the filled sprite is shown; level 2 gives two true and
    /// three false.
    /// </summary>
    private static bool[] Filled(CampaignSceneFixture scene, string panel) =>
        Enumerable.Range(1, 5).Select(i => scene.Host.Get<Image>($"{panel}/StarGroup/S{i}").Sprite?.Name == SpriteNames.StarFilled).ToArray();
}
