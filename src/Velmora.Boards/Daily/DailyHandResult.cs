namespace Velmora.Boards.Daily;

/// <summary>A settled hand: "player", "split1" or "split2"; "blackjack", "win", "loss" or "draw"; the chips it moved to the player.</summary>
public sealed record DailyHandResult(string Hand, string Result, int Payout);
