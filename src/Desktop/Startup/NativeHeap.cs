using System.Runtime.InteropServices;

namespace Coinmill.Desktop.Startup;

/// <summary>
/// Keeps the C heap from spreading over one arena per thread. The software rasterizer starts a thread per core
/// and each took an arena of its own, so freed memory stayed spread over all of them; two arenas held the peak
/// a few hundred megabytes lower. Call once, before the window opens.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMax = -8;

    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(ArenaMax, 2);
        }
        catch (EntryPointNotFoundException)
        {
            // Not the GNU C library: its own allocator is left as it is.
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
