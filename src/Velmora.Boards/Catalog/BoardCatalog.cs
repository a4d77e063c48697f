namespace Velmora.Boards.Catalog;

/// <summary>The boards, in the order every list of boards in the game follows; the server's own last.</summary>
public static class BoardCatalog
{
    public static readonly Board Richest = new("richest", "VLMRlb7Q2xR1chest0", "Richest players", "playerMoneyNow");
    public static readonly Board Wins = new("wins", "VLMRlb8K4wM0stWin1", "Most wins", "playerWinCounter");
    public static readonly Board Losses = new("losses", "VLMRlb9J6vL0sers02", "Most losses", "playerLossCounter");
    public static readonly Board Blackjacks = new("blackjacks", "VLMRlbA3uB1ackJk03", "Blackjack lovers", "playerBlackJackCounter");
    public static readonly Board Splits = new("splits", "VLMRlbB5tSp1itLv04", "Split lovers", "playerSplitCounter");
    public static readonly Board Doubles = new("doubles", "VLMRlbC7sD0ubleDn5", "Double-down lovers", "playerDoubleDownCounter");

    /// <summary>The day's shoe that the server deals; its scores come from the server, never from a report.</summary>
    public static readonly Board DailyTable = new("daily-table", "", "Daily table", "dailyTableResult", FedByServer: true);

    public static IReadOnlyList<Board> All { get; } = [Richest, Wins, Losses, Blackjacks, Splits, Doubles, DailyTable];

    /// <summary>The board with this id, or with this games-service id; null for any other text.</summary>
    public static Board? Find(string id)
    {
        foreach (var board in All)
        {
            if (board.Id == id || (board.GameId.Length > 0 && board.GameId == id))
            {
                return board;
            }
        }

        return null;
    }
}
