using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine.Storage;

/// <summary>
/// Opens a file of the game's own, made for the player alone (0600), without ever following a link
/// planted at its path. On Linux the system itself refuses the link as it opens the file, so there
/// is no moment between a check and the open in which a link could be put there; elsewhere the file
/// opens as .NET opens it.
/// </summary>
public static class LinkFreeFile
{
    private const string LibC = "libc.so.6";
    private const int ReadWrite = 0x2;
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Append = 0x400;
    private const int CloseOnExec = 0x80000;
    private const int OwnerReadWrite = 0x180;
    private const int ExclusiveLock = 2;
    private const int DontWait = 4;
    private const int AccessDenied = 13;
    private const int TooManyLinks = 40;

    // The one open flag whose value differs between the processors the game runs on.
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>Opens the file for appending lines, making it when it is missing.</summary>
    /// <exception cref="IOException">A link or a folder stands at the path, or the file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not write the file.</exception>
    public static FileStream OpenForAppending(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite, BufferSize = 0 };
            return new FileStream(path, With0600(options));
        }

        return new FileStream(OpenHandle(path, WriteOnly | Append), FileAccess.Write, bufferSize: 0);
    }

    /// <summary>
    /// Opens the file to hold an exclusive lock on it for as long as the stream stays open, making it
    /// when it is missing. The system drops the lock when the process ends, however it ends.
    /// </summary>
    /// <exception cref="IOException">Another process holds the lock (HResult EWOULDBLOCK, 11, on Linux), a link stands at the path, or the file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not open the file.</exception>
    public static FileStream OpenLocked(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Without sharing, .NET holds an exclusive lock on the open file until it is closed.
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            return new FileStream(path, With0600(options));
        }

        var handle = OpenHandle(path, ReadWrite);
        if (Flock(handle, ExclusiveLock | DontWait) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failure(path, error);
        }

        return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);
    }

    private static FileStreamOptions With0600(FileStreamOptions options)
    {
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    private static SafeFileHandle OpenHandle(string path, int access)
    {
        var descriptor = OpenFile(NullTerminated(path), access | Create | NoFollow | CloseOnExec, OwnerReadWrite);
        if (descriptor < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static byte[] NullTerminated(string path) => System.Text.Encoding.UTF8.GetBytes(path + '\0');

    private static Exception Failure(string path, int error) => error switch
    {
        AccessDenied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        TooManyLinks => new IOException($"{path} is a link, which the game never follows; move it away or choose another data folder with --data-dir.", error),
        _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    [DllImport(LibC, EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile(byte[] path, int flags, int mode);

    [DllImport(LibC, EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle file, int operation);
}
