namespace Velmora.Boards.Ranking;

/// <summary>A player's place in a ranked index: who, and the rank key of their best.</summary>
public readonly record struct RankedEntry(int Player, long Key)
{
    public long Score => RankKey.ScoreOf(Key);

    /// <summary>Whether this entry ranks above <paramref name="other"/>: the greater key, then the lower player number.</summary>
    public bool IsBefore(RankedEntry other) => Key > other.Key || (Key == other.Key && Player < other.Player);
}
