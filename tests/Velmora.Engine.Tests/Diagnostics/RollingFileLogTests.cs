/*
 * Checks the line format, sharing and failure behaviour of the rolling log on real files. xUnit
 * makes a new instance for each test, so each starts with its own temp folder, which Dispose
 * deletes. InCulture runs a write under another culture and puts the old one back.
 */
using System.Globalization;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Tests.Storage;

namespace Velmora.Engine.Tests.Diagnostics;

public sealed class RollingFileLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("fi-FI")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void ALineIsStampedWithTheSameCalendarAndSeparatorsInEveryLocale(string locale)
    {
        var path = _folder.File("velmora.log");
        using (var log = new RollingFileLog(_folder.Path))
        {
            InCulture(locale, () => log.Write("Store saved"));
        }

        var line = File.ReadAllText(path).TrimEnd('\n');
        // The stamp takes 23 characters: 10 for the date, a space, 12 for the time. A year from
        // the Thai Buddhist calendar, 543 ahead, would still parse here but fail the range check
        // against the file's write time.
        var stamp = DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        Assert.Equal(" Store saved", line[23..]);
        var written = File.GetLastWriteTime(path);
        Assert.InRange(stamp, written.AddMinutes(-1), written.AddMinutes(1));
    }

    [Fact]
    public void TwoWritersOnOneLogAppendTheirLinesWithoutOverwritingEachOther()
    {
        using (var first = new RollingFileLog(_folder.Path))
        using (var second = new RollingFileLog(_folder.Path))
        {
            first.Write("first one");
            second.Write("second one");
            first.Write("first two");
            second.Write("second two");
        }

        // Cuts the 23 characters of the stamp and the space after it.
        var lines = File.ReadAllLines(_folder.File("velmora.log")).Select(line => line[24..]);
        Assert.Equal(["first one", "second one", "first two", "second two"], lines);
    }

    [Fact]
    public void A_log_on_a_full_disk_loses_its_lines_and_the_game_goes_on_and_closes_it_without_a_failure()
    {
        // /dev/full takes nothing: every write fails as on a disk with no room left.
        var file = new RollingFileLog("/dev", "full");
        var log = new Log();
        log.Attach(file);

        // The file itself throws, while the same write through Log must not, and neither must
        // closing the file after failed writes.
        Assert.Throws<IOException>(() => file.Write("Store save failed"));
        log.Write("Store save failed");
        file.Dispose();
    }

    /// <summary>Runs <paramref name="action"/> as a player whose desktop is set to <paramref name="locale"/>.</summary>
    internal static void InCulture(string locale, Action action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            action();
        }
        finally
        {
            // Restored even when the action throws, so the culture does not leak into later code
            // on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
