using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// The C allocator's habits, tuned for a game that rasterises art on several threads: few arenas
/// (each thread would otherwise keep its own, full of freed pictures), and freed memory handed
/// back to the system after a scene's art is made.
/// </summary>
public static partial class NativeMemory
{
    const int M_ARENA_MAX = -8;

    /// <summary>Call first thing, before other threads allocate.</summary>
    public static void UseFewArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { mallopt(M_ARENA_MAX, 2); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Returns freed C heap memory to the system.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc")] private static partial int mallopt(int param, int value);
    [LibraryImport("libc")] private static partial int malloc_trim(nuint pad);
}
