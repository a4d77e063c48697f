namespace Velmora.Engine.Storage;

/// <summary>
/// The game's persistent state: string keys holding an integer, a float or a string.
/// A set is visible to every later read at once; <see cref="Save"/> makes everything set so far durable.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>The stored integer, or the default while the key is absent or holds another kind.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The stored float, or the default while the key is absent or holds another kind.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>The stored string, or the default while the key is absent or holds another kind.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Whether the key has been written, with any kind.</summary>
    bool HasKey(string key);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>
    /// Sets a string from characters. A key rewritten often this way reuses its own buffer, so
    /// nothing is allocated after its first write; an unchanged value changes nothing.
    /// </summary>
    void SetString(string key, ReadOnlySpan<char> value);

    /// <summary>
    /// Why saves are not reaching storage, in words for the player ("the disk is full"); null while
    /// they are. It clears when a save succeeds.
    /// </summary>
    string? SaveProblem { get; }

    /// <summary>
    /// Queues a statement on one of the game's own tables; the next save runs it in the same
    /// transaction as the keys set so far.
    /// </summary>
    void Queue(StoreWrite write);

    /// <summary>
    /// Makes every value set so far durable in one transaction, with the queued writes. Never throws:
    /// a failed save is logged and its changes and writes stay pending for the next save.
    /// </summary>
    void Save();
}
