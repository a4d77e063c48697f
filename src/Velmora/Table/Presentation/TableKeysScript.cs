using Velmora.Engine.Core;
using Velmora.Engine.Input;
using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>
/// The table's keys: H, S, D, P and I press Hit, Stand, Double Down, Split and Insurance when that
/// button is on the table; Esc opens the leave-the-table window (or cancels it while it is open);
/// the arrow keys move the bet slider. Enter presses the new-bet button, the table's default button.
/// </summary>
public sealed class TableKeysScript : Behaviour
{
    public Dealer dealer = null!;

    /// <summary>The leave window's cancel button.</summary>
    public Button stayButton = null!;

    protected override void Update()
    {
        var input = Game.Input;
        PressOn(input, Key.H, dealer.HitButton);
        PressOn(input, Key.S, dealer.StandButton);
        PressOn(input, Key.D, dealer.DoubleDownButton);
        PressOn(input, Key.P, dealer.SplitButton);
        PressOn(input, Key.I, dealer.InsuranceButton);
        if (input.WasPressed(Key.Escape))
        {
            Press(dealer.backMW.IsOpen ? stayButton : dealer.quitButton);
        }

        if (input.WasPressed(Key.Left))
        {
            dealer.BetSlider.Nudge(-1);
        }

        if (input.WasPressed(Key.Right))
        {
            dealer.BetSlider.Nudge(1);
        }
    }

    private static void PressOn(InputState input, Key key, Button button)
    {
        if (input.WasPressed(key))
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
