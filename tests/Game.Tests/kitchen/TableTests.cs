/*
 * Plays two kitchen scenes frame by frame: setting the table with furniture and items, and
 * clearing it with dishes, a towel and a vase. Each test hands a scene builder to a TestWorld,
 * loads it by number, runs one frame so the components can start, then moves objects onto their
 * targets and checks what changed. Objects are looked up by name, so the names in the builders and
 * in the tests must match exactly. Two static values outlive a single step: the dish count in
 * collider_set_table and the reference to the late copy.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Kitchen;

public class TableTests
{
    /// <summary>
    /// The position is local to the parent, so it equals the world position when there is no parent
    /// or when the parents sit at the origin, as the ones passed in here do.
    /// </summary>
    static GameObject Boxed(string name, string tag, Vector3 at, Transform? parent = null)
    {
        var go = new GameObject(name) { tag = tag };
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        return go;
    }

    /// <summary>An object with a small triangle collider, disabled until its turn.</summary>
    static GameObject Polygonal(string name, string tag, Vector3 at)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>();
        var polygon = go.AddComponent<PolygonCollider2D>();
        polygon.points = new[] { new Vector2(-0.2f, -0.2f), new Vector2(0.2f, -0.2f), new Vector2(0, 0.2f) };
        polygon.enabled = false;
        // The animator starts disabled like the collider, so nothing moves the item before its
        // turn.
        go.AddComponent<Animator>().enabled = false;
        return go;
    }

    /// <summary>
    /// Both sources loop, so a 0.3 second clip keeps isPlaying true until something stops it. That
    /// is what gives the later checks for silence their meaning: a clip that ended by itself would
    /// pass them too.
    /// </summary>
    static sound_class Sounds()
    {
        var sounds = new GameObject("sounds").AddComponent<sound_class>();
        foreach (var name in new[] { "trolley", "rub" })
        {
            var source = new GameObject(name).AddComponent<AudioSource>();
            source.clip = new AudioClip(name, 0.3f);
            source.loop = true;
            if (name == "trolley") sounds.kitchen_trolley_move = source; else sounds.rubing_scotch = source;
        }
        return sounds;
    }

    /// <summary>The table area, three furniture pieces (the second without a hint child), seven outlines and items.</summary>
    static SceneDefinition Setting() => new(17, "set_table", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2");
        new GameObject("click1").AddComponent<AudioSource>();
        Sounds();
        // Starts at x 8, which differs from both the arrival point (-0.3) and the exit point
        // (11.3), so each of those checks proves a real move.
        new GameObject("trolley").transform.position = new Vector3(8, 2, 0);
        var area = Boxed("table_collider", "Untagged", new Vector3(0, -2.8f, 0));
        // Replaces the 0.4 square that Boxed gives with a 2 by 1 area.
        area.GetComponent<BoxCollider2D>()!.size = new Vector2(2, 1);
        area.AddComponent<collider_set_table>();
        foreach (var (name, x) in new[] { ("table", -2f), ("stool", 0f), ("chair22", 2f) })
        {
            var piece = new GameObject(name) { tag = "items" };
            piece.transform.position = new Vector3(x, 3, 0);
            var polygon = piece.AddComponent<PolygonCollider2D>();
            polygon.points = new[] { new Vector2(-0.2f, -0.2f), new Vector2(0.2f, -0.2f), new Vector2(0, 0.2f) };
            piece.AddComponent<drag_final>();
            // The stool gets no hint child, so the furniture code has to cope with a piece that
            // lacks one.
            if (name != "stool") new GameObject("hint").AddComponent<SpriteRenderer>().transform.SetParent(piece.transform, false);
        }
        var controller = new GameObject("controller").AddComponent<set_table_controller>();
        // The index ties three things together: the place in both controller lists, the outline's
        // working_item and the object names. Outline and item n share x = -2.4 + 0.8n, from -2.4
        // to 2.4, with the item 4 units higher.
        for (var n = 0; n < 7; n++)
        {
            var outline = Boxed("outline" + n, "placed_k_items", new Vector3(-2.4f + n * 0.8f, 0, 0));
            // Starts faint so that an alpha of 1 after placing shows that the outline was filled.
            outline.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.3f);
            outline.AddComponent<Animator>();
            outline.AddComponent<collider_set_table>().working_item = n;
            new GameObject("glow").AddComponent<ParticleSystem>().transform.SetParent(outline.transform, false);
            // An inactive object is not returned by GameObject.Find, which is how the tests tell
            // whether an outline has had its turn. The controller keeps its own reference through
            // the list.
            outline.SetActive(false);
            controller.kitchen_object_placed.Add(outline);
            var item = Polygonal("kitchen" + n, "kitchen_items", new Vector3(-2.4f + n * 0.8f, 4, 0));
            controller.kitchen_object_to_place.Add(item);
        }
    });

    /// <summary>
    /// Moves the object directly, without a pointer, and then runs frames so that the overlap is
    /// noticed. The object must be active, because a failed lookup throws here.
    /// </summary>
    static void Put(TestWorld t, string name, Vector3 at, int frames = 1) { GameObject.Find(name)!.transform.position = at; t.Frames(frames); }

    [Fact]
    public void Three_furniture_pieces_snap_into_place_and_bring_the_trolley_even_one_without_its_hint()
    {
        using var t = new TestWorld(Setting());
        t.Load(17);
        t.Frames(1);
        // All three pieces are dropped on the same point, the middle of the table area. Their
        // different end positions, -0.38 and 1.92, therefore come from the snapping and not from
        // the drop.
        foreach (var name in new[] { "table", "stool", "chair22" }) Put(t, name, new Vector3(0, -2.8f, 0), 12);
        Assert.Equal(-0.38f, GameObject.Find("table")!.transform.position.x, 2);
        Assert.Equal(1.92f, GameObject.Find("chair22")!.transform.position.x, 2);
        // Without drag_final the placed piece can no longer be dragged away.
        Assert.Null(GameObject.Find("table")!.GetComponent<drag_final>());
        Assert.False(GameObject.Find("hint")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Null(GameObject.Find("table_collider"));
        Assert.NotNull(GameObject.Find("outline0"));
        Assert.True(sound_class.instance!.kitchen_trolley_move!.isPlaying);
        // The sound is checked before and after this wait: it plays while the trolley rolls in and
        // must have stopped once the trolley stands at -0.3.
        t.Seconds(1.2f);
        Assert.Equal(-0.3f, GameObject.Find("trolley")!.transform.position.x, 2);
        Assert.False(sound_class.instance!.kitchen_trolley_move!.isPlaying);
    }

    [Fact]
    public void The_items_fill_their_outlines_strictly_in_order_then_the_trolley_leaves_and_the_scene_ends()
    {
        using var t = new TestWorld(Setting());
        t.Load(17);
        t.Frames(1);
        // The furniture has to be finished first, since the last piece is what brings up outline0
        // and the trolley.
        foreach (var name in new[] { "table", "stool", "chair22" }) Put(t, name, new Vector3(0, -2.8f, 0), 12);
        t.Seconds(1.2f);
        Put(t, "kitchen1", GameObject.Find("outline0")!.transform.position);   // not its turn: its collider is off
        Assert.NotNull(GameObject.Find("kitchen1"));
        for (var n = 0; n < 7; n++)
        {
            // The next outline must still be hidden before item n is placed. For n = 6 this looks
            // for outline7, which is not in the scene, so the last round passes trivially.
            Assert.Null(GameObject.Find("outline" + (n + 1)));
            var outline = GameObject.Find("outline" + n)!;
            Put(t, "kitchen" + n, outline.transform.position, 2);
            Assert.Null(GameObject.Find("kitchen" + n));
            Assert.Equal(1f, outline.GetComponent<SpriteRenderer>()!.color.a);
            Assert.False(outline.GetComponent<BoxCollider2D>()!.enabled);
        }
        // This outline was built with working_item 6, so reading 0 shows that the value was set
        // back after the seventh item.
        Assert.Equal(0, GameObject.Find("outline6")!.GetComponent<collider_set_table>()!.working_item);
        t.Seconds(1.2f);
        Assert.Equal(11.3f, GameObject.Find("trolley")!.transform.position.x, 2);
        Assert.True(UI_Controller.instance!.scene_complete_panel!.activeSelf);
        Assert.False(sound_class.instance!.kitchen_trolley_move!.isPlaying);
    }

    /// <summary>The clearing flow after the garbage: the trolley with its dish area, five dishes, the towel, four spots, the vase.</summary>
    static SceneDefinition Clearing(bool lateCopy = false) => new(22, "clear_table", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2");
        new GameObject("click1").AddComponent<AudioSource>();
        Sounds();
        var trolley = new GameObject("trolley");
        // The track stays at the origin, so the trolley's local position, which the test reads,
        // matches its world position.
        trolley.transform.SetParent(new GameObject("track").transform, false);
        // The drop area is a child of the trolley and moves with it. It lies at world (0, 3) while
        // the trolley is at its start.
        Boxed("table_collider", "Untagged", new Vector3(0, 3, 0), trolley.transform).GetComponent<BoxCollider2D>()!.size = new Vector2(1, 1);
        var table = new GameObject("dishes");
        // The last name contains two spaces, and the test's own list repeats it that way because
        // the lookup is by exact name.
        var names = new[] { "plate1", "plate2", "spoon1", "spoon2", "tissue  box" };
        for (var n = 0; n < names.Length; n++)
        {
            var dish = Boxed(names[n], "kitchen_items", new Vector3(-2 + n, -1, 0), table.transform);
            dish.AddComponent<drag_final>();
            dish.AddComponent<Animator>();
            dish.AddComponent<collider_set_table>();
        }
        Polygonal("towel2", "Untagged", new Vector3(2, -3, 0)).AddComponent<collider_set_table>();
        for (var n = 0; n < 4; n++)
        {
            var spot = Boxed("spot" + n, "plate_dirt", new Vector3(-1.5f + n, -2, 0));
            // The spots start with collider and fading switched off, so the towel cannot wipe them
            // before the flow turns them on.
            spot.GetComponent<BoxCollider2D>()!.enabled = false;
            spot.AddComponent<alpha_one_to_zero>().enabled = false;
        }
        // The parent is at the origin, so the vase stands at world (1, 1), the point the pointer
        // presses later. Its 80 degree tilt is there to be undone by the tap.
        var vase = Boxed("vase", "Untagged", new Vector3(1, 1, 0), new GameObject("vase_spot").transform);
        vase.transform.localEulerAngles = new Vector3(0, 0, 80);
        vase.GetComponent<BoxCollider2D>()!.enabled = false;
        vase.AddComponent<collider_set_table>();
        if (lateCopy)
        {
            // a copy whose object is shown only later in the flow
            var late = new GameObject("late_copy");
            late.AddComponent<collider_set_table>();
            // Deactivated while the scene is being built, so its start waits until the test
            // activates it among the dishes.
            late.SetActive(false);
            lateCopyObject = late;
        }
    });

    /// <summary>
    /// Holds the late copy because GameObject.Find cannot reach an inactive object. It is filled
    /// when a scene built with lateCopy loads, so it must be read after Load.
    /// </summary>
    static GameObject? lateCopyObject;

    [Fact]
    public void Five_dishes_ride_away_four_wipes_free_the_vase_and_its_tap_ends_the_scene_with_every_sound_stopped()
    {
        using var t = new TestWorld(Clearing(lateCopy: true));
        t.Load(22);
        t.Frames(1);
        var names = new[] { "plate1", "plate2", "spoon1", "spoon2", "tissue  box" };
        for (var n = 0; n < 5; n++)
        {
            // (0, 3) is the centre of the trolley's drop area, which must still be in place for
            // the fifth dish.
            Put(t, names[n], new Vector3(0, 3, 0), 2);
            Assert.Null(GameObject.Find(names[n])!.GetComponent<drag_final>());
            if (n == 2) lateCopyObject!.SetActive(true);   // its start must not zero the count mid-flow
        }
        t.Seconds(0.7f);
        // A reset by the late copy that dropped dishes already counted would leave this below 5.
        Assert.Equal(5, collider_set_table.items_c);
        Assert.Equal(-2.98f, GameObject.Find("spoon1")!.transform.localPosition.y, 2);
        // A negative x scale means the spoon ends up mirrored. Both spoon values are relative to
        // the trolley, which has become its parent.
        Assert.Equal(-1f, GameObject.Find("spoon1")!.transform.localScale.x, 2);
        Assert.Null(GameObject.Find("table_collider"));
        Assert.All(names, n => Assert.Equal("trolley", GameObject.Find(n)!.transform.parent!.gameObject.name));
        Assert.True(GameObject.Find("towel2")!.GetComponent<PolygonCollider2D>()!.enabled);

        var rub = sound_class.instance!.rubing_scotch!;
        Put(t, "towel2", GameObject.Find("spot0")!.transform.position);
        Assert.True(rub.isPlaying);
        // Leaving the spot makes the next move a fresh contact, so the unchanged count of 1 shows
        // that a wiped spot is not counted twice.
        Put(t, "towel2", new Vector3(2, 3, 0));
        Put(t, "towel2", GameObject.Find("spot0")!.transform.position);     // the same spot again
        Put(t, "towel2", new Vector3(2, 3, 0), 60);
        Assert.False(rub.isPlaying);                                       // no rubbing for ever between wipes
        Assert.Equal(1, GameObject.Find("towel2")!.GetComponent<collider_set_table>()!.dirt_count);
        // Spots 1 to 3 add to the one already wiped and make four, after which the towel is gone.
        for (var n = 1; n < 4; n++) Put(t, "towel2", GameObject.Find("spot" + n)!.transform.position, 2);
        Assert.Null(GameObject.Find("towel2"));
        Assert.Contains("dirt_removed", t.LogLines);
        t.Seconds(3.2f);
        Assert.Equal(7.54f, GameObject.Find("trolley")!.transform.localPosition.x, 2);
        Assert.False(sound_class.instance!.kitchen_trolley_move!.isPlaying);
        Assert.False(rub.isPlaying);

        var vase = GameObject.Find("vase")!;
        Assert.True(vase.GetComponent<BoxCollider2D>()!.enabled);
        var p = new Grooming.Pointer(t);
        // The press works because the vase's collider was switched on after the wiping, as
        // asserted just above.
        p.Press(1, 1);
        p.Release(1, 1);
        t.Seconds(1.1f);
        Assert.Equal(0f, vase.transform.localEulerAngles.z, 1);
        Assert.Equal(-0.17f, vase.transform.localPosition.y, 2);
        Assert.True(UI_Controller.instance!.scene_complete_panel!.activeSelf);
    }

    [Fact]
    public void A_replayed_clearing_counts_its_own_five_dishes()
    {
        using var t = new TestWorld(Clearing());
        t.Load(22);
        t.Frames(1);
        // Leaves the static count at 1 on purpose. Static state survives a scene load, so the
        // second Load has to bring it back to 0 or the replay would finish one dish early.
        Put(t, "plate1", new Vector3(0, 3, 0), 40);
        Assert.Equal(1, collider_set_table.items_c);
        t.Load(22);
        t.Frames(1);
        Assert.Equal(0, collider_set_table.items_c);
    }
}
