namespace Velmora.Desktop.Window;

/// <summary>
/// Where the window lies on the screen when it is not fullscreen (its inside, in screen
/// coordinates), and whether it is fullscreen.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    public override string ToString() => $"{Width}x{Height} at {X},{Y}{(Fullscreen ? ", fullscreen" : "")}";
}
