using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TinyDay.Engine;

/// <summary>Why a file of the game's own folders could not be used.</summary>
public enum FileProblem
{
    None,
    Missing,
    /// <summary>A symbolic link: never followed.</summary>
    Link,
    /// <summary>A directory, FIFO, device or socket.</summary>
    NotRegular,
    TooLarge,
    NoAccess,
    NoSpace,
    Other,
}

/// <summary>
/// Opens the files the game keeps in its own folders (settings, log, lock, lists beside the art
/// cache) only when they are regular files, and never through a symbolic link: a link planted
/// there would point the game's writes at another file, and a FIFO or a device would hang or
/// flood a read. Opening never waits (a FIFO is looked at, not read).
/// </summary>
public static partial class PlainFile
{
    /// <summary>An open regular file, or why there is none (<see cref="Handle"/> is null then).</summary>
    public readonly record struct Opened(SafeFileHandle? Handle, FileProblem Problem, string? Reason, int Errno)
    {
        public bool Ok => Handle != null;
    }

    public enum Mode { Read, Append, LockOrCreate }

    /// <summary>Opens <paramref name="path"/> (creating it for <see cref="Mode.Append"/> and <see cref="Mode.LockOrCreate"/>).</summary>
    public static Opened Open(string path, Mode mode)
    {
        var flags = O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC | mode switch
        {
            Mode.Read => O_RDONLY,
            Mode.Append => O_WRONLY | O_APPEND | O_CREAT,
            _ => O_RDWR | O_CREAT,
        };
        var fd = open(path, flags, 0x1B6 /* 0666, less the umask */);
        if (fd < 0) return Failure(Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        var kind = TypeOf(fd);
        if (kind == S_IFREG) return new Opened(handle, FileProblem.None, null, 0);
        handle.Dispose();
        return new Opened(null, FileProblem.NotRegular, $"it is {KindName(kind)}, not a regular file", 0);
    }

    /// <summary>
    /// The bytes of a regular file of at most <paramref name="maxBytes"/>; null, with the problem and
    /// a reason to log, when it is missing, a link, not a regular file, larger, or unreadable.
    /// </summary>
    public static byte[]? Read(string path, int maxBytes, out FileProblem problem, out string? reason)
    {
        var opened = Open(path, Mode.Read);
        (problem, reason) = (opened.Problem, opened.Reason);
        if (opened.Handle is not { } handle) return null;
        using (handle)
        {
            try
            {
                var length = RandomAccess.GetLength(handle);
                // the file may grow while it is read: read at most one byte past the cap
                var buffer = new byte[(int)Math.Min(Math.Max(length, 0), maxBytes) + 1];
                var total = 0;
                int n;
                while ((n = RandomAccess.Read(handle, buffer.AsSpan(total), total)) > 0)
                {
                    total += n;
                    if (total < buffer.Length) continue;
                    if (buffer.Length > maxBytes) break;
                    Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, maxBytes + 1L));
                }
                if (total > maxBytes)
                {
                    (problem, reason) = (FileProblem.TooLarge, $"it is larger than {maxBytes} bytes");
                    return null;
                }
                return buffer[..total];
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                (problem, reason) = (FileProblem.Other, e.Message);
                return null;
            }
        }
    }

    /// <summary>Renames whatever stands at <paramref name="from"/> (a file, link, FIFO or folder), never following a link.</summary>
    public static void Rename(string from, string to)
    {
        if (rename(from, to) != 0) throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    public enum LockResult { Taken, HeldElsewhere, Failed }

    /// <summary>Takes an exclusive lock on the open file without waiting (the system drops it when the process ends).</summary>
    public static LockResult TryLock(SafeFileHandle handle, out string? reason)
    {
        reason = null;
        if (flock((int)handle.DangerousGetHandle(), LOCK_EX | LOCK_NB) == 0) return LockResult.Taken;
        var errno = Marshal.GetLastPInvokeError();
        if (errno == EWOULDBLOCK) return LockResult.HeldElsewhere;
        reason = Marshal.GetPInvokeErrorMessage(errno);
        return LockResult.Failed;
    }

    /// <summary>True for the error of a full disk or an exhausted quota (the runtime puts the error number in the result code).</summary>
    public static bool IsNoSpace(IOException e) => e.HResult is ENOSPC or EDQUOT;

    static Opened Failure(int errno)
    {
        var problem = errno switch
        {
            ENOENT or ENOTDIR => FileProblem.Missing,
            ELOOP => FileProblem.Link,
            EISDIR or ENXIO => FileProblem.NotRegular,
            EACCES or EPERM or EROFS => FileProblem.NoAccess,
            ENOSPC or EDQUOT => FileProblem.NoSpace,
            _ => FileProblem.Other,
        };
        var reason = problem switch
        {
            FileProblem.Link => "it is a symbolic link, which the game does not follow",
            FileProblem.NotRegular => errno == EISDIR ? "it is a directory, not a regular file" : "it is not a regular file",
            _ => Marshal.GetPInvokeErrorMessage(errno),
        };
        return new Opened(null, problem, reason, errno);
    }

    static string KindName(int kind) => kind switch
    {
        S_IFDIR => "a directory",
        S_IFIFO => "a FIFO",
        S_IFCHR => "a character device",
        S_IFBLK => "a block device",
        S_IFSOCK => "a socket",
        S_IFLNK => "a symbolic link",
        _ => "of an unknown kind",
    };

    /// <summary>The file type bits of an open descriptor (statx: one layout on every Linux architecture).</summary>
    static int TypeOf(int fd)
    {
        Span<byte> buffer = stackalloc byte[256];
        if (statx(fd, "", AT_EMPTY_PATH, STATX_TYPE, ref MemoryMarshal.GetReference(buffer)) != 0) return -1;
        return BitConverter.ToUInt16(buffer[28..30]) & S_IFMT;
    }

    const int O_RDONLY = 0, O_WRONLY = 1, O_RDWR = 2, O_CREAT = 0x40, O_NONBLOCK = 0x800, O_APPEND = 0x400, O_CLOEXEC = 0x80000;
    // the one flag here whose value differs between the architectures the game builds for
    static readonly int O_NOFOLLOW = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
    const int AT_EMPTY_PATH = 0x1000, STATX_TYPE = 0x1;
    const int S_IFMT = 0xF000, S_IFREG = 0x8000, S_IFDIR = 0x4000, S_IFIFO = 0x1000, S_IFCHR = 0x2000, S_IFBLK = 0x6000, S_IFSOCK = 0xC000, S_IFLNK = 0xA000;
    const int LOCK_EX = 2, LOCK_NB = 4;
    const int EPERM = 1, ENOENT = 2, ENXIO = 6, EWOULDBLOCK = 11, ENOTDIR = 20, EACCES = 13, EISDIR = 21, ENOSPC = 28, EROFS = 30, ELOOP = 40, EDQUOT = 122;

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, int mask, ref byte buffer);
    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int fd, int operation);
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string from, string to);
}
