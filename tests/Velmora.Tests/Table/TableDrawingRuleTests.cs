using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.Profile;

namespace Velmora.Tests.Table;

/// <summary>
/// The table draws by its dealer rule on every way a turn can end: a stand, a double down, the last
/// split hand and a bust in easy mode. The dealer shows a soft 17 (ace in the hole, six up) unless
/// the row says otherwise; a quick table with 5000 chips stakes 150.
/// </summary>
public class TableDrawingRuleTests
{
    [Theory]
    [InlineData("T 8 A 6 2", "S", false, false, 150, 2)]
    [InlineData("T 8 A 6 2", "S", false, true, -150, 3)]
    [InlineData("T 8 T 7 2", "S", false, true, 150, 2)]
    [InlineData("5 4 A 6 T 3", "D", false, false, 300, 2)]
    [InlineData("5 4 A 6 T 3", "D", false, true, -300, 3)]
    [InlineData("8 8 A 6 T T 3", "P H S H S", false, false, 300, 2)]
    [InlineData("8 8 A 6 T T 3", "P H S H S", false, true, -300, 3)]
    [InlineData("T 6 A 6 T 5 T", "H", true, false, -150, 2)]
    [InlineData("T 6 A 6 T 5 T", "H", true, true, 0, 4)]
    public void The_table_honours_its_dealer_rule(string shoe, string decisions, bool easy, bool hitsSoft17, int change, int dealerCards)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.EasyJack, easy ? 1 : 0)).Open(shoe);
        table.Dealer.DealerRule = new DealerRule(hitsSoft17);

        table.Play(decisions);
        table.UntilNextBet();

        Assert.Equal(dealerCards, Hand.CardCount(table.Dealer.DealerHand));
        Assert.Equal(5000 + change, table.Dealer.PlayerMoney);
    }
}
