using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;
using Velmora.Engine.Core;
using Velmora.Rules;

namespace Velmora.Simulation;

/// <summary>
/// Decides for the daily attempt as <c>velmora sim</c> decides at the table: the stake of each
/// game (the first at the lowest bet; with random play, the slider drawn for each game after), and
/// each press among those on offer, by the play style.
/// </summary>
public sealed class DailyChoices(PlayStyle play, TableRules rules, GameRandom random, OddsCache odds)
{
    private readonly List<PlayerAction> _choices = new();

    /// <summary>The slider of the game about to be dealt, when one was set; null for the first game and without random play.</summary>
    public float? Slider { get; private set; }

    public int Stake(int game, int chips)
    {
        Slider = null;
        if (game > 1 && play == PlayStyle.Random)
        {
            Slider = random.Range(0f, 1f);
            return Math.Max(rules.MinBet, SliderStake.Stake(Slider.Value, rules.MinBet, rules.MaxBet, chips));
        }

        return Math.Min(rules.MinBet, chips);
    }

    /// <summary>The press for the state and the game as seen; <paramref name="refused"/> presses of this game were refused already.</summary>
    public PlayerAction Press(DailyState state, SeenGame game, int refused) => play switch
    {
        PlayStyle.Stand => PlayerAction.Stand,
        PlayStyle.Best => Best(state, game, refused),
        _ => Choose(state, refused),
    };

    private PlayerAction Choose(DailyState state, int refused)
    {
        _choices.Clear();
        _choices.Add(PlayerAction.Hit);
        _choices.Add(PlayerAction.Stand);
        if (refused < TableRunner.MaxRefusedPresses)
        {
            _choices.Add(PlayerAction.DoubleDown);
            _choices.Add(PlayerAction.Split);
            _choices.Add(PlayerAction.Insurance);
        }

        _choices.RemoveAll(press => !state.Offered.Contains(DailyAction.PressName(press)));
        return _choices[random.Range(0, _choices.Count)];
    }

    private PlayerAction Best(DailyState state, SeenGame game, int refused)
    {
        var offers = Offered(state);
        if (!offers.Holds(PlayerAction.Stand))
        {
            return PlayerAction.Stand;
        }

        var values = odds.For(rules).Evaluate(Point(game, offers));
        if (refused > 0)
        {
            return values.IsOffered(PlayerAction.Hit) && values.Of(PlayerAction.Hit) > values.Of(PlayerAction.Stand) ? PlayerAction.Hit : PlayerAction.Stand;
        }

        return values.TakeInsurance ? PlayerAction.Insurance : values.Best;
    }

    // What is on offer and the attempt's chips cover, as the round's own decision point has it.
    private static PlayerActions Offered(DailyState state)
    {
        var offers = PlayerActions.None;
        foreach (var word in state.Offered)
        {
            if (DailyAction.ParsePress(word) is { } press)
            {
                offers |= press.AsSet();
            }
        }

        if (!Stakes.CanCoverSecondStake(state.Chips, state.Stake))
        {
            offers &= ~(PlayerActions.DoubleDown | PlayerActions.Split);
        }

        if (!Stakes.CanCoverInsurance(state.Chips, state.Stake))
        {
            offers &= ~PlayerActions.Insurance;
        }

        return offers;
    }

    private static DecisionPoint Point(SeenGame game, PlayerActions offers)
    {
        var up = game.Dealer[1]!.Value;
        if (!game.IsSplit)
        {
            return new DecisionPoint(Known(game.Player), up, offers);
        }

        var (inPlay, other) = game.SplitHandsDone == 0 ? (game.Split1, game.Split2) : (game.Split2, game.Split1);
        return new DecisionPoint(Known(inPlay), up, offers, Known(other));
    }

    private static int[] Known(List<int?> hand) => hand.Where(card => card is not null).Select(card => card!.Value).ToArray();
}
