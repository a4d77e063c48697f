namespace Velmora.Engine.Storage;

/// <summary>
/// Keeps every value in memory so reads never wait on storage, and remembers which keys
/// changed since the last save so a save writes only those.
/// </summary>
public abstract class CachedStore : IKeyValueStore
{
    private readonly Dictionary<string, StoredValue> _values;
    private readonly HashSet<string> _changed = new();
    private readonly List<StoreWrite> _queued = new();

    private protected CachedStore(Dictionary<string, StoredValue> values)
    {
        _values = values;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key, ValueKind.Int) is { } value ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key, ValueKind.Float) is { } value ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Find(key, ValueKind.String) is { } value ? value.Text : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? SaveProblem { get; private protected set; }

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, ReadOnlySpan<char> value)
    {
        if (_values.TryGetValue(key, out var held) && held.Kind == ValueKind.String)
        {
            if (held.Chars.SequenceEqual(value))
            {
                return;
            }

            if (held.Buffer is { } buffer)
            {
                buffer.Set(value);
                _changed.Add(key);
                return;
            }
        }

        Set(key, StoredValue.Of(new TextBuffer(value)));
    }

    public void Queue(StoreWrite write) => _queued.Add(write);

    public void Save()
    {
        if (_changed.Count == 0 && _queued.Count == 0)
        {
            return;
        }

        SaveProblem = TryWrite(_changed, _queued);
        if (SaveProblem is null)
        {
            _changed.Clear();
            _queued.Clear();
        }
    }

    /// <summary>
    /// Writes the changed keys and the queued writes durably, all or none; returns null, or why
    /// they stay pending.
    /// </summary>
    private protected abstract string? TryWrite(HashSet<string> changedKeys, List<StoreWrite> writes);

    private protected StoredValue ValueOf(string key) => _values[key];

    /// <summary>A key read as another kind than it holds reads as the reader's default; a store may say so.</summary>
    private protected virtual void ReadAsOtherKind(string key, ValueKind held, ValueKind asked)
    {
    }

    private StoredValue? Find(string key, ValueKind kind)
    {
        if (!_values.TryGetValue(key, out var value))
        {
            return null;
        }

        if (value.Kind != kind)
        {
            ReadAsOtherKind(key, value.Kind, kind);
            return null;
        }

        return value;
    }

    private void Set(string key, StoredValue value)
    {
        _values[key] = value;
        _changed.Add(key);
    }
}
