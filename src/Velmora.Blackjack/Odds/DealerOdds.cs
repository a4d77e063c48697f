using System.Numerics;
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The chances of the dealer's final totals, exactly, for the shoe as it stands: a recursion over
/// every card it may draw from what is left in the shoe, by the table's own drawing rule while its
/// hand has a free place, laid out as <see cref="DealerHands"/> once per rule and up card for
/// every table of the game, since they do not depend on the shoe. Nothing is remembered per shoe
/// here: the hand's stand values that use them are. Safe to use from several threads.
/// </summary>
public sealed class DealerOdds
{
    /// <summary>Final totals 12 to 21 (below 17 only for a full hand), then the bust.</summary>
    public const int Outcomes = 11;

    public const int BustOutcome = Outcomes - 1;
    private const int LowestTotal = 12;

    // A shoe of more cards than the dealer can draw lays out the same hands as a shoe of this many.
    private const int MostDrawn = Hand.Places - 1;

    // By rule, up card and the cards left, up to MostDrawn; laid out when first asked for.
    private static readonly DealerHands?[] Layouts = new DealerHands?[2 * CardClass.Count * (MostDrawn + 1)];

    private readonly DealerRule _rule;

    public DealerOdds(DealerRule rule)
    {
        _rule = rule;
    }

    /// <summary>The outcome slot of a final total.</summary>
    public static int OutcomeOf(int total) =>
        total > HandValue.TwentyOne ? BustOutcome : Math.Max(total - LowestTotal, 0);

    /// <summary>The total an outcome slot stands for; the bust slot reads 22.</summary>
    public static int TotalOf(int outcome) => outcome + LowestTotal;

    /// <summary>How many shoes the dealer's chances are worked out for side by side.</summary>
    internal static int Together => Vector<double>.Count;

    /// <summary>
    /// Writes into <paramref name="chances"/>, <see cref="Outcomes"/> long, the chances of the
    /// dealer's final totals when it holds <paramref name="upCard"/> alone and takes its hole card
    /// and draws from <paramref name="shoe"/> (which no longer holds the up card).
    /// </summary>
    public void From(ShoeCounts shoe, int upCard, Span<double> chances) =>
        From(new ReadOnlySpan<ShoeCounts>(ref shoe), upCard, chances, new DealerDraws());

    /// <summary>The most cards the dealer can draw from a shoe of <paramref name="cardsLeft"/>; shoes alike in it are worked out together.</summary>
    internal static int DrawsAtMost(int cardsLeft) => Math.Min(cardsLeft, MostDrawn);

    /// <summary>
    /// <see cref="From(ShoeCounts, int, Span{double})"/> for each of <paramref name="shoes"/>, at most
    /// <see cref="Together"/> alike in <see cref="DrawsAtMost"/>, side by side in
    /// <paramref name="work"/>, the calling thread's own working memory; the chances of each shoe
    /// follow those of the one before. With <paramref name="bustOnly"/>, only the bust's chance is
    /// worked out and the other outcomes are left at 0.
    /// </summary>
    internal void From(ReadOnlySpan<ShoeCounts> shoes, int upCard, Span<double> chances, DealerDraws work, bool bustOnly = false)
    {
        var drawsAtMost = DrawsAtMost(shoes[0].Left);
        foreach (var shoe in shoes)
        {
            if (DrawsAtMost(shoe.Left) != drawsAtMost)
                throw new ArgumentException("Shoes worked out together let the dealer draw alike.", nameof(shoes));
        }

        if (drawsAtMost == 0)
        {
            // Only a made-up small shoe runs dry within a game; the dealer keeps what it has.
            chances.Clear();
            for (var i = 0; i < shoes.Length; i++)
                chances[(i * Outcomes) + OutcomeOf(HandState.Empty.With(upCard).Best)] = 1;
            return;
        }

        var hands = HandsFor(upCard, drawsAtMost);
        (bustOnly ? hands.Bust : hands.Full).Evaluate(shoes, work, chances);
    }

    private DealerHands HandsFor(int upCard, int cardsLeft)
    {
        var rule = _rule.HitsSoft17 ? 1 : 0;
        ref var hands = ref Layouts[(((rule * CardClass.Count) + upCard) * (MostDrawn + 1)) + cardsLeft];
        var known = Volatile.Read(ref hands);
        if (known is not null)
            return known;

        // The threads of one question all start on the same up card: one lays it out while the others wait.
        lock (Layouts)
        {
            if (hands is null)
                Volatile.Write(ref hands, new DealerHands(_rule, upCard, cardsLeft));
        }

        return hands;
    }
}
