using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Sound;

namespace Velmora.Services;

/// <summary>
/// The free bundle on the main menu: a countdown to the stored "nextBundleTime", then a blinking
/// "Ready to open" and an enabled button that pays chips or a diamond and starts the next period.
/// The time is compared with the machine's local time only, so the countdown runs on while the
/// game is closed.
/// </summary>
public sealed class BundleScript : Behaviour
{
    public const string BundleInfoPath = "Canvas/BundleInfo";
    public const string BundleButtonPath = "Canvas/BundleButton";
    public const string ReadyText = "Ready to open";
    public const string DiamondEarned = "You earned 1 diamond from the bundle. See you next time!";

    private const float BlinkLowOpacity = 0.2f;

    public Button bundleButton = null!;
    public Text bundleCounterText = null!;
    public int bundlePeriod = BundleSettings.PeriodHours;
    public float blinkingPeriod = BundleSettings.BlinkingPeriod;
    public Text chipText = null!;
    public Text diamondText = null!;

    /// <summary>The sparkles of <see cref="BundleButtonPath"/> and the pop-up at <see cref="BundleInfoPath"/> that says what a bundle paid.</summary>
    public ParticleEffect? bundleBurst;
    public NotificationPopUp? bundleInfo;
    /// <summary>
    /// The working copy of the stored due time; Update reads this one, so a change to the stored
    /// time alone is not noticed until the next Start.
    /// </summary>
    public DateTime nextBundleTime;
    public bool isActivated;

    private readonly CountdownText _countdown = new();
    /// <summary>
    /// The text's colour as found in Start; later opacity changes are built on it, so a tint given
    /// to the text afterwards is overwritten.
    /// </summary>
    private Color _counterColor;
    private OpacityFade _fade;
    private Sequence? _chipCount;

    private DateTime Now => Game.Services.Get<IWallClock>().Now;

    private SoundScript? Sound => SoundScript.Of(Game);

    protected override void Start()
    {
        _counterColor = bundleCounterText.Color;
        chipText.Value = NumberText.Format(StoredChips());
        diamondText.Value = NumberText.Format(StoredDiamonds());
        bundleButton.Interactable = false;

        var now = Now;
        if (!Game.Store.HasKey(ServiceKeys.NextBundleTime))
        {
            BundleTime.Store(Game, now.AddHours(bundlePeriod));
        }

        nextBundleTime = BundleTime.Read(Game, now.AddHours(bundlePeriod));
        BundleReminder.Renew(Game);
        if (nextBundleTime <= now)
        {
            ActivateBundle();
        }
        else
        {
            Game.Log.Write("Next bundle opening at: " + BundleTime.Text(nextBundleTime));
        }
    }

    protected override void Update()
    {
        var now = Now;
        if (nextBundleTime <= now)
        {
            // Called on every frame while the bundle is ready; the isActivated check turns the
            // repeats into no-ops, so the blink is not restarted.
            ActivateBundle();
            SetCounterOpacity(_fade.At(Game.Clock.UnscaledTime));
            return;
        }

        // Opening the bundle can stop the blink halfway, so the countdown puts the text back to
        // full opacity.
        SetCounterOpacity(1f);
        bundleCounterText.Value = _countdown.Text(nextBundleTime - now);
    }

    public void OpenBundle()
    {
        if (Settings.Notifications.IsOn(Game.Store, Game.Log))
        {
            SendNotification(bundlePeriod);
        }

        bundleButton.Interactable = false;

        // The next time goes out in the payment's save: a bundle is never paid without its timer, nor the timer reset unpaid.
        nextBundleTime = BundleTime.Set(Game, Now.AddHours(bundlePeriod));
        isActivated = false;
        Game.Survivor<InGameNotifScript>()?.Rearm();
        CancelInvoke(nameof(FadeIn));
        CancelInvoke(nameof(FadeOut));

        if (BundlePayout.PaysDiamond(Game.Random.Range(0, BundlePayout.DrawRange)))
        {
            PayDiamond();
        }
        else
        {
            PayChips(BundlePayout.Chips(Game.Random.Range(0, BundlePayout.DrawRange)));
        }

        diamondText.Value = NumberText.Format(StoredDiamonds());
        bundleBurst?.Play();
        Sound?.PlayReward();
        Game.Log.Write("Next bundle opening at: " + BundleTime.Text(nextBundleTime));
    }

    public void ActivateBundle()
    {
        if (isActivated)
        {
            return;
        }

        isActivated = true;
        bundleButton.Interactable = true;
        bundleCounterText.Value = ReadyText;
        // Starts the blink; from here the two fades call each other until OpenBundle cancels them.
        FadeOut();
        Game.Log.Write("Bundle is ready to open.");
    }

    public void FadeOut()
    {
        // Starts from the opacity shown now rather than from 1, so the text does not jump if the
        // previous fade has not quite finished.
        _fade.Begin(CounterOpacity, BlinkLowOpacity, Game.Clock.UnscaledTime, blinkingPeriod);
        // With a period of 0.5 at time scale 2 the delay is 1 second of game time, which passes in
        // 0.5 real seconds, just as the fade ends on the unscaled clock.
        Invoke(nameof(FadeIn), BlinkDelay);
    }

    public void FadeIn()
    {
        _fade.Begin(CounterOpacity, 1f, Game.Clock.UnscaledTime, blinkingPeriod);
        Invoke(nameof(FadeOut), BlinkDelay);
    }

    /// <summary>Schedules the reminder of the next bundle, due in <paramref name="hours"/>.</summary>
    public void SendNotification(int hours) =>
        Game.Services.Get<ILocalNotifications>().Schedule(BundleReminder.Build(Game, TimeSpan.FromHours(hours)));

    private float CounterOpacity => bundleCounterText.Color.A;

    // Scheduled calls wait in game time; the blink keeps real time whatever the time scale.
    private float BlinkDelay => blinkingPeriod * Game.Clock.TimeScale;

    private void PayChips(int amount)
    {
        var before = StoredChips();
        var after = Chips.Add(before, amount);
        Game.Store.SetInt(CurrencyKeys.PlayerMoneyNow, after);
        Game.Store.Save();
        ShowBundleInfo(ChipsEarned(amount));
        Game.Log.Write(amount + " chips earned from bundle.");

        // A count still running from an earlier bundle gives way to the new one.
        _chipCount?.Stop();
        _chipCount = StartSequence(PrintScore(before, after));
        Game.Services.Get<StatisticChanges>().Tell(Leaderboards.Richest, after);
    }

    private void PayDiamond()
    {
        // The sum goes through Chips.Add, as the chip total does. The read-out is not touched
        // here; OpenBundle refreshes it after either kind of payout.
        Game.Store.SetInt(CurrencyKeys.PlayerDiamond, Chips.Add(StoredDiamonds(), 1));
        Game.Store.Save();
        ShowBundleInfo(DiamondEarned);
        Game.Log.Write("1 diamond earned from bundle.");
    }

    public static string ChipsEarned(int amount) => "You earned " + amount + " chips from the bundle. See you next time!";

    private void ShowBundleInfo(string description)
    {
        if (bundleInfo is not { } popUp)
        {
            return;
        }

        popUp.Description = description;
        popUp.Refresh();
        popUp.Open();
    }

    private IEnumerator<Wait> PrintScore(int initialScore, int finalScore) => ChipCountUp.Count(chipText, initialScore, finalScore);

    private void SetCounterOpacity(float opacity)
    {
        // Update calls this each frame, so the colour is written only when the opacity differs.
        if (CounterOpacity != opacity)
        {
            bundleCounterText.Color = _counterColor.WithAlpha(opacity);
        }
    }

    private int StoredChips() => Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);

    private int StoredDiamonds() => Game.Store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault);

}
