/*
 * Plays one whole attempt at the day of seed 4 and hands it to `DailyVerifier.Check` as the
 * messages a server would send. `Played` builds the honest table, listed result and events. The
 * tests alter one piece at a time, so a reported difference comes from that piece alone.
 */
using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Server.Tests.Daily;

/// <summary>A day checked from its seed: what holds is verified, and each way a server or a record could lie is caught and said.</summary>
public class DailyVerifierTests
{
    private static readonly DailyDay Day = DailyTables.Day(4);

    [Fact]
    public void A_true_day_is_verified()
    {
        var (table, listed, seen) = Played();

        Assert.Empty(DailyVerifier.Check(table, table.Commitment, [listed], seen));
    }

    [Fact]
    public void A_seed_that_is_not_the_one_committed_to_is_caught()
    {
        var (table, listed, seen) = Played();
        // The commitment stays that of seed 4 while the seed told becomes 5, so the table
        // contradicts itself.
        var other = table with { Seed = DailySeed.Text(DailyTables.Seed(5)) };

        Assert.Contains(DailyVerifier.Check(other, table.Commitment, [], null), d => d.StartsWith("The seed told is not the one committed to", StringComparison.Ordinal));
        Assert.Contains(DailyVerifier.Check(table, DailySeed.Commitment(DailyTables.Seed(5)), [], null), d => d.Contains("you were shown before the first card", StringComparison.Ordinal));
    }

    [Fact]
    public void A_listed_result_the_actions_do_not_make_is_caught()
    {
        var (table, listed, _) = Played();

        // Passing null for the commitment and the events leaves the listed result as the sole
        // thing to disagree about, which `Assert.Single` relies on.
        var differences = DailyVerifier.Check(table, null, [listed with { Chips = listed.Chips + 1000 }], null);

        Assert.Equal($"Ada (player 7): the seed deals {listed.Chips} chips after {listed.Games} games, the server counted {listed.Chips + 1000} after {listed.Games}.", Assert.Single(differences));
    }

    [Fact]
    public void A_card_shown_that_the_seed_does_not_deal_is_caught_at_its_game()
    {
        var (table, _, seen) = Played();
        var first = seen.First(e => e is { Kind: DailyEvent.CardKind, Game: 3, Card: not null });
        // Matching by reference changes exactly one event, even if another holds equal values. The
        // modulo keeps the false card within 0 to 51: 51 becomes 0.
        var changed = seen.Select(e => ReferenceEquals(e, first) ? e with { Card = (first.Card + 1) % 52 } : e).ToArray();

        Assert.StartsWith("Game 3: you were shown", Assert.Single(DailyVerifier.Check(table, table.Commitment, [], changed)), StringComparison.Ordinal);
    }

    private static (TableMessage Table, ListedAttemptMessage Listed, IReadOnlyList<DailyEvent> Seen) Played()
    {
        var attempt = new DailyAttempt(Day);
        while (!attempt.Finished)
        {
            // Bets whatever is left once the chips fall below 300, so 120 chips are staked as 120.
            attempt.Take(attempt.InTurn ? DailyAction.Of(attempt.Offered.Holds(PlayerAction.Hit) ? PlayerAction.Hit : PlayerAction.Stand) : DailyAction.Bet(Math.Min(300, attempt.Chips)));
        }

        var listed = new ListedAttemptMessage(7, "Ada", attempt.Actions.Select(a => a.Text).ToArray(), attempt.Chips, attempt.GamesPlayed, attempt.Finished);
        return (TableMessage.Of(Day, revealSeed: true), listed, attempt.Events);
    }
}
