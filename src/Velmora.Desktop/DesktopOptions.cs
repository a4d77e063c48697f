using Velmora.Desktop.Window;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop;

/// <summary>How the desktop host runs a game.</summary>
public sealed class DesktopOptions
{
    /// <summary>Write a PNG of the window to this path and stop, instead of playing.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Seconds of game time to run before the screenshot is taken.</summary>
    public float ScreenshotAfterSeconds { get; init; } = 1f;

    /// <summary>Start in borderless fullscreen (F11 and Alt+Enter switch at any time).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>
    /// The folder that keeps baked pictures between runs (the player's cache folder); null
    /// paints every picture in every run.
    /// </summary>
    public string? PictureCacheFolder { get; init; }

    /// <summary>Paints the window's icon in the sizes the window system may show; run while the window opens.</summary>
    public Func<IReadOnlyList<Picture>>? Icons { get; init; }

    /// <summary>
    /// What keeps the window's placement between runs, for the game once it is made; null opens
    /// the window at its first size where the window system likes and forgets where it was.
    /// </summary>
    public Func<Game, IWindowMemory>? WindowMemory { get; init; }
}
