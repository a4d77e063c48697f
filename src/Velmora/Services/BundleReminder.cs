using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Services;

/// <summary>The reminder that points the player to a ready bundle.</summary>
public static class BundleReminder
{
    public const string Message = "Tap to open it and collect rewards.";

    public static ReminderRequest Build(Game game, TimeSpan delay, string title)
    {
        return new ReminderRequest(
            Id: game.Random.Range(0, int.MaxValue),
            Delay: delay,
            Ticker: title,
            Title: title,
            Message: Message,
            Sound: Settings.NotifSounds.IsOn(game.Store, game.Log),
            Vibrate: Settings.NotifVib.IsOn(game.Store, game.Log),
            Light: Settings.NotifLights.IsOn(game.Store, game.Log),
            SmallIcon: "bell",
            SmallIconColor: Palette.Accent,
            LargeIcon: "app_icon");
    }
}
