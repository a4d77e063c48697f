/*
 * Covers the scene shown after a casino is conquered: its greeting, its timed celebration and
 * review request, the ways on to the upgrades or the map, and the route into it from a drained
 * table. Like the upgrade scene, it depends on the open casino's record, so both are also opened
 * with that record absent or broken and must return to the map.
 */
using Velmora.Art;
using Velmora.Campaign;
using Velmora.Engine.Drawing;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Tests.Table;
using Velmora.Ui;

namespace Velmora.Tests.Campaign;

public class WinSceneTests
{
    [Fact]
    public void The_conquest_shows_the_casinos_name_and_logo_celebrates_and_asks_for_a_review()
    {
        var scene = new CampaignSceneFixture().Open(SceneNames.Win);

        Assert.Equal("You have conquered Coral Cove!", scene.Host.Text("Canvas/UserInfo"));
        Assert.Equal(SpriteNames.Logo(4), scene.Host.Get<Image>("Canvas/LogoFrame/Logo").Sprite?.Name);
        // The two advances stop 0.05 seconds short of the delay and 0.05 past it, so a celebration
        // that comes too early or too late fails.
        scene.Host.Advance(WinSceneScript.CelebrationDelay - 0.05);
        Assert.Empty(scene.Host.Audio.Played);
        scene.Host.Advance(0.1);
        Assert.Equal(new[] { "reward" }, scene.Host.Audio.Played);
        Assert.True(scene.Host.Get<ParticleEffect>("Canvas/Celebration").IsPlaying);
        scene.Host.Advance(2);
        Assert.Equal(1, scene.Game.Platform.Review.Requests);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void A_logo_indicator_that_names_no_logo_shows_none_with_one_log_line(int indicator)
    {
        // Loading leaves such a logo number as it is, so the scene itself has to hide the image
        // and log the line.
        var scene = new CampaignSceneFixture(levels: c => c.logoIndicator = indicator).Open(SceneNames.Win);

        Assert.False(scene.Host.Get("Canvas/LogoFrame/Logo").ActiveSelf);
        Assert.Equal(new[] { $"The casino \"Cove\" has logo {indicator}, which names no logo; none is shown." }, scene.Host.Log.Lines);
    }

    /// <summary>
    /// A null button means the key is pressed instead: Enter takes the way to the upgrades and
    /// Escape the way to the map.
    /// </summary>
    [Theory]
    [InlineData("Canvas/UpgradesButton", Key.None, SceneNames.Casino, "Opening casino scene...")]
    [InlineData(null, Key.Enter, SceneNames.Casino, "Opening casino scene...")]
    [InlineData("Canvas/MapButton", Key.None, SceneNames.Campaign, "Opening campaign scene...")]
    [InlineData(null, Key.Escape, SceneNames.Campaign, "Opening campaign scene...")]
    public void The_two_ways_on_lead_to_the_upgrades_and_to_the_map(string? button, Key key, string next, string line)
    {
        var scene = new CampaignSceneFixture().Open(SceneNames.Win);

        if (button is not null)
        {
            scene.Host.Click(button);
        }
        else
        {
            scene.Host.Press(key);
        }

        scene.Host.Step();
        Assert.Equal(next, scene.Host.Game.SceneName);
        Assert.Contains(line, scene.Host.Log.Lines);
        Assert.Equal("click", scene.Host.Audio.Played[0]);
    }

    [Fact]
    public void A_bank_drained_at_the_table_leads_through_the_conquest_to_that_casinos_upgrades()
    {
        var casino = TestCasinos.With(minBet: 200, maxBet: 500, initialMoney: 300);
        // The upgrade price checked at the end follows from this income: the building's first step
        // lists 250 x 4 = 1000 and takes 250 x 2 = 500.
        casino.basicIncome = 250;
        var table = TableFixture.Campaign(casino).Open("A K T 8");

        Assert.True(table.Host.RunUntil(() => table.Host.Game.SceneName == SceneNames.Win, 5));
        table.Host.Step();
        Assert.Equal("You have conquered Golden Reef!", table.Host.Text("Canvas/UserInfo"));
        table.Host.Click("Canvas/UpgradesButton");
        table.Host.Step();

        Assert.Equal(SceneNames.Casino, table.Host.Game.SceneName);
        Assert.Equal("Golden Reef", table.Host.Text(UpgradeScript.HeaderPath));
        Assert.Equal("Pay 500 (list 1000)", table.Host.Text("Canvas/Items/Building/BoostButton/Text"));
        // Ownership is read from the store, since winning the casino must outlast the table scene.
        Assert.True(Casino.Load(table.Host.Store, casino.id, new Engine.Diagnostics.Log())!.isOwned);
    }

    [Theory]
    [InlineData(SceneNames.Casino, null)]
    [InlineData(SceneNames.Casino, "{not json")]
    [InlineData(SceneNames.Win, null)]
    [InlineData(SceneNames.Win, "{not json")]
    public void An_open_casino_with_no_readable_record_sends_the_player_back_to_the_map_with_one_log_line(string sceneName, string? stored)
    {
        var scene = new CampaignSceneFixture();
        scene.Host.Store.SetString(CampaignKeys.OpenCasino, "Nowhere");
        if (stored is not null)
        {
            scene.Host.Store.SetString("Nowhere", stored);
        }

        scene.Open(sceneName);
        // The lines are checked before the next step, which opens the map, so only the failed
        // scene's own lines count.
        Assert.Contains("\"Nowhere\"", Assert.Single(scene.Host.Log.Lines));
        scene.Host.Step();

        Assert.Equal(SceneNames.Campaign, scene.Host.Game.SceneName);
    }
}
