using Velmora.Engine.Core;

namespace Velmora.Desktop.Rendering;

/// <summary>One thing to draw this frame (a sprite, a particle burst or a canvas) with its place in the order.</summary>
internal readonly struct DrawItem : IComparable<DrawItem>
{
    public DrawItem(int sortingOrder, int sceneOrder, Component target)
    {
        SortingOrder = sortingOrder;
        SceneOrder = sceneOrder;
        Target = target;
    }

    public int SortingOrder { get; }

    /// <summary>Position in the scene walk; equal sorting orders draw in scene order.</summary>
    public int SceneOrder { get; }

    public Component Target { get; }

    public int CompareTo(DrawItem other) =>
        SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder) : SceneOrder.CompareTo(other.SceneOrder);
}
