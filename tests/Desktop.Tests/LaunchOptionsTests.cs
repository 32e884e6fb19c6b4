/*
 * Tests the command line in process through LaunchOptions.Parse, and starts the built program for
 * what only a real run shows: exit codes, output and the settings file left behind. Parse gives
 * either options and a null error, or null and a message. The everyOption table is compared with
 * the help text in both directions, so a new option belongs in both.
 */
using System.Diagnostics;

namespace TinyDay.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Parses_every_option()
    {
        // Covers both ways of giving a value, "--frames=120" and "--level 42", and also an
        // upper-case .PNG ending and a negative seed, which must not be taken for an option.
        var o = LaunchOptions.Parse(new[]
        {
            "--data-dir", "/tmp/td", "--level", "42", "--autoplay", "--frames=120",
            "--screenshot", "/tmp/shot.PNG", "--seed", "-5",
        }, out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal("/tmp/td", o!.DataDirectory);
        Assert.Equal(42, o.Level);
        Assert.True(o.Autoplay);
        Assert.False(o.Headless);
        Assert.Equal(120, o.Frames);
        Assert.Equal("/tmp/shot.PNG", o.ScreenshotPath);
        Assert.Equal(-5, o.Seed);
    }

    [Fact]
    public void Defaults_leave_options_unset_and_data_in_the_user_data_directory()
    {
        var o = LaunchOptions.Parse(Array.Empty<string>(), out _)!;
        Assert.Equal(Path.GetFullPath(LaunchOptions.DefaultDataDirectory(out _)!), o.DataDirectory);
        Assert.Null(o.Level); Assert.Null(o.Frames); Assert.Null(o.Seed); Assert.Null(o.ScreenshotPath);
        Assert.False(o.Autoplay || o.Headless || o.Help);
    }

    /// <summary>
    /// Level 43 is one past the highest level accepted above, and 99999999999 does not fit an int.
    /// "--data-dir --headless" must count as a missing value, not as a folder of that name. U+FFFD
    /// is what undecodable bytes turn into. The last case joins two options that are valid alone
    /// but not together.
    /// </summary>
    [Theory]
    [InlineData("--level", "0")]
    [InlineData("--level", "43")]
    [InlineData("--level", "two")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--seed", "1.5")]
    [InlineData("--screenshot", "shot.jpg")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--headless")]
    [InlineData("--data-dir", "/tmp/not-utf8-\uFFFD")]
    [InlineData("--frames")]
    [InlineData("--nonsense")]
    [InlineData("--headless", "--screenshot", "a.png")]
    public void Rejects_bad_values_with_a_message(params string[] args)
    {
        Assert.Null(LaunchOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    /// <summary>Every option the parser takes, with a value where it needs one.</summary>
    static readonly string[][] everyOption =
    {
        ["--data-dir", "/tmp/td"], ["--level", "3"], ["--autoplay"], ["--headless"], ["--frames", "5"],
        ["--screenshot", "/tmp/a.png"], ["--seed", "1"], ["--verbose"], ["--version"], ["--help"],
    };

    [Fact]
    public void Help_lists_every_option_the_parser_takes_and_no_other()
    {
        foreach (var args in everyOption)
        {
            Assert.NotNull(LaunchOptions.Parse(args, out var error));
            Assert.Null(error);
            // The spaces around the name keep a longer option that starts the same way from
            // counting as this one.
            Assert.Contains("  " + args[0] + " ", LaunchOptions.Usage);
        }
        // Takes the first word of each help line that starts with "--". Both lists are sorted
        // before comparing, so order does not matter, but an extra, missing or repeated option
        // does.
        var listed = LaunchOptions.Usage.Split('\n').Where(l => l.TrimStart().StartsWith("--", StringComparison.Ordinal)).Select(l => l.Trim().Split(' ')[0]);
        Assert.Equal(everyOption.Select(a => a[0]).Order(), listed.Order());
    }

    static (int code, string stderr) RunProgram(params string[] args) => RunProgram(out _, args);

    static (int code, string stderr) RunProgram(out string stdout, params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "TinyDay.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["XDG_CACHE_HOME"] = GameWindow.TestCache;
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Standard output is read in the background while standard error is read here; reading
        // them one after the other could block both processes once the unread pipe is full.
        var output = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEnd();
        p.WaitForExit();
        stdout = output.Result;
        return (p.ExitCode, stderr);
    }

    [Fact]
    public void The_program_exits_with_2_and_a_message_on_a_bad_value_and_runs_headless_frames()
    {
        var (code, err) = RunProgram("--frames", "none");
        Assert.Equal(2, code);
        Assert.Contains("--frames", err);
        Assert.DoesNotContain("Exception", err);

        (code, _) = RunProgram(out var version, "--version");
        Assert.Equal(0, code);
        // The anchors demand that the version line is the whole output.
        Assert.Matches(@"^TinyDay \d+\.\d+\.\d+\n$", version);

        // A folder of its own keeps the run away from the user's settings, and starts empty, so
        // the settings file found afterwards was written by this run.
        var data = Directory.CreateTempSubdirectory("tinyday-cli-").FullName;
        try
        {
            (code, err) = RunProgram("--headless", "--frames", "10", "--data-dir", data, "--seed", "3");
            Assert.True(code == 0, err);
            Assert.True(File.Exists(Path.Combine(data, TinyDay.Engine.SettingsStore.FileName)), "settings flushed on exit");
        }
        finally { Directory.Delete(data, true); }
    }
}
