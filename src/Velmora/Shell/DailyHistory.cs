using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;
using Velmora.History;

namespace Velmora.Shell;

/// <summary>A settled game of the daily table as the history keeps it, at a table of its own: the "Daily table".</summary>
public static class DailyHistory
{
    /// <param name="game">The settled game as the player saw it.</param>
    /// <param name="playedAt">When it was settled.</param>
    /// <param name="seconds">How long it took from the bet to the settlement; 0 when that is not known.</param>
    public static PlayedGame Of(SeenGame game, DateTime playedAt, int seconds) => new()
    {
        PlayedAt = playedAt,
        Seconds = seconds,
        Table = TableNames.Daily,
        Stake = game.Bet,
        Actions = GameActions.Letters(game.Presses.Select(press => DailyAction.ParsePress(press) ?? PlayerAction.Stand).ToArray()),
        Dealer = Known(game.Dealer),
        Hands = game.IsSplit ? [Known(game.Split1), Known(game.Split2)] : [Known(game.Player)],
        Results = (game.Results ?? []).Select(hand => ResultText.Parse(hand.Result)).ToArray(),
        Net = game.Net ?? 0,
        ChipsAfter = game.ChipsAfter ?? 0,
    };

    private static int[] Known(List<int?> hand) => hand.Where(card => card is not null).Select(card => card!.Value).ToArray();
}
