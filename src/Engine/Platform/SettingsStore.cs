using System.Text;
using System.Globalization;
using System.Text.Json;

namespace TinyDay.Engine;

/// <summary>
/// Integers and strings under text keys, kept in one file. Changes are written by the end of the
/// frame in which they happen, through a temporary file that is flushed to disk and renamed over the
/// old one, so the file on disk is always either the old state or the new one.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    public const string FormatName = "tinyday-settings";
    public const int FormatVersion = 1;

    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    bool dirty;
    bool lastWriteFailed;

    /// <summary>Test seam: runs after the temporary file is on disk and before it replaces the old one.</summary>
    internal Action<string>? beforeReplace;

    public string? Directory { get; }
    public string? FilePath { get; }
    string TempPath => FilePath + ".tmp";
    /// <summary>True when the store keeps its values in memory only (no directory given, as in tests).</summary>
    public bool InMemory => FilePath == null;

    /// <param name="directory">Where settings.json lives; null keeps everything in memory. The desktop
    /// host passes <see cref="DefaultDirectory"/> or the directory given on its command line.</param>
    public SettingsStore(string? directory)
    {
        Directory = directory;
        if (directory == null) return;
        FilePath = Path.Combine(directory, FileName);
        Load();
    }

    /// <summary>$XDG_DATA_HOME/tinyday, or ~/.local/share/tinyday when it is unset or not absolute.</summary>
    public static string DefaultDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg))
            xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(xdg, "tinyday");
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var v) ? v : fallback;
    public string GetString(string key, string fallback = "") => strings.TryGetValue(key, out var v) ? v : fallback;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (ints.TryGetValue(key, out var old) && old == value) return;
        strings.Remove(key);
        ints[key] = value;
        dirty = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        value ??= "";
        if (strings.TryGetValue(key, out var old) && old == value) return;
        ints.Remove(key);
        strings[key] = value;
        dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | strings.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        if (ints.Count == 0 && strings.Count == 0) return;
        ints.Clear(); strings.Clear();
        dirty = true;
    }

    /// <summary>Writes the file now.</summary>
    public void Save() => Write();

    internal void FlushIfDirty()
    {
        if (dirty) Write();
    }

    /// <summary>
    /// Writes the file when it may differ from the values: something changed since the last write, or
    /// the last write failed. What a run ends with; a write it would repeat costs a disk flush.
    /// </summary>
    public void SaveIfChanged()
    {
        if (dirty || lastWriteFailed) Write();
    }

    bool WriteInMemoryOnly()
    {
        if (!InMemory) return false;
        dirty = false;
        return true;
    }

    // --- reading ---

    void Load()
    {
        if (File.Exists(TempPath))
        {
            // a write that never reached its rename; the settings file itself is still whole
            Log.Info($"settings: discarding unfinished write {TempPath}");
            try { File.Delete(TempPath); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }

        byte[] data;
        try
        {
            if (!File.Exists(FilePath)) return;
            data = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"settings: cannot read {FilePath}: {e.Message}; starting fresh in memory");
            return;
        }

        var problem = Parse(data, out var newer);
        if (problem == null) return;
        ints.Clear(); strings.Clear();
        SetAside(newer ? "newer" : "damaged", problem);
    }

    /// <summary>Fills the maps from the file's bytes; returns why the file is unusable, or null.</summary>
    string? Parse(byte[] data, out bool newer)
    {
        newer = false;
        if (data.Length == 0) return "the file is empty";
        JsonDocument doc;
        try { doc = JsonDocument.Parse(data); }
        catch (JsonException e) { return $"not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine}; it begins {Excerpt(data)})"; }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "not a settings object";
            if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatName)
                return "not a " + FormatName + " file";
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var v) || v < 1)
                return "no valid version";
            if (v > FormatVersion) { newer = true; return $"written by a newer version ({v}) of the game"; }

            if (root.TryGetProperty("ints", out var intsEl))
            {
                if (intsEl.ValueKind != JsonValueKind.Object) return "\"ints\" is not an object";
                foreach (var p in intsEl.EnumerateObject())
                {
                    if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var i))
                        return $"integer {Key(p.Name)} is not a 32-bit integer";
                    ints[p.Name] = i;
                }
            }
            if (root.TryGetProperty("strings", out var stringsEl))
            {
                if (stringsEl.ValueKind != JsonValueKind.Object) return "\"strings\" is not an object";
                foreach (var p in stringsEl.EnumerateObject())
                {
                    if (p.Value.ValueKind != JsonValueKind.String) return $"string {Key(p.Name)} is not a string";
                    if (ints.ContainsKey(p.Name)) return $"key {Key(p.Name)} holds both an integer and a string";
                    strings[p.Name] = p.Value.GetString()!;
                }
            }
        }
        return null;
    }

    /// <summary>The first characters of a damaged file, quoted and printable (no raw bytes reach the terminal).</summary>
    static string Excerpt(byte[] data) =>
        WebClient.Printable(new UTF8Encoding(false, false).GetString(data, 0, Math.Min(data.Length, 48)), 40);

    static string Key(string name) => WebClient.Printable(name, 40);

    void SetAside(string kind, string problem)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture);
        var target = $"{FilePath}.{kind}-{stamp}";
        try
        {
            File.Move(FilePath!, target);
            Log.Warn($"settings: {FilePath} set aside as {Path.GetFileName(target)}: {problem}; starting fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"settings: {FilePath} unusable ({problem}) and cannot be set aside ({e.Message}); starting fresh");
        }
    }

    // --- writing ---

    void Write()
    {
        if (WriteInMemoryOnly()) return;
        dirty = false;
        try
        {
            var bytes = Serialize();
            System.IO.Directory.CreateDirectory(Directory!);
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(true);
            }
            beforeReplace?.Invoke(TempPath);
            File.Move(TempPath, FilePath!, overwrite: true);
            if (lastWriteFailed) Log.Info($"settings: writing {FilePath} works again");
            lastWriteFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // logged once per run of failures; the values stay in memory and the next change retries
            if (!lastWriteFailed) Log.Warn($"settings: cannot write {FilePath}: {e.Message}; keeping settings in memory");
            lastWriteFailed = true;
        }
    }

    byte[] Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("format", FormatName);
            w.WriteNumber("version", FormatVersion);
            w.WriteStartObject("ints");
            foreach (var (k, v) in ints.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (k, v) in strings.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteString(k, v);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }
}

/// <summary>Static front door for behaviours.</summary>
public static class PlayerPrefs
{
    static SettingsStore S => World.Current.Settings;
    public static bool HasKey(string key) => S.HasKey(key);
    public static int GetInt(string key, int fallback = 0) => S.GetInt(key, fallback);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static string GetString(string key, string fallback = "") => S.GetString(key, fallback);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    public static void Save() => S.Save();
}
