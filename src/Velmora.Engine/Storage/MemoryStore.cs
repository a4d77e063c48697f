namespace Velmora.Engine.Storage;

/// <summary>
/// A store for tests. It keeps what its saves made durable apart from what was only set,
/// so a test can end the "process" with <see cref="Reopen"/> and see what survived.
/// Queued writes are kept as they were saved, not run: they are another store's SQL.
/// </summary>
public sealed class MemoryStore : CachedStore
{
    private readonly Dictionary<string, StoredValue> _saved;
    private readonly List<StoreWrite> _savedWrites;
    private readonly List<string[]> _commits = new();

    public MemoryStore()
        : this(new Dictionary<string, StoredValue>(), new List<StoreWrite>())
    {
    }

    private MemoryStore(Dictionary<string, StoredValue> saved, List<StoreWrite> savedWrites)
        : base(new Dictionary<string, StoredValue>(saved))
    {
        _saved = saved;
        _savedWrites = savedWrites;
    }

    /// <summary>
    /// The keys of each save that wrote anything, in order, followed by the table of each queued
    /// write: what went to storage together.
    /// </summary>
    public IReadOnlyList<string[]> Commits => _commits;

    /// <summary>The queued writes that saves made durable, in order.</summary>
    public IReadOnlyList<StoreWrite> SavedWrites => _savedWrites;

    /// <summary>While set, saves fail with this problem and keep their changes pending, as on a full disk.</summary>
    public string? FailSavesWith { get; set; }

    /// <summary>A new store holding only the saved values and writes, as after a crash and a restart.</summary>
    public MemoryStore Reopen() => new(new Dictionary<string, StoredValue>(_saved), new List<StoreWrite>(_savedWrites));

    private protected override string? TryWrite(HashSet<string> changedKeys, List<StoreWrite> writes)
    {
        if (FailSavesWith is not null)
        {
            return FailSavesWith;
        }

        foreach (var key in changedKeys)
        {
            _saved[key] = ValueOf(key).Snapshot();
        }

        _savedWrites.AddRange(writes);
        _commits.Add([.. changedKeys, .. writes.Select(write => write.Table)]);
        return null;
    }
}
