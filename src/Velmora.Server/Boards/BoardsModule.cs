/*
 * Serves the list of boards, takes score reports and answers pages of a board. Every route but the
 * list first passes SignedRequest.CheckAsync, and the player id comes from the session it returns,
 * not from the request's own fields. Report hands the score and the IScoreCheck to the store,
 * whose outcome decides the answer. PageAround starts from a board and a span, while PageOfToken
 * starts from a token, which holds good only while its period is the current one.
 */
using Velmora.Boards.Catalog;
using Velmora.Boards.Paging;
using Velmora.Boards.Protocol;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;
using Velmora.Server.Auth;
using Velmora.Server.Honesty;
using Velmora.Server.Modules;
using Velmora.Server.Problems;
using static Velmora.Boards.Protocol.BoardMessages;

namespace Velmora.Server.Boards;

/// <summary>The boards: their list, a player's reports, the page around the player and the pages a token points to.</summary>
public sealed class BoardsModule : IServerModule
{
    /// <summary>
    /// One check instance serves the whole process, so any state it holds is shared by concurrent
    /// reports.
    /// </summary>
    public void AddServices(IServiceCollection services) => services.AddSingleton<IScoreCheck, PlausibilityCheck>();

    public void MapEndpoints(IEndpointRouteBuilder endpoints)
    {
        endpoints.MapGet("/v1/boards", () => Results.Ok(BoardCatalog.All.Select(b => new BoardResponse(b.Id, b.GameId, b.Title, b.Statistic, b.FedByServer))));
        endpoints.MapPost("/v1/boards/{board}/scores", Report);
        endpoints.MapGet("/v1/boards/{board}/page", PageAround);
        endpoints.MapGet("/v1/pages/{token}", PageOfToken);
    }

    private static async Task<IResult> Report(
        HttpContext context, string board, SignedRequest signed, IBoardStore store, IScoreCheck check, IBoardClock clock, ILogger<BoardsModule> log)
    {
        var (session, body, problem) = await signed.CheckAsync(context);
        if (session is null)
        {
            return problem!;
        }

        if (BoardCatalog.Find(board) is not { } found)
        {
            return Problem.UnknownBoard(board);
        }

        if (found.FedByServer)
        {
            return Problem.Of(StatusCodes.Status403Forbidden, "Board fed by the server", $"The server itself keeps the scores of '{found.Id}'.");
        }

        // Parses the bytes CheckAsync already read, since the signature was checked against
        // exactly these.
        if (JsonBody.Parse<ScoreRequest>(body, out problem) is not { } request)
        {
            return problem!;
        }

        // Score is a long, so 2147483648 still parses and gets this range message, while
        // 2147483647 passes.
        if (request.Score is < 0 or > int.MaxValue)
        {
            return Problem.BadRequest($"A score runs from 0 to {int.MaxValue}.");
        }

        var outcome = await store.ReportAsync(new ScoreReport(session.PlayerId, found, request.Score, clock.UtcNow), check);
        // Kept is tested before Refusal because they answer different questions: not kept means
        // the player no longer exists, while a kept report may still carry a refusal.
        if (!outcome.Kept)
        {
            return Problem.NotSignedIn("The session's player is gone.");
        }

        // A refused report is stored all the same, so the 422 does not mean the score was dropped;
        // only a report without a refusal reaches the 200 below.
        if (outcome.Refusal is { } refusal)
        {
            log.LogWarning("A report of player {Player} to {Board} does not fit the game: {Reason}", session.PlayerId, found.Id, refusal);
            return Problem.Of(StatusCodes.Status422UnprocessableEntity, "Report does not fit the game",
                refusal + " It is kept, hidden from other players until the server's keeper looks at it.");
        }

        return Results.Ok(new KeptResponse(true));
    }

    private static async Task<IResult> PageAround(HttpContext context, string board, string? span, SignedRequest signed, IBoardStore store, IBoardClock clock)
    {
        var (session, _, problem) = await signed.CheckAsync(context);
        if (session is null)
        {
            return problem!;
        }

        if (BoardCatalog.Find(board) is not { } found)
        {
            return Problem.UnknownBoard(board);
        }

        // A missing span means all; one that is given but unknown is refused, not defaulted.
        if (BoardSpans.Parse(span ?? "all") is not { } parsed)
        {
            return Problem.BadRequest("The span is one of day, week and all.");
        }

        return Results.Ok(PageResponses.Of(await store.PageAroundAsync(found, parsed, session.PlayerId, clock.UtcNow)));
    }

    private static async Task<IResult> PageOfToken(HttpContext context, string token, SignedRequest signed, IBoardStore store, IBoardClock clock)
    {
        var (session, _, problem) = await signed.CheckAsync(context);
        if (session is null)
        {
            return problem!;
        }

        if (PageToken.Decode(token) is not { } decoded)
        {
            return Problem.BadRequest("That is not a page token of this server.");
        }

        // A token carries the period it was made for. Comparing that with the current period of
        // the same span catches a day's token used on the next day: the two differ, and the answer
        // is 410.
        if (decoded.Period != Period.Of(decoded.Period.Span, clock.UtcNow))
        {
            return Problem.Of(StatusCodes.Status410Gone, "Period ended",
                $"The {BoardSpans.Text(decoded.Period.Span)} that page belongs to has ended; open the board again for the new one.");
        }

        return Results.Ok(PageResponses.Of(await store.PageAsync(decoded, session.PlayerId)));
    }
}
