using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>Why the store's saves do not reach the disk, in the words the player is shown.</summary>
public static class SaveProblems
{
    public const string DiskFull = "the disk is full";
    public const string CannotWrite = "the store file cannot be written";
    public const string InUse = "the store file is in use by another program";
    public const string IsFolder = "the store file is a folder";
    public const string NewerGame = "the store was made by a newer Velmora";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;

    // SQLITE_IOERR_SHMSIZE: the shared-memory file could not be grown, as on a disk with no room left.
    private const int SqliteIoErrorShmSize = SqliteIoError | (19 << 8);

    // What .NET reports for a full disk: ENOSPC on Linux, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private const int NoSpace = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    // Less room than a few pages of the store: SQLite cannot grow its journal files.
    private const long NoRoom = 64 * 1024;

    /// <summary>The problem behind a failed open or save of the store file at <paramref name="path"/>.</summary>
    public static string Of(Exception failure, string path = "") => failure switch
    {
        _ when Directory.Exists(path) => IsFolder,
        SqliteException { SqliteErrorCode: SqliteFull } => DiskFull,
        SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked } => InUse,

        // SQLite says only "disk I/O error" when it cannot grow the shared memory it maps.
        SqliteException { SqliteExtendedErrorCode: SqliteIoErrorShmSize } => DiskFull,
        SqliteException { SqliteErrorCode: SqliteIoError } when HasNoRoom(path) => DiskFull,
        IOException { HResult: NoSpace or DiskFullOnWindows or HandleDiskFullOnWindows } => DiskFull,
        _ => CannotWrite,
    };

    private static bool HasNoRoom(string path)
    {
        try
        {
            return path.Length > 0 && new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace < NoRoom;
        }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
