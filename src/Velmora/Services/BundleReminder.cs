using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Services;

/// <summary>The reminder that points the player to a ready bundle, whichever screen schedules it.</summary>
public static class BundleReminder
{
    public const string Title = "Your bundle is ready to open!";
    public const string Message = "Open it on Velmora's main menu to collect your reward.";

    public static ReminderRequest Build(Game game, TimeSpan delay)
    {
        return new ReminderRequest(
            Id: game.Random.Range(0, int.MaxValue),
            Delay: delay,
            Ticker: Title,
            Title: Title,
            Message: Message,
            Sound: Settings.NotifSounds.IsOn(game.Store, game.Log),
            Vibrate: Settings.NotifVib.IsOn(game.Store, game.Log),
            Light: Settings.NotifLights.IsOn(game.Store, game.Log),
            SmallIcon: "bell",
            SmallIconColor: Palette.Accent,
            LargeIcon: "app_icon");
    }

    /// <summary>Schedules the reminder for the stored bundle time, in whole seconds, if that time is still ahead.</summary>
    public static void ScheduleForStoredTime(Game game)
    {
        if (!DateTimeText.TryRead(game.Store.GetString(ServiceKeys.NextBundleTime), out var nextBundle))
        {
            return;
        }

        var now = game.Services.Get<IWallClock>().Now;
        if (nextBundle <= now)
        {
            return;
        }

        var wholeSeconds = Math.Floor((nextBundle - now).TotalSeconds);
        game.Services.Get<ILocalNotifications>().Schedule(Build(game, TimeSpan.FromSeconds(wholeSeconds)));
    }

    /// <summary>
    /// The one reminder for the stored bundle time, in place of any pending, while reminders are
    /// on: the main menu sets it each time it reads that time, so a player who comes back to the
    /// game is reminded too.
    /// </summary>
    public static void Renew(Game game)
    {
        if (!Settings.Notifications.IsOn(game.Store, game.Log))
        {
            return;
        }

        game.Services.Get<ILocalNotifications>().CancelAll();
        ScheduleForStoredTime(game);
    }
}
