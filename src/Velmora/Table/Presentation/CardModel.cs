using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Table.Presentation;

/// <summary>A card on the table: which face it shows, which back, and the turn between them.</summary>
public sealed class CardModel : Component
{
    public SpriteRenderer? spriteRenderer;

    /// <summary>One face per card index.</summary>
    public Sprite?[] faces = [];

    public Sprite?[] backs = [];
    public int cardIndex;
    public int backIndex;

    /// <summary>On its way from the shoe to its place; what the card changes shows when it lands.</summary>
    public bool InFlight { get; set; }

    /// <summary>True shows the face of <see cref="cardIndex"/>, false the back of <see cref="backIndex"/>.</summary>
    public void ToggleFace(bool showFace)
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer is null)
        {
            return;
        }

        spriteRenderer.Sprite = showFace ? Pictures.At(faces, cardIndex) : Pictures.At(backs, backIndex);
        ShowsFace = showFace;
    }

    /// <summary>Whether the face is up, for checks that run without pictures.</summary>
    public bool ShowsFace { get; private set; }
}
