namespace Velmora.Blackjack.Odds;

/// <summary>
/// Values by a shoe's key and a hand's: an open-addressed table of slots holding a key and its
/// value and no more, which keeps the odds' hundreds of thousands of answers in less memory than a
/// dictionary and finds one with a multiplication and a short probe, mostly within one cache line.
/// Not for use from two threads at once.
/// </summary>
internal sealed class HandTable<T>
    where T : unmanaged
{
    private const ulong Spread = 0x9E3779B97F4A7C15UL;
    private const int FewestBits = 4;

    private Slot[] _slots = [];
    private int _bits;

    public int Count { get; private set; }

    /// <summary>The value under the key, if there is one.</summary>
    public bool TryGetValue(ulong taken, int hand, out T value)
    {
        var slot = Find(taken, hand);
        var found = slot >= 0 && _slots[slot].Hand != 0;
        value = found ? _slots[slot].Value : default;
        return found;
    }

    public bool ContainsKey(ulong taken, int hand) => TryGetValue(taken, hand, out _);

    /// <summary>Sets the value under the key; false when the key was there already (its value is replaced).</summary>
    public bool Set(ulong taken, int hand, T value)
    {
        EnsureCapacity(Count + 1);
        ref var slot = ref _slots[Find(taken, hand)];
        var added = slot.Hand == 0;
        if (added)
        {
            slot.Taken = taken;
            slot.Hand = hand + 1;
            Count++;
        }

        slot.Value = value;
        return added;
    }

    /// <summary>Makes room for <paramref name="count"/> keys in all without growing again.</summary>
    public void EnsureCapacity(int count)
    {
        // At most three slots in four are taken, so that a probe ends soon.
        var bits = Math.Max(_bits, FewestBits);
        while (count > (3 << bits) / 4)
            bits++;
        if (bits == _bits)
            return;

        var slots = _slots;
        _bits = bits;
        _slots = new Slot[1 << bits];
        foreach (var slot in slots)
        {
            if (slot.Hand != 0)
                _slots[Find(slot.Taken, slot.Hand - 1)] = slot;
        }
    }

    // The key's slot, or the empty slot where it would go; -1 while the table has no slots.
    private int Find(ulong taken, int hand)
    {
        if (_bits == 0)
            return -1;
        var mask = (1 << _bits) - 1;
        var slot = (int)((((taken * Spread) ^ (uint)hand) * Spread) >> (64 - _bits));
        while (_slots[slot].Hand != 0 && (_slots[slot].Taken != taken || _slots[slot].Hand != hand + 1))
            slot = (slot + 1) & mask;
        return slot;
    }

    // The hand's key is kept one up, so that an empty slot reads 0.
    private struct Slot
    {
        public ulong Taken;
        public int Hand;
        public T Value;
    }
}
