using Velmora.Boards.Client;
using Velmora.Boards.Daily;
using Velmora.Boards.Testing;
using Velmora.Platform.Online;

namespace Velmora.Tests.Daily;

/// <summary>The game's line to a server's daily table when the server has forgotten the player's session.</summary>
public class ServerDailyTableTests
{
    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task An_action_the_server_refuses_for_a_forgotten_session_is_taken_once_under_a_new_one(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        using var http = server.Http();
        var ada = await TestPlayer.JoinAsync(http, "Ada");
        using var table = new ServerDailyTable(new DailyApi(new BoardsConnection(server.Address)), new PlayerCredentials(ada.Id, ada.Secret));
        await table.StartAsync();

        // The server's sessions last 15 minutes; the game's clock has not moved, so it sends under the old one.
        server.Clock.Advance(TimeSpan.FromMinutes(20));
        var bet = await table.ActAsync(0, DailyAction.Bet(DailyRules.MinBet));
        var resumed = await table.ResumeAsync();

        Assert.Equal((1, 1), (bet.State.Step, resumed.State.Step));
        Assert.Equal(resumed.Events.Count, bet.Events.Count);
    }
}
