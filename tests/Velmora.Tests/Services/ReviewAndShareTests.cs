/*
 * Tests the main menu's review request and its share button against the fake platform services.
 * StartReviewProcess only starts a wait of about two seconds; the request, and after it the
 * launch, run while Host.Advance moves time on. Tests therefore set the fake's answers first,
 * start the process, advance and then read the log or the request count. Sharing has no such wait
 * and is checked right after the call.
 */
using Velmora.Composition;
using Velmora.Platform;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Tests.Services;

public class ReviewAndShareTests
{
    /// <summary>
    /// The first step that fails ends the flow: a request error leaves no launch line, and a launch
    /// error leaves no closing line.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.NoError, ReviewError.NoError, new[] { "Reviewing process is starting...", "Review launched successfully.", "Review has been done." })]
    [InlineData(ReviewError.ErrorRequestingFlow, ReviewError.NoError, new[] { "Reviewing process is starting...", "An error occured while requesting review: ErrorRequestingFlow" })]
    [InlineData(ReviewError.NoError, ReviewError.ErrorLaunchingFlow, new[] { "Reviewing process is starting...", "An error occured while launching review: ErrorLaunchingFlow" })]
    public void A_review_request_logs_each_step_of_the_flow(ReviewError request, ReviewError launch, string[] expectedLog)
    {
        var (game, review) = MenuWithReview();
        game.Platform.Review.RequestError = request;
        game.Platform.Review.LaunchError = launch;

        review.StartReviewProcess();
        game.Host.Advance(2.2);

        // The fake flow answers at once, so its lines may come before the start line.
        var reviewLines = game.Host.Log.Lines.Where(l => l.Contains("review", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(expectedLog.Order(), reviewLines.Order());
    }

    [Fact]
    public void A_request_whose_scene_is_left_within_two_seconds_never_runs_and_two_requests_run_twice()
    {
        var (game, review) = MenuWithReview();
        review.StartReviewProcess();
        game.Host.Advance(1);
        // Loading the same menu again replaces its objects, and the wait started one second
        // earlier goes with them. The two seconds that follow would have been enough for it to
        // finish.
        game.Host.Game.LoadScene(SceneNames.MainMenu);
        game.Host.Advance(2);
        Assert.Equal(0, game.Platform.Review.Requests);

        // The script has to be fetched again because the earlier one belongs to the scene that was
        // left.
        var again = game.Host.Get<ReviewScript>("ScriptHolder");
        again.StartReviewProcess();
        // Calls are not merged: each starts its own wait, and both requests arrive after the same
        // two seconds.
        again.StartReviewProcess();
        game.Host.Advance(2.1);

        Assert.Equal(2, game.Platform.Review.Requests);
    }

    [Fact]
    public void Share_offers_the_title_subject_and_the_link_on_its_own_line()
    {
        var game = new HeadlessGame().Load(SceneNames.MainMenu);
        var share = game.Host.Get<ShareScript>("ScriptHolder");
        // Set before sharing, since the shared text is put together from the link with a line
        // break in front of it.
        share.link = "https://example.test/velmora";

        share.Share();

        var shared = Assert.Single(game.Platform.Share.Shared);
        Assert.Equal(("Share Velmora", "Velmora", "Velmora download link:\nhttps://example.test/velmora"), shared);
        Assert.Equal("Share attempt...", game.Host.Log.Lines[^1]);
        Assert.Equal("click", game.Host.Audio.Played[^1]);
    }

    private static (HeadlessGame Game, ReviewScript Review) MenuWithReview()
    {
        var game = new HeadlessGame().Load(SceneNames.MainMenu);
        return (game, game.Host.Get<ReviewScript>("ScriptHolder"));
    }
}
