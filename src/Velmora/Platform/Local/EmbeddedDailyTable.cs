using Velmora.Boards.Client;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;
using Velmora.Boards.Storage.Sqlite;
using Velmora.Boards.Time;

namespace Velmora.Platform.Local;

/// <summary>
/// The daily table dealt on this computer by the boards' own dealer, from seeds of its own kept in
/// the boards' file: the same commitment before the day and the same seed told after it, for the
/// player the boards on this computer know as the computer's user.
/// </summary>
public sealed class EmbeddedDailyTable(SqliteBoardStore boards, IBoardClock clock, string userName) : IDailyTable
{
    private readonly DailyDealer _dealer = new(boards, clock);

    public string Place => EmbeddedBoards.ThisComputer;

    public long PlayerId { get; private set; }

    public async Task<TableMessage> TodayAsync() => TableMessage.Of(await _dealer.TodayAsync(), revealSeed: false);

    public async Task<TableMessage> TableAsync(DateOnly date) => await _dealer.TableAsync(date) is { } day
        ? TableMessage.Of(day, revealSeed: day.Date < _dealer.Today)
        : throw Refused(DailyRefusal.NoSuchDay);

    public async Task<AttemptMessage> StartAsync() => Message(await _dealer.StartAsync(await PlayerAsync()), withTable: true);

    public async Task<AttemptMessage> ResumeAsync() => Message(await _dealer.ResumeAsync(await PlayerAsync()), withTable: true);

    public async Task<AttemptMessage> ActAsync(int step, DailyAction action) => Message(await _dealer.ActAsync(await PlayerAsync(), step, action), withTable: false);

    public async Task<AttemptsMessage> AttemptsAsync(DateOnly date, long afterPlayer)
    {
        var (list, refusal) = await _dealer.AttemptsAsync(date, afterPlayer);
        return list is null ? throw Refused(refusal!.Value) : AttemptsMessage.Of(list);
    }

    private static AttemptMessage Message(DailyAnswer answer, bool withTable) =>
        answer.View is { } view ? AttemptMessage.Of(view, withTable) : throw Refused(answer.Refusal!.Value);

    private static BoardsCallException Refused(DailyRefusal refusal)
    {
        var (status, _, detail) = DailyRefusals.Of(refusal);
        return new BoardsCallException(BoardsFailure.Refused, status, detail);
    }

    private async Task<long> PlayerAsync()
    {
        if (PlayerId == 0)
        {
            PlayerId = boards.PlayerNamed(userName) ?? (await boards.CreatePlayerAsync(userName, [], clock.UtcNow))?.Id
                ?? throw new BoardsCallException(BoardsFailure.Refused, 409, $"The boards on this computer cannot take the player {userName}.");
        }

        return PlayerId;
    }
}
