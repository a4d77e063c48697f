/*
 * Signing in runs from Start or StartAuth through SignIn to OnSignInAnswered, which receives the
 * service's answer as a callback. The stored wish becomes 1 before the attempt is made, and
 * SignOut or a cancelled attempt sets it back to 0. Start reads that wish, so a player who signed
 * out is not signed in again at the next start, while one whose attempt failed otherwise is tried
 * again.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Services;

/// <summary>
/// Signs the player in to the games service and out again, remembering the wish in
/// "wannaJoin", and tints the main menu's games icon with the sign-in state.
/// </summary>
public sealed class AuthScript : Behaviour
{
    public const string GamesIconPath = "Canvas/GamesButton/Normal/Icon";
    public const string SignedOutWarning = "Signed out of the leaderboards. Sign in again with the button at the top left.";

    public NotificationPopUp? warningNotification;

    /// <summary>The sign-in button's icon at <see cref="GamesIconPath"/>, in the accent colour while signed in.</summary>
    public Image? gamesIcon;

    private IGamesService Games => Game.Services.Get<IGamesService>();

    private IKeyValueStore Store => Game.Store;

    protected override void Start()
    {
        TintGamesIcon(Games.IsSignedIn);
        if (Store.GetInt(ServiceKeys.WannaJoin, ServiceKeys.WannaJoinDefault) != 0)
        {
            StartAuth();
        }
    }

    public void StartAuth()
    {
        // Leaves the stored wish as it is, so a start on a platform that has the service can still
        // act on it.
        if (!Games.IsAvailable)
        {
            Game.Log.Write("The platform does not support GPGS!");
            return;
        }

        Game.Log.Write("Initialization GPGS...");
        Games.Initialize();
        Game.Log.Write("GPGS initialized.");
        SignIn();
    }

    public void SignOut()
    {
        Games.SignOut();
        TintGamesIcon(signedIn: false);
        Store.SetInt(ServiceKeys.WannaJoin, 0);
        Store.Save();
        Game.Log.Write("Signed out.");
        Warn(SignedOutWarning);
    }

    private void SignIn()
    {
        // Returns before the wish is written and without tinting the icon, which Start has
        // coloured from the same state.
        if (Games.IsSignedIn)
        {
            Game.Log.Write("Already authenticated.");
            return;
        }

        // Saved before the answer is known: if the game closes while the attempt is pending, the
        // next Start tries again.
        Store.SetInt(ServiceKeys.WannaJoin, 1);
        Store.Save();
        Game.Log.Write("Authentication attempt...");
        Games.Authenticate(OnSignInAnswered);
    }

    private void OnSignInAnswered(SignInStatus status)
    {
        // The answer can come after this object is gone; it is then dropped whole, so even a
        // cancellation leaves the wish at 1.
        if (GameObject.IsDestroyed)
        {
            return;
        }

        var (line, warning) = SignInMessages.For(status);
        Game.Log.Write(line);
        // No warning text means success.
        if (warning is null)
        {
            TintGamesIcon(signedIn: true);
            return;
        }

        Warn(warning);
        // Any other status that carries a warning keeps the wish at 1.
        if (status == SignInStatus.Canceled)
        {
            Store.SetInt(ServiceKeys.WannaJoin, 0);
            Store.Save();
        }
    }

    private void Warn(string description)
    {
        // Sounds even when no pop-up is set.
        SoundScript.Of(Game)?.PlayError();
        if (warningNotification is null)
        {
            return;
        }

        warningNotification.Description = description;
        warningNotification.Refresh();
        warningNotification.Open();
    }

    private void TintGamesIcon(bool signedIn)
    {
        if (gamesIcon is { } icon)
        {
            icon.Color = signedIn ? Palette.Accent : Color.White;
        }
    }
}
