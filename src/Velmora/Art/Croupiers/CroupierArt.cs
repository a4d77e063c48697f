/*
 * Registers one portrait per croupier index and adds it to the set; CroupierLooks.All needs at
 * least CroupierCount entries, and each paint callback keeps its own look.
 */
using Velmora.Engine.Drawing;

namespace Velmora.Art.Croupiers;

/// <summary>Registers the croupier portraits as the "croupier" set.</summary>
internal static class CroupierArt
{
    public static void Register(SpriteLibrary library)
    {
        for (var i = 0; i < SpriteNames.CroupierCount; i++)
        {
            var look = CroupierLooks.All[i];
            library.AddToSet(SpriteNames.CroupierSet, library.Add(SpriteNames.Croupier(i),
                CroupierPainter.Size, CroupierPainter.Size, () => CroupierPainter.Paint(look)));
        }
    }
}
