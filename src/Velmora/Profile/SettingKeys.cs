namespace Velmora.Profile;

/// <summary>
/// The settings scene's keys. The sound and reminder flags are on while absent; the comfort
/// settings and the coach name their own defaults.
/// </summary>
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

    /// <summary>Integer 0 Normal, 1 Fast, 2 Very fast: how fast the table's motion and waits run.</summary>
    public const string GameSpeed = "gameSpeed";
    public const int GameSpeedDefault = 0;

    /// <summary>Float 0 to 1: the loudness of every sound at once.</summary>
    public const string MasterVolume = "masterVolume";
    public const float MasterVolumeDefault = 1f;

    /// <summary>Flag: clubs green and diamonds blue on every card face.</summary>
    public const string FourColourCards = "fourColourCards";
    public const int FourColourCardsDefault = 0;

    /// <summary>Flag: no sound while the game's window is not in focus.</summary>
    public const string MuteUnfocused = "muteUnfocused";
    public const int MuteUnfocusedDefault = 1;

    /// <summary>The table's coach: 1 a note at the table after a press that costs more than the best play.</summary>
    public const string Coach = "coach";
    public const int CoachDefault = 0;
}
