using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;

namespace Velmora.Table.Presentation;

/// <summary>
/// An animated turn of its card: the card narrows to its edge and widens again, and the picture
/// changes half-way. The game's own turns use <see cref="CardModel.ToggleFace"/>; this is the animated one.
/// </summary>
public sealed class CardFlipper : Behaviour
{
    public SpriteRenderer? spriteRenderer;
    public CardModel? model;

    /// <summary>The card's width over normalised time 0 to 1, as a share of its width at rest.</summary>
    public Func<float, float> scaleCurve = EdgeOn;

    public float duration = 0.5f;

    private float _restWidth = 1f;

    /// <summary>Full width at both ends, edge-on in the middle.</summary>
    public static float EdgeOn(float t) => MathF.Abs(MathF.Cos(MathF.PI * Math.Clamp(t, 0f, 1f)));

    /// <summary>Turns the card from <paramref name="startImage"/> to <paramref name="endImage"/>; −1 ends on the back.</summary>
    public void FlipCard(Sprite? startImage, Sprite? endImage, int cardIndex) =>
        StartSequence(Flip(startImage, endImage, cardIndex));

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        model = GetComponent<CardModel>();
        _restWidth = Transform.LocalScale.X;
    }

    private IEnumerator<Wait> Flip(Sprite? startImage, Sprite? endImage, int cardIndex)
    {
        Show(startImage);
        var t = 0f;
        while (true)
        {
            var s = scaleCurve(t);
            t += Clock.FixedDeltaTime / duration;
            Transform.LocalScale = new Vector2(s * _restWidth, Transform.LocalScale.Y);
            if (t >= 0.5f)
            {
                Show(endImage);
            }

            yield return Wait.FixedStep;
            if (t > 1f)
            {
                End(cardIndex);
                yield break;
            }
        }
    }

    private void End(int cardIndex)
    {
        if (model is null)
        {
            return;
        }

        if (cardIndex != -1)
        {
            model.cardIndex = cardIndex;
        }

        model.ToggleFace(cardIndex != -1);
    }

    private void Show(Sprite? image)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = image;
        }
    }
}
