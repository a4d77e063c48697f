/*
 * Exercises the rating card and the share sheet over a scene whose one button fills the window, so
 * counted presses show whether a window lets the pointer through. Requests and launches do not
 * finish within the call: the host has to be stepped before a request is done or a card appears.
 * The card also holds back while another window is open or the conquest scene is showing, and
 * comes up by itself once that ends.
 */
using Velmora.Platform;
using Velmora.Engine.UI;
using Velmora.Platform.Local;
using Velmora.Ui;

namespace Velmora.Tests.Platform;

public sealed class LocalReviewAndShareTests
{
    private readonly TableHost _table = new();

    [Theory]
    [InlineData("Stars/Star4", "Review card: rated 4 of 5 stars.")]
    [InlineData("NotNowButton", "Review card: not now.")]
    public void The_rating_card_logs_the_answer_alone_and_completes_the_launch(string control, string line)
    {
        var flow = new LocalReviewFlow(_table.Game);
        var request = flow.RequestReviewFlow();
        // The request is still open right after the call and completes on the next frame.
        Assert.False(request.IsDone);
        _table.Host.Step();
        Assert.Equal((true, ReviewError.NoError), (request.IsDone, request.Error));

        var launch = flow.LaunchReviewFlow(request.Info);
        _table.Host.Step();
        Assert.Equal("Enjoying Velmora?", _table.Host.Text("ReviewCard/Window/Panel/Title"));
        // A tap beside the panel neither answers the card nor reaches the button under it; the
        // zero presses at the end confirm the second half.
        _table.TapCorner();
        Assert.False(launch.IsDone);

        _table.Host.Click("ReviewCard/Window/Panel/" + control);

        Assert.Equal((true, true, ReviewError.NoError), (launch.IsDone, launch.IsSuccessful, launch.Error));
        // The whole log is compared, so the answer must be its only line.
        Assert.Equal(new[] { line }, _table.Host.Log.Lines);
        Assert.Null(_table.Host.Find("ReviewCard"));
        Assert.Equal(0, _table.Presses);
    }

    [Fact]
    public void The_rating_card_waits_until_no_other_window_is_open()
    {
        var canvas = _table.Game.AddRoot(Canvas.Create("QuitCanvas", 10));
        var quit = UiKit.Window(canvas, "QuitWindow", "Leave the tables?", "Your chips are kept safe until you come back.");
        quit.Open();
        // Null is passed for the review info, and the launch still brings up the card later.
        var launch = new LocalReviewFlow(_table.Game).LaunchReviewFlow(null);
        _table.Host.Step(3);
        Assert.Null(_table.Host.Find("ReviewCard"));

        quit.Close();
        _table.Host.Step(2);

        Assert.Equal("Enjoying Velmora?", _table.Host.Text("ReviewCard/Window/Panel/Title"));
        // Showing the card does not complete the launch; that takes an answer.
        Assert.False(launch.IsDone);
    }

    [Fact]
    public void The_rating_card_waits_until_the_player_leaves_the_conquest()
    {
        // The host has no win scene of its own, so a bare one is registered under the name before
        // it is loaded.
        _table.Game.Scenes.Add(SceneNames.Win, game => game.AddRoot(new Engine.Core.GameObject("Conquered")));
        _table.Host.Load(SceneNames.Win);
        new LocalReviewFlow(_table.Game).LaunchReviewFlow(null);
        _table.Host.Step(3);
        Assert.Null(_table.Host.Find("ReviewCard"));

        _table.Host.Load("Other");
        _table.Host.Step(2);

        Assert.Equal("Enjoying Velmora?", _table.Host.Text("ReviewCard/Window/Panel/Title"));
    }

    [Fact]
    public void Sharing_copies_the_text_and_says_so_for_two_and_a_half_seconds()
    {
        var clipboard = new RecordingClipboard();
        var share = new LocalShareSheet(_table.Game, clipboard);

        share.Share("Share Velmora", "Velmora", "Velmora download link:\nhttps://velmora.games/download");
        _table.Host.Step();

        Assert.Equal(new[] { "Velmora download link:\nhttps://velmora.games/download" }, clipboard.Texts);
        Assert.Equal("Link copied to the clipboard", _table.Host.Text("Toast/Panel/Text"));
        // Unlike the rating card, the toast lets the tap through to the button below.
        _table.TapCorner();
        Assert.Equal(1, _table.Presses);
        // 2.3 seconds leave the toast up, and 0.2 more bring it to its 2.5 seconds.
        _table.Host.Advance(2.3);
        Assert.NotNull(_table.Host.Find("Toast"));
        _table.Host.Advance(0.2);
        Assert.Null(_table.Host.Find("Toast"));
    }
}
