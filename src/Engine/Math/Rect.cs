/*
 * Provides two axis-aligned boxes: one stored as a corner plus size, the other as a centre plus
 * half-size, from which its edges are computed on each read. Their tests include the edges and
 * compare only x and y.
 */
namespace TinyDay.Engine;

/// <summary>An axis-aligned rectangle: x, y is the lower-left corner.</summary>
public struct Rect
{
    public float x, y, width, height;
    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 center => new(x + width / 2, y + height / 2);
    /// <summary>
    /// Both ends are inclusive, so a point on the shared edge of two adjacent rectangles is in
    /// both. A negative width or height contains nothing.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.x >= x && p.x <= xMax && p.y >= y && p.y <= yMax;
    public override readonly string ToString() => FormattableString.Invariant($"Rect({x}, {y}, {width}, {height})");
}

/// <summary>Axis-aligned bounds of a collider in world space.</summary>
public struct Bounds
{
    public Vector3 center, extents;
    public Bounds(Vector3 center, Vector3 size) { this.center = center; extents = size * 0.5f; }
    public readonly Vector3 size => extents * 2f;
    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;
    /// <summary>
    /// Corners (1, 2) and (5, 4) give centre (3, 3) and size (4, 2), stored as extents (2, 1); z
    /// stays 0.
    /// </summary>
    public static Bounds FromMinMax(Vector2 min, Vector2 max) =>
        new(new Vector3((min.x + max.x) / 2, (min.y + max.y) / 2, 0), new Vector3(max.x - min.x, max.y - min.y, 0));
    /// <summary>2D overlap test on x and y (touching edges count).</summary>
    public readonly bool Intersects(Bounds o) =>
        min.x <= o.max.x && max.x >= o.min.x && min.y <= o.max.y && max.y >= o.min.y;
    public readonly bool Contains(Vector3 p) => p.x >= min.x && p.x <= max.x && p.y >= min.y && p.y <= max.y;
}
