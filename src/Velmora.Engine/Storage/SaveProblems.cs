using Microsoft.Data.Sqlite;

namespace Velmora.Engine.Storage;

/// <summary>Why the store's saves do not reach the disk, in the words the player is shown.</summary>
public static class SaveProblems
{
    public const string DiskFull = "the disk is full";
    public const string CannotWrite = "the store file cannot be written";
    public const string InUse = "the store file is in use by another program";
    public const string IsFolder = "the store file is a folder";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteFull = 13;

    // What .NET reports for a full disk: ENOSPC on Linux, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private const int NoSpace = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>The problem behind a failed open or save of the store file at <paramref name="path"/>.</summary>
    public static string Of(Exception failure, string path = "") => failure switch
    {
        _ when Directory.Exists(path) => IsFolder,
        SqliteException { SqliteErrorCode: SqliteFull } => DiskFull,
        SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked } => InUse,
        IOException { HResult: NoSpace or DiskFullOnWindows or HandleDiskFullOnWindows } => DiskFull,
        _ => CannotWrite,
    };
}
