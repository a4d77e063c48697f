/*
 * Tests how the open campaign map turns elapsed time into chips waiting to be taken, and how
 * taking them moves them to the player's chips. Two clocks are driven separately: map.Now is the
 * time of day that income is reckoned from, while Host.Advance and Step run the frames in which
 * the checks happen. A test therefore moves Now first and then advances a few tenths of a second
 * so that a check sees it. State passes through the store: EarningInSpan holds the untaken chips,
 * LastIncomeSetTime the moment up to which income is paid, and PlayerMoneyNow the chips owned.
 */
using System.Globalization;
using Velmora.Engine.Drawing;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Ui;
using static Velmora.Tests.Campaign.MapFixture;

namespace Velmora.Tests.Campaign;

public class CampaignIncomeTests
{
    private const string Earned = " chips earned.\nClick to take them!";

    [Fact]
    public void With_the_map_open_a_chip_is_credited_once_36_seconds_of_Mels_income_have_gathered()
    {
        var map = new MapFixture().Open();
        var start = map.Store.GetString(CampaignKeys.LastIncomeSetTime);

        // At 100 chips an hour one chip takes 3600 / 100 = 36 seconds. After 35 there is no whole
        // chip, and the stored time must stay where it was, or the 35 seconds would be lost and
        // the next second could not complete the chip.
        map.Now += TimeSpan.FromSeconds(35);
        map.Host.Advance(0.5);
        Assert.Equal((0, start), (map.Store.GetInt(CampaignKeys.EarningInSpan), map.Store.GetString(CampaignKeys.LastIncomeSetTime)));
        Assert.Equal("0" + Earned, map.Host.Text(IncomeText));
        Assert.False(map.Host.Get<Button>(TakeItButton).Interactable);

        map.Now += TimeSpan.FromSeconds(1);
        map.Host.Advance(0.2);
        Assert.Equal(1, map.Store.GetInt(CampaignKeys.EarningInSpan));
        Assert.Equal(DateTimeText.Write(map.Now), map.Store.GetString(CampaignKeys.LastIncomeSetTime));
        Assert.Equal("1 chip earned.\nClick to take it!", map.Host.Text(IncomeText));
        Assert.True(map.Host.Get<Button>(TakeItButton).Interactable);
    }

    [Fact]
    public void Ten_hours_away_are_credited_in_one_step_at_the_first_check()
    {
        var map = new MapFixture().WithRecord("Mel", c => c.basicIncome = c.income = 250);
        map.Store.SetString(CampaignKeys.LastIncomeSetTime, DateTimeText.Write(map.Now - TimeSpan.FromHours(10)));
        map.Open();

        // The first check falls between 0.25 and 0.35 seconds of frames after opening, so nothing
        // is credited yet; the next advance then brings all ten hours at once, 10 x 250 = 2500.
        map.Host.Advance(0.25);
        Assert.Equal(0, map.Store.GetInt(CampaignKeys.EarningInSpan));

        map.Host.Advance(0.1);
        Assert.Equal(2500, map.Store.GetInt(CampaignKeys.EarningInSpan));
        Assert.Equal("2500" + Earned, map.Host.Text(IncomeText));
        map.Host.Advance(0.1);
        Assert.Equal(Palette.ButtonStrong, map.Host.Get<Button>(TakeItButton).Color);

        map.Host.Click(TakeItButton);
        map.Host.Advance(0.2);

        // Collected, the button goes back to how a first open shows it with nothing to take.
        Assert.Equal((false, Palette.Button), (map.Host.Get<Button>(TakeItButton).Interactable, map.Host.Get<Button>(TakeItButton).Color));
    }

    [Fact]
    public void Credits_every_tenth_of_a_second_pay_for_the_time_that_passed_and_no_more()
    {
        // 90000 chips an hour are 25 a second: two and a half at every check, of which the half is
        // dropped. The stored time is kept to the second; counting from it again at each check
        // would pay for most seconds many times over.
        var map = new MapFixture().WithRecord("Mel", c => c.basicIncome = c.income = 90000);
        // Half a second past the full second, the clock differs from the stored time, whose text
        // has no fractions. That gap is what repeated counting from the stored time would pay for
        // again and again.
        map.Now += TimeSpan.FromSeconds(0.5);
        map.Open();

        for (var frame = 0; frame < 600; frame++)
        {
            map.Now += TimeSpan.FromSeconds(TestHost.FrameTime);
            map.Host.Step();
        }

        // The bounds fit ten seconds of frames: 250 is the full 25 chips a second, and 190 lies
        // just under the 200 that two whole chips at each of 100 checks give.
        Assert.InRange(map.Store.GetInt(CampaignKeys.EarningInSpan), 190, 250);
    }

    [Fact]
    public void A_clock_set_back_credits_nothing_and_keeps_the_stored_time_so_a_day_ahead_is_paid_once()
    {
        var map = new MapFixture().WithRecord("Mel", c => c.basicIncome = c.income = 1000);
        var start = map.Now;
        map.Open();
        map.Host.Advance(0.5);
        var dayAhead = start + TimeSpan.FromDays(1);

        // Ahead a day, back, ahead again, and back and ahead once more: the day is paid once.
        for (var toggle = 0; toggle < 2; toggle++)
        {
            map.Now = dayAhead;
            map.Host.Advance(0.2);
            Assert.Equal(24000, map.Store.GetInt(CampaignKeys.EarningInSpan));
            // Setting the clock back must not pull the stored time back with it. It stays a day
            // ahead, so the next jump forward finds no time elapsed and the total stays at 24 x
            // 1000 = 24000.
            map.Now = start;
            map.Host.Advance(1);
            Assert.Equal(24000, map.Store.GetInt(CampaignKeys.EarningInSpan));
            Assert.Equal(DateTimeText.Write(dayAhead), map.Store.GetString(CampaignKeys.LastIncomeSetTime));
        }

        // Each of the two set-backs is followed by a full second of checks but logs one line, not
        // one per check.
        Assert.Equal(2, map.Host.Log.Lines.Count(line => line.Contains("lies ahead of the clock", StringComparison.Ordinal)));
        // Only the hour beyond the stored time is new, which adds 1000 to the 24000.
        map.Now = dayAhead + TimeSpan.FromHours(1);
        map.Host.Advance(0.2);
        Assert.Equal(25000, map.Store.GetInt(CampaignKeys.EarningInSpan));
    }

    [Fact]
    public void An_owned_casino_earns_the_income_its_upgrades_make_whatever_its_record_stores()
    {
        // Port Marlowe's base income is 100 chips an hour; its tables at level 2 make it 118.
        var map = new MapFixture().WithRecord("Mel", c => (c.tableCount, c.income) = (2, int.MaxValue));
        map.Open();
        map.Host.Advance(0.5);

        map.Now += TimeSpan.FromHours(1);
        map.Host.Advance(3);

        Assert.Equal(118, map.Store.GetInt(CampaignKeys.EarningInSpan));
        // The mismatch is logged once, although the record is earning through more than three
        // seconds of checks.
        Assert.Equal(
            "The casino \"Mel\" stores an income of 2147483647 chips an hour; its upgrades make 118, which it earns.",
            Assert.Single(map.Host.Log.Lines, line => line.Contains("stores an income", StringComparison.Ordinal)));
    }

    [Fact]
    public void Chips_and_earnings_stored_below_zero_are_read_as_zero_with_one_log_line_each()
    {
        var map = new MapFixture().WithChips(-5);
        map.Store.SetInt(CampaignKeys.EarningInSpan, -500);
        map.Open();
        map.Host.Advance(1);

        Assert.Equal(("0", "0" + Earned), (map.Host.Text(ChipText), map.Host.Text(IncomeText)));
        Assert.False(map.Host.Get<Button>(TakeItButton).Interactable);
        // The zeros are also written back to the store, not merely shown.
        Assert.Equal((0, 0), (map.Store.GetInt(CurrencyKeys.PlayerMoneyNow), map.Store.GetInt(CampaignKeys.EarningInSpan)));
        // Sorting the lines keeps the test from depending on which of the two values is read
        // first.
        Assert.Equal(
            ["The stored earningInSpan -500 is out of range; 0 is used instead.", "The stored playerMoneyNow -5 is out of range; 0 is used instead."],
            map.Host.Log.Lines.Where(line => line.Contains("out of range", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void Earnings_and_collected_chips_stop_at_the_largest_int()
    {
        // 400 days are 9600 hours, so the income due is about 2 x 10^13 chips, far beyond an int.
        // Earnings start 10 short of the limit and chips 5 short, so both additions must stop at
        // int.MaxValue rather than wrap to a negative number.
        var map = new MapFixture().WithChips(int.MaxValue - 5).WithRecord("Mel", c => c.basicIncome = c.income = int.MaxValue);
        map.Store.SetInt(CampaignKeys.EarningInSpan, int.MaxValue - 10);
        map.Store.SetString(CampaignKeys.LastIncomeSetTime, DateTimeText.Write(map.Now - TimeSpan.FromDays(400)));
        map.Open();
        map.Host.Advance(0.4);
        Assert.Equal(int.MaxValue, map.Store.GetInt(CampaignKeys.EarningInSpan));

        map.Host.Click(TakeItButton);

        // What does not fit is dropped: the earnings go to zero even though only 5 more chips
        // could be added.
        Assert.Equal(int.MaxValue, map.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(0, map.Store.GetInt(CampaignKeys.EarningInSpan));
    }

    [Fact]
    public void Collecting_counts_the_chips_up_and_the_earnings_down_and_recolours_what_became_affordable()
    {
        var map = new MapFixture().WithChips(1000);
        map.Store.SetInt(CampaignKeys.EarningInSpan, 3000);
        // The player is signed in so that the new total reaches the leaderboard double and can be
        // checked below.
        map.Game.Platform.Games.IsSignedIn = true;
        map.Open();
        var copperhall = map.Region("Cop");
        Assert.Equal(copperhall.passiveColor, copperhall.Land.Color);
        Assert.True(map.Host.Get<Button>(TakeItButton).Interactable);

        map.Host.Click(TakeItButton);

        // The store has the final amounts as soon as the button is clicked, and 1000 + 3000 = 4000
        // is enough to recolour Copperhall at once.
        Assert.Equal((4000, 0), (map.Store.GetInt(CurrencyKeys.PlayerMoneyNow), map.Store.GetInt(CampaignKeys.EarningInSpan)));
        Assert.Equal(copperhall.activeColor, copperhall.Land.Color);
        Assert.Contains("3000 chips collected.", map.Host.Log.Lines);
        Assert.Equal("reward", map.Host.Audio.Played.Last());
        Assert.True(map.Host.Get<ParticleEffect>(TakeItButton).IsPlaying);
        // One report is made, with the new total of 4000 rather than the 3000 collected.
        Assert.Equal((4000L, GPGSIds.leaderboard_richest_ones), map.Game.Platform.Games.Reports.Single());

        // Only the texts are counted over time, for about three seconds. Halfway, the chips read
        // near 2500 on the way from 1000 to 4000, and the earnings near 1500 on the way to 0.
        map.Host.Advance(1.5);
        Assert.InRange(int.Parse(map.Host.Text(ChipText), CultureInfo.InvariantCulture), 2000, 3000);
        Assert.InRange(int.Parse(map.Host.Text(IncomeText).Split(' ')[0], CultureInfo.InvariantCulture), 1000, 2000);

        map.Host.Advance(1.6);
        Assert.Equal(("4000", "0" + Earned), (map.Host.Text(ChipText), map.Host.Text(IncomeText)));
        Assert.False(map.Host.Get<Button>(TakeItButton).Interactable);
    }

    [Fact]
    public void Earnings_blink_the_income_line_until_they_are_taken()
    {
        var map = new MapFixture();
        map.Store.SetInt(CampaignKeys.EarningInSpan, 10);
        map.Open();
        var text = map.Host.Get<Text>(IncomeText);

        map.Host.Advance(map.Scene.blinkingPeriod);
        // One blinking period takes the text down to an alpha of 0.2 and a second one brings it
        // back to 1. The tolerance is there because frames need not land exactly on the end of a
        // period.
        Assert.Equal(0.2f, text.Color.A, 0.05f);
        map.Host.Advance(map.Scene.blinkingPeriod);
        Assert.Equal(1f, text.Color.A, 0.05f);

        map.Host.Click(TakeItButton);
        map.Host.Advance(0.5);
        // No tolerance here: taking the chips must stop the blink and leave the text fully opaque,
        // not at whatever alpha it had reached.
        Assert.Equal(1f, text.Color.A);
    }

    [Fact]
    public void Enter_takes_the_earnings_and_does_nothing_while_there_are_none()
    {
        var map = new MapFixture().Open();
        map.Host.Advance(0.4);

        map.Host.Press(Key.Enter);
        Assert.DoesNotContain(map.Host.Log.Lines, line => line.EndsWith(" chips collected.", StringComparison.Ordinal));

        // The earnings are put into the store while the map is open, so a check has to run before
        // Enter can find them.
        map.Store.SetInt(CampaignKeys.EarningInSpan, 70);
        map.Host.Advance(0.2);
        map.Host.Press(Key.Enter);
        Assert.Equal(CurrencyKeys.PlayerMoneyNowDefault + 70, map.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Contains("70 chips collected.", map.Host.Log.Lines);
    }
}
