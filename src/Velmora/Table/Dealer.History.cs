using System.Text;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.History;
using Velmora.Platform;
using Velmora.Profile;

namespace Velmora.Table;

/// <summary>
/// The game's entry in the player's history: the presses the table took, noted as they happen,
/// and the whole game queued with the settlement's save, so the row and the chips it moved are
/// stored together. A game left before its settlement leaves nothing.
/// </summary>
public sealed partial class Dealer
{
    private readonly StringBuilder _actions = new();
    private double _gameStartedAt;
    private int _stakeChosen;

    /// <summary>The stake of the game in play as the player chose it, before a double down: the unit of its odds.</summary>
    public int InitialStake => _stakeChosen;

    private string TableName => IsQuickTable
        ? TableNames.Quick(HowManyDecksToPlay, EasyJack, SplitJack, DoubleJack)
        : casino.id;

    private void StartHistoryEntry()
    {
        _actions.Clear();
        _gameStartedAt = Game.Clock.UnscaledTime;
        _stakeChosen = Bet;
        StartJournal();
    }

    // A press is weighed with the values of the decision it was made at, asked for before the press changed the table.
    private void NoteAction(char action, Task<ActionValues>? values)
    {
        _actions.Append(action);
        Journal.Note(values, OddsActionOf(action));
    }

    private void QueueHistoryEntry(int net)
    {
        var seconds = Math.Clamp(Game.Clock.UnscaledTime - _gameStartedAt, 0, int.MaxValue);
        var (expected, mistakes) = Journal.Finish();
        if (expected is null)
        {
            Game.Log.Write("The odds of a decision of this game could not be worked out; the game is kept without its expected result.");
        }

        Store.SetInt(StatisticKeys.CoachMistakeCounter, Chips.Add(Store.GetInt(StatisticKeys.CoachMistakeCounter), mistakes));
        GamesTable.Queue(Store, new PlayedGame
        {
            PlayedAt = Game.Services.Get<IWallClock>().Now,
            Seconds = (int)Math.Round(seconds),
            Table = TableName,
            Stake = _stakeChosen,
            Actions = _actions.ToString(),
            Dealer = Cards(DealerHand),
            Hands = SplitStatus ? [Cards(SplitHand1), Cards(SplitHand2)] : [Cards(PlayerHand)],
            Results = SplitStatus
                ? [HandResults.Split(Split1IsWinner, DealerIsWinnerVS1, DrawGameVS1) ?? HandResult.Draw,
                   HandResults.Split(Split2IsWinner, DealerIsWinnerVS2, DrawGameVS2) ?? HandResult.Draw]
                : [HandResults.Main(this) ?? HandResult.Draw],
            Net = net,
            ChipsAfter = PlayerMoney,
            Expected = expected * _stakeChosen,
            Mistakes = mistakes,
        });
    }

    private static int[] Cards(int[] hand) => Array.FindAll(hand, card => card >= 0);
}
