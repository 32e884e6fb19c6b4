namespace TinyDay.Game;

/// <summary>The pointing hand's bob: a smooth swing of <c>depth</c> and back, once a second.</summary>
public static class HintBob
{
    /// <summary>How far the hand is from its rest after <paramref name="clock"/> seconds: 0 at each whole second, <paramref name="depth"/> half way.</summary>
    public static float Swing(float clock, float depth) => depth * (0.5f - 0.5f * MathF.Cos(clock * MathF.PI * 2f));
}
