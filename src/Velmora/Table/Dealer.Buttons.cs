using System.Numerics;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Rules;
using Velmora.Sound;
using Velmora.Table.Presentation;

namespace Velmora.Table;

/// <summary>
/// Switching the table's buttons, boxes and message line on and off. Nothing here changes money,
/// cards or the course of a game.
/// </summary>
public sealed partial class Dealer
{
    private void ShowNormalButtons()
    {
        HitButton.GameObject.SetActive(true);
        StandButton.GameObject.SetActive(true);
    }

    private void HideNormalButtons()
    {
        HitButton.GameObject.SetActive(false);
        StandButton.GameObject.SetActive(false);
    }

    private void HideHitButton() => HitButton.GameObject.SetActive(false);

    private void HideSpecialButtons()
    {
        InsuranceButton.GameObject.SetActive(false);
        SplitButton.GameObject.SetActive(false);
        DoubleDownButton.GameObject.SetActive(false);
    }

    // The three offers are made only before the player has hit or stood.
    private void ShowInsuranceButton()
    {
        if (ShowOffer(InsuranceButton))
        {
            InsuranceX = true;
        }
    }

    private void ShowSplitButton()
    {
        if (ShowOffer(SplitButton))
        {
            SplitX = true;
            OrganizeButtonPositions();
        }
    }

    private void ShowDoubleDownButton()
    {
        if (ShowOffer(DoubleDownButton))
        {
            DoubleDownX = true;
            OrganizeButtonPositions();
        }
    }

    private bool ShowOffer(Button offer)
    {
        if (PlayerHit || PlayerStand)
        {
            return false;
        }

        offer.GameObject.SetActive(true);
        specialCounter++;
        return true;
    }

    private void ShowDealAgainButton()
    {
        SetNewBetButton.GameObject.SetActive(true);
        BetSlider.GameObject.SetActive(true);
    }

    private void HideDealAgainButton()
    {
        SetNewBetButton.GameObject.SetActive(false);
        BetSlider.GameObject.SetActive(false);
    }

    private void ShowPlayerScreen()
    {
        PlayerInfoBox.GameObject.SetActive(true);
        PlayerHandStatusBox.GameObject.SetActive(false);
    }

    private void ShowDealerScreen()
    {
        DealerInfoBox.GameObject.SetActive(true);
        DealerHandStatusBox.GameObject.SetActive(false);
    }

    private void HidePlayerScreen() => PlayerInfoBox.GameObject.SetActive(false);

    private void HideDealerScreen() => DealerInfoBox.GameObject.SetActive(false);

    /// <summary>Places the offer buttons shown so far: one in the middle slot, two in slots 2 and 4, three in 1, 3 and 5.</summary>
    private void OrganizeButtonPositions()
    {
        var slots = OfferLayout.Place(specialCounter, SplitX, DoubleDownX, InsuranceX);
        MoveToSlot(InsuranceButton, slots.Insurance);
        MoveToSlot(SplitButton, slots.Split);
        MoveToSlot(DoubleDownButton, slots.DoubleDown);
    }

    private void MoveToSlot(Button button, int slot)
    {
        if (slot == OfferSlots.Stays)
        {
            return;
        }

        button.Transform.LocalPosition = slot switch
        {
            1 => SpecialPosition1,
            2 => SpecialPosition2,
            3 => SpecialPosition3,
            4 => SpecialPosition4,
            _ => SpecialPosition5,
        };
    }

    /// <summary>Shows <paramref name="Message"/> on the message line for <paramref name="MessageTime"/> seconds.</summary>
    private IEnumerator<Wait> ShowMessageForSeconds(string Message, float MessageTime)
    {
        var end = Game.Clock.Time + MessageTime;
        while (Game.Clock.Time + 1e-9 < end)
        {
            InstantaneousInfoText.Value = Message;
            yield return Wait.NextFrame;
        }

        InstantaneousInfoText.Value = " ";
    }

    /// <summary>A stake the player cannot cover: the message, the error sound, a log line; nothing else changes.</summary>
    private void RefuseForMoney(string logLine)
    {
        StartSequence(ShowMessageForSeconds(NotEnoughMoney, InformationDisplayTime));
        SoundScript.Of(Game)?.PlayError();
        Game.Log.Write(logLine);
    }

    /// <summary>Places a hand's info box at a world point with a size in box units.</summary>
    private static void PlaceInfoBox(Image box, Vector2 world, float width, float height)
    {
        box.Transform.LocalPosition = TableSpace.ToCanvas(world);
        box.Size = new Vector2(width, height);
    }

    /// <summary>A hand's box grows with every card drawn to it.</summary>
    private void GrowInfoBox(Image box)
    {
        box.Size += new Vector2(shifter, 0f);
        box.Transform.LocalPosition += TableSpace.ToCanvas(new Vector2(shifter / 500f, 0f));
    }
}
