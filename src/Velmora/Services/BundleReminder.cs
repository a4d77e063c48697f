/*
 * Turns a delay and a title into a reminder request, without scheduling it. Sound, vibration and
 * light are read from the stored settings when the request is built, with any non-zero value
 * meaning on, so the caller should build it when it is about to schedule.
 */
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
        var store = game.Store;
        // The id is drawn at random for each request, so it cannot be recomputed later; keep the
        // request if its id is needed.
        return new ReminderRequest(
            Id: game.Random.Range(0, int.MaxValue),
            Delay: delay,
            Ticker: title,
            Title: title,
            Message: Message,
            Sound: store.GetInt(SettingKeys.NotifSounds, SettingKeys.NotifSoundsDefault) != 0,
            Vibrate: store.GetInt(SettingKeys.NotifVib, SettingKeys.NotifVibDefault) != 0,
            Light: store.GetInt(SettingKeys.NotifLights, SettingKeys.NotifLightsDefault) != 0,
            SmallIcon: "bell",
            SmallIconColor: Palette.Accent,
            LargeIcon: "app_icon");
    }
}
