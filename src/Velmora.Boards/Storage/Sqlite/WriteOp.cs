namespace Velmora.Boards.Storage.Sqlite;

/// <summary>
/// One change to the store, run by the writer inside a transaction it shares with other changes.
/// What it changes in memory, and its answer, wait until that transaction has committed.
/// </summary>
internal abstract class WriteOp
{
    /// <summary>Writes the change to the file, inside the writer's open transaction.</summary>
    public abstract void Execute(SqliteStatements sql);

    /// <summary>Once the transaction has committed: changes the memory and answers the caller.</summary>
    public abstract void Complete();

    /// <summary>The change could not be written: the caller hears why.</summary>
    public abstract void Fail(Exception error);
}

/// <summary>A change whose caller waits for an answer of type <typeparamref name="T"/>.</summary>
internal abstract class WriteOp<T> : WriteOp
{
    private readonly TaskCompletionSource<T> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task<T> Answer => _answer.Task;

    public override void Fail(Exception error) => _answer.TrySetException(error);

    protected void Reply(T value) => _answer.TrySetResult(value);
}
