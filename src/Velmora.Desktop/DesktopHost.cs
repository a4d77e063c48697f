using Velmora.Engine.Core;

namespace Velmora.Desktop;

/// <summary>
/// Runs a game in a desktop window. Make the game (with its audio from
/// <see cref="Audio.RaylibAudioDevice.TryCreate"/>), register its sprites, load its first
/// scene, then call <see cref="Run"/>.
/// </summary>
public static class DesktopHost
{
    /// <summary>Plays until the window closes or the game quits (or, in screenshot mode, until the picture is saved).</summary>
    public static void Run(Game game, DesktopOptions options)
    {
        using var session = Open(game, options);
        while (session.IsOpen)
        {
            session.RunFrame();
        }
    }

    /// <summary>Opens the window and bakes the sprites; the caller runs the frames (benchmarks do).</summary>
    public static DesktopSession Open(Game game, DesktopOptions options) => new(game, options);
}
