using System.Runtime.InteropServices;

namespace TinyDay.Desktop.Tests;

/// <summary>The C heap's settings the window's frames rely on.</summary>
public sealed partial class NativeMemoryTests
{
    /// <summary>The size of the block the software GL records a draw in (64 KiB and its header).</summary>
    const int DrawBlock = 65552;
    /// <summary>The draw calls of a busy frame: 16 MiB of blocks.</summary>
    const int FrameDraws = 256;

    [Fact]
    public void A_frame_of_freed_drawing_blocks_stays_in_the_heap_for_the_next_frame()
    {
        if (!OperatingSystem.IsLinux()) return;
        NativeMemory.KeepFrameBlocks();
        long held = 0, afterFree = 0;
        // a thread of its own takes a heap of its own, so the blocks are cut from the top of it:
        // freed, they make a free top of 16 MiB, which glibc's own threshold hands back at once
        var t = new Thread(() =>
        {
            var blocks = new nint[FrameDraws];
            for (var i = 0; i < blocks.Length; i++)
            {
                blocks[i] = malloc(DrawBlock);
                Marshal.WriteByte(blocks[i], DrawBlock - 1, 1);
            }
            held = (long)mallinfo2().arena;
            for (var i = 0; i < blocks.Length; i++) free(blocks[i]);
            afterFree = (long)mallinfo2().arena;
        });
        t.Start();
        t.Join();
        Assert.True(held - afterFree < 1 << 20, $"the heaps shrank by {(held - afterFree) >> 10} KiB when the frame's blocks were freed");
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallInfo2
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport("libc")] private static partial nint malloc(nuint size);
    [LibraryImport("libc")] private static partial void free(nint block);
    [LibraryImport("libc")] private static partial MallInfo2 mallinfo2();
}
