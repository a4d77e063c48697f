/*
 * Opens the real window through DesktopHost with an in-memory IWindowMemory, so each test decides
 * what is recalled and sees what is handed back. Run opens a session, draws three frames and
 * normally disposes it; the tests then compare FakeMemory.Kept with the placement they supplied.
 * The last test gives no memory and looks only at the opening size.
 */
using Velmora.Desktop;
using Velmora.Desktop.Window;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Desktop;

/// <summary>The real window opens where it was last, fitted to the screen, and tells where it was as it closes.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowMemoryTests
{
    [WindowFact]
    public void A_window_remembered_beyond_the_screen_opens_on_it_and_is_remembered_where_it_opened()
    {
        var log = new CapturedLog();
        // The size fits the screen, so only the position changes: 1280 - 800 = 480 and 720 - 450 =
        // 270 put the window against the right and bottom edges.
        var memory = new FakeMemory(new WindowPlacement(5000, 5000, 800, 450, false));

        Run(log, memory);

        // The test display is one 1280 x 720 screen.
        Assert.Equal(new WindowPlacement(480, 270, 800, 450, false), memory.Kept);
        Assert.Equal(["The window was last 800x450 at 5000,5000, beyond the screen there is now; it opens 800x450 at 480,270."], log.Lines);
    }

    [WindowFact]
    public void A_window_that_closed_fullscreen_opens_fullscreen_and_keeps_its_place_beneath()
    {
        var memory = new FakeMemory(new WindowPlacement(100, 60, 960, 540, true));

        var session = Run(new CapturedLog(), memory, keepOpen: true);
        try
        {
            // The size can only be read while the window is open, hence keepOpen. The window fills
            // the screen although 960x540 was recalled; that smaller placement shows again in what
            // is remembered.
            Assert.Equal((1280f, 720f), (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));
        }
        finally
        {
            session.Dispose();
        }

        Assert.Equal(new WindowPlacement(100, 60, 960, 540, true), memory.Kept);
    }

    [WindowFact]
    public void Without_a_memory_nothing_is_recalled_or_kept_and_the_window_opens_at_its_first_size()
    {
        var session = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());
        try
        {
            session.RunFrame(1f / 60f);
            Assert.Equal((1280, 720), (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));
        }
        finally
        {
            session.Dispose();
        }
    }

    /// <summary>
    /// The session returned is already disposed unless keepOpen is true; then the caller must
    /// dispose it, since the process has only one window.
    /// </summary>
    private static DesktopSession Run(CapturedLog log, FakeMemory memory, bool keepOpen = false)
    {
        var session = DesktopHost.Open(TinyScene.Create(log), new DesktopOptions { WindowMemory = _ => memory });
        for (var i = 0; i < 3; i++)
        {
            session.RunFrame(1f / 60f);
        }

        if (!keepOpen)
        {
            session.Dispose();
        }

        return session;
    }

    private sealed class FakeMemory(WindowPlacement? recalled) : IWindowMemory
    {
        public WindowPlacement? Kept { get; private set; }

        public WindowPlacement? Recall() => recalled;

        /// <summary>
        /// Only the last placement is held, and Kept stays null if none is handed over.
        /// </summary>
        public void Remember(WindowPlacement placement) => Kept = placement;
    }
}
