using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// A scene of the game: its index and name, its builder, and for activities the walkthrough that
/// finishes it (given the level number, for scenes that serve several levels).
/// </summary>
public sealed record SceneEntry(int Index, string Name, Action Build, Func<Moves, int, IEnumerator>? Walkthrough = null);

/// <summary>The game's scene list, in scene-index order.</summary>
public static class GameContent
{
    static readonly SceneEntry[] entries =
    {
        SplashScene.Entry,
        MainMenuScene.Entry,
        LevelSelectScene.Entry,
        HandWashScene.Entry,
        BreakfastScene.Entry,
        BreakfastEatScene.Entry,
        TeethBrushingScene.Entry,
        NailCuttingScene.Entry,
        TeethBrushingScene.NightEntry,
    };

    public static IReadOnlyList<SceneEntry> Entries => entries;

    public static IReadOnlyList<SceneDefinition> Scenes() =>
        entries.Select(e => new SceneDefinition(e.Index, e.Name, e.Build)).ToArray();

    public static SceneEntry? Entry(int sceneIndex) => entries.FirstOrDefault(e => e.Index == sceneIndex);
    public static SceneEntry? Entry(string name) => entries.FirstOrDefault(e => e.Name == name);

    /// <summary>The walkthrough that finishes a level from its first scene, or null when none exists yet.</summary>
    public static IEnumerator? WalkthroughFor(int level, Moves moves)
    {
        var entry = Entry(LevelCatalogue.Level(level).SceneIndex);
        return entry?.Walkthrough?.Invoke(moves, level);
    }
}
