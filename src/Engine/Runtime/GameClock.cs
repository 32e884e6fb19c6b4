namespace TinyDay.Engine;

/// <summary>Frame time supplied by the host (headless: exactly 1/60 s per frame).</summary>
public sealed class GameClock
{
    public float time { get; private set; }
    public float deltaTime { get; private set; }
    public int frameCount { get; private set; }
    public float timeScale { get; set; } = 1f;

    internal void Advance(float dt)
    {
        deltaTime = dt * timeScale;
        time += deltaTime;
        frameCount++;
    }
}

/// <summary>Static front door to the current world's clock.</summary>
public static class Time
{
    public static float deltaTime => World.Current.Clock.deltaTime;
    public static float time => World.Current.Clock.time;
    public static int frameCount => World.Current.Clock.frameCount;
    public static float timeScale { get => World.Current.Clock.timeScale; set => World.Current.Clock.timeScale = value; }
}
