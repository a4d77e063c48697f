namespace Velmora.Table.Odds;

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
}
