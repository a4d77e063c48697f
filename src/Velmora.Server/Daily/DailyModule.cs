/*
 * Serves the daily table over HTTP, turning each request into a call on the one shared DailyDealer
 * and its answer into a message or a problem. Reading a day's table or attempts needs no sign-in.
 * Starting, resuming and acting first pass SignedRequest, and the player's id comes from the
 * session it returns, not from the request's own fields. DailyCloser runs beside these endpoints
 * on the same dealer.
 */
using System.Globalization;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;
using Velmora.Server.Auth;
using Velmora.Server.Modules;
using Velmora.Server.Problems;

namespace Velmora.Server.Daily;

/// <summary>
/// The daily table: the day's rules and commitment, a player's one attempt of the day played
/// action by action, resumed after a disconnect, and the seed and attempts of a day that is over.
/// </summary>
public sealed class DailyModule : IServerModule
{
    public void AddServices(IServiceCollection services)
    {
        services.AddSingleton(provider => new DailyDealer(provider.GetRequiredService<IBoardStore>(), provider.GetRequiredService<IBoardClock>()));
        services.AddHostedService<DailyCloser>();
    }

    public void MapEndpoints(IEndpointRouteBuilder endpoints)
    {
        // The day is still being played, so its seed stays hidden.
        endpoints.MapGet("/v1/daily", async (DailyDealer dealer) => Results.Ok(TableMessage.Of(await dealer.TodayAsync(), revealSeed: false)));
        endpoints.MapGet("/v1/daily/{date}", Table);
        endpoints.MapGet("/v1/daily/{date}/attempts", Attempts);
        endpoints.MapPost("/v1/daily/attempt", Start);
        endpoints.MapGet("/v1/daily/attempt", Resume);
        endpoints.MapPost("/v1/daily/attempt/actions", Act);
    }

    private static async Task<IResult> Table(string date, DailyDealer dealer)
    {
        if (TableMessage.ParseDate(date) is not { } day)
        {
            return BadDate();
        }

        // The seed is shown only for a date strictly before the dealer's today: on 5 May, the
        // table of 4 May reveals it and that of 5 May does not.
        return await dealer.TableAsync(day) is { } table
            ? Results.Ok(TableMessage.Of(table, revealSeed: table.Date < dealer.Today))
            : DailyProblems.Of(DailyRefusal.NoSuchDay);
    }

    private static async Task<IResult> Attempts(string date, string? after, DailyDealer dealer)
    {
        if (TableMessage.ParseDate(date) is not { } day)
        {
            return BadDate();
        }

        var afterPlayer = 0L;
        // Without 'after' the value stays 0. NumberStyles.None takes digits alone, so "17" passes
        // while "-17", "+17" and an empty value answer 400.
        if (after is not null && !long.TryParse(after, NumberStyles.None, CultureInfo.InvariantCulture, out afterPlayer))
        {
            return Problem.BadRequest("'after' is a player's id.");
        }

        var (list, refusal) = await dealer.AttemptsAsync(day, afterPlayer);
        // The refusal is unwrapped only when there is no list, so the dealer must give one or the
        // other.
        return list is null ? DailyProblems.Of(refusal!.Value) : Results.Ok(AttemptsMessage.Of(list));
    }

    private static async Task<IResult> Start(HttpContext context, SignedRequest signed, DailyDealer dealer)
    {
        var (session, _, problem) = await signed.CheckAsync(context);
        if (session is null)
        {
            return problem!;
        }

        var answer = await dealer.StartAsync(session.PlayerId);
        if (answer.View is not { } view)
        {
            return DailyProblems.Of(answer.Refusal!.Value);
        }

        var message = AttemptMessage.Of(view, withTable: true);
        // 201 tells the client that this call created the attempt; 200 carries the same message
        // when it did not.
        return answer.Created ? Results.Created("/v1/daily/attempt", message) : Results.Ok(message);
    }

    private static async Task<IResult> Resume(HttpContext context, SignedRequest signed, DailyDealer dealer)
    {
        var (session, _, problem) = await signed.CheckAsync(context);
        if (session is null)
        {
            return problem!;
        }

        var answer = await dealer.ResumeAsync(session.PlayerId);
        return answer.View is { } view ? Results.Ok(AttemptMessage.Of(view, withTable: true)) : DailyProblems.Of(answer.Refusal!.Value);
    }

    private static async Task<IResult> Act(HttpContext context, SignedRequest signed, DailyDealer dealer)
    {
        // The body comes from the signature check and is parsed only once a session is found.
        var (session, body, problem) = await signed.CheckAsync(context);
        if (session is null)
        {
            return problem!;
        }

        // Parse sets the problem whenever it returns null, which is what makes the unwrapping
        // below hold.
        if (JsonBody.Parse<ActionRequest>(body, out problem) is not { } request)
        {
            return problem!;
        }

        if (request.ToAction() is not { } action)
        {
            return Problem.BadRequest("The action is \"bet\" with a stake, or one of hit, stand, double, split and insurance.");
        }

        if (request.Step < 0)
        {
            return Problem.BadRequest("The step counts the actions taken so far: 0 or more.");
        }

        // The step goes to the dealer with the action, as the count of actions the client believes
        // were taken; the first action is sent with step 0.
        var answer = await dealer.ActAsync(session.PlayerId, request.Step, action);
        // The table is left out here; Start and Resume send it.
        return answer.View is { } view ? Results.Ok(AttemptMessage.Of(view, withTable: false)) : DailyProblems.Of(answer.Refusal!.Value);
    }

    private static IResult BadDate() => Problem.BadRequest("A date is written YYYY-MM-DD.");
}
