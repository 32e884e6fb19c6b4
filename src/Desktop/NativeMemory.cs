using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// The C allocator's habits, tuned for a game that rasterises art on several threads: few arenas
/// (each thread would otherwise keep its own, full of freed pictures), and freed memory handed
/// back to the system after a scene's art is made. Pictures on their way to the GPU get pages of
/// their own (<see cref="Allocate"/>), which go back to the system the moment they are freed.
/// </summary>
public static partial class NativeMemory
{
    const int M_TRIM_THRESHOLD = -1, M_ARENA_MAX = -8;
    /// <summary>Freed memory at the top of a heap goes back to the system on its own only past this.</summary>
    const int KeptTop = 64 << 20;
    /// <summary>Blocks at least this large are mapped on their own rather than cut from a heap.</summary>
    const nuint OwnPages = 64 << 10;
    const int ProtRead = 1, ProtWrite = 2, MapPrivate = 2, MapAnonymous = 0x20;

    /// <summary>Call first thing, before other threads allocate.</summary>
    public static void UseFewArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { mallopt(M_ARENA_MAX, 2); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Call before the window draws: keeps what a frame's drawing frees in the heap for the next
    /// frames. The software GL records each draw call into a 64 KiB block and frees a frame's
    /// blocks once it is rasterised (up to 64 MiB in flight at 500 draw calls a frame). glibc hands
    /// freed memory at the top of a heap back past a threshold it moves itself (4 MiB here): when
    /// those blocks lay at the top, depending on what was allocated before, they went back and were
    /// faulted in again several times a frame (a frame of 500 sprites three times dearer). 64 MiB is
    /// glibc's own highest threshold; setting it also fixes the size past which a block is mapped
    /// on its own. Memory still goes back when the game asks (<see cref="Trim"/>, after a scene's
    /// art is uploaded).
    /// </summary>
    public static void KeepFrameBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { mallopt(M_TRIM_THRESHOLD, KeptTop); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Returns freed C heap memory to the system.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// <paramref name="bytes"/> of memory outside the managed heap (not cleared); a large block is
    /// mapped on its own, so that <see cref="Free"/> hands it straight back. Throws
    /// <see cref="OutOfMemoryException"/> when there is none.
    /// </summary>
    public static unsafe nint Allocate(nuint bytes)
    {
        if (bytes >= OwnPages && OperatingSystem.IsLinux())
        {
            var p = mmap(0, bytes, ProtRead | ProtWrite, MapPrivate | MapAnonymous, -1, 0);
            return p != -1 ? p : throw new OutOfMemoryException($"no memory for a picture of {bytes} bytes");
        }
        return (nint)System.Runtime.InteropServices.NativeMemory.Alloc(bytes);
    }

    /// <summary>Frees a block from <see cref="Allocate"/> of the same size.</summary>
    public static unsafe void Free(nint block, nuint bytes)
    {
        if (block == 0) return;
        if (bytes >= OwnPages && OperatingSystem.IsLinux()) munmap(block, bytes);
        else System.Runtime.InteropServices.NativeMemory.Free((void*)block);
    }

    [LibraryImport("libc")] private static partial int mallopt(int param, int value);
    [LibraryImport("libc")] private static partial int malloc_trim(nuint pad);
    [LibraryImport("libc", SetLastError = true)] private static partial nint mmap(nint address, nuint length, int protection, int flags, int fd, nint offset);
    [LibraryImport("libc", SetLastError = true)] private static partial int munmap(nint address, nuint length);
}
