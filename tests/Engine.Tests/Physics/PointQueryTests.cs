/*
 * Checks which collider a point query returns: the topmost one by sorting layer, order, z and
 * creation, and only among enabled colliders on active objects whose true shape covers the point.
 * Most checks query right after a change, without running a frame, so the query has to work from
 * the current state. The last test sends a pointer press through the world and expects the same
 * ranking to choose the receiver. The sorting layers are static state, defined before each test
 * and cleared after it.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.Physics.PhysicsFixture;

namespace TinyDay.Engine.Tests.Physics;

public class PointQueryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the layers are defined afresh for each row
    /// too.
    /// </summary>
    public PointQueryTests() => SortingLayers.Define("Back", "Mid", "Front");
    /// <summary>
    /// Defining no names keeps these layers from leaking into other tests.
    /// </summary>
    public void Dispose() => SortingLayers.Define();

    // (layer or null for no renderer, order, z) of two overlapping objects; the second one is created later.
    public static TheoryData<string, string?, int, float, string?, int, float, string> Cases => new()
    {
        { "layer beats order", "Front", -5, 0, "Back", 100, 0, "first" },
        { "order within a layer", "Mid", 2, 0, "Mid", 1, 0, "first" },
        { "nearer z on a tie", "Mid", 0, -1, "Mid", 0, 0, "first" },
        { "later object on a full tie", "Mid", 0, 0, "Mid", 0, 0, "second" },
        { "no renderer ranks as Default order 0", null, 0, 0, "Default", -1, 0, "first" },
        { "no renderer below a Default order 1", null, 0, 0, "Default", 1, 0, "second" },
        { "unknown layer ranks as Default", "Back", 0, 0, "Nowhere", 50, 0, "first" },
    };

    /// <summary>
    /// Puts a unit box at the origin, so that objects made here overlap. The z is set after Box,
    /// which places at z = 0. A null layer adds no renderer, which is a case of its own.
    /// </summary>
    static GameObject Make(string name, string? layer, int order, float z)
    {
        var go = Box(name, 0, 0);
        go.transform.position = new Vector3(0, 0, z);
        if (layer != null)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.sortingLayerName = layer; r.sortingOrder = order;
        }
        return go;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Topmost_collider_by_layer_order_z_then_creation(string why, string? layer1, int order1, float z1, string? layer2, int order2, float z2, string winner)
    {
        _ = why;
        var world = new World(new WorldOptions());
        Make("first", layer1, order1, z1);
        Make("second", layer2, order2, z2);
        // The point lies inside both boxes, which reach 0.5, so only the ranking decides. With z
        // -1 against 0 the smaller z wins; in the last row Back beats an unknown layer of order
        // 50, so Default ranks below Back.
        Assert.Equal(winner, Physics2D.OverlapPoint(V(0.2f, 0.2f))?.name);
        world.RunFrames(1);
    }

    [Fact]
    public void Only_counting_colliders_under_the_point_are_found()
    {
        var world = new World(new WorldOptions());
        var top = Make("top", "Front", 0, 0);
        var low = Make("low", "Back", 0, 0);
        // Order 9 would outrank the others, but this box covers x 4.5 to 5.5, so it must not turn
        // up at 2.5 or at the origin.
        Make("aside", "Front", 9, 0).transform.position = new Vector3(5, 0, 0);
        Assert.Null(Physics2D.OverlapPoint(V(2.5f, 0)));

        // Disabling the collider and deactivating its object are tried apart; each must uncover
        // the lower box at once.
        top.GetComponent<Collider2D>()!.enabled = false;
        Assert.Equal("low", Physics2D.OverlapPoint(V(0, 0))?.name);
        top.GetComponent<Collider2D>()!.enabled = true;
        top.SetActive(false);
        Assert.Equal("low", Physics2D.OverlapPoint(V(0, 0))?.name);

        EngineObject.Destroy(low);
        // Destroy needs this frame to take effect. With the top object inactive, nothing is left
        // at the origin.
        world.RunFrames(1);
        Assert.Null(Physics2D.OverlapPoint(V(0, 0)));
    }

    [Fact]
    public void Point_query_uses_the_true_shape_and_the_current_transform()
    {
        var world = new World(new WorldOptions());
        var diamond = Box("diamond", 0, 0, rotation: 45);
        // The diamond ends where x + y = 0.707: 0.45 + 0.45 = 0.9 is outside, 0.3 + 0.3 = 0.6
        // inside.
        Assert.Null(Physics2D.OverlapPoint(V(0.45f, 0.45f))); // inside the bounds, outside the shape
        Assert.Equal("diamond", Physics2D.OverlapPoint(V(0.3f, 0.3f))?.name);
        Circle("ring", 4, 0, 1);
        // From the centre, (0.8, 0.8) is 1.13 away and outside radius 1, though within the square
        // around it; (0.6, 0.6) is 0.85 away.
        Assert.Null(Physics2D.OverlapPoint(V(4.8f, 0.8f)));
        Assert.Equal("ring", Physics2D.OverlapPoint(V(4.6f, 0.6f))?.name);

        diamond.transform.position = new Vector3(10, 0, 0);
        Assert.Equal("diamond", Physics2D.OverlapPoint(V(10.3f, 0.3f))?.name);
        world.RunFrames(1);
    }

    sealed class PressCounter : Behaviour
    {
        public int presses;
        protected internal override void OnPress() => presses++;
    }

    [Fact]
    public void A_press_goes_to_the_topmost_collider_only()
    {
        var world = new World(new WorldOptions()); // no camera: the pointer maps to the world origin
        var top = Make("top", "Front", 0, 0).AddComponent<PressCounter>();
        var low = Make("low", "Mid", 0, 0).AddComponent<PressCounter>();
        world.Input.SetPointer(new Vector2(10, 10), true);
        world.RunFrames(1);
        // The lower box lies under the pointer too, so a count of 0 shows that the press is not
        // passed on.
        Assert.Equal((1, 0), (top.presses, low.presses));
    }
}
