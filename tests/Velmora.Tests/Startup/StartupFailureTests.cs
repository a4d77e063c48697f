/*
 * Runs the real program against data folders prepared to stop it, and checks its exit code, its
 * error text and what it leaves on disk. Most runs get no display, so even a run with a good
 * folder ends by itself at the window, after the folder, lock and log have been made. The last
 * test keeps one game open on a display while others try its folder, then kills it and tries
 * again. Sharing the window collection keeps these tests from running in parallel with others in
 * it.
 */
using System.Runtime.Versioning;
using Velmora.Tests.Desktop;

namespace Velmora.Tests.Startup;

/// <summary>A game that cannot start says why in one line and exits 1; one data folder holds one game.</summary>
[Collection(WindowCollection.Name)]
public sealed class StartupFailureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-start-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("file", "is a file, not a folder")]
    [InlineData("log", "velmora.log is a folder, not a file")]
    [InlineData("display", "cannot open its window: there is no display")]
    [InlineData("unwritable", "cannot be written")]
    public void A_game_that_cannot_start_gives_one_line_and_exit_code_1(string fault, string reason)
    {
        // A folder no one may write in, whoever runs the tests.
        var data = fault == "unwritable" ? "/proc/self" : Path.Combine(_folder, "data");
        // The display case prepares nothing, so the missing display is the one thing left to stop
        // the game.
        if (fault == "file")
        {
            File.WriteAllText(data, "");
        }
        else if (fault == "log")
        {
            // This also creates the data folder above it, leaving a folder where the log file
            // should go.
            Directory.CreateDirectory(Path.Combine(data, "velmora.log"));
        }

        // No case has a display, so the folder faults must be reported before the window is tried,
        // or the wrong reason would appear.
        var (exit, _, error) = VelmoraProcess.Run(display: false, "--data-dir", data);

        Assert.Equal(1, exit);
        Assert.Contains(reason, error);
        Assert.Single(error.TrimEnd().Split('\n'));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_folder_the_lock_and_the_log_are_the_players_alone()
    {
        var data = Path.Combine(_folder, "data");

        // The folder does not exist yet, so the modes checked below (700, 600 and 600 in octal)
        // are the ones the game gives.
        VelmoraProcess.Run(display: false, "--data-dir", data);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data, "velmora.log")));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data, "velmora.lock")));
    }

    [WindowFact]
    public void A_second_copy_on_the_same_folder_is_told_and_leaves_and_a_killed_game_leaves_the_folder_free()
    {
        var data = Path.Combine(_folder, "data");
        using var first = VelmoraProcess.Start(display: true, "--data-dir", data);
        try
        {
            var log = Path.Combine(data, "velmora.log");
            // Text in the log is the sign that the first copy is up. Without this wait the second
            // could reach the folder first.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(log) && new FileInfo(log).Length > 0, TimeSpan.FromSeconds(30)), "The first copy never started.");

            var second = VelmoraProcess.Run(display: false, "--data-dir", data);
            // A simulation with no store named runs beside the open game; the next one names the
            // game's own store and is refused.
            var sim = VelmoraProcess.Run(display: false, "sim", "--games", "1");
            var simOnTheGamesStore = VelmoraProcess.Run(display: false, "sim", "--games", "1", "--store", Path.Combine(data, "velmora.db"));

            Assert.Equal(1, second.Exit);
            Assert.Contains("Velmora is already running with the data folder", second.Error);
            Assert.Equal(0, sim.Exit);
            Assert.Equal(1, simOnTheGamesStore.Exit);
            Assert.Contains("Velmora is already running with the data folder", simOnTheGamesStore.Error);
            Assert.False(first.HasExited);
        }
        finally
        {
            // Kill gives the game no chance to tidy up, and returns before the process is gone, so
            // the wait must come before the folder is tried again.
            first.Kill();
            first.WaitForExit();
        }

        var after = VelmoraProcess.Run(display: false, "--data-dir", data);
        Assert.DoesNotContain("already running", after.Error);
        // Failing only at the window shows that this run got past the folder's lock.
        Assert.Contains("cannot open its window", after.Error);
    }
}
