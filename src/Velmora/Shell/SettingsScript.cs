using Velmora.Engine.Core;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Services;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>
/// Sounds, vibration and the bundle reminders. A change of a reminder setting reschedules the
/// pending reminder; while reminders are off the blocker covers their three options.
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
        Store.SetInt(key, ToggleRule.FlippedSetting(Store, key));
        Store.Save();
        Game.Log.Write("The key " + key + " was set to " + Store.GetInt(key, 1));
        HandleNotification(key);
    }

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
