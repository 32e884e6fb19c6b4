/*
 * Gives the platform tests a directory of their own and a record of what is logged; both start in
 * the constructor and end with Dispose, so the user has to dispose them.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Platform;

/// <summary>A fresh directory under the system temp directory, removed afterwards.</summary>
public sealed class TempDir : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tinyday-test-" + Guid.NewGuid().ToString("N"));
    public TempDir() { Directory.CreateDirectory(Path); }
    public string this[string relative] => System.IO.Path.Combine(Path, relative);
    /// <summary>
    /// A failed clean-up with an IOException does not fail the test; other exceptions still pass
    /// through.
    /// </summary>
    public void Dispose() { try { Directory.Delete(Path, true); } catch (IOException) { } }
}

/// <summary>Collects log lines written from any thread while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Also serves as the lock. Readers copy under it, so a returned list stays as it was when
    /// later lines arrive.
    /// </summary>
    readonly List<(LogLevel level, string message)> lines = new();

    public LogCapture() { Log.Written += OnWritten; }
    void OnWritten(LogLevel level, string message) { lock (lines) lines.Add((level, message)); }

    public IReadOnlyList<string> Lines { get { lock (lines) return lines.Select(l => l.message).ToArray(); } }
    public IReadOnlyList<string> Warnings { get { lock (lines) return lines.Where(l => l.level >= LogLevel.Warning).Select(l => l.message).ToArray(); } }
    public IReadOnlyList<string> Errors { get { lock (lines) return lines.Where(l => l.level == LogLevel.Error).Select(l => l.message).ToArray(); } }
    public void Dispose() => Log.Written -= OnWritten;
}
