using System.Text;
using Velmora.History;
using Velmora.Platform;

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

    private string TableName => IsQuickTable
        ? TableNames.Quick(HowManyDecksToPlay, EasyJack, SplitJack, DoubleJack)
        : casino.id;

    private void StartHistoryEntry()
    {
        _actions.Clear();
        _gameStartedAt = Game.Clock.UnscaledTime;
        _stakeChosen = Bet;
    }

    private void NoteAction(char action) => _actions.Append(action);

    private void QueueHistoryEntry(int net)
    {
        var seconds = Math.Clamp(Game.Clock.UnscaledTime - _gameStartedAt, 0, int.MaxValue);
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
        });
    }

    private static int[] Cards(int[] hand) => Array.FindAll(hand, card => card >= 0);
}
