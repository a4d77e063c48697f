namespace Velmora.Engine.Storage;

/// <summary>
/// A store for tests. It keeps what its saves made durable apart from what was only set,
/// so a test can end the "process" with <see cref="Reopen"/> and see what survived.
/// </summary>
public sealed class MemoryStore : CachedStore
{
    private readonly Dictionary<string, StoredValue> _saved;
    private readonly List<string[]> _commits = new();

    public MemoryStore()
        : this(new Dictionary<string, StoredValue>())
    {
    }

    private MemoryStore(Dictionary<string, StoredValue> saved)
        : base(new Dictionary<string, StoredValue>(saved))
    {
        _saved = saved;
    }

    /// <summary>The keys of each save that wrote anything, in order: what went to storage together.</summary>
    public IReadOnlyList<string[]> Commits => _commits;

    /// <summary>While set, saves fail with this problem and keep their changes pending, as on a full disk.</summary>
    public string? FailSavesWith { get; set; }

    /// <summary>A new store holding only the saved values, as after a crash and a restart.</summary>
    public MemoryStore Reopen() => new(new Dictionary<string, StoredValue>(_saved));

    private protected override string? TryWrite(HashSet<string> changedKeys)
    {
        if (FailSavesWith is not null)
        {
            return FailSavesWith;
        }

        foreach (var key in changedKeys)
        {
            _saved[key] = ValueOf(key);
        }

        _commits.Add(changedKeys.ToArray());
        return null;
    }
}
