using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace TinyDay.Bench;

/// <summary>
/// The game as a whole process, the way a player meets it, against a bare Raylib-cs window published
/// the same way (native) and, beside it, the bare window run through dotnet (JIT): time to the first
/// frame, first and second start with the art cache, peak memory per scene kind in the window and
/// headless, the uncapped frame of each scene kind against a bare loop drawing the frame the game
/// recorded, CPU seconds per 10 s of play, and the longest frames across the scene changes of a tour
/// of every level.
/// </summary>
public static partial class StartupBench
{
    /// <summary>A level of each activity area (and the menus).</summary>
    static readonly (string kind, int? level)[] Kinds =
    {
        ("menu", null), ("washing (bath)", 8), ("grooming (teeth)", 3), ("kitchen (table)", 20),
        ("clothes (dress-up)", 21), ("room (toys)", 33), ("bedtime (going to bed)", 41),
    };

    const int Pairs = 7;
    /// <summary>Game and bare-loop runs in turn per scene kind for the uncapped frame.</summary>
    const int FramePairs = 3;

    /// <param name="game">The published game: its executable (ahead-of-time build) or its dll.</param>
    /// <param name="bare">The bare window published as the game is (its executable), or null.</param>
    public static void Run(string game, string? bare, string benchDll, Action<string, string, string> print)
    {
        var root = Directory.CreateTempSubdirectory("tinyday-startup-").FullName;
        try
        {
            var cache = Path.Combine(root, "cache");
            var data = Path.Combine(root, "data");
            Directory.CreateDirectory(data);
            // a player who has chosen the child: the splash opens the menu
            File.WriteAllText(Path.Combine(data, "settings.json"),
                "{\"format\":\"tinyday-settings\",\"version\":1,\"ints\":{\"childKind\":0,\"childSkinTone\":1,\"childHairColour\":0},\"strings\":{}}");
            string[] Game(params string[] args) => new[] { game, "--data-dir", data }.Concat(args).ToArray();
            string[] BareJit(params string[] args) => new[] { benchDll, "bare-window" }.Concat(args).ToArray();
            string[] BareNative(params string[] args) => new[] { bare! }.Concat(args).ToArray();

            // first frame against the bare windows, in turns, warm cache
            Run(Game("--frames", "1"), cache);
            var runs = new List<(double game, double native, double jit, double nativeNoCompose)>();
            for (var i = 0; i < Pairs; i++)
                runs.Add((Run(Game("--frames", "1"), cache).Seconds,
                    bare != null ? Run(BareNative(), cache).Seconds : double.NaN,
                    Run(BareJit(), cache).Seconds,
                    bare != null ? Run(BareNative(), cache, noComposeTable: true).Seconds : double.NaN));
            print($"first frame, game, whole process (median of {Pairs})", Ms(Median(runs.Select(r => r.game))), "ms");
            if (bare != null)
            {
                print("first frame, bare window, native (reference)", Ms(Median(runs.Select(r => r.native))), "ms");
                print("first frame ratio game / bare native (goal 1.15)", F(Median(runs.Select(r => r.game / r.native)), "0.00"), "");
                // the game opens its window with an empty keyboard compose table; the bare one the same way
                print("first frame, bare window, native, empty compose table", Ms(Median(runs.Select(r => r.nativeNoCompose))), "ms");
                print("first frame ratio game / bare native with it", F(Median(runs.Select(r => r.game / r.nativeNoCompose)), "0.00"), "");
            }
            print("first frame, bare window, JIT", Ms(Median(runs.Select(r => r.jit))), "ms");
            print("first frame ratio game / bare JIT", F(Median(runs.Select(r => r.game / r.jit)), "0.00"), "");

            // first start makes the art (none cached), the second reads it
            var firsts = new List<double>();
            var seconds = new List<double>();
            for (var i = 0; i < 3; i++)
            {
                var fresh = Path.Combine(root, "fresh" + i);
                firsts.Add(Run(Game("--frames", "1"), fresh).Seconds);
                seconds.Add(Run(Game("--frames", "1"), fresh).Seconds);
            }
            print("start with an empty art cache (median of 3)", Ms(Median(firsts)), "ms");
            print("second start, art cached (median of 3)", Ms(Median(seconds)), "ms");

            // make every picture once, so the memory runs see a warm cache like a player's second day
            Run(Game("--frames", "600"), cache);
            var bareMemory = bare != null ? Run(BareNative("idle", "2"), cache).PeakMiB : double.NaN;
            print("peak memory, bare window, native (reference)", F(bareMemory, "0"), "MiB");
            foreach (var (kind, level) in Kinds)
            {
                var args = level is { } n ? new[] { "--level", n.ToString(CultureInfo.InvariantCulture), "--autoplay", "--frames", "720" } : new[] { "--frames", "420" };
                var window = Run(Game(args), cache);
                var headless = Run(Game(args.Append("--headless").ToArray()), cache);
                print($"peak memory, {kind}, window (goal 150)", F(window.PeakMiB, "0"), "MiB");
                if (bare != null) print($"peak memory ratio, {kind}, window / bare native", F(window.PeakMiB / bareMemory, "0.00"), "");
                print($"peak memory, {kind}, headless (goal 30)", F(headless.PeakMiB, "0"), "MiB");
            }

            // the frame of each scene kind drawn uncapped, against a bare loop drawing the same primitives:
            // game and bare in turn, a few pairs, so that other work on the machine meets both alike
            foreach (var (kind, level) in Kinds)
            {
                var frame = Path.Combine(root, "frame.rec");
                var args = level is { } n ? new[] { "--level", n.ToString(CultureInfo.InvariantCulture), "--frames", "900" } : new[] { "--frames", "900" };
                var pairs = new List<(double game, double bare)>();
                for (var p = 0; p < FramePairs; p++)
                {
                    File.Delete(frame);
                    var gameMean = MeanFrame(Run(Game(args.Concat(new[] { "--uncapped", "--record-frame", frame }).ToArray()), cache).Output);
                    if (bare == null || !File.Exists(frame) || gameMean is not { } g) break;
                    if (MeanFrame(Run(BareNative("replay", frame, "900"), cache).Output) is { } b) pairs.Add((g, b));
                }
                if (pairs.Count == 0) { print($"uncapped frame, {kind}", "not measured", ""); continue; }
                print($"uncapped frame, {kind}, game (median of {pairs.Count})", F(Median(pairs.Select(x => x.game)), "0.000"), "ms");
                print($"uncapped frame, {kind}, bare loop, same frame", F(Median(pairs.Select(x => x.bare)), "0.000"), "ms");
                print($"uncapped frame ratio, {kind} (median of the pairs, goal 1.2)", F(Median(pairs.Select(x => x.game / x.bare)), "0.00"), "");
            }

            // CPU seconds over 10 s of play (60 frames a second), sampled from 6 s to 16 s after the start
            var bareCpu = bare != null ? Run(BareNative("idle", "17"), cache, cpuWindow: (6, 16)).CpuSeconds : double.NaN;
            if (bare != null) print("cpu seconds per 10 s, bare window, one circle (reference)", F(bareCpu, "0.0"), "cpu-s");
            foreach (var (kind, args) in new[] { ("menu", new[] { "--frames", "1000" }), ("bath", new[] { "--level", "8", "--frames", "1000" }) })
            {
                var cpu = Run(Game(args), cache, cpuWindow: (6, 16)).CpuSeconds;
                print($"cpu seconds per 10 s, {kind}", F(cpu, "0.0"), "cpu-s");
                if (bare != null) print($"cpu seconds ratio, {kind} / bare window", F(cpu / bareCpu, "0.0"), "");
            }

            // a tour of every level's scene, with the level selection between them
            File.Delete(Path.Combine(data, "tinyday.log"));
            var tour = Run(Game("--scene-tour", "--verbose", "--frames", "20000"), cache);
            var logFile = Path.Combine(data, "tinyday.log");
            // --verbose echoes each log line to the terminal too: one of the two, so that every change counts once
            var lines = File.Exists(logFile) ? File.ReadAllLines(logFile) : tour.Output.Split('\n');
            var changes = lines.Select(l => SceneChange().Match(l)).Where(m => m.Success)
                .Select(m => (scene: m.Groups[1].Value, ms: int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)))
                .ToArray();
            if (changes.Length == 0) print("longest frame across a scene change", "none seen", "");
            else
            {
                var ms = changes.Select(c => (double)c.ms).OrderBy(x => x).ToArray();
                print($"scene changes on the tour of every level", changes.Length.ToString(CultureInfo.InvariantCulture), "");
                print("  longest frame of a change, p50", F(Percentile(ms, 0.5), "0"), "ms");
                print("  longest frame of a change, p95", F(Percentile(ms, 0.95), "0"), "ms");
                print("  longest frame of a change, max (goal 33)", F(ms[^1], "0"), "ms");
                foreach (var c in changes.OrderByDescending(c => c.ms).Take(5)) print($"  to {c.scene}", c.ms.ToString(CultureInfo.InvariantCulture), "ms");
            }
        }
        finally { try { Directory.Delete(root, true); } catch (IOException) { } }
    }

    [GeneratedRegex(@"scene change to '([^']*)': longest frame (\d+) ms")]
    private static partial Regex SceneChange();

    [GeneratedRegex(@"frame times: \d+ frames, mean ([0-9.]+) ms")]
    private static partial Regex FrameTimes();

    static double? MeanFrame(string output) =>
        FrameTimes().Match(output) is { Success: true } m ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    readonly record struct RunResult(double Seconds, double PeakMiB, double CpuSeconds, string Output);

    /// <summary>
    /// Runs a program (a dll through dotnet) to its end: wall seconds, the process's peak resident
    /// memory, what it printed, and with <paramref name="cpuWindow"/> the CPU seconds it used between
    /// those two moments after its start.
    /// </summary>
    static RunResult Run(string[] args, string cacheHome, (double from, double to)? cpuWindow = null, bool noComposeTable = false)
    {
        var viaDotnet = args[0].EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(viaDotnet ? "dotnet" : args[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["XDG_CACHE_HOME"] = cacheHome;
        if (noComposeTable) start.Environment["XCOMPOSEFILE"] = "/dev/null";
        foreach (var a in viaDotnet ? args : args.Skip(1)) start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        double peakKb = 0, cpuFrom = double.NaN, cpuTo = double.NaN;
        var status = $"/proc/{p.Id}/status";
        while (!p.HasExited)
        {
            try
            {
                foreach (var line in File.ReadLines(status))
                    if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                        peakKb = Math.Max(peakKb, double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture));
                if (cpuWindow is { } w)
                {
                    var t = clock.Elapsed.TotalSeconds;
                    if (double.IsNaN(cpuFrom) && t >= w.from) cpuFrom = CpuSeconds(p.Id);
                    if (double.IsNaN(cpuTo) && t >= w.to) cpuTo = CpuSeconds(p.Id);
                }
            }
            catch (IOException) { }
            Thread.Sleep(5);
        }
        p.WaitForExit();
        return new RunResult(clock.Elapsed.TotalSeconds, peakKb / 1024, cpuTo - cpuFrom, stdout.Result + stderr.Result);
    }

    /// <summary>User and system CPU seconds of a process and its threads so far (/proc/PID/stat).</summary>
    static double CpuSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // after the command: state is field 3, utime 14 and stime 15 (1-based, so 11 and 12 here)
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / 100.0;
    }

    static double Median(IEnumerable<double> values) => Percentile(values.OrderBy(x => x).ToArray(), 0.5);

    static double Percentile(double[] sorted, double q)
    {
        if (sorted.Length == 0) return double.NaN;
        var i = (sorted.Length - 1) * q;
        var lo = (int)Math.Floor(i);
        var hi = Math.Min(sorted.Length - 1, lo + 1);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (i - lo);
    }

    static string Ms(double seconds) => F(seconds * 1000, "0");
    static string F(double v, string format) => v.ToString(format, CultureInfo.InvariantCulture);
}
