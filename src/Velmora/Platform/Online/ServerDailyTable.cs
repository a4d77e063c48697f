using Velmora.Boards.Client;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Platform.Online;

/// <summary>
/// The daily table a boards server deals, played with the account the game keeps for that server;
/// without one, only what anyone may read: the tables and the attempts of the days that are over.
/// </summary>
public sealed class ServerDailyTable(DailyApi api, PlayerCredentials? credentials) : IDailyTable, IDisposable
{
    public string Place => BoardsAddress.DisplayName(api.Connection.Server);

    public long PlayerId => credentials?.PlayerId ?? 0;

    public Task<TableMessage> TodayAsync() => api.TodayAsync();

    public Task<TableMessage> TableAsync(DateOnly date) => api.TableAsync(date);

    public Task<AttemptMessage> StartAsync() => SignedAsync(api.StartAsync);

    public Task<AttemptMessage> ResumeAsync() => SignedAsync(api.ResumeAsync);

    public Task<AttemptMessage> ActAsync(int step, DailyAction action) => SignedAsync(() => api.ActAsync(step, action));

    public Task<AttemptsMessage> AttemptsAsync(DateOnly date, long afterPlayer) => api.AttemptsAsync(date, afterPlayer);

    public void Dispose() => api.Connection.Dispose();

    // A server that restarted has forgotten the session: the connection drops it on the 401, and
    // the request is made once more under a new one. That is safe here: a second start gives back
    // the attempt in play, and an action names the step it is for, so it is never taken twice.
    private async Task<T> SignedAsync<T>(Func<Task<T>> call)
    {
        await SignedInAsync();
        try
        {
            return await call();
        }
        catch (BoardsCallException e) when (e.IsUnauthorized)
        {
            await SignedInAsync();
            return await call();
        }
    }

    private async Task SignedInAsync()
    {
        if (credentials is null)
        {
            throw new BoardsCallException(BoardsFailure.NotSignedIn, 0, $"Not signed in to the boards at {Place}.");
        }

        if (!api.Connection.HasSession)
        {
            await api.Connection.SignInAsync(credentials);
        }
    }
}
