using System.Diagnostics;
using System.Text.Json;
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>The real program (TinyDay.dll beside the tests) in its own process and window.</summary>
public sealed class GameWindow : IDisposable
{
    readonly Process process;
    public readonly string DataDir;
    public string Window { get; private set; } = "";
    readonly System.Text.StringBuilder errors = new();

    GameWindow(Process process, string dataDir)
    {
        this.process = process;
        DataDir = dataDir;
    }

    public static GameWindow Start(string dataDir, params string[] args) => StartIn(null, dataDir, args);

    /// <summary>
    /// Starts the program straight in <paramref name="level"/> (seed 7) for a player who has reached
    /// it, with any further <paramref name="settings"/> written first, and waits for the level's first
    /// frame: by default, until the backdrop shows where the clear colour was.
    /// </summary>
    public static GameWindow AtLevel(string dataDir, int level, Action<SettingsStore>? settings = null, Func<GameWindow, bool>? firstFrame = null, string[]? options = null)
    {
        var seeded = new SettingsStore(dataDir);
        seeded.SetInt("levelUnlocked", level);   // a fresh start would open more levels at once
        settings?.Invoke(seeded);
        seeded.Save();
        var game = Start(dataDir, ["--level", level.ToString(System.Globalization.CultureInfo.InvariantCulture), "--seed", "7", .. options ?? []]);
        try
        {
            var drawn = firstFrame ?? (g => g.ViewPixel(new Vector2(400, 700)) != new SkiaSharp.SKColor(0, 0, 0));
            game.WaitFor(() => drawn(game), "the level's first frame");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The colour the window shows now at a point of the view, in reference pixels from its centre.</summary>
    public SkiaSharp.SKColor ViewPixel(Vector2 reference)
    {
        using var shot = Capture(Path.Combine(DataDir, "probe.png"));
        return shot.AtReference(reference);
    }

    /// <summary>The colour of a window pixel of a 540 x 960 view (origin top-left), as <see cref="ViewPixel"/>.</summary>
    public SkiaSharp.SKColor WindowPixel((int x, int y) at) => ViewPixel(new Vector2((at.x - 270) * 2, (480 - at.y) * 2));

    /// <summary>
    /// Waits until the view at a window pixel has stopped changing (the same in three looks in a row) and is drawn.
    /// With <paramref name="around"/>, the four points that far to each side count too: a thing whose turn has come
    /// carries a bobbing hint hand on one side of it, so one of them is still once the thing is.
    /// </summary>
    public void WaitForStill((int x, int y) at, string what, int timeoutMs = 30000, int around = 0)
    {
        (int x, int y)[] points = around == 0 ? [at] :
            [at, (at.x - around, at.y), (at.x + around, at.y), (at.x, at.y - around), (at.x, at.y + around)];
        var seen = points.Select(_ => new List<SkiaSharp.SKColor>()).ToArray();
        WaitFor(() =>
        {
            using var shot = Capture(Path.Combine(DataDir, "probe.png"));
            var still = false;
            for (var i = 0; i < points.Length; i++)
            {
                var p = points[i];
                seen[i].Add(shot.AtReference(new Vector2((p.x - 270) * 2, (480 - p.y) * 2)));
                still |= seen[i].Count >= 3 && seen[i].TakeLast(3).Distinct().Count() == 1 && seen[i][^1] != new SkiaSharp.SKColor(0, 0, 0);
            }
            return still;
        }, what, timeoutMs);
    }

    /// <summary>Clearly darker than <paramref name="bare"/>: a panel's dimming lies over it.</summary>
    public static bool Dimmed(SkiaSharp.SKColor now, SkiaSharp.SKColor bare) =>
        now.Red + now.Green + now.Blue < 0.8f * (bare.Red + bare.Green + bare.Blue);

    /// <summary>Starts the program with <paramref name="workingDirectory"/> as its current folder.</summary>
    public static GameWindow StartIn(string? workingDirectory, string dataDir, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        if (workingDirectory != null) start.WorkingDirectory = workingDirectory;
        start.Environment["DISPLAY"] = Display.Ensure();
        start.Environment["XDG_CACHE_HOME"] = TestCache;
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TinyDay.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        foreach (var a in args) start.ArgumentList.Add(a);
        var game = new GameWindow(Process.Start(start)!, dataDir);
        game.process.OutputDataReceived += (_, _) => { };
        game.process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (game.errors) game.errors.AppendLine(e.Data); };
        game.process.BeginOutputReadLine();
        game.process.BeginErrorReadLine();
        game.Window = game.FindWindow();
        return game;
    }

    public bool HasExited => process.HasExited;

    /// <summary>
    /// From the start of a new player's first run to the main menu: the child picker shows after the
    /// splash, and a click on its green tick goes on (clicked again until the menu loads).
    /// </summary>
    public void ToMenu()
    {
        var picker = TinyDay.Content.ChildPickerScene.Entry.Index;
        bool Loaded(int scene) => LogLines().Any(l => l.Contains($"scene {scene} '"));
        WaitFor(() => Loaded(picker), "the child picker after the splash", 20000);
        var done = MenuWindowTests.ControlCentre(picker, "picker_done");
        for (var attempt = 0; attempt < 10 && !Loaded(1); attempt++)
        {
            MenuWindowTests.QuickClick(this, done);
            var until = Environment.TickCount64 + 2000;
            while (!Loaded(1) && Environment.TickCount64 < until) Thread.Sleep(50);
        }
        WaitFor(() => Loaded(1), "the main menu after the picker's tick", 20000);
    }

    /// <summary>The art cache of this test run's games, away from the user's own.</summary>
    public static readonly string TestCache = Path.Combine(Path.GetTempPath(), "tinyday-test-cache-" + Environment.ProcessId);

    public string StandardError { get { lock (errors) return errors.ToString(); } }

    // By process id: a window of another run on the same display must not be taken for this one.
    string FindWindow()
    {
        var until = Environment.TickCount64 + 30000;
        while (true)
        {
            if (process.HasExited) throw new InvalidOperationException($"the game exited ({process.ExitCode}) before its window showed: {StandardError}");
            try
            {
                var ids = Display.XDo("search", "--pid", process.Id.ToString(), "--name", "^" + DesktopHost.Title + "$");
                if (ids.Length > 0) return ids.Split('\n')[0].Trim();
            }
            catch (InvalidOperationException) { }
            if (Environment.TickCount64 > until) throw new TimeoutException("no TinyDay window appeared");
            Thread.Sleep(100);
        }
    }

    /// <summary>Polls <paramref name="condition"/> until it holds; throws with <paramref name="what"/> after the timeout.</summary>
    public void WaitFor(Func<bool> condition, string what, int timeoutMs = 30000, bool allowExit = false)
    {
        var until = Environment.TickCount64 + timeoutMs;
        while (!condition())
        {
            if (process.HasExited && !allowExit) throw new InvalidOperationException($"the game exited ({process.ExitCode}) while waiting for {what}: {StandardError}");
            if (Environment.TickCount64 > until)
                throw new TimeoutException("timed out waiting for " + what + "; the log ends:\n" + string.Join("\n", LogLines().TakeLast(12)));
            Thread.Sleep(50);
        }
    }

    /// <summary>The window's pixels as the X server shows them.</summary>
    /// <remarks>A busy X server can refuse one read of the window ("Resource temporarily unavailable"), so a few tries are made.</remarks>
    public Shot Capture(string path)
    {
        var error = "";
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var start = new ProcessStartInfo("import") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            start.Environment["DISPLAY"] = Display.Ensure();
            foreach (var a in new[] { "-window", Window, path }) start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            error = p.StandardError.ReadToEnd();
            p.WaitForExit();
            if (p.ExitCode == 0) return new Shot(path);
            Thread.Sleep(200);
        }
        throw new InvalidOperationException("import failed: " + error);
    }

    /// <summary>A whole number of the settings file, read without touching the game's files (null while absent).</summary>
    public int? Setting(string key)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(DataDir, SettingsStore.FileName)));
            return doc.RootElement.GetProperty("ints").TryGetProperty(key, out var v) ? v.GetInt32() : null;
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException) { return null; }
    }

    /// <summary>The lines of the game's log file so far.</summary>
    public string[] LogLines()
    {
        try
        {
            using var fs = new FileStream(Path.Combine(DataDir, "tinyday.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(fs);
            return reader.ReadToEnd().Split('\n');
        }
        catch (FileNotFoundException) { return Array.Empty<string>(); }
        catch (DirectoryNotFoundException) { return Array.Empty<string>(); }
    }

    /// <summary>Closes the window the way a window manager does and returns the exit code.</summary>
    public int Close(int timeoutMs = 20000)
    {
        Display.RequestWindowClose(Window);
        if (!process.WaitForExit(timeoutMs)) throw new TimeoutException("the game did not close");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        try { if (!process.HasExited) { process.Kill(); process.WaitForExit(10000); } }
        catch (InvalidOperationException) { }
        process.Dispose();
    }
}
