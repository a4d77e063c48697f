namespace Velmora.Table.Odds;

/// <summary>
/// The shoes of the stands a question reaches whose dealer chances are not known yet, each once,
/// by key, gathered by <see cref="HandOdds.Prepare"/> before they are worked out together.
/// </summary>
internal sealed class OpenStands
{
    private readonly HashSet<(ulong Taken, int Hand)> _visited = new();
    private readonly HashSet<ulong> _open = new();

    public List<ulong> TakenKeys { get; } = new();

    /// <summary>False when this hand on this shoe was met before.</summary>
    public bool Visit(ShoeCounts shoe, HandState hand) => _visited.Add((shoe.TakenKey, hand.Code));

    /// <summary>Keeps the shoe's key, unless it is kept already.</summary>
    public void Add(ShoeCounts shoe)
    {
        if (_open.Add(shoe.TakenKey))
            TakenKeys.Add(shoe.TakenKey);
    }
}
