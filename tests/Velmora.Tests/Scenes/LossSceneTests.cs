/*
 * Runs the loss scene in a headless game, where a player out of chips can watch a rewarded break
 * for 10000 chips. LossSceneWith sets up the store and the platform, loads the scene and runs one
 * step; the tests then click, press keys or end the break by hand. They compare the saved chips,
 * the texts, the sounds and the log. The payment is saved at once while the wallet text counts up
 * over about three seconds, so tests of the text must let time pass.
 */
using Velmora.Composition;
using Velmora.Engine.Drawing;
using Velmora.Engine.Input;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Tests.Scenes;

public class LossSceneTests
{
    private const string ShowAdsButton = "Canvas/AdsGroup/ShowAdsButton";
    private const string LoadingBar = "Canvas/AdsGroup/LoadingBar";
    private const string UserInfo = "Canvas/AdsGroup/UserInfo";
    private const string ChipText = "Canvas/Wallet/ChipText";

    [Fact]
    public void A_finished_break_pays_10000_once_however_often_it_was_asked_for_and_then_the_way_back_is_offered()
    {
        var game = LossSceneWith(chips: 0);
        game.Platform.Games.IsSignedIn = true;
        // Without a preset result the break stays open until the test ends it, which leaves room
        // for the repeated clicks.
        game.Platform.Breaks.NextResult = null;
        for (var i = 0; i < 3; i++)
        {
            game.Host.Click(ShowAdsButton);
        }

        // Three clicks must leave one listener, since each further one would be told of the finish
        // and could pay again.
        Assert.Single(game.Platform.Breaks.Listeners);
        game.Platform.Breaks.Finish(BreakSettings.PlacementId, BreakResult.Finished);
        // Read before any time passes: the chips are saved at once, not when the count ends.
        Assert.Equal(10000, game.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.True(game.Host.Get<ParticleEffect>(AdsScript.BurstPath).IsPlaying);
        // The count lasts about three seconds, so 3.2 carries the wallet text past its end.
        game.Host.Advance(3.2);

        Assert.Equal("10000", game.Host.Text(ChipText));
        // One report with the new total is expected, although the break was asked for three times.
        Assert.Equal(new[] { (10000L, GPGSIds.leaderboard_richest_ones) }, game.Platform.Games.Reports);
        Assert.Equal(new[] { "click", "click", "click", "reward" }, game.Host.Audio.Played);
        Assert.False(game.Host.Get(ShowAdsButton).ActiveSelf);
        Assert.False(game.Host.Get(LoadingBar).ActiveSelf);
        Assert.Equal(AdsScript.StillPlayable(10000), game.Host.Text(UserInfo));
    }

    /// <summary>
    /// A single chip is already enough to count as able to play, so both rows are refused a break.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20000)]
    public void A_player_who_can_still_play_is_offered_no_break_but_told_so_and_shown_the_way_back(int chips)
    {
        var game = LossSceneWith(chips);
        game.Host.Step();

        Assert.False(game.Host.Get(ShowAdsButton).ActiveSelf);
        Assert.False(game.Host.Get(LoadingBar).ActiveSelf);
        Assert.Equal((AdsScript.NotOffered, AdsScript.StillPlayable(chips)), (game.Host.Text("Canvas/AdsGroup/Message"), game.Host.Text(UserInfo)));
        // The button is hidden, so the method is called directly to show that it refuses by itself
        // as well.
        game.Host.Get<AdsScript>("ScriptHolder").ShowAds();
        Assert.Equal(0, game.Platform.Breaks.ShowCount);

        // The key press is handled in the next step, and the scene is changed after it.
        game.Host.Press(Key.Enter);
        game.Host.Step();
        Assert.Equal(SceneNames.MainMenu, game.Host.Game.SceneName);
    }

    [Fact]
    public void A_count_from_0_to_10000_rounds_each_step_up_and_lands_on_10000_in_about_three_seconds()
    {
        var game = LossSceneWith(chips: 0);
        var started = game.Host.Time;
        // No result is set here, so the click alone gets the break finished and the count started.
        game.Host.Click(ShowAdsButton);

        var shown = new List<string> { game.Host.Text(ChipText) };
        var endedAt = double.NaN;
        // Waiting a second beyond the expected end would reveal a count that overshoots or goes
        // on.
        while (game.Host.Time - started < 4)
        {
            game.Host.Step();
            if (game.Host.Text(ChipText) != shown[^1])
            {
                shown.Add(game.Host.Text(ChipText));
                endedAt = game.Host.Time - started;
            }
        }

        // Each of 60 steps adds 10000 / 60 = 166.67, shown rounded up: 167, 333.33 as 334, 500,
        // 666.67 as 667.
        Assert.Equal(new[] { "167", "334", "500", "667", "834" }, shown.Take(5));
        Assert.Equal(60, shown.Count);
        Assert.Equal("10000", shown[^1]);
        // The first number is up right after the click, so 59 steps of about 0.05 seconds remain,
        // some 2.95 seconds.
        Assert.InRange(endedAt, 2.9, 3.05);
    }

    [Fact]
    public void Leaving_while_the_chips_count_loses_nothing_and_stops_listening()
    {
        var game = LossSceneWith(chips: 0);
        game.Host.Click(ShowAdsButton);
        game.Host.Advance(1);
        // Makes sure the count is still running; otherwise leaving would prove nothing.
        Assert.NotEqual("10000", game.Host.Text(ChipText));

        game.Host.Press(Key.Escape);
        game.Host.Step();

        Assert.Equal(SceneNames.MainMenu, game.Host.Game.SceneName);
        // The payment was saved when the break finished, so cutting the count short costs no
        // chips.
        Assert.Equal(10000, game.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal("10000", game.Host.Text(ChipText));
        // A listener left behind would keep the abandoned scene tied to later breaks.
        Assert.Empty(game.Platform.Breaks.Listeners);
    }

    [Fact]
    public void The_button_shows_exactly_while_a_break_is_ready()
    {
        var game = LossSceneWith(chips: 0, ready: false);

        // The repeated true shows that the button follows the state and does not toggle at each
        // step.
        foreach (var ready in new[] { false, true, true, false, true })
        {
            game.Platform.Breaks.Ready = ready;
            game.Host.Step();

            Assert.Equal(ready, game.Host.Get(ShowAdsButton).ActiveSelf);
            Assert.Equal(!ready, game.Host.Get(LoadingBar).ActiveSelf);
        }
    }

    [Fact]
    public void Without_network_the_scene_says_so_at_once_and_waits_for_a_break()
    {
        var game = LossSceneWith(chips: 0, ready: false, network: false);

        // The helper has run a single step, so the message and the error sound must come without
        // any click.
        Assert.Equal("Please check the internet connection.", game.Host.Text(UserInfo));
        Assert.Equal(new[] { "error" }, game.Host.Audio.Played);
        Assert.True(game.Host.Get(LoadingBar).ActiveSelf);
        Assert.Equal("0", game.Host.Text(ChipText));
        Assert.Equal("3", game.Host.Text("Canvas/Wallet/DiamondText"));
    }

    /// <summary>
    /// Results are passed as numbers so that 7, which the scene treats as unexpected, can be tried
    /// too. Null stands for a break that raises an error instead of giving a result.
    /// </summary>
    [Theory]
    [InlineData((int)BreakResult.Skipped, "Rewarded ad is skipped.", AdsScript.SkippedMessage)]
    [InlineData((int)BreakResult.Failed, "Rewarded ad is failed: Failed", AdsScript.ConnectionError)]
    [InlineData(7, "An unexpected error occured: 7", AdsScript.ConnectionError)]
    [InlineData(null, "An error occured while showing ad: no fill", AdsScript.ConnectionError)]
    public void A_break_that_is_not_finished_pays_nothing_and_says_why_until_a_break_pays(int? result, string line, string message)
    {
        var game = LossSceneWith(chips: 0);
        game.Platform.Breaks.NextResult = null;
        game.Host.Click(ShowAdsButton);

        if (result is { } value)
        {
            game.Platform.Breaks.Finish(BreakSettings.PlacementId, (BreakResult)value);
        }
        else
        {
            game.Platform.Breaks.RaiseError("no fill");
        }

        // The start of the break is logged first, then the reason it failed, in this order.
        Assert.Equal(new[] { "The ad with the Id: rewardedVideo is started to shown.", line }, game.Host.Log.Lines);
        Assert.Equal(message, game.Host.Text(UserInfo));
        Assert.Equal(new[] { "click", "error" }, game.Host.Audio.Played);
        Assert.Equal(0, game.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal("0", game.Host.Text(ChipText));

        // A failed break must leave the button usable: the second one pays, and its message
        // replaces the error.
        game.Host.Click(ShowAdsButton);
        game.Platform.Breaks.Finish(BreakSettings.PlacementId, BreakResult.Finished);
        Assert.Equal(AdsScript.StillPlayable(10000), game.Host.Text(UserInfo));
    }

    /// <summary>
    /// Each row turns off one condition and leaves the others on, so the logged line can be traced
    /// to that condition.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, BreakOfferScript.UnsupportedLine)]
    [InlineData(true, false, true, BreakOfferScript.NotInitializedLine)]
    [InlineData(true, true, false, BreakOfferScript.NotReadyLine)]
    public void A_break_that_cannot_be_shown_is_logged_and_the_player_told(bool supported, bool initialized, bool ready, string line)
    {
        var game = LossSceneWith(chips: 0);
        // Changed after the scene has loaded with a ready break, and no step follows, so the
        // button is still there to be clicked.
        game.Platform.Breaks.IsSupported = supported;
        game.Platform.Breaks.IsInitialized = initialized;
        game.Platform.Breaks.Ready = ready;

        Assert.True(game.Host.Click(ShowAdsButton));

        Assert.Equal(new[] { line }, game.Host.Log.Lines);
        Assert.Equal(AdsScript.ConnectionError, game.Host.Text(UserInfo));
        // The error sound takes the place of the click, as no break was started.
        Assert.Equal(new[] { "error" }, game.Host.Audio.Played);
        Assert.Equal(0, game.Platform.Breaks.ShowCount);
        Assert.Empty(game.Platform.Breaks.Listeners);
    }

    [Fact]
    public void The_menu_button_clicks_and_goes_home()
    {
        var game = LossSceneWith(chips: 0);

        game.Host.Click("Canvas/MenuButton");
        game.Host.Step();

        Assert.Equal(SceneNames.MainMenu, game.Host.Game.SceneName);
        // Looks at the first sound alone, so sounds that follow it do not matter.
        Assert.Equal("click", game.Host.Audio.Played[0]);
    }

    private static HeadlessGame LossSceneWith(int chips, bool ready = true, bool network = true)
    {
        var game = new HeadlessGame();
        // Chips, break state and network are set before the scene loads, because it picks its
        // messages and buttons from them at the start.
        game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, chips);
        game.Platform.Breaks.IsInitialized = true;
        game.Platform.Breaks.Ready = ready;
        game.Platform.Device.IsNetworkReachable = network;
        game.Load(SceneNames.Loss);
        // One step lets the scene settle before a test looks at it or clicks.
        game.Host.Step();
        return game;
    }
}
