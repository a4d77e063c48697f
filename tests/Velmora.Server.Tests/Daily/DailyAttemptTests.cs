/*
 * Plays attempts directly on DailyAttempt and checks what Take refuses, what the events reveal and
 * what a replay rebuilds. Take returns null for an accepted action and a DailyRefusal otherwise.
 * Accepted actions collect in Actions, and Replay turns such a list back into an attempt with the
 * same events. Each game opens with a bet, and no new bet is taken while its hand is in play.
 */
using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;

namespace Velmora.Server.Tests.Daily;

/// <summary>An attempt at the day's table on the round model alone: its refusals, its secrets and its replay.</summary>
public class DailyAttemptTests
{
    private static readonly DailyAction Stand = DailyAction.Of(PlayerAction.Stand);
    private static readonly DailyAction Hit = DailyAction.Of(PlayerAction.Hit);
    private static readonly DailyAction Double = DailyAction.Of(PlayerAction.DoubleDown);

    [Fact]
    public void A_refused_action_changes_nothing()
    {
        var day = DailyTables.Day(DailyTables.DoubleThenHitSeed(DailyTables.Wednesday));
        var attempt = new DailyAttempt(day);

        // No bet has been placed yet, so there is no hand to hit.
        Assert.Equal(DailyRefusal.NotOffered, attempt.Take(Hit));
        // The limits are inclusive: one chip below the minimum or above the maximum is refused,
        // while the minimum itself is accepted below.
        Assert.Equal(DailyRefusal.BetOutsideLimits, attempt.Take(DailyAction.Bet(DailyRules.MinBet - 1)));
        Assert.Equal(DailyRefusal.BetOutsideLimits, attempt.Take(DailyAction.Bet(DailyRules.MaxBet + 1)));
        Assert.Null(attempt.Take(DailyAction.Bet(DailyRules.MinBet)));
        Assert.Equal(DailyRefusal.NotOffered, attempt.Take(DailyAction.Bet(DailyRules.MinBet)));
        Assert.Null(attempt.Take(Hit));
        var events = attempt.Events.Count;

        Assert.Equal(DailyRefusal.NotOffered, attempt.Take(Double));

        Assert.Equal(events, attempt.Events.Count);
        // Five actions were refused and two accepted, the bet and the hit, and only those two are
        // on record.
        Assert.Equal(2, attempt.Actions.Count);
        // Replaying just the accepted actions gives the same events, so the refused ones drew no
        // card and left no other trace.
        Assert.Equal(Replayed(day, attempt.Actions), attempt.Events);
    }

    [Fact]
    public void The_hole_card_is_hidden_until_the_dealer_turns_it_or_the_game_is_over()
    {
        var day = DailyTables.Day(DailyTables.PlayableSeed(DailyTables.Wednesday));
        var attempt = new DailyAttempt(day);
        attempt.Take(DailyAction.Bet(DailyRules.MinBet));

        // The dealer's card at place 0 is the hole card. Its event is present from the deal, but
        // with a null card until it is turned.
        var hole = Assert.Single(attempt.Events, e => e is { Kind: DailyEvent.CardKind, Hand: "dealer", Place: 0 });
        Assert.Null(hole.Card);
        Assert.DoesNotContain(attempt.Events, e => e.Kind == DailyEvent.Hole);

        attempt.Take(Stand);
        var shown = Assert.Single(attempt.Events, e => e.Kind == DailyEvent.Hole);
        Assert.InRange(shown.Card!.Value, 0, 51);
        // Hole events are skipped, so the check holds whether the card is turned before or after
        // the settlement.
        Assert.Equal(DailyEvent.Settled, attempt.Events.Last(e => e.Kind != DailyEvent.Hole).Kind);
    }

    [Fact]
    public void Game_g_is_dealt_alike_whatever_was_played_before_it()
    {
        var day = DailyTables.Day(DailyTables.DoubleThenHitSeed(DailyTables.Wednesday));
        var hitter = new DailyAttempt(day);
        var stander = new DailyAttempt(day);
        hitter.Take(DailyAction.Bet(DailyRules.MaxBet));
        hitter.Take(Hit);
        // Hits as long as that is offered and stands otherwise, so the loop ends. The hitter thus
        // draws cards in game 1 that the stander never takes, and their bets differ too.
        while (hitter.InTurn)
        {
            hitter.Take(hitter.Offered.Holds(PlayerAction.Hit) ? Hit : Stand);
        }

        stander.Take(DailyAction.Bet(DailyRules.MinBet));
        stander.Take(Stand);
        hitter.Take(DailyAction.Bet(DailyRules.MinBet));
        stander.Take(DailyAction.Bet(DailyRules.MinBet));

        // If game 2 were dealt from where game 1 stopped, the extra cards of the hitter would
        // shift its cards and the lists would differ.
        Assert.Equal(Cards(hitter, game: 2), Cards(stander, game: 2));
    }

    [Fact]
    public void An_attempt_ends_after_its_last_game_and_refuses_anything_after()
    {
        var day = DailyTables.Day(1);
        var actions = DailyTables.StandThrough(day);
        var attempt = DailyAttempt.Replay(day, actions);

        Assert.True(attempt.Finished);
        Assert.Equal(DailyRules.Games, attempt.GamesPlayed);
        Assert.Equal(DailyEvent.Over, attempt.Events[^1].Kind);
        // The closing event carries the same chips as the attempt itself.
        Assert.Equal(attempt.Chips, attempt.Events[^1].Chips);
        // The bet is within the limits, so the finished attempt is the only reason to refuse it.
        Assert.Equal(DailyRefusal.AttemptOver, attempt.Take(DailyAction.Bet(DailyRules.MinBet)));
    }

    [Fact]
    public void A_record_with_an_action_the_day_refuses_does_not_replay()
    {
        // A double ends the player's turn, so the second one is refused at the latest. Replay then
        // throws instead of returning the part that it could play.
        var error = Assert.Throws<InvalidDataException>(() => DailyAttempt.Replay(DailyTables.Day(1), [DailyAction.Bet(100), Double, Double]));

        Assert.Contains("Action", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("bet:250", true)]
    [InlineData("double", true)]
    [InlineData("bet:", false)]
    [InlineData("bet:-5", false)]
    [InlineData("fold", false)]
    public void Actions_read_back_from_their_words(string text, bool known)
    {
        // A known action must give back its exact text. Parse returns null for an unknown word, a
        // bet without a number or a negative one.
        Assert.Equal(known ? text : null, DailyAction.Parse(text)?.Text);
    }

    [Fact]
    public void The_rules_follow_the_day_of_the_week()
    {
        var monday = new DateOnly(2026, 12, 7);

        Assert.Equal(DailyRules.For(monday), DailyRules.For(monday.AddDays(7)));
        // Seven distinct values mean that no two weekdays share their rules, while the line above
        // shows that the same weekday a week later does.
        Assert.Equal(7, Enumerable.Range(0, 7).Select(d => DailyRules.For(monday.AddDays(d))).Distinct().Count());
        // With a fresh shoe for every game, the cards of one game cannot depend on how many were
        // drawn before it.
        Assert.All(Enumerable.Range(0, 7), d => Assert.Equal(ShoeRenewal.FreshShoeEveryGame, DailyRules.For(monday.AddDays(d)).GamesPerShoe));
    }

    private static IReadOnlyList<DailyEvent> Replayed(DailyDay day, IReadOnlyList<DailyAction> actions) => DailyAttempt.Replay(day, actions).Events;

    /// <summary>
    /// A hidden hole card stays in the list as null, so the places of the other cards are kept.
    /// </summary>
    private static int?[] Cards(DailyAttempt attempt, int game) =>
        attempt.Events.Where(e => e.Game == game && e.Kind == DailyEvent.CardKind).Select(e => e.Card).ToArray();
}
