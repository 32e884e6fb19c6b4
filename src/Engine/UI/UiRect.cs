namespace TinyDay.Engine;

/// <summary>
/// Places a control inside its parent's rect, in reference pixels. The anchor is a point of the parent
/// rect (0..1 on each axis); with anchorMin and anchorMax apart the rect stretches over that span and
/// <see cref="size"/> is added to it. The object's transform.localPosition is the offset of the pivot
/// from the anchor, its localScale and z rotation apply about the pivot. An object under a canvas
/// without a UiRect fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 size = new(100, 100);
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>A single anchor point (sets both anchorMin and anchorMax).</summary>
    public Vector2 anchor { get => anchorMin; set { anchorMin = value; anchorMax = value; } }

    public Vector2 anchoredPosition
    {
        get => transform.localPosition;
        set => transform.localPosition = new Vector3(value.x, value.y, transform.localPosition.z);
    }

    /// <summary>Fills the parent, grown by <paramref name="margin"/> (negative shrinks) on each side.</summary>
    public UiRect Stretch(float margin = 0f)
    {
        anchorMin = Vector2.zero; anchorMax = Vector2.one; size = new Vector2(2 * margin, 2 * margin);
        transform.localPosition = Vector3.zero;
        return this;
    }

    /// <summary>The rect in view pixels (origin bottom-left), before rotation, centred where the control is.</summary>
    public Rect ScreenRect => UiLayout.ScreenRect(UiLayout.FrameOf(transform, World.Current.Screen));

    /// <summary>The laid-out size in reference pixels, before any scale.</summary>
    public Vector2 layoutSize { get { var r = UiLayout.FrameOf(transform, World.Current.Screen).rect; return new Vector2(r.width, r.height); } }

    /// <summary>True if the view point lies inside this rect (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 point) => UiLayout.Contains(UiLayout.FrameOf(transform, World.Current.Screen), point);
}

/// <summary>A laid-out node: its rect in its own frame and the map from that frame to view pixels.</summary>
internal struct UiFrame
{
    public Affine2D map;
    public Rect rect;
    /// <summary>Map from this node's frame into its parent's frame.</summary>
    public Affine2D local;
}

internal static class UiLayout
{
    public static UiFrame CanvasFrame(ScreenInfo screen)
    {
        var s = Canvas.ScaleFor(screen);
        var x0 = (screen.width - Canvas.ReferenceWidth * s) / 2f;
        var map = new Affine2D(s, 0, 0, s, x0, 0, 0);
        return new UiFrame { map = map, local = map, rect = new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight) };
    }

    public static UiFrame Child(in UiFrame parent, Transform t, UiRect? r)
    {
        Vector2 aMin, aMax, pivot, delta;
        if (r != null) { aMin = r.anchorMin; aMax = r.anchorMax; pivot = r.pivot; delta = r.size; }
        else { aMin = Vector2.zero; aMax = Vector2.one; pivot = new Vector2(0.5f, 0.5f); delta = Vector2.zero; }
        var p = parent.rect;
        var minX = p.x + aMin.x * p.width; var minY = p.y + aMin.y * p.height;
        var maxX = p.x + aMax.x * p.width; var maxY = p.y + aMax.y * p.height;
        var w = maxX - minX + delta.x; var h = maxY - minY + delta.y;
        var lp = t.localPosition;
        var px = minX + (maxX - minX) * pivot.x + lp.x;
        var py = minY + (maxY - minY) * pivot.y + lp.y;
        var local = Affine2D.Trs(new Vector3(px, py, 0), t.localEulerAngles.z, t.localScale);
        return new UiFrame { local = local, map = parent.map.Then(local), rect = new Rect(-pivot.x * w, -pivot.y * h, w, h) };
    }

    /// <summary>Lays out <paramref name="t"/> from the outermost canvas above it (or as if under one).</summary>
    public static UiFrame FrameOf(Transform t, ScreenInfo screen)
    {
        Transform? root = null;
        for (var p = t; p != null; p = p.parent)
            if (p.gameObject.GetComponent<Canvas>() != null) root = p;
        return Below(t, root, screen);

        static UiFrame Below(Transform t, Transform? root, ScreenInfo screen)
        {
            if (t == root) return CanvasFrame(screen);
            var parent = t.parent == null ? CanvasFrame(screen) : Below(t.parent, root, screen);
            return Child(parent, t, t.gameObject.GetComponent<UiRect>());
        }
    }

    static float UnitX(in Affine2D m) => MathF.Sqrt(m.a * m.a + m.b * m.b);
    static float UnitY(in Affine2D m) => MathF.Sqrt(m.c * m.c + m.d * m.d);

    /// <summary>View pixels per reference pixel along the frame's y axis (font sizes, scroll drags).</summary>
    public static float ScaleY(in UiFrame f) => UnitY(f.map);

    public static Rect ScreenRect(in UiFrame f)
    {
        var c = f.map.Apply(f.rect.x + f.rect.width / 2, f.rect.y + f.rect.height / 2);
        var w = MathF.Abs(f.rect.width) * UnitX(f.map); var h = MathF.Abs(f.rect.height) * UnitY(f.map);
        return new Rect(c.x - w / 2, c.y - h / 2, w, h);
    }

    public static float Rotation(in UiFrame f) => MathF.Atan2(f.map.b, f.map.a) * Mathf.Rad2Deg;

    /// <summary>Axis-aligned box around the (possibly rotated) rect in view pixels.</summary>
    public static Rect Bounds(in UiFrame f)
    {
        var r = f.rect;
        var p0 = f.map.Apply(r.x, r.y); var p1 = f.map.Apply(r.xMax, r.y);
        var p2 = f.map.Apply(r.x, r.yMax); var p3 = f.map.Apply(r.xMax, r.yMax);
        var minX = MathF.Min(MathF.Min(p0.x, p1.x), MathF.Min(p2.x, p3.x));
        var maxX = MathF.Max(MathF.Max(p0.x, p1.x), MathF.Max(p2.x, p3.x));
        var minY = MathF.Min(MathF.Min(p0.y, p1.y), MathF.Min(p2.y, p3.y));
        var maxY = MathF.Max(MathF.Max(p0.y, p1.y), MathF.Max(p2.y, p3.y));
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    public static bool Contains(in UiFrame f, Vector2 point)
    {
        var m = f.map;
        var det = m.a * m.d - m.b * m.c;
        if (MathF.Abs(det) < 1e-12f) return false;
        var px = point.x - m.tx; var py = point.y - m.ty;
        var local = new Vector2((m.d * px - m.c * py) / det, (-m.b * px + m.a * py) / det);
        var r = f.rect;
        // Negative sizes (over-shrunk stretch rects) contain nothing.
        return r.width >= 0 && r.height >= 0 && r.Contains(local);
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.x, b.x); var y0 = MathF.Max(a.y, b.y);
        var x1 = MathF.Min(a.xMax, b.xMax); var y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public static bool Overlaps(Rect a, Rect b) => a.x <= b.xMax && a.xMax >= b.x && a.y <= b.yMax && a.yMax >= b.y;
}
