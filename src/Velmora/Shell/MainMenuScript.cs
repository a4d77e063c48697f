using Velmora.Engine.Core;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Services;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>
/// The main menu's buttons and its three windows (quit, games-service support, sign-out).
/// Starting the menu also starts the rewarded-break service, once per run.
/// </summary>
public sealed class MainMenuScript : Behaviour
{
    /// <summary>Where players get the games service when this machine lacks it.</summary>
    public const string GamesServiceLink = "https://velmora.games/games-service";

    public bool adsTestMode;
    public ModalWindow quitMW = null!;
    public ModalWindow supportMW = null!;
    public ModalWindow signOutMW = null!;
    public string androidAdsId = BreakSettings.GameId;

    private IGamesService Games => Game.Services.Get<IGamesService>();

    private SoundScript? Sound => SoundScript.Of(Game);

    private AuthScript Auth => GetComponent<AuthScript>()!;

    protected override void Start()
    {
        var breaks = Game.Services.Get<IRewardedBreakClient>();
        if (!breaks.IsInitialized)
        {
            breaks.Initialize(androidAdsId, adsTestMode);
        }
    }

    // T opens the statistics and H how to play; while a window is open the UI kit keeps the keys for it.
    protected override void Update()
    {
        if (Game.Input.WasPressed(Key.T))
        {
            OpenStats();
        }
        else if (Game.Input.WasPressed(Key.H))
        {
            OpenHowToPlay();
        }
    }

    public void InstantPlay() => ClickAndLoad(SceneNames.Selection);

    public void OpenCampaign() => ClickAndLoad(SceneNames.Campaign);

    public void OpenDailyTable() => ClickAndLoad(SceneNames.Daily);

    public void OpenSettings() => ClickAndLoad(SceneNames.Settings);

    public void OpenStats() => ClickAndLoad(SceneNames.Stats);

    public void OpenHowToPlay() => ClickAndLoad(SceneNames.HowToPlay);

    public void OpenLeaderboard() => WithGamesService(() => Game.LoadScene(SceneNames.Leaderboard));

    /// <summary>The games button: signs in, or offers to sign out a signed-in player.</summary>
    public void ToggleGames() => WithGamesService(signOutMW.Open);

    public void SignOut()
    {
        Sound?.PlayClick();
        Auth.SignOut();
        signOutMW.Close();
    }

    public void DeactivateSignOutMW() => ClickAndClose(signOutMW);

    public void DeactivateSupportMW() => ClickAndClose(supportMW);

    public void InstallGPGS()
    {
        Sound?.PlayClick();
        var device = Game.Services.Get<IDevice>();
        device.OpenLink(GamesServiceLink);
        device.Quit();
    }

    public void ActivateQuitMW()
    {
        Sound?.PlayClick();
        quitMW.Open();
    }

    public void DeactivateQuitMW() => ClickAndClose(quitMW);

    public void Quit()
    {
        Sound?.PlayClick();
        Game.Log.Write("Exiting...");
        Game.Services.Get<IDevice>().Quit();
    }

    /// <summary>Runs what a signed-in player asked for, or starts the sign-in, or offers the service.</summary>
    private void WithGamesService(Action whenSignedIn)
    {
        if (!Games.IsAvailable)
        {
            Sound?.PlayError();
            supportMW.Open();
            return;
        }

        Sound?.PlayClick();
        if (Games.IsSignedIn)
        {
            whenSignedIn();
        }
        else
        {
            Auth.StartAuth();
        }
    }

    private void ClickAndLoad(string scene)
    {
        Sound?.PlayClick();
        Game.LoadScene(scene);
    }

    private void ClickAndClose(ModalWindow window)
    {
        Sound?.PlayClick();
        window.Close();
    }
}
