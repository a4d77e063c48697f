using Microsoft.Data.Sqlite;
using Velmora.Boards.Catalog;
using Velmora.Boards.Daily.Storage;
using Velmora.Boards.Paging;
using Velmora.Boards.Ranking;
using Velmora.Boards.Storage.Memory;
using Velmora.Boards.Time;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>
/// The embedded board store: one SQLite file in WAL mode, written by one thread in group
/// commits, with the players and the ranked indexes of the current periods in memory, rebuilt
/// from the file when it opens. The daily tables' records live in the same file.
/// </summary>
public sealed class SqliteBoardStore : IBoardStore
{
    private readonly string _path;
    private readonly BoardMemory _memory;
    private readonly KeeperMark _keeper;
    private readonly SqliteWriter _writer;
    private readonly IBoardClock _clock;
    private readonly SqliteDailyStore _daily;

    private SqliteBoardStore(string path, BoardMemory memory, KeeperMark keeper, SqliteConnection connection, IBoardClock clock)
    {
        _path = path;
        _memory = memory;
        _keeper = keeper;
        _clock = clock;
        _writer = new SqliteWriter(connection);
        _daily = new SqliteDailyStore(path, _writer);
    }

    /// <summary>Opens (or makes) the file at <paramref name="path"/> and rebuilds the indexes from it.</summary>
    /// <exception cref="SqliteException">The file cannot be opened, read or written.</exception>
    public static SqliteBoardStore Open(string path, IBoardClock clock)
    {
        var connection = SqliteSchema.Open(path);
        try
        {
            SqliteSchema.Create(connection);
            var memory = new BoardMemory();
            var keeper = new KeeperMark { Last = SqliteLoader.Load(connection, memory, clock.UtcNow) };
            return new SqliteBoardStore(path, memory, keeper, connection, clock);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public Task<PlayerAccount?> CreatePlayerAsync(string name, byte[] secretHash, DateTimeOffset at) =>
        _writer.Write(new CreatePlayerOp(_memory, name, secretHash, at));

    public Task<bool> RenameAsync(long playerId, string name) => _writer.Write(new RenameOp(_memory, playerId, name));

    public Task<ReportOutcome> ReportAsync(ScoreReport report, IScoreCheck check) => _writer.Write(new ReportOp(_memory, report, check));

    public Task RefreshAsync() => _writer.Write(new KeeperRefreshOp(_memory, _keeper, _clock.UtcNow));

    /// <summary>The id of the player called <paramref name="name"/> (in any case), or null: a game that keeps its own boards knows its player by name.</summary>
    public long? PlayerNamed(string name) => _memory.Roster.HolderOf(name);

    public Task<PlayerAccount?> FindPlayerAsync(long playerId)
    {
        if (_memory.Roster.Find(playerId) is not { } entry)
        {
            return Task.FromResult<PlayerAccount?>(null);
        }

        using var connection = new SqliteConnection(SqliteSchema.ConnectionString(_path));
        connection.Open();
        using var command = new SqliteCommand("SELECT secret_hash FROM players WHERE id = $id", connection);
        command.Parameters.AddWithValue("$id", playerId);
        return Task.FromResult(command.ExecuteScalar() is byte[] hash ? new PlayerAccount(playerId, entry.Name, hash, entry.Hidden) : null);
    }

    public Task<BoardPage> PageAroundAsync(Board board, BoardSpan span, long viewer, DateTimeOffset now)
    {
        var period = Period.Of(span, now);
        return Task.FromResult(_memory.Indexes.Around(board, period, viewer, HiddenBest(board, period, viewer), _memory.Roster.NameOf));
    }

    public Task<BoardPage> PageAsync(PageToken token, long viewer) =>
        Task.FromResult(_memory.Indexes.At(token, viewer, HiddenBest(token.Board, token.Period, viewer), _memory.Roster.NameOf));

    public IDailyStore Daily => _daily;

    public ValueTask DisposeAsync()
    {
        _writer.Dispose();
        SqliteConnection.ClearAllPools();
        return ValueTask.CompletedTask;
    }

    // A hidden player's best is not on the index: it is read from the file for their own eyes.
    private RankedEntry? HiddenBest(Board board, Period period, long viewer)
    {
        if (_memory.Roster.Find(viewer) is not { Hidden: true })
        {
            return null;
        }

        using var connection = new SqliteConnection(SqliteSchema.ConnectionString(_path));
        connection.Open();
        using var command = new SqliteCommand(
            "SELECT score, reached_at FROM bests WHERE board = $board AND span = $span AND period = $period AND player = $player", connection);
        command.Parameters.AddWithValue("$board", board.Id);
        command.Parameters.AddWithValue("$span", (int)period.Span);
        command.Parameters.AddWithValue("$period", period.Number);
        command.Parameters.AddWithValue("$player", viewer);
        using var reader = command.ExecuteReader();
        return reader.Read()
            ? new RankedEntry(checked((int)viewer), RankKey.Of(reader.GetInt64(0), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(1)), period))
            : null;
    }
}
