/*
 * Runs the install and uninstall commands against a temporary folder that stands in for the user's
 * data folder, and checks files, exit codes and printed lines. The commands get their paths from
 * DesktopFiles, the program to start as a list, and two writers for normal and error output. Exit
 * code 0 means done, including an uninstall with nothing to remove, and 1 means the install
 * failed.
 */
using System.Buffers.Binary;
using Velmora.App.Commands;
using Velmora.App.Install;

namespace Velmora.Tests.Install;

/// <summary>install-desktop and uninstall-desktop on a data folder of their own.</summary>
public sealed class DesktopFilesTests : IDisposable
{
    private static readonly string[] Command = ["/opt/velmora/velmora"];
    private readonly string _home = Directory.CreateTempSubdirectory("velmora-xdg-").FullName;
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    /// <summary>
    /// A new object on each use, so nothing carries over from install to uninstall except the files
    /// on disk.
    /// </summary>
    private DesktopFiles Files => new(_home);

    [Fact]
    public void Install_writes_the_entry_and_the_icon_at_each_size_where_the_desktop_looks()
    {
        Assert.Equal(0, InstallDesktopCommand.Install(Files, Command, _output, _error));

        Assert.Equal(DesktopEntry.Text(Command), File.ReadAllText(Path.Combine(_home, "applications", "velmora.desktop")));
        foreach (var size in new[] { 64, 128, 256 })
        {
            // A PNG starts with 8 signature bytes, then the length and type of its first chunk, 4
            // bytes each. Width therefore sits at byte 16 and height at byte 20, both big-endian,
            // and 24 bytes are enough to check the real size of the picture.
            var header = File.ReadAllBytes(Path.Combine(_home, "icons", "hicolor", $"{size}x{size}", "apps", "velmora.png"))[..24];
            Assert.Equal((size, size), (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20))));
        }

        Assert.Equal(
            [.. Files.All.Select(path => "Wrote " + path), "Velmora is in the desktop's menu under Games; it starts /opt/velmora/velmora."],
            Lines(_output));
        Assert.Equal("", _error.ToString());
    }

    [Fact]
    public void Installing_again_replaces_the_files_whole_and_uninstall_takes_out_only_what_install_wrote()
    {
        // The first install names another program, so the later comparison proves that the entry
        // was overwritten. It prints to TextWriter.Null to keep _output for the uninstall's lines
        // alone.
        InstallDesktopCommand.Install(Files, ["/old/velmora"], TextWriter.Null, TextWriter.Null);
        var neighbour = Path.Combine(_home, "applications", "other-game.desktop");
        File.WriteAllText(neighbour, "[Desktop Entry]\n");

        InstallDesktopCommand.Install(Files, Command, TextWriter.Null, TextWriter.Null);
        Assert.Equal(DesktopEntry.Text(Command), File.ReadAllText(Files.EntryPath));
        // No .part file may be left beside the finished ones after an install.
        Assert.Empty(Directory.GetFiles(_home, "*.part", SearchOption.AllDirectories));

        Assert.Equal(0, UninstallDesktopCommand.Uninstall(Files, _output, _error));
        Assert.Equal(Files.All.Select(path => "Removed " + path), Lines(_output));
        // The search covers files alone, so folders that the install made may stay behind empty.
        Assert.Equal([neighbour], Directory.GetFiles(_home, "*", SearchOption.AllDirectories));

        var again = new StringWriter();
        Assert.Equal(0, UninstallDesktopCommand.Uninstall(Files, again, _error));
        Assert.Equal([$"Velmora was not in the desktop's menu: there is no {Files.EntryPath}."], Lines(again));
    }

    [Fact]
    public void A_path_no_entry_can_name_or_a_folder_that_cannot_be_written_fails_in_one_line_with_nothing_half_done()
    {
        Assert.Equal(1, InstallDesktopCommand.Install(Files, ["/tmp/100%/velmora"], _output, _error));
        // Folders are looked for as well as files: the path has to be refused before anything is
        // created.
        Assert.Empty(Directory.GetFileSystemEntries(_home));

        // A plain file with the folder's name stops the folder from being created, whatever rights
        // the test's user has.
        File.WriteAllText(Path.Combine(_home, "applications"), "a file where the folder belongs");
        Assert.Equal(1, InstallDesktopCommand.Install(Files, Command, _output, _error));

        Assert.Equal("", _output.ToString());
        // Both failures wrote to the same writer, so two lines mean one line for each.
        Assert.Equal(2, Lines(_error).Length);
        Assert.StartsWith("A desktop entry cannot name '/tmp/100%/velmora'", Lines(_error)[0], StringComparison.Ordinal);
        Assert.StartsWith("The desktop entry could not be written: ", Lines(_error)[1], StringComparison.Ordinal);
        Assert.False(File.Exists(Files.EntryPath + ".part"));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);

    /// <summary>
    /// Drops empty pieces, so the newline that ends the output does not add an extra entry to the
    /// comparisons.
    /// </summary>
    private static string[] Lines(StringWriter writer) => writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
