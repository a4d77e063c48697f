/*
 * Builds the main menu: a holder with the menu, sign-in, review and share scripts, then a canvas
 * with the title, wallet, central button column, corner controls and bundle panel. Buttons call
 * straight into the scripts, while the three windows and the sign-in notice are stored in script
 * fields so the scripts can work them later. Controls are created first and pinned to the window's
 * edges by name afterwards, so a renamed control must be renamed in the KeepTo calls too.
 */
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The main menu: the hub every menu scene returns to.</summary>
public static class MainMenuScene
{
    // The sign-in notices stand at the left, below the cards and clear of every button. They have
    // no title, so their words take the whole notice.
    private static readonly Place WarningPopUp = Place.At(-420, 192).Sized(400, 140);
    /// <summary>
    /// 32 narrower and 16 lower than the 400 by 140 notice, which leaves a margin around the words.
    /// </summary>
    private static readonly Vector2 WarningWords = new(368, 124);

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        MenuDecor.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var menu = holder.AddComponent<MainMenuScript>();
        var auth = holder.AddComponent<AuthScript>();
        var review = holder.AddComponent<ReviewScript>();
        var share = holder.AddComponent<ShareScript>();

        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        MenuChrome.Title(canvas, "Velmora", "BLACKJACK");
        MenuChrome.Wallet(game, canvas);

        var icons = new MenuIcons(game);
        // Button positions are relative to this node, 58 below the canvas's middle. Settings, at
        // 174, lands at 232 and ends at 259, 12 above the top of the How to play button at 271.
        // Another row would not fit without moving something.
        var column = UiKit.Node(canvas, "Menu", 0, 58);
        var play = UiKit.Button(column, "InstantPlayButton", Place.At(0, -130).Sized(420, 64), "Instant Play", menu.InstantPlay, icons.Play, Palette.ButtonStrong, 30);
        play.IsDefault = true;
        UiKit.Button(column, "CampaignButton", Place.At(0, -66).Sized(420, 54), "Campaign", menu.OpenCampaign, icons.Campaign);
        UiKit.Button(column, "DailyTableButton", Place.At(0, -6).Sized(420, 54), "Daily table", menu.OpenDailyTable, icons.Chips);
        UiKit.Button(column, "LeaderboardButton", Place.At(0, 54).Sized(420, 54), "Leaderboard", menu.OpenLeaderboard, icons.Leaderboard);
        UiKit.Button(column, "StatsButton", Place.At(0, 114).Sized(420, 54), "Your record", menu.OpenStats, icons.Record);
        UiKit.Button(column, "SettingsButton", Place.At(0, 174).Sized(420, 54), "Settings", menu.OpenSettings, icons.Settings);

        // A corner radius of 42 is half the 84 side, which makes the button round. Its label is
        // empty because the icon is a separate picture under "Normal", kept in auth.gamesIcon so
        // the sign-in script can reach it.
        var games = UiKit.Button(canvas, "GamesButton", Place.At(-560, -290).Sized(84, 84), "", menu.ToggleGames, color: Palette.Button);
        games.CornerRadius = 42;
        auth.gamesIcon = UiKit.Picture(UiKit.Node(games.GameObject, "Normal", 0, 0), "Icon", Place.Centred(48, 48), icons.Games);
        UiKit.Button(canvas, "ShareButton", Place.At(-520, 300).Sized(170, 58), "Share", share.Share, icons.Share, fontSize: 22);
        UiKit.Button(canvas, "HowToPlayButton", Place.At(0, 300).Sized(240, 58), "How to play", menu.OpenHowToPlay, icons.Help, fontSize: 22);
        UiKit.Button(canvas, "QuitButton", Place.At(520, 300).Sized(170, 58), "Quit", menu.ActivateQuitMW, icons.Quit, Palette.ButtonDanger, 22);

        // Comes before the KeepTo calls, since those pin the bundle's objects by name as well.
        BundlePanel.Add(game, holder, canvas);

        // The menu stands in the middle; its corner controls keep to the window's corners, whatever its shape.
        UiKit.KeepTo(canvas, Anchors.TopLeft, "GamesButton");
        UiKit.KeepTo(canvas, Anchors.TopRight, "Wallet", "BundlePanel", "BundleCaption", "BundleButton", "BundleCounterText");
        UiKit.KeepTo(canvas, Anchors.BottomLeft, "ShareButton");
        UiKit.KeepTo(canvas, Anchors.Bottom, "HowToPlayButton", "BundleInfo");
        UiKit.KeepTo(canvas, Anchors.BottomRight, "QuitButton");
        menu.quitMW = QuitWindow(canvas, menu);
        menu.supportMW = SupportWindow(canvas, menu);
        menu.signOutMW = SignOutWindow(canvas, menu);
        auth.warningNotification = UiKit.Notification(canvas, "WarningPopUp", WarningPopUp);
        // Finds the text by the name UiKit.Notification gives it and widens it over the area a
        // title would have taken.
        auth.warningNotification.GameObject.Find("Description")!.GetComponent<Text>()!.Size = WarningWords;
        // Esc opens the same question as the Quit button, so the key does not end the game at
        // once.
        holder.AddComponent(new EscapeKeyScript { OnEscape = menu.ActivateQuitMW });

        // Also hands over the ReviewScript, so the holder's scripts must exist by now.
        SoundManagerObject.Add(game, review);
        InGameNotice.Add(game);
    }

    /// <summary>
    /// "Stay" is passed second, which makes it the Enter button, and WindowCancel.Second makes it
    /// the Esc button too. Both keys therefore keep the player in the game, and swapping the two
    /// tuples would put Quit under Enter.
    /// </summary>
    private static ModalWindow QuitWindow(GameObject canvas, MainMenuScript menu)
    {
        var window = UiKit.Window(canvas, "QuitWindow", "Leave the tables?", "Your chips are kept safe until you come back.");
        MenuChrome.WindowButtons(window, ("Quit", menu.Quit, Palette.ButtonDanger), ("Stay", menu.DeactivateQuitMW, Palette.ButtonStrong), WindowCancel.Second);
        return window;
    }

    /// <summary>
    /// "Close" takes both Enter and Esc, so an installation starts only from the Install button
    /// itself.
    /// </summary>
    private static ModalWindow SupportWindow(GameObject canvas, MainMenuScript menu)
    {
        var window = UiKit.Window(canvas, "SupportWindow", "Games service missing", "Leaderboards need the games service on this machine. Install it now?");
        MenuChrome.WindowButtons(window, ("Install", menu.InstallGPGS, Palette.ButtonStrong), ("Close", menu.DeactivateSupportMW, Palette.Button), WindowCancel.Second);
        return window;
    }

    /// <summary>
    /// Enter and Esc both land on "Cancel", so neither key signs the player out by accident.
    /// </summary>
    private static ModalWindow SignOutWindow(GameObject canvas, MainMenuScript menu)
    {
        var window = UiKit.Window(canvas, "SignOutWindow", "Sign out?", "You will leave the leaderboards until you sign in again.");
        MenuChrome.WindowButtons(window, ("Sign out", menu.SignOut, Palette.ButtonDanger), ("Cancel", menu.DeactivateSignOutMW, Palette.Button), WindowCancel.Second);
        return window;
    }
}
