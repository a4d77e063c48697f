using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Table.Presentation;

/// <summary>
/// The hint: while it is on, a tag over each action on offer shows what the action is worth on
/// average for the present stake, in chips, the best one marked. The values come from the table's
/// odds, worked out once per decision off the frame; a frame only looks whether they are in.
/// </summary>
public sealed class HintScript : Behaviour
{
    public Dealer Dealer { get; set; } = null!;

    public Button HintButton { get; set; } = null!;

    /// <summary>A tag per action, in the order of <see cref="PlayerAction"/>.</summary>
    public HintTag[] Tags { get; set; } = [];

    private Task<ActionValues>? _shownValues;
    private int _shownStake;

    public bool IsOn { get; private set; }

    public void Toggle()
    {
        IsOn = !IsOn;
        HintButton.Color = IsOn ? Palette.ButtonStrong : Palette.Button;
        _shownValues = null;
        HideTags();
        Update();
    }

    protected override void Update()
    {
        if (!IsOn)
        {
            return;
        }

        var values = Dealer.PendingValues();
        if (values is null)
        {
            if (_shownValues is not null)
            {
                _shownValues = null;
                HideTags();
            }

            return;
        }

        if (!values.IsCompleted || (values == _shownValues && Dealer.InitialStake == _shownStake))
        {
            return;
        }

        _shownValues = values;
        _shownStake = Dealer.InitialStake;
        if (values.IsCompletedSuccessfully)
        {
            Show(values.Result);
        }
    }

    private void Show(ActionValues values)
    {
        var best = values.TakeInsurance ? PlayerAction.Insurance : values.Best;
        for (var action = PlayerAction.Hit; action <= PlayerAction.Insurance; action++)
        {
            if (values.IsOffered(action))
            {
                Tags[(int)action].Show(values.Of(action) * _shownStake, action == best);
            }
            else
            {
                Tags[(int)action].Hide();
            }
        }
    }

    private void HideTags()
    {
        foreach (var tag in Tags)
        {
            tag.Hide();
        }
    }
}
