using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Services;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Campaign;

/// <summary>
/// The conquest: the casino just won, by name and logo, a moment of celebration, and the two
/// ways on, to its upgrades or to the map. Each conquest also asks for a review.
/// </summary>
public sealed class WinSceneScript : Behaviour
{
    /// <summary>Seconds after the scene starts when the reward sound plays and the burst goes off.</summary>
    public const float CelebrationDelay = 0.3f;

    public Text userInfo = null!;
    public Image logo = null!;
    public IReadOnlyList<Sprite> casinoLogos = [];
    public Casino casino = new();

    /// <summary>The burst of the celebration.</summary>
    public ParticleEffect? celebration;

    protected override void Start()
    {
        GameObject.GetComponent<ReviewScript>()?.StartReviewProcess();
        if (Casino.LoadOpen(Game.Store, Game.Log) is not { } record)
        {
            Game.LoadScene(SceneNames.Campaign);
            return;
        }

        casino = record;
        userInfo.Value = "You have conquered " + casino.name + "!";
        CasinoLogo.Show(logo, casinoLogos, casino, Game.Log);
        Invoke(nameof(PlaySound), CelebrationDelay);
    }

    /// <summary>To the upgrades of the casino just conquered: "openCasino" still names it.</summary>
    public void OpenCasino()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.Log.Write("Opening casino scene...");
        Game.LoadScene(SceneNames.Casino);
    }

    public void OpenCampaign()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.Log.Write("Opening campaign scene...");
        Game.LoadScene(SceneNames.Campaign);
    }

    private void PlaySound()
    {
        SoundScript.Of(Game)?.PlayReward();
        celebration?.Play();
    }
}
