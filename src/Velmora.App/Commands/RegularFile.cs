using System.Runtime.InteropServices;

namespace Velmora.App.Commands;

/// <summary>
/// Whether a path names a regular file, not a folder, a device such as /dev/zero or a pipe, whose
/// reading would never end or never begin. Only Linux has such files under a plain path here.
/// </summary>
public static class RegularFile
{
    private const string LibC = "libc.so.6";
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>False for anything at the path but a regular file; true when the path names nothing, so that reading it says so.</summary>
    public static bool IsRegularOrMissing(string path)
    {
        if (Directory.Exists(path))
        {
            return false;
        }

        if (!OperatingSystem.IsLinux() || !File.Exists(path))
        {
            return true;
        }

        // statx's answer is laid out alike on every processor, unlike stat's.
        var answer = new byte[256];
        if (Statx(CurrentFolder, path, 0, TypeOnly, answer) != 0)
        {
            return true;
        }

        return (BitConverter.ToUInt16(answer, ModeOffset) & TypeBits) == RegularType;
    }

    [DllImport(LibC, EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] answer);
}
