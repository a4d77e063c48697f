/*
 * Tries both ways LinkFreeFile opens a file on real links and files in a temp folder. The rows of
 * Opens pair a way of opening with whether the link's target exists, and the Open helper turns the
 * row's word into the call. Separate tests cover letting go of the lock, and the content and mode
 * of files opened for appending.
 */
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests.Storage;

/// <summary>
/// The log and the folder's lock never open through a link planted at their path, whether the link
/// points at a file (which keeps what it held) or at nothing (which is not made); and the lock is
/// held against a second holder.
/// </summary>
public sealed class LinkFreeFileTests : IDisposable
{
    private const string Held = "the target's own text\n";

    private readonly TempFolder _folder = new();

    public static TheoryData<string, bool> Opens => new()
    {
        { "append", true },
        { "append", false },
        { "lock", true },
        { "lock", false },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Opens))]
    public void A_planted_link_is_refused_and_its_target_left_as_it_was(string open, bool targetExists)
    {
        var target = _folder.File("target.txt");
        if (targetExists)
        {
            File.WriteAllText(target, Held);
        }

        var path = _folder.File("own.file");
        // A symbolic link may point at nothing, so this works without the target too; an open that
        // followed the link could then create the target.
        File.CreateSymbolicLink(path, target);

        // Dispose runs only if the open succeeds, so a failing test leaves no open handle behind.
        Assert.ThrowsAny<IOException>(() => Open(open, path).Dispose());

        Assert.Equal(targetExists, File.Exists(target));
        if (targetExists)
        {
            Assert.Equal(Held, File.ReadAllText(target));
        }
    }

    [Fact]
    public void A_held_lock_is_refused_to_a_second_holder_until_it_is_let_go()
    {
        var path = _folder.File("own.lock");
        using (LinkFreeFile.OpenLocked(path))
        {
            // Both opens come from one process, so the lock must hold between handles and not just
            // between programs.
            Assert.ThrowsAny<IOException>(() => LinkFreeFile.OpenLocked(path).Dispose());
        }

        LinkFreeFile.OpenLocked(path).Dispose();
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_file_made_is_the_players_alone_and_appends_at_its_end()
    {
        var path = _folder.File("own.log");
        File.WriteAllText(path, "first\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        using (var file = LinkFreeFile.OpenForAppending(path))
        {
            file.Write("second\n"u8);
        }

        Assert.Equal("first\nsecond\n", File.ReadAllText(path));
        var fresh = _folder.File("fresh.log");
        LinkFreeFile.OpenForAppending(fresh).Dispose();
        // A newly made file may be read and written by its owner, with no rights for group or
        // others.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(fresh));
    }

    private static FileStream Open(string open, string path) =>
        open == "append" ? LinkFreeFile.OpenForAppending(path) : LinkFreeFile.OpenLocked(path);
}
