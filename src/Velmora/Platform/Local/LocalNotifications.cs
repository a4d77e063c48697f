using Velmora.Engine.Core;

namespace Velmora.Platform.Local;

/// <summary>
/// Reminders on the desktop, while the game runs: each is kept with the moment it is due and,
/// when that comes, shown by the desktop's notifier with the game's icon, with the desktop's
/// message sound or silent as the reminder asks, or written to the log when it cannot be.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string Notifier = "notify-send";

    private readonly Game _game;
    private readonly Func<DateTime> _now;
    private readonly string _program;
    private readonly string? _icon;
    private readonly List<(DateTime Due, ReminderRequest Request)> _pending = new();
    private FrameTicker? _ticker;

    /// <summary>
    /// Due moments are read from <paramref name="now"/>; <paramref name="program"/> shows the
    /// reminders, with <paramref name="icon"/> (an icon's name or file) when there is one.
    /// </summary>
    public LocalNotifications(Game game, Func<DateTime> now, string program = Notifier, string? icon = null)
    {
        _game = game;
        _now = now;
        _program = program;
        _icon = icon;
    }

    /// <summary>What the notifier is given for <paramref name="request"/>, one argument each, never through a shell.</summary>
    public static string[] Arguments(ReminderRequest request, string? icon)
    {
        var arguments = new List<string> { "--app-name=Velmora" };
        if (icon is not null)
        {
            arguments.Add("--icon=" + icon);
        }

        arguments.Add(request.Sound ? "--hint=string:sound-name:message-new-instant" : "--hint=boolean:suppress-sound:true");
        arguments.Add(request.Title);
        arguments.Add(request.Message);
        return [.. arguments];
    }

    public void Schedule(ReminderRequest request)
    {
        _pending.Add((_now() + request.Delay, request));
        if (_ticker is not { IsRunning: true })
        {
            _ticker = FrameTicker.Run(_game, "Reminders", ShowDue);
        }
    }

    public void CancelAll() => _pending.Clear();

    private bool ShowDue()
    {
        var now = _now();
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Due <= now)
            {
                var request = _pending[i].Request;
                _pending.RemoveAt(i--);
                Show(request);
            }
        }

        return _pending.Count > 0;
    }

    private void Show(ReminderRequest request)
    {
        if (DesktopProgram.TryStart(_program, Arguments(request, _icon)) is { } error)
        {
            _game.Log.Write($"Reminder: {request.Title} {request.Message} ({_program} could not show it: {error})");
        }
    }
}
