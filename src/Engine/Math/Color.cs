/*
 * Holds a colour as a plain value of four floats, with hex parsing, blending, exact equality and
 * culture-independent text; operations return new values and clamp no channel.
 */
namespace TinyDay.Engine;

/// <summary>Colour with alpha as floats. Values outside 0..1 are kept; drawing clamps them.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        // Each pair of hex digits becomes one channel divided by 255: "#ff8000" gives r 1, g
        // 128/255 (about 0.502), b 0 and alpha 1. Fewer than six digits makes Substring throw, and
        // a seventh digit alone is ignored.
        var s = hex.TrimStart('#');
        float c(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Color(c(0), c(2), c(4), s.Length >= 8 ? c(6) : 1f);
    }

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);
    public static Color Lerp(Color x, Color y, float t)
    {
        // Only t is clamped, so t = 1.5 returns y's colour, while channels outside 0..1 blend
        // unchanged.
        t = Mathf.Clamp01(t);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => FormattableString.Invariant($"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}
