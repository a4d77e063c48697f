/*
 * Registers each card picture under its sprite name with its size and a callback that paints it;
 * faces and backs also join their sets.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>Registers the card faces and backs.</summary>
internal static class CardArt
{
    /// <summary>Cards are drawn in the world at 0.8 units wide.</summary>
    private const float PixelsPerUnit = 250f;

    public static void Register(SpriteLibrary library, ITextPainter text)
    {
        for (var i = 0; i < SpriteNames.CardFaceCount; i++)
        {
            // A for loop's variable is shared by its lambdas, so without this copy a callback run
            // after the loop would see the end value.
            var index = i;
            library.AddToSet(SpriteNames.CardFaceSet, library.Add(SpriteNames.CardFace(index),
                CardFacePainter.Width, CardFacePainter.Height, () => CardFacePainter.Paint(index, text, fourColour: false), PixelsPerUnit));
            // Only cards whose ink differs get a second sprite, and it stays out of the face set.
            if (new CardRank(index).ChangesInFourColours)
            {
                library.Add(SpriteNames.FourColourCardFace(index),
                    CardFacePainter.Width, CardFacePainter.Height, () => CardFacePainter.Paint(index, text, fourColour: true), PixelsPerUnit);
            }
        }

        for (var i = 0; i < SpriteNames.CardBackCount; i++)
        {
            var index = i;
            library.AddToSet(SpriteNames.CardBackSet, library.Add(SpriteNames.CardBack(index),
                CardFacePainter.Width, CardFacePainter.Height, () => CardBackPainter.Paint(index), PixelsPerUnit));
        }
    }
}
