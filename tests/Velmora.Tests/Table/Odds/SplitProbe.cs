/*
 * Prints measurements and asserts nothing, so a run fails only when something throws. One method
 * sets the engine's value of a split against BruteForce on small shoes; the other prints the house
 * edge and the time taken for four deck counts.
 */
using Velmora.Table.Odds;
using Xunit.Abstractions;

namespace Velmora.Tests.Table.Odds;

public class SplitProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        // Counts by card class, with the tens at index 8 and the aces at index 9; the shoes total
        // 24, 19 and 35 cards.
        int[][] shoes = [[2, 2, 2, 2, 2, 2, 2, 2, 6, 2], [1, 2, 1, 2, 1, 2, 1, 2, 5, 2], [3, 3, 3, 3, 3, 3, 3, 3, 8, 3]];
        foreach (var shoe in shoes)
        {
            foreach (var easy in new[] { false, true })
            {
                for (var pair = 0; pair < 10; pair++)
                {
                    if (shoe[pair] < 2) continue;
                    foreach (var up in new[] { 4, 8, 9 })
                    {
                        // An up card of the pair's own class needs a third card: with two aces in
                        // the shoe, aces against an ace are skipped.
                        if (shoe[up] - (up == pair ? 2 : 0) < 1) continue;
                        var rules = new RuleSet(1, easy, true, false);
                        var engine = new OddsEngine(rules, ShoeCounts.Of(shoe));
                        var hand = new[] { BruteForce.Card(pair), BruteForce.Card(pair) + 13 };
                        var sw = Environment.TickCount64;
                        var v = engine.Evaluate(DecisionPoint.Opening(hand, BruteForce.Card(up), rules)).Of(OddsAction.Split);
                        var bf = new BruteForce(shoe, easy).Split(pair, up);
                        // Cards left after the pair and the up card, 21 for the first shoe. An
                        // error that falls as 1/n keeps err*n level from shoe to shoe.
                        var n = shoe.Sum() - 3;
                        output.WriteLine($"n={n} easy={easy} pair={pair} up={up} engine={v:F5} exact={bf:F5} err={v - bf:F5} err*n={(v - bf) * n:F3} {Environment.TickCount64 - sw}ms");
                    }
                }
            }
        }
    }

    [Fact]
    public void Edge()
    {
        foreach (var d in new[] { 1, 2, 6, 8 })
        {
            var sw = Environment.TickCount64;
            var e = new OddsEngine(new RuleSet(d, false, false, false));
            var h = HouseEdge.Percent(e);
            output.WriteLine($"decks {d}: {h:F4}% {Environment.TickCount64 - sw} ms known={e.Known}");
        }
    }
}
