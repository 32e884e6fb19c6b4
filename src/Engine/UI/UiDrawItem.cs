namespace TinyDay.Engine;

public enum UiDrawKind { Image, Text }

/// <summary>
/// One thing the overlay draws, in view pixels with the origin at the bottom left. The rect is the
/// control's rect before rotation; <see cref="rotation"/> (degrees, counter-clockwise) turns it about
/// its centre. Colours already include tints and canvas-group alpha.
/// </summary>
public struct UiDrawItem
{
    public UiDrawKind kind;
    public Component source;
    public Rect rect;
    public float rotation;
    public Color color;
    /// <summary>Draw only inside this rect (a scroll list's viewport), or anywhere when null.</summary>
    public Rect? clip;

    // Image
    public Sprite? sprite;
    public float fillAmount;
    public FillMethod fillMethod;
    public int fillOrigin;
    public bool fillClockwise;
    public bool preserveAspect;

    // Text
    public string? text;
    /// <summary>Line height in view pixels.</summary>
    public float fontSize;
    public TextAnchor alignment;
    public bool bold;
    public Color? outline;
    /// <summary>Outline thickness in view pixels.</summary>
    public float outlineWidth;

    /// <summary>Where the sprite goes: the rect itself, or the largest centred part of it with the sprite's proportions.</summary>
    public readonly Rect SpriteRect
    {
        get
        {
            if (!preserveAspect || sprite == null || sprite.rect.width <= 0 || sprite.rect.height <= 0 || rect.width <= 0 || rect.height <= 0) return rect;
            var aspect = sprite.rect.width / sprite.rect.height;
            var w = rect.width; var h = w / aspect;
            if (h > rect.height) { h = rect.height; w = h * aspect; }
            return new Rect(rect.x + (rect.width - w) / 2, rect.y + (rect.height - h) / 2, w, h);
        }
    }
}
