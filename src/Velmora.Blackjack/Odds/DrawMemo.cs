namespace Velmora.Blackjack.Odds;

/// <summary>
/// The dealer hands met while one answer of <see cref="DealerOdds"/> is worked out, each with the
/// chances of its final totals, found by the shoe's key. An open-addressed table that is emptied
/// in one step per answer, since a dealer reaches only a few hundred hands from one up card.
/// </summary>
internal sealed class DrawMemo
{
    private const int SlotBits = 12;
    private const int Slots = 1 << SlotBits;
    private const ulong Spread = 0x9E3779B97F4A7C15UL;

    private readonly ulong[] _keys = new ulong[Slots];
    private readonly int[] _stamps = new int[Slots];
    private readonly int[] _starts = new int[Slots];
    private double[] _chances = new double[DealerOdds.Outcomes * 512];
    private int _stamp = 1;
    private int _count;

    /// <summary>The chances remembered so far, <see cref="DealerOdds.Outcomes"/> a hand.</summary>
    public double[] Chances => _chances;

    /// <summary>Forgets every hand.</summary>
    public void Clear()
    {
        _stamp++;
        _count = 0;
    }

    /// <summary>Where the hand's chances start in <see cref="Chances"/>, or -1 when it is not known yet.</summary>
    public int Find(ulong key)
    {
        for (var slot = SlotOf(key); _stamps[slot] == _stamp; slot = (slot + 1) & (Slots - 1))
        {
            if (_keys[slot] == key)
                return _starts[slot];
        }

        return -1;
    }

    public int Remember(ulong key, ReadOnlySpan<double> chances)
    {
        if (_count >= Slots / 2)
            throw new InvalidOperationException("A dealer reached more hands than one answer has room for.");
        var start = _count * DealerOdds.Outcomes;
        if (start + DealerOdds.Outcomes > _chances.Length)
            Array.Resize(ref _chances, _chances.Length * 2);
        chances.CopyTo(_chances.AsSpan(start));
        _count++;

        var slot = SlotOf(key);
        while (_stamps[slot] == _stamp)
            slot = (slot + 1) & (Slots - 1);
        _stamps[slot] = _stamp;
        _keys[slot] = key;
        _starts[slot] = start;
        return start;
    }

    private static int SlotOf(ulong key) => (int)((key * Spread) >> (64 - SlotBits));
}
