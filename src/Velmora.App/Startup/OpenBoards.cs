namespace Velmora.App.Startup;

/// <summary>What the game's boards hold open (the boards' file, a server's line), closed together, the last opened first.</summary>
public sealed class OpenBoards : IDisposable
{
    private readonly List<object> _held = [];

    /// <summary>Holds <paramref name="part"/> until disposal, if it holds anything open, and gives it back.</summary>
    public T Keep<T>(T part)
        where T : class
    {
        if (part is IDisposable or IAsyncDisposable)
        {
            _held.Add(part);
        }

        return part;
    }

    public void Dispose()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (_held[i] is IAsyncDisposable later)
            {
                later.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
            else
            {
                ((IDisposable)_held[i]).Dispose();
            }
        }

        _held.Clear();
    }
}
