using System.Numerics;
using Velmora.Desktop.Window;
using Velmora.Engine.Input;

namespace Velmora.Desktop.Input;

/// <summary>
/// The pointer of one frame into the game's input: where the window last saw it and whether the
/// button is down, or a tap pressed and released since the last frame. A tap is taken where the
/// pointer stood at the tap, since the window's own position can lag behind a pointer that jumped
/// just before it, and a tap there would land on the control the pointer left.
/// </summary>
internal static class PointerFeed
{
    /// <param name="input">The game's input of this frame.</param>
    /// <param name="viewport">Turns window pixels into the reference canvas.</param>
    /// <param name="pointer">Where the window last saw the pointer, in its pixels.</param>
    /// <param name="down">Whether the button is down now.</param>
    /// <param name="tapped">Whether a press and a release both came since the last frame.</param>
    /// <param name="atTap">Where the pointer stood at the tap, when that is known.</param>
    public static void Feed(InputState input, Viewport viewport, Vector2 pointer, bool down, bool tapped, Vector2? atTap)
    {
        if (tapped && !down && !input.PointerDown)
        {
            // Pressed and released since the last frame, with the button up at both reads.
            var at = atTap ?? pointer;
            var canvas = viewport.ScreenToCanvas(at);
            input.SetPointer(at, canvas, true);
            input.SetPointer(at, canvas, false);
            return;
        }

        input.SetPointer(pointer, viewport.ScreenToCanvas(pointer), down);
    }
}
