namespace TinyDay.Engine;

/// <summary>A scene of the game's scene list: its index, its name and the builder that creates its objects.</summary>
public sealed record SceneDefinition(int Index, string Name, Action Build);

/// <summary>The running scene as behaviours see it.</summary>
public readonly record struct Scene(int buildIndex, string name);

/// <summary>
/// Loads scenes by index or name at the end of the frame. A load of a scene that does not exist is
/// logged and changes nothing.
/// </summary>
public sealed class SceneManagerCore
{
    readonly World world;
    readonly Dictionary<int, SceneDefinition> byIndex = new();
    readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    SceneDefinition? pending;
    int loadsThisRun;

    public Scene Active { get; private set; } = new(-1, "");
    /// <summary>Raised after a scene has been built and its objects have been woken.</summary>
    public event Action<Scene>? Loaded;
    public int LoadCount => loadsThisRun;

    internal SceneManagerCore(World world, IReadOnlyList<SceneDefinition> scenes)
    {
        this.world = world;
        foreach (var s in scenes) { byIndex[s.Index] = s; byName[s.Name] = s; }
    }

    public bool Exists(int index) => byIndex.ContainsKey(index);
    public bool Exists(string name) => byName.ContainsKey(name);

    public void Load(int index)
    {
        if (byIndex.TryGetValue(index, out var s)) pending = s;
        else Log.Warn($"Scene index {index} is not in the scene list; staying in '{Active.name}'");
    }

    public void Load(string name)
    {
        if (byName.TryGetValue(name, out var s)) pending = s;
        else Log.Warn($"Scene '{name}' is not in the scene list; staying in '{Active.name}'");
    }

    /// <summary>Loads a scene at once (start of the game, tests).</summary>
    public void LoadNow(int index)
    {
        Load(index);
        ProcessPendingLoad();
    }

    /// <summary>Carries out a requested load now instead of at the end of the frame (start of the game).</summary>
    public void ApplyPendingLoad() => ProcessPendingLoad();

    internal void ProcessPendingLoad()
    {
        if (pending == null) return;
        var s = pending; pending = null;
        world.UnloadSceneObjects();
        Active = new Scene(s.Index, s.Name);
        loadsThisRun++;
        world.BuildDeferred(s.Build);
        Loaded?.Invoke(Active);
    }
}

/// <summary>Static front door for behaviours.</summary>
public static class SceneManager
{
    public static void LoadScene(int index) => World.Current.Scenes.Load(index);
    public static void LoadScene(string name) => World.Current.Scenes.Load(name);
    public static Scene GetActiveScene() => World.Current.Scenes.Active;
}
