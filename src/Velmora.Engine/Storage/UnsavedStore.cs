namespace Velmora.Engine.Storage;

/// <summary>
/// The store of a session whose store file could not be opened at all: the values live in memory
/// and every save reports why they are not kept. It never writes the file later, because a session
/// begun from the defaults must not overwrite a player's real store once that becomes reachable.
/// </summary>
public sealed class UnsavedStore : CachedStore
{
    public UnsavedStore(string problem)
        : base(new Dictionary<string, StoredValue>())
    {
        SaveProblem = problem;
    }

    private protected override string? TryWrite(HashSet<string> changedKeys, List<StoreWrite> writes) => SaveProblem;
}
