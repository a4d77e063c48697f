using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Sound;

namespace Velmora.Services;

/// <summary>
/// The in-game bundle notice. One lives for the whole run, carried across scene loads: it watches
/// the stored bundle time every frame and, once the time is at most half a second away, cancels
/// the pending reminders and shows its pop-up over whatever scene is open, once per bundle time.
/// </summary>
public sealed class InGameNotifScript : Behaviour
{
    /// <summary>The notice of the current bundle time has been shown.</summary>
    public bool isShown;

    public DateTime nextBundleTime;

    public NotificationPopUp notifPopUp = null!;

    private readonly StoredBundleTimeWatch _storedTime = new();

    protected override void Awake()
    {
        var holder = GameObject.Parent ?? GameObject;
        if (Game.Survivor<InGameNotifScript>() is not null)
        {
            Game.DestroyImmediate(holder);
            return;
        }

        Game.DontDestroyOnLoad(holder);
    }

    protected override void Update()
    {
        var now = Game.Services.Get<IWallClock>().Now;
        if (!_storedTime.TryRead(Game, now.AddHours(BundleSettings.PeriodHours), out nextBundleTime))
        {
            return;
        }

        if (!isShown && nextBundleTime - now <= BundleSettings.NoticeLead)
        {
            Game.Services.Get<ILocalNotifications>().CancelAll();
            Notify();
            isShown = true;
        }
    }

    /// <summary>A new bundle time: its notice is to come.</summary>
    public void Rearm() => isShown = false;

    public void Notify()
    {
        SoundScript.Of(Game)?.PlayNotif();
        notifPopUp.Open();
        Game.Log.Write("In game notification was displayed.");
    }
}
