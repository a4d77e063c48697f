namespace Velmora.History;

/// <summary>
/// A settled game's real result beside the result the odds expected of its presses, in chips, and
/// its presses that cost over 1 % of the stake; <see cref="Expected"/> is null for a game kept
/// without it.
/// </summary>
public readonly record struct GameOdds(long Net, double? Expected, int Mistakes);
