using Velmora.Art;
using Velmora.Engine.Diagnostics;

namespace Velmora.Campaign;

/// <summary>
/// A casino record as read, brought into the range its table can play: a bank below 0 is 0, so
/// a lost game cannot "conquer" it; the bet limits are at least 1, so a broke player cannot play
/// for nothing, and run from the smaller to the larger; the pictures are ones the game paints;
/// the base income is not below 0; the names fit the table's bar. One log line names what was
/// changed. (The table brings its decks and games per shoe into range itself, the upgrades their
/// levels.)
/// </summary>
public static class CasinoRange
{
    /// <summary>The longest casino name the table's top bar and the map's pop-ups have room for.</summary>
    public const int LongestName = 20;

    /// <summary>The longest croupier's name the croupier's lines have room for.</summary>
    public const int LongestCroupierName = 16;

    public static void Apply(Casino casino, Log log)
    {
        var changes = new List<string>();
        if (casino.initialMoney < 0)
        {
            changes.Add($"initialMoney {casino.initialMoney} is 0");
            casino.initialMoney = 0;
        }

        if (casino.minBet < 1 || casino.maxBet < 1)
        {
            changes.Add($"bet limits {casino.minBet} and {casino.maxBet} are at least 1");
            casino.minBet = Math.Max(1, casino.minBet);
            casino.maxBet = Math.Max(1, casino.maxBet);
        }

        if (casino.minBet > casino.maxBet)
        {
            changes.Add($"minBet {casino.minBet} and maxBet {casino.maxBet} are swapped");
            (casino.minBet, casino.maxBet) = (casino.maxBet, casino.minBet);
        }

        casino.backgroundIndicator = Within(changes, "backgroundIndicator", casino.backgroundIndicator, 0, SpriteNames.FeltCount - 1);
        casino.cardBackIndicator = Within(changes, "cardBackIndicator", casino.cardBackIndicator, 0, SpriteNames.CardBackCount - 1);
        casino.croupierIndicator = Within(changes, "croupierIndicator", casino.croupierIndicator, 0, SpriteNames.CroupierCount - 1);
        casino.basicIncome = Within(changes, "basicIncome", casino.basicIncome, 0, int.MaxValue);
        casino.name = Cut(changes, "name", casino.name, LongestName);
        casino.croupierName = Cut(changes, "croupierName", casino.croupierName, LongestCroupierName);
        if (changes.Count > 0)
        {
            log.Write($"The casino record \"{casino.id}\" was brought into range: {string.Join("; ", changes)}.");
        }
    }

    private static int Within(List<string> changes, string field, int value, int min, int max)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept != value)
        {
            changes.Add($"{field} {value} is {kept}");
        }

        return kept;
    }

    private static string Cut(List<string> changes, string field, string value, int longest)
    {
        if (value.Length <= longest)
        {
            return value;
        }

        changes.Add($"{field} of {value.Length} characters is cut to {longest}");

        // Never half a character: a letter beyond the first plane takes two chars.
        var end = char.IsHighSurrogate(value[longest - 1]) ? longest - 1 : longest;
        return value[..end];
    }
}
