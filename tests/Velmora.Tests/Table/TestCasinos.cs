/*
 * Builds a fresh one-deck casino record on each call, so a test may change its fields freely; the
 * defaults pair a stake of 100 with a bank of 100000, far beyond one win.
 */
using Velmora.Campaign;

namespace Velmora.Tests.Table;

/// <summary>Casino records for campaign tables.</summary>
internal static class TestCasinos
{
    public static Casino With(int minBet = 100, int maxBet = 500, int initialMoney = 100000, int shuffleCounter = 5, int logo = 3) => new()
    {
        id = "TestCasino",
        name = "Golden Reef",
        minBet = minBet,
        maxBet = maxBet,
        initialMoney = initialMoney,
        backgroundIndicator = 2,
        logoIndicator = logo,
        cardBackIndicator = 3,
        croupierIndicator = 4,
        croupierName = "Ines",
        deckNumber = 1,
        shuffleCounter = shuffleCounter,
    };
}
