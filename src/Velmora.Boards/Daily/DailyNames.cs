using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily;

/// <summary>The words the daily table's events write hands and results with, as the sim writes them.</summary>
public static class DailyNames
{
    public static string Hand(TableHand hand) => hand switch
    {
        TableHand.Player => "player",
        TableHand.Split1 => "split1",
        TableHand.Split2 => "split2",
        _ => "dealer",
    };

    public static string Result(HandResult result) => result switch
    {
        HandResult.Blackjack => "blackjack",
        HandResult.Win => "win",
        HandResult.Loss => "loss",
        _ => "draw",
    };
}
