using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;
using Velmora.History;

namespace Velmora.Shell;

/// <summary>A settled game of the daily table as the history keeps it, at a table of its own: the "Daily table".</summary>
public static class DailyHistory
{
    public static PlayedGame Of(SeenGame game, DateTime playedAt) => new()
    {
        PlayedAt = playedAt,
        Seconds = 0,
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
