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
    /// <summary>The file could not be read or kept: this run never writes it.</summary>
    bool readOnly;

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

    /// <summary>$XDG_DATA_HOME/tinyday, or ~/.local/share/tinyday; null (with the reason) when there is no usable place.</summary>
    public static string? DefaultDirectory(out string? why) =>
        UserDirectories.DataHome(out why) is { } data ? Path.Combine(data, "tinyday") : null;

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
        if (!InMemory && !readOnly) return false;
        dirty = false;
        return true;
    }

    // --- reading ---

    /// <summary>Larger than any store the game writes by far; a bigger file is not read.</summary>
    public const int MaxFileBytes = 1 << 20;

    void Load()
    {
        if (Path.Exists(TempPath) || new FileInfo(TempPath).LinkTarget != null)
        {
            // a write that never reached its rename; the settings file itself is still whole
            Log.Info($"settings: discarding unfinished write {TempPath}");
            try { File.Delete(TempPath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // a folder or the like, where every write makes its temporary file: out of the way with it
                try
                {
                    var aside = AsideName(TempPath, "unusable");
                    PlainFile.Rename(TempPath, aside);
                    Log.Warn($"settings: {TempPath} is in the way of saving ({e.Message}); set aside as {Path.GetFileName(aside)}");
                }
                catch (IOException) { }
            }
        }

        var data = PlainFile.Read(FilePath!, MaxFileBytes, out var problem, out var reason);
        switch (problem)
        {
            case FileProblem.None: break;
            case FileProblem.Missing: return;
            case FileProblem.Link or FileProblem.NotRegular or FileProblem.TooLarge:
                SetAside(problem == FileProblem.TooLarge ? "damaged" : "unusable", reason!);
                return;
            default:
                // what cannot be read may still hold the player's progress: it is never written over
                readOnly = true;
                Log.Warn($"settings: cannot read {FilePath}: {reason}; the file is left as it is and this run keeps its progress in memory only");
                return;
        }

        var damage = new List<string>();
        var whole = Parse(data!, damage, out var newer);
        if (whole != null)
        {
            ints.Clear(); strings.Clear();
            SetAside(newer ? "newer" : "damaged", whole);
        }
        else if (damage.Count > 0) KeepGoodValues(data!, damage);
    }

    /// <summary>
    /// Fills the maps from the file's bytes, leaving out values of the wrong kind (each told in
    /// <paramref name="damage"/>); returns why the whole file is unusable, or null.
    /// </summary>
    string? Parse(byte[] data, List<string> damage, out bool newer)
    {
        newer = false;
        var json = data.AsMemory();
        if (json.Span.StartsWith(Utf8Bom)) json = json[Utf8Bom.Length..]; // written by an editor: not damage
        if (json.Length == 0) return "the file is empty";
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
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
                if (intsEl.ValueKind != JsonValueKind.Object) damage.Add("\"ints\" is not an object");
                else
                    foreach (var p in intsEl.EnumerateObject())
                    {
                        if (WholeNumber(p.Value) is { } i) ints[p.Name] = i;
                        else { damage.Add($"integer {Key(p.Name)} is not a 32-bit integer"); continue; }
                        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out _))
                            damage.Add($"integer {Key(p.Name)} read as {i}");
                    }
            }
            if (root.TryGetProperty("strings", out var stringsEl))
            {
                if (stringsEl.ValueKind != JsonValueKind.Object) damage.Add("\"strings\" is not an object");
                else
                    foreach (var p in stringsEl.EnumerateObject())
                    {
                        if (p.Value.ValueKind != JsonValueKind.String) damage.Add($"string {Key(p.Name)} is not a string");
                        else if (ints.ContainsKey(p.Name)) damage.Add($"key {Key(p.Name)} holds both an integer and a string; the integer is kept");
                        else strings[p.Name] = p.Value.GetString()!;
                    }
            }
        }
        return null;
    }

    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The integer a stored value stands for: a 32-bit integer as it is, a number with a fraction by
    /// its whole part ("levelUnlocked": 30.5 still opens 30 levels), digits in a string by their
    /// value; null for anything else.
    /// </summary>
    static int? WholeNumber(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Number)
        {
            if (e.TryGetInt32(out var i)) return i;
            if (e.TryGetDouble(out var d) && double.IsFinite(d) && Math.Truncate(d) is var t && t >= int.MinValue && t <= int.MaxValue) return (int)t;
            return null;
        }
        if (e.ValueKind == JsonValueKind.String && int.TryParse(e.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s)) return s;
        return null;
    }

    /// <summary>
    /// Some values were of the wrong kind: the file is kept aside as it was and the good values
    /// replace it at once, so the file on disk is at every moment either the old one or the mended one.
    /// </summary>
    void KeepGoodValues(byte[] original, List<string> damage)
    {
        var told = string.Join("; ", damage.Take(5)) + (damage.Count > 5 ? $"; and {damage.Count - 5} more" : "");
        var aside = AsideName(FilePath!, "damaged");
        try
        {
            using (var fs = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(original);
                fs.Flush(true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            readOnly = true;
            Log.Warn($"settings: {FilePath}: {told}; the other values are used, but a copy cannot be set aside ({e.Message}), so the file is left as it is and this run keeps its progress in memory only");
            return;
        }
        Log.Warn($"settings: {FilePath}: {told}; the other values are kept, and the file as it was is set aside as {Path.GetFileName(aside)}");
        Write();
    }

    /// <summary>The first characters of a damaged file, quoted and printable (no raw bytes reach the terminal).</summary>
    static string Excerpt(byte[] data) =>
        WebClient.Printable(new UTF8Encoding(false, false).GetString(data, 0, Math.Min(data.Length, 48)), 40);

    static string Key(string name) => WebClient.Printable(name, 40);

    static string AsideName(string path, string kind) =>
        $"{path}.{kind}-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture)}";

    void SetAside(string kind, string problem)
    {
        var target = AsideName(FilePath!, kind);
        try
        {
            PlainFile.Rename(FilePath!, target);
            Log.Warn($"settings: {FilePath} set aside as {Path.GetFileName(target)}: {problem}; starting fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            readOnly = true;
            Log.Warn($"settings: {FilePath} unusable ({problem}) and cannot be set aside ({e.Message}); starting fresh in memory, leaving the file as it is");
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
            // a fresh file of our own, never one found at that name (a link would lead the write elsewhere)
            File.Delete(TempPath);
            using (var fs = new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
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
            try { File.Delete(TempPath); } catch (Exception gone) when (gone is IOException or UnauthorizedAccessException) { }
            // logged once per run of failures; the values stay in memory and the next change retries
            if (!lastWriteFailed)
                Log.Warn(e is IOException io && PlainFile.IsNoSpace(io)
                    ? $"settings: the disk holding {Directory} is full; the progress saved before stays in {FilePath}, and this run's is kept in memory and saved as soon as there is room"
                    : $"settings: cannot write {FilePath}: {e.Message}; keeping settings in memory");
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
