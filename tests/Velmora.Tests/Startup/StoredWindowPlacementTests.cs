/*
 * Checks how StoredWindowPlacement keeps the window's place in a store and repairs bad values on
 * the way back. The tests share a memory store and a captured log, both new for each test.
 */
using Velmora.App.Startup;
using Velmora.Desktop.Window;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Tests.Startup;

public class StoredWindowPlacementTests
{
    private readonly MemoryStore _store = new();
    private readonly CapturedLog _lines = new();
    private readonly Log _log = new();

    public StoredWindowPlacementTests() => _log.Attach(_lines);

    [Fact]
    public void Nothing_is_recalled_before_the_window_first_closes_and_what_it_keeps_comes_back_in_the_next_run()
    {
        // Null tells an empty store apart from a placement made of defaults.
        Assert.Null(new StoredWindowPlacement(_store, _log).Recall());

        var closed = new WindowPlacement(-1200, 40, 1600, 900, Fullscreen: true);
        new StoredWindowPlacement(_store, _log).Remember(closed);
        _store.Save();

        // Reopen plays the part of the next run, so Save has to come first. The negative X must
        // come back unchanged.
        Assert.Equal(closed, new StoredWindowPlacement(_store.Reopen(), _log).Recall());
        Assert.Empty(_lines.Lines);
    }

    [Fact]
    public void Sizes_left_out_take_their_defaults_and_values_no_screen_can_hold_are_brought_into_range_with_a_line_each()
    {
        // The width is left unset and becomes 1280 without a line; 70000 is cut to 32767 and -5
        // raised to 1, with a line for each.
        _store.SetInt(WindowKeys.WindowX, 70000);
        _store.SetInt(WindowKeys.WindowY, 12);
        _store.SetInt(WindowKeys.WindowHeight, -5);

        Assert.Equal(new WindowPlacement(32767, 12, 1280, 1, false), new StoredWindowPlacement(_store, _log).Recall());
        Assert.Equal(
            ["The stored windowX 70000 is out of range; 32767 is used instead.", "The stored windowHeight -5 is out of range; 1 is used instead."],
            _lines.Lines);
    }
}
