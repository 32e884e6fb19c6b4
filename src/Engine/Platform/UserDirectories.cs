using System.Runtime.InteropServices;

namespace TinyDay.Engine;

/// <summary>
/// Where the user's data and cache live, by the XDG base directory rules: an XDG variable counts only
/// when it holds an absolute path; without one the place is under the home folder, which is HOME when
/// that is an absolute path to a folder that exists, else the home the password database names. A
/// value that is not valid text of the system (bytes that are not UTF-8) is never used, as it would
/// name another folder. With no usable place the answer is null and a reason for the user.
/// </summary>
public static partial class UserDirectories
{
    /// <summary>Where the answers come from: the process's environment, the password database and the file system; tests give others.</summary>
    internal sealed record Sources(Func<string, string?> Variable, Func<string?> DatabaseHome, Func<string, bool> FolderExists);

    static readonly Sources System = new(Environment.GetEnvironmentVariable, HomeFromPasswordDatabase, Directory.Exists);

    /// <summary>$XDG_DATA_HOME, else the home's .local/share.</summary>
    public static string? DataHome(out string? why) => DataHome(System, out why);
    internal static string? DataHome(Sources from, out string? why) => Under(from, "XDG_DATA_HOME", Path.Combine(".local", "share"), out why);

    /// <summary>$XDG_CACHE_HOME, else the home's .cache.</summary>
    public static string? CacheHome(out string? why) => Under(System, "XDG_CACHE_HOME", ".cache", out why);

    /// <summary>The home folder: HOME when usable, else the password database's entry for this user.</summary>
    static string? Home(Sources from, out string? why)
    {
        var home = from.Variable("HOME");
        if (Usable(home) && from.FolderExists(home!)) { why = null; return home; }
        var fromDatabase = from.DatabaseHome();
        if (Usable(fromDatabase) && from.FolderExists(fromDatabase!)) { why = null; return fromDatabase; }
        why = (Usable(home) ? $"HOME ({WebClient.Printable(home!, 200)}) is not a folder that exists" : WhyNot("HOME", home))
            + (fromDatabase == null ? " and the password database names no home for this user"
                : $" and the home the password database names ({WebClient.Printable(fromDatabase, 200)}) is not a folder that exists");
        return null;
    }

    static string? Under(Sources from, string variable, string homeRelative, out string? why)
    {
        var value = from.Variable(variable);
        if (Usable(value)) { why = null; return value; }
        if (Home(from, out why) is not { } home)
        {
            why = WhyNot(variable, value) + ", " + why;
            return null;
        }
        return Path.Combine(home, homeRelative);
    }

    static string WhyNot(string variable, string? value) =>
        string.IsNullOrEmpty(value) ? $"{variable} is not set"
        : value.Contains('\uFFFD') ? $"{variable} is not valid UTF-8"
        : $"{variable} ({WebClient.Printable(value, 200)}) is not an absolute path";

    /// <summary>An absolute path that came through the system's text intact (no replacement character).</summary>
    public static bool Usable(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathRooted(path) && !path.Contains('\uFFFD');

    static unsafe string? HomeFromPasswordDatabase()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // struct passwd on 64-bit Linux: name, password, uid and gid, gecos, then the home folder at byte 32
        var entry = stackalloc byte[64];
        var text = new byte[16384];
        fixed (byte* buffer = text)
        {
            if (getpwuid_r(geteuid(), entry, buffer, (nuint)text.Length, out var result) != 0 || result == IntPtr.Zero) return null;
            return Marshal.PtrToStringUTF8(*(IntPtr*)(entry + 32));
        }
    }

    [LibraryImport("libc")] private static partial uint geteuid();
    [LibraryImport("libc")] private static unsafe partial int getpwuid_r(uint uid, byte* entry, byte* buffer, nuint size, out IntPtr result);
}
