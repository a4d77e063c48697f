using Velmora.Engine.Core;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// The table's keys: H, S, D, P and I press Hit, Stand, Double Down, Split and Insurance when that
/// button is on the table; ? (or /) switches the hint, C opens the strategy chart; Esc opens the leave-the-table window; the arrow keys move the bet slider
/// and Home and End take it to its ends. Enter presses the new-bet button, the table's default
/// button. While a window is open the UI kit keeps these keys for the window.
/// </summary>
public sealed class TableKeysScript : Behaviour
{
    public Dealer dealer = null!;

    public Button? HintButton { get; set; }

    public Button? ChartButton { get; set; }

    protected override void Update()
    {
        var input = Game.Input;
        foreach (var (key, press) in PressKeys.All)
        {
            PressOn(input, key, dealer.Buttons.Of(press));
        }

        PressOn(input, Key.Slash, HintButton);
        PressOn(input, Key.C, ChartButton);
        if (input.WasPressed(Key.Escape))
        {
            Press(dealer.Buttons.Leave);
        }

        if (input.WasPressed(Key.Left))
        {
            dealer.Buttons.BetSlider.Nudge(-1);
        }

        if (input.WasPressed(Key.Right))
        {
            dealer.Buttons.BetSlider.Nudge(1);
        }

        MoveSliderToEnd(input, Key.Home, dealer.Buttons.BetSlider.MinValue);
        MoveSliderToEnd(input, Key.End, dealer.Buttons.BetSlider.MaxValue);
    }

    private void MoveSliderToEnd(InputState input, Key key, float end)
    {
        if (input.WasPressed(key) && dealer.Buttons.BetSlider.CanOperate)
        {
            dealer.Buttons.BetSlider.Value = end;
        }
    }

    private static void PressOn(InputState input, Key key, Button? button)
    {
        if (button is not null && input.WasPressed(key))
        {
            Press(button);
        }
    }

    // A control shrunk to nothing is off the table, even while it is switched on.
    private static void Press(Button button)
    {
        if (button.Transform.LocalScale.X > 0)
        {
            button.Click();
        }
    }
}
