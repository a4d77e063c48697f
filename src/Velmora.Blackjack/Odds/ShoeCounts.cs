using System.Diagnostics.CodeAnalysis;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The cards left in a shoe, counted by <see cref="CardClass"/>, with a key that names which cards
/// have left it. Two situations with the same key and the same hands have the same odds, which is
/// what lets the engine remember its answers.
/// </summary>
public sealed class ShoeCounts
{
    // Six bits a class: more than 63 cards of one class never leave a shoe within one game.
    private const int KeyBits = 6;
    private const ulong KeyMask = (1UL << KeyBits) - 1;

    private readonly int[] _full;
    private readonly int[] _left;

    private ShoeCounts(int[] full)
    {
        _full = full;
        _left = (int[])full.Clone();
        Left = full.Sum();
    }

    /// <summary>Cards left in the shoe.</summary>
    public int Left { get; private set; }

    /// <summary>Which cards have been taken out, six bits a class.</summary>
    public ulong TakenKey { get; private set; }

    public int this[int cardClass] => _left[cardClass];

    /// <summary>A full shoe of <paramref name="decks"/> decks.</summary>
    public static ShoeCounts Full(int decks)
    {
        var counts = new int[CardClass.Count];
        for (var c = 0; c < counts.Length; c++)
            counts[c] = decks * CardClass.PerDeck(c);
        return new ShoeCounts(counts);
    }

    /// <summary>A shoe of any make-up, <paramref name="counts"/> cards of each class; small ones serve the checks.</summary>
    public static ShoeCounts Of(ReadOnlySpan<int> counts)
    {
        if (counts.Length != CardClass.Count)
            throw new ArgumentException($"A shoe has {CardClass.Count} card classes.", nameof(counts));
        return new ShoeCounts(counts.ToArray());
    }

    /// <summary>A full copy of the same make-up, with nothing taken.</summary>
    public ShoeCounts Fresh() => new(_full);

    /// <summary>Cards of the class in the full shoe.</summary>
    public int FullCount(int cardClass) => _full[cardClass];

    /// <summary>Puts every card back.</summary>
    public void Refill()
    {
        _full.CopyTo(_left, 0);
        Left = _full.Sum();
        TakenKey = 0;
    }

    /// <summary>Sets the shoe to the full shoe less the cards <paramref name="takenKey"/> names, as a shoe of that key stood.</summary>
    public void Restore(ulong takenKey)
    {
        Left = 0;
        for (var c = 0; c < CardClass.Count; c++)
        {
            var taken = (int)((takenKey >> (KeyBits * c)) & KeyMask);
            if (taken > _full[c])
                TooManyTaken(takenKey);
            _left[c] = _full[c] - taken;
            Left += _left[c];
        }

        TakenKey = takenKey;
    }

    public void Take(int cardClass)
    {
        if (_left[cardClass] == 0)
            NoneLeft(cardClass);
        _left[cardClass]--;
        Left--;
        TakenKey += 1UL << (KeyBits * cardClass);
    }

    public void Return(int cardClass)
    {
        _left[cardClass]++;
        Left++;
        TakenKey -= 1UL << (KeyBits * cardClass);
    }

    /// <summary>The chance that the next card is of the class.</summary>
    public double Chance(int cardClass) => (double)_left[cardClass] / Left;

    // The odds take and return cards in their innermost loops: the throws stay out of the way.
    [DoesNotReturn]
    private static void NoneLeft(int cardClass) =>
        throw new InvalidOperationException($"No {CardClass.Name(cardClass)} is left in the shoe.");

    [DoesNotReturn]
    private static void TooManyTaken(ulong takenKey) =>
        throw new ArgumentOutOfRangeException(nameof(takenKey), takenKey, "The key takes more cards of a class than the shoe holds.");
}
