namespace TinyDay.Engine;

/// <summary>A scene of the game's scene list: its index, its name and the builder that creates its objects.</summary>
public sealed record SceneDefinition(int Index, string Name, Action Build);

/// <summary>The running scene as behaviours see it.</summary>
public readonly record struct Scene(int buildIndex, string name);

/// <summary>
/// Loads scenes by index or name at the end of the frame. A load of a scene that does not exist is
/// logged and changes nothing. A builder that throws is logged with the scene's name and the
/// exception; the scene the player was in is built again (or, when that is the one that failed or
/// fails too, the <see cref="FallbackIndex"/> scene), so a broken scene never ends the game.
/// </summary>
public sealed class SceneManagerCore
{
    readonly World world;
    readonly Dictionary<int, SceneDefinition> byIndex = new();
    readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    SceneDefinition? pending;
    SceneDefinition? current;
    int loadsThisRun;

    public Scene Active { get; private set; } = new(-1, "");
    /// <summary>Raised after a scene has been built and its objects have been woken.</summary>
    public event Action<Scene>? Loaded;
    /// <summary>Scenes built so far (failed builds do not count).</summary>
    public int LoadCount => loadsThisRun;
    /// <summary>Where the player goes when a scene fails to build and the one they were in cannot be built again.</summary>
    public int? FallbackIndex { get; set; }
    /// <summary>Raised with the scene and the exception when a builder throws (tests, the host).</summary>
    public event Action<Scene, Exception>? BuildFailed;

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
        var wanted = pending; pending = null;
        var left = current;
        if (TryBuild(wanted)) return;
        var fallback = FallbackIndex is { } f && byIndex.TryGetValue(f, out var fs) ? fs : null;
        foreach (var retreat in new[] { left, fallback })
            if (retreat != null && retreat != wanted && TryBuild(retreat)) return;
        Log.Error($"No scene could be built after '{wanted.Name}' failed; the view stays empty");
    }

    bool TryBuild(SceneDefinition s)
    {
        world.UnloadSceneObjects();
        current = s;
        Active = new Scene(s.Index, s.Name);
        try { world.BuildDeferred(s.Build); }
        catch (Exception e)
        {
            if (e is System.Reflection.TargetInvocationException { InnerException: { } inner }) e = inner;
            Log.Error($"Scene '{s.Name}' (index {s.Index}) failed to build: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            world.UnloadSceneObjects();
            current = null;
            Active = new Scene(-1, "");
            BuildFailed?.Invoke(new Scene(s.Index, s.Name), e);
            return false;
        }
        loadsThisRun++;
        Log.Info($"scene {s.Index} '{s.Name}' loaded");
        Loaded?.Invoke(Active);
        return true;
    }
}

/// <summary>Static front door for behaviours.</summary>
public static class SceneManager
{
    public static void LoadScene(int index) => World.Current.Scenes.Load(index);
    public static void LoadScene(string name) => World.Current.Scenes.Load(name);
    public static Scene GetActiveScene() => World.Current.Scenes.Active;
}
