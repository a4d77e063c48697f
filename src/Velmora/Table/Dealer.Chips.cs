using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Rules;
using Velmora.Table.Presentation;

namespace Velmora.Table;

/// <summary>
/// The chips: pairs put into the middle for every stake, and handed to the winners a second after
/// the settlement. They follow the bet through a fixed scale; no amount is read back from them.
/// </summary>
public sealed partial class Dealer
{
    private const int PutInOrder = 100;
    private const int FlyingOrder = 5000;

    /// <summary>Chips per side for the stake.</summary>
    private void HowManyChips()
    {
        totalChips = ChipCount.PerSide(Bet, MaxBet);
        ChipCounter = 0;
    }

    /// <summary>Puts in chip pairs, as many as still fit in the chip list.</summary>
    private void PutInChipPairs(int pairs)
    {
        var fitting = ChipCount.Fit(pairs, ChipCounter, chipsEach: 2);
        for (var i = 0; i < fitting; i++)
        {
            PutInChip(playerBetPosition);
            playerChips++;
            PutInChip(dealerBetPosition);
            dealerChips++;
        }
    }

    /// <summary>A chip's flight to a scattered point; the scatter is added to the target.</summary>
    public IEnumerator<Wait> ThrowTheseChips(GameObject ChipToThrow, Vector2 PosStart, Vector2 PosFinal, float ThrowTimeChips, float tempRandPosX, float tempRandPosY) =>
        ThrowCard(ChipToThrow, PosStart, PosFinal + new Vector2(tempRandPosX, tempRandPosY), ThrowTimeChips);

    /// <summary>One chip made at a side's stack and sent, scattered, to the middle.</summary>
    private void PutInChip(Vector2 stack)
    {
        var chip = Game.Instantiate(chipTemplate, tableTop);
        chip.Name = "Chip";
        chip.GetComponent<SpriteRenderer>()!.SortingOrder = ChipCounter + PutInOrder;
        var model = chip.GetComponent<ChipModel>()!;
        model.chipIndex = Game.Random.Range(0, 3);
        model.ToggleFace(true);
        chipList[ChipCounter] = chip;
        chip.Transform.Position = stack;
        ChipCounter++;
        var x = Game.Random.Range(-dissipationOfChips, dissipationOfChips);
        var y = Game.Random.Range(-dissipationOfChips, dissipationOfChips);
        StartSequence(ThrowTheseChips(chip, stack, centralBetPosition, FlyTimeChips, x, y));
    }

    /// <summary>Hands the chips to the winners, a second after the settlement.</summary>
    private void ChipOrganizer()
    {
        if (PlayerBlackJack)
        {
            TakePlayerChips(ChipCounter);
            ShowFirstDealerCard();
        }

        if (SplitStatus)
        {
            HandOverSplitChips();
            return;
        }

        if (PlayerIsWinner)
        {
            TakePlayerChips(ChipCounter);
        }
        else if (DealerIsWinner)
        {
            TakeDealerChips(ChipCounter);
        }
        else if (DrawGame)
        {
            TakePlayerChips(playerChips);
            TakeDealerChips(dealerChips);
        }

        if (InsuranceStatus)
        {
            HandOverInsuranceChips();
        }
    }

    // The split put in as many pairs as the deal: the first half of the chips is the first hand's
    // pile and the second half the second's. A won or tied hand's pile goes to the player.
    private void HandOverSplitChips()
    {
        var pile = playerChips;
        foreach (var seat in _splitSeats)
        {
            var first = seat.Index * pile;
            if (seat.IsWinner || seat.IsDraw)
            {
                TakeChips(first, pile, playerBetPosition);
            }
            else if (seat.DealerIsWinner)
            {
                TakeChips(first, pile, dealerBetPosition);
            }
        }
    }

    // The insurance's own chips carry it from the middle to its winner.
    private void HandOverInsuranceChips()
    {
        var winner = DealerBlackJack ? playerBetPosition : dealerBetPosition;
        var count = ChipCount.Fit(ChipCount.InsuranceHandOver(Bet), ChipCounter);
        for (var i = 0; i < count; i++)
        {
            var chip = Game.Instantiate(chipTemplate, tableTop);
            chip.Name = "Chip";
            chipList[ChipCounter] = chip;
            chip.Transform.Position = centralBetPosition;
            StartSequence(ThrowTheseChips(chip, centralBetPosition, winner, FlyTimeChips, 0f, 0f));
            ChipCounter++;
        }
    }

    public void TakePlayerChips(int howManyOfThem) => TakeChips(0, howManyOfThem, playerBetPosition);

    public void TakeDealerChips(int howManyOfThem)
    {
        if (SplitStatus)
        {
            RaiseChips(howManyOfThem);
            return;
        }

        // In a draw the dealer takes back the chips after the player's share.
        TakeChips(DrawGame ? playerChips : 0, howManyOfThem, dealerBetPosition);
    }

    private void TakeChips(int first, int howMany, Vector2 stack)
    {
        RaiseChips(howMany);
        var end = Math.Min(first + howMany, chipList.Length);
        for (var i = first; i < end; i++)
        {
            if (chipList[i] is { IsDestroyed: false } chip)
            {
                StartSequence(ThrowTheseChips(chip, chip.Transform.Position, stack, FlyTimeChips, 0f, 0f));
            }
        }
    }

    // A chip flying to a winner is lifted above everything else.
    private void RaiseChips(int howMany)
    {
        var end = Math.Min(howMany, chipList.Length);
        for (var i = 0; i < end; i++)
        {
            if (chipList[i]?.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.SortingOrder = FlyingOrder;
            }
        }
    }
}
