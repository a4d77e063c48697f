using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Table.Presentation;

/// <summary>The tag over an action button that shows the action's value; the best one in gold with a star.</summary>
public sealed record HintTag(Image Panel, Text Value)
{
    public const string BestMark = "\u2605 ";

    private static readonly Color Plain = Palette.Backdrop.WithAlpha(0.85f);

    public void Show(double chips, bool best)
    {
        Panel.GameObject.SetActive(true);
        Panel.Color = best ? Palette.Gold : Plain;
        Value.Color = best ? Palette.Backdrop : Palette.Cream;
        Value.Value = best ? BestMark + ChipValueText.Signed(chips) : ChipValueText.Signed(chips);
    }

    public void Hide() => Panel.GameObject.SetActive(false);
}
