/*
 * Starts a count on a table's money counter, then moves the test host forward by frames and looks
 * at what the read-out and the player's panel show. Counter opens the table and sets 10 steps of
 * 0.05 seconds, so a count lasts about half a second. Watch then steps through 1.2 seconds, enough
 * for the count to end, and returns the texts and panel colours it saw.
 */
using System.Numerics;
using Velmora.Services;
using Velmora.Table.Presentation;

namespace Velmora.Tests.Table;

/// <summary>The money read-outs count from the old amount to the new one, the player's panel growing and blinking.</summary>
public class MoneyCounterTests
{
    [Fact]
    public void A_loss_counts_down_step_by_step_to_the_exact_amount_in_the_loss_colour()
    {
        var (table, counter) = Counter();
        IMoneyCounter money = counter;

        money.PlayerAnim(1000, 900);
        var (shown, colours) = Watch(table, counter.playerMoneyText, counter, 1.2);

        // A loss of 100 over 10 steps is 10 a step. The list opens with 990, not 1000, because the
        // first step is already shown when PlayerAnim returns.
        Assert.Equal(["990", "980", "970", "960", "950", "940", "930", "920", "910", "900"], shown);
        Assert.Contains(counter.lossColor, colours);
        Assert.Equal("lost", table.Host.Audio.Played[^1]);
        Assert.Equal(0, counter.playerCounter);
    }

    [Fact]
    public void Equal_amounts_play_no_sound_and_the_panel_grows_where_it_stands_inside_the_window_and_comes_back_to_rest()
    {
        var (table, counter) = Counter();
        // Counted beforehand, as sounds may have played while the table opened.
        var sounds = table.Host.Audio.Played.Count;
        var rest = counter.playerScreen.CanvasRect;

        counter.PlayerAnim(1000, 1000);
        table.Host.Advance(0.3);
        Assert.Equal(1.5f, counter.playerScreen.Transform.LocalScale.X, 3);
        // The left edge and the vertical centre stay put, so the panel grows to the right and
        // equally up and down.
        Assert.Equal((rest.X, rest.Center.Y), (counter.playerScreen.CanvasRect.X, counter.playerScreen.CanvasRect.Center.Y));
        table.Host.Advance(1.5);
        Assert.Equal(rest, counter.playerScreen.CanvasRect);

        Assert.Equal(sounds, table.Host.Audio.Played.Count);
        Assert.Equal(Vector2.One, counter.playerScreen.Transform.LocalScale);
        Assert.Equal(counter.initialColor, counter.playerScreen.Color);
        // A call still pending here could change the panel after the test had found it at rest.
        Assert.False(counter.IsInvoking("Normalize"));
    }

    [Fact]
    public void Large_amounts_count_in_plain_digits()
    {
        var (table, counter) = Counter();

        counter.PlayerAnim(12000000, 12000600);
        var (shown, colours) = Watch(table, counter.playerMoneyText, counter, 1.2);

        // 600 over 10 steps is 60 a step, and the text has no separators or exponent.
        Assert.Equal("12000060", shown[0]);
        Assert.Equal("12000600", shown[^1]);
        Assert.Contains(counter.winColor, colours);
    }

    [Fact]
    public void A_casino_change_smaller_than_the_steps_stands_still_then_jumps()
    {
        var (table, counter) = Counter();
        // Fixes the text at the old amount, so the first sample is 1000 even if the call leaves
        // the text alone.
        counter.casinoMoneyText.Value = "1000";

        counter.CasinoAnim(1000, 1005);
        var (shown, _) = Watch(table, counter.casinoMoneyText, counter, 1.2);

        // A change of 5 over 10 steps is under one chip a step, so no amount in between is shown
        // and the end sets the exact total.
        Assert.Equal(["1000", "1005"], shown);
    }

    private static (TableFixture Table, ScoreAnimScript Counter) Counter()
    {
        var table = TableFixture.Quick().Open();
        table.Host.Step();
        var counter = table.Host.Get<ScoreAnimScript>(ScoreAnimScript.ObjectName);
        counter.stepCount = 10;
        counter.stepPeriod = 0.05f;
        return (table, counter);
    }

    /// <summary>Every new text of a read-out and every colour of the panel, frame by frame.</summary>
    private static (List<string> Shown, HashSet<Engine.Drawing.Color> Colours) Watch(TableFixture table, Engine.UI.Text text, ScoreAnimScript counter, double seconds)
    {
        // Sampled before any frame runs, so it holds what the animation call itself left in the
        // text.
        var shown = new List<string> { text.Value };
        var colours = new HashSet<Engine.Drawing.Color>();
        var frames = (int)(seconds / Engine.Hosting.TestHost.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            table.Host.Step();
            // Taken on each frame, not just when the text changes, so that a short blink is
            // caught.
            colours.Add(counter.playerScreen.Color);
            // Compared with the last entry only: a standing text is listed once, but an amount
            // that came back later would be listed again.
            if (text.Value != shown[^1])
            {
                shown.Add(text.Value);
            }
        }

        return (shown, colours);
    }
}
