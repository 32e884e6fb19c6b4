/*
 * Plays the bath and the pyjama basket in small worlds and reads back what their scripts changed.
 * BathScene builds the bath, and Bath loads it and runs two frames; a test then drags with a
 * Pointer or jumps an object about with Put. The stages of a bath unlock one another, so a test
 * that starts midway enables the colliders or sets the static flag it needs itself.
 * PyjamaBasketTests treats the basket likewise, with the same bath_collider script as the tub.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Washing;

public class BathTests
{
    const int Scene = 10;
    /// <summary>
    /// Bottle 2 pours Colours[1], and so on by index. The alphas differ too, so a colour check also
    /// catches a fade that ends at the wrong opacity.
    /// </summary>
    static readonly Color[] Colours = { new(1, 0, 0, 0.9f), new(0, 1, 0, 0.8f), new(0, 0, 1, 0.7f) };

    /// <summary>
    /// A square centred on the object: size 0.6 gives corners at 0.3 to each side. Passing enabled
    /// as false makes a thing that can't be pressed or touched until a script or test turns it on.
    /// </summary>
    static PolygonCollider2D Square(GameObject go, float size, bool enabled = true)
    {
        var c = go.AddComponent<PolygonCollider2D>();
        var h = size / 2;
        c.points = new[] { new Vector2(-h, -h), new Vector2(h, -h), new Vector2(h, h), new Vector2(-h, h) };
        c.enabled = enabled;
        return c;
    }

    /// <summary>
    /// The position is set after the parent and is a world position. The grip, placed at zero under
    /// a shower at (3, 3), therefore sits at the world's origin and not on the shower.
    /// </summary>
    static GameObject At(string name, Vector3 at, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.position = at;
        return go;
    }

    /// <summary>
    /// The controller has one idle state without transitions. The named bools exist so that the
    /// scripts can set them and a test can read them back.
    /// </summary>
    static Animator Animated(GameObject go, bool enabled, params string[] bools)
    {
        var controller = new AnimatorController();
        foreach (var b in bools) controller.Bool(b);
        controller.State("idle", new AnimationClip("idle", 1f, loop: true));
        var a = go.AddComponent<Animator>();
        a.controller = controller;
        a.enabled = enabled;
        return a;
    }

    /// <summary>
    /// The animator starts off, so a test that finds it on knows a script woke the tool.
    /// </summary>
    static GameObject Tool(string name, Vector3 at, bool colliderOn, float size = 0.6f)
    {
        var go = At(name, at);
        go.AddComponent<SpriteRenderer>();
        Square(go, size, colliderOn);
        go.AddComponent<drag_final>();
        Animated(go, false);
        return go;
    }

    /// <summary>
    /// The bath in small: the child with its controller, the two water layers, the tub, the tools far
    /// apart (each with its press behaviour), three bottles, the ok button off to the left, the rinse
    /// collider and a 3 x 2 foam grid built from "msk" around (0, -3).
    /// </summary>
    static SceneDefinition BathScene(Action? extra = null) => new(Scene, "bath", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2", "Particles_max_3");
        new GameObject("click1").AddComponent<AudioSource>().clip = new AudioClip("click", 0.2f);
        new GameObject("click2").AddComponent<AudioSource>().clip = new AudioClip("pop", 0.2f);

        var child = new GameObject("bath_child");
        Animated(child, true, "close_eyes", "close_eyes_to_main");
        var controller = child.AddComponent<bath_controller>();
        controller.colors_list.AddRange(Colours);
        foreach (var layer in new[] { "water1", "water2" }) new GameObject(layer).AddComponent<SpriteRenderer>().color = Color.white;
        foreach (var face in new[] { "water_face", "water_face2" })
        {
            var go = new GameObject(face);
            Animated(go, false, "remove_water_1");
            go.AddComponent<bath_shower_waterDrops>();
        }

        var tub = At("Collider_bath", Vector3.zero);
        // Covers -1 to 1 both ways. The tools start outside it, so putting one at the origin is a
        // fresh entry.
        tub.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        var area = tub.AddComponent<bath_collider>();
        area.main_char = child;
        area.fly_char = new GameObject("fly_char");
        area.fly_char.SetActive(false);
        area.main_char2 = new GameObject("main_char2");
        area.main_char2.SetActive(false);

        // The shower alone starts with its collider on; the other tools wait for an earlier stage
        // to open them.
        var shower = Tool("shower", new Vector3(3, 3, 0), true);
        At("grip", Vector3.zero, shower.transform);
        At("spray", Vector3.zero, shower.transform).AddComponent<ParticleSystem>();
        var shampoo = Tool("Shampoo", new Vector3(-3, 3, 0), false);
        // Small enough to touch one cell at a time: at a cell's centre the soap reaches 0.1, while
        // the next cell's edge is 0.25 away.
        var soap = Tool("soap", new Vector3(-3, -1, 0), false, size: 0.2f);
        var towel = Tool("towel", new Vector3(3, -1, 0), false);
        var ok = At("ok_btn", new Vector3(-3, -4, 0));
        Square(ok, 0.8f);
        var poured = new GameObject("shampoo_objects");
        At("blob", Vector3.zero, poured.transform).AddComponent<SpriteRenderer>();
        At("bottle", Vector3.zero, poured.transform).AddComponent<SpriteRenderer>();
        poured.SetActive(false);

        var bottles = new GameObject?[3];
        for (var i = 0; i < 3; i++)
        {
            var bottle = Tool("bottle" + (i + 1), new Vector3(-4 + i, -8, 0), false);
            bottle.tag = "color_bottles";
            At("pour", Vector3.zero, bottle.transform).AddComponent<ParticleSystem>();
            bottles[i] = bottle;
        }
        controller.color_bottles = bottles;

        // The ok button and the four tools run the same script with the same references, so what a
        // press does depends on which object holds it.
        foreach (var holder in new[] { shower, shampoo, soap, towel, ok })
        {
            var items = holder.AddComponent<bath_items_work>();
            items.shower = shower; items.shampoo = shampoo; items.soap = soap; items.towel_bath = towel; items.shampoo_objects = poured;
            items.showersound = new AudioClip("water", 1f);
        }

        var rinse = At("particle_collider", new Vector3(3, 2, 0));
        Square(rinse, 0.3f, false);
        rinse.AddComponent<particle_collision>();

        // The template sits under an inactive holder, so searches by tag return the copies in the
        // grid and not the template.
        var templates = new GameObject("templates");
        var cell = At("msk", Vector3.zero, templates.transform);
        cell.tag = "foam";
        cell.AddComponent<SpriteRenderer>().enabled = false;
        Square(cell, 0.3f);
        Animated(cell, true);
        templates.SetActive(false);
        Resources.Register("msk", cell);
        var grid = soap.AddComponent<Mask_Script>();
        grid.start_point = At("foam_start", new Vector3(-0.4f, -2.8f, 0));
        grid.end_point = At("foam_end", new Vector3(0.5f, -3.6f, 0));
        grid.parent = At("foam_cells", Vector3.zero);
        // Runs last in the build, before the scripts start, so a test can still move the grid's
        // corners or rename an object.
        extra?.Invoke();
    });

    static TestWorld Bath(Action? extra = null)
    {
        var t = new TestWorld(BathScene(extra));
        t.Load(Scene);
        // Gives the scripts their start and first updates; the foam grid exists only after this.
        t.Frames(2);
        return t;
    }

    /// <summary>
    /// Fails with the object's name when it is missing or hidden, which reads better than a null
    /// error further on.
    /// </summary>
    static GameObject Get(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no {name}");
    static bool ColliderOn(string name) => Get(name).GetComponent<Collider2D>()!.enabled;
    static GameObject[] Cells() => GameObject.FindGameObjectsWithTag("foam");

    /// <summary>Moves an object onto another (or a point) for the given frames.</summary>
    static void Put(TestWorld t, string name, Vector3 at, int frames = 1)
    {
        // The frame after the jump is what lets the colliders notice the contact. Two jumps
        // without one between would lose the first.
        Get(name).transform.position = at;
        t.Frames(frames);
    }

    /// <summary>Rubs the soap across every cell of the small grid once: six entries.</summary>
    static void RubOnce(TestWorld t)
    {
        foreach (var c in Cells().OrderBy(c => c.transform.position.x + 10 * c.transform.position.y))
        {
            Put(t, "soap", c.transform.position);
            Put(t, "soap", new Vector3(-3, -1, 0));
        }
    }

    /// <summary>
    /// The counts fit steps of 0.4 across and 0.5 down, with the end left out. For the bath's grid
    /// 4.05 / 0.4 = 10.1 gives 11 columns and 3.55 / 0.5 = 7.1 gives 8 rows. A width of 0 gives no
    /// column, and so no cells at all.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, -2.8f, 0.5f, -3.6f, 3, 2)]     // the test grid
    [InlineData(-2.0f, 2.95f, 2.05f, -0.6f, 11, 8)]   // the bath's grid
    [InlineData(0f, 0f, 1.2f, -1.5f, 3, 3)]           // corners on the steps themselves are left out
    [InlineData(0f, 0f, 0f, -1f, 0, 2)]
    public void The_foam_grid_has_a_cell_per_step_inside_its_corners_under_its_parent(float x0, float y0, float x1, float y1, int columns, int rows)
    {
        using var t = Bath(() =>
        {
            GameObject.Find("foam_start")!.transform.position = new Vector3(x0, y0, 0);
            GameObject.Find("foam_end")!.transform.position = new Vector3(x1, y1, 0);
        });
        var cells = Cells();
        Assert.Equal(columns * rows, cells.Length);
        Assert.All(cells, c => Assert.Equal("foam_cells", c.transform.parent!.gameObject.name));
        Assert.All(cells, c => Assert.False(c.GetComponent<SpriteRenderer>()!.enabled));
        // Min and Max throw on an empty sequence, so the row without cells ends here.
        if (cells.Length == 0) return;
        Assert.Equal(x0, cells.Min(c => c.transform.position.x), 3);
        Assert.Equal(y0, cells.Max(c => c.transform.position.y), 3);
        // Rounded to two decimals so that columns differing by a float error count as one.
        Assert.Equal(columns, cells.Select(c => MathF.Round(c.transform.position.x, 2)).Distinct().Count());
    }

    [Fact]
    public void The_soap_shows_each_cell_it_enters_and_the_300th_entry_fixes_it_and_opens_the_bottles()
    {
        using var t = Bath();
        // Shown first, so that its absence after the 300th entry means the script hid it.
        bath_items_work.instance!.shampoo_objects!.SetActive(true);
        t.Frames(1);
        var soap = Get("soap");
        soap.GetComponent<Collider2D>()!.enabled = true;
        var grid = soap.GetComponent<Mask_Script>()!;
        // entries, not distinct cells, count: 299 rubs over one cell leave the foam unfinished
        var cell = Cells()[0];
        // The soap leaves after each touch because only an entry counts; resting on the cell would
        // add nothing.
        for (var i = 0; i < 299; i++) { Put(t, "soap", cell.transform.position); Put(t, "soap", new Vector3(-3, -1, 0)); }
        Assert.Equal(299, grid.count);
        Assert.True(cell.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(ColliderOn("bottle1"));
        Assert.False(bath_items_work.particle_collider_check);
        Put(t, "soap", cell.transform.position);
        Assert.Equal(300, grid.count);
        Assert.True(bath_items_work.particle_collider_check);
        // Just one cell was rubbed, so the other five were shown by the finish itself.
        Assert.All(Cells(), c => Assert.True(c.GetComponent<SpriteRenderer>()!.enabled));
        Assert.Null(GameObject.Find("shampoo_objects"));
        Assert.Null(soap.GetComponent<drag_final>());
        t.Seconds(0.2f);
        // With its drag gone the soap can't be taken again, and within 0.2 s it has moved to its
        // resting place.
        Assert.Equal(new Vector3(0.02f, 0.07f, 0), soap.transform.localPosition);
        Assert.All(new[] { "bottle1", "bottle2", "bottle3" }, b =>
        {
            Assert.True(ColliderOn(b));
            Assert.True(Get(b).GetComponent<Animator>()!.enabled);
        });
    }

    [Fact]
    public void Foam_on_nearly_every_cell_is_whole_however_few_the_strokes()
    {
        using var t = Bath();
        var soap = Get("soap");
        soap.GetComponent<Collider2D>()!.enabled = true;
        // Ten times y outweighs x, so this sorts by row from the lowest up and from left to right
        // within a row: (0.4, -3.3) gives -32.6 and (-0.4, -2.8) gives -28.4.
        var cells = Cells().OrderBy(c => c.transform.position.x + 10 * c.transform.position.y).ToArray();
        // five of the six cells are not yet most of them
        foreach (var c in cells.Take(5)) { Put(t, "soap", c.transform.position); Put(t, "soap", new Vector3(-3, -1, 0)); }
        Assert.False(bath_items_work.particle_collider_check);
        Assert.False(cells[5].GetComponent<SpriteRenderer>()!.enabled);
        Put(t, "soap", cells[5].transform.position);
        // Six entries are far below 300, so the finish came from the share of cells covered and
        // not from the count.
        Assert.Equal(6, soap.GetComponent<Mask_Script>()!.count);
        Assert.True(bath_items_work.particle_collider_check);
        t.Seconds(0.2f);
        Assert.True(ColliderOn("bottle2"));
    }

    [Fact]
    public void The_rinse_removes_each_cell_once_and_wakes_the_towel_at_exactly_81()
    {
        using var t = Bath();
        var rinse = Get("particle_collider");
        rinse.GetComponent<Collider2D>()!.enabled = true;
        var counter = rinse.GetComponent<particle_collision>()!;
        var cell = Cells()[0];
        Put(t, "particle_collider", cell.transform.position);
        Put(t, "particle_collider", new Vector3(9, 9, 0));
        // The first visit turned the cell's collider off, so the second finds nothing to enter and
        // the count stays at 1.
        Put(t, "particle_collider", cell.transform.position);
        Assert.Equal(1, counter.count_remove);
        Assert.False(cell.GetComponent<Collider2D>()!.enabled);
        Assert.False(cell.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(cell.GetComponent<Animator>()!.enabled);
        Assert.False(ColliderOn("towel"));

        // Six cells can't reach 81, so the count is set close to it and two more cells take it
        // from 79 to 81.
        counter.count_remove = 79;
        foreach (var other in Cells().Skip(1).Take(2))
        {
            Put(t, "particle_collider", other.transform.position);
            Put(t, "particle_collider", new Vector3(9, 9, 0));
        }
        Assert.Equal(81, counter.count_remove);
        Assert.True(ColliderOn("towel"));
        Assert.True(Get("towel").GetComponent<Animator>()!.enabled);

        // Turned off again so that a second waking would show. At 82 the towel stays off, so the
        // script acts on exactly 81 and not from 81 on.
        Get("towel").GetComponent<Collider2D>()!.enabled = false;
        Put(t, "particle_collider", Cells()[3].transform.position);
        Assert.Equal(82, counter.count_remove);
        Assert.False(ColliderOn("towel"));
    }

    [Fact]
    public void A_new_bath_starts_with_the_rinse_off_so_the_first_shower_press_only_wets()
    {
        bath_items_work.particle_collider_check = true;     // left by a bath played before in this run
        using var t = new TestWorld(BathScene());
        // Set once more after the world is made, so that it is loading the scene that has to clear
        // it.
        bath_items_work.particle_collider_check = true;
        t.Load(Scene);
        t.Frames(2);
        Assert.False(bath_items_work.particle_collider_check);

        var finger = new Pointer(t);
        finger.Press(3, 3);
        // Ends among the foam cells, where an active rinse would have removed some of them.
        finger.Move(0, -3.2f, 20);
        Assert.Null(GameObject.Find("particle_collider")!.transform.parent);
        Assert.False(ColliderOn("particle_collider"));
        Assert.All(Cells(), c => Assert.True(c.GetComponent<Collider2D>()!.enabled));
        Assert.False(ColliderOn("towel"));
        Assert.True(Get("water_face").GetComponent<Animator>()!.enabled);
        Assert.True(Get("bath_child").GetComponent<Animator>()!.GetBool("close_eyes"));
        Assert.True(Get("spray").GetComponent<ParticleSystem>()!.isEmitting);
        finger.Release(0, -3.2f);
        Assert.False(Get("spray").GetComponent<ParticleSystem>()!.isEmitting);
        Assert.True(Get("bath_child").GetComponent<Animator>()!.GetBool("close_eyes_to_main"));
    }

    [Fact]
    public void Once_the_foam_is_complete_the_held_shower_carries_the_rinse_collider()
    {
        using var t = Bath();
        // Set directly to skip the soaping; Bath has to come first, since loading the scene clears
        // the flag.
        bath_items_work.particle_collider_check = true;
        var finger = new Pointer(t);
        finger.Press(3, 3);
        Assert.Equal("shower", GameObject.Find("particle_collider")!.transform.parent?.gameObject.name);
        Assert.True(ColliderOn("particle_collider"));
        finger.Move(2, 1, 5);
        // The collider hangs one unit below the shower: it began at (3, 2) under (3, 3), so a
        // shower at (2, 1) puts it at (2, 0).
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), Get("particle_collider").transform.position) < 1e-4f);
        finger.Release(2, 1);
    }

    [Fact]
    public void The_ok_button_leaves_freezes_the_bottles_and_gives_the_shower_one_drag_however_often_it_is_pressed()
    {
        using var t = Bath();
        var shower = Get("shower");
        // Brings the shower to a used state, without a drag and with its collider off, so that
        // what the button gives back can be seen. The frame below completes the destroy.
        EngineObject.Destroy(shower.GetComponent<drag_final>());
        shower.GetComponent<Collider2D>()!.enabled = false;
        foreach (var b in new[] { "bottle1", "bottle2", "bottle3" })
        {
            Get(b).GetComponent<Collider2D>()!.enabled = true;
            Get(b).GetComponent<Animator>()!.enabled = true;
        }
        t.Frames(1);

        var finger = new Pointer(t);
        finger.Press(-3, -4);
        finger.Release(-3, -4);
        // The button is 0.8 wide and has begun to slide left, so a press at -3.1 still hits it.
        // Without a guard this would add a second drag_final.
        finger.Press(-3.1f, -4);            // again, while it is still on its way out
        finger.Release(-3.1f, -4);
        Assert.Single(shower.GetComponents<drag_final>());
        Assert.True(Get("ok_btn").GetComponent<bath_items_work>()!.ok_btn_check);
        Assert.True(shower.GetComponent<Collider2D>()!.enabled);
        Assert.True(shower.GetComponent<Animator>()!.enabled);
        // A drag_final goes back to this shared position on release, so it has to be the shower's
        // parking place and not the home of the tool held before.
        Assert.Equal(bath_items_work.ShowerPark, GameManager.Instance.is_old_position);
        Assert.All(new[] { "bottle1", "bottle2", "bottle3" }, b =>
        {
            Assert.False(ColliderOn(b));
            Assert.False(Get(b).GetComponent<Animator>()!.enabled);
        });
        t.Seconds(1.5f);
        Assert.Equal(-9.71f, Get("ok_btn").transform.position.x, 3);
    }

    [Fact]
    public void A_poured_bottle_tints_the_lower_water_at_once_and_the_upper_one_after_a_fade_of_100_frames()
    {
        using var t = Bath();
        var tub = Get("Collider_bath").GetComponent<bath_collider>()!;
        // In a full bath the finished foam does this; here the bottle is opened directly.
        Get("bottle2").GetComponent<Collider2D>()!.enabled = true;
        Put(t, "bottle2", Vector3.zero);
        t.Seconds(0.3f);
        // Read while the upper layer is still fading, which is why the lower one must already have
        // its colour.
        Assert.Equal(Colours[1], Get("water2").GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(new Vector3(2.9f, 0.64f, 0), Get("bottle2").transform.localPosition);
        Assert.Null(Get("bottle2").GetComponent<drag_final>());
        Assert.True(Get("bottle2").transform.GetChild(0).GetComponent<ParticleSystem>()!.isEmitting);
        Assert.True(tub.water_changing);
        var alpha = Get("water1").GetComponent<SpriteRenderer>()!.color.a;
        t.Frames(10);
        // Ten frames take off 0.1, which is 0.01 a frame and 100 frames from 1 to 0. The
        // difference is checked because the fade was already under way when alpha was read.
        Assert.Equal(alpha - 0.1f, Get("water1").GetComponent<SpriteRenderer>()!.color.a, 3);
        t.Seconds(2f);
        Assert.False(tub.water_changing);
        // Once the fade is over the upper layer takes the new colour with its alpha of 0.8, the
        // bottle moves to its final place and the ok button slides in.
        Assert.Equal(Colours[1], Get("water1").GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(new Vector3(-1.79f, -2.07f, 0), Get("bottle2").transform.localPosition);
        Assert.Equal(-2.71f, Get("ok_btn").transform.position.x, 3);
        Assert.False(ColliderOn("bottle2"));
    }

    [Fact]
    public void A_bottle_of_another_name_fades_the_water_back_to_the_colour_poured_before()
    {
        // Only the name changes; the object stays in color_bottles. The script goes by name, so
        // the lower water keeps its white and the upper one comes back in Colours[0].
        using var t = Bath(() => GameObject.Find("bottle3")!.name = "bubble_bottle");
        Get("bubble_bottle").GetComponent<Collider2D>()!.enabled = true;
        Put(t, "bubble_bottle", Vector3.zero);
        t.Seconds(2.5f);
        Assert.Equal(Colours[0], Get("water1").GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(Color.white, Get("water2").GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(new Vector3(2.9f, 0.64f, 0), Get("bubble_bottle").transform.localPosition);
    }

    /// <summary>
    /// The area keeps its script and only its name changes. The shampoo needs "Collider_bath",
    /// while the towel works under the other name as well.
    /// </summary>
    [Theory]
    [InlineData("Collider_bath", "Shampoo", true, false)]
    [InlineData("Collider_bucket", "Shampoo", false, false)]
    [InlineData("Collider_bucket", "towel", false, true)]
    public void The_shampoo_pours_only_on_the_tub_while_the_towel_dries_on_any_area(string area, string tool, bool pours, bool dries)
    {
        using var t = Bath(() => GameObject.Find("Collider_bath")!.name = area);
        Get(tool).GetComponent<Collider2D>()!.enabled = true;
        Put(t, tool, Vector3.zero);
        t.Seconds(1.3f);
        // A hidden object isn't found, so null here means the Shampoo tool was put away, and a
        // find below means the poured objects were shown.
        Assert.Equal(pours, GameObject.Find("Shampoo") == null);
        Assert.Equal(pours, GameObject.Find("shampoo_objects") != null);
        Assert.Equal(pours, ColliderOn("soap"));
        if (pours) Assert.False(Get("bottle").GetComponent<SpriteRenderer>()!.enabled);
        foreach (var face in new[] { "water_face", "water_face2" })
            Assert.Equal(dries, Get(face).GetComponent<Animator>()!.GetBool("remove_water_1"));
    }

    [Fact]
    public void After_the_drops_the_shower_parks_and_after_drying_the_child_flies_and_the_scene_completes()
    {
        using var t = Bath();
        var drops = Get("water_face").GetComponent<bath_shower_waterDrops>()!;
        // The idle clip of this small scene carries no events, so the test itself calls the
        // methods that report the end of the water animations.
        drops.shower_water_completed();
        t.Frames(1);
        Assert.Null(Get("shower").GetComponent<drag_final>());
        // The shampoo opens only when the shower has reached its park. Checking before and after
        // the 1.6 s catches an opening that comes too early.
        Assert.False(ColliderOn("Shampoo"));
        t.Seconds(1.6f);
        Assert.Equal(bath_items_work.ShowerPark, Get("shower").transform.position);
        Assert.True(ColliderOn("Shampoo"));

        drops.waterRemove_completed();
        t.Frames(1);
        Assert.Null(Get("towel").GetComponent<drag_final>());
        t.Seconds(1.1f);
        Assert.Equal(new Vector3(2.95f, -1.99f, 0), Get("towel").transform.localPosition);
        Assert.False(ColliderOn("shower"));
        // The flying child replaces the bathing one; two seconds later main_char2 takes over, and
        // the panel follows after that.
        Assert.NotNull(GameObject.Find("fly_char"));
        Assert.Null(GameObject.Find("bath_child"));
        t.Seconds(2f);
        Assert.Null(GameObject.Find("fly_char"));
        Assert.NotNull(GameObject.Find("main_char2"));
        t.Seconds(1.2f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void The_little_shower_loses_its_hint_at_the_first_press_and_runs_its_water_and_foam_only_while_held()
    {
        using var t = Bath(() =>
        {
            var shower = At("bw_shower", new Vector3(0, 4, 0));
            Square(shower, 0.6f);
            Animated(shower, false);
            var foam = new GameObject("bw_foam");
            Animated(foam, false);
            var script = shower.AddComponent<BWshower>();
            script.foam = foam;
            script.hand = new GameObject("bw_hand");
        });
        var finger = new Pointer(t);
        finger.Press(0, 4);
        // The press destroys the hint, and the destroy needs a frame to show in a lookup.
        t.Frames(1);
        Assert.Null(GameObject.Find("bw_hand"));
        Assert.True(Get("bw_shower").GetComponent<Animator>()!.enabled);
        Assert.True(Get("bw_foam").GetComponent<Animator>()!.enabled);
        finger.Release(0, 4);
        Assert.False(Get("bw_shower").GetComponent<Animator>()!.enabled);
        Assert.False(Get("bw_foam").GetComponent<Animator>()!.enabled);
    }
}

/// <summary>
/// Uses a scene of its own in which bath_collider sits on "Collider_bucket" and counts the pieces
/// that enter it. The second piece brings the clapping and the completion.
/// </summary>
public class PyjamaBasketTests
{
    const int Scene = 11;

    /// <summary>
    /// A piece has both a drag and its press script, and dropping it in must remove the two. The
    /// sorting order of 8 is checked again after the fall.
    /// </summary>
    static GameObject Piece(string name, Vector3 at)
    {
        var go = new GameObject(name) { tag = "Pjama_dresses" };
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>().sortingOrder = 8;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        go.AddComponent<drag_final>();
        go.AddComponent<pajama_items_work>();
        return go;
    }

    static SceneDefinition BasketScene() => new(Scene, "basket", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2", "Particles_max_3");
        new GameObject("click2").AddComponent<AudioSource>().clip = new AudioClip("pop", 0.2f);
        var main = new GameObject("Main").AddComponent<pajma_controller>();
        main.main_char = new GameObject("child");
        main.clapping_char = new GameObject("child_clapping");
        main.clapping_char.SetActive(false);
        new GameObject("basket_back");
        var bucket = new GameObject("Collider_bucket");
        bucket.transform.position = new Vector3(2, -3, 0);
        bucket.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        bucket.AddComponent<bath_collider>().smilesound = new AudioClip("smile", 0.5f);
        Piece("shirt", new Vector3(-2, 2, 0));
        Piece("trousers", new Vector3(-1, 2, 0));
        Piece("sock", new Vector3(0, 2, 0));
    });

    static void Put(TestWorld t, string name, Vector3 at, int frames = 1)
    {
        GameObject.Find(name)!.transform.position = at;
        t.Frames(frames);
    }

    /// <summary>
    /// InBasket is the bucket's centre, and Away is where the shirt starts, well outside the
    /// collider.
    /// </summary>
    static readonly Vector3 InBasket = new(2, -3, 0), Away = new(-2, 2, 0);

    [Fact]
    public void A_piece_dropped_in_falls_into_the_basket_and_the_second_one_claps_and_completes_once()
    {
        using var t = new TestWorld(BasketScene());
        t.Load(Scene);
        t.Frames(2);
        var basket = GameObject.Find("Collider_bucket")!.GetComponent<bath_collider>()!;
        Put(t, "shirt", InBasket);
        t.Seconds(0.5f);
        var shirt = GameObject.Find("shirt")!;
        Assert.Equal(1, basket.pajama_count);
        Assert.Null(shirt.GetComponent<drag_final>());
        Assert.Null(shirt.GetComponent<pajama_items_work>());
        // Hung under basket_back within half a second, while the fall itself takes longer and is
        // checked after another second.
        Assert.Equal("basket_back", shirt.transform.parent?.gameObject.name);
        Assert.Equal(8, shirt.GetComponent<SpriteRenderer>()!.sortingOrder);
        t.Seconds(1f);
        // under the mouth of this basket, wherever it stands
        Assert.Equal(InBasket.y - 0.45f, shirt.transform.position.y, 3);
        Assert.Equal(InBasket.x, shirt.transform.position.x, 3);

        Put(t, "trousers", InBasket);
        t.Seconds(0.5f);
        Assert.Equal(2, basket.pajama_count);
        Assert.NotNull(GameObject.Find("child_clapping"));
        Assert.Null(GameObject.Find("child"));
        // The third piece arrives during the clapping. It is counted, but must not start the
        // clapping or the completion again.
        Put(t, "sock", InBasket);
        t.Seconds(0.5f);
        Assert.Equal(3, basket.pajama_count);
        t.Seconds(2.8f);
        Assert.NotNull(GameObject.Find("child"));
        Assert.Null(GameObject.Find("child_clapping"));
        t.Seconds(1.2f);
        var panel = GameObject.Find("panel")!;
        // Hidden by the test so that a second completion would show it again; four seconds leave
        // time for one to arrive.
        panel.SetActive(false);
        t.Seconds(4f);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void A_piece_dragged_out_and_back_in_within_a_tenth_counts_once()
    {
        using var t = new TestWorld(BasketScene());
        t.Load(Scene);
        t.Frames(2);
        var basket = GameObject.Find("Collider_bucket")!.GetComponent<bath_collider>()!;
        Put(t, "shirt", InBasket);
        // One frame in and two away put the second entry about 0.05 s after the first at 60 frames
        // a second, inside the tenth.
        Put(t, "shirt", Away, 2);
        Put(t, "shirt", InBasket);
        t.Seconds(1f);
        Assert.Equal(1, basket.pajama_count);
        Assert.NotNull(GameObject.Find("child"));     // one piece in: no clapping yet
        // Had the shirt counted twice, the count would now be 3 and the clapping would have begun
        // before this piece.
        Put(t, "trousers", InBasket);
        t.Seconds(0.5f);
        Assert.Equal(2, basket.pajama_count);
        Assert.NotNull(GameObject.Find("child_clapping"));
    }
}
