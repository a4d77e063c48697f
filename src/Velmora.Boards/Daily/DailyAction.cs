using System.Globalization;
using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily;

/// <summary>
/// One thing a player does at the daily table: a bet that deals the next game, or a press. Its
/// text, as it is stored and sent, is "bet:N" or one of "hit", "stand", "double", "split", "insurance".
/// </summary>
public readonly record struct DailyAction(PlayerAction? Press, int Stake)
{
    public static DailyAction Bet(int stake) => new(null, stake);

    public static DailyAction Of(PlayerAction press) => new(press, 0);

    public bool IsBet => Press is null;

    public string Text => Press is { } press ? PressName(press) : "bet:" + Stake.ToString(CultureInfo.InvariantCulture);

    /// <summary>The action <paramref name="text"/> writes, or null for any other text.</summary>
    public static DailyAction? Parse(string? text)
    {
        if (text is null)
        {
            return null;
        }

        if (text.StartsWith("bet:", StringComparison.Ordinal))
        {
            return int.TryParse(text.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var stake) ? Bet(stake) : null;
        }

        return ParsePress(text) is { } press ? Of(press) : null;
    }

    /// <summary>The word a press is sent and printed with, as the sim prints it.</summary>
    public static string PressName(PlayerAction press) => press switch
    {
        PlayerAction.Hit => "hit",
        PlayerAction.Stand => "stand",
        PlayerAction.DoubleDown => "double",
        PlayerAction.Split => "split",
        _ => "insurance",
    };

    public static PlayerAction? ParsePress(string word) => word switch
    {
        "hit" => PlayerAction.Hit,
        "stand" => PlayerAction.Stand,
        "double" => PlayerAction.DoubleDown,
        "split" => PlayerAction.Split,
        "insurance" => PlayerAction.Insurance,
        _ => null,
    };

    public override string ToString() => Text;
}
