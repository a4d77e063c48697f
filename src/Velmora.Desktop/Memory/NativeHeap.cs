using System.Runtime.InteropServices;

namespace Velmora.Desktop.Memory;

/// <summary>
/// The C heap that the graphics driver, raylib and the picture buffers allocate from. The GNU C
/// library keeps what is freed on each thread's own heap for later; <see cref="Trim"/> hands it
/// back to the system, for after the pictures are baked and when pages are released.
/// </summary>
internal static partial class NativeHeap
{
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: it returns memory its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
