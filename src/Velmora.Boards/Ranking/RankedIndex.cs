namespace Velmora.Boards.Ranking;

/// <summary>
/// One board's bests for one period, in rank order: a treap whose nodes live in parallel arrays
/// (key, player, children, subtree size; the priority is a hash of the node's number), so a rank,
/// the entry at a rank and a change of best each cost O(log n) and an entry costs some sixty bytes.
/// Not thread-safe: its owner locks around it.
/// </summary>
public sealed class RankedIndex
{
    private const int None = 0;

    private readonly Dictionary<int, int> _nodeOf = [];
    private long[] _keys = new long[16];
    private int[] _players = new int[16];
    private int[] _left = new int[16];
    private int[] _right = new int[16];
    private int[] _size = new int[16];
    private int _root = None;
    private int _used = 1;
    private int _free = None;

    /// <summary>How many players the index ranks.</summary>
    public int Count => _size[_root];

    /// <summary>Puts <paramref name="player"/> at the place of <paramref name="key"/>, moving them if they were ranked.</summary>
    public void Set(int player, long key)
    {
        if (_nodeOf.TryGetValue(player, out var node))
        {
            if (_keys[node] == key)
            {
                return;
            }

            _root = Delete(_root, node);
        }
        else
        {
            node = Allocate();
            _nodeOf[player] = node;
        }

        _keys[node] = key;
        _players[node] = player;
        _left[node] = None;
        _right[node] = None;
        _size[node] = 1;
        var (before, after) = Split(_root, new RankedEntry(player, key));
        _root = Merge(Merge(before, node), after);
    }

    /// <summary>Takes <paramref name="player"/> off the index; nothing happens when they are not on it.</summary>
    public void Remove(int player)
    {
        if (!_nodeOf.Remove(player, out var node))
        {
            return;
        }

        _root = Delete(_root, node);
        _left[node] = _free;
        _free = node;
    }

    /// <summary>The key of the player's best, or null when they are not ranked.</summary>
    public long? KeyOf(int player) => _nodeOf.TryGetValue(player, out var node) ? _keys[node] : null;

    /// <summary>The player's rank from 1, or 0 when they are not ranked.</summary>
    public int RankOf(int player) => _nodeOf.TryGetValue(player, out var node) ? CountBefore(Entry(node)) + 1 : 0;

    /// <summary>How many ranked entries come before <paramref name="entry"/>, whether or not it is ranked itself.</summary>
    public int CountBefore(RankedEntry entry)
    {
        var count = 0;
        var t = _root;
        while (t != None)
        {
            if (Entry(t).IsBefore(entry))
            {
                count += _size[_left[t]] + 1;
                t = _right[t];
            }
            else
            {
                t = _left[t];
            }
        }

        return count;
    }

    /// <summary>The entries ranked <paramref name="first"/> to <paramref name="last"/> (from 1), cut to the ranks that exist.</summary>
    public IReadOnlyList<RankedEntry> Range(int first, int last)
    {
        first = Math.Max(1, first);
        last = Math.Min(last, Count);
        var entries = new List<RankedEntry>(Math.Max(0, last - first + 1));
        for (var rank = first; rank <= last; rank++)
        {
            entries.Add(Entry(NodeAt(rank)));
        }

        return entries;
    }

    private RankedEntry Entry(int node) => new(_players[node], _keys[node]);

    private int NodeAt(int rank)
    {
        var t = _root;
        while (true)
        {
            var leftSize = _size[_left[t]];
            if (rank <= leftSize)
            {
                t = _left[t];
            }
            else if (rank == leftSize + 1)
            {
                return t;
            }
            else
            {
                rank -= leftSize + 1;
                t = _right[t];
            }
        }
    }

    // Splits a subtree into the entries before the given one and the rest.
    private (int Before, int After) Split(int t, RankedEntry entry)
    {
        if (t == None)
        {
            return (None, None);
        }

        if (Entry(t).IsBefore(entry))
        {
            var (before, after) = Split(_right[t], entry);
            _right[t] = before;
            Resize(t);
            return (t, after);
        }
        else
        {
            var (before, after) = Split(_left[t], entry);
            _left[t] = after;
            Resize(t);
            return (before, t);
        }
    }

    // Joins two subtrees whose every entry of the first comes before every entry of the second.
    private int Merge(int first, int second)
    {
        if (first == None || second == None)
        {
            return first == None ? second : first;
        }

        if (Priority(first) > Priority(second))
        {
            _right[first] = Merge(_right[first], second);
            Resize(first);
            return first;
        }

        _left[second] = Merge(first, _left[second]);
        Resize(second);
        return second;
    }

    private int Delete(int t, int node)
    {
        if (t == node)
        {
            return Merge(_left[t], _right[t]);
        }

        if (Entry(node).IsBefore(Entry(t)))
        {
            _left[t] = Delete(_left[t], node);
        }
        else
        {
            _right[t] = Delete(_right[t], node);
        }

        _size[t]--;
        return t;
    }

    private void Resize(int t) => _size[t] = _size[_left[t]] + _size[_right[t]] + 1;

    // A node's heap priority, mixed from its number so that no array holds it.
    private static uint Priority(int node)
    {
        var h = (uint)node * 0x9E3779B1u;
        h ^= h >> 15;
        h *= 0x85EBCA77u;
        h ^= h >> 13;
        return h;
    }

    private int Allocate()
    {
        if (_free != None)
        {
            var reused = _free;
            _free = _left[reused];
            return reused;
        }

        if (_used == _keys.Length)
        {
            var capacity = _keys.Length * 2;
            Array.Resize(ref _keys, capacity);
            Array.Resize(ref _players, capacity);
            Array.Resize(ref _left, capacity);
            Array.Resize(ref _right, capacity);
            Array.Resize(ref _size, capacity);
        }

        return _used++;
    }
}
