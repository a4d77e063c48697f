namespace Velmora.Table.Odds;

/// <summary>
/// The shoes of the stands a question reaches whose dealer chances are not known yet, each once,
/// gathered by <see cref="HandOdds.Prepare"/> before they are worked out together.
/// </summary>
internal sealed class OpenStands
{
    private readonly HashSet<(ulong Taken, int Hand)> _visited = new();
    private readonly HashSet<ulong> _open = new();

    public List<ShoeCounts> Shoes { get; } = new();

    /// <summary>False when this hand on this shoe was met before.</summary>
    public bool Visit(ShoeCounts shoe, HandState hand) => _visited.Add((shoe.TakenKey, hand.Code));

    /// <summary>Keeps a copy of the shoe as it stands, unless it is kept already.</summary>
    public void Add(ShoeCounts shoe)
    {
        if (_open.Add(shoe.TakenKey))
            Shoes.Add(shoe.Copy());
    }
}
