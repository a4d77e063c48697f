namespace Velmora.Ui;

/// <summary>
/// The ids of the six leaderboards at the games service: its configuration, opaque 18-character ids.
/// </summary>
public static class GPGSIds
{
    public const string leaderboard_richest_ones = "VLMRlb7Q2xR1chest0";
    public const string leaderboard_most_winners = "VLMRlb8K4wM0stWin1";
    public const string leaderboard_most_losers = "VLMRlb9J6vL0sers02";
    public const string leaderboard_blackjack_lovers = "VLMRlbA3uB1ackJk03";
    public const string leaderboard_split_lovers = "VLMRlbB5tSp1itLv04";
    public const string leaderboard_doubledown_lovers = "VLMRlbC7sD0ubleDn5";
}
