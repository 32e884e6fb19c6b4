/*
 * Checks what happens while an item is dragged and after it is let go. The tag given in Draggable
 * decides the effect: clothes and garbage each call in a box from the left, and a cleaning tool
 * sprays and makes a rubbing sound. Room holds one item of each kind, and the tests drive them
 * through a Pointer that presses, moves over a number of frames and releases. The last test takes
 * the drag component away in the middle of a drag.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Room;

public class ToysDragTests
{
    /// <summary>
    /// One shared instance for each state, because the tests compare the box's sprite by reference
    /// and not by content.
    /// </summary>
    internal static readonly Sprite Open = new("open", new Texture2D("open", 8, 8), new Rect(0, 0, 8, 8), new Vector2(0.5f, 0.5f));
    internal static readonly Sprite Closed = new("closed", new Texture2D("closed", 8, 8), new Rect(0, 0, 8, 8), new Vector2(0.5f, 0.5f));

    static GameObject Draggable(string name, string tag, float x, float y)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = new Vector3(x, y, 0);
        // Starts half transparent, so the alpha of 1 seen after the press must come from the drag.
        go.AddComponent<SpriteRenderer>().color = new Color(1, 1, 1, 0.5f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.8f);
        go.AddComponent<Animator>();
        go.AddComponent<toys_drag>();
        return go;
    }

    /// <summary>A box out of view on the left, a cloth, a garbage item and the shower.</summary>
    static SceneDefinition Room() => new(24, "room", () =>
    {
        TestWorld.Camera();
        new GameObject("click1").AddComponent<AudioSource>();
        var rub = new GameObject("rubing").AddComponent<AudioSource>();
        rub.clip = new AudioClip("rub", 0.5f);
        // A looping sound does not end by itself, so silence in the tests means that the drag
        // stopped it.
        rub.loop = true;
        new GameObject("water_particles").AddComponent<ParticleSystem>();
        var box = new GameObject("box");
        box.transform.position = new Vector3(-5.96f, 0, 0);
        box.AddComponent<SpriteRenderer>().sprite = Closed;
        box.AddComponent<PolygonCollider2D>().enabled = false;
        var controller = box.AddComponent<bed_clean_controller>();
        controller.open_box = Open;
        controller.close_box = Closed;
        new GameObject("box_garbage").transform.position = new Vector3(-5.96f, 2, 0);
        // The three items share x 1 but stand two units apart with boxes 0.8 high, so a press
        // reaches one of them.
        Draggable("dress1", "dresses", 1, -2);
        Draggable("garbage1", "garbage_items", 1, 2);
        Draggable("shower", "cleaning_items", 1, 0);
    });

    /// <summary>
    /// Both boxes start at x -5.96. For clothes the box comes in by 5 to -0.96, and for garbage the
    /// other one stops at -1.65.
    /// </summary>
    [Theory]
    [InlineData("dress1", "box", -0.96f, 1f, -2f)]
    [InlineData("garbage1", "box_garbage", -1.65f, 1f, 2f)]
    public void Picking_up_an_item_brings_its_box_in_open_and_letting_go_sends_it_away_closed(string item, string boxName, float inX, float x, float y)
    {
        using var t = new TestWorld(Room());
        t.Load(24);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(x, y);
        var r = GameObject.Find(item)!.GetComponent<SpriteRenderer>()!;
        Assert.Equal((6, 1f), (r.sortingOrder, r.color.a));
        Assert.False(GameObject.Find(item)!.GetComponent<Animator>()!.enabled);
        // Forty frames give the box time to arrive, while the item must follow the pointer all the
        // way to its new point.
        p.Move(x + 1, y + 1, 40);
        Assert.Equal(x + 1, GameObject.Find(item)!.transform.position.x, 2);
        Assert.Equal(inX, GameObject.Find(boxName)!.transform.position.x, 2);
        var box = GameObject.Find("box")!;
        Assert.Same(Open, box.GetComponent<SpriteRenderer>()!.sprite);
        // The sprite of "box" opens for either item, but its collider is switched on for clothes
        // alone, so garbage cannot land in it.
        Assert.Equal(item == "dress1", box.GetComponent<PolygonCollider2D>()!.enabled);

        // The item is dropped one unit off in both directions and on no box, so it has to return
        // to where it was picked up.
        p.Release(x + 1, y + 1);
        Assert.Equal((x, y), (GameObject.Find(item)!.transform.position.x, GameObject.Find(item)!.transform.position.y));
        Assert.Same(Closed, box.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(2, r.sortingOrder);
        Assert.True(GameObject.Find(item)!.GetComponent<Animator>()!.enabled);
        t.Seconds(1.5f);
        Assert.Equal(-5.96f, GameObject.Find(boxName)!.transform.position.x, 2);
    }

    [Fact]
    public void A_cleaning_tool_sprays_while_held_and_rubs_while_it_moves()
    {
        using var t = new TestWorld(Room());
        t.Load(24);
        t.Frames(1);
        var p = new Pointer(t);
        var rub = GameObject.Find("rubing")!.GetComponent<AudioSource>()!;
        p.Press(1, 0);
        p.Move(0, 0, 3);
        Assert.True(GameObject.Find("water_particles")!.GetComponent<ParticleSystem>()!.isEmitting);
        Assert.True(rub.isPlaying);
        p.Move(0, 0, 30);                 // held still: no rubbing is heard
        Assert.False(rub.isPlaying);
        Assert.True(GameObject.Find("water_particles")!.GetComponent<ParticleSystem>()!.isEmitting);
        // A small movement is enough to bring the rubbing back, although the pointer was never
        // lifted after the pause.
        p.Move(0.3f, 0, 2);
        Assert.True(rub.isPlaying);
        p.Release(0, 0);
        Assert.False(GameObject.Find("water_particles")!.GetComponent<ParticleSystem>()!.isEmitting);
        Assert.False(GameObject.Find("rubing")!.GetComponent<AudioSource>()!.isPlaying);
        // The tool goes back to its starting x of 1 when released, although it was last held near
        // 0.
        Assert.Equal(1f, GameObject.Find("shower")!.transform.position.x, 3);
    }

    [Fact]
    public void Removing_the_drag_of_a_held_tool_stops_its_spray_and_its_rubbing()
    {
        using var t = new TestWorld(Room());
        t.Load(24);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(1, 0);
        p.Move(0.5f, 0, 3);
        var shower = GameObject.Find("shower")!;
        // Destroy takes effect at the end of the frame, so the component is still there until the
        // next move has run a frame.
        EngineObject.Destroy(shower.GetComponent<toys_drag>());
        p.Move(0.5f, 0);   // removed at the end of this frame
        p.Move(0, 0.5f, 30);   // still held: the tool stays where the drag left it
        Assert.Equal(0.5f, shower.transform.position.x, 2);
        Assert.False(GameObject.Find("water_particles")!.GetComponent<ParticleSystem>()!.isEmitting);
        Assert.False(GameObject.Find("rubing")!.GetComponent<AudioSource>()!.isPlaying);
        // With the drag gone the release must not send the tool home either: it stays at 0.5 and
        // does not return to 1.
        p.Release(0, 0.5f);
        Assert.Equal(0.5f, shower.transform.position.x, 2);
    }
}
