/*
 * Checks the size of the first window, once by calling WindowFit.Size with several work areas and
 * once by running the game on a small virtual screen. The second test starts its own Xvfb, passes
 * that display to the game process and reads the view's size from the screenshot.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace TinyDay.Desktop.Tests;

public class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 540, 960)]   // large screen: the full size
    [InlineData(1366, 768, 409, 728)]    // laptop: as tall as the work area allows, 9:16
    [InlineData(1366, 728, 387, 688)]    // laptop with a panel
    [InlineData(400, 1200, 384, 682)]    // narrow portrait screen: width limits
    public void The_first_window_fits_the_work_area_at_9_16(int workW, int workH, int w, int h)
    {
        // In the second row 768 - 40 = 728 is the height, and 728 * 9 / 16 = 409.5 is cut to 409.
        // In the last row the width limits: 400 - 16 = 384 gives 682 high.
        Assert.Equal((w, h), WindowFit.Size(workW, workH));
    }

    [Fact]
    public async Task On_a_1366_x_768_screen_the_whole_view_is_on_screen()
    {
        using var xvfb = new OwnXvfb("1366x768x24");
        var display = xvfb.Display;
        var dir = Directory.CreateTempSubdirectory("tinyday-fit").FullName;
        var shot = Path.Combine(dir, "view.png");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["XDG_CACHE_HOME"] = GameWindow.TestCache;
        start.Environment["DISPLAY"] = display;
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "TinyDay.dll"), "--data-dir", dir, "--frames", "30", "--screenshot", shot })
            start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        var err = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(60000), "the game did not stop after its frames");
        Assert.True(File.Exists(shot), "no screenshot: " + await err);
        // A PNG begins with an 8-byte signature, then the header chunk's length and type of 4
        // bytes each, so width and height are the big-endian integers at bytes 16 and 20.
        var header = File.ReadAllBytes(shot).AsSpan(16, 8);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        Assert.True(height <= 768 - WindowFit.DecorationAllowance, $"view {width} x {height} runs off the screen");
        // Exact 9:16 would make both products equal. The margin of 16 allows the width to be one
        // pixel off: 409 x 728 gives 6544 against 6552.
        Assert.InRange(width * 16, height * 9 - 16, height * 9 + 16);
    }

    /// <summary>An X server of its own screen size for one test, stopped when disposed.</summary>
    sealed class OwnXvfb : IDisposable
    {
        readonly Process process;
        public string Display { get; }

        public OwnXvfb(string screen)
        {
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // With -displayfd 1 the server picks a free display number and writes it to standard
            // output, so no fixed number can collide with another server.
            foreach (var a in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(a);
            process = Process.Start(start)!;
            // ReadLine blocks until the server reports its number, and returns null if it exits
            // first.
            var line = process.StandardOutput.ReadLine();
            if (line == null || !int.TryParse(line.Trim(), out var number)) throw new InvalidOperationException("Xvfb did not start");
            Display = ":" + number;
        }

        public void Dispose() { try { process.Kill(); process.WaitForExit(5000); } catch (InvalidOperationException) { } process.Dispose(); }
    }
}
