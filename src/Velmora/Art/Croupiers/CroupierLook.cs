using Velmora.Engine.Drawing;

namespace Velmora.Art.Croupiers;

/// <summary>How one croupier looks: skin, hair, eyes, the colours of the waistcoat, bow tie and backdrop, and a few touches.</summary>
internal sealed record CroupierLook(
    Color Skin,
    Color Hair,
    HairStyle Style,
    Color Eyes,
    Color Vest,
    Color Tie,
    Color Backdrop,
    bool Beard = false,
    bool Moustache = false,
    bool Lipstick = false);
