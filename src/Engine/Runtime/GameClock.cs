namespace TinyDay.Engine;

/// <summary>
/// Frame time supplied by the host (headless: exactly 1/60 s per frame). The running time is kept
/// in a double: a float stops taking a 1/60 s step after about six days of one run, and the
/// engine's named steps, step sequences and delayed removals are timed by it.
/// </summary>
public sealed class GameClock
{
    /// <summary>Seconds since the world began, as behaviours read it.</summary>
    public float time => (float)timeAsDouble;
    public double timeAsDouble { get; private set; }
    public float deltaTime { get; private set; }
    public int frameCount { get; private set; }
    public float timeScale { get; set; } = 1f;

    internal void Advance(float dt)
    {
        deltaTime = dt * timeScale;
        timeAsDouble += deltaTime;
        frameCount++;
    }

    /// <summary>Test seam: a world that has already run for <paramref name="seconds"/>.</summary>
    internal void RunningSince(double seconds) => timeAsDouble = seconds;
}

/// <summary>Static front door to the current world's clock.</summary>
public static class Time
{
    public static float deltaTime => World.Current.Clock.deltaTime;
    public static float time => World.Current.Clock.time;
    public static double timeAsDouble => World.Current.Clock.timeAsDouble;
    public static int frameCount => World.Current.Clock.frameCount;
    public static float timeScale { get => World.Current.Clock.timeScale; set => World.Current.Clock.timeScale = value; }
}
