/*
 * Checks which lines reach the log file and which reach listeners. Log is process-wide state, so
 * the file level found at construction is put back in Dispose and a level set by one case does not
 * carry over to later tests.
 */
using TinyDay.Engine.Tests.Platform;

namespace TinyDay.Engine.Tests.Runtime;

/// <summary>Per-event lines reach the log file only when asked for; every other line always does.</summary>
public sealed class LogLevelTests : IDisposable
{
    readonly TempDir dir = new();
    readonly LogLevel fileLevel = Log.FileLevel;

    public void Dispose()
    {
        Log.FileLevel = fileLevel;
        Log.OpenFile(null);
        dir.Dispose();
    }

    [Theory]
    [InlineData(LogLevel.Info, new[] { "info", "warning", "error" })]
    [InlineData(LogLevel.Debug, new[] { "debug", "info", "warning", "error" })]
    public void The_file_holds_the_lines_at_or_above_its_level(LogLevel level, string[] kept)
    {
        Log.FileLevel = level;
        Log.OpenFile(dir.Path);
        Log.Debug("debug"); Log.Info("info"); Log.Warn("warning"); Log.Error("error");
        Log.OpenFile(null);

        var lines = File.ReadAllLines(System.IO.Path.Combine(dir.Path, "tinyday.log"));
        // The last space-separated word of a line is its message, which holds only because the
        // messages logged here are single words.
        Assert.Equal(kept, lines.Select(l => l.Split(' ')[^1]));
    }

    [Fact]
    public void Listeners_hear_debug_lines_that_the_file_leaves_out()
    {
        using var capture = new LogCapture();
        Log.Debug("per cell");
        Assert.Contains("per cell", capture.Lines);
        Assert.DoesNotContain("per cell", capture.Warnings);
    }
}
