using Velmora.Engine.Drawing;

namespace Velmora.Art.Logos;

/// <summary>
/// One casino's logo: its name, layout, colours (a dark ground, a rim and trim, the lettering) and
/// the motif drawn in the middle of its emblem, given the canvas, centre and size.
/// </summary>
internal sealed record LogoDesign(
    string Name,
    LogoLayout Layout,
    LogoFrame Frame,
    Color Ground,
    Color Trim,
    Color Lettering,
    Action<PixelCanvas, float, float, float> Motif);
