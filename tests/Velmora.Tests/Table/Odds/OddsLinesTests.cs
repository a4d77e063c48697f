/*
 * Loads the selection screen and the campaign map on a headless host and checks the odds they show
 * against a fresh OddsCache given the same rules, so a screen working from other rules would
 * disagree. The edge and the chart arrive some time after they are asked for, so a test runs
 * frames through OddsScreens.Until before reading them. Controls and texts are reached by their
 * scene paths.
 */
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Engine.Input;
using Velmora.Profile;
using Velmora.Table.Presentation;
using Velmora.Tests.Campaign;
using Velmora.Ui;

namespace Velmora.Tests.Table.Odds;

/// <summary>The house edge in the quick table's options and in a casino's rules, and the strategy chart's window.</summary>
public class OddsLinesTests
{
    private const string EdgeLine = "Canvas/RulesPanel/HouseEdge";

    [Fact]
    public void The_options_show_the_edge_of_the_rules_as_they_change()
    {
        var game = new HeadlessGame().Load(SceneNames.Selection);
        var host = game.Host;
        host.Step();
        OddsScreens.Until(host, () => host.Text(EdgeLine) != HouseEdgeLine.Pending, "The first edge");
        Assert.Equal("Player advantage with best play: 0.56 %", host.Text(EdgeLine));

        host.Get<Velmora.Engine.UI.Toggle>("Canvas/RulesPanel/EasyJackToggle").IsOn = true;
        host.Get<Velmora.Engine.UI.Slider>("Canvas/TablePanel/DeckCountSlider").Value = 6;
        Assert.Equal((1, 6), (host.Store.GetInt(QuickPlayKeys.EasyJack), host.Store.GetInt(QuickPlayKeys.DeckCount)));
        // This wait relies on the changed options having put the line back to Pending already;
        // with the old figure still there it would end at once, and the check below would meet the
        // edge of the former rules.
        OddsScreens.Until(host, () => host.Text(EdgeLine) != HouseEdgeLine.Pending, "The new edge");

        var expected = new OddsCache().For(new TableRules { Decks = 6, EasyJack = true }).HouseEdgePercent;
        Assert.Equal(HouseEdgeText.Of(expected), host.Text(EdgeLine));
    }

    [Fact]
    public void A_casinos_rules_keep_their_words_and_gain_the_edge_of_that_casino_below_them()
    {
        var map = new MapFixture().Open();
        map.Tap("Com");
        // Taken before the wait for the edge: the casino's words do not depend on the odds being
        // ready.
        var description = map.Host.Text(MapFixture.InfoPopUp + "/Description");
        OddsScreens.Until(map.Host, () => map.Host.Text(MapFixture.InfoPopUp + "/HouseEdge") != HouseEdgeLine.Pending, "The casino's edge");

        var casino = Casino.Load(map.Store, "Com", map.Host.Game.Log)!;
        var expected = new OddsCache().For(CasinoRules.Of(casino)).HouseEdgePercent;
        Assert.Equal(HouseEdgeText.Of(expected), map.Host.Text(MapFixture.InfoPopUp + "/HouseEdge"));
        Assert.Equal(CasinoRulesText.Description(casino), description);
        Assert.DoesNotContain("edge", description, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_chart_opens_from_the_options_filled_with_the_rules_best_plays_and_Esc_closes_it_alone()
    {
        var game = new HeadlessGame().Load(SceneNames.Selection);
        var host = game.Host;
        host.Click("Canvas/RulesPanel/ChartButton");
        var chart = host.Get<StrategyChartView>("Canvas/ChartWindow");
        Assert.True(chart.IsOpen);
        OddsScreens.Until(host, () => chart.Status.Value.Length == 0, "The chart");

        // A pair's row is its card value less two: eights lie in row 6 and tens in row 8. The
        // expected letter is read from the same row and column as Cell6_0.
        var best = new OddsCache().For(new TableRules()).Chart;
        Assert.Equal("8,8", host.Text("Canvas/ChartWindow/Panel/Pairs/Row6"));
        Assert.Equal(ActionColors.Letter(best.Pairs[6].Best[0]), host.Text("Canvas/ChartWindow/Panel/Pairs/Cell6_0/Text"));
        Assert.Equal("P", host.Text("Canvas/ChartWindow/Panel/Pairs/Cell9_9/Text"));
        Assert.Equal("10,10", host.Text("Canvas/ChartWindow/Panel/Pairs/Row8"));
        Assert.Equal("20", host.Text("Canvas/ChartWindow/Panel/Hard/Row15"));

        // One Esc closes the chart and goes no further: the selection scene behind it stays
        // loaded.
        host.Press(Key.Escape);
        host.Step();
        Assert.False(chart.IsOpen);
        Assert.Equal(SceneNames.Selection, host.Game.SceneName);
    }
}
