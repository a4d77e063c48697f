namespace Velmora.Boards.Catalog;

/// <summary>
/// One leaderboard: its id in addresses and tokens, the id the game's games service knows it by,
/// its title, and the stored statistic that feeds it. A board the server feeds itself takes no
/// reports from players.
/// </summary>
public sealed record Board(string Id, string GameId, string Title, string Statistic, bool FedByServer = false);
