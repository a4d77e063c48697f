using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Scales a backdrop sprite so that it covers everything the camera shows in a window of any
/// shape, with room for the backdrop to drift <see cref="Reach"/> world units to either side.
/// It never shrinks the backdrop below <see cref="MinimumScale"/>.
/// </summary>
public sealed class ViewCover : Behaviour
{
    public float Reach { get; set; }

    public float MinimumScale { get; set; } = 1f;

    protected internal override void Start() => Cover();

    protected internal override void Update() => Cover();

    private void Cover()
    {
        if (GameObject.GetComponent<SpriteRenderer>() is not { WorldSize: var size } || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var unitsPerPixel = 2 * (Game.MainCamera?.OrthographicSize ?? 5f) / Canvas.ReferenceHeight;
        var visible = Game.Screen.VisibleCanvas;
        var halfWidth = visible.Width / 2 * unitsPerPixel + Reach;
        var halfHeight = visible.Height / 2 * unitsPerPixel;
        var scale = MathF.Max(MinimumScale, MathF.Max(2 * halfWidth / size.X, 2 * halfHeight / size.Y));
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
