using Velmora.Art.Table;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// The table's panels and plain buttons in a dark tone of whichever felt the table shows, so a
/// crimson or blue table has crimson or blue panels rather than the green of the emerald felt.
/// <see cref="FeltButtons"/> dresses them whenever the felt changes.
/// </summary>
public sealed class FeltPanels
{
    // How much of the cloth's colour a panel and a plain button keep; the rest is night.
    private const float PanelShade = 0.55f;
    private const float ButtonShade = 0.85f;
    private const float DeepShade = 0.38f;

    /// <summary>Each panel with the opacity it was made with.</summary>
    public Image[] Panels { get; init; } = [];

    /// <summary>The buttons in the table's plain button colour.</summary>
    public Button[] Buttons { get; init; } = [];

    public HintScript? Hint { get; init; }

    public CoachScript? Coach { get; init; }

    /// <summary>The chips' counter, whose panel blinks back to its resting colour.</summary>
    public ScoreAnimScript? MoneyCounter { get; init; }

    /// <summary>A panel's tone on felt <paramref name="felt"/>: the emerald felt's is the game's own panel green.</summary>
    public static Color PanelTone(int felt) => felt == 0 ? Palette.Panel : FeltPainter.ClothOf(felt).Shade(PanelShade);

    public static Color ButtonTone(int felt) => felt == 0 ? Palette.Button : FeltPainter.ClothOf(felt).Shade(ButtonShade);

    /// <summary>A button's tone where it must stand apart from the cloth: darker than a panel.</summary>
    public static Color DeepTone(int felt) => FeltPainter.ClothOf(felt).Shade(DeepShade);

    /// <summary>Tones every panel and plain button for felt <paramref name="felt"/>.</summary>
    public void Dress(int felt)
    {
        foreach (var panel in Panels)
        {
            panel.Color = PanelTone(felt).WithAlpha(panel.Color.A);
        }

        foreach (var button in Buttons)
        {
            button.Color = ButtonTone(felt);
        }

        Hint?.OffColor = ButtonTone(felt);
        Coach?.OffColor = ButtonTone(felt);
        if (MoneyCounter is { } counter)
        {
            counter.initialColor = counter.playerScreen.Color;
        }
    }
}
