using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace TinyDay.Bench;

/// <summary>
/// The game as a whole process, the way a player meets it: time to the first frame against a bare
/// Raylib-cs window, first and second start with the art cache, peak memory per scene kind in the
/// window and headless, and the longest frame across scene changes.
/// </summary>
public static partial class StartupBench
{
    /// <summary>A level of each activity area (and the menus), for peak memory.</summary>
    static readonly (string kind, int? level)[] Kinds =
    {
        ("menu", null), ("washing (bath)", 8), ("grooming (teeth)", 3), ("kitchen (table)", 20),
        ("clothes (dress-up)", 21), ("room (toys)", 33), ("bedtime (going to bed)", 41),
    };

    /// <param name="game">The published game: its executable (ahead-of-time build) or its dll.</param>
    public static void Run(string game, string benchDll, Action<string, string, string> print)
    {
        var root = Directory.CreateTempSubdirectory("tinyday-startup-").FullName;
        try
        {
            var cache = Path.Combine(root, "cache");
            var data = Path.Combine(root, "data");
            string[] Game(params string[] args) => new[] { game, "--data-dir", data }.Concat(args).ToArray();

            // first frame against the bare window, in turns, warm cache
            Run(Game("--frames", "1"), cache);
            var pairs = new List<(double game, double bare)>();
            for (var i = 0; i < 5; i++)
                pairs.Add((Run(Game("--frames", "1"), cache).seconds, Run(new[] { benchDll, "bare-window" }, cache).seconds));
            var gameMedian = Median(pairs.Select(p => p.game));
            var bareMedian = Median(pairs.Select(p => p.bare));
            print("first frame, game, whole process (median of 5)", Ms(gameMedian), "ms");
            print("first frame, bare Raylib-cs window, whole process", Ms(bareMedian), "ms");
            print("first frame ratio game / bare (median of pairs)", F(Median(pairs.Select(p => p.game / p.bare)), "0.00"), "");

            // first start makes the art (none cached), the second reads it
            var firsts = new List<double>();
            var seconds = new List<double>();
            for (var i = 0; i < 3; i++)
            {
                var fresh = Path.Combine(root, "fresh" + i);
                firsts.Add(Run(Game("--frames", "1"), fresh).seconds);
                seconds.Add(Run(Game("--frames", "1"), fresh).seconds);
            }
            print("start with an empty art cache (median of 3)", Ms(Median(firsts)), "ms");
            print("second start, art cached (median of 3)", Ms(Median(seconds)), "ms");

            // make every picture once, so the memory runs see a warm cache like a player's second day
            Run(Game("--frames", "600"), cache);
            foreach (var (kind, level) in Kinds)
            {
                var args = level is { } n ? new[] { "--level", n.ToString(CultureInfo.InvariantCulture), "--autoplay", "--frames", "720" } : new[] { "--frames", "420" };
                var window = Run(Game(args), cache);
                var headless = Run(Game(args.Append("--headless").ToArray()), cache);
                print($"peak memory, {kind}, window", F(window.peakMiB, "0"), "MiB");
                print($"peak memory, {kind}, headless", F(headless.peakMiB, "0"), "MiB");
            }

            // the autoplay tour: menus, levels, the panel, back and on
            File.Delete(Path.Combine(data, "tinyday.log"));
            Run(Game("--autoplay", "--frames", "7200"), cache);
            var changes = File.ReadAllLines(Path.Combine(data, "tinyday.log"))
                .Select(l => SceneChange().Match(l)).Where(m => m.Success)
                .Select(m => (scene: m.Groups[1].Value, ms: int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture))).ToArray();
            if (changes.Length == 0) print("longest frame across a scene change", "none seen", "");
            else
            {
                print($"longest frame across a scene change ({changes.Length} changes)", changes.Max(c => c.ms).ToString(CultureInfo.InvariantCulture), "ms");
                print("  median over the changes", F(Median(changes.Select(c => (double)c.ms)), "0"), "ms");
                foreach (var c in changes) print($"  to {c.scene}", c.ms.ToString(CultureInfo.InvariantCulture), "ms");
            }
        }
        finally { try { Directory.Delete(root, true); } catch (IOException) { } }
    }

    [GeneratedRegex(@"scene change to '([^']*)': longest frame (\d+) ms")]
    private static partial Regex SceneChange();

    /// <summary>Runs a program (a dll through dotnet) to its end: wall seconds and the process's peak resident memory.</summary>
    static (double seconds, double peakMiB) Run(string[] args, string cacheHome)
    {
        var viaDotnet = args[0].EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(viaDotnet ? "dotnet" : args[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["XDG_CACHE_HOME"] = cacheHome;
        foreach (var a in viaDotnet ? args : args.Skip(1)) start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
        p.StandardOutput.ReadToEndAsync();
        p.StandardError.ReadToEndAsync();
        double peakKb = 0;
        var status = $"/proc/{p.Id}/status";
        while (!p.HasExited)
        {
            try
            {
                foreach (var line in File.ReadLines(status))
                    if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                        peakKb = Math.Max(peakKb, double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture));
            }
            catch (IOException) { }
            Thread.Sleep(5);
        }
        p.WaitForExit();
        return (clock.Elapsed.TotalSeconds, peakKb / 1024);
    }

    static double Median(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToArray();
        return v.Length == 0 ? double.NaN : v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    static string Ms(double seconds) => F(seconds * 1000, "0");
    static string F(double v, string format) => v.ToString(format, CultureInfo.InvariantCulture);
}
