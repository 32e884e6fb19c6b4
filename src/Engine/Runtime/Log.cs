namespace TinyDay.Engine;

/// <summary>How much a line matters: <see cref="LogLevel.Debug"/> lines repeat per event (a request, a cell) and are kept only when asked for.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>An object a behaviour looked up by name or tag and did not find.</summary>
public readonly record struct MissingObject(string Name, string LookedUpBy);

/// <summary>The game log: standard error and a file beside the settings; tests can listen.</summary>
public static class Log
{
    static readonly object gate = new();
    static StreamWriter? file;

    /// <summary>Receives every line (tests, the desktop host).</summary>
    public static event Action<LogLevel, string>? Written;
    public static bool EchoToStandardError { get; set; } = true;
    /// <summary>The least level echoed to standard error.</summary>
    public static LogLevel EchoLevel { get; set; } = LogLevel.Info;
    /// <summary>The least level written to the log file.</summary>
    public static LogLevel FileLevel { get; set; } = LogLevel.Info;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warn(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Receives every <see cref="Missing"/> report, so tests count gaps instead of matching text.</summary>
    public static event Action<MissingObject>? MissingReported;

    /// <summary>
    /// The one way to say that an object a behaviour looks up is not in the scene: a warning line
    /// "<paramref name="lookedUpBy"/>: no object "name"" (and what happens instead) plus a <see cref="MissingReported"/> event.
    /// </summary>
    public static void Missing(string name, string lookedUpBy, string? instead = null)
    {
        MissingReported?.Invoke(new MissingObject(name, lookedUpBy));
        Warn($"{lookedUpBy}: no object \"{name}\"" + (instead != null ? "; " + instead : ""));
    }

    static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        if (level < EchoLevel && level < FileLevel) return;
        var line = $"[{DateTime.Now:HH:mm:ss.fff}] {level.ToString().ToUpperInvariant()} {message}";
        lock (gate)
        {
            if (EchoToStandardError && level >= EchoLevel) Console.Error.WriteLine(line);
            if (level >= FileLevel) try { file?.WriteLine(line); } catch (IOException) { file = null; }
        }
    }

    public const string FileName = "tinyday.log";

    internal static void OpenFile(string? directory)
    {
        lock (gate)
        {
            file?.Dispose(); file = null;
            if (directory == null) return;
            var path = Path.Combine(directory, FileName);
            try
            {
                Directory.CreateDirectory(directory);
                var opened = PlainFile.Open(path, PlainFile.Mode.Append);
                if (opened.Handle is not { } handle)
                {
                    Console.Error.WriteLine($"TinyDay: no log file: {path}: {opened.Reason}");
                    return;
                }
                file = new StreamWriter(new FileStream(handle, FileAccess.Write, 1)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"TinyDay: no log file: {e.Message}");
            }
        }
    }
}
