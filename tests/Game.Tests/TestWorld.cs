using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Game.Tests;

/// <summary>
/// A fresh headless world with a temporary data directory and the process-wide state of a new
/// process. Scenes are small builders given by each test.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public World World { get; }
    public string DataDir { get; }
    public List<string> LogLines { get; } = new();
    readonly Action<LogLevel, string> listener;

    public TestWorld(params SceneDefinition[] scenes) : this(null, scenes) { }

    public TestWorld(string? dataDir, params SceneDefinition[] scenes)
    {
        ProcessState.Reset();
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "tinyday-test-" + Guid.NewGuid().ToString("N"));
        Log.EchoToStandardError = false;
        listener = (_, line) => LogLines.Add(line);
        Log.Written += listener;
        World = new World(new WorldOptions { Scenes = scenes, DataDirectory = DataDir, Seed = 7 });
    }

    /// <summary>A scene list of empty scenes for indices that a test only loads.</summary>
    public static SceneDefinition Empty(int index, string? name = null) => new(index, name ?? "scene" + index, () => { });

    public void Load(int index) => World.Scenes.LoadNow(index);
    public void Frames(int n) => World.RunFrames(n);
    public void Seconds(float s) => World.RunSeconds(s);
    public int ActiveScene => World.Scenes.Active.buildIndex;

    public static GameObject Camera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.AddComponent<Camera>();
        go.transform.position = new Vector3(0, 0, -10);
        return go;
    }

    /// <summary>
    /// What an activity needs to finish: camera, "General Sounds", the completion burst, the
    /// general particles, a hidden scene-complete panel and its controller, plus any named emitters.
    /// </summary>
    public static GameObject ActivityFrame(params string[] emitters)
    {
        Camera();
        new GameObject("General Sounds").AddComponent<AudioSource>().gameObject.AddComponent<GeneralSoundScript>();
        new GameObject("complete_particle").AddComponent<ParticleSystem>();
        foreach (var name in emitters) new GameObject(name).AddComponent<ParticleSystem>();
        var particles = new GameObject("particles");
        particles.AddComponent<ParticleSystem>();
        particles.AddComponent<particles_class>();
        var panel = new GameObject("panel");
        panel.SetActive(false);
        new GameObject("UI_Controller").AddComponent<UI_Controller>().scene_complete_panel = panel;
        return panel;
    }

    public void Dispose()
    {
        Log.Written -= listener;
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
