using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Sounds, vibration and the bundle reminders.</summary>
public static class SettingsScene
{
    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var settings = holder.AddComponent<SettingsScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));

        UiKit.Label(canvas, "Title", Place.At(0, -300).Sized(800, 70), "Settings", 54, Palette.Gold, bold: true);
        var panel = UiKit.Panel(canvas, "SettingsPanel", Place.At(0, 10).Sized(640, 500), Palette.Panel, 24).GameObject;
        UiKit.Label(panel, "GameHeading", Place.At(0, -210).Sized(560, 36), "Game", 28, Palette.Gold, bold: true);
        settings.soundsToggle = MenuChrome.KeyToggle(panel, "SoundsToggle", -160, "Sound effects", isOn: true, width: 560, settings.ToggleKey, SettingKeys.Sounds);
        settings.vibrationToggle = MenuChrome.KeyToggle(panel, "VibrationToggle", -100, "Vibration (screen shake)", isOn: true, width: 560, settings.ToggleKey, SettingKeys.Vibration);
        UiKit.Label(panel, "ReminderHeading", Place.At(0, -35).Sized(560, 36), "Bundle reminders", 28, Palette.Gold, bold: true);
        settings.notificationsToggle = MenuChrome.KeyToggle(panel, "NotificationsToggle", 20, "Remind me when a bundle is ready", isOn: true, width: 560, settings.ToggleKey, SettingKeys.Notifications);
        settings.notifSoundsToggle = MenuChrome.KeyToggle(panel, "NotifSoundsToggle", 85, "Reminder sound", isOn: true, width: 560, settings.ToggleKey, SettingKeys.NotifSounds);
        settings.notifVibToggle = MenuChrome.KeyToggle(panel, "NotifVibToggle", 145, "Reminder vibration", isOn: true, width: 560, settings.ToggleKey, SettingKeys.NotifVib);
        settings.notifLightsToggle = MenuChrome.KeyToggle(panel, "NotifLightsToggle", 205, "Reminder light", isOn: true, width: 560, settings.ToggleKey, SettingKeys.NotifLights);

        // Covers the three reminder options while reminders are off, and keeps the pointer off them.
        var blocker = UiKit.Panel(panel, "NotifBlocker", Place.At(0, 145).Sized(600, 180), Palette.Dim, 16);
        blocker.CatchesPointer = true;
        UiKit.Label(blocker.GameObject, "Text", Place.Centred(560, 40), "Reminders are off", 24, Palette.Muted);
        blocker.GameObject.SetActive(false);
        settings.notifBlocker = blocker.GameObject;

        UiKit.Button(canvas, "BackButton", Place.At(0, 310).Sized(260, 60), "Back", settings.OpenMainMenu, new MenuIcons(game).Back).IsDefault = true;
        holder.AddComponent(new EscapeKeyScript { OnEscape = settings.OpenMainMenu });

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }
}
