/*
 * Keeps scheduled requests in a list; cancelling empties it, while the count of cancels goes on
 * growing.
 */
namespace Velmora.Platform.Testing;

public sealed class FakeNotifications : ILocalNotifications
{
    public List<ReminderRequest> Scheduled { get; } = new();

    public int CancelCount { get; private set; }

    public void Schedule(ReminderRequest request) => Scheduled.Add(request);

    public void CancelAll()
    {
        CancelCount++;
        Scheduled.Clear();
    }
}
