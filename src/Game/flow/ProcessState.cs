using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Back to a new process's values: each class with process-wide values registers their reset from
/// its static constructor with <see cref="ProcessStatics.Register"/>; a new world resets them all,
/// and so does <see cref="Reset"/>.
/// </summary>
public static class ProcessState
{
    public static void Reset() => ProcessStatics.ResetAll();
}
