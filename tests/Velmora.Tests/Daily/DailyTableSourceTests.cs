/*
 * Follows DailyTableSource through a change of address, recording each address for which it asks
 * its opener for a table. The address is a captured local, so assigning it stands for the player
 * changing servers.
 */
using Velmora.Boards.Client;
using Velmora.Platform;
using Velmora.Platform.Online;

namespace Velmora.Tests.Daily;

/// <summary>Which daily table the game opens as the player moves it from one boards server to another.</summary>
public class DailyTableSourceTests
{
    [Fact]
    public void The_table_is_kept_while_the_boards_stay_opened_again_for_new_ones_and_asked_again_while_it_cannot_be_had()
    {
        var address = "http://127.0.0.1:5080";
        var opened = new List<string>();
        var source = new DailyTableSource(() => address, at =>
        {
            opened.Add(at);
            return at.Length > 0 ? (Table(at), null) : (null, "Sign in first.");
        });

        var first = source.Open().Table;
        Assert.Same(first, source.Open().Table);
        address = "";
        // A refusal is not kept as a table is: the second call asks again, so a player who signs
        // in meanwhile need not restart.
        Assert.Equal((null, "Sign in first."), source.Open());
        Assert.Equal((null, "Sign in first."), source.Open());
        address = "http://127.0.0.1:5081";

        Assert.NotSame(first, source.Open().Table);
        // Five calls to Open leave four entries, because the second was answered with the table
        // already held.
        Assert.Equal(["http://127.0.0.1:5080", "", "", "http://127.0.0.1:5081"], opened);
    }

    private static ServerDailyTable Table(string address) => new(new DailyApi(new BoardsConnection(new Uri(address))), null);
}
