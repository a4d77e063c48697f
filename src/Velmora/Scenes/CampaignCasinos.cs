using Velmora.Campaign;

namespace Velmora.Scenes;

/// <summary>
/// The campaign's twelve casinos as authored with the map, cheapest first. "Mel" is owned from
/// the first map start; a new player's 5000 chips join Copperhall and Silver Comet. Banks and join
/// amounts climb to millions, and each shoe serves its games with cards to spare.
/// </summary>
public static class CampaignCasinos
{
    public static readonly IReadOnlyList<Casino> All =
    [
        //  id     name              minBet  maxBet   bank     join     income felt logo back crp croupier     decks shuffle easy   split  double
        Row("Mel", "Port Marlowe",       20,    200,    6000,    1000,   100, 0,  1,  0,  0, "Marlo",      1,  3,  true,  true,  true),
        Row("Cop", "Copperhall",         25,    500,    3000,    2000,   150, 1,  2,  1,  1, "Daphne",     2,  6,  true,  false, false),
        Row("Com", "Silver Comet",       50,    500,   12000,    5000,   250, 2,  3,  2,  2, "Sienna",     1,  3,  false, true,  false),
        Row("Fen", "Lucky Fenwick",     100,   1000,   30000,   10000,   400, 3,  4,  3,  3, "Omar",       3, 10,  true,  false, true),
        Row("Oas", "Amarune Oasis",     250,   2500,   75000,   25000,   700, 4,  5,  4,  4, "Lucia",      4, 14,  false, false, true),
        Row("Her", "Night Heron",       500,   5000,  150000,   50000,  1200, 5,  6,  0,  5, "Edmund",     5, 18,  true,  true,  false),
        Row("Rub", "Ruby Ace",         1000,  10000,  300000,  100000,  2000, 0,  7,  1,  6, "Amara",      6, 20,  false, true,  true),
        Row("Sun", "Sunreach",         2000,  20000,  600000,  200000,  3500, 1,  8,  2,  7, "Felix",      6, 22,  false, false, false),
        Row("Dic", "Dicewood",         4000,  40000, 1000000,  400000,  6000, 2,  9,  3,  0, "Bastian",    7, 26,  true,  false, false),
        Row("Ros", "Velvet Rose",      8000,  80000, 2000000,  800000, 10000, 3, 10,  4,  2, "Rosalind",   8, 30,  false, true,  false),
        Row("Sto", "Stormcrest",      15000, 150000, 3500000, 1500000, 16000, 4, 11,  0,  3, "Tobias",     8, 30,  true,  true,  true),
        Row("Vey", "Veyra Diamond",   25000, 250000, 5000000, 2500000, 25000, 5, 12,  1,  4, "Valentina",  8, 32,  false, false, false),
    ];

    private static Casino Row(
        string id, string name, int minBet, int maxBet, int bank, int join, int income,
        int felt, int logo, int cardBack, int croupier, string croupierName,
        int decks, int shuffle, bool easy, bool split, bool @double) => new()
    {
        id = id,
        name = name,
        minBet = minBet,
        maxBet = maxBet,
        initialMoney = bank,
        minJoinMoney = join,
        basicIncome = income,
        backgroundIndicator = felt,
        logoIndicator = logo,
        cardBackIndicator = cardBack,
        croupierIndicator = croupier,
        croupierName = croupierName,
        deckNumber = decks,
        shuffleCounter = shuffle,
        easyJack = easy,
        splitJack = split,
        doubleJack = @double,
    };
}
