namespace TinyDay.Engine;

/// <summary>
/// A trigger area of a scene object: a shape in the object's local space, placed by its world
/// matrix. It takes part while it is enabled and its object is active; overlaps with other colliders
/// are reported to the behaviours of both objects as trigger begin and end.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>Kept for scenes that set it; every collider here acts as a trigger.</summary>
    public bool isTrigger = true;
    public Vector2 offset;

    internal int physicsId;
    internal int physicsIndex = -1;
    internal bool inSweep;

    // World shape, rebuilt from the transform whenever it is needed.
    internal Vector2[] worldPoints = Array.Empty<Vector2>();
    internal int[] pieceIndices = Array.Empty<int>();
    /// <summary>Piece k is pieceIndices[pieceStarts[k] .. pieceStarts[k + 1]).</summary>
    internal int[] pieceStarts = { 0 };
    /// <summary>min x, min y, max x, max y of each piece, to skip piece pairs far apart.</summary>
    internal float[] pieceBounds = Array.Empty<float>();
    internal bool isCircle;
    internal Vector2 circleCenter;
    internal float circleRadius;
    internal float minX, minY, maxX, maxY, worldZ;

    /// <summary>The world axis-aligned box around the shape (z is the object's depth, size 0).</summary>
    public Bounds bounds
    {
        get
        {
            RefreshShape();
            return new Bounds(new Vector3((minX + maxX) * 0.5f, (minY + maxY) * 0.5f, worldZ), new Vector3(maxX - minX, maxY - minY, 0));
        }
    }

    /// <summary>Whether the collider takes part in overlaps and point queries right now.</summary>
    internal bool Counts => isActiveAndEnabled;

    /// <summary>Whether the world point lies inside or on the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        RefreshShape();
        return ContainsPoint(point);
    }

    /// <summary>True-shape overlap with another collider, as the trigger pass sees it.</summary>
    public bool IsTouching(Collider2D other)
    {
        if (!Counts || !other.Counts || other == this) return false;
        RefreshShape(); other.RefreshShape();
        return ShapesOverlap(this, other);
    }

    internal void RefreshShape()
    {
        var m = transform.WorldMatrix();
        worldZ = m.tz;
        BuildWorldShape(m);
        if (isCircle)
        {
            minX = circleCenter.x - circleRadius; maxX = circleCenter.x + circleRadius;
            minY = circleCenter.y - circleRadius; maxY = circleCenter.y + circleRadius;
            return;
        }
        if (worldPoints.Length == 0) { minX = maxX = m.tx; minY = maxY = m.ty; return; }
        minX = maxX = worldPoints[0].x; minY = maxY = worldPoints[0].y;
        for (var i = 1; i < worldPoints.Length; i++)
        {
            var p = worldPoints[i];
            if (p.x < minX) minX = p.x; else if (p.x > maxX) maxX = p.x;
            if (p.y < minY) minY = p.y; else if (p.y > maxY) maxY = p.y;
        }
        var pieces = pieceStarts.Length - 1;
        if (pieceBounds.Length != pieces * 4) pieceBounds = new float[pieces * 4];
        for (var k = 0; k < pieces; k++)
        {
            float x0 = float.PositiveInfinity, y0 = float.PositiveInfinity, x1 = float.NegativeInfinity, y1 = float.NegativeInfinity;
            for (var i = pieceStarts[k]; i < pieceStarts[k + 1]; i++)
            {
                var p = worldPoints[pieceIndices[i]];
                if (p.x < x0) x0 = p.x; if (p.x > x1) x1 = p.x;
                if (p.y < y0) y0 = p.y; if (p.y > y1) y1 = p.y;
            }
            pieceBounds[4 * k] = x0; pieceBounds[4 * k + 1] = y0; pieceBounds[4 * k + 2] = x1; pieceBounds[4 * k + 3] = y1;
        }
    }

    /// <summary>Whether piece k's box meets the box x0..x1, y0..y1.</summary>
    bool PieceMeets(int k, float x0, float y0, float x1, float y1) =>
        pieceBounds[4 * k] <= x1 && pieceBounds[4 * k + 2] >= x0 && pieceBounds[4 * k + 1] <= y1 && pieceBounds[4 * k + 3] >= y0;

    /// <summary>Fills the circle fields or worldPoints (pieces index into it) from the world matrix.</summary>
    internal abstract void BuildWorldShape(in Affine2D m);

    internal bool ContainsPoint(Vector2 p)
    {
        if (p.x < minX || p.x > maxX || p.y < minY || p.y > maxY) return false;
        if (isCircle)
        {
            var d = p - circleCenter;
            return d.x * d.x + d.y * d.y <= circleRadius * circleRadius;
        }
        for (var k = 0; k + 1 < pieceStarts.Length; k++)
            if (Geometry2D.ConvexContains(worldPoints, pieceIndices, pieceStarts[k], pieceStarts[k + 1] - pieceStarts[k], p)) return true;
        return false;
    }

    internal bool BoundsOverlap(Collider2D o) => minX <= o.maxX && maxX >= o.minX && minY <= o.maxY && maxY >= o.minY;

    /// <summary>Narrow phase on shapes already refreshed.</summary>
    internal static bool ShapesOverlap(Collider2D a, Collider2D b)
    {
        if (!a.BoundsOverlap(b)) return false;
        if (a.isCircle && b.isCircle) return Geometry2D.CircleCircle(a.circleCenter, a.circleRadius, b.circleCenter, b.circleRadius);
        if (a.isCircle) (a, b) = (b, a);
        for (var i = 0; i + 1 < a.pieceStarts.Length; i++)
        {
            if (!a.PieceMeets(i, b.minX, b.minY, b.maxX, b.maxY)) continue;
            int sa = a.pieceStarts[i], na = a.pieceStarts[i + 1] - sa;
            if (b.isCircle)
            {
                if (Geometry2D.ConvexCircle(a.worldPoints, a.pieceIndices, sa, na, b.circleCenter, b.circleRadius)) return true;
                continue;
            }
            float x0 = a.pieceBounds[4 * i], y0 = a.pieceBounds[4 * i + 1], x1 = a.pieceBounds[4 * i + 2], y1 = a.pieceBounds[4 * i + 3];
            for (var j = 0; j + 1 < b.pieceStarts.Length; j++)
            {
                if (!b.PieceMeets(j, x0, y0, x1, y1)) continue;
                int sb = b.pieceStarts[j], nb = b.pieceStarts[j + 1] - sb;
                // the middle of where the two pieces' boxes meet, and the largest coordinate of either box
                float bx0 = b.pieceBounds[4 * j], by0 = b.pieceBounds[4 * j + 1], bx1 = b.pieceBounds[4 * j + 2], by1 = b.pieceBounds[4 * j + 3];
                var px = (MathF.Max(x0, bx0) + MathF.Min(x1, bx1)) * 0.5f;
                var py = (MathF.Max(y0, by0) + MathF.Min(y1, by1)) * 0.5f;
                var extent = MathF.Max(MathF.Max(MathF.Max(MathF.Abs(x0), MathF.Abs(x1)), MathF.Max(MathF.Abs(y0), MathF.Abs(y1))),
                    MathF.Max(MathF.Max(MathF.Abs(bx0), MathF.Abs(bx1)), MathF.Max(MathF.Abs(by0), MathF.Abs(by1))));
                if (Geometry2D.ConvexConvex(a.worldPoints, a.pieceIndices, sa, na, b.worldPoints, b.pieceIndices, sb, nb, px, py, extent)) return true;
            }
        }
        return false;
    }

    /// <summary>Largest length a unit local vector can take in world space (for circle radii).</summary>
    internal static float MaxScale(in Affine2D m) =>
        MathF.Max(MathF.Sqrt(m.a * m.a + m.b * m.b), MathF.Sqrt(m.c * m.c + m.d * m.d));

    internal override void OnAttached(World world) => world.physics.Add(this);
    internal override void OnDetached(World world) => world.physics.Remove(this);

    internal override void ResetRuntimeState()
    {
        physicsId = 0; physicsIndex = -1; inSweep = false;
        worldPoints = Array.Empty<Vector2>();
        pieceIndices = Array.Empty<int>();
        pieceStarts = new[] { 0 };
        pieceBounds = Array.Empty<float>();
    }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.one;

    static readonly int[] quadIndices = { 0, 1, 2, 3 };
    static readonly int[] singlePiece = { 0, 4 };

    internal override void BuildWorldShape(in Affine2D m)
    {
        if (worldPoints.Length != 4) worldPoints = new Vector2[4];
        pieceIndices = quadIndices; pieceStarts = singlePiece;
        float hx = MathF.Abs(size.x) * 0.5f, hy = MathF.Abs(size.y) * 0.5f;
        worldPoints[0] = m.Apply(offset.x - hx, offset.y - hy);
        worldPoints[1] = m.Apply(offset.x + hx, offset.y - hy);
        worldPoints[2] = m.Apply(offset.x + hx, offset.y + hy);
        worldPoints[3] = m.Apply(offset.x - hx, offset.y + hy);
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override void BuildWorldShape(in Affine2D m)
    {
        isCircle = true;
        circleCenter = m.Apply(offset.x, offset.y);
        circleRadius = MathF.Abs(radius) * MaxScale(m);
    }
}

/// <summary>An outline of points (either winding); a concave one is split into triangles.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points = Array.Empty<Vector2>();

    // The outline the pieces were cut from; compared each rebuild so edits in place are seen.
    Vector2[] cutFrom = Array.Empty<Vector2>();
    bool hasCut;

    internal override void BuildWorldShape(in Affine2D m)
    {
        var pts = points ?? Array.Empty<Vector2>();
        if (!hasCut || !SameOutline(pts)) Cut(pts);
        if (worldPoints.Length != pts.Length) worldPoints = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++) worldPoints[i] = m.Apply(pts[i].x + offset.x, pts[i].y + offset.y);
    }

    bool SameOutline(Vector2[] pts)
    {
        if (pts.Length != cutFrom.Length) return false;
        for (var i = 0; i < pts.Length; i++) if (pts[i] != cutFrom[i]) return false;
        return true;
    }

    void Cut(Vector2[] pts)
    {
        cutFrom = (Vector2[])pts.Clone();
        hasCut = true;
        if (Geometry2D.IsConvex(pts))
        {
            pieceIndices = new int[pts.Length];
            for (var i = 0; i < pts.Length; i++) pieceIndices[i] = i;
            pieceStarts = new[] { 0, pts.Length };
            return;
        }
        pieceIndices = Geometry2D.Triangulate(pts);
        pieceStarts = new int[pieceIndices.Length / 3 + 1];
        for (var k = 0; k < pieceStarts.Length; k++) pieceStarts[k] = k * 3;
    }

    internal override void ResetRuntimeState()
    {
        base.ResetRuntimeState();
        // A copy gets its own outline, as a field copy of an array would share it.
        points = points == null ? Array.Empty<Vector2>() : (Vector2[])points.Clone();
        cutFrom = Array.Empty<Vector2>();
        hasCut = false;
    }
}
