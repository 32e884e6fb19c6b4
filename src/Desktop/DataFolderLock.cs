namespace TinyDay.Desktop;

/// <summary>
/// One running copy per data folder: a second copy on the same folder would overwrite the first's
/// progress when it closes. The lock is an exclusive open of "tinyday.lock" that the system drops when
/// the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tinyday.lock";
    readonly FileStream stream;

    DataFolderLock(FileStream stream) { this.stream = stream; }

    /// <summary>Takes the folder's lock, or returns null when another copy holds it.</summary>
    public static DataFolderLock? TryTake(string dataDirectory)
    {
        try
        {
            var stream = new FileStream(Path.Combine(dataDirectory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            using (var w = new StreamWriter(stream, leaveOpen: true)) w.Write(Environment.ProcessId);
            stream.Flush();
            return new DataFolderLock(stream);
        }
        catch (IOException) { return null; }
    }

    public void Dispose() => stream.Dispose();
}
