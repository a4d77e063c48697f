using Velmora.Engine.Core;

namespace Velmora.Engine.Drawing;

/// <summary>
/// The orthographic camera that shows the world: centred on its object's position,
/// <see cref="OrthographicSize"/> world units from the centre to the top edge.
/// </summary>
public sealed class Camera : Behaviour
{
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Hex(0x0B1A12);

    protected internal override void Awake() => Game.MainCamera = this;

    protected internal override void OnDestroy()
    {
        if (Game.MainCamera == this)
        {
            Game.MainCamera = null;
        }
    }
}
