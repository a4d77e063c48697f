using Velmora.Engine.Audio;
using Velmora.Engine.Core;
using Velmora.Profile;
using Velmora.Rules;

namespace Velmora.Sound;

/// <summary>
/// The game's one sound service at "/SoundManager": the ten effects and the vibration, each
/// subject to the player's settings, read at every call. The first instance of a run lives on
/// through every scene; it also counts launches and asks for a review on every tenth.
/// </summary>
public sealed class SoundScript : Behaviour
{
    public const string Path = "/SoundManager";

    /// <summary>Set while an instance of this run exists.</summary>
    public static bool isInitialized;

    public AudioSource click = null!;
    public AudioSource error = null!;
    public AudioSource lost = null!;
    public AudioSource notification = null!;
    public AudioSource reward = null!;
    public AudioSource takeCasino = null!;
    public AudioSource win = null!;
    public AudioSource shuffle = null!;
    public AudioSource card = null!;
    public AudioSource chip = null!;

    /// <summary>The running service, if the scene has one.</summary>
    public static SoundScript? Of(Game game) => game.Find(Path)?.GetComponent<SoundScript>();

    protected override void Awake()
    {
        if (isInitialized)
        {
            Game.DestroyImmediate(GameObject);
            return;
        }

        isInitialized = true;
        Game.DontDestroyOnLoad(GameObject);
        CountLaunch();
    }

    public void PlayClick() => Play(click);

    public void PlayError()
    {
        StopIfPlaying(click);
        Play(error);
        Vibrate();
    }

    public void PlayReward()
    {
        StopIfPlaying(click);
        Play(reward);
        Vibrate();
    }

    public void PlayNotif()
    {
        StopIfPlaying(click);
        Play(notification);
        Vibrate();
    }

    public void PlayTakeCasino()
    {
        StopIfPlaying(click);
        StopIfPlaying(card);
        Play(takeCasino);
        Vibrate();
    }

    public void PlayWin()
    {
        StopIfPlaying(click);
        StopIfPlaying(card);
        Play(win);
    }

    public void PlayLost()
    {
        StopIfPlaying(click);
        StopIfPlaying(card);
        Play(lost);
    }

    public void PlayCard()
    {
        StopIfPlaying(click);
        Play(card);
    }

    public void PlayChip()
    {
        StopIfPlaying(click);
        Play(chip);
    }

    public void PlayShuffle()
    {
        StopIfPlaying(click);
        Play(shuffle);
    }

    public void Vibrate()
    {
        StopIfPlaying(click);
        if (Game.Store.GetInt(SettingKeys.Vibration, SettingKeys.VibrationDefault) != 0)
        {
            Game.View.Shake();
        }
    }

    private void CountLaunch()
    {
        var launches = Chips.Add(Game.Store.GetInt(ServiceKeys.LaunchCounter, ServiceKeys.LaunchCounterDefault), 1);
        Game.Store.SetInt(ServiceKeys.LaunchCounter, launches);
        Game.Store.Save();
        if (launches % 10 == 0 && Game.Find("ScriptHolder")?.GetComponent<IReviewPrompt>() is { } review)
        {
            review.StartReviewProcess();
        }
    }

    private void Play(AudioSource source)
    {
        if (Game.Store.GetInt(SettingKeys.Sounds, SettingKeys.SoundsDefault) != 0)
        {
            source.Play();
        }
    }

    private static void StopIfPlaying(AudioSource source)
    {
        if (source.IsPlaying)
        {
            source.Stop();
        }
    }
}
