using System.Numerics;
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// The chips on the table as objects: pairs put into the pot for every stake, one from each side,
/// and handed to the winners a second after the settlement, into whose chips they go as they
/// land. They follow the stakes through a fixed scale (<see cref="StakeChips"/>); no amount is
/// read back from them.
/// </summary>
public sealed class TableChips
{
    public const int PutInOrder = 100;
    public const int FlyingOrder = 5000;
    public const float FlyTime = 0.25f;

    private readonly Behaviour _owner;
    private readonly StakeChips _count = new();
    private readonly GameObject?[] _chips = new GameObject?[ChipCount.Capacity];

    public TableChips(Behaviour owner) => _owner = owner;

    public Func<GameObject> Template { get; set; } = null!;

    /// <summary>The world object that chip objects are made under.</summary>
    public GameObject TableTop { get; set; } = null!;

    public Vector2 PlayerStack { get; set; }

    public Vector2 DealerStack { get; set; }

    public Vector2 Pot { get; set; }

    /// <summary>The chip objects of the game, in the order they were made.</summary>
    public IReadOnlyList<GameObject?> Objects => _chips;

    /// <summary>Chips made for the game so far.</summary>
    public int Made => _count.Made;

    /// <summary>Pairs put in: as many chips came from each side.</summary>
    public int Pairs { get; private set; }

    private Game Game => _owner.Game;

    /// <summary>The chips of a game at <paramref name="stake"/> on a table of <paramref name="maxBet"/>.</summary>
    public void NewGame(int stake, int maxBet)
    {
        Array.Clear(_chips);
        _count.NewGame(stake, maxBet);
    }

    /// <summary>The pairs for the game's stake (no press) or for the stake of a press, as many as still fit.</summary>
    public void PutIn(PlayerAction? press)
    {
        var first = _count.Made;
        var pairs = _count.PairsFor(press);
        for (var pair = 0; pair < pairs; pair++)
        {
            PutIn(first + 2 * pair, PlayerStack);
            PutIn(first + 2 * pair + 1, DealerStack);
            Pairs++;
        }
    }

    /// <summary>Hands the chips to the winners of <paramref name="settlement"/>, a second after it.</summary>
    public void HandOver(TableRound round, Settlement settlement)
    {
        if (round.IsSplit)
        {
            HandOverSplit(settlement);
            return;
        }

        switch (settlement.Hands[0].Result)
        {
            case HandResult.Win or HandResult.Blackjack:
                Take(0, Made, PlayerStack);
                break;
            case HandResult.Loss:
                Take(0, Made, DealerStack);
                break;
            default:
                // In a draw the dealer takes back the chips after the player's share.
                Take(0, Pairs, PlayerStack);
                Take(Pairs, Pairs, DealerStack);
                break;
        }

        if (settlement.Insurance is { } insurance)
        {
            HandOverInsurance(insurance.Won ? PlayerStack : DealerStack, round.Stake);
        }
    }

    /// <summary>A blackjack's chips go to the player before the hand-over sends them again.</summary>
    public void TakeForBlackjack() => Take(0, Made, PlayerStack);

    /// <summary>Removes the game's chips.</summary>
    public void Remove()
    {
        for (var i = 0; i < Made; i++)
        {
            if (_chips[i] is { IsDestroyed: false } chip)
            {
                Game.Destroy(chip);
            }
        }

        _count.Clear();
        Pairs = 0;
    }

    private void PutIn(int index, Vector2 stack)
    {
        var chip = Game.Instantiate(Template, TableTop);
        chip.Name = "Chip";
        chip.GetComponent<SpriteRenderer>()!.SortingOrder = index + PutInOrder;
        var thrown = ChipThrow.Draw(Game.Random);
        var model = chip.GetComponent<ChipModel>()!;
        model.chipIndex = thrown.Face;
        model.ToggleFace(true);
        _chips[index] = chip;
        chip.Transform.Position = stack;
        _owner.StartSequence(Flight.Of(Game, chip, stack, Pot + thrown.Scatter, FlyTime));
    }

    // The split put in as many pairs as the deal: the first half of the chips is the first hand's
    // pile and the second half the second's. A won or tied hand's pile goes to the player.
    private void HandOverSplit(Settlement settlement)
    {
        var pile = Pairs;
        for (var seat = 0; seat < settlement.Hands.Count; seat++)
        {
            var stack = settlement.Hands[seat].Result == HandResult.Loss ? DealerStack : PlayerStack;
            Take(seat * pile, pile, stack);
        }
    }

    // The insurance's own chips carry it from the pot to its winner.
    private void HandOverInsurance(Vector2 winner, int stake)
    {
        var first = _count.Made;
        var count = _count.Fit(ChipCount.InsuranceHandOver(stake));
        for (var i = first; i < first + count; i++)
        {
            var chip = Game.Instantiate(Template, TableTop);
            chip.Name = "Chip";
            _chips[i] = chip;
            chip.Transform.Position = Pot;
            _owner.StartSequence(Flight.Of(Game, chip, Pot, winner, FlyTime));
            Game.Destroy(chip, FlyTime);
        }
    }

    private void Take(int first, int howMany, Vector2 stack)
    {
        Raise(howMany);
        var end = Math.Min(first + howMany, _chips.Length);
        for (var i = first; i < end; i++)
        {
            if (_chips[i] is { IsDestroyed: false } chip)
            {
                _owner.StartSequence(Flight.Of(Game, chip, chip.Transform.Position, stack, FlyTime));
                Game.Destroy(chip, FlyTime);
            }
        }
    }

    // The chips flying to a winner are lifted above everything else (the first ones of the game, as many as fly).
    private void Raise(int howMany)
    {
        var end = Math.Min(howMany, _chips.Length);
        for (var i = 0; i < end; i++)
        {
            if (_chips[i]?.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.SortingOrder = FlyingOrder;
            }
        }
    }
}
