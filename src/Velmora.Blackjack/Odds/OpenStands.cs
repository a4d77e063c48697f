using System.Runtime.InteropServices;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The stands a question reaches whose values are not known yet, each hand on each shoe once, the
/// shoe by its key, gathered by <see cref="HandOdds.Prepare"/> before they are worked out together.
/// </summary>
internal sealed class OpenStands
{
    private readonly HashSet<(ulong Taken, int Hand)> _visited = new();

    public List<(ulong Taken, HandState Hand)> Stands { get; } = new();

    /// <summary>False when this hand on this shoe was met before.</summary>
    public bool Visit(ShoeCounts shoe, HandState hand) => _visited.Add((shoe.TakenKey, hand.Code));

    /// <summary>Keeps the hand and the shoe's key; once for each visit.</summary>
    public void Add(ShoeCounts shoe, HandState hand) => Stands.Add((shoe.TakenKey, hand));

    /// <summary>
    /// Puts the stands of one shoe next to each other and returns where each shoe's run starts
    /// and ends, so that the dealer's chances are worked out once for all hands on it.
    /// </summary>
    public List<(int First, int End)> ByShoe()
    {
        var stands = CollectionsMarshal.AsSpan(Stands);
        stands.Sort(static (a, b) => a.Taken.CompareTo(b.Taken));
        var runs = new List<(int First, int End)>();
        for (var first = 0; first < stands.Length;)
        {
            var end = first + 1;
            while (end < stands.Length && stands[end].Taken == stands[first].Taken)
                end++;
            runs.Add((first, end));
            first = end;
        }

        return runs;
    }
}
