using Microsoft.Data.Sqlite;
using Velmora.App.Startup;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Ui;

namespace Velmora.Tests.Startup;

/// <summary>
/// The desktop game starts on a store it cannot write, as one written by <c>velmora sim --store</c>
/// or by a build before the leaderboards (no board table): the player's own chips, the reason in
/// the band, the session's scores kept in memory; never a crash.
/// </summary>
public sealed class UnwritableStoreStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-unwritable-").FullName;
    private readonly CapturedLog _lines = new();
    private readonly Log _log = new();

    public UnwritableStoreStartTests() => _log.Attach(_lines);

    private string StorePath => Path.Combine(_folder, DataFolder.StoreFileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("read-only", SaveProblems.CannotWrite)]
    [InlineData("locked", SaveProblems.InUse)]
    public void A_store_without_the_boards_that_cannot_be_written_starts_with_the_players_chips(string fault, string problem)
    {
        using (var sim = StoreOpener.OpenFile(StorePath, new Log()))
        {
            sim.SetInt(CurrencyKeys.PlayerMoneyNow, 160457);
            sim.Save();
        }

        using var other = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        other.Open();
        if (fault == "read-only")
        {
            // A write version above 2 in the file's header: SQLite reads the file but refuses every write.
            using (var toRollback = new SqliteCommand("PRAGMA journal_mode=DELETE", other))
            {
                toRollback.ExecuteNonQuery();
            }

            other.Close();
            var bytes = File.ReadAllBytes(StorePath);
            bytes[18] = 3;
            File.WriteAllBytes(StorePath, bytes);
        }
        else
        {
            using var hold = new SqliteCommand("BEGIN IMMEDIATE", other);
            hold.ExecuteNonQuery();
        }

        using var game = DesktopGame.Make(_folder, _log, seed: 1, SceneNames.MainMenu);
        game.Game.Store.Save();

        Assert.Equal(160457, game.Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault));
        Assert.Equal(problem, game.Game.Store.SaveProblem);
        // The boards keep a file of their own beside the store's, which the store's fault leaves alone.
        Assert.True(File.Exists(Path.Combine(_folder, Velmora.Platform.Local.EmbeddedBoardsFile.FileName)));
        Assert.DoesNotContain(_lines.Lines, line => line.Contains("leaderboards", StringComparison.Ordinal));
    }
}
