/*
 * Checks the authored list of casinos as data, without starting a game. One test compares the ids
 * with the string constants found by reflection in the campaign's key namespace, since a record is
 * stored under its casino's id. The others hold pictures, rules, money and shoes to limits that
 * the code using them relies on. The tests only read the list and may run in any order.
 */
using System.Reflection;
using Velmora.Art;
using Velmora.Profile;
using Velmora.Scenes;

namespace Velmora.Tests.Campaign;

public class CampaignCasinosTests
{
    private static readonly IReadOnlyList<Velmora.Campaign.Casino> All = CampaignCasinos.All;

    [Fact]
    public void Twelve_casinos_with_short_ids_that_no_fixed_key_uses_and_Mel_among_them()
    {
        // Built by reflection, so a string constant added to this namespace joins the check by
        // itself. Names ending in "Default" hold values and not keys, and the starting casino's
        // constant is a casino id, so both are left out.
        var fixedKeys = typeof(CampaignKeys).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(CampaignKeys).Namespace)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && !f.Name.EndsWith("Default", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Except([CampaignKeys.StartingCasino])
            .ToHashSet();

        Assert.Equal(12, All.Count);
        Assert.Equal(All.Count, All.Select(c => c.id).Distinct().Count());
        Assert.Contains(All, c => c.id == CampaignKeys.StartingCasino);
        Assert.All(All, c => Assert.DoesNotContain(c.id, fixedKeys));
        Assert.All(fixedKeys, key => Assert.True(ProfileKeys.IsFixed(key), key));
        Assert.All(All, c => Assert.False(ProfileKeys.IsFixed(c.id)));
        Assert.All(All, c => Assert.InRange(c.id.Length, 1, 8));
        // Assert.All passes on an empty set; this line fails if the reflection above finds
        // nothing.
        Assert.Contains(CampaignKeys.EarningInSpan, fixedKeys);
    }

    [Fact]
    public void The_pictures_use_every_casino_logo_once_and_every_croupier_within_the_sets()
    {
        // Sorting without Distinct makes a repeated logo fail as well as a missing one. The range
        // starts at 1, so logo 0 must not be used by a casino.
        Assert.Equal(Enumerable.Range(1, SpriteNames.LogoCount - 1), All.Select(c => c.logoIndicator).Order());
        Assert.Equal(Enumerable.Range(0, SpriteNames.CroupierCount), All.Select(c => c.croupierIndicator).Distinct().Order());
        Assert.All(All, c => Assert.InRange(c.backgroundIndicator, 0, SpriteNames.FeltCount - 1));
        Assert.All(All, c => Assert.InRange(c.cardBackIndicator, 0, SpriteNames.CardBackCount - 1));
        Assert.All(All, c => Assert.False(string.IsNullOrWhiteSpace(c.croupierName)));
    }

    [Fact]
    public void The_rules_cover_every_flag_combination_and_one_to_eight_decks()
    {
        Assert.Equal(8, All.Select(c => (c.easyJack, c.splitJack, c.doubleJack)).Distinct().Count());
        Assert.Equal(Enumerable.Range(1, 8), All.Select(c => c.deckNumber).Distinct().Order());
    }

    [Fact]
    public void A_new_player_can_join_one_and_the_rest_climb_to_millions_with_limits_that_fit_the_bank()
    {
        var others = All.Where(c => c.id != CampaignKeys.StartingCasino).ToList();
        Assert.Contains(others, c => c.minJoinMoney <= CurrencyKeys.PlayerMoneyNowDefault);
        Assert.True(others.Max(c => c.initialMoney) >= 2_000_000);
        Assert.Equal(others.OrderBy(c => c.minJoinMoney).Select(c => c.id), others.Select(c => c.id));
        Assert.All(All, c =>
        {
            Assert.InRange(c.minBet, 1, c.maxBet);
            // The division is of whole numbers: a bank of 12000 allows a highest bet of up to
            // 2400.
            Assert.InRange(c.maxBet, 1, c.initialMoney / 5);
            Assert.True(c.basicIncome > 0);
        });
    }

    [Fact]
    public void Every_shoe_holds_its_games_with_cards_to_spare()
    {
        // A long game takes about a dozen cards between the player's hands and the dealer's.
        const int cardsOfALongGame = 12;
        // One deck allows four games, as 4 * 12 = 48 fits in 52 cards, but five would need 60.
        Assert.All(All, c => Assert.True(
            c.shuffleCounter >= 1 && 52 * c.deckNumber >= cardsOfALongGame * c.shuffleCounter,
            $"{c.id}: {c.shuffleCounter} games from {c.deckNumber} deck(s)"));
    }
}
