namespace Velmora.Profile;

/// <summary>The settings scene's flags; every setting is on while absent.</summary>
public static class SettingKeys
{
    public const string Sounds = "sounds";
    public const int SoundsDefault = 1;

    public const string Vibration = "vibration";
    public const int VibrationDefault = 1;

    /// <summary>Reminder notifications for the free bundle.</summary>
    public const string Notifications = "notifications";
    public const int NotificationsDefault = 1;

    public const string NotifSounds = "notifSounds";
    public const int NotifSoundsDefault = 1;

    public const string NotifVib = "notifVib";
    public const int NotifVibDefault = 1;

    public const string NotifLights = "notifLights";
    public const int NotifLightsDefault = 1;
}
