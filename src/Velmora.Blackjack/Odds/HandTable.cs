using System.Runtime.CompilerServices;
namespace Velmora.Blackjack.Odds;

/// <summary>
/// Values by a shoe's key and a hand's: an open-addressed table of three flat arrays, the shoes'
/// keys, the hands' and the values, of any length, which keeps the odds' hundreds of thousands of
/// answers in less than half the memory of a dictionary and finds one with two multiplications and
/// a short probe. Not for use from two threads at once.
/// </summary>
internal sealed class HandTable<T>
    where T : unmanaged
{
    private const ulong Spread = 0x9E3779B97F4A7C15UL;
    private const int FewestSlots = 16;

    private ulong[] _taken = [];

    // The hand's key is kept one up, so that an empty slot reads 0.
    private ushort[] _hands = [];
    private T[] _values = [];

    public int Count { get; private set; }

    /// <summary>The value under the key, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryGetValue(ulong taken, int hand, out T value)
    {
        var slot = Find(taken, hand);
        var found = slot >= 0 && _hands[slot] != 0;
        value = found ? _values[slot] : default;
        return found;
    }

    public bool ContainsKey(ulong taken, int hand) => TryGetValue(taken, hand, out _);

    /// <summary>Sets the value under the key; false when the key was there already (its value is replaced).</summary>
    public bool Set(ulong taken, int hand, T value)
    {
        var added = TryAdd(taken, hand, value, out _);
        if (!added)
            _values[Find(taken, hand)] = value;
        return added;
    }

    /// <summary>Adds the value under the key unless the key is there already; <paramref name="known"/> is the value it holds then.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryAdd(ulong taken, int hand, T value, out T known)
    {
        if (hand is < 0 or >= ushort.MaxValue)
            throw new ArgumentOutOfRangeException(nameof(hand), hand, "A hand's key is a small number.");

        // One at a time, the table doubles.
        if (Count + 1 > _hands.Length * 3 / 4)
            EnsureCapacity(Math.Max(2 * Count, FewestSlots));
        var slot = Find(taken, hand);
        if (_hands[slot] != 0)
        {
            known = _values[slot];
            return false;
        }

        _taken[slot] = taken;
        _hands[slot] = (ushort)(hand + 1);
        _values[slot] = value;
        Count++;
        known = value;
        return true;
    }

    /// <summary>Forgets every key and keeps the room.</summary>
    public void Clear()
    {
        Array.Clear(_hands);
        Count = 0;
    }

    /// <summary>
    /// Makes room for <paramref name="count"/> keys in all: an empty table takes just that much
    /// room, one in use grows by a quarter at least, so that the answers of later questions seldom
    /// move it.
    /// </summary>
    public void EnsureCapacity(int count)
    {
        // At most three slots in four are taken, so that a probe ends soon.
        var needed = Math.Max((int)Math.Min(count * 4L / 3 + 1, Array.MaxLength), FewestSlots);
        if (needed <= _hands.Length)
            return;

        var (taken, hands, values) = (_taken, _hands, _values);
        var length = Count == 0 ? needed : Math.Max(needed, hands.Length + (hands.Length / 4));
        _taken = new ulong[length];
        _hands = new ushort[length];
        _values = new T[length];
        for (var slot = 0; slot < hands.Length; slot++)
        {
            if (hands[slot] == 0)
                continue;
            var to = Find(taken[slot], hands[slot] - 1);
            _taken[to] = taken[slot];
            _hands[to] = hands[slot];
            _values[to] = values[slot];
        }
    }

    // The key's slot, or the empty slot where it would go; -1 while the table has no slots.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Find(ulong taken, int hand)
    {
        var length = _hands.Length;
        if (length == 0)
            return -1;

        // The high half of the spread key times the length falls evenly on the slots.
        var spread = ((taken * Spread) ^ (uint)hand) * Spread;
        var slot = (int)Math.BigMul(spread, (ulong)length, out _);
        var stored = (ushort)(hand + 1);
        while (_hands[slot] != 0 && (_hands[slot] != stored || _taken[slot] != taken))
        {
            if (++slot == length)
                slot = 0;
        }

        return slot;
    }
}
