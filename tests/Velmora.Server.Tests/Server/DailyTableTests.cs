/*
 * Plays the daily table over HTTP and compares the server's answers with the game logic run
 * locally. `DailyPlayer` wraps a signed-in player and keeps the state and events it was told. Most
 * tests start an attempt, act on it and then compare events between players, or with a replay of
 * the same day. The tests rely on one property: the same seed and the same actions give the same
 * cards, whoever plays, whenever they play and whichever server process answers.
 */
using System.Net;
using System.Net.Http.Json;
using Velmora.Blackjack.Rules;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Daily;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

/// <summary>The daily table through the real server: one shoe for all, the rules enforced, resumed, counted, revealed and ranked.</summary>
public class DailyTableTests
{
    private static readonly DailyAction Hit = DailyAction.Of(PlayerAction.Hit);
    private static readonly DailyAction Stand = DailyAction.Of(PlayerAction.Stand);
    private static readonly DailyAction Double = DailyAction.Of(PlayerAction.DoubleDown);
    private static readonly DailyAction LowestBet = DailyAction.Bet(DailyRules.MinBet);

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Two_players_of_one_day_get_the_same_cards_for_the_same_actions(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var table = await http.GetFromJsonAsync<TableMessage>("/v1/daily", DailyPlayer.Json);
        var ada = new DailyPlayer(await TestPlayer.JoinAsync(http, "Ada"));
        var bob = new DailyPlayer(await TestPlayer.JoinAsync(http, "Bob"));

        Assert.Equal(HttpStatusCode.Created, await ada.StartAsync());
        await ada.PlayThroughAsync(PlayerAction.Hit);
        // Bob starts after Ada has finished, so her draws must not have used up anything of his
        // shoe.
        Assert.Equal(HttpStatusCode.Created, await bob.StartAsync());
        await bob.PlayThroughAsync(PlayerAction.Hit);

        Assert.Equal("2026-12-09", table!.Date);
        // While the day runs only the commitment is told: 64 hex digits, the 32 bytes of a SHA-256
        // hash.
        Assert.Null(table.Seed);
        Assert.Equal(64, table.Commitment.Length);
        Assert.Equal(DailyRules.Games, ada.State!.Game);
        Assert.Equal(ada.EventsText(), bob.EventsText());
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Actions_the_rules_refuse_are_answered_4xx_and_change_nothing(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        // The seed is searched for so that the first game offers a double and is still in turn
        // after a hit; with another seed the steps below could fail for reasons of luck.
        var day = DailyTables.Day(DailyTables.DoubleThenHitSeed(DailyTables.Wednesday));
        // Stored before Ada starts, so that her attempt is dealt from this seed and can be
        // compared with the local `day`.
        await server.BoardStore.Daily.SeedAsync(day.Number, day.Seed);
        using var http = server.Http();
        var ada = new DailyPlayer(await TestPlayer.JoinAsync(http, "Ada"));
        await ada.StartAsync();

        // No bet has been made, so a hit is a legal action at the wrong time and gets 409. The
        // bets below are outside the limits at any time and get 422.
        Assert.Equal(HttpStatusCode.Conflict, await ada.ActAsync(Hit));
        Assert.Equal(HttpStatusCode.UnprocessableEntity, await ada.ActAsync(DailyAction.Bet(DailyRules.MinBet - 1)));
        Assert.Equal(HttpStatusCode.UnprocessableEntity, await ada.ActAsync(DailyAction.Bet(DailyRules.MaxBet + 1)));
        Assert.Equal(HttpStatusCode.OK, await ada.ActAsync(LowestBet));
        Assert.Contains("double", ada.State!.Offered);
        Assert.Equal(HttpStatusCode.OK, await ada.ActAsync(Hit));
        // The turn is still Ada's after the hit, so the refusal concerns the double itself and not
        // a game that is over.
        await Refusals.AssertProblemAsync(await ada.SendAsync(Double), HttpStatusCode.Conflict);
        // The hit again, as a client that never heard the answer would send it.
        await Refusals.AssertProblemAsync(await ada.SendAsync(Hit, step: 1), HttpStatusCode.Conflict);

        Assert.Equal(HttpStatusCode.OK, await ada.ResumeAsync());
        // Two actions were accepted, the bet and the hit; the refused ones have not moved the
        // step.
        Assert.Equal(2, ada.State!.Step);
        Assert.Equal(DailyAttempt.Replay(day, [LowestBet, Hit]).Events.Count, ada.Events.Count);

        await ada.PlayThroughAsync();
        // A finished attempt takes no further bet, and the day allows no second start.
        Assert.Equal(HttpStatusCode.Conflict, await ada.ActAsync(LowestBet));
        Assert.Equal(HttpStatusCode.Conflict, await ada.StartAsync());
        Assert.Equal(HttpStatusCode.OK, await ada.ResumeAsync());
        Assert.Equal((DailyState.Over, 0), (ada.State!.Phase, ada.State.GamesLeft));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_player_who_loses_the_connection_or_the_server_resumes_where_they_were(StoreKind kind)
    {
        // Not declared with `await using`, because the variable is given a second server below;
        // the finally block disposes that one.
        var server = await TestServer.StartAsync(kind);
        var (store, clock) = (server.Store, server.Clock);
        using var http = server.Http();
        var ada = new DailyPlayer(await TestPlayer.JoinAsync(http, "Ada"));
        var twin = new DailyPlayer(await TestPlayer.JoinAsync(http, "Twin"));
        await ada.StartAsync();
        await twin.StartAsync();
        foreach (var player in new[] { ada, twin })
        {
            await player.ActAsync(LowestBet);
            // The first game may be over as soon as it is dealt, and then the next step is a bet.
            // Ada and Twin see the same cards, so both take the same branch.
            await player.ActAsync(player.State!.Phase == DailyState.Turn ? Stand : LowestBet);
        }

        await server.StopAsync();
        server = await TestServer.StartAsync(store, clock);
        try
        {
            using var again = server.Http();
            // A fresh `DailyPlayer` holds no events of its own, so what is compared below was told
            // by the restarted server on resuming.
            var back = new DailyPlayer(ada.Player.Through(again));
            await back.Player.SignInAsync();

            Assert.Equal(HttpStatusCode.OK, await back.ResumeAsync());
            Assert.Equal(ada.EventsText(), back.EventsText());
            Assert.Equal(ada.StateText(), back.StateText());

            await back.PlayThroughAsync();
            var twinBack = new DailyPlayer(twin.Player.Through(again));
            await twinBack.Player.SignInAsync();
            await twinBack.ResumeAsync();
            await twinBack.PlayThroughAsync();
            // Both play on from the same point after the restart, so equal events show that the
            // rest of the shoe is also unchanged.
            Assert.Equal(back.EventsText(), twinBack.EventsText());
        }
        finally
        {
            await server.DisposeAsync();
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task The_seed_told_after_the_day_fits_its_commitment_and_replays_every_stored_attempt(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        // Fetched before any play, so the commitment checked later is the one players could see in
        // advance.
        var table = await http.GetFromJsonAsync<TableMessage>("/v1/daily", DailyPlayer.Json);
        var finisher = new DailyPlayer(await TestPlayer.JoinAsync(http, "Finisher"));
        var quitter = new DailyPlayer(await TestPlayer.JoinAsync(http, "Quitter"));
        await finisher.StartAsync();
        await finisher.PlayThroughAsync(PlayerAction.Hit, DailyRules.MaxBet);
        await quitter.StartAsync();
        await quitter.ActAsync(DailyAction.Bet(DailyRules.MaxBet));
        // Two actions and no more: the quitter's attempt stays unfinished and must still be
        // listed, replayed and ranked.
        await quitter.ActAsync(quitter.State!.Phase == DailyState.Turn ? Stand : LowestBet);
        var quitterChips = quitter.State!.Chips;

        // The list is refused with 409 until the day is over.
        using (var early = await http.GetAsync("/v1/daily/2026-12-09/attempts"))
        {
            await Refusals.AssertProblemAsync(early, HttpStatusCode.Conflict);
        }

        server.Clock.Advance(TimeSpan.FromDays(1));
        var told = await http.GetFromJsonAsync<TableMessage>("/v1/daily/2026-12-09", DailyPlayer.Json);
        var list = await http.GetFromJsonAsync<AttemptsMessage>("/v1/daily/2026-12-09/attempts", DailyPlayer.Json);

        var seed = DailySeed.Parse(told!.Seed)!;
        Assert.Equal(table!.Commitment, told.Commitment);
        Assert.True(DailySeed.Matches(seed, table.Commitment));
        Assert.Equal(["Finisher", "Quitter"], list!.Attempts.Select(a => a.Name));
        foreach (var listed in list.Attempts)
        {
            // Uses nothing but the seed told and the listed actions, as an outside checker would.
            var replayed = DailyAttempt.Replay(new DailyDay(DailyTables.Wednesday, seed), listed.Actions.Select(a => DailyAction.Parse(a)!.Value));
            Assert.Equal((listed.Chips, listed.Games, listed.Finished), (replayed.Chips, replayed.GamesPlayed, replayed.Finished));
        }

        // The first entry is the finisher's, as the order of names above has shown.
        Assert.Equal(finisher.EventsText(), ReplayedText(seed, list.Attempts[0]));
        await quitter.Player.SignInAsync();
        // It is Thursday now and the quitter has not started that day's attempt, so there is none
        // to act on.
        Assert.Equal(HttpStatusCode.NotFound, await quitter.ActAsync(LowestBet));
        var week = await quitter.Player.PageAsync("daily-table", "week");
        // Thursday lies in the same week, so Wednesday's unfinished result still counts there.
        Assert.Equal(quitterChips, week.RowOf(quitter.Player.Id)!.Score);
    }

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task The_daily_table_board_ranks_the_days_results(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var players = new List<DailyPlayer>();
        foreach (var (name, press, stake) in new[] { ("Hitter", PlayerAction.Hit, 500), ("Stander", PlayerAction.Stand, 100), ("Doubler", PlayerAction.DoubleDown, 300) })
        {
            var player = new DailyPlayer(await TestPlayer.JoinAsync(http, name));
            await player.StartAsync();
            await player.PlayThroughAsync(press, stake);
            players.Add(player);
        }

        var page = await players[0].Player.PageAsync("daily-table", "day");
        // Resuming fetches each state again once all three have played; a rank told earlier could
        // not take the later players into account.
        foreach (var player in players)
        {
            await player.ResumeAsync();
        }

        // The sort is stable, so equal chips would keep the order of play, in line with ranking
        // the earlier of two equal scores higher.
        var expected = players.OrderByDescending(p => p.State!.Chips).Select(p => (p.Player.Name, (long)p.State!.Chips));
        Assert.Equal(expected, page.Rows.Select(r => (r.Name, r.Score)));
        Assert.All(players, p => Assert.Equal(page.RowOf(p.Player.Id)!.Rank, p.State!.Rank));
        // This board is filled by playing, so a score reported directly is forbidden.
        Assert.Equal(HttpStatusCode.Forbidden, await players[0].Player.ReportAsync("daily-table", 1_000_000));
    }

    /// <summary>
    /// Serialises with the same options as the client, so that the replay can be compared with
    /// `EventsText` as plain text.
    /// </summary>
    private static string ReplayedText(byte[] seed, ListedAttemptMessage listed) => System.Text.Json.JsonSerializer.Serialize(
        DailyAttempt.Replay(new DailyDay(DailyTables.Wednesday, seed), listed.Actions.Select(a => DailyAction.Parse(a)!.Value)).Events, DailyPlayer.Json);
}
