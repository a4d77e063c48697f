using Velmora.Engine.Drawing;

namespace Velmora.Art.Croupiers;

/// <summary>How one croupier looks: skin, hair, eyes, the colours of the waistcoat, bow tie and backdrop, and a few touches.</summary>
internal sealed record CroupierLook(
    Rgba Skin,
    Rgba Hair,
    HairStyle Style,
    Rgba Eyes,
    Rgba Vest,
    Rgba Tie,
    Rgba Backdrop,
    bool Beard = false,
    bool Moustache = false,
    bool Lipstick = false);
