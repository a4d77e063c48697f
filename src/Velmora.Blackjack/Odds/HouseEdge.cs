namespace Velmora.Blackjack.Odds;

/// <summary>
/// The house edge of a table: the expected result of one game off the top of a fresh shoe with the
/// best play at every decision and insurance taken only when it is worth taking, as a percent of
/// the initial stake, positive when the house wins.
/// </summary>
public static class HouseEdge
{
    public static double Percent(TableOdds odds)
    {
        var byUpCard = odds.ForEachUpCard(up =>
        {
            var value = 0.0;
            foreach (var (opening, _, values) in odds.OpeningsInTurn(up))
                value += opening.Chance * values.WithBestPlay;

            return value;
        });
        return -100 * byUpCard.Sum();
    }
}
