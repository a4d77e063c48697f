using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Campaign;

/// <summary>A casino's logo, picked from the casino logos by the record's indicator: indicator 1 is the first entry.</summary>
public static class CasinoLogo
{
    /// <summary>Shows the logo; an indicator that names no logo hides the image, with one log line.</summary>
    public static void Show(Image image, IReadOnlyList<Sprite> casinoLogos, Casino casino, Log log)
    {
        var index = casino.logoIndicator - 1;
        var known = index >= 0 && index < casinoLogos.Count;
        image.GameObject.SetActive(known);
        if (known)
        {
            image.Sprite = casinoLogos[index];
            return;
        }

        log.Write($"The casino \"{casino.id}\" has logo {casino.logoIndicator}, which names no logo; none is shown.");
    }
}
