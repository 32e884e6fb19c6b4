using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// While the window opens, Xlib is given an empty keyboard compose table. The game reads keys, never
/// typed text, and the window layer parsed the locale's table (some 5,700 lines for the UTF-8
/// locales) twice: about a sixth of the time to the first frame. The variable is set in the
/// process's own environment only, and put back as the player had it once the window is open, so
/// that programs the game starts later (the browser) compose as before.
/// </summary>
public static partial class ComposeTable
{
    const string Variable = "XCOMPOSEFILE";

    public static Skipped Skip()
    {
        if (!OperatingSystem.IsLinux()) return default;
        // the C library's own environment: what Xlib reads, and what a program started later inherits
        var before = Marshal.PtrToStringUTF8(getenv(Variable));
        return setenv(Variable, "/dev/null", 1) == 0 ? new Skipped(true, before) : default;
    }

    public readonly struct Skipped(bool set, string? before) : IDisposable
    {
        public void Dispose()
        {
            if (!set) return;
            if (before != null) setenv(Variable, before, 1);
            else unsetenv(Variable);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)] private static partial int setenv(string name, string value, int overwrite);
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)] private static partial int unsetenv(string name);
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr getenv(string name);
}
