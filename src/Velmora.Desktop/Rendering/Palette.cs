using Velmora.Engine.UI;
using Color = Velmora.Engine.Drawing.Color;

namespace Velmora.Desktop.Rendering;

/// <summary>The colours the controls are drawn with, and how a control's state shows in its colour.</summary>
internal static class Palette
{
    public static readonly Color Track = new(1f, 1f, 1f, 0.22f);
    public static readonly Color SwitchOff = new(0.32f, 0.34f, 0.37f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.3f);
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    public static readonly Color DarkInk = new(0.09f, 0.09f, 0.11f);

    /// <summary>Children of a control that cannot be operated are drawn this faint.</summary>
    public const float DisabledAlpha = 0.55f;

    /// <summary>A control's colour as it looks now: greyed when off, darker while pressed, lighter under the pointer.</summary>
    public static Color ForState(Selectable control, Color color)
    {
        if (!control.Interactable)
        {
            return Color.Lerp(color, new Color(0.5f, 0.5f, 0.5f, color.A), 0.45f);
        }

        if (control.IsHeld && control.IsHovered)
        {
            return new Color(color.R * 0.8f, color.G * 0.8f, color.B * 0.8f, color.A);
        }

        return control.IsHovered ? Color.Lerp(color, new Color(1f, 1f, 1f, color.A), 0.12f) : color;
    }

    /// <summary>Text colour that reads on a background of <paramref name="background"/>.</summary>
    public static Color InkOn(Color background) =>
        0.299f * background.R + 0.587f * background.G + 0.114f * background.B > 0.6f ? DarkInk : Color.White;
}
