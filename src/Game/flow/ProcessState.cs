using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The game's side of <see cref="ProcessStatics"/>: each class with process-wide values registers
/// their reset from its static constructor (<c>ProcessStatics.Register</c>, or <see cref="ResetHooks"/>);
/// a new world resets them all, and so does <see cref="Reset"/>.
/// </summary>
public static class ProcessState
{
    public static void Reset() => ProcessStatics.ResetAll();

    /// <summary>Registers a reset with <see cref="ProcessStatics"/>.</summary>
    public static event Action? ResetHooks
    {
        add { if (value != null) ProcessStatics.Register(value); }
        remove { }
    }
}
