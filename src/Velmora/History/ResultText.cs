/*
 * Maps hand results to words and back, so both switches must change together.
 */
using Velmora.Blackjack.Rules;

namespace Velmora.History;

/// <summary>The words the history writes a hand's result with.</summary>
public static class ResultText
{
    /// <summary>
    /// A result without its own arm becomes "draw".
    /// </summary>
    public static string Of(HandResult result) => result switch
    {
        HandResult.Blackjack => "blackjack",
        HandResult.Win => "win",
        HandResult.Loss => "loss",
        _ => "draw",
    };

    /// <summary>
    /// Case-sensitive: "Win" gives Draw, as does any unknown word, without throwing.
    /// </summary>
    public static HandResult Parse(string word) => word switch
    {
        "blackjack" => HandResult.Blackjack,
        "win" => HandResult.Win,
        "loss" => HandResult.Loss,
        _ => HandResult.Draw,
    };
}
