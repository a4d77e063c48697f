/*
 * Gives players accounts and sessions over four routes. Join makes the secret, SignIn trades it
 * for a session key, and Me and Rename accept only requests signed with that key. The first two
 * therefore read the body themselves, while the signed two leave that to SignedRequest.CheckAsync,
 * since the signature covers the body. The handlers keep no state: accounts live in the board
 * store and sessions in SessionRegistry.
 */
using System.Text;
using Velmora.Boards.Protocol;
using Velmora.Boards.Storage;
using Velmora.Boards.Time;
using Velmora.Server.Auth;
using Velmora.Server.Modules;
using Velmora.Server.Problems;
using static Velmora.Boards.Protocol.AccountMessages;

namespace Velmora.Server.Accounts;

/// <summary>
/// Joining (a new account answers with the player's id and secret), signing in with them (a
/// session whose key signs every later request), and the player's own name.
/// </summary>
public sealed class AccountsModule : IServerModule
{
    public void AddServices(IServiceCollection services)
    {
    }

    public void MapEndpoints(IEndpointRouteBuilder endpoints)
    {
        endpoints.MapPost("/v1/players", Join);
        endpoints.MapPost("/v1/sessions", SignIn);
        endpoints.MapGet("/v1/me", Me);
        endpoints.MapPut("/v1/me/name", Rename);
    }

    private static async Task<IResult> Join(HttpContext context, IBoardStore store, SecretHasher hasher, IBoardClock clock, ILogger<AccountsModule> log)
    {
        var (body, problem) = await JsonBody.ReadAsync(context.Request);
        // A null body skips Parse and leaves the read's own problem; otherwise Parse overwrites
        // it, so one return answers both failures.
        if (body is null || JsonBody.Parse<NameRequest>(body, out problem) is not { } request)
        {
            return problem!;
        }

        if (DisplayName.Problem(request.Name) is { } refusal)
        {
            return Problem.BadRequest(refusal);
        }

        // The check above measured this same composed form: "Zoe" with a separate combining accent
        // is four characters as sent but three once composed, so it passes.
        var name = request.Name.Normalize(NormalizationForm.FormC);
        var secret = SecretHasher.NewSecret();
        // The store gets only the hash, so this answer is the one chance to tell the player the
        // plain secret.
        if (await store.CreatePlayerAsync(name, hasher.Hash(secret), clock.UtcNow) is not { } player)
        {
            return NameTaken(name);
        }

        log.LogInformation("Player {Player} joined", player.Id);
        return Results.Created("/v1/me", new JoinedResponse(player.Id, player.Name, Base64Url.Encode(secret)));
    }

    private static async Task<IResult> SignIn(HttpContext context, IBoardStore store, SecretHasher hasher, SessionRegistry sessions)
    {
        var (body, problem) = await JsonBody.ReadAsync(context.Request);
        if (body is null || JsonBody.Parse<SignInRequest>(body, out problem) is not { } request)
        {
            return problem!;
        }

        var secret = Base64Url.Decode(request.Secret);
        // An undecodable secret costs no store lookup, and the hash is compared only once a player
        // is found. All three failures share one answer, so it does not reveal which ids exist.
        if (secret is null || await store.FindPlayerAsync(request.PlayerId) is not { } player || !hasher.Fits(secret, player.SecretHash))
        {
            return Problem.NotSignedIn("The player id or the secret is wrong.");
        }

        var session = sessions.Open(player.Id);
        return Results.Ok(new SessionResponse(player.Id, player.Name, session.Id, Base64Url.Encode(session.Key), session.ExpiresAt));
    }

    private static async Task<IResult> Me(HttpContext context, SignedRequest signed, IBoardStore store)
    {
        var (session, _, problem) = await signed.CheckAsync(context);
        if (session is null)
        {
            return problem!;
        }

        // A session holds the player's id but not the name, so the name is read afresh and shows a
        // rename made during the session.
        return await store.FindPlayerAsync(session.PlayerId) is { } player
            ? Results.Ok(new PlayerResponse(player.Id, player.Name))
            : Problem.NotSignedIn("The session's player is gone.");
    }

    private static async Task<IResult> Rename(HttpContext context, SignedRequest signed, IBoardStore store)
    {
        var (session, body, problem) = await signed.CheckAsync(context);
        if (session is null || JsonBody.Parse<NameRequest>(body, out problem) is not { } request)
        {
            return problem!;
        }

        if (DisplayName.Problem(request.Name) is { } refusal)
        {
            return Problem.BadRequest(refusal);
        }

        var name = request.Name.Normalize(NormalizationForm.FormC);
        // False is answered as a taken name; success returns the composed name, which may differ
        // from the text sent.
        return await store.RenameAsync(session.PlayerId, name)
            ? Results.Ok(new PlayerResponse(session.PlayerId, name))
            : NameTaken(name);
    }

    private static IResult NameTaken(string name) =>
        Problem.Of(StatusCodes.Status409Conflict, "Name taken", $"Another player is called '{name}' (in some case); choose another name.");
}
