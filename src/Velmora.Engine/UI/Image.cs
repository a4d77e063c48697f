using Velmora.Engine.Drawing;

namespace Velmora.Engine.UI;

/// <summary>A picture, or a plain (optionally rounded) panel of its colour when it has no sprite.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Corner radius in reference pixels, for panels without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keep the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Images that catch the pointer keep it from what lies below (modal backdrops).</summary>
    public bool CatchesPointer { get; set; }

    public override bool BlocksPointer => CatchesPointer;
}
