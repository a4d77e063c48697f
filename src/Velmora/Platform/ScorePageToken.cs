namespace Velmora.Platform;

/// <summary>
/// Points to a further page of a board: the ranks from <see cref="FirstRank"/> up to at most
/// <see cref="LastRank"/>. An answer is matched to the request it belongs to by the very token it
/// was asked with, so tokens have no value equality.
/// </summary>
public sealed class ScorePageToken
{
    public ScorePageToken(string boardId, LeaderboardTimeSpan span, int firstRank, int lastRank = int.MaxValue)
    {
        BoardId = boardId;
        Span = span;
        FirstRank = firstRank;
        LastRank = lastRank;
    }

    public string BoardId { get; }

    public LeaderboardTimeSpan Span { get; }

    public int FirstRank { get; }

    public int LastRank { get; }

    public override string ToString() =>
        LastRank == int.MaxValue ? $"{BoardId}/{Span}/{FirstRank}+" : $"{BoardId}/{Span}/{FirstRank}-{LastRank}";
}
