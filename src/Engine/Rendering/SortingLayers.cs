namespace TinyDay.Engine;

/// <summary>
/// The sorting layers by name, in draw order (index 0 is drawn first, so it is the bottom).
/// Point queries and the renderer rank by the same index.
/// </summary>
public static class SortingLayers
{
    public const string DefaultName = "Default";

    static readonly List<string> names = new() { DefaultName };
    static readonly Dictionary<string, int> indexByName = new(StringComparer.Ordinal) { [DefaultName] = 0 };
    static readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);

    public static IReadOnlyList<string> Names => names;

    /// <summary>
    /// Replaces the layer list. "Default" is put first unless the list names it; repeated names
    /// keep their first place.
    /// </summary>
    public static void Define(params string[] namesInDrawOrder)
    {
        names.Clear(); indexByName.Clear(); reportedUnknown.Clear();
        if (Array.IndexOf(namesInDrawOrder, DefaultName) < 0) Append(DefaultName);
        foreach (var n in namesInDrawOrder)
        {
            if (string.IsNullOrEmpty(n)) throw new ArgumentException("A sorting layer needs a name.", nameof(namesInDrawOrder));
            Append(n);
        }

        static void Append(string n)
        {
            if (indexByName.ContainsKey(n)) return;
            indexByName[n] = names.Count;
            names.Add(n);
        }
    }

    public static bool Exists(string name) => indexByName.ContainsKey(name);

    /// <summary>The draw position of a layer; an unknown name ranks as "Default" (logged once per name).</summary>
    public static int IndexOf(string? name)
    {
        name ??= DefaultName;
        if (indexByName.TryGetValue(name, out var index)) return index;
        if (reportedUnknown.Add(name)) Log.Warn($"unknown sorting layer '{name}', drawn as '{DefaultName}'");
        return indexByName[DefaultName];
    }
}
