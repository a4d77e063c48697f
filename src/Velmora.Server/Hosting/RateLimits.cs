using System.Threading.RateLimiting;
using Velmora.Boards.Protocol;
using Velmora.Server.Auth;
using Velmora.Server.Problems;

namespace Velmora.Server.Hosting;

/// <summary>
/// Token buckets per address and per signed-in player (ASP.NET Core's limiter), refilled ten
/// times a second (or a token at a time, below ten a second), each holding a second's worth; a request over either answers 429.
/// </summary>
public static class RateLimits
{
    public static void Add(IServiceCollection services, ServerSettings settings, SessionRegistry sessions) =>
        services.AddRateLimiter(options =>
        {
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = async (context, cancel) =>
                await Problem.Of(StatusCodes.Status429TooManyRequests, "Too many requests", "Slow down: try again in a moment.")
                    .ExecuteAsync(context.HttpContext);
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    Bucket("address " + context.Connection.RemoteIpAddress, settings.AddressRequestsPerSecond)),
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    sessions.PlayerOf(context.Request.Headers[RequestSignature.SessionHeader].ToString()) is { } player
                        ? Bucket("player " + player, settings.PlayerRequestsPerSecond)
                        : RateLimitPartition.GetNoLimiter("anonymous")));
        });

    private static RateLimitPartition<string> Bucket(string key, int perSecond) =>
        RateLimitPartition.GetTokenBucketLimiter(key, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = perSecond,
            TokensPerPeriod = perSecond >= 10 ? perSecond / 10 : 1,
            ReplenishmentPeriod = perSecond >= 10 ? TimeSpan.FromMilliseconds(100) : TimeSpan.FromSeconds(1.0 / perSecond),
            QueueLimit = 0,
            AutoReplenishment = true,
        });
}
