/*
 * Drives the local reminders and the local device on a test host with no scene loaded, and judges
 * them mainly by the lines they log. Most tests name a program that does not exist, so the attempt
 * to start it fails and the failure line shows that the attempt was made. Time for the reminders
 * comes from a field that the tests move by hand, after which the host must be stepped for a
 * reminder to be noticed.
 */
using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Platform;
using Velmora.Platform.Local;
using Velmora.Services;

namespace Velmora.Tests.Platform;

public sealed class LocalNotificationsAndDeviceTests
{
    private const string MissingProgram = "velmora-test-no-such-program";

    private readonly TestHost _host = new();
    /// <summary>
    /// Handed to LocalNotifications as a lambda, so a later change to this field is seen at its
    /// next reading of the time.
    /// </summary>
    private DateTime _now = new(2026, 12, 23, 20, 0, 0);

    [Fact]
    public void A_due_reminder_falls_back_to_one_log_line_when_the_notifier_is_missing()
    {
        var reminders = new LocalNotifications(_host.Game, () => _now, MissingProgram);
        reminders.Schedule(Reminder(TimeSpan.FromHours(1)));
        // At 59 of the 60 minutes nothing may be logged; the added minute below lands exactly on
        // the due time, which already counts as due.
        _now += TimeSpan.FromMinutes(59);
        _host.Step(3);
        Assert.Empty(_host.Log.Lines);

        _now += TimeSpan.FromMinutes(1);
        // Three frames rather than one, so that a reminder shown again on each frame would log
        // more than the single line expected.
        _host.Step(3);

        var line = Assert.Single(_host.Log.Lines);
        Assert.StartsWith($"Reminder: Your bundle is ready to open! {BundleReminder.Message} ({MissingProgram} could not show it: ", line);
    }

    [Theory]
    [InlineData(true, "--hint=string:sound-name:message-new-instant")]
    [InlineData(false, "--hint=boolean:suppress-sound:true")]
    public void The_notifier_shows_the_game_s_icon_and_plays_the_message_sound_only_when_the_reminder_asks(bool sound, string hint)
    {
        var request = Reminder(TimeSpan.FromHours(1)) with { Sound = sound };

        Assert.Equal(["--app-name=Velmora", "--icon=velmora", hint, BundleReminder.Title, BundleReminder.Message], LocalNotifications.Arguments(request, "velmora"));
        // Without an icon the option is left out altogether, not passed with an empty value.
        Assert.DoesNotContain(LocalNotifications.Arguments(request, null), a => a.StartsWith("--icon", StringComparison.Ordinal));
    }

    [Fact]
    public void Cancelling_drops_every_pending_reminder()
    {
        var reminders = new LocalNotifications(_host.Game, () => _now, MissingProgram);
        reminders.Schedule(Reminder(TimeSpan.FromMinutes(5)));
        reminders.Schedule(Reminder(TimeSpan.FromHours(2)));
        _host.Step();

        reminders.CancelAll();
        // Three hours is past both delays, 5 minutes and 2 hours, so either reminder left pending
        // would have logged a line by now.
        _now += TimeSpan.FromHours(3);
        _host.Step(3);

        Assert.Empty(_host.Log.Lines);
        Assert.Null(_host.Find("Reminders"));
    }

    /// <summary>
    /// The last row has no scheme at all and is refused just like the wrong ones.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://velmora.games/download")]
    [InlineData("velmora.games/download")]
    public void Only_web_links_are_opened(string url)
    {
        new LocalDevice(_host.Game, MissingProgram).OpenLink(url);

        Assert.Equal(new[] { "Only web links are opened; refused " + url }, _host.Log.Lines);
    }

    [Fact]
    public void A_web_link_goes_to_the_opener()
    {
        new LocalDevice(_host.Game, MissingProgram).OpenLink("https://velmora.games/download");

        var line = Assert.Single(_host.Log.Lines);
        Assert.StartsWith($"The link https://velmora.games/download could not be opened with {MissingProgram}: ", line);
    }

    [Fact]
    public void Quitting_saves_the_store_and_asks_the_game_to_close()
    {
        _host.Store.SetInt("playerMoneyNow", 1234);

        new LocalDevice(_host.Game).Quit();

        Assert.True(_host.Game.QuitRequested);
        // Read back through a reopened store, so the value must have been saved and not merely
        // set.
        Assert.Equal(1234, ((MemoryStore)_host.Store).Reopen().GetInt("playerMoneyNow", 0));
    }

    private ReminderRequest Reminder(TimeSpan delay) => BundleReminder.Build(_host.Game, delay);
}
