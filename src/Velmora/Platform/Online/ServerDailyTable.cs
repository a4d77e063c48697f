using Velmora.Boards.Client;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;

namespace Velmora.Platform.Online;

/// <summary>The daily table a boards server deals, played with the account the game keeps for that server.</summary>
public sealed class ServerDailyTable(DailyApi api, PlayerCredentials credentials) : IDailyTable, IDisposable
{
    public string Place => BoardsAddress.DisplayName(api.Connection.Server);

    public long PlayerId => credentials.PlayerId;

    public Task<TableMessage> TodayAsync() => api.TodayAsync();

    public Task<TableMessage> TableAsync(DateOnly date) => api.TableAsync(date);

    public async Task<AttemptMessage> StartAsync()
    {
        await SignedInAsync();
        return await api.StartAsync();
    }

    public async Task<AttemptMessage> ResumeAsync()
    {
        await SignedInAsync();
        return await api.ResumeAsync();
    }

    public async Task<AttemptMessage> ActAsync(int step, DailyAction action)
    {
        await SignedInAsync();
        return await api.ActAsync(step, action);
    }

    public Task<AttemptsMessage> AttemptsAsync(DateOnly date, long afterPlayer) => api.AttemptsAsync(date, afterPlayer);

    public void Dispose() => api.Connection.Dispose();

    private async Task SignedInAsync()
    {
        if (!api.Connection.HasSession)
        {
            await api.Connection.SignInAsync(credentials);
        }
    }
}
