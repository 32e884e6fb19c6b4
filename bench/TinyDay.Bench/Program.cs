/*
 * Measures the engine without a window, then the game's host against a plain Raylib loop, then the
 * real game. Main picks the parts from the first argument and gives them one scratch folder,
 * deleted at the end even when a part throws. The timed parts share a pattern: let Warmup frames
 * pass, then divide the cost of the next Measured frames by their number. For start-up, Main
 * passes this assembly's path and Print to StartupBench, which starts the assembly again as
 * "bare-window" to have something to compare with.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using TinyDay.Desktop;
using TinyDay.Engine;
using RlColor = Raylib_cs.Color;
using RlRect = Raylib_cs.Rectangle;

namespace TinyDay.Bench;

/// <summary>
/// Frame cost, allocation per frame and window cost against bare Raylib; start-up and memory of the
/// whole game. Prints one line per figure; asserts nothing. "headless", "window" and "startup GAME [BARE]"
/// run one part; "bare-window" is the yardstick process of start-up; no argument runs the first two
/// (the window part needs DISPLAY).
/// </summary>
public static class Program
{
    /// <summary>
    /// At 60 steps a second these are 2 s and 10 s of game time. Headless runs 120 + 600 + 600
    /// steps, or 22 s, well inside the 3600 s the scene's tweens last.
    /// </summary>
    const int Warmup = 120, Measured = 600;

    public static int Main(string[] args)
    {
        Log.EchoToStandardError = false;
        var part = args.Length > 0 ? args[0] : "all";
        // Answered before the scratch folder is made, so the process being timed does little
        // besides its window.
        if (part == "bare-window") return BareWindow();
        if (part == "startup")
        {
            // startup GAME [BARE]: the game as a player starts it, against a bare window published the same way
            if (args.Length < 2 || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            { Print("startup", "skipped: needs the game's dll and a DISPLAY", ""); return 0; }
            // The path of this dll lets StartupBench run it through dotnet as the JIT-compiled
            // bare window.
            StartupBench.Run(args[1], args.Length > 2 ? args[2] : null, typeof(Program).Assembly.Location, Print);
            return 0;
        }
        var root = Directory.CreateTempSubdirectory("tinyday-bench-").FullName;
        try
        {
            Print("scene", $"{BenchScene.Sprites} sprites, {BenchScene.Colliders} colliders, {BenchScene.Tweens} tweens", "");
            // A name that matches no part prints just the scene line and still returns 0.
            if (part is "all" or "headless") Headless(root);
            if (part is "all" or "window")
            {
                if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                    Print("window", "skipped: no DISPLAY (./bench runs it under xvfb-run)", "");
                else if (Window(root)) Game(root);
            }
        }
        finally { Directory.Delete(root, true); }
        return 0;
    }

    /// <summary>The yardstick of start-up: a bare Raylib-cs window that draws one frame and closes.</summary>
    static int BareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(DesktopHost.WindowWidth, DesktopHost.WindowHeight, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RlColor(191, 230, 255, 255));
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// Pads the name to 36 characters so the values line up; a longer name is printed whole and
    /// pushes its value right.
    /// </summary>
    static void Print(string name, string value, string unit) =>
        Console.WriteLine(string.IsNullOrEmpty(unit) ? $"{name,-36} {value}" : $"{name,-36} {value} {unit}");

    static string F(double v, string format = "0.000") => v.ToString(format, CultureInfo.InvariantCulture);

    static void Headless(string root)
    {
        var world = new World(new WorldOptions { Scenes = new[] { BenchScene.Definition }, DataDirectory = Path.Combine(root, "headless"), Seed = 1 });
        world.Scenes.LoadNow(0);
        for (var i = 0; i < Warmup; i++) world.Step(1f / 60f);

        // Counted before the clock starts, so walking the objects is not part of the frame time.
        var running = CountTweens(world);
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < Measured; i++) world.Step(1f / 60f);
        sw.Stop();
        Print("headless update per frame (mean)", F(sw.Elapsed.TotalMilliseconds / Measured), "ms");

        // Allocation gets a pass of its own, read after the line above has built its strings. The
        // counter covers this thread alone, so work done on other threads does not show in it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Measured; i++) world.Step(1f / 60f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Print("headless allocated per frame", F((double)bytes / Measured, "0.0"), "bytes");
        Print("tweens running (measured part)", running.ToString(CultureInfo.InvariantCulture), "");

        var entered = 0;
        // The counters have run since the scene loaded, so this covers the warm-up and both
        // passes. BenchScene puts one on every tenth collider, 30 in all.
        foreach (var go in world.Objects) if (go.GetComponent<Counter>() is { } c) entered += c.entered;
        Print("trigger begins seen", entered.ToString(CultureInfo.InvariantCulture), "");

        // the bath as it waits for the child: its 88 foam cells pulse and overlap their neighbours
        var bath = TinyDay.Content.GameStart.CreateWorld(Path.Combine(root, "bath"), 1, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        bath.Scenes.LoadNow(10);
        // A new world needs its own warm-up. The stopwatch is shared with the first scene, hence
        // Restart, which clears the earlier time.
        for (var i = 0; i < Warmup; i++) bath.Step(1f / 60f);
        sw.Restart();
        for (var i = 0; i < Measured; i++) bath.Step(1f / 60f);
        sw.Stop();
        Print($"headless update per frame, bath ({bath.physics.Count} colliders, mean)", F(sw.Elapsed.TotalMilliseconds / Measured), "ms");
    }

    static int CountTweens(World world)
    {
        var n = 0;
        foreach (var go in world.Objects) n += Tween.Count(go);
        return n;
    }

    /// <summary>
    /// The printed labels say "best of 3" as fixed text, so they have to change together with this
    /// number.
    /// </summary>
    const int Rounds = 3;

    /// <summary>
    /// The real game in the window: start-up to the first frame, then the steady cost of the scene it
    /// settles in after the splash (measured once the scene has stayed the same for the warm-up).
    /// </summary>
    static void Game(string root)
    {
        var options = new LaunchOptions { DataDirectory = Path.Combine(root, "game"), Seed = 1 };
        var host = new DesktopHost(options, new HostContent
        {
            Scenes = TinyDay.Content.GameContent.Scenes,
            ArtDocument = TinyDay.Content.ChildPalette.Document,
            Sound = TinyDay.Content.Sound.SoundBank.TryGetPcm,
        }) { FrameRateCap = 0 };
        // Started after the host is built and just before Run, so the first-frame figure includes
        // opening the window but not the constructor.
        var start = Stopwatch.StartNew();
        double firstFrame = 0;
        var sw = new Stopwatch();
        long allocStart = 0, allocEnd = 0;
        // Starting loads at -1 makes the first frame count as a scene change, which sets
        // stableSince.
        int loads = -1, stableSince = 0, measured = 0;
        string scene = "";
        host.FrameDone += h =>
        {
            if (h.FramesRun == 1) firstFrame = start.Elapsed.TotalMilliseconds;
            var w = h.World!;
            // A scene load throws away a measurement under way: Reset also stops the watch, and
            // the warm-up starts over. If the last load is seen at frame 200, timing starts at the
            // end of frame 320 and the close is requested at frame 920.
            if (w.Scenes.LoadCount != loads) { loads = w.Scenes.LoadCount; stableSince = h.FramesRun; measured = 0; sw.Reset(); }
            // the splash ends by itself: the scene a player stays in is the menu after it
            if (h.FramesRun - stableSince == Warmup && loads >= 2) { scene = w.Scenes.Active.name; sw.Start(); allocStart = GC.GetAllocatedBytesForCurrentThread(); }
            else if (sw.IsRunning && ++measured == Measured)
            {
                sw.Stop(); allocEnd = GC.GetAllocatedBytesForCurrentThread();
                h.RequestClose();
            }
            // Gives up after 12,000 frames, so a game that keeps changing scenes still ends;
            // measured is then short of Measured and is reported below.
            if (h.FramesRun > 20 * Measured) h.RequestClose();
        };
        if (host.Run() != 0) { Print("game", "skipped: no window could be opened", ""); return; }
        Print("game start-up to first frame", F(firstFrame, "0"), "ms");
        if (measured < Measured) { Print("game steady scene", "none: the scene kept changing", ""); return; }
        Print($"game window frame, {scene} (mean)", F(sw.Elapsed.TotalMilliseconds / Measured), "ms");
        Print($"game window allocated per frame, {scene}", F((double)(allocEnd - allocStart) / Measured, "0.0"), "bytes");
    }

    static bool Window(string root)
    {
        // Both loops read the same SVG files, so they draw the same pictures.
        var art = BenchScene.WriteArt(Path.Combine(root, "art"));
        // Software GL on a shared machine is noisy: alternate the two loops and keep each one's best round.
        double hostBest = double.MaxValue, bareBest = double.MaxValue, alloc = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var (ms, bytes) = HostLoop(root, art, round);
            // A negative time is HostLoop's sign that the host could not run.
            if (ms < 0) { Print("window", "skipped: no window could be opened", ""); return false; }
            // Times keep their lowest round, since noise from other work adds to them, while
            // allocation keeps its highest, so one costly round is not hidden.
            hostBest = Math.Min(hostBest, ms);
            alloc = Math.Max(alloc, bytes);
            bareBest = Math.Min(bareBest, BareLoop(art));
        }
        Print("window frame, game host (best of 3)", F(hostBest), "ms");
        Print("window frame, bare Raylib-cs (best of 3)", F(bareBest), "ms");
        // Above 1 the host is slower: 2.4 ms against 2.0 ms gives 1.20.
        Print("window ratio host / bare", F(hostBest / bareBest, "0.00"), "");
        Print("window allocated per frame (worst)", F(alloc, "0.0"), "bytes");
        return true;
    }

    static (double ms, double bytesPerFrame) HostLoop(string root, string art, int round)
    {
        var content = new HostContent
        {
            Scenes = () => new[] { BenchScene.Definition },
            ArtDocument = key => { var p = Path.Combine(art, key + ".svg"); return File.Exists(p) ? File.ReadAllBytes(p) : null; },
        };
        // A data folder per round keeps saved files from one round out of the next. The frame
        // limit of 720 is also where the handler below stops its clock.
        var options = new LaunchOptions { DataDirectory = Path.Combine(root, "window" + round), Frames = Warmup + Measured, Seed = 1 };
        var host = new DesktopHost(options, content) { FrameRateCap = 0 };
        var sw = new Stopwatch();
        long allocStart = 0, allocEnd = 0;
        host.FrameDone += h =>
        {
            // FrameDone comes after a frame, so the span from the end of frame 120 to the end of
            // frame 720 holds exactly 600 frames.
            if (h.FramesRun == Warmup) { sw.Start(); allocStart = GC.GetAllocatedBytesForCurrentThread(); }
            if (h.FramesRun == Warmup + Measured) { sw.Stop(); allocEnd = GC.GetAllocatedBytesForCurrentThread(); }
        };
        if (host.Run() != 0) return (-1, 0);
        return (sw.Elapsed.TotalMilliseconds / Measured, (double)(allocEnd - allocStart) / Measured);
    }

    /// <summary>The same textures drawn the same number of times at the same places, with nothing else.</summary>
    static double BareLoop(string art)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DesktopHost.WindowWidth, DesktopHost.WindowHeight, "TinyDay bare");
        Raylib.SetTargetFPS(0);
        var textures = new TextureCache(new ArtReader(key => File.ReadAllBytes(Path.Combine(art, key + ".svg"))));
        var tex = new Raylib_cs.Texture2D[BenchScene.Textures];
        // Fetched before the loop so that making the textures is not timed. The index i % Textures
        // then picks the same picture as BenchScene.Build does.
        for (var t = 0; t < BenchScene.Textures; t++) tex[t] = textures.Get(new TinyDay.Engine.Texture2D(BenchScene.Key(t), 100, 100));

        const float ppu = 96f; // 960 px / 10 units
        var size = BenchScene.SpriteUnits * ppu;
        var sw = new Stopwatch();
        for (var frame = 0; frame < Warmup + Measured; frame++)
        {
            // Frames count from 0 here and the watch starts before frame 120 is drawn, so frames
            // 120 to 719 are timed, again 600.
            if (frame == Warmup) sw.Start();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RlColor(191, 230, 255, 255));
            for (var i = 0; i < BenchScene.Sprites; i++)
            {
                var p = BenchScene.Position(i);
                var t = tex[i % BenchScene.Textures];
                var x = DesktopHost.WindowWidth / 2f + p.x * ppu;
                // World y grows upwards and screen y downwards, hence the minus: in a 960 px high
                // window, y = 4.5 lands at 480 - 432 = 48.
                var y = DesktopHost.WindowHeight / 2f - p.y * ppu;
                // The origin is half the size, so x and y are the sprite's centre, like the pivot
                // of (0.5, 0.5) in the scene.
                Raylib.DrawTexturePro(t, new RlRect(0, 0, t.Width, t.Height), new RlRect(x, y, size, size),
                    new System.Numerics.Vector2(size / 2, size / 2), 0f, new RlColor(255, 255, 255, 255));
            }
            Raylib.EndDrawing();
        }
        sw.Stop();
        // The textures go before the window, because freeing them needs its GL context.
        textures.Dispose();
        Raylib.CloseWindow();
        return sw.Elapsed.TotalMilliseconds / Measured;
    }
}
