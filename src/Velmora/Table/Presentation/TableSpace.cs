using System.Numerics;
using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>
/// The table's world and its canvases. The camera looks at the world origin and shows
/// <see cref="CameraSize"/> units above and below it, so one world unit is 100 reference pixels.
/// </summary>
public static class TableSpace
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Half the visible height of the table, in world units.</summary>
    public const float CameraSize = Canvas.ReferenceHeight / 2 / PixelsPerUnit;

    /// <summary>A world point as reference pixels from the canvas centre (y down).</summary>
    public static Vector2 ToCanvas(Vector2 world) => new(world.X * PixelsPerUnit, -world.Y * PixelsPerUnit);
}
