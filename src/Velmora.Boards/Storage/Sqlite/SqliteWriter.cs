using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Velmora.Boards.Storage.Sqlite;

/// <summary>
/// The one thread that writes the file. It takes every change waiting, writes them in one
/// transaction and commits it (group commit), and only then lets each change touch memory and
/// answer: an acknowledged change is on disk. A transaction that fails is written again one change
/// at a time, so that a single bad change fails alone.
/// </summary>
internal sealed class SqliteWriter : IDisposable
{
    private const int MostInOneCommit = 4096;

    private readonly Channel<WriteOp> _queue = Channel.CreateUnbounded<WriteOp>(new UnboundedChannelOptions { SingleReader = true });
    private readonly SqliteConnection _connection;
    private readonly SqliteStatements _sql;
    private readonly Thread _thread;

    public SqliteWriter(SqliteConnection connection)
    {
        _connection = connection;
        _sql = new SqliteStatements(connection);
        _thread = new Thread(Run) { IsBackground = true, Name = "Board store writer" };
        _thread.Start();
    }

    public Task<T> Write<T>(WriteOp<T> op)
    {
        if (!_queue.Writer.TryWrite(op))
        {
            op.Fail(new ObjectDisposedException(nameof(SqliteWriter)));
        }

        return op.Answer;
    }

    /// <summary>Writes what is waiting, then stops the thread.</summary>
    public void Dispose()
    {
        _queue.Writer.TryComplete();
        _thread.Join();
        _sql.Dispose();
        _connection.Dispose();
    }

    private void Run()
    {
        var batch = new List<WriteOp>();
        while (_queue.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            batch.Clear();
            while (batch.Count < MostInOneCommit && _queue.Reader.TryRead(out var op))
            {
                batch.Add(op);
            }

            if (!TryCommit(batch, out _))
            {
                foreach (var op in batch)
                {
                    if (!TryCommit([op], out var error))
                    {
                        op.Fail(error!);
                    }
                }
            }
        }
    }

    private bool TryCommit(List<WriteOp> batch, out Exception? error)
    {
        error = null;
        try
        {
            using (var transaction = _connection.BeginTransaction())
            {
                _sql.Enlist(transaction);
                foreach (var op in batch)
                {
                    op.Execute(_sql);
                }

                transaction.Commit();
            }

            _sql.Enlist(null);
            foreach (var op in batch)
            {
                op.Complete();
            }

            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever went wrong, the writer lives on: the transaction is rolled back and the
            // changes are tried again one at a time, so that only the one at fault fails.
            _sql.Enlist(null);
            error = e;
            return false;
        }
    }
}
