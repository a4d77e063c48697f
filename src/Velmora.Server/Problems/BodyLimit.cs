namespace Velmora.Server.Problems;

/// <summary>
/// Refuses a request whose declared body is too large before anything reads it, and closes the
/// connection: the web server would otherwise cut it off while draining the body, under the next request.
/// </summary>
public static class BodyLimit
{
    public static IApplicationBuilder UseBodyLimit(this IApplicationBuilder app) => app.Use(async (context, next) =>
    {
        if (context.Request.ContentLength > JsonBody.Largest)
        {
            context.Response.Headers.Connection = "close";
            await Problem.Of(StatusCodes.Status413PayloadTooLarge, "Body too large", $"A request's body has at most {JsonBody.Largest} bytes.")
                .ExecuteAsync(context);
            return;
        }

        await next(context);
    });
}
