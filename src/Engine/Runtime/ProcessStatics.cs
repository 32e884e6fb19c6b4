namespace TinyDay.Engine;

/// <summary>
/// State the game keeps in statics (singletons, counters, flags) lives as long as the process, longer
/// than a world. Each class that keeps some registers how to put it back, once, from its static
/// constructor; every new <see cref="World"/> runs them all, so each run (a test, a new game) starts
/// from the values a new process has. A class never touched has those values already.
/// </summary>
public static class ProcessStatics
{
    static readonly List<Action> resets = new();

    public static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (resets) all = resets.ToArray();
        foreach (var reset in all) reset();
    }
}
