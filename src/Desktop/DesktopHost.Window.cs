using System.Globalization;
using Raylib_cs;
using TinyDay.Engine;
using RlColor = Raylib_cs.Color;
using RlRect = Raylib_cs.Rectangle;

namespace TinyDay.Desktop;

public sealed partial class DesktopHost
{
    const float LongestStep = 0.1f;
    /// <summary>Time a frame may spend uploading the art of a new scene's hidden objects.</summary>
    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>
    /// A run in a window, in three parts: open what the run needs (display, window; each closed by
    /// its own <c>using</c>, however the run ends), build the world meanwhile, then run the frames
    /// (<see cref="RunFrames"/>). The sound device opens after the first frame.
    /// </summary>
    int RunWindow()
    {
        if (!DisplayProbe.TryOpen(out var probe))
        {
            Console.Error.WriteLine("TinyDay: no display to open a window on (DISPLAY is unset or unreachable); try --headless");
            return 1;
        }
        using var display = probe;
        var font = Task.Run(SystemFont.Prepare);
        var area = display.WorkArea;
        var (width, height) = area is { } a ? WindowFit.Size(a.width, a.height) : (WindowWidth, WindowHeight);
        var planned = new ViewLayout(width, height);
        var disk = content.ArtCacheDirectory != null ? new RasterCache(content.ArtCacheDirectory) : null;
        var art = new ArtReader(content.ArtDocument, ArtReader.QualityFor(planned.ViewHeight), disk);
        var firstScene = disk != null ? new FirstSceneArt(disk) : null;
        // what the first scene showed last time is read from the cache while the window opens
        if (firstScene != null) art.ReadAhead(firstScene.Read());

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        NativeMemory.KeepFrameBlocks();
        // Opened after the first frame, not before or beside the window: the sound system's start is
        // mostly loading libraries, and the window's is too (side by side they waited for each other).
        using var sound = new SoundDevice(content.Sound, content.SoundDeviceOpened) { LeftToProcessEnd = content.ProcessEndsWithRun };
        // The engine draws nothing itself, so the world and its first scene are built on a worker
        // while the window opens (most of the time to the first frame); the art is uploaded after.
        var building = Task.Run(() =>
        {
            if (SceneList() is not { } scenes) return null;
            var built = CreateWorld(scenes, sound.Audio, planned.ViewWidth, planned.ViewHeight);
            LoadFirstScene(built, scenes);
            return built;
        });
        DesktopWindow? opened;
        using (ComposeTable.Skip()) opened = DesktopWindow.Open(width, height, area, options.Uncapped ? 0 : FrameRateCap);
        using var window = opened;
        if (window == null)
        {
            Console.Error.WriteLine("TinyDay: no window could be opened (is there a display?)");
            return 1;
        }
        World? world;
        try { world = building.GetAwaiter().GetResult(); }
        catch (Exception e)
        {
            Log.Error($"the desktop host stopped: {e}");
            return 1;
        }
        if (world == null) return BrokenSceneList;
        try { return RunFrames(window, world, art, firstScene, sound, font); }
        finally { looping = false; world.Settings.SaveIfChanged(); }
    }

    /// <summary>The frames of a windowed run, until the window closes, the game quits, the frame limit or a close request.</summary>
    int RunFrames(DesktopWindow window, World world, ArtReader art, FirstSceneArt? firstScene, SoundDevice sound, Task<SystemFont.Prepared> font)
    {
        using var textures = new TextureCache(art);
        using var scene = new SceneRenderer(textures);
        using var overlay = new UiRenderer(textures, font);
        using var serverPresses = X11ButtonPresses.TryOpen();
        using var artAhead = new DiskCacheFiller();
        var clickToPickOn = content.ClickToPick;
        var pointer = new PointerMapping
        {
            ServerPresses = serverPresses,
            ClickToPick = new ClickToPick(new WorldPickTargets(world)),
            ClickToPickOn = clickToPickOn != null ? () => clickToPickOn(world) : null,
        };
        var sceneChange = new SceneChangeWatch();
        var frameTimes = options.Uncapped ? new FrameTimes() : null;
        var layout = window.Layout;
        void SceneLoaded()
        {
            art.Quality = ArtReader.QualityFor(layout.ViewHeight);
            scene.SceneLoaded(world);
            textures.Preload(world);
            if (firstScene != null && world.Scenes.LoadCount == 1) firstScene.Write(textures.Shown);
        }
        world.Scenes.Loaded += _ => SceneLoaded();

        // Draws the frame straight into the view area of the window; the bars stay black.
        void Draw(string? capture)
        {
            scene.Prepare(world, layout);
            Raylib.BeginDrawing();
            ShaderWarmUp.Draw(FramesRun, scene, layout);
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
            looping = true;
            while (!closeRequested && !window.CloseAsked)
            {
                var keys = KeysPressed.Read();
                if (keys.F11) Raylib.ToggleBorderlessWindowed();
                var shot = keys.F12;

                layout = window.Layout;
                world.Screen.width = layout.ViewWidth;
                world.Screen.height = layout.ViewHeight;

                var interval = frameClock.Elapsed.TotalMilliseconds;
                frameClock.Restart();
                sceneChange.BeforeFrame(world, interval, textures);
                if (FramesRun > 0) frameTimes?.Add(interval);
                pointer.Sample(world.Input, layout, keys.Escape);
                var dt = FramesRun == 0 ? FixedStep : Math.Clamp(Raylib.GetFrameTime(), 0f, LongestStep);
                content.BeforeFrame?.Invoke(world);
                world.Step(dt);
                sound.Update();
                FramesRun++;

                var last = world.QuitRequested || FrameLimitReached || closeRequested;
                var capture = shot ? NextScreenshotPath() : last ? options.ScreenshotPath : null;
                var record = last ? options.RecordFramePath : null;
                if (record != null) DrawRecording.Begin();
                Draw(capture);
                if (record != null) DrawRecording.End(record);
                textures.UploadLater(UploadBudget);
                if (capture != null && capture == options.ScreenshotPath) captured = true;
                FrameDone?.Invoke(this);
                if (FramesRun == 1)
                {
                    Log.Info($"first frame drawn {(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the start");
                }
                if (last) break;
                if (FramesRun == 1)
                {
                    sound.OpenInBackground();
                    if (art.Disk is { } disk) artAhead.Start(art, disk, content.ArtKeys);
                }
            }
            if (frameTimes != null) Console.WriteLine(frameTimes.Report());
            // Closed from outside between frames: the view as it stands is the last frame.
            if (options.ScreenshotPath != null && !captured) Draw(options.ScreenshotPath);
            return 0;
        }
        catch (Exception e)
        {
            Log.Error($"the desktop host stopped: {e}");
            return 1;
        }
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
