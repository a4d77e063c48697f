using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Table.Presentation;

/// <summary>
/// The hint: while it is on, a tag over each action on offer shows what the action is worth on
/// average for the present stake, in chips (insurance as the side bet with the hand played on),
/// the best one marked. The values come from the table's
/// odds, worked out once per decision off the frame; a frame only looks whether they are in.
/// </summary>
public sealed class HintScript : Behaviour
{
    public Dealer Dealer { get; set; } = null!;

    public Button HintButton { get; set; } = null!;

    /// <summary>A tag per action, in the order of <see cref="PlayerAction"/>.</summary>
    public HintTag[] Tags { get; set; } = [];

    private Color _offColor = Palette.Button;
    private Task<ActionValues>? _asked;
    private int _askedStake;

    public bool IsOn { get; private set; }

    /// <summary>The button's colour while the hint is off: the table's plain button colour.</summary>
    public Color OffColor
    {
        get => _offColor;
        set
        {
            _offColor = value;
            HintButton.Color = IsOn ? Palette.ButtonStrong : _offColor;
        }
    }

    /// <summary>The hint as the player left it, at any table.</summary>
    protected override void Start() => SwitchTo(Settings.Hint.IsOn(Game.Store, Game.Log));

    /// <summary>Turns the hint on or off and keeps the choice for the next table and launch.</summary>
    public void Toggle()
    {
        SwitchTo(!IsOn);
        Game.Store.SetInt(SettingKeys.Hint, IsOn ? 1 : 0);
        Game.Store.Save();
    }

    private void SwitchTo(bool on)
    {
        IsOn = on;
        HintButton.Color = IsOn ? Palette.ButtonStrong : _offColor;
        _asked = null;
        HideTags();
        Update();
    }

    // The frame only looks whether the decision has changed; its values come back to the game's thread when they are in.
    protected override void Update()
    {
        if (!IsOn)
        {
            return;
        }

        var values = Dealer.Decisions.PendingValues();
        if (values is null)
        {
            if (_asked is not null)
            {
                _asked = null;
                HideTags();
            }

            return;
        }

        if (values == _asked && Dealer.InitialStake == _askedStake)
        {
            return;
        }

        _asked = values;
        _askedStake = Dealer.InitialStake;
        Game.WhenDone(values, Present);
    }

    // Only the values asked for last are shown, while the hint is on.
    private void Present(Task<ActionValues> values)
    {
        if (values == _asked && IsOn && values.IsCompletedSuccessfully)
        {
            Show(values.Result);
        }
    }

    private void Show(ActionValues values)
    {
        var best = HintValue.Best(values);
        for (var action = PlayerAction.Hit; action <= PlayerAction.Insurance; action++)
        {
            if (values.IsOffered(action))
            {
                Tags[(int)action].Show(HintValue.Of(values, action) * _askedStake, action == best);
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
