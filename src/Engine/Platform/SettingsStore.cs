namespace TinyDay.Engine;

/// <summary>Integers and strings under text keys, kept in one file. (Persistence: to be completed.)</summary>
public sealed class SettingsStore
{
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    public SettingsStore(string? directory) { }
    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var v) ? v : fallback;
    public void SetInt(string key, int value) { strings.Remove(key); ints[key] = value; }
    public string GetString(string key, string fallback = "") => strings.TryGetValue(key, out var v) ? v : fallback;
    public void SetString(string key, string value) { ints.Remove(key); strings[key] = value; }
    public void DeleteKey(string key) { ints.Remove(key); strings.Remove(key); }
    public void Save() { }
    internal void FlushIfDirty() { }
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
    public static void Save() => S.Save();
}
