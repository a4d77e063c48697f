using Velmora.Platform;
using Velmora.Platform.Testing;

namespace Velmora.Tests.Shell;

/// <summary>
/// A board of <c>count</c> players for the fake games service, cut into pages of 21: the first
/// page holds the ranks given, each token leads to the next page along its way, and the player
/// "Mara" holds one rank. Player ids are "id" and the rank; names are "Player " and the rank.
/// </summary>
internal sealed class FakeBoard
{
    public const string Player = "Mara";

    private const int Rows = 21;

    private readonly int _count;
    private readonly int _playerRank;
    private readonly Dictionary<ScorePageToken, (int First, int Last)> _ranks = new();

    public FakeBoard(FakeGamesService games, int count, int first, int playerRank)
    {
        _count = count;
        _playerRank = playerRank;
        games.IsSignedIn = true;
        games.UserName = Player;
        for (var rank = 1; rank <= count; rank++)
        {
            games.UserNames["id" + rank] = rank == playerRank ? Player : "Player " + rank;
        }

        First = games.FirstPage = Page(first, Math.Min(count, first + Rows - 1));
        for (var page = First; page.NextPageToken is { } token;)
        {
            page = games.MorePages[token] = Page(_ranks[token].First, Math.Min(count, _ranks[token].First + Rows - 1));
        }

        for (var page = First; page.PrevPageToken is { } token;)
        {
            page = games.MorePages[token] = Page(_ranks[token].First, _ranks[token].Last);
        }
    }

    public ScorePage First { get; }

    public ScorePage Page(int first, int last)
    {
        var scores = Enumerable.Range(first, last - first + 1).Select(rank => new LeaderboardScore("id" + rank, rank, 10_000 - rank)).ToArray();
        var above = first > 1 ? Token(Math.Max(1, first - Rows), first - 1) : null;
        var below = last < _count ? Token(last + 1, last + Rows) : null;
        return new ScorePage(true, scores, _count, above, below);
    }

    private ScorePageToken Token(int first, int last)
    {
        var token = new ScorePageToken($"board/{first}-{last}");
        _ranks[token] = (first, last);
        return token;
    }

    public bool HoldsPlayer(ScorePage page) => page.Scores.Any(s => s.Rank == _playerRank);
}
