using Raylib_cs;
using Velmora.Engine.Input;

namespace Velmora.Desktop.Input;

/// <summary>The keyboard keys the game listens to, each with the engine key it stands for.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Device, Key Game)[] Pairs =
    {
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.PageUp, Key.PageUp),
        (KeyboardKey.PageDown, Key.PageDown),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.H, Key.H),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.I, Key.I),
        (KeyboardKey.T, Key.T),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.Slash, Key.Slash),
        (KeyboardKey.KpDivide, Key.Slash),
        (KeyboardKey.Equal, Key.Plus),
        (KeyboardKey.KpAdd, Key.Plus),
        (KeyboardKey.Minus, Key.Minus),
        (KeyboardKey.KpSubtract, Key.Minus),
    };

    /// <summary>The keys that press again and again while they are held, as the desktop's key repeat says.</summary>
    public static readonly KeyboardKey[] Repeating =
    {
        KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.PageUp, KeyboardKey.PageDown,
    };

    /// <summary>The engine key a keyboard key stands for, or null when the game ignores it.</summary>
    public static Key? ToGame(KeyboardKey device)
    {
        for (var i = 0; i < Pairs.Length; i++)
        {
            if (Pairs[i].Device == device)
            {
                return Pairs[i].Game;
            }
        }

        return null;
    }
}
