using Velmora.Boards.Storage;

namespace Velmora.Server.Keeper;

/// <summary>Looks for the keeper's changes made from the command line four times a second, so they reach a running server.</summary>
public sealed class KeeperWatch(IBoardStore store, ILogger<KeeperWatch> log) : BackgroundService
{
    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(250);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(Every);
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            try
            {
                await store.RefreshAsync();
            }
            catch (Microsoft.Data.Sqlite.SqliteException e)
            {
                log.LogWarning("The keeper's changes could not be read: {Error}", e.Message);
            }
        }
    }
}
