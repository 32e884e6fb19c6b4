using System.Globalization;
using System.Text;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// One running copy per data folder: a second copy on the same folder would overwrite the first's
/// progress when it closes. The lock is an exclusive lock on "tinyday.lock" that the system drops
/// when the process ends, however it ends. The file must be a regular file of its own: a link
/// there is never followed.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tinyday.lock";

    public enum Outcome { Taken, HeldElsewhere, Unusable, NoSpace }

    readonly Microsoft.Win32.SafeHandles.SafeFileHandle handle;

    DataFolderLock(Microsoft.Win32.SafeHandles.SafeFileHandle handle) { this.handle = handle; }

    /// <summary>
    /// Takes the folder's lock. Null when it is not taken: another copy holds it, or the folder or
    /// the file cannot hold a lock (<paramref name="reason"/> then says why and what to do, to show as it stands).
    /// </summary>
    public static DataFolderLock? TryTake(string dataDirectory, out Outcome outcome, out string? reason)
    {
        var path = Path.Combine(dataDirectory, FileName);
        var opened = PlainFile.Open(path, PlainFile.Mode.LockOrCreate);
        // a lock made read-only still locks: the lock needs no writing, only the process id does
        var writable = true;
        if (opened.Problem == FileProblem.NoAccess && PlainFile.Open(path, PlainFile.Mode.Read) is { Ok: true } readable)
            (opened, writable) = (readable, false);
        if (opened.Handle is not { } handle)
        {
            (outcome, reason) = opened.Problem switch
            {
                FileProblem.NoSpace => (Outcome.NoSpace, $"the disk holding {dataDirectory} is full, with no room even for the lock file; the progress saved there is kept. Free some space and start again."),
                FileProblem.Link or FileProblem.NotRegular => (Outcome.Unusable, $"{path} cannot be the lock: {opened.Reason}. Remove it, or give another --data-dir."),
                FileProblem.NoAccess => (Outcome.Unusable, $"cannot write in the data folder {dataDirectory} ({opened.Reason}). Give a folder this user may write in (--data-dir DIR), or let it write there."),
                _ => (Outcome.Unusable, $"cannot open the lock {path}: {opened.Reason}"),
            };
            return null;
        }
        switch (PlainFile.TryLock(handle, out var why))
        {
            case PlainFile.LockResult.HeldElsewhere:
                handle.Dispose();
                (outcome, reason) = (Outcome.HeldElsewhere, null);
                return null;
            case PlainFile.LockResult.Failed:
                handle.Dispose();
                (outcome, reason) = (Outcome.Unusable, $"{path} cannot be locked: {why}.");
                return null;
        }
        (outcome, reason) = (Outcome.Taken, null);
        if (writable) WriteProcessId(handle, path);
        return new DataFolderLock(handle);
    }

    /// <summary>The process id, for whoever looks at who holds the folder; the lock works without it.</summary>
    static void WriteProcessId(Microsoft.Win32.SafeHandles.SafeFileHandle handle, string path)
    {
        try
        {
            RandomAccess.SetLength(handle, 0);
            RandomAccess.Write(handle, Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)), 0);
        }
        catch (IOException e) when (PlainFile.IsNoSpace(e))
        {
            Console.Error.WriteLine($"TinyDay: the disk holding {Path.GetDirectoryName(path)} is full; the progress saved there is kept, but new progress is saved only once there is room");
        }
        catch (IOException) { }
    }

    public void Dispose() => handle.Dispose();
}
