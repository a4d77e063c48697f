using Velmora.Art;
using Velmora.Art.Table;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Table;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>
/// Keeps the buttons that stand on the felt readable on whichever felt the table shows: a button
/// whose own colour lies too close to the cloth beneath it (red on crimson, blue on royal blue)
/// takes the felt's plain button tone instead; the panels take the felt's tone with them.
/// </summary>
public sealed class FeltButtons : Behaviour
{
    /// <summary>The least a button's face differs from the cloth beneath it (ΔE).</summary>
    public const float LeastDifference = 25f;

    private Sprite? _felt;

    public Dealer Table { get; init; } = null!;

    /// <summary>The panels and plain buttons that take the felt's tone, once the scene has built them.</summary>
    public FeltPanels? Panels { get; set; }

    /// <summary>Each button with the colour it was made in.</summary>
    public (Button Button, Color Own)[] Buttons { get; init; } = [];

    /// <summary>
    /// The face a button of colour <paramref name="own"/> shows on <paramref name="cloth"/>: its own,
    /// else the felt's <paramref name="plain"/> tone, else the game's dark button colour, the first
    /// that stands apart from the cloth.
    /// </summary>
    public static Color Face(Color own, Color cloth, Color plain) =>
        ColourDifference.Between(own, cloth) >= LeastDifference ? own
        : ColourDifference.Between(plain, cloth) >= LeastDifference ? plain
        : Palette.Button;

    /// <summary>The cloth of felt <paramref name="felt"/> under the light where <paramref name="button"/> stands.</summary>
    public static Color ClothUnder(int felt, Button button)
    {
        var at = button.CanvasRect.Center;
        return FeltPainter.ClothAt(felt, at.X, at.Y);
    }

    protected override void Update()
    {
        var felt = Table.Dressing.Felt.Sprite;
        if (felt == _felt)
        {
            return;
        }

        _felt = felt;
        var index = Array.IndexOf(Table.Dressing.Felts, felt);
        for (var i = 0; i < Buttons.Length; i++)
        {
            var (button, own) = Buttons[i];
            button.Color = index < 0 || index >= SpriteNames.FeltCount ? own : Face(own, ClothUnder(index, button), FeltPanels.DeepTone(index));
        }

        if (index >= 0 && index < SpriteNames.FeltCount)
        {
            Panels?.Dress(index);
        }
    }
}
