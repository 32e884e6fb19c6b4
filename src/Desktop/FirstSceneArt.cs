using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// The art keys the first scene showed last time, kept beside the disk cache, so the next start
/// can read them while its window opens.
/// </summary>
public sealed class FirstSceneArt
{
    public const string FileName = "first-scene.keys";
    readonly string path;

    public FirstSceneArt(RasterCache disk) { path = Path.Combine(disk.Directory, FileName); }

    /// <summary>The keys written last time; none when there is no readable list.</summary>
    public IEnumerable<string> Read()
    {
        try { return File.ReadAllLines(path).Where(k => k.Length > 0).ToArray(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Array.Empty<string>(); }
    }

    /// <summary>Keeps <paramref name="keys"/> for the next start (the file is only rewritten when they changed).</summary>
    public void Write(IEnumerable<string> keys)
    {
        try
        {
            var text = string.Join("\n", keys.OrderBy(k => k, StringComparer.Ordinal));
            if (File.Exists(path) && File.ReadAllText(path) == text) return;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path + ".tmp", text);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Info($"art cache: {e.Message}"); }
    }
}
