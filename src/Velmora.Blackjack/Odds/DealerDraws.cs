using System.Numerics;
using System.Runtime.CompilerServices;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The working memory in which one thread works out the dealer's chances for a few shoes side by
/// side (see <see cref="DealerSums"/>): the shoes' counts, the chances of the draws and the values
/// of the sums, a shoe in each lane, kept between answers and grown when a longer list of sums
/// needs more. Never shared between threads.
/// </summary>
internal sealed class DealerDraws
{
    private readonly Vector<double>[] _counts = new Vector<double>[CardClass.Count];
    private readonly double[] _lane = new double[Vector<double>.Count];
    private Vector<double>[] _draws = [];
    private Vector<double>[] _values = [];

    /// <summary>Room for <paramref name="count"/> draws' chances.</summary>
    public Span<Vector<double>> Draws(int count) => Room(ref _draws, count);

    /// <summary>Room for <paramref name="count"/> sums' values.</summary>
    public Span<Vector<double>> Values(int count) => Room(ref _values, count);

    /// <summary>The cards of each class in each shoe of the last <see cref="SetShoes"/>, a shoe in each lane.</summary>
    public ReadOnlySpan<Vector<double>> Counts => _counts;

    /// <summary>
    /// Sets <see cref="Counts"/> to <paramref name="shoes"/>, a shoe in each lane (lanes past the
    /// last shoe repeat it), and returns the cards left in each.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector<double> SetShoes(ReadOnlySpan<ShoeCounts> shoes)
    {
        for (var c = 0; c < _counts.Length; c++)
        {
            for (var i = 0; i < _lane.Length; i++)
                _lane[i] = shoes[Math.Min(i, shoes.Length - 1)][c];
            _counts[c] = new Vector<double>(_lane);
        }

        for (var i = 0; i < _lane.Length; i++)
            _lane[i] = shoes[Math.Min(i, shoes.Length - 1)].Left;
        return new Vector<double>(_lane);
    }

    private static Span<Vector<double>> Room(ref Vector<double>[] room, int count)
    {
        if (room.Length < count)
            room = new Vector<double>[count];
        return room.AsSpan(0, count);
    }
}
