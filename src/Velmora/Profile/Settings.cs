namespace Velmora.Profile;

/// <summary>
/// Every setting of the settings scene, each declared once with its default and range. The sound
/// and reminder switches are on while absent; the comfort settings and the coach name their own.
/// </summary>
public static class Settings
{
    public static readonly Setting<int> Sounds = OnOff(SettingKeys.Sounds, on: true);
    public static readonly Setting<int> Vibration = OnOff(SettingKeys.Vibration, on: true);
    public static readonly Setting<int> Notifications = OnOff(SettingKeys.Notifications, on: true);
    public static readonly Setting<int> NotifSounds = OnOff(SettingKeys.NotifSounds, on: true);
    public static readonly Setting<int> NotifVib = OnOff(SettingKeys.NotifVib, on: true);
    public static readonly Setting<int> NotifLights = OnOff(SettingKeys.NotifLights, on: true);
    public static readonly Setting<int> MuteUnfocused = OnOff(SettingKeys.MuteUnfocused, on: true);
    public static readonly Setting<int> FourColourCards = OnOff(SettingKeys.FourColourCards, on: false);
    public static readonly Setting<int> Coach = OnOff(SettingKeys.Coach, on: false);
    public static readonly Setting<int> Hint = OnOff(SettingKeys.Hint, on: false);

    /// <summary>0 Normal, 1 Fast, 2 Very fast.</summary>
    public static readonly Setting<int> GameSpeed = new(SettingKeys.GameSpeed, 0, 0, 2);

    /// <summary>0 to 1, in steps of 0.01.</summary>
    public static readonly Setting<float> MasterVolume = new(SettingKeys.MasterVolume, 1f, 0f, 1f);

    /// <summary>The boards server's address (https, or http on this computer); empty for the boards kept on this computer.</summary>
    public static readonly Setting<string> BoardsServer = new(SettingKeys.BoardsServer, "", "", "");

    /// <summary>The on/off settings, each a switch of the settings scene or of the table.</summary>
    public static readonly IReadOnlyList<Setting<int>> Switches =
        [Sounds, Vibration, Notifications, NotifSounds, NotifVib, NotifLights, MuteUnfocused, FourColourCards, Coach, Hint];

    /// <summary>The key of every setting.</summary>
    public static IEnumerable<string> Keys => Switches.Select(setting => setting.Key).Append(GameSpeed.Key).Append(MasterVolume.Key).Append(BoardsServer.Key);

    /// <summary>The on/off setting stored under <paramref name="key"/>.</summary>
    /// <exception cref="ArgumentException">No switch is stored under it.</exception>
    public static Setting<int> SwitchOf(string key) =>
        Switches.FirstOrDefault(setting => setting.Key == key) ?? throw new ArgumentException($"No setting is stored under \"{key}\".", nameof(key));

    private static Setting<int> OnOff(string key, bool on) => new(key, on ? 1 : 0, 0, 1);
}
