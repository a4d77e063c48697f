using Velmora.Desktop.Window;
using Velmora.Engine.Core;

namespace Velmora.Desktop;

/// <summary>
/// Runs a game in a desktop window. Make the game (with its audio from
/// <see cref="Audio.RaylibAudioDevice.TryCreate"/>), register its sprites and load its first
/// scene in the function given to <see cref="Run(Func{Game}, DesktopOptions)"/>: it runs on
/// another thread while the window opens, which takes about as long.
/// </summary>
public static class DesktopHost
{
    /// <summary>Plays until the window closes or the game quits (or, in screenshot mode, until the picture is saved).</summary>
    public static void Run(Func<Game> makeGame, DesktopOptions options)
    {
        Display.PrepareForWindow();
        var session = new DesktopSession(Task.Run(makeGame), options);
        using (session)
        {
            while (session.IsOpen)
            {
                session.RunFrame();
            }
        }

        // Written while the window closed.
        session.FinishScreenshot();
    }

    /// <summary>Plays a game made already.</summary>
    public static void Run(Game game, DesktopOptions options) => Run(() => game, options);

    /// <summary>Opens the window and bakes the sprites; the caller runs the frames (benchmarks do).</summary>
    public static DesktopSession Open(Game game, DesktopOptions options)
    {
        Display.PrepareForWindow();
        return new DesktopSession(Task.FromResult(game), options);
    }
}
