using System.Numerics;

namespace Velmora.Engine.Input;

/// <summary>
/// What the player does this frame. The host writes it before each frame (the desktop from
/// mouse, touch and keyboard; the test host from its scripted presses); the game reads it.
/// The mouse's left button counts as one finger.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly List<Touch> _touches = new();
    private readonly System.Text.StringBuilder _typed = new();

    // Set when the UI took this frame's keys: held keys are hidden too, so nothing below a window moves.
    private bool _keysTaken;

    /// <summary>The pointer on the reference canvas (1280 x 720, y down).</summary>
    public Vector2 PointerCanvas { get; private set; }

    /// <summary>The pointer in window pixels.</summary>
    public Vector2 PointerScreen { get; private set; }

    public bool PointerDown { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this frame; positive away from the player.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>
    /// The characters typed this frame, in order, with '\b' for each press of Backspace. A window
    /// over the scene takes the keys, not the typing: a text field inside it still reads this.
    /// </summary>
    public string Typed => _typed.Length == 0 ? "" : _typed.ToString();

    /// <summary>A character typed this frame ('\b' for Backspace).</summary>
    public void AddTyped(char character) => _typed.Append(character);

    public int TouchCount => _touches.Count;

    public bool IsHeld(Key key) => !_keysTaken && _held.Contains(key);

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void SetPointer(Vector2 screen, Vector2 canvas, bool down)
    {
        PointerScreen = screen;
        PointerCanvas = canvas;
        PointerPressed |= down && !PointerDown;
        PointerReleased |= !down && PointerDown;
        PointerDown = down;
    }

    public void AddWheel(float amount) => Wheel += amount;

    public void AddTouch(Touch touch) => _touches.Add(touch);

    public void PressKey(Key key)
    {
        _pressed.Add(key);
        _held.Add(key);
    }

    public void ReleaseKey(Key key) => _held.Remove(key);

    /// <summary>Takes a key's press of this frame, so that nothing after the taker sees it.</summary>
    internal void Consume(Key key) => _pressed.Remove(key);

    /// <summary>Takes every key of this frame, pressed or held, for the rest of the frame.</summary>
    internal void ConsumeKeys()
    {
        _pressed.Clear();
        _keysTaken = true;
    }

    /// <summary>Clears what happened this frame; held keys and the pointer position stay.</summary>
    internal void EndFrame()
    {
        _pressed.Clear();
        _keysTaken = false;
        _touches.Clear();
        _typed.Clear();
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
    }
}
