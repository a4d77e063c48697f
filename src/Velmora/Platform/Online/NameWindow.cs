using Velmora.Engine.Core;
using Velmora.Platform.Local;
using Velmora.Ui;

namespace Velmora.Platform.Online;

/// <summary>
/// The window of a first sign-in to a boards server: the player types the name other players will
/// see and joins, or cancels. A name the server refuses keeps the window open with its reason.
/// </summary>
public static class NameWindow
{
    public const string Name = "NameWindow";

    /// <summary>The longest name a boards server takes.</summary>
    public const int MaxName = 16;

    /// <summary>
    /// Shows the window for the server <paramref name="server"/> with <paramref name="suggestion"/>
    /// typed already; <paramref name="join"/> hears the name typed, <paramref name="cancel"/> a cancel.
    /// </summary>
    public static TextPromptWindow Open(Game game, string server, string suggestion, Action<string> join, Action cancel) =>
        TextPromptWindow.Open(game, new TextPrompt(Name, "Join the boards at " + server,
            "Choose the name other players will see: 3 to 16 letters, digits, spaces, - or _.",
            suggestion.Length > MaxName ? suggestion[..MaxName] : suggestion, MaxName, "Join"), join, cancel);
}
