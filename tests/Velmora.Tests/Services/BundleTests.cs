/*
 * Tests the timed bundle of the main menu from the first countdown to the payout, together with
 * its reminder and the in-game notice. Each test writes a bundle time or other values into the
 * store, opens the menu, moves the platform clock by hand, steps the host so that the scripts see
 * the new time, and then reads texts, store, log, sounds and scheduled reminders. Two clocks are
 * involved: Now is the wall clock the bundle is due by, while Host.Advance runs frames for
 * blinking, counting and hiding, so a test that needs both has to move both. Expected times follow
 * from a wall clock that starts at 12:00:00 and a period of four hours.
 */
using Velmora.Rules;
using Velmora.Composition;
using Velmora.Engine.Drawing;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Services;
using Velmora.Ui;

namespace Velmora.Tests.Services;

public class BundleTests
{
    private const string Counter = "Canvas/BundleCounterText";
    private const string Button = "Canvas/BundleButton";
    /// <summary>
    /// The notice hangs under a root of its own, not under the scene's Canvas, so the same path
    /// works in every scene.
    /// </summary>
    private const string NoticePopUp = InGameNotice.RootName + "/NotifPopUp";

    /// <summary>
    /// xunit creates the class anew for each test case, so every case starts with its own game,
    /// store and clock.
    /// </summary>
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Setting it only changes what the clock reads; nothing reacts until the host runs a frame.
    /// </summary>
    private DateTime Now
    {
        get => _game.Platform.Clock.Now;
        set => _game.Platform.Clock.Now = value;
    }

    /// <summary>
    /// Looked up on each use, so after the menu is loaded again it gives the script of the scene
    /// now open.
    /// </summary>
    private BundleScript Bundle => _game.Host.Get<BundleScript>("ScriptHolder");

    /// <summary>
    /// Nothing is stored beforehand: the first bundle is due at 12:00:00 + 4 h = 16:00:00, and the
    /// wallet shows the starting 5000 chips and 3 diamonds. Click returns false because the button
    /// cannot be pressed yet.
    /// </summary>
    [Fact]
    public void The_first_run_stores_one_period_ahead_keeps_the_button_off_and_sets_the_reminder_for_it()
    {
        Menu();

        Assert.Equal("2026-12-23 16:00:00", _game.Host.Store.GetString(ServiceKeys.NextBundleTime));
        Assert.Contains("Next bundle opening at: 2026-12-23 16:00:00", _game.Host.Log.Lines);
        Assert.Equal("04:00:00", _game.Host.Text(Counter));
        Assert.False(_game.Host.Click(Button));
        Assert.Equal(TimeSpan.FromHours(4), Assert.Single(_game.Platform.Notifications.Scheduled).Delay);
        Assert.Equal(("5000", "3"), (_game.Host.Text("Canvas/Wallet/ChipText"), _game.Host.Text("Canvas/Wallet/DiamondText")));
    }

    /// <summary>
    /// The 400 ms are lost when the time is written as text to the second, so the delay is exactly
    /// 90 minutes. The menu opens twice to show that the second visit adds no reminder; with
    /// reminders off the list is empty and Assert.All has nothing to check.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_player_who_comes_back_is_reminded_of_the_stored_bundle_once_however_often_the_menu_opens(int reminders, int scheduled)
    {
        StoreBundleTime(Now.AddMinutes(90).AddMilliseconds(400));
        _game.Host.Store.SetInt(SettingKeys.Notifications, reminders);
        Menu();
        Menu();

        Assert.Equal(scheduled, _game.Platform.Notifications.Scheduled.Count);
        Assert.All(_game.Platform.Notifications.Scheduled, r => Assert.Equal((BundleReminder.Title, TimeSpan.FromMinutes(90)), (r.Title, r.Delay)));
    }

    /// <summary>
    /// The counter shows hours, minutes and seconds without the days: 25 h reads 01:00:00. After
    /// 1.5 s, 24:59:58.5 are left, which reads 00:59:58, with the fraction dropped.
    /// </summary>
    [Fact]
    public void A_remaining_day_and_an_hour_counts_down_from_one_hour()
    {
        StoreBundleTime(Now.AddHours(25));
        Menu();

        Assert.Equal("01:00:00", _game.Host.Text(Counter));
        Now = Now.AddSeconds(1.5);
        _game.Host.Step();
        Assert.Equal("00:59:58", _game.Host.Text(Counter));
    }

    [Fact]
    public void The_panel_turns_ready_in_the_frame_the_time_comes_with_the_notice_and_the_reminders_cancelled()
    {
        StoreBundleTime(Now.AddMinutes(10));
        Menu();
        // Puts in a reminder by hand, so that there is surely one to cancel when the bundle
        // becomes ready.
        _game.Platform.Notifications.Schedule(BundleReminder.Build(_game.Host.Game, TimeSpan.FromMinutes(10)));

        Now = Now.AddMinutes(10);
        _game.Host.Step();

        Assert.Equal(BundleScript.ReadyText, _game.Host.Text(Counter));
        Assert.True(Bundle.isActivated);
        Assert.True(_game.Host.Get(NoticePopUp).ActiveSelf);
        Assert.Empty(_game.Platform.Notifications.Scheduled);
        // Both lines come in the same frame; sorting them keeps the test from depending on which
        // is written first.
        Assert.Equal(new[] { "Bundle is ready to open.", "In game notification was displayed." }, _game.Host.Log.Lines.TakeLast(2).Order());
        Assert.Contains("notification", _game.Host.Audio.Played);
    }

    /// <summary>
    /// One period fades the text from full to about 0.2 and the next brings it back, so half a
    /// period later it is near the middle, (1 + 0.2) / 2 = 0.6. The ranges leave room for whole
    /// frames. Were the blink to follow the raised TimeScale, these points would not match.
    /// </summary>
    [Fact]
    public void A_ready_bundle_blinks_calmly_in_real_time_whatever_the_game_speed()
    {
        StoreBundleTime(Now.AddHours(-1));
        _game.Host.Game.Clock.TimeScale = GameSpeed.Factor(GameSpeed.VeryFast);
        Menu();
        var text = _game.Host.Get<Text>(Counter);
        var period = Bundle.blinkingPeriod;

        _game.Host.Advance(period);
        Assert.InRange(text.Color.A, 0.19f, 0.25f);
        _game.Host.Advance(period);
        Assert.InRange(text.Color.A, 0.95f, 1f);
        _game.Host.Advance(period / 2);
        Assert.InRange(text.Color.A, 0.5f, 0.7f);
    }

    [Fact]
    public void Opening_pays_stores_the_next_time_to_the_second_and_schedules_the_reminder()
    {
        StoreBundleTime(Now.AddHours(-1));
        Menu();
        // Lets the ready text blink for a while, so the later check that its alpha is 1 shows that
        // opening resets it.
        _game.Host.Advance(1);
        // The click comes at 12:00:00.750. The next time is cut to 16:00:00, so 3:59:59.25 are
        // left and the counter reads 03:59:59, while the reminder still gets the full four hours.
        Now = Now.AddMilliseconds(750);

        Assert.True(_game.Host.Click(Button));

        var store = _game.Host.Store;
        Assert.Equal("2026-12-23 16:00:00", store.GetString(ServiceKeys.NextBundleTime));
        Assert.Equal(new DateTime(2026, 12, 23, 16, 0, 0), Bundle.nextBundleTime);
        Assert.Equal("03:59:59", _game.Host.Text(Counter));
        Assert.Equal(1f, _game.Host.Get<Text>(Counter).Color.A);
        Assert.False(_game.Host.Get<Button>(Button).Interactable);

        var reminder = Assert.Single(_game.Platform.Notifications.Scheduled);
        Assert.Equal((BundleReminder.Title, BundleReminder.Title, TimeSpan.FromHours(4), Palette.Accent, "app_icon"),
            (reminder.Title, reminder.Ticker, reminder.Delay, reminder.SmallIconColor, reminder.LargeIcon));

        // The payout may be chips or a diamond, so the test works out from the store which one
        // came. The defaults 5000 and 3 are the starting amounts, for a currency that has not been
        // written yet.
        var paid = store.GetInt(CurrencyKeys.PlayerMoneyNow, 5000) - 5000;
        var diamonds = store.GetInt(CurrencyKeys.PlayerDiamond, 3) - 3;
        var description = _game.Host.Text("Canvas/BundleInfo/Description");
        if (diamonds == 1)
        {
            Assert.Equal((0, BundleScript.DiamondEarned), (paid, description));
            Assert.Contains("1 diamond earned from bundle.", _game.Host.Log.Lines);
        }
        else
        {
            Assert.Equal(BundleScript.ChipsEarned(paid), description);
            Assert.Contains($"{paid} chips earned from bundle.", _game.Host.Log.Lines);
            // The leaderboard is sent the new total, not the amount won.
            Assert.Contains(((long)5000 + paid, GPGSIds.leaderboard_richest_ones), _game.Platform.Games.Reports);
        }

        Assert.Equal("Next bundle opening at: 2026-12-23 16:00:00", _game.Host.Log.Lines[^1]);
        Assert.True(_game.Host.Get("Canvas/BundleInfo").ActiveSelf);
        Assert.True(_game.Host.Get<ParticleEffect>(Button).IsPlaying);
        Assert.Contains("reward", _game.Host.Audio.Played);

        // The wallet counts up to its new amount, so its texts are compared with the store only
        // after 3.5 seconds of frames.
        _game.Host.Advance(3.5);
        Assert.Equal(NumberText(store.GetInt(CurrencyKeys.PlayerMoneyNow)), _game.Host.Text("Canvas/Wallet/ChipText"));
        Assert.Equal(NumberText(store.GetInt(CurrencyKeys.PlayerDiamond, 3)), _game.Host.Text("Canvas/Wallet/DiamondText"));
    }

    /// <summary>
    /// A stored time equal to the present already counts as ready, so the click opens the bundle
    /// and a full period starts again.
    /// </summary>
    [Fact]
    public void With_reminders_off_opening_schedules_nothing()
    {
        _game.Host.Store.SetInt(SettingKeys.Notifications, 0);
        StoreBundleTime(Now);
        Menu();

        _game.Host.Click(Button);

        Assert.Empty(_game.Platform.Notifications.Scheduled);
        Assert.Equal("04:00:00", _game.Host.Text(Counter));
    }

    /// <summary>
    /// The chips start 10 below int.MaxValue, so a larger payout would overflow if simply added;
    /// the total must stop at 2147483647, in the store and in the wallet text. The diamonds start
    /// at the limit and must stay there.
    /// </summary>
    [Fact]
    public void Chips_count_up_to_the_saturated_total()
    {
        _game.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, int.MaxValue - 10);
        _game.Host.Store.SetInt(CurrencyKeys.PlayerDiamond, int.MaxValue);
        StoreBundleTime(Now);
        Menu();

        _game.Host.Click(Button);
        _game.Host.Advance(3.5);

        Assert.Equal(int.MaxValue, _game.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(int.MaxValue, _game.Host.Store.GetInt(CurrencyKeys.PlayerDiamond));
        Assert.Equal(NumberText(int.MaxValue), _game.Host.Text("Canvas/Wallet/ChipText"));
    }

    /// <summary>
    /// Holds in the settings scene as well as in the menu. The frames of the two seconds give a
    /// repeated warning the chance to show up, and the hidden pop-up proves that bad text is not
    /// taken for a bundle that is due.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Settings)]
    public void An_unreadable_stored_time_is_replaced_by_one_period_from_now_with_one_line(string scene)
    {
        _game.Host.Store.SetString(ServiceKeys.NextBundleTime, "next Tuesday");
        _game.Load(scene);
        _game.Host.Advance(2);

        Assert.Equal("2026-12-23 16:00:00", _game.Host.Store.GetString(ServiceKeys.NextBundleTime));
        Assert.Single(_game.Host.Log.Lines, l => l.Contains("next Tuesday"));
        Assert.Equal(
            "The stored bundle time \"next Tuesday\" could not be read; the next bundle opens at 2026-12-23 16:00:00.",
            _game.Host.Log.Lines.Single(l => l.Contains("next Tuesday")));
        Assert.False(_game.Host.Get(NoticePopUp).ActiveSelf);
    }

    [Fact]
    public void One_notice_serves_the_run_and_shows_once_per_bundle_time_in_whatever_scene_is_open()
    {
        StoreBundleTime(Now.AddMinutes(1));
        Menu();
        _game.Host.Game.LoadScene(SceneNames.Settings);
        _game.Host.Step(2);
        // After a change of scene there is still exactly one notice root: it was neither lost nor
        // added a second time.
        Assert.Single(_game.Host.Game.Roots, r => r.Name == InGameNotice.RootName);

        // With the bundle due in 60 s, the notice is still hidden at 59.4 s, with 0.6 s left, and
        // appears at 59.5 s, with 0.5 s left.
        Now = Now.AddMilliseconds(59400);
        _game.Host.Step();
        Assert.False(_game.Host.Get(NoticePopUp).ActiveSelf);
        Now = Now.AddMilliseconds(100);
        _game.Host.Step();
        Assert.True(_game.Host.Get(NoticePopUp).ActiveSelf);

        // Advance lets the pop-up run out and hide; Now is moved by the same 6 s separately. Going
        // back to the menu with the bundle still unopened must not show the notice again.
        _game.Host.Advance(6);
        Now = Now.AddSeconds(6);
        Assert.False(_game.Host.Get(NoticePopUp).ActiveSelf);
        _game.Host.Game.LoadScene(SceneNames.MainMenu);
        _game.Host.Step(2);
        Assert.Single(_game.Host.Log.Lines, l => l == "In game notification was displayed.");

        // Opening starts a new bundle time, and with it a new notice.
        _game.Host.Click(Button);
        // The bundle was opened 5.5 s after it was due, so the next time counts from the click,
        // not from the old due time, and four hours on it is ready again.
        Now = Now.AddHours(4);
        _game.Host.Step();
        Assert.Equal(2, _game.Host.Log.Lines.Count(l => l == "In game notification was displayed."));
    }

    /// <summary>
    /// Time and payout must reach the store together: if they were saved apart, a stop in between
    /// could pay without starting the wait, or start the wait without paying. Hence one commit per
    /// click with exactly two keys, the bundle time and one currency.
    /// </summary>
    [Fact]
    public void Each_opening_saves_the_next_time_with_the_chips_or_the_diamond_in_one_commit()
    {
        StoreBundleTime(Now.AddHours(-1));
        Menu();
        var store = (MemoryStore)_game.Host.Store;
        var paidInto = new HashSet<string>();
        // Until both payouts have come, one in ten being a diamond.
        for (var opening = 0; opening < 200 && paidInto.Count < 2; opening++)
        {
            var before = store.Commits.Count;
            Assert.True(_game.Host.Click(Button));

            var commit = Assert.Single(store.Commits.Skip(before));
            Assert.Equal(2, commit.Length);
            Assert.Contains(ServiceKeys.NextBundleTime, commit);
            paidInto.UnionWith(commit.Except([ServiceKeys.NextBundleTime]));
            // Moves to the next due time and runs a frame, so the button is on again for the next
            // pass.
            Now = Now.AddHours(4);
            _game.Host.Step();
        }

        Assert.Equal([CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerMoneyNow], paidInto.Order());
    }

    /// <summary>
    /// Writes the time through DateTimeText, to the second, so fractions in the given time are
    /// lost. Call it before Menu, as the script takes up the stored time from there.
    /// </summary>
    private void StoreBundleTime(DateTime time) => _game.Host.Store.SetString(ServiceKeys.NextBundleTime, DateTimeText.Write(time));

    /// <summary>
    /// Loads the menu and runs a frame, so its texts and button are set before a test looks at
    /// them.
    /// </summary>
    private void Menu()
    {
        _game.Load(SceneNames.MainMenu);
        _game.Host.Step();
    }

    /// <summary>
    /// Inside this class the plain name means this method, so the formatter of the same name has to
    /// be written with its namespace.
    /// </summary>
    private static string NumberText(int value) => Velmora.Rules.NumberText.Format(value);
}
