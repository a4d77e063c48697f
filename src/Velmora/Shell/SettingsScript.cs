using Velmora.Engine.Core;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Services;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>
/// Sounds, volume, vibration and the window; the table's speed and cards; the bundle reminders.
/// A change of a reminder setting reschedules the pending reminder; while reminders are off the
/// blocker covers their three options.
/// </summary>
public sealed class SettingsScript : Behaviour
{
    public Toggle soundsToggle = null!;
    public Toggle vibrationToggle = null!;
    public Toggle notificationsToggle = null!;
    public Toggle notifSoundsToggle = null!;
    public Toggle notifVibToggle = null!;
    public Toggle notifLightsToggle = null!;
    public GameObject notifBlocker = null!;
    public Slider volumeSlider = null!;
    public Toggle muteUnfocusedToggle = null!;
    public Dropdown speedDropdown = null!;
    public Toggle fourColourToggle = null!;
    public Toggle coachToggle = null!;
    public CardPreview cardPreview = null!;
    public bool isStarting = true;

    private IKeyValueStore Store => Game.Store;

    protected override void Start()
    {
        StoredToggle.ShowIfStored(Store, SettingKeys.Sounds, soundsToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.Vibration, vibrationToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.Notifications, notificationsToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.NotifSounds, notifSoundsToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.NotifVib, notifVibToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.NotifLights, notifLightsToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.MuteUnfocused, muteUnfocusedToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.FourColourCards, fourColourToggle);
        StoredToggle.ShowIfStored(Store, SettingKeys.Coach, coachToggle);
        StoredChoice.ShowIfStored(Game, SettingKeys.GameSpeed, speedDropdown);
        if (Store.HasKey(SettingKeys.MasterVolume) && SoundScript.Of(Game) is { } sound)
        {
            // The sound service has read the stored volume into range already.
            volumeSlider.Value = sound.Volume;
        }

        cardPreview.Show(CardFaces.FourColour(Game));
        if (Store.GetInt(SettingKeys.Notifications, SettingKeys.NotificationsDefault) == 0)
        {
            notifBlocker.SetActive(true);
        }

        isStarting = false;
    }

    public void ToggleKey(string key)
    {
        if (isStarting)
        {
            return;
        }

        SoundScript.Of(Game)?.PlayClick();
        Store.SetInt(key, ToggleRule.Flipped(Store, key, AbsentValue(key)));
        Store.Save();
        Game.Log.Write("The key " + key + " was set to " + Store.GetInt(key, 1));
        if (key == SettingKeys.FourColourCards)
        {
            cardPreview.Show(CardFaces.FourColour(Game));
        }

        HandleNotification(key);
    }

    /// <summary>Stores the chosen game speed; the next table runs at it.</summary>
    public void SetGameSpeed()
    {
        if (isStarting)
        {
            return;
        }

        SoundScript.Of(Game)?.PlayClick();
        Store.SetInt(SettingKeys.GameSpeed, speedDropdown.Value);
        Store.Save();
        Game.Log.Write("The game speed was set to " + GameSpeed.Names[speedDropdown.Value]);
    }

    /// <summary>Stores the slider's volume and plays every sound at it at once; the click is heard at the new volume.</summary>
    public void SetVolume()
    {
        if (isStarting)
        {
            return;
        }

        Store.SetFloat(SettingKeys.MasterVolume, VolumeText.Stored(volumeSlider.Value));
        Store.Save();
        var sound = SoundScript.Of(Game);
        sound?.ReadVolume();
        sound?.PlayClick();
    }

    /// <summary>What a settings flag counts as while absent: on, except the four-colour cards.</summary>
    private static int AbsentValue(string key) => key switch
    {
        SettingKeys.FourColourCards => SettingKeys.FourColourCardsDefault,
        SettingKeys.Coach => SettingKeys.CoachDefault,
        _ => 1,
    };

    public void OpenMainMenu()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    public void HandleNotification(string key)
    {
        var remindersOn = Store.GetInt(SettingKeys.Notifications, SettingKeys.NotificationsDefault) != 0;
        if (key == SettingKeys.Notifications)
        {
            notifBlocker.SetActive(!remindersOn);
        }

        if (key is SettingKeys.Notifications or SettingKeys.NotifSounds or SettingKeys.NotifVib or SettingKeys.NotifLights)
        {
            var notifications = Game.Services.Get<ILocalNotifications>();
            notifications.CancelAll();
            if (remindersOn)
            {
                SendNotification();
            }
        }
    }

    /// <summary>Schedules the reminder for the stored bundle time, if it is still ahead.</summary>
    public void SendNotification()
    {
        if (!DateTimeText.TryRead(Store.GetString(ServiceKeys.NextBundleTime), out var nextBundle))
        {
            return;
        }

        var now = Game.Services.Get<IWallClock>().Now;
        if (nextBundle <= now)
        {
            return;
        }

        var wholeSeconds = Math.Floor((nextBundle - now).TotalSeconds);
        var request = BundleReminder.Build(Game, TimeSpan.FromSeconds(wholeSeconds), "Your safe is ready to open!");
        Game.Services.Get<ILocalNotifications>().Schedule(request);
    }
}
