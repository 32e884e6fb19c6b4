using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// A scene of the game: its index and name, its builder, and for activities the walkthrough that
/// finishes it (given the level number, for scenes that serve several levels).
/// <see cref="Objects"/> and <see cref="Tags"/> declare what the scene's behaviours look up by name or
/// tag; a content test checks every scene holds them (active or not) once built.
/// </summary>
public sealed record SceneEntry(int Index, string Name, Action Build, Func<Moves, int, IEnumerator>? Walkthrough = null)
{
    public string[] Objects { get; init; } = [];
    public string[] Tags { get; init; } = [];
}

/// <summary>The scene list declares one index or one name twice.</summary>
public sealed class SceneListException(string message) : Exception(message);

/// <summary>
/// The game's scene list, in scene-index order. A scene joins it by declaring a public static
/// <see cref="SceneEntry"/> field on its builder class in this assembly; two entries with one index
/// or one name stop the game at start-up with a message naming both.
/// </summary>
public static class GameContent
{
    static readonly Lazy<SceneEntry[]> entries = new(AllEntries);

    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Reason)]
    static SceneEntry[] AllEntries() => Collect(typeof(GameContent).Assembly.GetTypes());

    /// <summary>The entries declared by <paramref name="types"/>, sorted by index; duplicates refused.</summary>
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Reason)]
    public static SceneEntry[] Collect(IEnumerable<Type> types)
    {
        var found = new List<(SceneEntry entry, string where)>();
        foreach (var type in types)
            foreach (var field in type.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
                if (field.FieldType == typeof(SceneEntry) && field.GetValue(null) is SceneEntry e)
                    found.Add((e, type.Name + "." + field.Name));
        foreach (var group in found.GroupBy(f => f.entry.Index).Where(g => g.Count() > 1))
            throw new SceneListException($"Scene index {group.Key} is declared twice: {string.Join(" and ", group.Select(g => g.where))}");
        foreach (var group in found.GroupBy(f => f.entry.Name).Where(g => g.Count() > 1))
            throw new SceneListException($"Scene name \"{group.Key}\" is declared twice: {string.Join(" and ", group.Select(g => g.where))}");
        return found.Select(f => f.entry).OrderBy(e => e.Index).ToArray();
    }

    public static IReadOnlyList<SceneEntry> Entries => entries.Value;

    public static IReadOnlyList<SceneDefinition> Scenes() =>
        Entries.Select(e => new SceneDefinition(e.Index, e.Name, e.Build)).ToArray();

    public static SceneEntry? Entry(int sceneIndex) => Entries.FirstOrDefault(e => e.Index == sceneIndex);
    public static SceneEntry? Entry(string name) => Entries.FirstOrDefault(e => e.Name == name);

    /// <summary>The walkthrough that finishes a level from its first scene, or null when none exists yet.</summary>
    public static IEnumerator? WalkthroughFor(int level, Moves moves)
    {
        var entry = Entry(LevelCatalogue.Level(level).SceneIndex);
        return entry?.Walkthrough?.Invoke(moves, level);
    }
}
