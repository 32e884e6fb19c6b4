namespace TinyDay.Engine;

/// <summary>
/// Separating-axis tests on convex pieces and circles, point containment, and ear clipping.
/// A convex piece is a run of indices into a vertex array; either winding works.
/// </summary>
internal static class Geometry2D
{
    static float Cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;

    /// <summary>
    /// True unless some edge normal of either piece separates them (touching counts). (px, py) is a
    /// guess at a point inside both (the middle of where their boxes meet): when it lies well inside
    /// both, they overlap and the edges need not be tried; the answer is the same either way.
    /// </summary>
    public static bool ConvexConvex(Vector2[] va, int[] ia, int sa, int na, Vector2[] vb, int[] ib, int sb, int nb, float px, float py, float extent) =>
        DeepOverlap(va, ia, sa, na, vb, ib, sb, nb, px, py, extent) || SeparatingAxes(va, ia, sa, na, vb, ib, sb, nb);

    /// <summary>The separating-axis test alone: true unless some edge normal of either piece separates them.</summary>
    public static bool SeparatingAxes(Vector2[] va, int[] ia, int sa, int na, Vector2[] vb, int[] ib, int sb, int nb) =>
        !HasSeparatingEdge(va, ia, sa, na, vb, ib, sb, nb) && !HasSeparatingEdge(vb, ib, sb, nb, va, ia, sa, na);

    /// <summary>
    /// Whether (px, py) lies inside both pieces at least a margin away from every edge. The margin is
    /// far above the rounding of the separating-axis test's projections (a few float steps of
    /// <paramref name="extent"/>, the largest coordinate involved), so a disc around the point is inside
    /// both and every axis sees their projections overlap by more than that rounding: the test would
    /// find no separating edge, and true here never disagrees with it.
    /// </summary>
    internal static bool DeepOverlap(Vector2[] va, int[] ia, int sa, int na, Vector2[] vb, int[] ib, int sb, int nb, float px, float py, float extent)
    {
        var margin = 1e-5 * extent;
        return margin > 0 && DeepInside(va, ia, sa, na, px, py, margin) && DeepInside(vb, ib, sb, nb, px, py, margin);
    }

    static bool DeepInside(Vector2[] v, int[] idx, int start, int count, double px, double py, double margin)
    {
        if (count < 3) return false;
        var sign = 0;
        var m2 = margin * margin;
        var p = v[idx[start + count - 1]];
        for (var i = 0; i < count; i++)
        {
            var q = v[idx[start + i]];
            double ex = (double)q.x - p.x, ey = (double)q.y - p.y;
            p = q;
            var len2 = ex * ex + ey * ey;
            if (len2 == 0) continue; // repeated vertex: no edge here
            var cross = ex * (py - q.y) - ey * (px - q.x);
            var s = cross > 0 ? 1 : -1;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
            if (cross * cross <= m2 * len2) return false; // on or too near this edge's line
        }
        return sign != 0;
    }

    static bool HasSeparatingEdge(Vector2[] va, int[] ia, int sa, int na, Vector2[] vb, int[] ib, int sb, int nb)
    {
        for (var i = 0; i < na; i++)
        {
            var p = va[ia[sa + i]];
            var q = va[ia[sa + (i + 1) % na]];
            var axis = new Vector2(p.y - q.y, q.x - p.x);
            if (axis.x == 0 && axis.y == 0) continue; // repeated vertex: no edge here
            Project(va, ia, sa, na, axis, out var minA, out var maxA);
            Project(vb, ib, sb, nb, axis, out var minB, out var maxB);
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }

    static void Project(Vector2[] v, int[] idx, int start, int count, Vector2 axis, out float min, out float max)
    {
        min = float.PositiveInfinity; max = float.NegativeInfinity;
        for (var i = 0; i < count; i++)
        {
            var d = Vector2.Dot(v[idx[start + i]], axis);
            if (d < min) min = d;
            if (d > max) max = d;
        }
    }

    public static bool ConvexCircle(Vector2[] v, int[] idx, int start, int count, Vector2 center, float radius)
    {
        var nearest = 0; var nearestDist = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var p = v[idx[start + i]];
            var q = v[idx[start + (i + 1) % count]];
            var d2 = (center - p).x * (center - p).x + (center - p).y * (center - p).y;
            if (d2 < nearestDist) { nearestDist = d2; nearest = i; }
            var axis = new Vector2(p.y - q.y, q.x - p.x);
            if (SeparatesCircle(v, idx, start, count, axis, center, radius)) return false;
        }
        // The last axis a circle needs: from its centre to the nearest corner.
        var corner = v[idx[start + nearest]];
        return !SeparatesCircle(v, idx, start, count, center - corner, center, radius);
    }

    static bool SeparatesCircle(Vector2[] v, int[] idx, int start, int count, Vector2 axis, Vector2 center, float radius)
    {
        var len = axis.magnitude;
        if (len < 1e-12f) return false;
        axis /= len;
        Project(v, idx, start, count, axis, out var min, out var max);
        var c = Vector2.Dot(center, axis);
        return max < c - radius || c + radius < min;
    }

    public static bool CircleCircle(Vector2 a, float ra, Vector2 b, float rb)
    {
        var d = a - b; var r = ra + rb;
        return d.x * d.x + d.y * d.y <= r * r;
    }

    /// <summary>Inside or on the border of a convex piece of either winding.</summary>
    public static bool ConvexContains(Vector2[] v, int[] idx, int start, int count, Vector2 point)
    {
        var sign = 0;
        for (var i = 0; i < count; i++)
        {
            var p = v[idx[start + i]];
            var q = v[idx[start + (i + 1) % count]];
            var c = Cross(q - p, point - p);
            if (c == 0) continue;
            var s = c > 0 ? 1 : -1;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        // A degenerate piece (all edges collinear with the point) contains it only within its extent.
        return sign != 0 || WithinExtent(v, idx, start, count, point);
    }

    static bool WithinExtent(Vector2[] v, int[] idx, int start, int count, Vector2 point)
    {
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity, maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        for (var i = 0; i < count; i++)
        {
            var p = v[idx[start + i]];
            minX = MathF.Min(minX, p.x); maxX = MathF.Max(maxX, p.x);
            minY = MathF.Min(minY, p.y); maxY = MathF.Max(maxY, p.y);
        }
        return point.x >= minX && point.x <= maxX && point.y >= minY && point.y <= maxY;
    }

    public static float SignedArea(Vector2[] pts)
    {
        var sum = 0f;
        for (var i = 0; i < pts.Length; i++) sum += Cross(pts[i], pts[(i + 1) % pts.Length]);
        return sum * 0.5f;
    }

    /// <summary>Convex and simple: every turn has the same sign and the turns add up to one full circle.</summary>
    public static bool IsConvex(Vector2[] pts)
    {
        var n = pts.Length;
        if (n < 3) return false;
        var sign = 0; var turning = 0.0;
        for (var i = 0; i < n; i++)
        {
            var e0 = pts[(i + 1) % n] - pts[i];
            var e1 = pts[(i + 2) % n] - pts[(i + 1) % n];
            var c = Cross(e0, e1);
            if (c != 0)
            {
                var s = c > 0 ? 1 : -1;
                if (sign == 0) sign = s; else if (s != sign) return false;
            }
            turning += Math.Atan2(c, Vector2.Dot(e0, e1));
        }
        return sign != 0 && Math.Abs(Math.Abs(turning) - 2 * Math.PI) < 1e-3;
    }

    /// <summary>
    /// Splits a simple polygon into triangles by ear clipping. Returns the vertex indices, three
    /// per triangle, counter-clockwise. Collinear vertices are dropped; a self-crossing outline
    /// still yields triangles covering it roughly rather than failing.
    /// </summary>
    public static int[] Triangulate(Vector2[] pts)
    {
        var n = pts.Length;
        if (n < 3) return Array.Empty<int>();
        var ring = new List<int>(n);
        if (SignedArea(pts) >= 0) for (var i = 0; i < n; i++) ring.Add(i);
        else for (var i = n - 1; i >= 0; i--) ring.Add(i);

        var tris = new List<int>((n - 2) * 3);
        var scale = 0f;
        foreach (var p in pts) scale = MathF.Max(scale, MathF.Max(MathF.Abs(p.x), MathF.Abs(p.y)));
        var eps = 1e-7f * MathF.Max(1f, scale * scale);

        while (ring.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < ring.Count && !clipped; i++)
            {
                int ip = ring[(i + ring.Count - 1) % ring.Count], ic = ring[i], inx = ring[(i + 1) % ring.Count];
                Vector2 a = pts[ip], b = pts[ic], c = pts[inx];
                var turn = Cross(b - a, c - b);
                if (MathF.Abs(turn) <= eps) { ring.RemoveAt(i); clipped = true; break; }
                if (turn < 0) continue;
                var blocked = false;
                for (var k = 0; k < ring.Count && !blocked; k++)
                {
                    var ik = ring[k];
                    if (ik == ip || ik == ic || ik == inx) continue;
                    var p = pts[ik];
                    if (p == a || p == b || p == c) continue;
                    blocked = Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
                }
                if (blocked) continue;
                tris.Add(ip); tris.Add(ic); tris.Add(inx);
                ring.RemoveAt(i);
                clipped = true;
            }
            if (!clipped)
            {
                // No ear: the outline crosses itself. Cut the first vertex off so the loop ends.
                tris.Add(ring[ring.Count - 1]); tris.Add(ring[0]); tris.Add(ring[1]);
                ring.RemoveAt(0);
            }
        }
        if (ring.Count == 3 && MathF.Abs(Cross(pts[ring[1]] - pts[ring[0]], pts[ring[2]] - pts[ring[1]])) > eps)
            tris.AddRange(ring);
        return tris.ToArray();
    }
}
