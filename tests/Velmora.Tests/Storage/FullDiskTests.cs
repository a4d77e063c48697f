using Velmora.Tests.Startup;

namespace Velmora.Tests.Storage;

/// <summary>
/// A start on a full disk after a clean exit: every write to the store and its journal fails as a
/// disk with no room left fails it, yet the store is read, so the player plays with their own
/// chips, and the game says that the disk is full.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-full-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [StraceFact]
    public void A_store_on_a_full_disk_is_read_and_the_game_says_the_disk_is_full()
    {
        var store = Path.Combine(_folder, "velmora.db");
        string[] game = ["sim", "--store", store, "--games", "1", "--play", "stand", "--slider", "0"];
        Assert.Equal(0, VelmoraProcess.Run(false, "sim", "--store", store, "--games", "0", "--money", "160457").Exit);
        var copy = Directory.CreateDirectory(Path.Combine(_folder, "copy")).FullName;
        File.Copy(store, Path.Combine(copy, "velmora.db"));
        var withRoom = VelmoraProcess.Run(false, [.. game[..2], Path.Combine(copy, "velmora.db"), .. game[3..]]);

        // ENOSPC at every write to the store's files; growing a file without writing it takes no room.
        var full = VelmoraProcess.Run(
            StraceFactAttribute.Strace,
            ["-f", "-qq", "-o", "/dev/null", "-P", store, "-P", store + "-wal", "-P", store + "-shm",
             "-e", "trace=write,pwrite64", "-e", "inject=write,pwrite64:error=ENOSPC", VelmoraProcess.Program, .. game]);

        Assert.Equal(0, withRoom.Exit);
        Assert.Contains("\"bet\":4000", withRoom.Output);
        Assert.Equal(withRoom.Output, full.Output);
        Assert.Equal(1, full.Exit);
        Assert.Equal($"The store {store} was not saved (the disk is full): the games since its last save are lost.", full.Error.TrimEnd());
    }
}
