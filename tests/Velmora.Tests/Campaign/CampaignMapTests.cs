/*
 * Exercises the campaign map as a player meets it: tapping casinos, reading and closing pop-ups,
 * moving to other scenes, and the highlight and upgrade badge on the islands. MapFixture prepares
 * the store before Open starts the scene, then tests send pointer, click and key input and look at
 * the result. A tap on a region leads to one of three ends: the casino scene if it is owned, the
 * info pop-up if the player has enough chips, or the not-enough pop-up otherwise. The scene's
 * flags must agree with which pop-up is open, and OpenCasino in the store names the casino that
 * was last let in.
 */
using System.Numerics;
using Velmora.Campaign;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Ui;
using static Velmora.Tests.Campaign.MapFixture;

namespace Velmora.Tests.Campaign;

public class CampaignMapTests
{
    [Fact]
    public void The_first_map_start_stores_every_casino_with_Mel_owned_at_its_base_income()
    {
        var map = new MapFixture().Open();

        foreach (var authored in CampaignCasinos.All)
        {
            var record = Casino.Load(map.Store, authored.id, map.Host.Game.Log)!;
            var owned = authored.id == CampaignKeys.StartingCasino;
            // At level 1 in every item a casino earns exactly its base income, so the stored
            // income equals the authored one.
            Assert.Equal((authored.name, owned, authored.basicIncome), (record.name, record.isOwned, record.income));
            Assert.Equal(
                (1, 1, 1, 1, 1, 1),
                (record.tableCount, record.managerLevel, record.buildingLevel, record.croupiersLevel, record.securityLevel, record.singerLevel));
        }

        // The fallback of 1 tells a stored 0 from a missing key, which would read as 1 and fail.
        Assert.Equal(0, map.Store.GetInt(CampaignKeys.IsQuickPlay, 1));
        Assert.Equal(DateTimeText.Write(map.Now), map.Store.GetString(CampaignKeys.LastIncomeSetTime));
        Assert.Equal(("5000", "3"), (map.Host.Text(ChipText), map.Host.Text("Canvas/Wallet/DiamondText")));
    }

    /// <summary>
    /// The join amount is inclusive: exactly 5000 chips get in and 4999 do not.
    /// </summary>
    [Theory]
    [InlineData(5000, true)]
    [InlineData(4999, false)]
    public void Chips_equal_to_the_join_amount_colour_the_casino_and_a_tap_joins(int chips, bool joins)
    {
        var map = new MapFixture().WithChips(chips).Open();

        map.Tap("Com");

        var region = map.Region("Com");
        Assert.Equal(joins ? region.activeColor : region.passiveColor, region.Land.Color);
        Assert.Equal(joins, map.IsOpen(InfoPopUp));
        Assert.Equal(!joins, map.IsOpen(NotEnoughChips));
        Assert.Equal(joins ? "Com" : "", map.Store.GetString(CampaignKeys.OpenCasino));
        // The appended null stands for "no third line". On a join the log must end after two
        // lines, so the null comes third; on a refusal the third line is the message and Take cuts
        // the null off.
        Assert.Equal(["Clicked on region: Silver Comet", "Casino now Com al buyur", joins ? null : "Not enough chips!"], map.Host.Log.Lines.Concat([null]).Take(3));
        Assert.Equal("click", map.Host.Audio.Played.Single());
    }

    [Theory]
    [InlineData(15f, true)]
    [InlineData(15.5f, false)]
    public void A_release_within_15_pixels_of_the_press_is_a_tap_and_beyond_it_a_drag(float distance, bool tap)
    {
        var map = new MapFixture().Open();
        var at = map.CanvasOf("Com");

        // The factors 0.6 and 0.8 make a vector of length 1, so the pointer moves exactly the
        // given distance on a slant: 15 becomes (9, 12). Measuring one axis alone would take 15.5,
        // which is (9.3, 12.4), for a tap.
        map.PressAndRelease(at, at + new Vector2(distance * 0.6f, distance * 0.8f));

        Assert.Equal(tap, map.IsOpen(InfoPopUp));
        Assert.Equal(tap, map.Scene.isInfo);
    }

    [Fact]
    public void The_info_pop_up_tells_the_casinos_rules_and_its_play_control_opens_the_table()
    {
        var map = new MapFixture().Open();
        map.Tap("Com");

        Assert.Equal("Welcome to Silver Comet", map.Host.Text(InfoPopUp + "/Title"));
        Assert.Equal("Hi, I am Sienna. These are rules of Silver Comet.", map.Host.Text(InfoPopUp + "/Croupier/Text"));
        Assert.Equal(
            "- Stakes from 50 to 500 chips a game.\n- You need 5000 chips to join.\n"
            + "- Its bank holds 12000 chips: empty it in one visit to conquer the casino.\n- Once it is yours, it earns 250 chips an hour."
            + "\n- One deck, shuffled every 3 games.\n- Real blackjack. No mercy!\n- Split any two cards of one value.\n- Double down on 9 to 11."
            + "\n\nPlay against Silver Comet, run out of its money and conquer it!",
            map.Host.Text(InfoPopUp + "/Description"));
        Assert.Equal("croupier/2", map.Host.Get<Image>(InfoPopUp + "/Croupier/Image").Sprite?.Name);

        map.Host.Press(Key.Enter);
        // The key press only asks for the scene; one more frame is run before the change is
        // checked.
        map.Host.Step();

        Assert.Equal(SceneNames.Game, map.Host.Game.SceneName);
        Assert.Contains("Opening game scene...", map.Host.Log.Lines);
    }

    [Fact]
    public void Tapping_an_unaffordable_casino_while_anothers_info_is_open_refuses_and_keeps_the_open_casino()
    {
        var map = new MapFixture().AtHalfwayView().Open();
        map.Tap("Com");

        // The fixture's 5000 chips cover Silver Comet but are 5000 short for this casino, so the
        // refusal has to replace the open info pop-up.
        map.Tap("Fen");

        Assert.False(map.IsOpen(InfoPopUp));
        Assert.Equal((false, true), (map.Scene.isInfo, map.Scene.isNotEnoughMoney));
        Assert.Equal(
            "Hi, I am Omar.\nI'm sorry, but you need 5000 more chips to play in this casino. Win them at a table you can join, or collect your casinos' earnings.",
            map.Host.Text(NotEnoughChips + "/Croupier/Text"));
        // A refused tap does not overwrite the stored casino, which still names the one whose info
        // was opened.
        Assert.Equal("Com", map.Store.GetString(CampaignKeys.OpenCasino));

        map.Host.Advance(map.Scene.NotEnoughPopUp.DisplayTime + 0.1);

        Assert.Equal((false, false), (map.IsOpen(NotEnoughChips), map.Scene.isNotEnoughMoney));
    }

    [Fact]
    public void Tapping_an_owned_casino_opens_its_upgrades()
    {
        var map = new MapFixture().Open();

        map.Tap("Mel");
        map.Host.Step();

        Assert.Equal(SceneNames.Casino, map.Host.Game.SceneName);
        Assert.Equal("Mel", map.Store.GetString(CampaignKeys.OpenCasino));
        // The search starts from the end to find the latest opening, and the index is checked
        // first: a missing line gives -1, and opening + 1 would then quietly read the first log
        // line.
        var opening = map.Host.Log.Lines.ToList().LastIndexOf("Opening casino scene...");
        Assert.True(opening >= 0);
        Assert.Equal("Casino is opened: Port Marlowe", map.Host.Log.Lines[opening + 1]);
    }

    [Fact]
    public void A_press_on_a_pop_up_never_reaches_the_island_below()
    {
        var map = new MapFixture().Open();
        map.Scene.OpenHelp();
        // The point lies on the help pop-up. A tap that got through to the map would show as a
        // "Clicked on region" line.
        var onThePopUp = new Vector2(640, 360);

        map.PressAndRelease(onThePopUp, onThePopUp);

        Assert.DoesNotContain(map.Host.Log.Lines, line => line.StartsWith("Clicked on region", StringComparison.Ordinal));
    }

    [Fact]
    public void The_island_under_a_resting_pointer_is_lit_but_not_while_the_pointer_is_held_is_over_the_sea_or_under_a_pop_up()
    {
        var map = new MapFixture().Open();
        var light = map.Region("Her").Highlight.GameObject;
        var overHeron = map.CanvasOf("Her");
        var overSea = new Vector2(676, 598);

        // The highlight follows the pointer as frames run, so each change of position or button is
        // followed by one step.
        void Pointer(Vector2 at, bool down)
        {
            map.Host.Game.Input.SetPointer(at, at, down);
            map.Host.Step();
        }

        Pointer(overHeron, down: false);
        Assert.True(light.ActiveSelf);
        Pointer(overHeron, down: true);
        Assert.False(light.ActiveSelf);
        // The press that began over the island is released over the sea, which makes it a drag;
        // that is why no region click may appear in the log at the end.
        Pointer(overSea, down: false);
        Assert.False(light.ActiveSelf);
        Pointer(overHeron, down: false);
        Assert.True(light.ActiveSelf);

        // The pointer stays where it was, so the pop-up alone must put the light out.
        map.Scene.OpenHelp();
        map.Host.Step();
        Assert.False(light.ActiveSelf);
        Assert.DoesNotContain(map.Host.Log.Lines, line => line.StartsWith("Clicked on region", StringComparison.Ordinal));
    }

    [Fact]
    public void Esc_closes_the_open_pop_up_and_then_goes_back_to_the_main_menu()
    {
        var map = new MapFixture().AtHalfwayView().Open();
        map.Host.Click("Canvas/HelpButton");
        Assert.True(map.Scene.isHelp);

        // Copperhall can be tapped while help is open, and its info takes the place of the help
        // pop-up.
        map.Tap("Cop");
        Assert.Equal((false, true), (map.IsOpen(HelpPopUp), map.IsOpen(InfoPopUp)));

        map.Host.Press(Key.Escape);
        Assert.Equal((false, false), (map.IsOpen(InfoPopUp), map.Scene.isInfo));

        // With no pop-up left to close, the same key now leaves the map.
        map.Host.Press(Key.Escape);
        map.Host.Step();
        Assert.Equal(SceneNames.MainMenu, map.Host.Game.SceneName);
        Assert.Contains("Opening main menu...", map.Host.Log.Lines);
    }

    [Theory]
    [InlineData("Canvas/HelpButton", HelpPopUp)]
    [InlineData(null, NotEnoughChips)]
    public void The_help_and_not_enough_pop_ups_dim_the_map_and_close_with_their_close_button(string? opener, string popUp)
    {
        var map = new MapFixture().AtHalfwayView().Open();
        if (opener is null)
        {
            map.Tap("Fen");
        }
        else
        {
            map.Host.Click(opener);
        }

        Assert.True(map.IsOpen(popUp));
        Assert.True(map.Host.Get(popUp + "/Dim").ActiveInHierarchy);

        Assert.True(map.Host.Click(popUp + "/CloseButton"));

        Assert.False(map.IsOpen(popUp));
        Assert.Equal((false, false), (map.Scene.isHelp, map.Scene.isNotEnoughMoney));
        Assert.Equal("click", map.Host.Audio.Played[^1]);
    }

    [Fact]
    public void The_help_pop_up_closes_itself_and_clears_its_flag_after_its_display_time()
    {
        var map = new MapFixture().Open();
        map.Host.Click("Canvas/HelpButton");
        Assert.Equal(CampaignScene.HelpText, map.Host.Text(HelpPopUp + "/Description"));

        map.Host.Advance(map.Scene.HelpPopUp.DisplayTime + 0.1);

        Assert.Equal((false, false), (map.IsOpen(HelpPopUp), map.Scene.isHelp));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void An_item_at_level_four_shows_the_badge_only_with_a_diamond_to_pay(int diamonds, bool badge)
    {
        // With no chips at all, a diamond is the only way to pay. The other five items are already
        // at level 5, which leaves the building at level 4 as the one that can light the badge.
        var map = new MapFixture().WithChips(0, diamonds).WithRecord("Mel", c =>
        {
            c.tableCount = c.managerLevel = c.croupiersLevel = c.securityLevel = c.singerLevel = 5;
            c.buildingLevel = 4;
        }).Open();

        Assert.Equal(badge, map.Host.Get("/Map/Mel/Upgrade").ActiveSelf);
    }

    [Fact]
    public void The_badge_arrows_rise_and_fade_in_one_after_another_then_fall_and_a_second_start_adds_nothing()
    {
        var map = new MapFixture().Open();
        var badge = map.Host.Get<BoostAnimScript>("/Map/Mel/Upgrade");
        // The badge is already moving when the map opens, so a second StartAnim must schedule
        // nothing; extra pending calls would run the arrows twice over.
        var pending = map.Host.Game.PendingCallCount;
        badge.StartAnim();
        Assert.Equal(pending, map.Host.Game.PendingCallCount);

        // After 1.1 seconds the first arrow is at its top, 1.5, and fully visible, while the third
        // has barely left its resting height of -1.
        map.Host.Advance(1.1);
        Assert.Equal((1.5f, 1f), (badge.Parts[0].Transform.LocalPosition.Y, badge.Parts[0].Color.A));
        Assert.InRange(badge.Parts[2].Transform.LocalPosition.Y, -1f, -0.6f);

        // At 3.5 seconds in all, the third arrow is back at -1 and invisible while the first is
        // near the top, so the arrows do not move in step.
        map.Host.Advance(2.4);
        Assert.Equal((-1f, 0f), (badge.Parts[2].Transform.LocalPosition.Y, badge.Parts[2].Color.A));
        Assert.InRange(badge.Parts[0].Transform.LocalPosition.Y, 1f, 1.2f);
    }
}
