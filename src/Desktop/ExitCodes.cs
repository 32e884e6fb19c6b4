namespace TinyDay.Desktop;

/// <summary>How the program ends; the README lists them for whoever starts it from a script.</summary>
public static class ExitCodes
{
    public const int Done = 0;
    /// <summary>It stopped on an error: no display or window, or a fault of its own (the log has the details).</summary>
    public const int Failed = 1;
    /// <summary>The command line cannot be used, or no data folder can be found without --data-dir.</summary>
    public const int BadCommandLine = 2;
    /// <summary>Another copy runs on the same data folder (or the scene list is broken).</summary>
    public const int AlreadyRunning = 3;
    /// <summary>The data folder cannot be used: not made, not writable, a lock that is no plain file, a full disk.</summary>
    public const int DataFolderUnusable = 4;
}
