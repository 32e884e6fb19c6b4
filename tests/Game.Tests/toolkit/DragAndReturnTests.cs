/*
 * Runs the drag scripts through a press, a move and a release on a single item and checks where it
 * ends up. OneItem takes the script type, so one test body serves the different kinds. The home
 * position is shared through GameManager.Instance.is_old_position, which a press fills and a
 * release reads.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Toolkit;

public class DragAndReturnTests
{
    static SceneDefinition OneItem(Type drag) => new(4, "drag", () =>
    {
        TestWorld.Camera();
        var item = new GameObject("item");
        item.transform.position = new Vector3(1, -2, 0);
        item.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        item.AddComponent(drag);
    });

    public static TheoryData<Type> Drags =>
        [typeof(drag_final), typeof(Drag_Script), typeof(dress_drag), typeof(toys_drag), typeof(dry_dress_drag), typeof(drag_food_Script)];

    [Theory]
    [MemberData(nameof(Drags))]
    public void Every_drag_follows_the_finger_from_where_it_was_taken_and_goes_back_home(Type drag)
    {
        using var t = new TestWorld(OneItem(drag));
        t.Load(4);
        t.Frames(1);
        var item = GameObject.Find("item")!;
        var p = new Pointer(t);
        p.Press(1.3f, -1.8f);
        Assert.Equal(new Vector3(1, -2, 0), GameManager.Instance.is_old_position);
        p.Move(-0.7f, 1.2f, 3);
        // The press was 0.3 right of and 0.2 above the item's centre, and that offset is kept:
        // -0.7 - 0.3 = -1 and 1.2 - 0.2 = 1.
        Assert.Equal(-1f, item.transform.position.x, 3);
        Assert.Equal(1f, item.transform.position.y, 3);
        Assert.Equal(0f, item.transform.position.z, 3);
        Input.cursorVisible = false;
        p.Release(-0.7f, 1.2f);
        Assert.Equal(new Vector3(1, -2, 0), item.transform.position);
        Assert.True(Input.cursorVisible);
    }

    [Theory]
    [InlineData(typeof(drag_final), true)]
    [InlineData(typeof(dress_drag), false)]
    public void A_drag_added_during_a_hold_follows_that_hold_only_if_its_kind_says_so(Type drag, bool follows)
    {
        using var t = new TestWorld(OneItem(drag));
        t.Load(4);
        t.Frames(1);
        var item = GameObject.Find("item")!;
        var p = new Pointer(t);
        p.Press(1f, -2f);
        EngineObject.Destroy(item.GetComponent(drag));
        // This frame lets the destroyed drag go before a new one is added under the same hold.
        p.Move(1f, -2f);
        item.AddComponent(drag);
        // A home unlike the item's start tells the kinds apart: drag_final ends at x = 2,
        // dress_drag stays at 1.
        GameManager.Instance.is_old_position = new Vector3(2, 2, 0);
        p.Move(0f, 0f, 2);
        Assert.Equal(follows ? 0f : 1f, item.transform.position.x, 3);
        p.Release(0f, 0f);
        Assert.Equal(follows ? 2f : 1f, item.transform.position.x, 3);
    }
}
