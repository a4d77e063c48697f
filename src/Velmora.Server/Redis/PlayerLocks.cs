namespace Velmora.Server.Redis;

/// <summary>Striped locks that let one report of a player at a time be judged and written.</summary>
public sealed class PlayerLocks
{
    private const int Stripes = 1024;

    private readonly SemaphoreSlim[] _stripes = Enumerable.Range(0, Stripes).Select(_ => new SemaphoreSlim(1, 1)).ToArray();

    public async Task<IDisposable> EnterAsync(long player)
    {
        var stripe = _stripes[(int)((ulong)player % Stripes)];
        await stripe.WaitAsync();
        return new Release(stripe);
    }

    private sealed class Release(SemaphoreSlim stripe) : IDisposable
    {
        public void Dispose() => stripe.Release();
    }
}
