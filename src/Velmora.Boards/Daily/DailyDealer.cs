using System.Collections.Concurrent;
using Velmora.Boards.Catalog;
using Velmora.Boards.Daily.Storage;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;

namespace Velmora.Boards.Daily;

/// <summary>
/// Deals the daily table: makes each day's seed as the day is first asked for, begins each
/// player's one attempt of the day, takes their actions one by one through the round model (each
/// written to the store before it is answered), feeds the "Daily table" board with each result,
/// counts the attempts left unfinished when their day ends, and tells a day's seed and attempts
/// once it is over. The attempts in play are kept in memory and rebuilt from the store when
/// missing, so a player resumes after a restart, or on another server of the same store.
/// </summary>
public sealed class DailyDealer(IBoardStore boards, IBoardClock clock)
{
    /// <summary>The most attempts one page of a day's list holds.</summary>
    public const int PageSize = 200;

    private readonly IDailyStore _store = boards.Daily;
    private readonly ConcurrentDictionary<(long Day, long Player), LiveAttempt> _live = new();
    private readonly ConcurrentDictionary<long, DailyDay> _days = new();
    private readonly SemaphoreSlim _closing = new(1, 1);
    private long _openFrom = long.MinValue;

    public DateOnly Today => DailyDay.DateAt(clock.UtcNow);

    /// <summary>Today's table, its seed made now if this is the day's first ask.</summary>
    public async Task<DailyDay> TodayAsync()
    {
        await CloseEndedDaysAsync();
        var number = DailyDay.DayNumber(Today);
        if (_days.TryGetValue(number, out var day))
        {
            return day;
        }

        day = new DailyDay(DailyDay.DateOf(number), await _store.SeedAsync(number, DailySeed.New()));
        return _days.GetOrAdd(number, day);
    }

    /// <summary>The table of <paramref name="date"/>: today's, or a past day's that was dealt; null for any other day.</summary>
    public async Task<DailyDay?> TableAsync(DateOnly date)
    {
        if (date == Today)
        {
            return await TodayAsync();
        }

        if (date > Today)
        {
            return null;
        }

        await CloseEndedDaysAsync();
        var number = DailyDay.DayNumber(date);
        if (_days.TryGetValue(number, out var day))
        {
            return day;
        }

        return await _store.FindSeedAsync(number) is { } seed ? _days.GetOrAdd(number, new DailyDay(date, seed)) : null;
    }

    /// <summary>Begins the player's attempt of today, or gives back the one they have in play; refused once it is over.</summary>
    public async Task<DailyAnswer> StartAsync(long player) => (await OneAtATimeAsync(player, async (day, live) =>
    {
        if (await _store.StartAttemptAsync(day.Number, player, clock.UtcNow))
        {
            live.Attempt = new DailyAttempt(day);
            return new DailyAnswer(View(live.Attempt, 0, null), null, Created: true);
        }

        var attempt = await LoadAsync(live, day, player);
        return attempt is null or { Finished: true } ? DailyAnswer.Refused(DailyRefusal.AlreadyPlayed) : new DailyAnswer(View(attempt, 0, null), null);
    })).Answer;

    /// <summary>The player's attempt of today with everything they were shown, to resume it; with its rank once it is over.</summary>
    public async Task<DailyAnswer> ResumeAsync(long player)
    {
        var (_, answer) = await OneAtATimeAsync(player, async (day, live) =>
            await LoadAsync(live, day, player) is { } attempt ? new DailyAnswer(View(attempt, 0, null), null) : DailyAnswer.Refused(DailyRefusal.NoAttempt));
        return answer.View is { State.Finished: true } view ? answer with { View = await WithRankAsync(view, player) } : answer;
    }

    /// <summary>
    /// Takes the player's action for today's attempt as it stands after <paramref name="step"/>
    /// actions; answers the events it brought, or why it was refused, with nothing changed.
    /// </summary>
    public async Task<DailyAnswer> ActAsync(long player, int step, DailyAction action)
    {
        var (day, answer) = await OneAtATimeAsync(player, (day, live) => TakeAsync(day, live, player, step, action));
        if (answer.View is not { State.Finished: true } view)
        {
            return answer;
        }

        _live.TryRemove((day.Number, player), out _);
        // An action sent just before midnight may end the attempt just after it: the result is still the day's.
        var at = clock.UtcNow < day.LastMoment ? clock.UtcNow : day.LastMoment;
        await boards.ReportAsync(new ScoreReport(player, BoardCatalog.DailyTable, view.State.Chips, at), ServerFedCheck.Instance);
        return new DailyAnswer(await WithRankAsync(view, player), null);
    }

    /// <summary>A page of the attempts of a day that is over, for anyone to check against its seed.</summary>
    public async Task<(AttemptList? List, DailyRefusal? Refusal)> AttemptsAsync(DateOnly date, long afterPlayer)
    {
        if (date >= Today)
        {
            return (null, date == Today ? DailyRefusal.DayNotOver : DailyRefusal.NoSuchDay);
        }

        if (await TableAsync(date) is not { } day)
        {
            return (null, DailyRefusal.NoSuchDay);
        }

        var stored = await _store.AttemptsAsync(day.Number, afterPlayer, PageSize + 1);
        var page = stored.Take(PageSize).ToArray();
        var listed = new List<ListedAttempt>(page.Length);
        foreach (var attempt in page)
        {
            var name = (await boards.FindPlayerAsync(attempt.Player))?.Name ?? "";
            listed.Add(new ListedAttempt(attempt.Player, name, attempt.Actions, attempt.Summary.Chips, attempt.Summary.Games, attempt.Summary.Finished));
        }

        return (new AttemptList(day, listed, stored.Count > PageSize ? page[^1].Player : null), null);
    }

    /// <summary>
    /// Counts on the board every attempt of the days that have ended and are not yet counted, an
    /// unfinished one at the chips it holds, as of the day's last moment. Cheap once today's work is done.
    /// </summary>
    public async Task CloseEndedDaysAsync()
    {
        var today = DailyDay.DayNumber(Today);
        if (Volatile.Read(ref _openFrom) >= today)
        {
            return;
        }

        await _closing.WaitAsync();
        try
        {
            foreach (var number in await _store.OpenDaysBeforeAsync(today))
            {
                await CloseAsync(number);
            }

            foreach (var key in _live.Keys.Where(key => key.Day < today))
            {
                _live.TryRemove(key, out _);
            }

            foreach (var number in _days.Keys.Where(number => number < today - 7))
            {
                _days.TryRemove(number, out _);
            }

            Volatile.Write(ref _openFrom, today);
        }
        finally
        {
            _closing.Release();
        }
    }

    private async Task CloseAsync(long number)
    {
        var lastMoment = DailyDay.LastMomentOf(number);
        var after = 0L;
        while (true)
        {
            var attempts = await _store.AttemptsAsync(number, after, PageSize);
            foreach (var attempt in attempts)
            {
                // A finished attempt was counted as it ended; counting it again changes no best.
                await boards.ReportAsync(new ScoreReport(attempt.Player, BoardCatalog.DailyTable, attempt.Summary.Chips, lastMoment), ServerFedCheck.Instance);
            }

            if (attempts.Count < PageSize)
            {
                break;
            }

            after = attempts[^1].Player;
        }

        await _store.CloseDayAsync(number);
    }

    // Runs work on the player's attempt of today while no other request of theirs does.
    private async Task<(DailyDay Day, DailyAnswer Answer)> OneAtATimeAsync(long player, Func<DailyDay, LiveAttempt, Task<DailyAnswer>> work)
    {
        var day = await TodayAsync();
        var live = _live.GetOrAdd((day.Number, player), _ => new LiveAttempt());
        await live.Gate.WaitAsync();
        try
        {
            return (day, await work(day, live));
        }
        finally
        {
            live.Gate.Release();
        }
    }

    private async Task<DailyAnswer> TakeAsync(DailyDay day, LiveAttempt live, long player, int step, DailyAction action)
    {
        if (await LoadAsync(live, day, player) is not { } attempt)
        {
            return DailyAnswer.Refused(DailyRefusal.NoAttempt);
        }

        if (attempt.Actions.Count != step && !attempt.Finished)
        {
            // Another server of the same store may have taken an action since this one loaded it.
            live.Attempt = null;
            attempt = (await LoadAsync(live, day, player))!;
        }

        if (attempt.Finished)
        {
            return DailyAnswer.Refused(DailyRefusal.AttemptOver);
        }

        if (attempt.Actions.Count != step)
        {
            return DailyAnswer.Refused(DailyRefusal.OutOfStep);
        }

        var seen = attempt.Events.Count;
        if (attempt.Take(action) is { } refusal)
        {
            return DailyAnswer.Refused(refusal);
        }

        return await AppendAsync(live, day, player, step, action) ? new DailyAnswer(View(attempt, seen, null), null) : DailyAnswer.Refused(DailyRefusal.OutOfStep);
    }

    private async Task<DailyAttempt?> LoadAsync(LiveAttempt live, DailyDay day, long player)
    {
        if (live.Attempt is { } kept)
        {
            return kept;
        }

        if (await _store.AttemptAsync(day.Number, player) is not { } stored)
        {
            return null;
        }

        live.Attempt = DailyAttempt.Replay(day, stored.Actions);
        return live.Attempt;
    }

    // The action is taken in memory: it stands only once the store has it, else the attempt is read again.
    private async Task<bool> AppendAsync(LiveAttempt live, DailyDay day, long player, int step, DailyAction action)
    {
        var attempt = live.Attempt!;
        try
        {
            if (await _store.AppendAsync(day.Number, player, step, action, AttemptSummary.Of(attempt)))
            {
                return true;
            }
        }
        catch
        {
            live.Attempt = null;
            throw;
        }

        live.Attempt = null;
        return false;
    }

    private async Task<DailyView> WithRankAsync(DailyView view, long player)
    {
        var page = await boards.PageAroundAsync(BoardCatalog.DailyTable, BoardSpan.Day, player, clock.UtcNow);
        var rank = page.Rows.FirstOrDefault(row => row.You)?.Rank;
        return view with { State = view.State with { Rank = rank } };
    }

    private static DailyView View(DailyAttempt attempt, int fromEvent, int? rank) =>
        new(attempt.Day, DailyState.Of(attempt, rank), attempt.Events.Skip(fromEvent).ToArray());
}
