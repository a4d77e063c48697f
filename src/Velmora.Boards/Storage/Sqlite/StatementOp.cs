namespace Velmora.Boards.Storage.Sqlite;

/// <summary>A change that touches only the file: its answer is what the statements it runs return, told once they commit.</summary>
internal sealed class StatementOp<T>(Func<SqliteStatements, T> execute) : WriteOp<T>
{
    private T _result = default!;

    public override void Execute(SqliteStatements sql) => _result = execute(sql);

    public override void Complete() => Reply(_result);
}
