/*
 * Runs the odds command through CommandLine.Run and checks the JSON it prints: the actions offered
 * for a hand, the effect of rule switches, and the house edge with its strategy chart. Each test
 * goes through the Json helper, which adds --json, requires exit code 0 and a single line of
 * output, and returns the parsed root element. With a hand and an up card the tests read
 * "actions", and with table rules alone they read "houseEdgePercent" and "chart".
 */
using System.Text.Json;
using Velmora.App.Commands;

namespace Velmora.Tests.Commands;

/// <summary>What velmora odds --json promises the checks that read it.</summary>
public class OddsCommandTests
{
    [Theory]
    [InlineData("T,6", "9", "hit,stand")]
    [InlineData("5,6", "6", "hit,stand,double")]
    [InlineData("K,Q", "5", "hit,stand")]
    [InlineData("8,8", "A", "hit,stand,split,insurance")]
    [InlineData("7,4,T", "A", "stand")]
    [InlineData("A,K", "A", "")]
    public void A_hand_gets_a_value_for_exactly_the_actions_on_offer(string hand, string up, string offered)
    {
        var json = Json("--hand", hand, "--up", up);

        var actions = json.GetProperty("actions").EnumerateObject().Select(action => action.Name);
        // Sequences are compared in order, so the order of the JSON properties counts too.
        // RemoveEmptyEntries turns the empty string of the A,K row into no names at all, where a
        // plain Split would give one empty name.
        Assert.Equal(offered.Split(',', StringSplitOptions.RemoveEmptyEntries), actions);
        // A,K against an ace offers no action and must report a blackjack worth 1.5; the rows that
        // offer actions must not report that value.
        Assert.Equal(offered == "", json.TryGetProperty("blackjack", out var blackjack) && blackjack.GetDouble() == 1.5);
    }

    [Fact]
    public void The_rules_change_what_is_offered_and_what_it_is_worth()
    {
        Assert.True(Json("--hand", "K,Q", "--up", "5", "--split-any").GetProperty("actions").TryGetProperty("split", out _));
        Assert.True(Json("--hand", "T,2", "--up", "5", "--double-any").GetProperty("actions").TryGetProperty("double", out _));

        // In easy mode a hit that busts still draws with a bust dealer.
        var hit = Json("--hand", "T,6", "--up", "6").GetProperty("actions").GetProperty("hit").GetDouble();
        var easyHit = Json("--hand", "T,6", "--up", "6", "--easy").GetProperty("actions").GetProperty("hit").GetDouble();
        // T,6 busts on a hit by 6 through K, which is 8 of the 13 ranks. Easy mode lifts the value
        // for just those cards, and then only when the dealer busts as well, so the gain stays
        // well below 8/13.
        Assert.InRange(easyHit - hit, 0.1, 0.3);
    }

    [Fact]
    public void The_table_gets_its_house_edge_and_a_chart_row_for_every_hand()
    {
        var json = Json("--decks", "2");

        // The last argument is a tolerance, so about -0.29 to -0.27 passes.
        Assert.Equal(-0.28, json.GetProperty("houseEdgePercent").GetDouble(), 0.01);
        var chart = json.GetProperty("chart");
        Assert.Equal(["2", "3", "4", "5", "6", "7", "8", "9", "T", "A"], chart.GetProperty("upCards").EnumerateArray().Select(up => up.GetString()));
        Assert.Equal(["A,2", "A,3", "A,4", "A,5", "A,6", "A,7", "A,8", "A,9"], chart.GetProperty("soft").EnumerateObject().Select(row => row.Name));
        Assert.Equal(10, chart.GetProperty("pairs").EnumerateObject().Count());
        Assert.All(chart.GetProperty("hard").EnumerateObject(), row => Assert.Equal(10, row.Value.GetArrayLength()));
        // The first column belongs to up card 2, following the order of upCards.
        Assert.Equal("stand", chart.GetProperty("hard").GetProperty("17").EnumerateArray().First().GetString());
    }

    private static JsonElement Json(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        // The command's error text becomes the assertion message, so a failed run shows its
        // reason.
        Assert.True(CommandLine.Run(["odds", .. args, "--json"], output, error) == 0, error.ToString());
        var text = output.ToString();
        Assert.Single(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return JsonDocument.Parse(text).RootElement;
    }
}
