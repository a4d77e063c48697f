using Microsoft.Data.Sqlite;
using Velmora.App.Startup;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.App.Commands;

/// <summary>
/// The store file of a tool run (<c>velmora sim --store</c>, <c>velmora sign-in</c>), saved as the window saves it, with its log
/// beside it. It takes its folder's lock, so a tool never writes beside a running game.
/// </summary>
public sealed class ToolStore : IDisposable
{
    private readonly FolderLock _lock;

    private ToolStore(FolderLock folderLock, RollingFileLog logFile, SqliteStore store)
    {
        _lock = folderLock;
        LogFile = logFile;
        Store = store;
    }

    public SqliteStore Store { get; }

    public RollingFileLog LogFile { get; }

    /// <exception cref="StartupFailure">The folder is in use or cannot be written, or the store cannot be opened.</exception>
    public static ToolStore Open(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        PrivateFiles.PrepareFolder(folder);
        var folderLock = FolderLock.Take(folder);
        RollingFileLog? logFile = null;
        try
        {
            logFile = DataFolderLog.Open(folder);
            var log = new Log();
            log.Attach(logFile);
            var store = StoreOpener.OpenFile(file, log);

            // The sim plays no scene, so it brings the profile into range as loading a scene does.
            ProfileRange.Apply(store, log);
            return new ToolStore(folderLock, logFile, store);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            logFile?.Dispose();
            folderLock.Dispose();
            throw new StartupFailure($"The store {file} or its log cannot be opened: {e.Message}");
        }
    }

    public void Dispose()
    {
        Store.Dispose();
        LogFile.Dispose();
        _lock.Dispose();
    }
}
