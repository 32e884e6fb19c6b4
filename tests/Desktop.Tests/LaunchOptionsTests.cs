/*
 * Tests the command line at two levels. The parser is called directly for accepted values,
 * defaults and rejected input, where a null result comes with an error message. RunProgram then
 * starts the built TinyDay.dll in its own process to check that a parse error becomes an exit code
 * and a readable message, and that a headless run leaves its settings file behind.
 */
using System.Diagnostics;

namespace TinyDay.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Parses_every_option()
    {
        // The input mixes the spaced and "=" forms, an extension in capitals, and a seed whose
        // leading dash must be read as a value and not as another option.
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
        Assert.Equal(Path.GetFullPath(LaunchOptions.DefaultDataDirectory()), o.DataDirectory);
        Assert.Null(o.Level); Assert.Null(o.Frames); Assert.Null(o.Seed); Assert.Null(o.ScreenshotPath);
        Assert.False(o.Autoplay || o.Headless || o.Help);
    }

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
    [InlineData("--frames")]
    [InlineData("--nonsense")]
    [InlineData("--headless", "--screenshot", "a.png")]
    public void Rejects_bad_values_with_a_message(params string[] args)
    {
        // Levels 0 and 43 lie just outside the accepted range, 99999999999 does not fit an int,
        // and the last row combines two options that are valid alone but not together.
        Assert.Null(LaunchOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    static (int code, string stderr) RunProgram(params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "TinyDay.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        // Keeps the program's cache in the test run's folder instead of the user's own.
        start.Environment["XDG_CACHE_HOME"] = GameWindow.TestCache;
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Standard output is drained in the background while stderr is read to its end; a full
        // pipe that nobody reads would block the program and this method with it.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEnd();
        p.WaitForExit();
        _ = stdout.Result;
        return (p.ExitCode, stderr);
    }

    [Fact]
    public void The_program_exits_with_2_and_a_message_on_a_bad_value_and_runs_headless_frames()
    {
        var (code, err) = RunProgram("--frames", "none");
        Assert.Equal(2, code);
        Assert.Contains("--frames", err);
        // A bad value must give a plain message, not an unhandled exception's stack trace.
        Assert.DoesNotContain("Exception", err);

        var data = Directory.CreateTempSubdirectory("tinyday-cli-").FullName;
        try
        {
            (code, err) = RunProgram("--headless", "--frames", "10", "--data-dir", data, "--seed", "3");
            // The program's stderr is the assertion message, so a failed run explains itself.
            Assert.True(code == 0, err);
            Assert.True(File.Exists(Path.Combine(data, TinyDay.Engine.SettingsStore.FileName)), "settings flushed on exit");
        }
        finally { Directory.Delete(data, true); }
    }
}
