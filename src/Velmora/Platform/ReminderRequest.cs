namespace Velmora.Platform;

/// <summary>A reminder for the notifications service to show after a delay.</summary>
public sealed record ReminderRequest(
    int Id,
    TimeSpan Delay,
    string Ticker,
    string Title,
    string Message,
    bool Sound,
    bool Vibrate,
    bool Light,
    string SmallIcon,
    Engine.Drawing.Color SmallIconColor,
    string LargeIcon);
