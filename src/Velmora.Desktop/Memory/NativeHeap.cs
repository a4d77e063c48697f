using System.Runtime.InteropServices;

namespace Velmora.Desktop.Memory;

/// <summary>
/// The C heap that the graphics driver, raylib and the picture buffers allocate from. The GNU C
/// library gives each busy thread a heap of its own and keeps what is freed there for later:
/// <see cref="UseFewHeaps"/> shares two among all threads (the software renderer alone runs one
/// thread per core), and <see cref="Trim"/> hands freed memory back to the system, for after the
/// pictures are baked and when pages are released.
/// </summary>
public static partial class NativeHeap
{
    // mallopt's M_ARENA_MAX.
    private const int ArenaMax = -8;
    private const int Heaps = 2;

    /// <summary>Call first thing, before the threads that allocate are started.</summary>
    public static void UseFewHeaps() => OnGnuLibC(() => _ = MallOpt(ArenaMax, Heaps));

    internal static void Trim() => OnGnuLibC(() => _ = MallocTrim(0));

    private static void OnGnuLibC(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: it manages its memory its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
