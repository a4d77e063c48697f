using System.Numerics;

namespace Velmora.Ui;

/// <summary>
/// Where a widget sits and how big it is, in reference pixels: its centre from the parent's
/// centre (y down) and its size. Read as <c>Place.At(0, -20).Sized(420, 64)</c>.
/// </summary>
public readonly record struct Place(float X, float Y, float Width, float Height)
{
    /// <summary>A place centred at (<paramref name="x"/>, <paramref name="y"/>), of no size yet.</summary>
    public static Place At(float x, float y) => new(x, y, 0, 0);

    /// <summary>A place centred at <paramref name="centre"/>, of no size yet.</summary>
    public static Place At(Vector2 centre) => new(centre.X, centre.Y, 0, 0);

    /// <summary>A place of the given size on its parent's centre.</summary>
    public static Place Centred(float width, float height) => new(0, 0, width, height);

    /// <summary>This place with the given size.</summary>
    public Place Sized(float width, float height) => this with { Width = width, Height = height };

    /// <summary>The size as a vector, for widgets sized directly.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>This place moved by (<paramref name="dx"/>, <paramref name="dy"/>).</summary>
    public Place Moved(float dx, float dy) => this with { X = X + dx, Y = Y + dy };
}
