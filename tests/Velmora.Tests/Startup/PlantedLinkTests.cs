/*
 * Plants a symbolic link under a name the game is about to use, lets the game do its write, then
 * reads the link's target back. The constructor writes the target before each test, and its text
 * is what the first three tests compare at the end, since a write through the link would change
 * it. The write probe and the desktop entry are called inside the test process, while the log, the
 * lock and the open folder are checked by running the real program and reading its error output.
 */
using Velmora.App.Install;
using Velmora.App.Startup;

namespace Velmora.Tests.Startup;

/// <summary>
/// A link planted where the game writes a file of its own (the data folder's write probe, the log, the
/// folder's lock, the desktop entry's part file) is never followed: its target keeps what it held. A data
/// folder other users may write in is named at start.
/// </summary>
public sealed class PlantedLinkTests : IDisposable
{
    private const string Held = "the target's own text\n";

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-links-").FullName;

    private string Target => Path.Combine(_folder, "target.txt");

    public PlantedLinkTests() => File.WriteAllText(Target, Held);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_write_probe_makes_a_file_of_its_own_beside_a_planted_link()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        // PrepareFolder runs in this same process, so the id in the link's name is the one it sees
        // too.
        File.CreateSymbolicLink(Path.Combine(data, $".velmora-write-test-{Environment.ProcessId}"), Target);

        PrivateFiles.PrepareFolder(data);

        Assert.Equal(Held, File.ReadAllText(Target));
    }

    [Theory]
    [InlineData("velmora.log")]
    [InlineData("velmora.lock")]
    public void A_log_or_lock_that_is_a_link_is_refused_in_one_line(string name)
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        File.CreateSymbolicLink(Path.Combine(data, name), Target);

        var (exit, _, error) = VelmoraProcess.Run(display: false, "--data-dir", data);

        Assert.Equal(1, exit);
        // Trimming drops the final newline, which would otherwise split off an empty second line.
        // Assert.Single then fails on extra lines and hands the one line on to be searched.
        Assert.Contains($"{name} is a link", Assert.Single(error.TrimEnd().Split('\n')));
        Assert.Equal(Held, File.ReadAllText(Target));
    }

    [Fact]
    public void Install_desktop_writes_its_entry_beside_a_planted_part_file_link()
    {
        var files = new DesktopFiles(_folder);
        // Neither the link below nor its name brings its parent folder into being, so the folder
        // has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(files.EntryPath)!);
        File.CreateSymbolicLink(files.EntryPath + ".part", Target);

        files.Install(["/opt/velmora/velmora"]);

        Assert.Equal(Held, File.ReadAllText(Target));
        // The whole entry is there, so the occupied part name did not stop the install.
        Assert.Equal(DesktopEntry.Text(["/opt/velmora/velmora"]), File.ReadAllText(files.EntryPath));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_data_folder_other_users_may_write_in_is_kept_and_named_at_start()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        // C# has no octal literals: 777 in base 8 is 511, read, write and execute for owner, group
        // and others.
        var open = (UnixFileMode)Convert.ToInt32("777", 8);
        // Set after creation, because the process's umask can take bits away from a mode given
        // while creating.
        File.SetUnixFileMode(data, open);

        var (_, _, error) = VelmoraProcess.Run(display: false, "--data-dir", data);

        Assert.Contains($"The data folder {data} can be written by other users", error);
        Assert.Contains("can be written by other users", File.ReadAllText(Path.Combine(data, "velmora.log")));
        // The mode is still 777: the game warns but does not tighten a folder that was already
        // there.
        Assert.Equal(open, File.GetUnixFileMode(data));
    }
}
