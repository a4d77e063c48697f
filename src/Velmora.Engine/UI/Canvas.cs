using Velmora.Engine.Core;

namespace Velmora.Engine.UI;

/// <summary>
/// The root of a user interface laid out on the 1280 x 720 reference canvas. Its object sits
/// at the canvas centre; children are placed in reference pixels from there, y pointing down.
/// Canvases draw in the world's sorting order, so cards can lie above one canvas and below another.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    public int SortingOrder { get; set; }

    /// <summary>Makes a canvas root object at the centre of the reference canvas.</summary>
    public static GameObject Create(string name, int sortingOrder)
    {
        var root = new GameObject(name);
        root.Transform.LocalPosition = new System.Numerics.Vector2(ReferenceWidth / 2, ReferenceHeight / 2);
        root.AddComponent(new Canvas { SortingOrder = sortingOrder });
        return root;
    }
}
