using System.Runtime.InteropServices;

namespace Trundel.Desktop;

/// <summary>
/// Hands the memory the C library keeps after native frees back to the system. Loading a scene's
/// pictures and meshes into the software renderer frees tens of megabytes of staging copies,
/// which the library otherwise keeps resident for later use that never comes.
/// </summary>
internal static partial class FreedMemory
{
    /// <summary>New pictures of at least this many bytes in one frame are worth the walk over the heap.</summary>
    public const long WorthReturningBytes = 1 << 20;

    private static bool unavailable = !OperatingSystem.IsLinux();

    public static void Return()
    {
        if (unavailable) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
