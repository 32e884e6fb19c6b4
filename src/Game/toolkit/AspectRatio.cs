/*
 * Looks for the smallest multiplier that makes width over height whole to two decimals.
 */
namespace TinyDay.Game;

public static class AspectRatio
{
    const int MaxSteps = 1000;

    /// <summary>The screen ratio as two small numbers: 1920 x 1080 gives (16, 9).</summary>
    public static (float w, float h) GetAspectRatio(int x, int y)
    {
        if (y == 0) return (x, 1);
        var f = (float)x / y;
        float v = f;
        var i = 1;
        for (; i <= MaxSteps; i++)
        {
            v = f * i;
            // For 1920 x 1080, 1.78 is not 2, but nine times the ratio is 16, giving (16, 9).
            if (MathF.Round(v, 2, MidpointRounding.ToEven) == MathF.Round(v, MidpointRounding.ToEven)) break;
        }
        if (i > MaxSteps) { i = MaxSteps; v = f * i; }
        return (MathF.Round(v, 2, MidpointRounding.ToEven), i);
    }
}
