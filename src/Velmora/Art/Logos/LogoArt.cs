/*
 * Ties each logo's sprite name to a callback that paints it and files the sprites in two sets;
 * logo 0 goes into the first set alone.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Logos;

/// <summary>Registers the instant-play logo and the casino logos.</summary>
internal static class LogoArt
{
    public static void Register(SpriteLibrary library, ITextPainter text)
    {
        library.AddToSet(SpriteNames.LogoSet,
            library.Add(SpriteNames.Logo(0), LogoPainter.Width, LogoPainter.Height, () => VelmoraLogoPainter.Paint(text)));
        for (var i = 1; i < SpriteNames.LogoCount; i++)
        {
            // A local made in each pass gives each callback its own design; a callback that
            // captured i and ran after the loop would see its final value.
            var design = CasinoLogos.All[i - 1];
            var sprite = library.Add(SpriteNames.Logo(i), LogoPainter.Width, LogoPainter.Height, () => LogoPainter.Paint(design, text));
            library.AddToSet(SpriteNames.LogoSet, sprite);
            library.AddToSet(SpriteNames.CasinoLogoSet, sprite);
        }
    }
}
