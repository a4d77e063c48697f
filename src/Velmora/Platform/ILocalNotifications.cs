namespace Velmora.Platform;

/// <summary>Reminders shown by the desktop at a later moment.</summary>
public interface ILocalNotifications
{
    void Schedule(ReminderRequest request);

    void CancelAll();
}
