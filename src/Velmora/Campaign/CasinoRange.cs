using Velmora.Engine.Diagnostics;

namespace Velmora.Campaign;

/// <summary>
/// A casino record as read, brought into the range its table can play: a bank below 0 is 0, so
/// a lost game cannot "conquer" it, and the bet limits are not below 0 and run from the smaller
/// to the larger. One log line names what was changed. (The table brings its decks and games per
/// shoe into range itself.)
/// </summary>
public static class CasinoRange
{
    public static void Apply(Casino casino, Log log)
    {
        var changes = new List<string>();
        if (casino.initialMoney < 0)
        {
            changes.Add($"initialMoney {casino.initialMoney} is 0");
            casino.initialMoney = 0;
        }

        if (casino.minBet < 0 || casino.maxBet < 0)
        {
            changes.Add($"bet limits {casino.minBet} and {casino.maxBet} are not below 0");
            casino.minBet = Math.Max(0, casino.minBet);
            casino.maxBet = Math.Max(0, casino.maxBet);
        }

        if (casino.minBet > casino.maxBet)
        {
            changes.Add($"minBet {casino.minBet} and maxBet {casino.maxBet} are swapped");
            (casino.minBet, casino.maxBet) = (casino.maxBet, casino.minBet);
        }

        if (changes.Count > 0)
        {
            log.Write($"The casino record \"{casino.id}\" was brought into range: {string.Join("; ", changes)}.");
        }
    }
}
