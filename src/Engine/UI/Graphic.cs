namespace TinyDay.Engine;

/// <summary>Something a canvas draws: an image or a text label.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.white;
    /// <summary>Pointer presses stop at this graphic (and go to the control it belongs to).</summary>
    public bool raycastTarget = true;

    // Colour a selectable puts over its graphic for one draw collection (pressed, disabled, toggle off).
    internal Color tint = Color.white;
    internal int tintStamp;

    internal Color TintFor(int stamp) => tintStamp == stamp ? tint : Color.white;

    internal void MultiplyTint(Color c, int stamp)
    {
        if (tintStamp != stamp) { tint = Color.white; tintStamp = stamp; }
        tint = UiColor.Multiply(tint, c);
    }
}

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where a fill starts: Horizontal 0 left / 1 right; Vertical 0 bottom / 1 top; Radial360 0 bottom, 1 right, 2 top, 3 left.</summary>
public static class FillOrigin
{
    public const int Left = 0, Right = 1;
    public const int Bottom = 0, Top = 1;
    public const int RadialBottom = 0, RadialRight = 1, RadialTop = 2, RadialLeft = 3;
}

/// <summary>A sprite (or a plain coloured rect when there is none) filling its rect.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    /// <summary>Shown part of the image, 0..1; 1 shows it whole.</summary>
    public float fillAmount = 1f;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public bool fillClockwise = true;
    /// <summary>Fit the sprite inside the rect keeping its proportions.</summary>
    public bool preserveAspect;
}

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>A text label. Labels do not catch presses unless asked to.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    /// <summary>Height of a line in reference pixels.</summary>
    public float fontSize = 48f;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public bool bold;
    /// <summary>Outline drawn around the glyphs, or none.</summary>
    public Color? outline;
    /// <summary>Outline thickness in reference pixels.</summary>
    public float outlineWidth = 3f;

    public Text() { raycastTarget = false; }
}

internal static class UiColor
{
    public static Color Multiply(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
}
