/*
 * Drives the main menu in a headless game and checks what a player would see, hear and find stored
 * there: sign-in, the score report, quitting and the drifting background. Tests start from
 * MenuWith, which sets the platform's answers before it loads the scene, because the menu tries to
 * sign in while it starts. They then click or press through the host and read back the scene name,
 * log, sounds, store and widgets. A test about one click has to take the state left by the
 * start-up into account, such as an attempt already counted.
 */
using System.Numerics;
using Velmora.Composition;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Tests.Shell;

public class MainMenuTests
{
    /// <summary>
    /// In the second row the player is signed out, so the click must add one attempt and leave the
    /// menu in place. The third row has no platform at all, so no attempt is made and the support
    /// window opens instead.
    /// </summary>
    [Theory]
    [InlineData(true, true, SceneNames.Leaderboard, 0, false)]
    [InlineData(true, false, SceneNames.MainMenu, 1, false)]
    [InlineData(false, false, SceneNames.MainMenu, 0, true)]
    public void The_leaderboard_button_opens_signs_in_or_offers_support(bool available, bool signedIn, string scene, int signIns, bool support)
    {
        var game = MenuWith(available, signedIn, SignInStatus.Canceled);
        // An empty builder is enough here, since only the change of scene name is looked at.
        game.Host.Game.Scenes.Add(SceneNames.Leaderboard, _ => { });
        // Both baselines are taken after the menu has loaded. In the signed-out row the start-up
        // has already made an attempt, and the subtraction below leaves only the click's own.
        var attemptsAtStart = game.Platform.Games.SignInAttempts;
        var soundsAtStart = game.Host.Audio.Played.Count;

        game.Host.Click("Canvas/Menu/LeaderboardButton");

        Assert.Equal(scene, game.Host.Game.SceneName);
        Assert.Equal(signIns, game.Platform.Games.SignInAttempts - attemptsAtStart);
        Assert.Equal(support, game.Host.Find("Canvas/SupportWindow")?.ActiveSelf ?? false);
        // The count before the click is also the index of the first sound played after it.
        Assert.Equal(available ? "click" : "error", game.Host.Audio.Played[soundsAtStart]);
    }

    /// <summary>
    /// Each row holds a status, the exact log line and the warning text. Null means the pop-up must
    /// stay hidden. The lines are compared letter by letter, spelling included, and three of them
    /// end with the name of the status.
    /// </summary>
    public static TheoryData<SignInStatus, string, string?> Statuses => new()
    {
        { SignInStatus.Success, "Authentication is successful", null },
        { SignInStatus.UiSignInRequired, "The user have not completed sign in correctly.", SignInMessages.PleaseSignIn },
        { SignInStatus.DeveloperError, "A Configuration error is occured:DeveloperError", SignInMessages.ConnectionWarning },
        { SignInStatus.NetworkError, "A problem with internet occured .", SignInMessages.ConnectionWarning },
        { SignInStatus.InternalError, "An internal error occured: InternalError", SignInMessages.ConnectionWarning },
        { SignInStatus.Canceled, "Authentication is canceled by the user.", SignInMessages.PleaseSignIn },
        { SignInStatus.AlreadyInProgress, "Another authentication progress is running.", "Please wait..." },
        { SignInStatus.Failed, "Authentication failed: Failed", SignInMessages.ConnectionWarning },
        { SignInStatus.NotAuthenticated, "The user have not been authenticated yet", SignInMessages.PleaseSignIn },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void Each_sign_in_status_logs_its_line_and_shows_its_warning(SignInStatus status, string line, string? warning)
    {
        var game = MenuWith(available: true, signedIn: false, status);

        // The whole log is compared, so an extra, missing or reordered start-up line fails as
        // well. The last line holds a fixed time, which works only because the platform's clock
        // does not follow the real one.
        Assert.Equal(new[] { "Initialization GPGS...", "GPGS initialized.", "Authentication attempt...", line, "Next bundle opening at: 2026-12-23 16:00:00" }, game.Host.Log.Lines);
        var popUp = game.Host.Get("Canvas/WarningPopUp");
        Assert.Equal(warning is not null, popUp.ActiveSelf);
        Assert.Equal(warning ?? "", game.Host.Text("Canvas/WarningPopUp/Description"));
        var icon = game.Host.Get<Engine.UI.Image>(AuthScript.GamesIconPath);
        Assert.Equal(status == SignInStatus.Success ? Palette.Accent : Engine.Drawing.Color.White, icon.Color);
        // A cancel alone stores 0. After the other failures the wish still reads 1.
        Assert.Equal(status == SignInStatus.Canceled ? 0 : 1, game.Host.Store.GetInt(ServiceKeys.WannaJoin));
    }

    [Fact]
    public void After_a_cancel_the_menu_waits_for_the_games_button_which_prompts_again()
    {
        var game = MenuWith(available: true, signedIn: false, SignInStatus.Canceled);
        // The first load made the one attempt and its cancel stored 0. Loading the menu again must
        // respect that, so the count stays at 1.
        game.Host.Game.LoadScene(SceneNames.MainMenu);
        game.Host.Step(2);
        Assert.Equal(1, game.Platform.Games.SignInAttempts);

        // The new answer has to be in place before the click, which starts the attempt it applies
        // to.
        game.Platform.Games.NextStatus = SignInStatus.Success;
        game.Host.Click("Canvas/GamesButton");

        Assert.Equal(2, game.Platform.Games.SignInAttempts);
        Assert.Equal(1, game.Host.Store.GetInt(ServiceKeys.WannaJoin));
        Assert.Equal(Palette.Accent, game.Host.Get<Engine.UI.Image>(AuthScript.GamesIconPath).Color);
    }

    [Fact]
    public void Signing_out_stores_the_wish_whitens_the_icon_and_says_so()
    {
        var game = MenuWith(available: true, signedIn: true, SignInStatus.Success);
        game.Host.Click("Canvas/GamesButton");
        Assert.True(game.Host.Get("Canvas/SignOutWindow").ActiveSelf);

        game.Host.Click("Canvas/SignOutWindow/Panel/FirstButton");

        Assert.False(game.Platform.Games.IsSignedIn);
        Assert.False(game.Host.Get("Canvas/SignOutWindow").ActiveSelf);
        // The default of 1 makes a missing key fail the check, so this shows that 0 was really
        // written.
        Assert.Equal(0, game.Host.Store.GetInt(ServiceKeys.WannaJoin, 1));
        Assert.Equal(Engine.Drawing.Color.White, game.Host.Get<Engine.UI.Image>(AuthScript.GamesIconPath).Color);
        Assert.Equal("Signed out.", game.Host.Log.Lines[^1]);
        Assert.Equal(AuthScript.SignedOutWarning, game.Host.Text("Canvas/WarningPopUp/Description"));
        var notice = game.Host.Get<NotificationPopUp>("Canvas/WarningPopUp").CanvasRect;
        // The notice must not cover a button the player can see. Names are collected rather than
        // counted, so a failure tells which buttons are hidden.
        Assert.Empty(ShownButtons(game.Host.Get("Canvas")).Where(button => Overlap(button.CanvasRect, notice)).Select(button => button.GameObject.Name));
    }

    [Theory]
    [InlineData(false, false, "The platform does not supported to post score")]
    [InlineData(true, false, "Authentication is needed to post score")]
    [InlineData(true, true, "Score: 7 reported to the leaderboard with the id " + GPGSIds.leaderboard_most_winners + " successfully.")]
    public void A_score_report_is_sent_only_when_signed_in(bool available, bool signedIn, string line)
    {
        var game = MenuWith(available, signedIn, SignInStatus.Success);
        // The start-up attempt is set to succeed and may sign the player in, so the wanted state
        // is set again after the load. Without this the second row would not test a signed-out
        // player.
        game.Platform.Games.IsSignedIn = signedIn;

        game.Host.Game.Services.Get<StatisticChanges>().Tell(Leaderboards.Wins, 7);

        Assert.Equal(line, game.Host.Log.Lines[^1]);
        Assert.Equal(available && signedIn ? 1 : 0, game.Platform.Games.Reports.Count);
    }

    [Fact]
    public void The_break_service_starts_once_per_run_and_quit_asks_first()
    {
        var game = MenuWith(available: true, signedIn: true, SignInStatus.Success);
        Assert.Equal(BreakSettings.GameId, game.Platform.Breaks.InitializedWithGameId);
        game.Platform.Breaks.IsInitialized = true;

        // Escape only asks. The count of 1 at the end shows that the key and the window's button
        // together quit once.
        game.Host.Press(Engine.Input.Key.Escape);
        Assert.True(game.Host.Get("Canvas/QuitWindow").ActiveSelf);
        game.Host.Click("Canvas/QuitWindow/Panel/FirstButton");

        Assert.Equal("Exiting...", game.Host.Log.Lines[^1]);
        Assert.Equal(1, game.Platform.Device.QuitCount);
    }

    [Fact]
    public void The_background_moves_on_through_menu_scenes_and_starts_afresh_after_the_table()
    {
        var game = MenuWith(available: true, signedIn: true, SignInStatus.Success);
        // Lets the background drift away from zero, so that a kept one can be told from a new one
        // by its position.
        game.Host.Advance(1);
        var first = game.Host.Get(BackgroundAnimScript.Path);
        var moved = first.Transform.LocalPosition.X;
        Assert.NotEqual(0, moved);

        game.Host.Click("Canvas/Menu/SettingsButton");
        game.Host.Step();
        // The settings scene must keep the same object, not build an equal one. The check after
        // this makes sure that no second background was added beside it.
        Assert.Same(first, game.Host.Get(BackgroundAnimScript.Path));
        Assert.Single(game.Host.Game.Roots, r => r.Name == "Background");

        // Called directly, in place of a visit to the table, so the next menu has nothing to take
        // over and must build its own.
        BackgroundAnimScript.RemoveCarriedOver(game.Host.Game);
        game.Host.Game.LoadScene(SceneNames.MainMenu);
        game.Host.Step(2);

        var fresh = game.Host.Get(BackgroundAnimScript.Path);
        Assert.NotSame(first, fresh);
        // The new background has already had two steps to move in, so it is close to zero rather
        // than exactly there.
        Assert.InRange(fresh.Transform.LocalPosition.X, -0.05f, 0.05f);
    }

    /// <summary>
    /// The sizes have width to height ratios of about 1.78, 1.33, 2.4 and 2.33, so windows both
    /// narrower and wider than 16:9 are tried.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 800)]
    [InlineData(2520, 1080)]
    public void The_drifting_background_covers_the_whole_window_at_either_limit(int width, int height)
    {
        var game = MenuWith(available: true, signedIn: true, SignInStatus.Success);
        game.Host.Game.Screen.Resize(new Vector2(width, height));
        game.Host.Step();
        var background = game.Host.Get(BackgroundAnimScript.Path);
        var drift = background.GetComponent<BackgroundAnimScript>()!;
        var camera = game.Host.Game.MainCamera!;
        var halfSize = background.GetComponent<SpriteRenderer>()!.WorldSize * background.Transform.LocalScale / 2;
        var window = game.Host.Game.Screen.VisibleCanvas;
        // The offset from the camera to the top right corner of the visible window, in world
        // units. By symmetry it is half the size of the view.
        var viewCorner = camera.CanvasToWorld(new Vector2(window.Right, window.Y)) - camera.Transform.Position;

        foreach (var limit in new[] { drift.limitLeft, drift.limitRight })
        {
            // With the background moved sideways by the limit, its trailing edge lies at half its
            // width less that shift, and must still reach the window's edge. With a half width of
            // 10 and a limit of 1, the view may reach 9. The small margin allows for float
            // rounding.
            Assert.InRange(Math.Abs(limit) + viewCorner.X, 0, halfSize.X + 1e-3f);
        }

        Assert.InRange(viewCorner.Y, 0, halfSize.Y + 1e-3f);
    }

    private static HeadlessGame MenuWith(bool available, bool signedIn, SignInStatus status)
    {
        var game = new HeadlessGame();
        game.Platform.Games.IsAvailable = available;
        game.Platform.Games.IsSignedIn = signedIn;
        game.Platform.Games.NextStatus = status;
        game.Load(SceneNames.MainMenu);
        game.Host.Step();
        return game;
    }

    /// <summary>
    /// Walks the tree depth first and yields a node's button before those of its children. It also
    /// descends into hidden nodes, where the check on the whole hierarchy drops the buttons.
    /// </summary>
    private static IEnumerable<Button> ShownButtons(Engine.Core.GameObject node) =>
        (node.GetComponent<Button>() is { } button && node.ActiveInHierarchy ? [button] : Enumerable.Empty<Button>())
            .Concat(node.Children.SelectMany(ShownButtons));

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one from 0 to 10
    /// and one from 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
