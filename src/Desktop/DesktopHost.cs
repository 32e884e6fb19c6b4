using System.Globalization;
using Raylib_cs;
using TinyDay.Engine;
using RlColor = Raylib_cs.Color;
using RlRect = Raylib_cs.Rectangle;

namespace TinyDay.Desktop;

/// <summary>What the host needs from the content: the scenes, where art lives and where sound comes from.</summary>
public sealed class HostContent
{
    /// <summary>
    /// Makes the scene list; called once, on a worker while the window opens. An exception from it is a
    /// broken list: the run stops with its message and exit code 3.
    /// </summary>
    public required Func<IReadOnlyList<SceneDefinition>> Scenes { get; init; }
    /// <summary>The SVG file of an art key, or null.</summary>
    public Func<string, string?> ArtPath { get; init; } = static _ => null;
    public PcmLookup Sound { get; init; } = static (string _, out short[] s, out int r) => { s = Array.Empty<short>(); r = 0; return false; };

    /// <summary>How a run begins in a new world; by default the lowest scene index is loaded.</summary>
    public Action<World>? Begin { get; init; }
    /// <summary>Every art key there is, for making the disk cache of rasterised art ahead of the scenes that show it.</summary>
    public Func<IEnumerable<string>> ArtKeys { get; init; } = static () => Array.Empty<string>();
    /// <summary>Where rasterised art is kept between runs (null: nowhere, always rasterise).</summary>
    public string? ArtCacheDirectory { get; init; }
    /// <summary>Called before every frame with the world (the walkthrough player sets input here).</summary>
    public Action<World>? BeforeFrame { get; init; }
}

/// <summary>
/// Runs the game: a window (540 x 960 or as large as fits the screen, resizable, 9:16 view letterboxed, 60 fps) or headless
/// (fixed 1/60 s steps, as fast as possible, nothing drawn).
/// </summary>
public sealed class DesktopHost
{
    public const int WindowWidth = 540, WindowHeight = 960;
    public const string Title = "TinyDay";
    const float FixedStep = 1f / 60f;
    const float LongestStep = 0.1f;
    const int BrokenSceneList = 3;
    /// <summary>Time a frame may spend uploading the art of a new scene's hidden objects.</summary>
    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    readonly LaunchOptions options;
    readonly HostContent content;
    volatile bool closeRequested;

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
            while (!closeRequested && !world.QuitRequested && !FrameLimitReached)
            {
                content.BeforeFrame?.Invoke(world);
                world.Step(FixedStep);
                FramesRun++;
                FrameDone?.Invoke(this);
            }
        }
        finally { world.Settings.SaveIfChanged(); }
        return 0;
    }

    int RunWindow()
    {
        if (!OpenDisplayProbe(out var probe))
        {
            Console.Error.WriteLine("TinyDay: no display to open a window on (DISPLAY is unset or unreachable); try --headless");
            return 1;
        }
        var font = Task.Run(SystemFont.Prepare);
        var area = WindowFit.X11WorkArea(probe);
        var (width, height) = area is { } a ? WindowFit.Size(a.width, a.height) : (WindowWidth, WindowHeight);
        var disk = content.ArtCacheDirectory != null ? new RasterCache(content.ArtCacheDirectory) : null;
        var textures = new TextureCache(content.ArtPath, TextureCache.QualityFor(new ViewLayout(width, height).ViewHeight), disk);
        // what the first scene showed last time is read from the cache while the window opens
        var firstScene = disk == null ? null : Path.Combine(disk.Directory, "first-scene.keys");
        if (firstScene != null && File.Exists(firstScene)) textures.Prefetch(ReadKeys(firstScene));

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        QuietStandardError.Around(() =>
        {
            // the sound library reports a missing device at length; one line in the log says it
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        });
        var hasSound = Raylib.IsAudioDeviceReady();
        RaylibAudioBackend? sound = null;
        IAudioBackend audio;
        if (hasSound) audio = sound = new RaylibAudioBackend(content.Sound);
        else { audio = new SilentAudioBackend(); Log.Info("no sound device, running silent"); }
        void CloseSound()
        {
            sound?.Dispose();
            if (hasSound) Raylib.CloseAudioDevice();
        }

        // The engine draws nothing itself, so the world and its first scene are built on a worker
        // while the window opens (most of the time to the first frame); the art is uploaded after.
        var planned = new ViewLayout(width, height);
        var building = Task.Run(() =>
        {
            if (SceneList() is not { } scenes) return null;
            var built = CreateWorld(scenes, audio, planned.ViewWidth, planned.ViewHeight);
            LoadFirstScene(built, scenes);
            return built;
        });

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        if (area is { } at)
            Raylib.SetWindowPosition(at.x + (at.width - width) / 2, at.y + Math.Max(0, (at.height - height - WindowFit.DecorationAllowance) / 2 + WindowFit.DecorationAllowance / 2));
        if (probe != IntPtr.Zero) X11.XCloseDisplay(probe);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("TinyDay: no window could be opened (is there a display?)");
            CloseSound();
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FrameRateCap);
        Raylib.SetWindowMinSize(90, 160);

        var layout = new ViewLayout(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        World? world;
        var failed = BrokenSceneList;
        try { world = building.GetAwaiter().GetResult(); }
        catch (Exception e)
        {
            Log.Error($"the desktop host stopped: {e}");
            (world, failed) = (null, 1);
        }
        if (world == null)
        {
            textures.Dispose();
            CloseSound();
            Raylib.CloseWindow();
            return failed;
        }
        var scene = new SceneRenderer(textures);
        var overlay = new UiRenderer(textures, font);
        using var serverPresses = X11ButtonPresses.TryOpen();
        var pointer = new PointerMapping
        {
            ServerPresses = serverPresses,
            ClickToPick = new ClickToPick(new WorldPickTargets(world)),
            ClickToPickOn = () => TinyDay.Game.ParentSettings.ClickToPick(world.Settings),
        };
        var exit = 0;
        void SceneLoaded()
        {
            textures.Quality = TextureCache.QualityFor(layout.ViewHeight);
            textures.Preload(world);
            if (firstScene != null && world.Scenes.LoadCount == 1) WriteKeys(firstScene, textures.Held);
        }
        world.Scenes.Loaded += _ => SceneLoaded();
        using var warmUp = new CancellationTokenSource();

        // Draws the frame straight into the view area of the window; the bars stay black.
        void Draw(string? capture)
        {
            scene.Prepare(world, layout);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RlColor(0, 0, 0, 255));
            Raylib.BeginScissorMode(layout.OffsetX, layout.OffsetY, layout.ViewWidth, layout.ViewHeight);
            scene.DrawWorld(world);
            overlay.Draw(world, layout);
            Raylib.EndScissorMode();
            if (capture != null) SaveView(layout, capture);
            Raylib.EndDrawing();
        }

        try
        {
            if (world.Scenes.LoadCount > 0) SceneLoaded();
            var captured = false;
            var frameClock = System.Diagnostics.Stopwatch.StartNew();
            while (!closeRequested && !Raylib.WindowShouldClose())
            {
                var keys = KeysPressed.Read();
                if (keys.F11) Raylib.ToggleBorderlessWindowed();
                var shot = keys.F12;

                layout = new ViewLayout(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                world.Screen.width = layout.ViewWidth;
                world.Screen.height = layout.ViewHeight;

                var interval = frameClock.Elapsed.TotalMilliseconds;
                frameClock.Restart();
                WatchSceneChange(world, interval, textures);
                pointer.Sample(world.Input, layout, keys.Escape);
                var dt = FramesRun == 0 ? FixedStep : Math.Clamp(Raylib.GetFrameTime(), 0f, LongestStep);
                content.BeforeFrame?.Invoke(world);
                world.Step(dt);
                sound?.Update();
                FramesRun++;

                var last = world.QuitRequested || FrameLimitReached || closeRequested;
                var capture = shot ? NextScreenshotPath() : last ? options.ScreenshotPath : null;
                Draw(capture);
                textures.UploadLater(UploadBudget);
                if (capture != null && capture == options.ScreenshotPath) captured = true;
                FrameDone?.Invoke(this);
                if (FramesRun == 1)
                {
                    Log.Info($"first frame drawn {(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the start");
                    if (disk != null) MakeArtAhead(textures, disk, warmUp.Token);
                }
                if (last) break;
            }
            // Closed from outside between frames: the view as it stands is the last frame.
            if (options.ScreenshotPath != null && !captured) Draw(options.ScreenshotPath);
        }
        catch (Exception e)
        {
            Log.Error($"the desktop host stopped: {e}");
            exit = 1;
        }
        finally
        {
            warmUp.Cancel();
            world.Settings.SaveIfChanged();
            overlay.Dispose();
            scene.Dispose();
            textures.Dispose();
            CloseSound();
            Raylib.CloseWindow();
        }
        return exit;
    }

    int watchedLoads, framesSinceLoad = -1;
    double longestAcrossChange;

    /// <summary>
    /// Logs the longest frame a player sees across each scene change: the frame that loaded the scene
    /// and the two after it (the time between frames, so waiting for the display counts too).
    /// </summary>
    void WatchSceneChange(World world, double intervalMs, TextureCache textures)
    {
        // called before each frame: the interval just ended is the frame that may have loaded a scene
        if (world.Scenes.LoadCount != watchedLoads)
        {
            var first = watchedLoads == 0;
            watchedLoads = world.Scenes.LoadCount;
            if (!first) { framesSinceLoad = 0; longestAcrossChange = 0; }
        }
        if (framesSinceLoad < 0) return;
        longestAcrossChange = Math.Max(longestAcrossChange, intervalMs);
        if (++framesSinceLoad < 3) return;
        var heap = GC.GetGCMemoryInfo();
        Log.Info($"scene change to '{world.Scenes.Active.name}': longest frame {longestAcrossChange:0} ms; " +
                 $"textures {textures.HeldBytes / (1 << 20)} MiB, managed heap {heap.HeapSizeBytes >> 20} MiB ({heap.TotalCommittedBytes >> 20} MiB committed)");
        framesSinceLoad = -1;
    }

    static IEnumerable<string> ReadKeys(string path)
    {
        try { return File.ReadAllLines(path).Where(k => k.Length > 0).ToArray(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Array.Empty<string>(); }
    }

    static void WriteKeys(string path, IEnumerable<string> keys)
    {
        try
        {
            var text = string.Join("\n", keys.OrderBy(k => k, StringComparer.Ordinal));
            if (File.Exists(path) && File.ReadAllText(path) == text) return;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path + ".tmp", text);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Info($"art cache: {e.Message}"); }
    }

    /// <summary>
    /// While the splash shows, fills the disk cache with the art of every scene on a background
    /// thread, one picture at a time (nothing is kept in memory), so later scenes load from disk;
    /// after a whole pass, entries no picture of this scale is named by are removed.
    /// </summary>
    void MakeArtAhead(TextureCache textures, RasterCache disk, CancellationToken stop)
    {
        var keys = content.ArtKeys().ToArray();
        var thread = new Thread(() =>
        {
            long made = 0;
            var quality = textures.Quality;
            foreach (var key in keys)
            {
                if (stop.IsCancellationRequested) return;
                try { made += textures.MakeAhead(key); }
                catch (Exception e) when (e is not OutOfMemoryException) { Log.Info($"art ahead: {key}: {e.Message}"); }
                // each picture is garbage once it is on disk: collect often, so memory stays flat
                if (made > 24 << 20) { made = 0; GC.Collect(2, GCCollectionMode.Forced, blocking: false); NativeMemory.Trim(); }
            }
            // a window resized during the pass made pictures at two scales: leave the pruning to a later run
            if (textures.Quality == quality && disk.Prune(quality) is > 0 and var gone) Log.Info($"art cache: {gone} entries no picture uses were removed");
        }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "art ahead" };
        thread.Start();
    }

    /// <summary>
    /// Raylib's window layer does not survive a missing X display, so look before opening. The probe
    /// stays connected until the window is up: a bare X server resets when its last client leaves,
    /// and a window opened during that reset fails.
    /// </summary>
    static bool OpenDisplayProbe(out IntPtr probe)
    {
        probe = IntPtr.Zero;
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        try
        {
            probe = X11.XOpenDisplay(IntPtr.Zero);
            return probe != IntPtr.Zero;
        }
        catch (DllNotFoundException) { return true; }
    }

    string NextScreenshotPath()
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        return Path.Combine(options.DataDirectory, $"screenshot-{stamp}.png");
    }

    /// <summary>Writes the view (no letterbox) as an opaque PNG; call after drawing, before the frame is shown.</summary>
    static void SaveView(in ViewLayout layout, string path)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        if (image.Width != layout.WindowWidth || image.Height != layout.WindowHeight)
            Raylib.ImageResize(ref image, layout.WindowWidth, layout.WindowHeight);
        Raylib.ImageCrop(ref image, new RlRect(layout.OffsetX, layout.OffsetY, layout.ViewWidth, layout.ViewHeight));
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (ok) Log.Info($"screenshot written to {path}");
        else Log.Error($"screenshot could not be written to {path}");
    }
}
