namespace Velmora.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    F11,
    Shift,
    H,
    S,
    D,
    P,
    I,
    T,
    C,

    /// <summary>The / key, which gives ? with Shift.</summary>
    Slash,

    /// <summary>The + key, on the main keys (with or without Shift) or the keypad.</summary>
    Plus,
    Minus,
}
