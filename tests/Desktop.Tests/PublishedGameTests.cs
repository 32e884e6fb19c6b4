/*
 * Publishes the game once through tools/publish-game, then runs the result as a child process and
 * judges it from outside by its exit code, settings file, log, art cache and screenshot. The
 * fixture Published does the publish in its constructor, and the tests of the collection share it.
 * For a run, DataFolder writes the starting settings, Info builds the command line, and the game
 * is started either through Start or directly when the test has to watch it. LevelUnlocked and
 * ProblemLines then read what the game left in its data folder.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using TinyDay.Content;

namespace TinyDay.Desktop.Tests;

/// <summary>
/// The game as ./play ships it: published ahead of time (native code, the game's types called by
/// name through reflection), where a member the compiler left out only shows when it is used. Every
/// level plays to its end headless, and one in the window with nothing cached, so the art is
/// rasterised by the published code.
/// </summary>
[Collection(PublishedGame.Name)]
public sealed class PublishedGameTests : IDisposable
{
    /// <summary>One publish for every test of the game as shipped (about a minute).</summary>
    public sealed class Published : IDisposable
    {
        public readonly string Folder = Directory.CreateTempSubdirectory("tinyday-published-").FullName;
        /// <summary>
        /// The last line the publish script printed. A path ending in .dll has to be started
        /// through dotnet, any other path is run as a program.
        /// </summary>
        public readonly string Game;
        /// <summary>The repository the game was published from.</summary>
        public readonly string Root;
        /// <summary>What the publish said on the terminal (its stages, a fallback's reason).</summary>
        public readonly string Said;

        public Published()
        {
            // The search climbs one folder at a time from the test binaries until
            // tools/publish-game is found below the folder. GetDirectoryName returns null at the
            // top of the file system, which ends the loop with the exception.
            var root = AppContext.BaseDirectory;
            while (!File.Exists(Path.Combine(root, "tools", "publish-game")))
                root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("tools/publish-game not found above the tests");
            Root = root;
            var (exit, output, errors) = Run("bash", [Path.Combine(root, "tools", "publish-game"), Folder], TimeSpan.FromMinutes(15));
            Assert.True(exit == 0, $"publishing failed ({exit}):\n{errors}");
            // Trim comes first because a trailing newline would make the last element of the split
            // empty: "a\nb\n" has to give "b".
            Game = output.Trim().Split('\n')[^1];
            Said = errors;
            Assert.True(File.Exists(Game), $"the publish named '{Game}', which does not exist:\n{errors}");
        }

        public void Dispose()
        {
            try { Directory.Delete(Folder, true); Directory.Delete(Folder + ".symbols", true); File.Delete(Folder + ".stamp"); }
            catch (IOException) { }
        }
    }

    readonly Published published;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own run
    /// folder while the publish is shared.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("tinyday-published-run-").FullName;

    public PublishedGameTests(Published published) { this.published = published; }
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    /// <summary>The most lines one level played from start to end may write at the default log level.</summary>
    const int QuietLog = 30;

    [Fact]
    public void The_game_is_native_code_wherever_a_C_toolchain_and_zlib_headers_are_present()
    {
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':');
        var compiler = path.Any(d => File.Exists(Path.Combine(d, "gcc")) || File.Exists(Path.Combine(d, "clang")));
        var supported = System.Runtime.InteropServices.RuntimeInformation.OSArchitecture is
            System.Runtime.InteropServices.Architecture.X64 or System.Runtime.InteropServices.Architecture.Arm64;
        // Without a compiler, the zlib header or a supported processor the test returns early and
        // counts as passed, since native code is not expected there.
        if (!compiler || !File.Exists("/usr/include/zlib.h") || !supported) return;
        Assert.False(published.Game.EndsWith(".dll", StringComparison.Ordinal),
            $"a C toolchain and zlib's headers are here, yet the game was published as ReadyToRun:\n{published.Said}");
    }

    [Fact]
    public void Every_level_plays_to_its_end_headless_in_the_published_game()
    {
        // Levels that miss a condition are collected instead of asserted inside the loop, so one
        // run names them all. The bag is concurrent because the loop body runs on several threads.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(LevelCatalogue.All.Select(l => l.Number), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, level =>
        {
            var data = DataFolder($"level{level}", level);
            var (exit, _, errors) = Start(data, "--level", level.ToString(), "--autoplay", "--headless", "--frames", "30000");
            var unlocked = LevelUnlocked(data);
            var bad = ProblemLines(data);
            var logged = File.ReadAllLines(Path.Combine(data, "tinyday.log")).Length;
            // Finishing level 2 has to leave levelUnlocked at 3. The last level has no successor,
            // so Min holds the expected value at Count.
            if (exit != 0 || unlocked != Math.Min(level + 1, LevelCatalogue.Count) || bad.Length > 0 || logged > QuietLog)
                failures.Add($"level {level}: exit {exit}, levelUnlocked {unlocked}, {logged} log lines, {errors.Trim()} {string.Join(" / ", bad)}");
        });
        Assert.True(failures.IsEmpty, string.Join("\n", failures.OrderBy(f => f)));
    }

    [Fact]
    public async Task A_level_plays_in_the_window_with_its_art_rasterised_by_the_published_game()
    {
        const int level = 2;
        var data = DataFolder("window", level);
        var shot = Path.Combine(dir, "end.png");
        var start = Info(data, "--level", level.ToString(), "--autoplay", "--screenshot", shot);
        start.Environment["DISPLAY"] = Display.Ensure();
        using var game = Process.Start(start)!;
        // Both pipes are read from the start, because a child that fills a pipe nobody reads
        // blocks on its next write.
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        // The settings file is polled every 200 ms until the next level is open, the game has
        // ended or three minutes are over. Running out of time is not reported here but by the
        // LevelUnlocked assertion below.
        var until = DateTime.UtcNow.AddMinutes(3);
        while (LevelUnlocked(data) != level + 1 && !game.HasExited && DateTime.UtcNow < until) Thread.Sleep(200);
        // Process.Kill would send SIGKILL on Unix, which a program cannot handle. SIGTERM lets the
        // game close by itself, and the exit code 0 demanded below depends on that.
        if (!game.HasExited) Run("kill", ["-TERM", game.Id.ToString()], TimeSpan.FromSeconds(10));
        Assert.True(game.WaitForExit(60000), "the game did not close on SIGTERM");

        var errorText = await errors;
        Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {errorText}");
        Assert.Equal(level + 1, LevelUnlocked(data));
        Assert.Empty(ProblemLines(data));
        Assert.InRange(File.ReadAllLines(Path.Combine(data, "tinyday.log")).Length, 1, QuietLog);
        // The cache lies in this test's own folder and starts empty, so a .px file found here was
        // written during this run.
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(dir, "cache", "tinyday", "art"), "*.px"));
        using var bitmap = SKBitmap.Decode(shot);
        // Every eighth pixel in both directions is sampled. A blank or nearly empty frame yields
        // only a few distinct colours and fails the limit of 40.
        var colours = new HashSet<uint>();
        for (var y = 0; y < bitmap.Height; y += 8)
            for (var x = 0; x < bitmap.Width; x += 8) colours.Add((uint)bitmap.GetPixel(x, y));
        Assert.True(colours.Count > 40, $"the last frame shows only {colours.Count} colours");
    }

    /// <summary>A data folder whose newest open level is <paramref name="level"/>, so finishing it opens the next.</summary>
    string DataFolder(string name, int level)
    {
        var data = Path.Combine(dir, name);
        Directory.CreateDirectory(data);
        // With three dollar signs only triple braces interpolate, so the single braces of the JSON
        // stay literal. Level 2 gives "levelUnlocked":2.
        File.WriteAllText(Path.Combine(data, "settings.json"),
            $$$"""{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":{{{level}}}},"strings":{}}""");
        return data;
    }

    /// <summary>
    /// Returns null when the file is missing, locked, incomplete or lacks the key. The window test
    /// polls while the game may be writing, so such a read means "not yet" and not a failure.
    /// </summary>
    static int? LevelUnlocked(string data)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "settings.json")));
            return doc.RootElement.GetProperty("ints").GetProperty("levelUnlocked").GetInt32();
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException) { return null; }
    }

    /// <summary>
    /// A missing log file throws here, so a game that never wrote its log fails the test too.
    /// </summary>
    static string[] ProblemLines(string data) =>
        File.ReadAllLines(Path.Combine(data, "tinyday.log")).Where(l => l.Contains(" WARNING ") || l.Contains(" ERROR ")).ToArray();

    ProcessStartInfo Info(string data, params string[] args)
    {
        var dll = published.Game.EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(dll ? "dotnet" : published.Game) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (dll) start.ArgumentList.Add(published.Game);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(data);
        foreach (var a in args) start.ArgumentList.Add(a);
        // All runs of one test share this cache folder, while another test starts with an empty
        // one.
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(dir, "cache");
        return start;
    }

    (int exit, string output, string errors) Start(string data, params string[] args) => Wait(Info(data, args), TimeSpan.FromMinutes(3));

    internal static (int exit, string output, string errors) Run(string file, string[] args, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        return Wait(start, timeout);
    }

    /// <summary>
    /// Runs a process to its end and returns its exit code with all it wrote. The start info must
    /// redirect both output streams, or reading them throws.
    /// </summary>
    internal static (int exit, string output, string errors) Wait(ProcessStartInfo start, TimeSpan timeout)
    {
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        // True kills the child processes as well, so a script that hangs does not leave the
        // programs it started running.
        if (!p.WaitForExit(timeout)) { p.Kill(true); throw new TimeoutException($"{start.FileName} did not finish in {timeout}"); }
        p.WaitForExit();
        // Result blocks until each stream has reached its end, so the returned texts are complete.
        return (p.ExitCode, output.Result, errors.Result);
    }
}

/// <summary>The tests of the published game and of its package share one publish.</summary>
[CollectionDefinition(Name)]
public sealed class PublishedGame : ICollectionFixture<PublishedGameTests.Published>
{
    /// <summary>
    /// Collection and CollectionDefinition are matched by this string, and classes that carry it
    /// get the same Published instance.
    /// </summary>
    public const string Name = "published game";
}
