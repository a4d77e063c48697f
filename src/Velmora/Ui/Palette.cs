using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Ui;

/// <summary>The game's colours: deep casino greens, brass and cream, and the accent orange.</summary>
public static class Palette
{
    /// <summary>Marks the signed-in state, the player's own leaderboard row and the reminder icon; the controls' accent too.</summary>
    public static readonly Color Accent = UiTheme.Accent;

    public static readonly Color Backdrop = Color.Hex(0x0B2A1E);
    public static readonly Color Panel = Color.Hex(0x123D2C);
    public static readonly Color PanelEdge = Color.Hex(0xC9A44C);
    public static readonly Color Button = Color.Hex(0x1E5A40);
    public static readonly Color ButtonStrong = Color.Hex(0xB8862B);
    public static readonly Color ButtonDanger = Color.Hex(0x8E2A2A);
    public static readonly Color ButtonOffer = Color.Hex(0x2A5C9E);
    public static readonly Color Gold = Color.Hex(0xF4D27A);
    public static readonly Color Cream = Color.Hex(0xF7EFD8);
    public static readonly Color Muted = Color.Hex(0xA9C3B5);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
}
