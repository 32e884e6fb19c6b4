using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// Runs native code with file descriptor 2 pointed at /dev/null: native libraries (the sound
/// system's device probing) print straight to the terminal, past any logger.
/// </summary>
public static partial class QuietStandardError
{
    public static void Around(Action action)
    {
        if (!OperatingSystem.IsLinux()) { action(); return; }
        Console.Error.Flush();
        var saved = dup(2);
        var nul = open("/dev/null", 1 /* O_WRONLY */);
        if (saved < 0 || nul < 0) { if (saved >= 0) close(saved); if (nul >= 0) close(nul); action(); return; }
        dup2(nul, 2);
        close(nul);
        try { action(); }
        finally { dup2(saved, 2); close(saved); }
    }

    [LibraryImport("libc", SetLastError = true)] private static partial int dup(int fd);
    [LibraryImport("libc", SetLastError = true)] private static partial int dup2(int from, int to);
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)] private static partial int open(string path, int flags);
    [LibraryImport("libc", SetLastError = true)] private static partial int close(int fd);
}
