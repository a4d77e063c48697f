namespace Velmora.Profile;

/// <summary>The keys the settings are stored under; each setting's default and range are declared in <see cref="Settings"/>.</summary>
public static class SettingKeys
{
    public const string Sounds = "sounds";
    public const string Vibration = "vibration";

    /// <summary>Reminder notifications for the free bundle.</summary>
    public const string Notifications = "notifications";
    public const string NotifSounds = "notifSounds";
    public const string NotifVib = "notifVib";
    public const string NotifLights = "notifLights";

    /// <summary>How fast the table's motion and waits run.</summary>
    public const string GameSpeed = "gameSpeed";

    /// <summary>The loudness of every sound at once.</summary>
    public const string MasterVolume = "masterVolume";

    /// <summary>Clubs green and diamonds blue on every card face.</summary>
    public const string FourColourCards = "fourColourCards";

    /// <summary>No sound while the game's window is not in focus.</summary>
    public const string MuteUnfocused = "muteUnfocused";

    /// <summary>The table's coach: a note at the table after a press that costs more than the best play.</summary>
    public const string Coach = "coach";

    /// <summary>The table's hint: each action's value over its button, kept between tables and launches.</summary>
    public const string Hint = "hint";

    /// <summary>The boards server's address; empty for the boards kept on this computer.</summary>
    public const string BoardsServer = "boardsServer";
}
