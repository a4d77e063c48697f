namespace Velmora.Desktop.Window;

/// <summary>A rectangle of the screen, such as one monitor's, in screen coordinates.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    /// <summary>How many pixels this rectangle shares with the other.</summary>
    public long Overlap(ScreenRect other)
    {
        var across = Math.Min((long)X + Width, (long)other.X + other.Width) - Math.Max(X, other.X);
        var down = Math.Min((long)Y + Height, (long)other.Y + other.Height) - Math.Max(Y, other.Y);
        return across > 0 && down > 0 ? across * down : 0;
    }
}
