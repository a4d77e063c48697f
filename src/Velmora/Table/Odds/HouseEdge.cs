namespace Velmora.Table.Odds;

/// <summary>
/// The house edge of a table: the expected result of one game off the top of a fresh shoe with the
/// best play at every decision and insurance taken only when it is worth taking, as a percent of
/// the initial stake, positive when the house wins.
/// </summary>
public static class HouseEdge
{
    public static double Percent(OddsEngine engine)
    {
        var value = 0.0;
        foreach (var opening in OpeningHands.All(engine.FullShoe))
        {
            var point = DecisionPoint.Opening(opening.Hand, opening.UpCard, engine.Rules);
            value += opening.Chance * engine.Evaluate(point).WithBestPlay;
        }

        return -100 * value;
    }
}
