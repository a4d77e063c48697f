/*
 * Opens a campaign table on a casino whose minimum bet, pictures and name are out of range, and
 * checks that the rules and the dressing use corrected values.
 */
using Velmora.Blackjack.Round;
using Velmora.Campaign;
using Velmora.Tests.Table;

namespace Velmora.Tests.Campaign;

/// <summary>A stored casino record out of range plays in range at its table.</summary>
public sealed class CasinoAtTheTableTests
{
    [Fact]
    public void A_broke_player_is_dealt_nothing_at_a_table_stored_with_no_minimum_and_the_table_shows_what_the_game_paints()
    {
        var casino = TestCasinos.With(minBet: 0, logo: 99);
        (casino.backgroundIndicator, casino.name) = (99, new string('W', 500));
        var table = TableFixture.Campaign(casino, money: 0).WithPictures().Open();
        table.Host.Advance(4);

        Assert.Equal(1, table.Round.Rules.MinBet);
        // The minimum is raised from 0 to 1, so a player with 0 chips cannot meet it and every
        // player card slot stays at -1.
        Assert.All(table.Round.Cards(TableHand.Player).ToArray(), card => Assert.Equal(-1, card));
        Assert.Equal("felt/5", table.Dealer.Dressing.Felt.Sprite?.Name);
        Assert.False(table.Dealer.Dressing.Logo.GameObject.ActiveSelf);
        Assert.Equal(CasinoRange.LongestName, table.Dealer.Dressing.CasinoName.Value.Length);
    }
}
