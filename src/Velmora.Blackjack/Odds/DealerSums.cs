using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The dealer's chances as a list of sums laid out by <see cref="DealerHands"/>: one sum for each
/// outcome each hand can still end in, the hands that draw more first, each term a draw's chance
/// times a sum before it (or times one for a draw that ends the hand). The terms of a sum come in
/// the order a recursion over the cards adds them, so the chances come out to the last bit as it
/// would give them.
/// </summary>
internal sealed class DealerSums
{
    /// <summary>The value that stands for a draw that ends the hand: always one.</summary>
    public const int One = 0;

    /// <summary>A result that is none of the sums: the outcome cannot happen.</summary>
    public const int Nothing = -1;

    // A term packs its draw below its value.
    private const int DrawBits = 10;
    private const int DrawMask = (1 << DrawBits) - 1;

    // A draw's chance: the cards of its class left after those the hand drew, over the cards left.
    private readonly int[] _drawClass;
    private readonly int[] _drawnBefore;
    private readonly int[] _depth;

    // Sum s is value s + 1. The sums come in runs of as many terms each.
    private readonly int[] _runEnds;
    private readonly int[] _runTerms;
    private readonly int[] _terms;
    private readonly int[] _results;
    private readonly int _sums;

    private DealerSums(Builder builder, int[] results)
    {
        _drawClass = [.. builder.DrawClass];
        _drawnBefore = [.. builder.DrawnBefore];
        _depth = [.. builder.Depth];
        _runEnds = [.. builder.RunEnds];
        _runTerms = [.. builder.RunTerms];
        _terms = [.. builder.Terms];
        _sums = builder.Sums;
        _results = results;
    }

    /// <summary>
    /// Writes into <paramref name="chances"/>, <see cref="DealerOdds.Outcomes"/> for each shoe, the
    /// chances of the outcomes when the dealer draws from each of <paramref name="shoes"/> (at most
    /// <see cref="DealerOdds.Together"/>, each holding at least one card), worked out side by side,
    /// a shoe in each lane of a vector; <paramref name="work"/> is the calling thread's own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Evaluate(ReadOnlySpan<ShoeCounts> shoes, DealerDraws work, Span<double> chances)
    {
        var draws = work.Draws(_drawClass.Length);
        var left = work.SetShoes(shoes);
        var counts = work.Counts;
        for (var d = 0; d < draws.Length; d++)
        {
            // A hand this shoe cannot deal draws a class it has run out of with no chance.
            var cards = Vector.Max(counts[_drawClass[d]] - new Vector<double>(_drawnBefore[d]), Vector<double>.Zero);
            draws[d] = cards / (left - new Vector<double>(_depth[d]));
        }

        var values = work.Values(_sums + 1);
        values[One] = Vector<double>.One;
        Sum(draws, values);
        for (var i = 0; i < shoes.Length; i++)
        {
            for (var k = 0; k < DealerOdds.Outcomes; k++)
                chances[(i * DealerOdds.Outcomes) + k] = _results[k] == Nothing ? 0 : values[_results[k]][i];
        }
    }

    // The innermost loop of the odds: every term's draw and value lie within the spans by the way
    // the sums were laid out, so they are read without a bounds check.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sum(Span<Vector<double>> draws, Span<Vector<double>> values)
    {
        ref var draw = ref MemoryMarshal.GetReference(draws);
        ref var value = ref MemoryMarshal.GetReference(values);
        ref var term = ref MemoryMarshal.GetArrayDataReference(_terms);
        var s = 0;
        for (var run = 0; run < _runEnds.Length; run++)
        {
            var count = _runTerms[run];
            for (var end = _runEnds[run]; s < end; s++)
            {
                var sum = Vector<double>.Zero;
                for (var t = 0; t < count; t++)
                {
                    var packed = Unsafe.Add(ref term, t);
                    sum += Unsafe.Add(ref draw, packed & DrawMask) * Unsafe.Add(ref value, packed >> DrawBits);
                }

                Unsafe.Add(ref value, s + 1) = sum;
                term = ref Unsafe.Add(ref term, count);
            }
        }
    }

    /// <summary>Lays out the sums one at a time.</summary>
    public sealed class Builder
    {
        // A dealer holds its up card and at most this many more before a draw.
        private const int Depths = 10;

        // The draws made so far, by the cards drawn before, the class and how many of it were among them.
        private readonly int[] _drawOf = Enumerable.Repeat(-1, Depths * CardClass.Count * Depths).ToArray();

        public List<int> DrawClass { get; } = new();

        public List<int> DrawnBefore { get; } = new();

        public List<int> Depth { get; } = new();

        public List<int> RunEnds { get; } = new();

        public List<int> RunTerms { get; } = new();

        public List<int> Terms { get; } = new();

        public int Sums { get; private set; }

        /// <summary>The draw of a card of <paramref name="cardClass"/> after <paramref name="depth"/> draws, <paramref name="drawn"/> of them of that class.</summary>
        public int Draw(int depth, int cardClass, int drawn)
        {
            ref var draw = ref _drawOf[(((depth * CardClass.Count) + cardClass) * Depths) + drawn];
            if (draw < 0)
            {
                draw = DrawClass.Count;
                DrawClass.Add(cardClass);
                DrawnBefore.Add(drawn);
                Depth.Add(depth);
            }

            return draw;
        }

        /// <summary>Adds a sum of <paramref name="terms"/>, each a draw times a value before it, and returns the value it is.</summary>
        public int AddSum(ReadOnlySpan<(int Draw, int Value)> terms)
        {
            foreach (var (draw, value) in terms)
                Terms.Add((value << DrawBits) | draw);
            if (RunTerms.Count == 0 || RunTerms[^1] != terms.Length)
            {
                RunTerms.Add(terms.Length);
                RunEnds.Add(Sums);
            }

            Sums++;
            RunEnds[^1] = Sums;
            return Sums;
        }

        /// <summary>The sums, with the value each outcome's chance is, or <see cref="Nothing"/>.</summary>
        public DealerSums Build(int[] results) => new(this, results);
    }
}
