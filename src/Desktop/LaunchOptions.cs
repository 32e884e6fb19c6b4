using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// The command line of the desktop program. Development and test options only: none of them
/// changes the game's rules. The values of the running program are in <see cref="Current"/>.
/// </summary>
public sealed class LaunchOptions
{
    public const int LevelCount = 42;

    /// <summary>Where settings, the log and F12 screenshots go (an absolute path).</summary>
    public required string DataDirectory { get; init; }
    /// <summary>Start straight in this level (1-based), as if chosen on the level-selection screen.</summary>
    public int? Level { get; init; }
    /// <summary>Play the walkthroughs of the levels.</summary>
    public bool Autoplay { get; init; }
    /// <summary>No window: fixed 1/60 s steps as fast as possible.</summary>
    public bool Headless { get; init; }
    /// <summary>Stop after this many frames.</summary>
    public int? Frames { get; init; }
    /// <summary>Write the view as PNG here at the last frame.</summary>
    public string? ScreenshotPath { get; init; }
    public int? Seed { get; init; }
    /// <summary>Echo every log line to the terminal, not only warnings and errors.</summary>
    public bool Verbose { get; init; }
    public bool Help { get; init; }
    /// <summary>No frame-rate cap, and the frame times of the run printed at its end (measuring).</summary>
    public bool Uncapped { get; init; }
    /// <summary>Write what the last frame drew (primitives and textures) here, for a bare loop to draw again (measuring).</summary>
    public string? RecordFramePath { get; init; }
    /// <summary>Open every level's scene in turn, a second each, then quit (measuring scene changes).</summary>
    public bool SceneTour { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>The options the program was started with (defaults until it has parsed them).</summary>
    public static LaunchOptions? Current { get; internal set; }

    public const string Usage =
        "Usage: TinyDay [options]\n" +
        "  --data-dir DIR      keep settings, log and screenshots in DIR\n" +
        "  --level N           start in level N (1-42)\n" +
        "  --autoplay          play the levels' walkthroughs\n" +
        "  --headless          no window; fixed 1/60 s steps as fast as possible\n" +
        "  --frames N          stop after N frames\n" +
        "  --screenshot FILE   write the view as PNG at the last frame (window only)\n" +
        "  --seed N            seed of the random numbers\n" +
        "  --verbose           log every request and cell too, and echo every line to the terminal\n" +
        "  --version           show the version\n" +
        "  --help              show this text\n";

    /// <summary>The game's version (the project's Version).</summary>
    public static string Version { get; } =
        typeof(LaunchOptions).Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
            is [System.Reflection.AssemblyInformationalVersionAttribute a, ..] ? a.InformationalVersion : "unknown";


    /// <summary>The data folder when none is given; null, with the reason, when the environment names no usable place.</summary>
    public static string? DefaultDataDirectory(out string? why) => SettingsStore.DefaultDirectory(out why);

    /// <summary>Parses the arguments; on a bad one returns null and a message for the user.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        string? dataDir = null, screenshot = null, recordFrame = null;
        int? level = null, frames = null, seed = null;
        bool autoplay = false, headless = false, help = false, verbose = false, version = false, uncapped = false, sceneTour = false;
        string? missing = null;

        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? value = null;
            var eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2) { value = arg[(eq + 1)..]; arg = arg[..eq]; }

            switch (arg)
            {
                case "--help" or "-h": help = true; break;
                case "--version": version = true; break;
                case "--autoplay": autoplay = true; break;
                case "--headless": headless = true; break;
                case "--verbose": verbose = true; break;
                case "--uncapped": uncapped = true; break;
                case "--scene-tour": sceneTour = true; break;
                case "--record-frame":
                    if (!TakeValue(ref value)) return Fail(missing!, out error);
                    if (value!.Length == 0) return Fail("--record-frame needs a file", out error);
                    recordFrame = value; break;
                case "--data-dir":
                    if (!TakeValue(ref value)) return Fail(missing!, out error);
                    if (value!.Length == 0) return Fail("--data-dir needs a directory", out error);
                    // the system's text had bytes that are not UTF-8: the folder it would name is another one
                    if (value.Contains('\uFFFD'))
                        return Fail($"--data-dir {WebClient.Printable(value, 200)} is not valid UTF-8; name a folder whose name is", out error);
                    dataDir = value; break;
                case "--screenshot":
                    if (!TakeValue(ref value)) return Fail(missing!, out error);
                    if (!value!.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                        return Fail($"--screenshot writes PNG; the file name must end in .png, not '{value}'", out error);
                    screenshot = value; break;
                case "--level":
                    if (!TakeValue(ref value)) return Fail(missing!, out error);
                    if (!TryInt(value!, out var l) || l < 1 || l > LevelCount)
                        return Fail($"--level takes a level number from 1 to {LevelCount}, not '{value}'", out error);
                    level = l; break;
                case "--frames":
                    if (!TakeValue(ref value)) return Fail(missing!, out error);
                    if (!TryInt(value!, out var f) || f < 1)
                        return Fail($"--frames takes a whole number of at least 1, not '{value}'", out error);
                    frames = f; break;
                case "--seed":
                    if (!TakeValue(ref value)) return Fail(missing!, out error);
                    if (!TryInt(value!, out var s)) return Fail($"--seed takes a whole number, not '{value}'", out error);
                    seed = s; break;
                default:
                    return Fail($"unknown option '{args[i]}'", out error);
            }

            bool TakeValue(ref string? v)
            {
                if (v != null) return true;
                // "--data-dir --headless" lacks its value; a value that starts so is given as --data-dir=--name
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) { missing = $"{arg} needs a value"; return false; }
                v = args[++i];
                return true;
            }
        }

        if (headless && screenshot != null)
            return Fail("--screenshot needs the window; headless runs draw nothing", out error);

        string? why = null;
        var folder = dataDir ?? DefaultDataDirectory(out why);
        if (folder == null && !help && !version)
            return Fail($"no place for the settings: {why}; give --data-dir DIR or set XDG_DATA_HOME to an absolute path", out error);

        return new LaunchOptions
        {
            DataDirectory = folder == null ? "" : Path.GetFullPath(folder),
            Level = level, Autoplay = autoplay, Headless = headless, Frames = frames,
            ScreenshotPath = screenshot == null ? null : Path.GetFullPath(screenshot), Seed = seed, Help = help, ShowVersion = version, Verbose = verbose,
            Uncapped = uncapped, SceneTour = sceneTour, RecordFramePath = recordFrame == null ? null : Path.GetFullPath(recordFrame),
        };
    }

    static bool TryInt(string s, out int v) => int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out v);

    static LaunchOptions? Fail(string message, out string? error) { error = message; return null; }
}
