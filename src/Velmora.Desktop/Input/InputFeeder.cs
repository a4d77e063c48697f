using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Window;
using Velmora.Engine.Input;

namespace Velmora.Desktop.Input;

/// <summary>
/// Writes the player's mouse, touch and keyboard into the game's input before each frame.
/// The left mouse button is the one finger; a touch screen's real fingers take its place
/// where the device has them. The window's events are read once a frame and only say whether
/// the button is down; a tap whose press and release both come between two reads is counted by
/// <see cref="X11ButtonTaps"/> and reaches the game as a press and a release in one frame, where
/// the pointer stood at the tap (<see cref="PointerFeed"/>).
/// </summary>
internal sealed class InputFeeder : IDisposable
{
    private readonly TouchTracker _touches = new();
    private readonly X11ButtonTaps? _taps = X11ButtonTaps.TryOpen();

    /// <summary>Whether the keys fed last asked for fullscreen on or off: F11, or Alt+Enter (whose Enter the game never sees).</summary>
    public bool FullscreenAsked { get; private set; }

    public void Feed(InputState input, Viewport viewport)
    {
        FullscreenAsked = false;
        FeedPointer(input, viewport);
        input.AddWheel(Raylib.GetMouseWheelMove());
        FeedKeys(input);
    }

    private void FeedPointer(InputState input, Viewport viewport)
    {
        _touches.Begin();
        var fingers = RealTouchCount();
        Vector2 pointer;
        bool down;
        if (fingers > 0)
        {
            for (var i = 0; i < fingers; i++)
            {
                _touches.Add(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i));
            }

            pointer = Raylib.GetTouchPosition(0);
            down = true;
        }
        else
        {
            pointer = Raylib.GetMousePosition();
            down = Raylib.IsMouseButtonDown(MouseButton.Left);
            if (down)
            {
                _touches.Add(0, pointer);
            }
        }

        _touches.Commit(input);
        var (taps, atTap) = _taps?.TakeTaps(Raylib.GetWindowPosition()) ?? (0, null);
        PointerFeed.Feed(input, viewport, pointer, down, taps > 0 && Raylib.IsCursorOnScreen(), atTap);
    }

    private static int RealTouchCount()
    {
        // On the desktop raylib mirrors the held mouse as touch point 0; that is the mouse, not a finger.
        var count = Raylib.GetTouchPointCount();
        var mirrorsMouse = count == 1
            && Raylib.IsMouseButtonDown(MouseButton.Left)
            && Vector2.DistanceSquared(Raylib.GetTouchPosition(0), Raylib.GetMousePosition()) < 1f;
        return mirrorsMouse ? 0 : count;
    }

    private void FeedKeys(InputState input)
    {
        // The queue keeps presses that began and ended between two frames, which a look at
        // the keys' states would miss.
        // Alt counts as held from its press in the queue on, even if it was let go before this frame.
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            var device = (KeyboardKey)pressed;
            alt |= device is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (device == KeyboardKey.F11)
            {
                FullscreenAsked = true;
            }
            else if (device is KeyboardKey.Enter or KeyboardKey.KpEnter && alt)
            {
                FullscreenAsked = true;
                continue;
            }

            if (device == KeyboardKey.Backspace)
            {
                input.AddTyped('\b');
            }

            if (KeyMap.ToGame(device) is { } key)
            {
                input.PressKey(key);
            }
        }

        // Typing, for a text field: the characters the keyboard layout gives, and a held Backspace repeating.
        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            if (typed is > 31 and < 0xD800)
            {
                input.AddTyped((char)typed);
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.AddTyped('\b');
        }

        // A held arrow steps a slider or a list on, as the desktop's key repeat goes.
        var repeating = KeyMap.Repeating;
        for (var i = 0; i < repeating.Length; i++)
        {
            if (Raylib.IsKeyPressedRepeat(repeating[i]) && KeyMap.ToGame(repeating[i]) is { } key)
            {
                input.PressKey(key);
            }
        }

        // A key pressed and let go since the last frame (a quick Shift+Tab) still counts as held
        // for this frame, so that the keys pressed with it see it.
        var pairs = KeyMap.Pairs;
        for (var i = 0; i < pairs.Length; i++)
        {
            if (input.IsHeld(pairs[i].Game) && !IsAnyDown(pairs[i].Game) && !input.WasPressed(pairs[i].Game))
            {
                input.ReleaseKey(pairs[i].Game);
            }
        }
    }

    private static bool IsAnyDown(Key key)
    {
        var pairs = KeyMap.Pairs;
        for (var i = 0; i < pairs.Length; i++)
        {
            if (pairs[i].Game == key && Raylib.IsKeyDown(pairs[i].Device))
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose() => _taps?.Dispose();
}
