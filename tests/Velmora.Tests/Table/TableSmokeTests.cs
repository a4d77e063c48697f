/*
 * Runs one shortest game through the real buttons: 17 stands against 19, so the stake of 150
 * leaves 4850.
 */
namespace Velmora.Tests.Table;

public class TableSmokeTests
{
    [Fact]
    public void A_quick_game_is_dealt_played_and_settled()
    {
        var table = TableFixture.Quick().Open("T 7 9 T");
        table.UntilPlayerActs();
        table.Press(table.Dealer.StandButton);
        table.UntilNextBet();
        Assert.True(table.Dealer.DealerIsWinner);
        Assert.Equal(4850, table.Dealer.PlayerMoney);
    }
}
