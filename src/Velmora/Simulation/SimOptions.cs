using Velmora.Blackjack.Rules;

namespace Velmora.Simulation;

/// <summary>What <c>velmora sim</c> was asked to play.</summary>
public sealed record SimOptions
{
    public int Seed { get; init; } = 1;

    public int Games { get; init; } = 10;

    public int? Money { get; init; }

    public PlayStyle Play { get; init; } = PlayStyle.Random;

    public float? Slider { get; init; }

    /// <summary>The quick table's rules, stored as its options before the table opens (a casino brings its own).</summary>
    public TableRules QuickTable { get; init; } = new();

    /// <summary>The game speed stored before the table opens; null leaves the store without one (Normal).</summary>
    public int? Speed { get; init; }
}
