namespace Velmora.Boards.Paging;

/// <summary>One row of a page: the rank, whose best it is, the score, and whether it is the viewer's own.</summary>
public sealed record BoardRow(int Rank, long PlayerId, string Name, long Score, bool You);
