namespace Velmora.Engine.Drawing;

/// <summary>Which point of a text line the x coordinate names.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
