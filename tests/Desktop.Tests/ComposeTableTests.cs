/*
 * Reads XCOMPOSEFILE from the C library's own environment to check that ComposeTable.Skip() points
 * it at /dev/null until disposed, then restores the earlier value or its absence.
 */
using System.Runtime.InteropServices;

namespace TinyDay.Desktop.Tests;

public partial class ComposeTableTests
{
    /// <summary>
    /// These go to libc because on Unix .NET's Environment class works on a managed copy, in which
    /// a change made natively after start-up would not show.
    /// </summary>
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr getenv(string name);
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)] private static partial int setenv(string name, string value, int overwrite);
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)] private static partial int unsetenv(string name);

    static string? Native() => Marshal.PtrToStringUTF8(getenv("XCOMPOSEFILE"));

    [Theory]
    [InlineData(null)]
    [InlineData("/home/someone/.XCompose")]
    public void The_table_is_empty_while_the_window_opens_and_the_players_setting_comes_back_after(string? players)
    {
        if (!OperatingSystem.IsLinux()) return;
        var original = Native();
        try
        {
            if (players == null) unsetenv("XCOMPOSEFILE"); else setenv("XCOMPOSEFILE", players, 1);
            using (ComposeTable.Skip()) Assert.Equal("/dev/null", Native());
            Assert.Equal(players, Native());
        }
        finally
        {
            if (original == null) unsetenv("XCOMPOSEFILE"); else setenv("XCOMPOSEFILE", original, 1);
        }
    }
}
