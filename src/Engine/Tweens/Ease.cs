/*
 * Turns a normalised time into a progress value along a chosen curve. Evaluate settles the two
 * ends first, then computes the curve in one switch, leaning on Pow for whole powers and on
 * OutBounce and Punch for the two shapes that need their own steps. Nothing is stored between
 * calls, so the result depends on the two arguments alone. Back, elastic and spring curves leave
 * the 0 to 1 range on the way, so callers must not clamp the result.
 */
namespace TinyDay.Engine;

/// <summary>Ease curves, numbered as tween requests give them (0 to 32).</summary>
public enum Ease
{
    /// <summary>
    /// The position of a name is its number, and tween requests may pass that number, so inserting
    /// or reordering names changes what existing requests mean. Counting from 0 here, linear is 21
    /// and punch is 32.
    /// </summary>
    easeInQuad, easeOutQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    linear, spring,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack,
    easeInElastic, easeOutElastic, easeInOutElastic,
    punch,
}

/// <summary>Progress along an ease curve.</summary>
public static class Easing
{
    const float Pi = MathF.PI;
    /// <summary>
    /// Sets how far the back curves overshoot: easeOutBack peaks at about 1.1 before it returns to
    /// 1.
    /// </summary>
    const float Back = 1.70158f;
    const float BackInOut = Back * 1.525f;
    const float ElasticPeriod = 2f * Pi / 3f;
    const float ElasticInOutPeriod = 2f * Pi / 4.5f;
    const float PunchPeriod = 0.3f;

    /// <summary>
    /// Progress for time <paramref name="t"/> in [0, 1] (clamped). Every curve runs from 0 to 1,
    /// except punch, which kicks out and settles back at 0.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Punch is handled before the clamps below because it must end at 0, where they would give
        // 1.
        if (ease == Ease.punch) return t <= 0f || t >= 1f ? 0f : Punch(t);
        // The clamps also make the ends exact: the easeInExpo formula would give 2^-10, about
        // 0.001, at t = 0.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.easeInQuad: return t * t;
            case Ease.easeOutQuad: return 1f - Pow(1f - t, 2);
            // The in-out curves join two halves at 0.5. Here both halves give 0.5 at t = 0.5, and
            // t = 0.75 gives 1 - 0.25 / 2 = 0.875.
            case Ease.easeInOutQuad: return t < 0.5f ? 2f * t * t : 1f - Pow(2f - 2f * t, 2) / 2f;
            case Ease.easeInCubic: return t * t * t;
            case Ease.easeOutCubic: return 1f - Pow(1f - t, 3);
            case Ease.easeInOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow(2f - 2f * t, 3) / 2f;
            case Ease.easeInQuart: return Pow(t, 4);
            case Ease.easeOutQuart: return 1f - Pow(1f - t, 4);
            case Ease.easeInOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(2f - 2f * t, 4) / 2f;
            case Ease.easeInQuint: return Pow(t, 5);
            case Ease.easeOutQuint: return 1f - Pow(1f - t, 5);
            case Ease.easeInOutQuint: return t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(2f - 2f * t, 5) / 2f;
            case Ease.easeInSine: return 1f - MathF.Cos(t * Pi / 2f);
            case Ease.easeOutSine: return MathF.Sin(t * Pi / 2f);
            case Ease.easeInOutSine: return (1f - MathF.Cos(Pi * t)) / 2f;
            case Ease.easeInExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.easeOutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.easeInOutExpo:
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, 10f - 20f * t)) / 2f;
            case Ease.easeInCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.easeOutCirc: return MathF.Sqrt(1f - Pow(t - 1f, 2));
            case Ease.easeInOutCirc:
                return t < 0.5f ? (1f - MathF.Sqrt(1f - Pow(2f * t, 2))) / 2f : (MathF.Sqrt(1f - Pow(2f - 2f * t, 2)) + 1f) / 2f;
            case Ease.linear: return t;
            // At t = 0.5 this is already about 1.05.
            case Ease.spring:
                // Overshoots, then settles with a decaying swing.
                return (MathF.Sin(t * Pi * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));
            // Ease-in bounce is the ease-out curve with both time and value flipped.
            case Ease.easeInBounce: return 1f - OutBounce(1f - t);
            case Ease.easeOutBounce: return OutBounce(t);
            case Ease.easeInOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            // Dips below 0 first: t = 0.5 gives about -0.088.
            case Ease.easeInBack: return (Back + 1f) * t * t * t - Back * t * t;
            case Ease.easeOutBack: return 1f + (Back + 1f) * Pow(t - 1f, 3) + Back * Pow(t - 1f, 2);
            case Ease.easeInOutBack:
                return t < 0.5f
                    ? Pow(2f * t, 2) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                    : (Pow(2f * t - 2f, 2) * ((BackInOut + 1f) * (2f * t - 2f) + BackInOut) + 2f) / 2f;
            case Ease.easeInElastic: return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);
            case Ease.easeOutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f;
            case Ease.easeInOutElastic:
                return t < 0.5f
                    ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod)) / 2f
                    : MathF.Pow(2f, 10f - 20f * t) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod) / 2f + 1f;
            default: throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        }
    }

    /// <summary>
    /// Multiplies n times, so a negative base keeps its sign for odd n, which easeOutBack needs for
    /// (t - 1) cubed.
    /// </summary>
    static float Pow(float x, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Four parabolas, each shifted in time and raised so that neighbours meet at 1. At t = 2 /
    /// 2.75 the second gives 0.25 + 0.75 = 1.
    /// </summary>
    static float OutBounce(float t)
    {
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }

    /// <summary>
    /// A sine under a decaying envelope. At t = 0.075, a quarter period, the value is about 0.59.
    /// </summary>
    static float Punch(float t) => MathF.Pow(2f, -10f * t) * MathF.Sin(t * 2f * Pi / PunchPeriod);
}
