using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// Runs the game: a window (540 x 960 or as large as fits the screen, resizable, 9:16 view letterboxed, 60 fps) or headless
/// (fixed 1/60 s steps, as fast as possible, nothing drawn).
/// </summary>
public sealed partial class DesktopHost
{
    public const int WindowWidth = 540, WindowHeight = 960;
    public const string Title = "TinyDay";
    const float FixedStep = 1f / 60f;
    const int BrokenSceneList = 3;

    readonly LaunchOptions options;
    readonly HostContent content;
    volatile bool closeRequested;
    /// <summary>True while a frame loop runs and will see <see cref="closeRequested"/>.</summary>
    volatile bool looping;

    public DesktopHost(LaunchOptions options, HostContent content)
    {
        this.options = options;
        this.content = content;
    }

    /// <summary>The running world (null before <see cref="Run"/> has built it).</summary>
    public World? World { get; private set; }
    public int FramesRun { get; private set; }
    /// <summary>Frames per second the window keeps to; 0 runs as fast as it can (benchmarks).</summary>
    public int FrameRateCap { get; init; } = 60;
    /// <summary>Raised on the host's thread after each frame has been drawn (tests, benchmarks).</summary>
    public event Action<DesktopHost>? FrameDone;

    /// <summary>Asks the loop to end after the current frame; safe from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>
    /// For SIGINT and SIGTERM: true when the running frame loop will end after this frame and save;
    /// false before the loop runs or when a close was asked already, so that the signal's own
    /// action ends the process (start-up, or a frame that never ends, is never waited for).
    /// </summary>
    public bool CloseOnSignal()
    {
        if (!looping || closeRequested) return false;
        closeRequested = true;
        return true;
    }

    /// <summary>Runs until the window closes, the game quits, the frame limit or a close request. Returns the exit code.</summary>
    public int Run() => options.Headless ? RunHeadless() : RunWindow();

    World CreateWorld(IReadOnlyList<SceneDefinition> scenes, IAudioBackend audio, int width, int height)
    {
        var world = new World(new WorldOptions
        {
            Scenes = scenes,
            DataDirectory = options.DataDirectory,
            Seed = options.Seed ?? Environment.TickCount,
            ScreenWidth = width, ScreenHeight = height,
            Audio = audio,
            Images = new SkiaImageDecoder(),
        });
        World = world;
        return world;
    }

    /// <summary>The scene list, or null (reported) when it is broken.</summary>
    IReadOnlyList<SceneDefinition>? SceneList()
    {
        try { return content.Scenes(); }
        catch (Exception e)
        {
            Console.Error.WriteLine($"TinyDay: the scene list is broken: {e.Message}");
            return null;
        }
    }

    void LoadFirstScene(World world, IReadOnlyList<SceneDefinition> scenes)
    {
        if (content.Begin != null) { content.Begin(world); return; }
        var first = scenes.Count == 0 ? -1 : scenes[0].Index;
        for (var i = 0; i < scenes.Count; i++) first = Math.Min(first, scenes[i].Index);
        if (first < 0) { Log.Warn("there are no scenes to load"); return; }
        world.Scenes.LoadNow(first);
    }

    bool FrameLimitReached => options.Frames is { } n && FramesRun >= n;

    int RunHeadless()
    {
        if (SceneList() is not { } scenes) return BrokenSceneList;
        var world = CreateWorld(scenes, new SilentAudioBackend(), WindowWidth, WindowHeight);
        try
        {
            LoadFirstScene(world, scenes);
            looping = true;
            while (!closeRequested && !world.QuitRequested && !FrameLimitReached)
            {
                content.BeforeFrame?.Invoke(world);
                world.Step(FixedStep);
                FramesRun++;
                FrameDone?.Invoke(this);
            }
        }
        finally { looping = false; world.Settings.SaveIfChanged(); }
        return 0;
    }
}
