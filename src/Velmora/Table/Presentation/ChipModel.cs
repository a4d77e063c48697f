using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Table.Presentation;

/// <summary>A chip sprite on the table; pure decoration, no amount is read back from it.</summary>
public sealed class ChipModel : Component
{
    public SpriteRenderer? spriteRenderer;

    /// <summary>The chip pictures; a chip shows one of the first three.</summary>
    public Sprite?[] faces = [];

    public int chipIndex;

    /// <summary>True shows the picture of <see cref="chipIndex"/>; false leaves the chip as it is.</summary>
    public void ToggleFace(bool showFace)
    {
        if (showFace && spriteRenderer is not null)
        {
            spriteRenderer.Sprite = Pictures.At(faces, chipIndex);
        }
    }
}
