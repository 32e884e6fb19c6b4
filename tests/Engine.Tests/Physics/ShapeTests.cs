/*
 * Checks that 2D colliders overlap by their true outline and not by the axis-aligned box around
 * it, and that bounds follow the transform hierarchy. Each test makes a World first, builds
 * objects with the helpers imported from PhysicsFixture, then asks the colliders directly or runs
 * frames and reads a log of trigger events. One test also reads the pieces a collider is divided
 * into (worldPoints, pieceIndices, pieceStarts) and compares IsTouching with a plain
 * separating-axis run. Loops that build many pairs destroy each pair and run a frame before making
 * the next, so that pairs do not pile up in the world.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.Physics.PhysicsFixture;

namespace TinyDay.Engine.Tests.Physics;

public class ShapeTests
{
    /// <summary>
    /// A 3 x 3 U, listed counter-clockwise: base y 0..1, arms x 0..1 and x 2..3, notch x 1..2 above
    /// y = 1. A shape in the notch lies inside the bounds but outside the outline.
    /// </summary>
    static readonly Vector2[] U = { V(0, 0), V(3, 0), V(3, 3), V(2, 3), V(2, 1), V(1, 1), V(1, 3), V(0, 3) };

    static Collider2D Col(GameObject go) => go.GetComponent<Collider2D>()!;

    /// <summary>
    /// Changes the object it is given and returns that same object, so it can wrap a factory call
    /// within an expression. A negative sx mirrors the shape and so reverses the winding of its
    /// points.
    /// </summary>
    static GameObject Scaled(GameObject go, float sx, float sy)
    {
        go.transform.localScale = new Vector3(sx, sy, 1);
        return go;
    }

    [Fact]
    public void True_shape_overlap_where_the_boxes_around_them_already_meet()
    {
        var world = new World(new WorldOptions());
        // make is a function, so a pair exists only while its own case runs and cannot meet
        // another's. Default boxes are 1 x 1: a circle at (0.9, 0.9) is 0.4 * 1.414 = 0.57 from
        // the corner (0.5, 0.5), beyond its radius 0.5, while from (0.8, 0.8) it is 0.42. The
        // scaled circle takes the larger factor, 0.5 * 2 = 1, and 1 + 0.5 reaches past 1.4. The
        // mirrored U stands at x = 3, so x becomes 3 - x and it covers 0..3 again.
        var cases = new (string name, Func<(Collider2D, Collider2D)> make, bool overlap)[]
        {
            // A diamond (box turned 45°) reaches x + y = 0.707; the other box's corner is at 0.6 + 0.6.
            ("rotated box vs box, gap at the corner", () => (Col(Box("a", 0, 0, rotation: 45)), Col(Box("b", 1.1f, 1.1f))), false),
            ("rotated box vs box, corner inside", () => (Col(Box("a", 0, 0, rotation: 45)), Col(Box("b", 0.8f, 0.8f))), true),
            ("rotated thin boxes crossing", () => (Col(Box("a", 0, 0, w: 4, h: 0.2f, rotation: 30)), Col(Box("b", 0, 0, w: 4, h: 0.2f, rotation: -30))), true),
            ("circle off a box corner", () => (Col(Circle("c", 0.9f, 0.9f, 0.5f)), Col(Box("b", 0, 0))), false),
            ("circle over a box corner", () => (Col(Circle("c", 0.8f, 0.8f, 0.5f)), Col(Box("b", 0, 0))), true),
            ("circle against a box side", () => (Col(Box("b", 0, 0)), Col(Circle("c", 0.95f, 0, 0.5f))), true),
            ("circle inside a big box", () => (Col(Box("b", 0, 0, w: 10, h: 10)), Col(Circle("c", 1, 1, 0.1f))), true),
            ("circle off a triangle's slanted side", () => (Col(Polygon("t", 0, 0, V(0, 0), V(2, 0), V(0, 2))), Col(Circle("c", 1.3f, 1.3f, 0.3f))), false),
            ("circle on a triangle's slanted side", () => (Col(Polygon("t", 0, 0, V(0, 0), V(2, 0), V(0, 2))), Col(Circle("c", 1.1f, 1.1f, 0.3f))), true),
            ("circles apart", () => (Col(Circle("a", 0, 0, 0.5f)), Col(Circle("b", 1.4f, 0, 0.5f))), false),
            ("scaled circle reaches", () => (Col(Scaled(Circle("a", 0, 0, 0.5f), 2, 0.5f)), Col(Circle("b", 1.4f, 0, 0.5f))), true),
            ("box in the notch of a U", () => (Col(Polygon("u", 0, 0, U)), Col(Box("b", 1.5f, 2, w: 0.5f, h: 0.5f))), false),
            ("box in the base of a U", () => (Col(Polygon("u", 0, 0, U)), Col(Box("b", 1.5f, 0.5f, w: 0.5f, h: 0.5f))), true),
            ("circle in the notch of a U", () => (Col(Polygon("u", 0, 0, U)), Col(Circle("c", 1.5f, 2, 0.4f))), false),
            ("clockwise U, box in the notch", () => (Col(Polygon("u", 0, 0, U.Reverse().ToArray())), Col(Box("b", 1.5f, 2, w: 0.5f, h: 0.5f))), false),
            ("mirrored U, box in the notch", () => (Col(Scaled(Polygon("u", 3, 0, U), -1, 1)), Col(Box("b", 1.5f, 2, w: 0.5f, h: 0.5f))), false),
            ("mirrored U, box in an arm", () => (Col(Scaled(Polygon("u", 3, 0, U), -1, 1)), Col(Box("b", 0.5f, 2, w: 0.5f, h: 0.5f))), true),
            ("polygon of two points never overlaps", () => (Col(Polygon("p", 0, 0, V(0, 0), V(1, 1))), Col(Box("b", 0.5f, 0.5f))), false),
        };

        // Failing names are collected and asserted once at the end, so a single run lists each
        // wrong case.
        var wrong = new List<string>();
        foreach (var (name, make, overlap) in cases)
        {
            var (a, b) = make();
            // Asked both ways round, because the answer must not depend on which collider is the
            // caller.
            if (a.IsTouching(b) != overlap || b.IsTouching(a) != overlap) wrong.Add(name);
            EngineObject.Destroy(a.gameObject); EngineObject.Destroy(b.gameObject);
            world.RunFrames(1);
        }
        Assert.Empty(wrong);
    }

    /// <summary>The separating-axis test alone over every pair of pieces, as the overlap was decided before the shortcut.</summary>
    static bool AxesOnly(Collider2D a, Collider2D b)
    {
        // pieceStarts has one entry more than there are pieces: piece i takes the indices from
        // pieceStarts[i] up to but not including pieceStarts[i + 1]. Starts of 0, 4, 8 mean two
        // pieces of four points. With fewer than two entries there is no piece and the result is
        // false. One pair of pieces that meets is enough for true.
        for (var i = 0; i + 1 < a.pieceStarts.Length; i++)
        for (var j = 0; j + 1 < b.pieceStarts.Length; j++)
        {
            int sa = a.pieceStarts[i], sb = b.pieceStarts[j];
            if (Geometry2D.SeparatingAxes(a.worldPoints, a.pieceIndices, sa, a.pieceStarts[i + 1] - sa, b.worldPoints, b.pieceIndices, sb, b.pieceStarts[j + 1] - sb))
                return true;
        }
        return false;
    }

    [Fact]
    public void Shortcut_for_deep_overlaps_agrees_with_the_separating_axes_also_at_touching_and_far_from_the_origin()
    {
        var world = new World(new WorldOptions());
        // The fixed seed repeats the same pairs on each run, so a failure can be reproduced.
        var rng = new System.Random(7001);
        var wrong = new List<string>();
        int overlapping = 0, shortcut = 0; // overlaps of one piece with one piece near the origin, and those the shortcut answers
        var triangle = new[] { V(0, 0), V(1, 0), V(0.2f, 0.9f) };
        var hexagon = Enumerable.Range(0, 6).Select(k => V(MathF.Cos(k * MathF.PI / 3) * 0.6f, MathF.Sin(k * MathF.PI / 3) * 0.6f)).ToArray();
        GameObject Make(int kind, string name) => kind switch
        {
            0 => Box(name, 0, 0, w: 0.4f, h: 0.48f),
            1 => Polygon(name, 0, 0, triangle),
            2 => Polygon(name, 0, 0, hexagon),
            _ => Polygon(name, 0, 0, U),
        };
        // Floats grow coarser with distance: neighbours are about 0.00006 apart just below 1000
        // and about 0.002 apart at 30000, so rounding weighs far more in the later rounds.
        foreach (var origin in new[] { 0f, 1000f, -30000f })
        for (var n = 0; n < 600; n++)
        {
            // The two expressions walk through all 16 combinations of kinds in 16 rounds; n = 6
            // gives kinds 2 and 1.
            var a = Make(n % 4, "a"); var b = Make(n / 4 % 4, "b");
            a.transform.position = new Vector3(origin, origin * 0.5f, 0);
            // random pairs from well apart to one inside the other, and boxes edge to edge or one float step either side
            if (n % 5 == 0)
            {
                // The first factor is -1, 0 or 1, and the step grows with the distance so that it
                // is not lost in rounding: 1.2e-7 at the origin, 0.0036 at -30000. Next(1, 3)
                // gives 1 or 2, hence a shift of 0.2 or 0.4; at 0.4 two boxes 0.4 wide stand edge
                // to edge.
                var gap = (n / 5 % 3 - 1) * MathF.Max(1, MathF.Abs(origin)) * 1.2e-7f;
                b.transform.position = new Vector3(origin + 0.4f * (float)rng.Next(1, 3) * 0.5f + gap, origin * 0.5f, 0);
            }
            else
            {
                b.transform.position = new Vector3(origin + (float)(rng.NextDouble() - 0.5) * 1.6f, origin * 0.5f + (float)(rng.NextDouble() - 0.5) * 1.6f, 0);
                b.transform.localEulerAngles = new Vector3(0, 0, (float)rng.NextDouble() * 360);
                // Each seventh round that gets here mirrors b in x, which reverses its winding.
                b.transform.localScale = new Vector3((float)(0.3 + rng.NextDouble()) * (n % 7 == 0 ? -1 : 1), (float)(0.3 + rng.NextDouble()), 1);
            }
            var ca = Col(a); var cb = Col(b);
            var touching = ca.IsTouching(cb);
            var expected = AxesOnly(ca, cb);
            if (touching != expected || cb.IsTouching(ca) != expected) wrong.Add($"{a.transform.position} vs {b.transform.position} kinds {n % 4},{n / 4 % 4}");
            var pa = ca.pieceStarts; var pb = cb.pieceStarts;
            // Two entries in pieceStarts mean exactly one piece, so pa[1] and pb[1] below are the
            // point counts of the whole shapes. The U is meant to drop out here.
            if (expected && pa.Length == 2 && pb.Length == 2 && origin == 0)
            {
                overlapping++;
                // The centre of the rectangle that both bounds share: x ranges 0..2 and 1..3 share
                // 1..2, which gives 1.5.
                var mid = V((MathF.Max(ca.minX, cb.minX) + MathF.Min(ca.maxX, cb.maxX)) / 2, (MathF.Max(ca.minY, cb.minY) + MathF.Min(ca.maxY, cb.maxY)) / 2);
                if (Geometry2D.DeepOverlap(ca.worldPoints, ca.pieceIndices, 0, pa[1], cb.worldPoints, cb.pieceIndices, 0, pb[1], mid.x, mid.y, 2))
                    shortcut++;
            }
            EngineObject.Destroy(a); EngineObject.Destroy(b);
            world.RunFrames(1);
        }
        Assert.Empty(wrong);
        // near the origin the shortcut answers most overlaps of single pieces, so the comparison above covers it
        Assert.True(shortcut > overlapping / 2, $"{shortcut} of {overlapping}");
    }

    [Fact]
    public void Trigger_pass_uses_the_true_shape()
    {
        var world = new World(new WorldOptions());
        var log = new List<string>();
        Box("A", 0, 0, log, rotation: 45);
        var b = Box("B", 1.1f, 1.1f, log);
        world.RunFrames(2);
        // The bounds must meet (A reaches 0.707, B starts at 0.6), or the empty log would prove
        // nothing about the true shape.
        Assert.True(Col(b).bounds.Intersects(Col(GameObject.Find("A")!).bounds));
        Assert.Empty(log);

        // B's corner moves to (0.3, 0.3); its sum 0.6 is below the diamond's side x + y = 0.707,
        // so the shapes now meet and both objects log a begin.
        b.transform.position = new Vector3(0.8f, 0.8f, 0);
        world.RunFrames(1);
        Assert.Equal(new[] { "begin A<-B", "begin B<-A" }, log);
    }

    [Fact]
    public void Concave_polygon_follows_edits_to_its_points()
    {
        var world = new World(new WorldOptions());
        var poly = Polygon("u", 0, 0, U).GetComponent<PolygonCollider2D>()!;
        Assert.False(poly.OverlapPoint(V(1.5f, 2)));
        Assert.True(poly.OverlapPoint(V(0.5f, 2.5f)));

        // Elements are overwritten without assigning points again, and no frame runs before the
        // next question, so the collider has to notice the changed contents itself. Corners 4 and
        // 5 were the notch's floor, (2, 1) and (1, 1); raised to y = 3 they leave a solid 3 x 3
        // square.
        poly.points[4] = V(2, 3); poly.points[5] = V(1, 3); // fill the notch in place
        Assert.True(poly.OverlapPoint(V(1.5f, 2)));
        world.RunFrames(1);
    }

    [Fact]
    public void Bounds_follow_rotation_scale_and_offset_through_parents()
    {
        var world = new World(new WorldOptions());
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(2, 1, 0);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new Vector3(1, 0, 1);
        child.transform.localScale = new Vector3(1, 0.5f, 1);
        var box = child.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1, 2);
        box.offset = new Vector2(0.5f, 0);
        // local x 0..1, y -1..1 -> child scale -> +(1,0) -> x 1..2, y -.5...5 -> parent scale 2 -> turn 90 -> +(2,1)
        AssertBounds(new Vector3(2, 4, 1), new Vector3(2, 2, 0), box.bounds);

        // The circle has no offset, so its centre is the child's origin: (1, 0) times 2, turned by
        // 90 degrees to (0, 2), plus (2, 1) makes (2, 3).
        var circle = child.AddComponent<CircleCollider2D>();
        circle.radius = 0.5f;
        // the larger of the child's world scales (2 x 1, 2 x 0.5) sets the radius
        AssertBounds(new Vector3(2, 3, 1), new Vector3(2, 2, 0), circle.bounds);

        // Only the parent moves, and no frame runs before bounds is read, so the new place must
        // come through at once: (2, 4) less (2, 1) is (0, 3).
        parent.transform.position = new Vector3(0, 0, 0);
        AssertBounds(new Vector3(0, 3, 1), new Vector3(2, 2, 0), box.bounds);
        world.RunFrames(1);
    }

    /// <summary>
    /// Compares to four decimal places, since the turn by 90 degrees leaves small rounding errors.
    /// </summary>
    static void AssertBounds(Vector3 center, Vector3 size, Bounds b)
    {
        Assert.Equal(center.x, b.center.x, 4); Assert.Equal(center.y, b.center.y, 4); Assert.Equal(center.z, b.center.z, 4);
        Assert.Equal(size.x, b.size.x, 4); Assert.Equal(size.y, b.size.y, 4); Assert.Equal(size.z, b.size.z, 4);
    }
}
