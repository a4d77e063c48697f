/*
 * Measures how the stored game speed changes the clock of a quick table. Scaled time drives the
 * deal, so the unscaled time up to the first decision shows the real wait. Speeds 0, 1 and 2 stand
 * for scales 1, 2 and 4, and a stored value outside them is clamped and logged.
 */
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>The game speed scales the table's time and nothing else.</summary>
public class TableSpeedTests
{
    [Fact]
    public void Each_speed_brings_the_first_decision_two_times_sooner_than_the_one_before_and_other_scenes_run_at_real_speed()
    {
        var realSeconds = new double[3];
        for (var speed = 0; speed < realSeconds.Length; speed++)
        {
            var table = TableFixture.Quick(keys: (SettingKeys.GameSpeed, speed)).Open();
            table.UntilPlayerActs();
            realSeconds[speed] = table.Host.Game.Clock.UnscaledTime;

            // Leaving the table must put the scale back to 1, whatever speed it ran at.
            table.Host.Game.LoadScene(SceneNames.MainMenu);
            table.Host.Step();
            Assert.Equal(1f, table.Host.Game.Clock.TimeScale);
        }

        // The shuffle show and the deal take seconds; a frame either way is all the rounding allows.
        Assert.True(realSeconds[0] > 2, $"{realSeconds[0]}");
        // If speed 0 took 3 seconds, speed 1 would have to take 1.46 to 1.54 and speed 2 0.71 to
        // 0.79.
        Assert.InRange(realSeconds[1], realSeconds[0] / 2 - 0.04, realSeconds[0] / 2 + 0.04);
        Assert.InRange(realSeconds[2], realSeconds[0] / 4 - 0.04, realSeconds[0] / 4 + 0.04);
    }

    [Theory]
    [InlineData(7, 4f, "The stored gameSpeed 7 is out of range; 2 is used instead.")]
    [InlineData(-1, 1f, "The stored gameSpeed -1 is out of range; 0 is used instead.")]
    public void A_stored_speed_out_of_range_is_brought_into_range_with_one_log_line(int stored, float scale, string line)
    {
        var table = TableFixture.Quick(keys: (SettingKeys.GameSpeed, stored)).Open();
        table.Host.Step();

        Assert.Equal(scale, table.Host.Game.Clock.TimeScale);
        Assert.Single(table.Host.Log.Lines, l => l == line);
    }
}
