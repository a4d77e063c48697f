using Velmora.Engine.Core;
using Velmora.Profile;

namespace Velmora.Services;

/// <summary>
/// The stored "nextBundleTime": written in the store's date-time text form and read back from
/// it, so whoever reads it sees the same moment to the second. A text that cannot be read back
/// is replaced by a fresh time, with one log line, instead of failing again every frame.
/// </summary>
public static class BundleTime
{
    /// <summary>Stores the time, saves, and returns it as read back from the store.</summary>
    public static DateTime Store(Game game, DateTime time)
    {
        var stored = Set(game, time);
        game.Store.Save();
        return stored;
    }

    /// <summary>Writes the time, to be saved with the writes of the same event, and returns it as read back from the store.</summary>
    public static DateTime Set(Game game, DateTime time)
    {
        game.Store.SetString(ServiceKeys.NextBundleTime, Text(time));
        return Read(game, time);
    }

    /// <summary>The stored time; an unreadable one is first replaced by <paramref name="mendTo"/>.</summary>
    public static DateTime Read(Game game, DateTime mendTo) => Parse(game, game.Store.GetString(ServiceKeys.NextBundleTime), mendTo);

    /// <summary>Reads a text taken from the store, mending the store when it is not a time.</summary>
    public static DateTime Parse(Game game, string text, DateTime mendTo)
    {
        if (DateTimeText.TryRead(text, out var time))
        {
            return time;
        }

        var replacement = Write(game, mendTo);
        game.Log.Write($"The stored bundle time \"{text}\" could not be read; the next bundle opens at {replacement}.");
        DateTimeText.TryRead(replacement, out time);
        return time;
    }

    /// <summary>The time's text form, as stored and as the log lines show it.</summary>
    public static string Text(DateTime time) => DateTimeText.Write(time);

    private static string Write(Game game, DateTime time)
    {
        var text = DateTimeText.Write(time);
        game.Store.SetString(ServiceKeys.NextBundleTime, text);
        game.Store.Save();
        return text;
    }
}
