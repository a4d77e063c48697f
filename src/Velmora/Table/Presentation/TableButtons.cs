using System.Numerics;
using Velmora.Blackjack.Rules;
using Velmora.Engine.UI;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// The table's controls: Hit and Stand, the three offers in their layout slots, the next game's
/// bet slider and deal button, and the leave button. Switching them changes nothing of the game.
/// </summary>
public sealed class TableButtons
{
    private int _offersShown;
    private bool _split;
    private bool _doubleDown;
    private bool _insurance;

    public Button Hit { get; set; } = null!;

    public Button Stand { get; set; } = null!;

    public Button Split { get; set; } = null!;

    public Button DoubleDown { get; set; } = null!;

    public Button Insurance { get; set; } = null!;

    /// <summary>The button that deals the next game with the stake it reads.</summary>
    public Button NewBet { get; set; } = null!;

    public Text NewBetStake { get; set; } = null!;

    public Slider BetSlider { get; set; } = null!;

    /// <summary>The stakes at the slider's two ends, beside them.</summary>
    public Text SliderLow { get; set; } = null!;

    public Text SliderHigh { get; set; } = null!;

    public Button Leave { get; set; } = null!;

    /// <summary>The five layout slots of the offer buttons, in their parent's reference pixels.</summary>
    public Vector2[] Slots { get; } = new Vector2[5];

    /// <summary>The offers shown in the game so far, as their layout counts them.</summary>
    public int OffersShown => _offersShown;

    /// <summary>Developer switch: lay the offers out as three, however many are shown.</summary>
    public bool LayOutThreeOffers { get; set; }

    /// <summary>The controls a window over the table takes away while it is open.</summary>
    public Selectable[] Hideable => [Hit, Stand, Insurance, Split, DoubleDown, NewBet, BetSlider];

    public Button Of(PlayerAction action) => action switch
    {
        PlayerAction.Hit => Hit,
        PlayerAction.Stand => Stand,
        PlayerAction.DoubleDown => DoubleDown,
        PlayerAction.Split => Split,
        _ => Insurance,
    };

    /// <summary>The actions whose buttons can be pressed now: switched on, interactable and not shrunk to nothing.</summary>
    public PlayerActions Operable()
    {
        var operable = PlayerActions.None;
        for (var action = PlayerAction.Hit; action <= PlayerAction.Insurance; action++)
        {
            if (IsOperable(Of(action)))
            {
                operable |= action.AsSet();
            }
        }

        return operable;
    }

    public void ShowNormal()
    {
        Hit.GameObject.SetActive(true);
        Stand.GameObject.SetActive(true);
    }

    public void HideNormal()
    {
        Hit.GameObject.SetActive(false);
        Stand.GameObject.SetActive(false);
    }

    public void HideHit() => Hit.GameObject.SetActive(false);

    public void HideOffers()
    {
        Insurance.GameObject.SetActive(false);
        Split.GameObject.SetActive(false);
        DoubleDown.GameObject.SetActive(false);
    }

    /// <summary>Switches an offer on and counts it for the layout; a split or a double down is laid out at once.</summary>
    public void ShowOffer(PlayerAction offer)
    {
        Of(offer).GameObject.SetActive(true);
        _offersShown++;
        switch (offer)
        {
            case PlayerAction.Split:
                _split = true;
                LayOutOffers();
                break;
            case PlayerAction.DoubleDown:
                _doubleDown = true;
                LayOutOffers();
                break;
            default:
                _insurance = true;
                break;
        }
    }

    /// <summary>The offers' layout once the dealer's cards are down; the developer switch counts three there.</summary>
    public void LayOutOnDeal()
    {
        if (LayOutThreeOffers)
        {
            _offersShown = 3;
        }

        LayOutOffers();
    }

    /// <summary>Places the offers shown so far: one in the middle slot, two in slots 2 and 4, three in 1, 3 and 5.</summary>
    public void LayOutOffers()
    {
        var slots = OfferLayout.Place(_offersShown, _split, _doubleDown, _insurance);
        MoveToSlot(Insurance, slots.Insurance);
        MoveToSlot(Split, slots.Split);
        MoveToSlot(DoubleDown, slots.DoubleDown);
    }

    /// <summary>No offer shown yet: the next game lays its own out.</summary>
    public void ForgetOffers()
    {
        _offersShown = 0;
        _split = _doubleDown = _insurance = false;
    }

    public void ShowDealAgain()
    {
        NewBet.GameObject.SetActive(true);
        BetSlider.GameObject.SetActive(true);
    }

    public void HideDealAgain()
    {
        NewBet.GameObject.SetActive(false);
        BetSlider.GameObject.SetActive(false);
    }

    public void ShowNextStake(int stake) => NewBetStake.Value = NumberText.Format(stake);

    /// <summary>Puts the knob at <paramref name="position"/> without choosing a stake, and writes the stakes of the two ends.</summary>
    public void PlaceKnob(float position, int lowEnd, int highEnd)
    {
        BetSlider.SetValueWithoutNotify(position);
        SliderLow.Value = NumberText.Format(lowEnd);
        SliderHigh.Value = NumberText.Format(highEnd);
    }

    /// <summary>The leave button, shrunk to nothing while the cards of a new game come.</summary>
    public void ShowLeave(bool shown) => Leave.Transform.LocalScale = shown ? Vector2.One : Vector2.Zero;

    public void SetInteractable(bool interactable)
    {
        foreach (var control in Hideable)
        {
            control.Interactable = interactable;
        }
    }

    // A button shrunk to nothing is off the table, even while it is switched on.
    private static bool IsOperable(Button button) => button.CanOperate && button.Transform.LocalScale.X > 0;

    private void MoveToSlot(Button button, int slot)
    {
        if (slot != OfferSlots.Stays)
        {
            button.Transform.LocalPosition = Slots[Math.Clamp(slot, 1, Slots.Length) - 1];
        }
    }
}
