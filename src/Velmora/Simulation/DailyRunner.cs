using Velmora.Blackjack.Odds;
using Velmora.Boards.Client;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;
using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Services;

namespace Velmora.Simulation;

/// <summary>
/// Plays today's attempt at the daily table headless with the sim's choices, action by action
/// through whoever deals it, writing one line per game as <c>velmora sim</c> does and keeping the
/// player's own record of every event for the next day's check. An attempt in play is resumed.
/// </summary>
public sealed class DailyRunner(IDailyTable table, PlayStyle play, DailyRecords records, OddsCache odds)
{
    private const int BusyRetries = 40;
    private static readonly TimeSpan BusyWait = TimeSpan.FromMilliseconds(250);

    /// <summary>Plays the attempt to its end and writes its end line.</summary>
    /// <exception cref="BoardsCallException">Today's attempt is played already (409), or the table cannot be reached.</exception>
    public DailyState Run(TextWriter output)
    {
        var start = Call(table.StartAsync);
        var day = start.Table!;
        var place = table.Place;
        var commitment = records.Of(place, day.Date)?.Commitment ?? day.Commitment;
        var events = new List<DailyEvent>(start.Events);
        var seen = SeenAttempt.Of(events);
        var rules = day.Rules.ToRules();
        var choices = new DailyChoices(play, rules, new GameRandom(TableMessage.ParseDate(day.Date)!.Value.DayNumber), odds);
        var counters = new DailyCounters();
        var state = start.State;
        var pressed = new List<string>();
        var printed = seen.Games.Count(game => game.Settled);
        foreach (var game in seen.Games.Where(game => game.Settled))
        {
            counters.Count(game);
            output.WriteLine(DailyGameLine.Of(game, null, game.Presses, counters.Counts));
        }

        if (state.Phase == DailyState.Turn && seen.Current is { } resumed)
        {
            // A game left in the middle: its line lists the presses taken before the break too.
            pressed.AddRange(resumed.Presses);
        }

        records.Keep(new DailyRecord(day.Date, place, commitment, events));
        float? slider = null;
        var refused = 0;
        while (!state.Finished)
        {
            DailyAction action;
            if (state.Phase == DailyState.Betting)
            {
                action = DailyAction.Bet(choices.Stake(state.Game, state.Chips));
                slider = choices.Slider;
                pressed.Clear();
                refused = 0;
            }
            else
            {
                action = DailyAction.Of(choices.Press(state, seen.Current!, refused));
                pressed.Add(DailyAction.PressName(action.Press!.Value));
            }

            AttemptMessage answer;
            try
            {
                answer = Call(() => table.ActAsync(state.Step, action));
            }
            catch (BoardsCallException e) when (!action.IsBet && e is { Failure: BoardsFailure.Refused, Status: 409 })
            {
                // A press the attempt's chips cannot cover: refused, as the table refuses it, and nothing changed.
                refused++;
                continue;
            }

            events.AddRange(answer.Events);
            seen.AddRange(answer.Events);
            state = answer.State;
            records.Keep(new DailyRecord(day.Date, place, commitment, events));
            foreach (var game in seen.Games.Skip(printed).Where(game => game.Settled))
            {
                counters.Count(game);
                output.WriteLine(DailyGameLine.Of(game, slider, pressed, counters.Counts));
                printed++;
            }
        }

        output.WriteLine($$"""{"end":"daily","date":"{{day.Date}}","chips":{{state.Chips}},"rank":{{state.Rank ?? 0}},"commitment":"{{commitment}}"}""");
        return state;
    }

    // A server that says it is busy (429) changed nothing: the same call is made again a moment later.
    private static T Call<T>(Func<Task<T>> call)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return call().GetAwaiter().GetResult();
            }
            catch (BoardsCallException e) when (e.Status == 429 && attempt < BusyRetries)
            {
                Thread.Sleep(BusyWait);
            }
        }
    }
}
