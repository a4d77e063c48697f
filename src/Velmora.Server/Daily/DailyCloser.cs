using Velmora.Boards.Daily;

namespace Velmora.Server.Daily;

/// <summary>Counts the attempts of a day that has ended soon after midnight, even when no player asks for the daily table.</summary>
public sealed class DailyCloser(DailyDealer dealer, ILogger<DailyCloser> log) : BackgroundService
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(5);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(Every);
        do
        {
            try
            {
                await dealer.CloseEndedDaysAsync();
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                log.LogWarning("The attempts of the days that ended could not be counted yet: {Error}", e.Message);
            }
        }
        while (await timer.WaitForNextTickAsync(stoppingToken));
    }
}
