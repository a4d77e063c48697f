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
    public GameObject notifBlocker = null!;
    public Slider volumeSlider = null!;
    public Toggle muteUnfocusedToggle = null!;
    public Dropdown speedDropdown = null!;
    public Toggle fourColourToggle = null!;
    public Toggle coachToggle = null!;
    public CardPreview cardPreview = null!;
    public bool isStarting = true;

    private IKeyValueStore Store => Game.Store;

    private bool RemindersOn => Settings.Notifications.IsOn(Store, Game.Log);

    protected override void Start()
    {
        StoredToggle.ShowIfStored(Game, Settings.Sounds, soundsToggle);
        StoredToggle.ShowIfStored(Game, Settings.Vibration, vibrationToggle);
        StoredToggle.ShowIfStored(Game, Settings.Notifications, notificationsToggle);
        StoredToggle.ShowIfStored(Game, Settings.NotifSounds, notifSoundsToggle);
        StoredToggle.ShowIfStored(Game, Settings.MuteUnfocused, muteUnfocusedToggle);
        StoredToggle.ShowIfStored(Game, Settings.FourColourCards, fourColourToggle);
        StoredToggle.ShowIfStored(Game, Settings.Coach, coachToggle);
        StoredChoice.ShowIfStored(Game, SettingKeys.GameSpeed, speedDropdown);
        if (Store.HasKey(SettingKeys.MasterVolume) && SoundScript.Of(Game) is { } sound)
        {
            // The sound service has read the stored volume into range already.
            volumeSlider.Value = sound.Volume;
        }

        cardPreview.Show(CardFaces.FourColour(Game));
        if (!RemindersOn)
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
        // The switch flips what it shows: the stored value as read into range, its default while absent.
        Store.SetInt(key, Settings.SwitchOf(key).IsOn(Store, Game.Log) ? 0 : 1);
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

    public void OpenMainMenu()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    public void HandleNotification(string key)
    {
        var remindersOn = RemindersOn;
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
    public void SendNotification() => BundleReminder.ScheduleForStoredTime(Game);
}
