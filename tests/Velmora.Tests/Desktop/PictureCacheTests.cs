/*
 * Checks the on-disk picture cache: writing and reading back, misses, damaged files, removal of
 * old versions and a folder that cannot be created. A cache is opened for a root folder and a
 * version, and its files live in a subfolder named "pictures-" plus that version. Tests open
 * caches through the Open helper and damage or age the files directly on disk. The captured log
 * shows whether the cache reported anything, and Dispose deletes the root after each test.
 */
using Velmora.Desktop.Sprites;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Desktop;

public sealed class PictureCacheTests : IDisposable
{
    private static readonly Sprite Chip = new("chip/0", 3, 2);
    /// <summary>
    /// Six pixels for the 3x2 sprite, with clear and half-transparent ones among them, so a change
    /// to colour or alpha on the way to disk would show.
    /// </summary>
    private static readonly uint[] Pixels = [0xFF0000FF, 0x80402010, 0, 0xFFFFFFFF, 0x01010101, 0xFF00FF00];
    private readonly string _root = Directory.CreateTempSubdirectory("velmora-cache-").FullName;
    private readonly CapturedLog _log = new();

    [Fact]
    public void A_stored_picture_reads_back_whole_and_leaves_no_temporary_file()
    {
        var cache = Open("v1");
        cache.Write(Chip, Pixels);

        var read = new uint[Pixels.Length];
        Assert.True(cache.Contains(Chip));
        Assert.True(cache.TryRead(Chip, read));
        Assert.Equal(Pixels, read);
        // The search covers subfolders because the files lie one level down, in the folder of
        // their version.
        Assert.Single(Directory.GetFiles(_root, "*.pic", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(_root, "*.tmp", SearchOption.AllDirectories));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Another_version_or_another_size_of_the_sprite_finds_nothing()
    {
        Open("v1").Write(Chip, Pixels);

        Assert.False(Open("v2").TryRead(Chip, new uint[Pixels.Length]));
        // 2x3 has the same six pixels as 3x2, so the sizes themselves must be compared and not
        // just the pixel count.
        Assert.False(Open("v1").TryRead(new Sprite("chip/0", 2, 3), new uint[Pixels.Length]));
        Assert.False(Open("v1").TryRead(new Sprite("chip/1", 3, 2), new uint[Pixels.Length]));
    }

    public static TheoryData<string> Damages => ["cut short", "one byte more", "a pixel changed", "a header changed", "empty"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_counts_as_absent_and_is_replaced_by_the_next_write(string damage)
    {
        var cache = Open("v1");
        cache.Write(Chip, Pixels);
        // Single also proves that one write made exactly one picture file.
        var file = Directory.GetFiles(_root, "*.pic", SearchOption.AllDirectories).Single();
        var bytes = File.ReadAllBytes(file);
        // The damages cover both a wrong length and a right length with wrong content, so checking
        // the length alone would not be enough.
        File.WriteAllBytes(file, damage switch
        {
            "cut short" => bytes[..^1],
            "one byte more" => [.. bytes, 0],
            "a pixel changed" => Flip(bytes, bytes.Length - 5),
            "a header changed" => Flip(bytes, 4),
            _ => [],
        });

        var read = new uint[Pixels.Length];
        Assert.False(cache.TryRead(Chip, read));

        // The same cache object must recover: a failed read may not stop the next write from
        // replacing the file.
        cache.Write(Chip, Pixels);
        Assert.True(cache.TryRead(Chip, read));
        Assert.Equal(Pixels, read);
    }

    [Fact]
    public void Opening_removes_other_versions_only_once_they_have_gone_unused_for_a_day()
    {
        Open("old").Write(Chip, Pixels);
        Open("recent").Write(Chip, Pixels);
        var marker = Path.Combine(_root, "pictures-recent", "last-used");
        // Ages the old version to two days before the recent one's marker, past the one-day limit.
        // The recent version was just used and has to survive.
        File.SetLastWriteTimeUtc(Path.Combine(_root, "pictures-old", "last-used"), File.GetLastWriteTimeUtc(marker).AddDays(-2));

        // Opening is what does the cleaning, so the returned cache is not needed.
        Open("new");

        // The order in which directories are listed is not guaranteed, so the names are sorted
        // before comparing.
        Assert.Equal(["pictures-new", "pictures-recent"], Directory.GetDirectories(_root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_means_no_cache_and_one_log_line()
    {
        // A file already stands where the folder would go, so creating it fails on any platform
        // and for any user.
        var blocked = Path.Combine(_root, "file");
        File.WriteAllText(blocked, "not a folder");

        Assert.Null(PictureCache.Open(blocked, "v1", Log()));
        Assert.Single(_log.Lines);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private PictureCache Open(string version) => PictureCache.Open(_root, version, Log())!;

    /// <summary>
    /// A new log for each cache, all writing to the one captured list that the tests inspect.
    /// </summary>
    private Log Log()
    {
        var log = new Log();
        log.Attach(_log);
        return log;
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a value other than zero is certain to change the byte, whatever it held.
        copy[at] ^= 0x5A;
        return copy;
    }
}
