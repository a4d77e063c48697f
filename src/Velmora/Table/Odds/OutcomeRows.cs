namespace Velmora.Table.Odds;

/// <summary>
/// The dealer's answers of <see cref="DealerOdds"/> one after another, <see cref="DealerOdds.Outcomes"/>
/// chances a row, in blocks that never move: a few large arrays instead of one small one an answer.
/// Rows may be filled from several threads once they are added; adding is for one thread at a time.
/// </summary>
internal sealed class OutcomeRows
{
    private const int RowsPerBlockBits = 8;
    private const int RowsPerBlock = 1 << RowsPerBlockBits;

    private readonly List<double[]> _blocks = new();

    public int Count { get; private set; }

    /// <summary>Adds <paramref name="rows"/> rows and returns the first one's number.</summary>
    public int Add(int rows = 1)
    {
        var first = Count;
        Count += rows;
        while (_blocks.Count * RowsPerBlock < Count)
            _blocks.Add(new double[RowsPerBlock * DealerOdds.Outcomes]);
        return first;
    }

    public Span<double> this[int row] =>
        _blocks[row >> RowsPerBlockBits].AsSpan((row & (RowsPerBlock - 1)) * DealerOdds.Outcomes, DealerOdds.Outcomes);
}
