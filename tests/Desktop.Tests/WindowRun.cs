/*
 * Runs the desktop host inside the test process and reads its screenshots. WindowRun.Start writes
 * the test art, builds the host and starts its thread; the test then calls WaitFrames to follow it
 * or Join to get the exit code, and Dispose asks the host to close. Shot opens a screenshot
 * afterwards and turns world units or overlay reference pixels into bitmap positions.
 */
using SkiaSharp;
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>The real host with its window, run on a thread of its own (Raylib lives on that thread).</summary>
public sealed class WindowRun : IDisposable
{
    public readonly DesktopHost Host;
    public readonly string DataDir;
    readonly Thread thread;
    /// <summary>
    /// Set on the host's thread and handed to the test as the inner exception by Join or
    /// WaitFrames.
    /// </summary>
    Exception? failure;
    /// <summary>
    /// Stays -1 until Run has returned, so a host that failed never looks like a clean exit.
    /// </summary>
    public int ExitCode { get; private set; } = -1;

    WindowRun(DesktopHost host, string dataDir)
    {
        Host = host;
        DataDir = dataDir;
        // An exception left uncaught on this thread would end the whole test process, so it is
        // kept in failure. As a background thread, a host that hangs does not keep the process
        // alive either.
        thread = new Thread(() =>
        {
            try { ExitCode = Host.Run(); }
            catch (Exception e) { failure = e; }
        }) { IsBackground = true, Name = "host" };
    }

    public static WindowRun Start(string root, int? frames = null, string? screenshot = null, SceneDefinition? scene = null, string? recordFrame = null)
    {
        // The display has to exist before the host opens its window.
        Display.Ensure();
        var data = Path.Combine(root, "data");
        var art = PlayScene.WriteArt(Path.Combine(root, "art"));
        // A fixed seed makes runs comparable with each other.
        var options = new LaunchOptions { DataDirectory = data, Frames = frames, ScreenshotPath = screenshot, RecordFramePath = recordFrame, Seed = 7 };
        var content = new HostContent
        {
            Scenes = () => new[] { scene ?? PlayScene.Definition },
            ArtDocument = key => { var p = Path.Combine(art, key + ".svg"); return File.Exists(p) ? File.ReadAllBytes(p) : null; },
        };
        var run = new WindowRun(new DesktopHost(options, content), data);
        run.thread.Start();
        return run;
    }

    /// <summary>Waits until the host has run <paramref name="frames"/> more frames.</summary>
    public void WaitFrames(int frames, int timeoutMs = 20000)
    {
        // The target counts from the frames already run, so the method can be called repeatedly
        // during one run.
        var target = Host.FramesRun + frames;
        var until = Environment.TickCount64 + timeoutMs;
        while (Host.FramesRun < target)
        {
            // A dead host would never reach the target, so this check ends the wait at once
            // instead of at the timeout.
            if (failure != null || !thread.IsAlive) throw new InvalidOperationException("the host stopped", failure);
            if (Environment.TickCount64 > until) throw new TimeoutException($"the host ran {Host.FramesRun} of {target} frames");
            Thread.Sleep(5);
        }
    }

    public int Join(int timeoutMs = 20000)
    {
        // The thread must have ended before failure and ExitCode are read, as it sets them last.
        if (!thread.Join(timeoutMs)) throw new TimeoutException("the host did not stop");
        if (failure != null) throw new InvalidOperationException("the host failed", failure);
        return ExitCode;
    }

    public void Dispose()
    {
        // Closing is requested even if the test failed halfway, so the window does not outlive the
        // test; the wait is limited to 20 seconds.
        Host.RequestClose();
        thread.Join(20000);
    }
}

/// <summary>A screenshot of the view, read with world-unit helpers for the 540 x 960 view of <see cref="PlayScene"/>.</summary>
public sealed class Shot : IDisposable
{
    /// <summary>
    /// Holds for a view 960 pixels high, which therefore shows 10 units from top to bottom.
    /// </summary>
    public const float PixelsPerUnit = 96f;
    readonly SKBitmap bitmap;

    public Shot(string path)
    {
        bitmap = SKBitmap.Decode(path) ?? throw new InvalidOperationException($"{path} is not a readable image");
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    float Scale => Height / 960f;

    /// <summary>
    /// The world's origin is the centre of the view, and y is subtracted because bitmap rows run
    /// downwards. At 540 x 960 the point (1, 2) is pixel (270 + 96, 480 - 192) = (366, 288).
    /// </summary>
    public SKColor At(Vector2 world)
    {
        var x = (int)MathF.Floor(Width / 2f + world.x * PixelsPerUnit * Scale);
        var y = (int)MathF.Floor(Height / 2f - world.y * PixelsPerUnit * Scale);
        return bitmap.GetPixel(x, y);
    }

    /// <summary>The pixel at a point of the overlay, in reference pixels from the view's centre.</summary>
    public SKColor AtReference(Vector2 reference)
    {
        // The overlay is laid out for a height of 1920, so at 960 the factor is 0.5 and (100, 50)
        // lands on pixel (320, 455).
        var k = Height / 1920f;
        return bitmap.GetPixel((int)MathF.Floor(Width / 2f + reference.x * k), (int)MathF.Floor(Height / 2f - reference.y * k));
    }

    /// <summary>How many pixels of a reference-pixel box are near <paramref name="hex"/>.</summary>
    public int CountReference(Vector2 center, Vector2 size, string hex, int tolerance = 12)
    {
        var n = 0;
        var k = Height / 1920f;
        // A step of 1 / k reference pixels is one bitmap pixel, so the result counts pixels of the
        // screenshot and not reference pixels.
        for (var y = center.y - size.y / 2; y < center.y + size.y / 2; y += 1 / k)
            for (var x = center.x - size.x / 2; x < center.x + size.x / 2; x += 1 / k)
                if (Near(AtReference(new Vector2(x, y)), hex, tolerance)) n++;
        return n;
    }

    /// <summary>A world point as window pixels for a view laid out by <paramref name="layout"/>.</summary>
    public static (int x, int y) ToWindow(Vector2 world, ViewLayout layout)
    {
        // The view may be smaller than the window, so its offset is added to the centre and the
        // scale follows the height of the view.
        var k = PixelsPerUnit * layout.ViewHeight / 960f;
        return ((int)MathF.Round(layout.OffsetX + layout.ViewWidth / 2f + world.x * k),
                (int)MathF.Round(layout.OffsetY + layout.ViewHeight / 2f - world.y * k));
    }

    /// <summary>A reference-pixel point of the overlay as window pixels.</summary>
    public static (int x, int y) ReferenceToWindow(Vector2 reference, ViewLayout layout)
    {
        var k = layout.ViewHeight / 1920f;
        return ((int)MathF.Round(layout.OffsetX + layout.ViewWidth / 2f + reference.x * k),
                (int)MathF.Round(layout.OffsetY + layout.ViewHeight / 2f - reference.y * k));
    }

    /// <summary>
    /// Each colour channel may differ by the tolerance on its own; alpha is not compared.
    /// </summary>
    public static bool Near(SKColor c, string hex, int tolerance = 12)
    {
        var e = SKColor.Parse(hex);
        return Math.Abs(c.Red - e.Red) <= tolerance && Math.Abs(c.Green - e.Green) <= tolerance && Math.Abs(c.Blue - e.Blue) <= tolerance;
    }

    public void Dispose() => bitmap.Dispose();
}
