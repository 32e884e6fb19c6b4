/*
 * Runs the built TinyDay.dll as a separate process and checks what reaches the terminal, what goes
 * to the data folder and how a second copy behaves. RunToEnd serves the runs that stop by
 * themselves after a number of frames, and GameWindow those that must stay open while the test
 * acts.
 */
using System.Diagnostics;

namespace TinyDay.Desktop.Tests;

/// <summary>What a person sees in the terminal of a plain run, and one copy per data folder.</summary>
public sealed class TerminalAndFolderTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tinyday-term-").FullName;
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    static (int exit, string stderr) RunToEnd(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["XDG_CACHE_HOME"] = GameWindow.TestCache;
        start.Environment["DISPLAY"] = Display.Ensure();
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TinyDay.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // The output is not used but has to be drained, or a full pipe could stall the game.
        p.StandardOutput.ReadToEndAsync();
        var err = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(90000)) { p.Kill(); throw new TimeoutException("the game did not stop"); }
        return (p.ExitCode, err.Result);
    }

    [Fact]
    public void A_plain_run_tells_where_the_data_is_and_keeps_routine_lines_in_the_log_file()
    {
        var (exit, stderr) = RunToEnd("--data-dir", dir, "--frames", "420");
        Assert.Equal(0, exit);
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(lines, l => l.Contains(dir) && l.Contains("settings and log"));
        Assert.DoesNotContain(lines, l => l.Contains(" INFO ") || l.Contains("ALSA") || l.Contains("AUDIO:"));
        // The routine lines kept from the terminal must still reach the log.
        Assert.Contains(File.ReadAllLines(Path.Combine(dir, "tinyday.log")), l => l.Contains(" INFO "));

        // Uses the same folder again, which works only because the first run has ended.
        var verbose = RunToEnd("--data-dir", dir, "--frames", "30", "--verbose").stderr;
        Assert.Contains(" INFO ", verbose);
    }

    [Fact]
    public void A_damaged_settings_file_is_reported_in_a_short_printable_line()
    {
        File.WriteAllBytes(Path.Combine(dir, "settings.json"), new byte[] { 0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a, 0x1b, 0x5b, 0x32, 0x4a, 0, 1, 2, 3 });
        // Single also demands that the damage is reported exactly once.
        var warning = RunToEnd("--data-dir", dir, "--headless", "--frames", "5").stderr
            .Split('\n').Single(l => l.Contains("set aside"));
        // The file holds control bytes, which must not reach the terminal raw. A carriage return
        // is allowed, as the split is on line feeds only.
        Assert.DoesNotContain(warning, c => char.IsControl(c) && c != '\r');
        Assert.True(warning.Length < 400, warning);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_exits_before_opening_the_progress()
    {
        using var first = GameWindow.Start(dir);
        // Waits until the first copy has saved its settings, so it surely has the folder before
        // the second one starts.
        first.WaitFor(() => first.Setting("levelUnlocked") != null, "the first copy's settings");
        var (exit, stderr) = RunToEnd("--data-dir", dir, "--headless", "--frames", "600");
        Assert.Equal(3, exit);
        Assert.Contains("already running", stderr);
        Assert.DoesNotContain("settings and log in", stderr); // it stopped before opening the store or the log

        // once the first copy has gone, the folder is free again
        first.Close();
        // Close must come first, as this run would otherwise be turned away like the one before.
        Assert.Equal(0, RunToEnd("--data-dir", dir, "--headless", "--frames", "5").exit);
    }

    [Fact]
    public void F12_screenshots_go_to_the_data_folder_not_the_current_one()
    {
        // A current folder apart from the data folder, so a picture saved to the wrong one shows
        // up.
        var cwd = Directory.CreateTempSubdirectory("tinyday-cwd-").FullName;
        try
        {
            using var game = GameWindow.StartIn(cwd, dir);
            game.WaitFor(() => game.Setting("levelUnlocked") != null, "the game running");
            Display.XDo("mousemove", "--window", game.Window, "270", "480");
            MenuWindowTests.PressKey("F12");
            game.WaitFor(() => Directory.GetFiles(dir, "*.png").Length > 0, "a screenshot in the data folder");
            game.Close();
            // Looked at after closing, so files written during shutdown are caught too.
            Assert.Empty(Directory.GetFiles(cwd));
        }
        finally { Directory.Delete(cwd, true); }
    }
}
