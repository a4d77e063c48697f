/*
 * Drives the pop-up that offers chips for watching a break, on a headless table scene, and checks
 * what each ending does to the money, the scene, the sounds and the log. Each test gets its game
 * from TableWith, clicks accept or decline, and steps the host so that the scripts can act before
 * the results are read. Where a break is opened, the test itself ends it through the fake break
 * service. MoneyCounterStub and TableStub sit in the scene and record what the offer asks of the
 * counter and the table.
 */
using Velmora.Composition;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Tests.Services;

public class RewardedAdsTests
{
    [Fact]
    public void A_finished_break_pays_10000_once_however_often_it_was_asked_for_and_plays_on()
    {
        var game = TableWith(chips: 40);
        // With no result set in advance the break stays open after the click, so the test decides
        // when and how it ends.
        game.Platform.Breaks.NextResult = null;

        for (var i = 0; i < 3; i++)
        {
            game.Host.Click(RewardedPopUpBuilder.AcceptPath);
        }

        // Three clicks must share one listener; with one listener per click the single Finish
        // below could pay three times, giving 30040 instead of 10040.
        Assert.Single(game.Platform.Breaks.Listeners);
        game.Platform.Breaks.Finish(BreakSettings.PlacementId, BreakResult.Finished);
        game.Host.Step();

        Assert.Equal(10040, game.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(new[] { (40, 10040) }, game.Host.Get<MoneyCounterStub>(BreakTableScene.CounterPath).Counts);
        Assert.Equal(1, game.Host.Get<TableStub>(BreakTableScene.TablePath).Returns);
        Assert.False(game.Host.Get(RewardedPopUpBuilder.Path).ActiveSelf);
        Assert.Equal(BreakTableScene.Name, game.Host.Game.SceneName);
        Assert.Equal(new[] { "reward" }, game.Host.Audio.Played);
        Assert.Equal("Rewarded ad is finished successfully.", game.Host.Log.Lines[^1]);
        Assert.Empty(game.Platform.Games.Reports);
    }

    /// <summary>
    /// The value 7 matches no named result and so reaches the line for unexpected ones, while null
    /// takes the error callback instead of a result.
    /// </summary>
    [Theory]
    [InlineData((int)BreakResult.Skipped, "Rewarded ad is skipped.")]
    [InlineData((int)BreakResult.Failed, "Rewarded ad is failed: Failed")]
    [InlineData(7, "An unexpected error occured: 7")]
    [InlineData(null, "An error occured while showing ad: no fill")]
    public void Any_other_end_of_a_break_leaves_for_the_loss_scene_unpaid(int? result, string line)
    {
        var game = TableWith(chips: 40);
        game.Platform.Breaks.NextResult = null;
        game.Host.Click(RewardedPopUpBuilder.AcceptPath);

        if (result is { } value)
        {
            game.Platform.Breaks.Finish(BreakSettings.PlacementId, (BreakResult)value);
        }
        else
        {
            game.Platform.Breaks.RaiseError("no fill");
        }

        game.Host.Step(2);

        Assert.Equal(SceneNames.Loss, game.Host.Game.SceneName);
        Assert.Contains(line, game.Host.Log.Lines);
        Assert.Equal(40, game.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(new[] { "error" }, game.Host.Audio.Played);
        Assert.Empty(game.Platform.Breaks.Listeners);
    }

    /// <summary>
    /// Each row turns off just one of the three conditions, so the logged line shows which check
    /// stopped the break.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, BreakOfferScript.UnsupportedLine)]
    [InlineData(true, false, true, BreakOfferScript.NotInitializedLine)]
    [InlineData(true, true, false, BreakOfferScript.NotReadyLine)]
    public void A_service_that_cannot_show_a_break_sends_the_player_straight_to_the_loss_scene(bool supported, bool initialized, bool ready, string line)
    {
        var game = TableWith(chips: 40);
        game.Platform.Breaks.IsSupported = supported;
        game.Platform.Breaks.IsInitialized = initialized;
        game.Platform.Breaks.Ready = ready;

        game.Host.Click(RewardedPopUpBuilder.AcceptPath);
        game.Host.Step();

        Assert.Equal(SceneNames.Loss, game.Host.Game.SceneName);
        Assert.Equal(new[] { line }, game.Host.Log.Lines);
        Assert.Equal(new[] { "error" }, game.Host.Audio.Played);
        Assert.Equal(0, game.Platform.Breaks.ShowCount);
    }

    [Fact]
    public void Declining_the_offer_runs_the_tables_decline()
    {
        var game = TableWith(chips: 40);

        game.Host.Click(RewardedPopUpBuilder.DeclinePath);
        game.Host.Step();

        Assert.Equal(SceneNames.Loss, game.Host.Game.SceneName);
        Assert.Equal(0, game.Platform.Breaks.ShowCount);
    }

    private static HeadlessGame TableWith(int chips)
    {
        var game = new HeadlessGame();
        game.Host.Game.Scenes.Add(BreakTableScene.Name, BreakTableScene.Build);
        // The chips and the initialized flag are set before the load, so the scene's scripts
        // already find them when they start.
        game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, chips);
        game.Platform.Breaks.IsInitialized = true;
        game.Load(BreakTableScene.Name);
        game.Host.Step();
        return game;
    }
}
