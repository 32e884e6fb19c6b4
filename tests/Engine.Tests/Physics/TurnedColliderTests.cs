using TinyDay.Engine;
using static TinyDay.Engine.Tests.Physics.PhysicsFixture;

namespace TinyDay.Engine.Tests.Physics;

/// <summary>A collider turned about x or y is as narrow as its drawn shape: a door half open is pressed where it shows.</summary>
public class TurnedColliderTests
{
    // turn (x, y), point, hit? for a 2 x 2 box at the origin
    public static TheoryData<float, float, float, float, bool> Cases => new()
    {
        { 0, 0, 0.9f, 0, true },
        { 0, 60, 0.4f, 0, true },     // cos 60 = half as wide: 1 x 2
        { 0, 60, 0.6f, 0, false },
        { 0, 60, 0, 0.9f, true },     // its height stays
        { 0, 89.5f, 0.1f, 0, false }, // edge on: nearly nothing to press
        { 0, 180, 0.9f, 0, true },    // seen from behind: full width again
        { 60, 0, 0, 0.6f, false },    // a turn about x squashes the height
        { 60, 0, 0.9f, 0.4f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_point_hits_the_turned_box_only_where_it_is_drawn(float turnX, float turnY, float px, float py, bool hit)
    {
        var world = new World(new WorldOptions());
        var door = Box("door", 0, 0, w: 2, h: 2);
        door.transform.localEulerAngles = new Vector3(turnX, turnY, 0);
        Assert.Equal(hit, Physics2D.OverlapPoint(V(px, py)) != null);
        world.RunFrames(1);
    }

    [Fact]
    public void A_child_of_a_turned_parent_moves_with_the_drawn_shape()
    {
        var world = new World(new WorldOptions());
        var door = new GameObject("door");
        door.transform.localEulerAngles = new Vector3(0, 180, 0);
        var handle = Box("handle", 0, 0, w: 0.2f, h: 0.2f);
        handle.transform.SetParent(door.transform, false);
        handle.transform.localPosition = new Vector3(1, 0, 0);   // on the right when closed, on the left when swung round
        Assert.Null(Physics2D.OverlapPoint(V(1, 0)));
        Assert.Equal("handle", Physics2D.OverlapPoint(V(-1, 0))?.name);
        world.RunFrames(1);
    }
}
