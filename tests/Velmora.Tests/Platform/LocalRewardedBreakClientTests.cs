/*
 * Follows a rewarded break from initialisation through showing to its end, by the exact order of
 * events a listener hears and by the card on screen. The constructor registers one recording
 * listener, and ShowReadyBreak takes the client to a break already on screen. A break must be
 * initialised and then waited for before Show works; otherwise Show reports an error. Time is
 * advanced through the host, and the game clock's scale is altered to show that the client does
 * not follow it.
 */
using Velmora.Rules;
using Velmora.Platform.Local;

namespace Velmora.Tests.Platform;

public sealed class LocalRewardedBreakClientTests
{
    private const string Placement = "rewardedVideo";
    private const string Card = "HouseBreak/Window/Panel/";

    private readonly TableHost _table = new();
    private readonly RecordingListener _listener = new();
    private readonly LocalRewardedBreakClient _client;

    public LocalRewardedBreakClientTests()
    {
        _client = new LocalRewardedBreakClient(_table.Game, Placement);
        _client.AddListener(_listener);
    }

    [Fact]
    public void A_break_is_ready_and_announced_two_real_seconds_after_initialisation_and_again_two_seconds_after_each_break()
    {
        // With game time frozen, only real time can make the break ready.
        _table.Game.Clock.TimeScale = 0;
        // Longer than the two-second wait, yet nothing becomes ready, because the wait starts with
        // Initialize.
        _table.Host.Advance(3);
        Assert.False(_client.IsReady(Placement));

        _client.Initialize("velmora", testMode: true);
        _table.Host.Advance(1.9);
        Assert.False(_client.IsReady(Placement));
        Assert.Empty(_listener.Events);
        // 1.9 + 0.15 = 2.05 seconds, just past the two-second wait.
        _table.Host.Advance(0.15);
        Assert.True(_client.IsReady(Placement));
        Assert.Equal(new[] { "ready rewardedVideo" }, _listener.Events);

        _client.Show(Placement);
        _table.Host.Step();
        Assert.False(_client.IsReady(Placement));
        _table.Host.Click(Card + "Skip");
        _table.Host.Advance(1.9);
        Assert.False(_client.IsReady(Placement));
        _table.Host.Advance(0.15);
        Assert.True(_client.IsReady(Placement));
        // Five idle seconds bring no second "ready": it is announced once for each break.
        _table.Host.Advance(5);
        Assert.Equal(new[] { "ready rewardedVideo", "started rewardedVideo", "finished rewardedVideo Skipped", "ready rewardedVideo" }, _listener.Events);
    }

    [Fact]
    public void A_break_counts_down_thirty_real_seconds_at_any_game_speed_over_the_scene_and_across_a_scene_load_then_finishes()
    {
        _table.Game.Clock.TimeScale = GameSpeed.Factor(GameSpeed.VeryFast);
        ShowReadyBreak();
        Assert.Equal(new[] { "ready rewardedVideo", "started rewardedVideo" }, _listener.Events);
        Assert.Equal("Velmora", _table.Host.Text(Card + "Title"));
        Assert.Equal("A word from the house", _table.Host.Text(Card + "Copy"));
        Assert.Equal("Your chips in 30 seconds", _table.Host.Text(Card + "Countdown"));

        // The card shows whole seconds rounded up, so 29 here, and 1 when about 0.2 seconds are
        // left.
        _table.Host.Advance(1);
        Assert.Equal("Your chips in 29 seconds", _table.Host.Text(Card + "Countdown"));
        _table.TapCorner();
        Assert.Equal(0, _table.Presses);
        // The card must outlive the scene it was opened over, with its countdown carrying on from
        // where it was.
        _table.Game.LoadScene("Other");
        _table.Host.Step();
        // 1 + 28.8 = 29.8 seconds, so the break is still running; the 0.2 below completes the
        // thirty.
        _table.Host.Advance(28.8);
        Assert.Equal("Your chips in 1 second", _table.Host.Text(Card + "Countdown"));
        Assert.Equal(2, _listener.Events.Count);

        _table.Host.Advance(0.2);
        Assert.Equal(new[] { "ready rewardedVideo", "started rewardedVideo", "finished rewardedVideo Finished" }, _listener.Events);
        Assert.Null(_table.Host.Find("HouseBreak"));
    }

    [Fact]
    public void Skip_ends_the_break_as_skipped_and_takes_the_card_away()
    {
        ShowReadyBreak();
        _table.Host.Advance(2);

        Assert.True(_table.Host.Click(Card + "Skip"));
        // A further second would bring out a second "finished" event if the countdown went on
        // after the skip.
        _table.Host.Advance(1);

        Assert.Equal(new[] { "ready rewardedVideo", "started rewardedVideo", "finished rewardedVideo Skipped" }, _listener.Events);
        Assert.Null(_table.Host.Find("HouseBreak"));
        _table.TapCorner();
        Assert.Equal(1, _table.Presses);
    }

    [Fact]
    public void A_break_that_is_not_ready_reports_an_error_and_shows_nothing()
    {
        _client.Initialize("velmora", testMode: true);

        _client.Show(Placement);
        _table.Host.Step();

        Assert.Equal(new[] { "error The break is not ready yet." }, _listener.Events);
        Assert.Null(_table.Host.Find("HouseBreak"));
    }

    [Fact]
    public void Listeners_are_a_set_and_may_come_and_go_while_they_are_being_told()
    {
        var newcomer = new RecordingListener();
        // Declared before it is assigned because its own callback has to name it.
        RecordingListener? leaving = null;
        leaving = new RecordingListener
        {
            OnEvent = () =>
            {
                _client.RemoveListener(leaving!);
                _client.AddListener(newcomer);
            },
        };
        // The constructor has already added this listener; adding it again must not make it hear
        // events twice.
        _client.AddListener(_listener);
        _client.AddListener(leaving);

        // Never initialised, so each Show sends one error at once, without a frame. The first
        // reaches _listener and leaving, which swaps itself for newcomer; the second reaches
        // _listener and newcomer. That makes 2, 1 and 1 events, so a listener added during an
        // event does not hear that same event.
        _client.Show(Placement);
        _client.Show(Placement);

        Assert.Equal(2, _listener.Events.Count);
        Assert.Single(leaving.Events);
        Assert.Single(newcomer.Events);
    }

    private void ShowReadyBreak()
    {
        _client.Initialize("velmora", testMode: true);
        // Just past the two-second wait, so that Show finds the break ready.
        _table.Host.Advance(2.1);
        _client.Show(Placement);
        _table.Host.Step();
    }
}
