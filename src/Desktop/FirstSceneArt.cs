using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// The art keys the first scene showed last time, kept beside the disk cache, so the next start
/// can read them while its window opens. Only what its first frame drew: the art of its hidden
/// objects (the panels, the gate) is read after that frame, as in every scene.
/// </summary>
public sealed class FirstSceneArt
{
    public const string FileName = "first-scene.keys";
    readonly string path;

    public FirstSceneArt(RasterCache disk) { path = Path.Combine(disk.Directory, FileName); }

    const int LongestKey = 200, LargestList = 1 << 18;

    /// <summary>
    /// The keys written last time; none when there is no readable list. Only lines shaped like a key
    /// (short, printable ASCII) are kept: nothing else of the file (raw bytes, a line of any length)
    /// goes further, to the log or the terminal.
    /// </summary>
    public IEnumerable<string> Read()
    {
        var bytes = PlainFile.Read(path, LargestList, out var problem, out var reason);
        if (bytes == null)
        {
            if (problem != FileProblem.Missing) Log.Info($"art cache: {FileName} not read: {reason}");
            return Array.Empty<string>();
        }
        var lines = System.Text.Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var keys = lines.Where(KeyShaped).ToArray();
        if (keys.Length < lines.Length) Log.Info($"art cache: {lines.Length - keys.Length} lines of {FileName} are no art key; left out");
        return keys;
    }

    static bool KeyShaped(string line) => line.Length <= LongestKey && line.All(c => c is > ' ' and < '\u007f');

    /// <summary>Keeps <paramref name="keys"/> for the next start (the file is only rewritten when they changed).</summary>
    public void Write(IEnumerable<string> keys)
    {
        try
        {
            var text = System.Text.Encoding.UTF8.GetBytes(string.Join("\n", keys.OrderBy(k => k, StringComparer.Ordinal)));
            if (PlainFile.Read(path, LargestList, out _, out _) is { } old && old.AsSpan().SequenceEqual(text)) return;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // a file of our own, never one found at that name
            File.Delete(path + ".tmp");
            using (var fs = new FileStream(path + ".tmp", FileMode.CreateNew, FileAccess.Write)) fs.Write(text);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Info($"art cache: {e.Message}"); }
    }
}
