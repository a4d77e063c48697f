using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Engine.Drawing;

/// <summary>
/// The orthographic camera that shows the world: centred on its object's position,
/// <see cref="OrthographicSize"/> world units from the centre to the top edge.
/// </summary>
public sealed class Camera : Behaviour
{
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Hex(0x0B1A12);

    /// <summary>The world point shown at a point of the reference canvas (y down, centre at 640, 360).</summary>
    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        var unitsPerPixel = 2 * OrthographicSize / Canvas.ReferenceHeight;
        var fromCentre = canvas - new Vector2(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
        return Transform.Position + new Vector2(fromCentre.X, -fromCentre.Y) * unitsPerPixel;
    }

    protected internal override void Awake() => Game.MainCamera = this;

    protected internal override void OnDestroy()
    {
        if (Game.MainCamera == this)
        {
            Game.MainCamera = null;
        }
    }
}
