using Velmora.Blackjack.Rules;
using Velmora.Engine.Audio;
using Velmora.Engine.Core;
using Velmora.Profile;

namespace Velmora.Sound;

/// <summary>
/// The game's one sound service at "/SoundManager": the ten effects and the vibration, each
/// subject to the player's settings, read at every call, all at the player's master volume, and
/// silent while the window is in the background if the player wants that. The first instance of
/// a run lives on through every scene; it also counts launches and asks for a review on every tenth.
/// </summary>
public sealed class SoundScript : Behaviour
{
    public const string Path = "/SoundManager";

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

    private float _volume = Settings.MasterVolume.Default;
    private bool _muted;
    private bool _hadFocus = true;

    /// <summary>What asks for a review on every tenth launch: the main menu's, handed over by its scene; none elsewhere.</summary>
    public IReviewPrompt? ReviewPrompt { get; init; }

    /// <summary>The running service, if the scene has one.</summary>
    public static SoundScript? Of(Game game) => game.Survivor<SoundScript>();

    protected override void Awake()
    {
        if (Game.Survivor<SoundScript>() is not null)
        {
            Game.DestroyImmediate(GameObject);
            return;
        }

        Game.DontDestroyOnLoad(GameObject);
        ReadVolume();
        CountLaunch();
    }

    /// <summary>The master volume every clip plays at while the window has the focus, 0 to 1.</summary>
    public float Volume => _volume;

    /// <summary>Reads the stored master volume and plays every clip at it from now on.</summary>
    public void ReadVolume()
    {
        _volume = Settings.MasterVolume.Read(Game.Store, Game.Log);
        ApplyVolume();
    }

    protected override void Update()
    {
        // The setting is read only when the focus changes: nobody can flip it without the focus.
        if (Game.HasFocus == _hadFocus)
        {
            return;
        }

        _hadFocus = Game.HasFocus;
        _muted = !_hadFocus && Settings.MuteUnfocused.IsOn(Game.Store, Game.Log);
        ApplyVolume();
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
        if (Settings.Vibration.IsOn(Game.Store, Game.Log))
        {
            Game.View.Shake();
        }
    }

    private void CountLaunch()
    {
        var launches = Chips.Add(Game.Store.GetInt(ServiceKeys.LaunchCounter, ServiceKeys.LaunchCounterDefault), 1);
        Game.Store.SetInt(ServiceKeys.LaunchCounter, launches);
        Game.Store.Save();
        if (launches % 10 == 0 && ReviewPrompt is { } review)
        {
            review.StartReviewProcess();
        }
    }

    private void ApplyVolume() => Game.Audio.Volume = _muted ? 0f : _volume;

    private void Play(AudioSource source)
    {
        if (Settings.Sounds.IsOn(Game.Store, Game.Log))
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
