/*
 * Tests the bedroom clean-up, in which clothes or garbage go into a box and then a cleaner, a
 * shower and a towel work on the bed in turn. One configurable scene serves all the tests: its
 * arguments choose the box, the kind and number of items and the scene number that decides the
 * ending. Items are carried with a simulated pointer, because the box slides in while one is held,
 * whereas tools are simply moved from patch to patch. Load and one frame come first in each test,
 * before any object is looked up.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Room;

public class BedCleaningTests
{
    static GameObject Item(string name, string tag, Vector3 at)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        go.AddComponent<toys_drag>();
        return go;
    }

    /// <summary>
    /// The alpha is the starting amount of what the patch shows: 1 for something to be removed, 0
    /// for something still to appear.
    /// </summary>
    static GameObject Patch(string name, float alpha, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>().color = new Color(1, 1, 1, alpha);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        return go;
    }

    static GameObject Tool(string name, float x)
    {
        var go = new GameObject(name) { tag = "cleaning_items" };
        go.transform.position = new Vector3(x, 3, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        go.AddComponent<toys_drag>();
        go.AddComponent<bed_clean_collider>();
        return go;
    }

    /// <summary>
    /// A box at the origin with its pictures, <paramref name="items"/> clothes or garbage items away
    /// from it, the cleaner, shower and towel out of view, and the patch, water and dirt on the bed.
    /// </summary>
    static SceneDefinition Bedroom(string boxName, string tag, int items, int sceneNumber = 0) => new(24, "bed", () =>
    {
        TestWorld.ActivityFrame("Particles1", "Particles2", "Particles3", "water_particles");
        new GameObject("click1").AddComponent<AudioSource>();
        new GameObject("rubing").AddComponent<AudioSource>();
        var holder = new GameObject(boxName);
        holder.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var collider = holder.AddComponent<bed_clean_collider>();
        collider.scene_number = sceneNumber;
        // With the name "box" one object carries both the collider and the controller. With any
        // other name a separate "box" is made for the controller, so that Find("box") works in
        // both set-ups.
        var box = boxName == "box" ? holder : new GameObject("box");
        box.AddComponent<SpriteRenderer>();
        var controller = box.AddComponent<bed_clean_controller>();
        controller.open_box = ToysDragTests.Open;
        controller.close_box = ToysDragTests.Closed;
        // The prefix follows the tag, and the tests build the same names, such as dress1 or
        // garbag1.
        var prefix = tag == "dresses" ? "dress" : "garbag";
        for (var n = 1; n <= items; n++)
        {
            var picture = new GameObject("in_box" + n);
            picture.AddComponent<SpriteRenderer>();
            // Hidden pictures wait in list order, so in_box1 is the first entry. With zero items
            // the list stays empty and the test starts directly with the tools.
            picture.SetActive(false);
            controller.dress_to_put_in_boxes.Add(picture);
            // Items stand at x = -2 + 0.7n, from -1.3 to 1.5 for five of them, at y -3 and so
            // clear of the box at the origin.
            Item(prefix + n, tag, new Vector3(-2 + n * 0.7f, -3, 0));
        }
        Tool("mesh_cleaner", 8);
        Tool("shower", 9);
        Tool("towel", 10);
        Patch("mesh", 1, new Vector3(2, -1, 0));
        Patch("drops", 0, new Vector3(2, 1, 0));
        Patch("dirt_drops", 1, new Vector3(-2, 4, 0)).GetComponent<BoxCollider2D>()!.enabled = false;
        var trolley = new GameObject("trolley");
        trolley.transform.SetParent(new GameObject("track").transform, false);
        trolley.transform.localPosition = new Vector3(-6, 3, 0);
        var table = new GameObject("table_collider");
        table.transform.SetParent(trolley.transform, false);
        table.AddComponent<BoxCollider2D>().enabled = false;
        var sounds = new GameObject("sounds").AddComponent<sound_class>();
        // The source sits on the sounds object itself, so the garbage test can read it from there.
        // It loops a 2 second clip, so it falls silent only when stopped.
        sounds.kitchen_trolley_move = sounds.gameObject.AddComponent<AudioSource>();
        sounds.kitchen_trolley_move.clip = new AudioClip("trolley", 2f);
        sounds.kitchen_trolley_move.loop = true;
        var dish = new GameObject("plate1") { tag = "kitchen_items" };
        dish.AddComponent<BoxCollider2D>().enabled = false;
        dish.AddComponent<Animator>().enabled = false;
    });

    static void Put(TestWorld t, string name, float x, float y, int frames = 1)
    {
        GameObject.Find(name)!.transform.position = new Vector3(x, y, 0);
        t.Frames(frames);
    }

    static GameObject Panel() => UI_Controller.instance!.scene_complete_panel!;

    static Vector3 At(string name) => GameObject.Find(name)!.transform.position;

    /// <summary>Picks the item up, carries it onto the box once the box has slid in, holds it there for the frames and lets go.</summary>
    static void CarryIn(TestWorld t, string item, string box, int frames)
    {
        var finger = new Pointer(t);
        finger.Press(At(item).x, At(item).y);
        // The box moves while an item is held, so its position is read after these frames and
        // again for the release.
        t.Frames(5);
        finger.Move(At(box).x, At(box).y, frames);
        finger.Release(At(box).x, At(box).y);
    }

    /// <summary>Into the box, out and in again within a tenth of a second: one entry.</summary>
    static void InOutIn(TestWorld t, string item, string box)
    {
        var finger = new Pointer(t);
        finger.Press(At(item).x, At(item).y);
        t.Frames(5);
        var b = At(box);
        finger.Move(b.x, b.y);
        // (3, 3) is outside the box, so the following move is a second entry. It comes two frames
        // later, which is soon enough to catch an item being counted twice.
        finger.Move(3, 3, 2);
        finger.Move(b.x, b.y, 20);
        finger.Release(b.x, b.y);
    }

    [Fact]
    public void Four_clothes_fill_the_box_and_bring_the_cleaner_and_a_cloth_that_slips_out_and_back_counts_once()
    {
        using var t = new TestWorld(Bedroom("box", "dresses", 4));
        t.Load(24);
        t.Frames(1);
        InOutIn(t, "dress1", "box");
        var box = GameObject.Find("box")!.GetComponent<bed_clean_collider>()!;
        Assert.Equal(1, box.dress_count);
        Assert.Null(GameObject.Find("dress1"));
        Assert.True(GameObject.Find("in_box1")!.activeSelf);
        foreach (var n in new[] { 2, 3 }) CarryIn(t, "dress" + n, "box", 10);
        t.Seconds(1.5f);
        Assert.Equal(3, box.dress_count);
        // Three clothes must not be enough: the cleaner is still at its starting x of 8, and the
        // box has slid away to -5.96.
        Assert.Equal(8f, GameObject.Find("mesh_cleaner")!.transform.position.x, 3);
        Assert.Equal(-5.96f, GameObject.Find("box")!.transform.position.x, 2);
        CarryIn(t, "dress4", "box", 10);
        t.Seconds(2f);
        Assert.Equal(4, box.dress_count);
        Assert.Equal(2.3f, GameObject.Find("mesh_cleaner")!.transform.position.x, 2);
    }

    [Fact]
    public void The_cleaner_shower_and_towel_clean_the_bed_in_turn_and_the_scene_ends()
    {
        using var t = new TestWorld(Bedroom("box", "dresses", 0));
        t.Load(24);
        t.Frames(1);
        // One pass is a frame on the patch and a frame at (0, 3), clear of all three patches, so
        // each pass counts as a new contact. The closing wait lets a finished tool leave and the
        // next one slide in.
        void Rub(string tool, string patch, int times)
        {
            for (var i = 0; i < times; i++)
            {
                Put(t, tool, GameObject.Find(patch)!.transform.position.x, GameObject.Find(patch)!.transform.position.y);
                Put(t, tool, 0, 3);
            }
            t.Seconds(1.5f);
        }
        Rub("mesh_cleaner", "mesh", 5);          // 1 - 5 x 0.2 in floats is still above zero
        Assert.NotNull(GameObject.Find("mesh_cleaner")!.GetComponent<toys_drag>());
        // The sixth pass takes the remainder below zero, which ends the cleaner's turn and brings
        // the shower from 9 to 2.4.
        Rub("mesh_cleaner", "mesh", 1);
        Assert.Null(GameObject.Find("mesh_cleaner")!.GetComponent<toys_drag>());
        Assert.Equal(2.4f, GameObject.Find("shower")!.transform.position.x, 2);

        Rub("shower", "drops", 2);
        // Two passes take the dirt from 1 to -0.1, a drop of 1.1. The value is not clamped at
        // zero, and being below zero does not yet finish the shower, which needs a third pass.
        Assert.Equal(-0.1f, GameObject.Find("dirt_drops")!.GetComponent<SpriteRenderer>()!.color.a, 3);
        Rub("shower", "drops", 1);
        Assert.False(GameObject.Find("dirt_drops")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Equal(2.3f, GameObject.Find("towel")!.transform.position.x, 2);

        Rub("towel", "drops", 3);                // water at 1.2 needs a fourth pass
        Assert.False(Panel().activeSelf);
        Rub("towel", "drops", 1);
        Assert.Null(GameObject.Find("towel")!.GetComponent<toys_drag>());
        Assert.True(Panel().activeSelf);
    }

    /// <summary>
    /// The scene number picks the ending after the fifth item: 0 shows the complete panel, 30 sends
    /// in the trolley and enables the dish, and 7 does neither.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(30, false, true)]
    [InlineData(7, false, false)]
    public void Five_garbage_items_end_the_scene_or_bring_the_trolley(int sceneNumber, bool completes, bool trolley)
    {
        using var t = new TestWorld(Bedroom("box_garbage", "garbage_items", 5, sceneNumber));
        t.Load(24);
        t.Frames(1);
        // The first item slips out and back in, so a double count would show up as 5 instead of 4
        // below.
        InOutIn(t, "garbag1", "box_garbage");
        for (var n = 2; n <= 4; n++) CarryIn(t, "garbag" + n, "box_garbage", 3);
        t.Seconds(1.5f);
        var box = GameObject.Find("box_garbage")!.GetComponent<bed_clean_collider>()!;
        Assert.Equal(4, box.garbage_items);
        // Find returns the picture, so it has been activated, but its renderer is off again once
        // the box has gone.
        Assert.False(GameObject.Find("in_box1")!.GetComponent<SpriteRenderer>()!.enabled);
        CarryIn(t, "garbag5", "box_garbage", 1);
        // This wait ends in the middle of the roll: for scene 30 the trolley sound plays while the
        // table collider is still off. The next 1.5 seconds complete the roll, which enables the
        // collider and stops the sound.
        t.Seconds(1.3f);
        Assert.Equal(5, box.garbage_items);
        var table = GameObject.Find("table_collider")!.GetComponent<BoxCollider2D>()!;
        Assert.False(table.enabled);                 // not while the trolley rolls over the table
        Assert.Equal(trolley, GameObject.Find("plate1")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal(trolley, GameObject.Find("sounds")!.GetComponent<AudioSource>()!.isPlaying);
        t.Seconds(1.5f);
        Assert.Equal(completes, Panel().activeSelf);
        Assert.Equal(trolley, table.enabled);
        // Without the trolley ending it must still stand where it was built, at -6.
        Assert.Equal(trolley ? -0.02f : -6f, GameObject.Find("trolley")!.transform.localPosition.x, 2);
        Assert.False(GameObject.Find("sounds")!.GetComponent<AudioSource>()!.isPlaying);
    }
}
