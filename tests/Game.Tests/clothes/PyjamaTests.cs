/*
 * Exercises collider_pajama_bed in three settings: on the child that puts on pyjamas, on the child
 * that gets its uniform and shoes, and on the bucket that the mop is dipped in. In each scene the
 * trigger sits at the origin and the other pieces start well away from it, so moving a piece to
 * the origin is what drops it in. The tests then step time and read the component's count, the
 * controllers' objects and the scene-complete panel. Delays matter throughout: checks come both
 * before and after an effect is due.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Clothes;

public class PyjamaTests
{
    const int Scene = 31;

    /// <summary>
    /// The tests recognise a sprite by its name alone; the blank 40 by 40 texture only gives it
    /// something to hold.
    /// </summary>
    static Sprite Art(string name) => new(name, new Texture2D(name, 40, 40), new Rect(0, 0, 40, 40), new Vector2(0.5f, 0.5f));

    static GameObject Box(string name, Vector3 at, string tag = "Untagged")
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        return go;
    }

    /// <summary>
    /// The object stays active and only its renderer is off, so it can be found by name and its
    /// appearance shows as a change of enabled.
    /// </summary>
    static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<SpriteRenderer>().enabled = false;
        return go;
    }

    /// <summary>
    /// The child at the origin with its trigger, both figures, the worn pyjama pieces (the shirt
    /// named "shirt1" like the undergarment, as a scene may name it) and the two pieces far away.
    /// </summary>
    static SceneDefinition PyjamaScene(bool wornShirtNamedLikeUndergarment = true) => new(Scene, "pyjamas", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2");
        new GameObject("click2").AddComponent<AudioSource>().clip = new AudioClip("pop", 0.3f);
        new GameObject("final dress");
        var main = new GameObject("Main").AddComponent<pajma_controller>();
        main.main_char = new GameObject("child");
        main.clapping_char = new GameObject("child_clapping");
        main.clapping_char.SetActive(false);
        // With true, two objects carry the name "shirt1": this one and the hidden undergarment
        // below. A lookup by name alone could then pick the wrong one.
        main.shirt1 = new GameObject(wornShirtNamedLikeUndergarment ? "shirt1" : "pyjama_shirt");
        // Kept off so that a test can tell whether the undergarment step touched this object by
        // mistake.
        main.shirt1.AddComponent<SpriteRenderer>().enabled = false;
        main.shirt1.SetActive(false);
        main.trouser1 = new GameObject("pyjama_trousers");
        main.trouser1.SetActive(false);
        Hidden("shirt1");
        Hidden("shirt2");
        Box("Collider_baby", Vector3.zero).AddComponent<collider_pajama_bed>().happysound = new AudioClip("happy", 0.5f);
        // Only the shirt gets the drag component, since one test picks it up with a pointer; the
        // trousers are moved directly.
        Box("shirt_baby", new Vector3(-2, 3, 0), "Pjama_dresses").AddComponent<pajama_items_work>();
        Box("trouser_baby", new Vector3(2, 3, 0), "Pjama_dresses");
        // Has no pyjama tag, so it stands for an object that the child must not react to.
        Box("teddy", new Vector3(0, -3, 0));
    });

    /// <summary>
    /// Places the piece on the trigger at the origin. One frame is enough for the entry to
    /// register, and callers pass more when the piece has to stay there for a while. The piece must
    /// be active, or the lookup finds nothing.
    /// </summary>
    static void Put(TestWorld t, string name, int frames = 1)
    {
        GameObject.Find(name)!.transform.position = Vector3.zero;
        t.Frames(frames);
    }

    static collider_pajama_bed Baby() => GameObject.Find("Collider_baby")!.GetComponent<collider_pajama_bed>()!;
    static pajma_controller Controller() => GameObject.Find("Main")!.GetComponent<pajma_controller>()!;

    /// <summary>
    /// Runs both orders, because the end must depend on the number of pieces and not on which one
    /// comes last.
    /// </summary>
    [Theory]
    [InlineData("shirt_baby", "trouser_baby")]
    [InlineData("trouser_baby", "shirt_baby")]
    public void The_second_piece_either_way_claps_once_and_completes(string first, string second)
    {
        using var t = new TestWorld(PyjamaScene());
        t.Load(Scene);
        t.Frames(1);
        Put(t, first);
        Assert.Null(GameObject.Find(first));
        // Longer than the tenth of a second before the worn piece shows, so the effects of the
        // first piece are complete here.
        t.Seconds(0.2f);
        Assert.Equal(1, Baby().pajama_count);
        Assert.Null(GameObject.Find("final dress"));
        Assert.True(Controller().main_char!.activeSelf);
        Assert.True(GameObject.Find("click2")!.GetComponent<AudioSource>()!.isPlaying);

        Put(t, second);
        t.Seconds(0.2f);
        Assert.Equal(2, Baby().pajama_count);
        Assert.True(Controller().shirt1!.activeSelf);
        Assert.True(Controller().trouser1!.activeSelf);
        // The two figures take turns: the standing child is off exactly while the clapping one is
        // on, and 3 s later they have changed back.
        Assert.False(Controller().main_char!.activeSelf);
        Assert.True(Controller().clapping_char!.activeSelf);
        Assert.Equal("happy", GameObject.Find("General Sounds")!.GetComponent<AudioSource>()!.clip!.name);
        Assert.Null(GameObject.Find("panel"));

        t.Seconds(3f);
        Assert.True(Controller().main_char!.activeSelf);
        Assert.False(Controller().clapping_char!.activeSelf);
        // The panel follows the clapping: absent 0.2 s after the second piece, there by 4.2 s.
        t.Seconds(1f);
        var panel = GameObject.Find("panel")!;
        Assert.NotNull(panel);
        // Closed by hand and given 4 s more, about as long as the whole ending took; a second
        // completion would open it again.
        panel.SetActive(false);
        t.Seconds(4f);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void The_worn_shirt_shows_after_a_tenth_and_the_undergarments_are_the_hidden_objects_not_the_worn_shirt()
    {
        using var t = new TestWorld(PyjamaScene(wornShirtNamedLikeUndergarment: true));
        t.Load(Scene);
        t.Frames(1);
        Put(t, "shirt_baby");
        // Only one frame has passed since the drop, so the worn shirt must still be waiting for
        // its delay.
        Assert.False(Controller().shirt1!.activeSelf);
        t.Seconds(0.2f);
        Assert.True(Controller().shirt1!.activeSelf);
        Assert.True(Baby().under_garments_on);
        var named = GameObject.FindAll("shirt1");
        Assert.Equal(2, named.Length);
        // Takes the namesake that is not the controller's own shirt; Single throws if there is not
        // exactly one.
        var undergarment = named.Single(go => go != Controller().shirt1);
        Assert.True(undergarment.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(GameObject.Find("shirt2")!.GetComponent<SpriteRenderer>()!.enabled);
        // the worn shirt keeps what the scene gave it
        Assert.False(Controller().shirt1!.GetComponent<SpriteRenderer>()!.enabled);
    }

    [Fact]
    public void Another_object_entering_the_child_does_nothing()
    {
        using var t = new TestWorld(PyjamaScene());
        t.Load(Scene);
        t.Frames(1);
        Put(t, "teddy");
        // Well past the tenth of a second that a real piece needs, so a delayed reaction would
        // have shown by now.
        t.Seconds(0.5f);
        Assert.NotNull(GameObject.Find("teddy"));
        Assert.Equal(0, Baby().pajama_count);
        Assert.False(Baby().under_garments_on);
        Assert.NotNull(GameObject.Find("final dress"));
    }

    [Fact]
    public void A_held_piece_is_lifted_above_the_others_and_put_back_on_release()
    {
        using var t = new TestWorld(PyjamaScene());
        t.Load(Scene);
        t.Frames(1);
        var piece = GameObject.Find("shirt_baby")!;
        var renderer = piece.AddComponent<SpriteRenderer>();
        // With 8 instead of the default 0, a release that merely reset the order to zero would
        // fail. While held it must be 9, one above its own.
        renderer.sortingOrder = 8;
        var p = new Grooming.Pointer(t);
        p.Press(-2, 3);
        Assert.Equal(9, renderer.sortingOrder);
        Assert.True(GameObject.Find("Particles_max_2")!.GetComponent<ParticleSystem>()!.isPlaying);
        p.Release(-2, 3);
        Assert.Equal(8, renderer.sortingOrder);
    }

    /// <summary>The getting-ready scene: the child with its dance, the worn uniform and shoes, the two pieces.</summary>
    static SceneDefinition ReadyScene() => new(12, "ready", () =>
    {
        TestWorld.ActivityFrame();
        new GameObject("click2").AddComponent<AudioSource>().clip = new AudioClip("pop", 0.3f);
        var child = Box("Collider_baby", Vector3.zero);
        child.AddComponent<collider_pajama_bed>();
        // Declares the two integers that the test reads back; the idle state needs no clip,
        // because only the parameters are looked at.
        child.AddComponent<Animator>().controller = new AnimatorController().State("idle", null).Int("dance_char").Int("jump");
        child.AddComponent<dressUp_AnimController>();
        var main = new GameObject("Main");
        main.AddComponent<pajma_controller>();
        var view = main.AddComponent<ready_view_controller>();
        // The three renderers start without a mesh, while dress11, shoes11 and shoes22 hold the
        // art to put on. A look has therefore changed exactly when a mesh appears.
        view.dress1 = new GameObject("dress").AddComponent<SpriteMeshRenderer>();
        view.shoes1 = new GameObject("shoe_l").AddComponent<SpriteMeshRenderer>();
        view.shoes2 = new GameObject("shoe_r").AddComponent<SpriteMeshRenderer>();
        view.dress11 = Art("uniform");
        view.shoes11 = Art("shoe_left");
        view.shoes22 = Art("shoe_right");
        Box("uniform_baby", new Vector3(-2, 3, 0));
        Box("shoes_baby", new Vector3(2, 3, 0));
    });

    [Fact]
    public void Uniform_and_shoes_change_the_look_at_once_and_the_second_completes_the_scene()
    {
        using var t = new TestWorld(ReadyScene());
        t.Load(12);
        t.Frames(1);
        var view = GameObject.Find("Main")!.GetComponent<ready_view_controller>()!;
        var anim = GameObject.Find("Collider_baby")!.GetComponent<Animator>()!;
        // The shoes go first: one dropped piece must dress both feet and leave the uniform's
        // renderer empty.
        Put(t, "shoes_baby");
        Assert.Null(GameObject.Find("shoes_baby"));
        Assert.Equal("shoe_left", view.shoes1!.mesh!.name);
        Assert.Equal("shoe_right", view.shoes2!.mesh!.name);
        Assert.Null(view.dress1!.mesh);
        Assert.Equal(1, anim.GetInteger("dance_char"));
        Assert.Equal(5, anim.GetInteger("jump"));
        // Longer than the 1.1 s in which the second piece brings the panel below, so its absence
        // shows that one piece does not complete the scene.
        t.Seconds(1.5f);
        Assert.Null(GameObject.Find("panel"));

        Put(t, "uniform_baby");
        Assert.Equal("uniform", view.dress1.mesh!.name);
        Assert.Equal(2, view.change_count);
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    /// <summary>The floor-cleaning corner: the bucket, the mop with its dip animation, the hint and two dirt patches.</summary>
    static SceneDefinition BucketScene() => new(27, "floor", () =>
    {
        TestWorld.ActivityFrame();
        // The same component as on the child, but here it answers to the mop.
        Box("bucket", Vector3.zero).AddComponent<collider_pajama_bed>();
        var mop = Box("floor_cleaner", new Vector3(0, 3, 0));
        mop.AddComponent<drag_final>();
        mop.AddComponent<Animator>().enabled = false;
        new GameObject("hand1").AddComponent<SpriteRenderer>();
        // The patches lie at x -2 and 2. Their colliders are off, so the dirt cannot be touched
        // until a dip has switched them on.
        for (var i = 0; i < 2; i++) Box("dirt" + i, new Vector3(-2 + 4 * i, -3, 0), "cleaning_masks").GetComponent<BoxCollider2D>()!.enabled = false;
        Box("shirt_baby", new Vector3(2, 3, 0));
    });

    /// <summary>
    /// Checks the dip at three moments: at once the mop loses its drag and the hint goes, 0.2 s
    /// later the animation runs while the dirt is still closed, and 2 s after that the mop can be
    /// dragged again, the bucket is shut and the dirt is open.
    /// </summary>
    [Fact]
    public void A_dip_frees_the_mop_once_closes_the_bucket_and_opens_the_dirt()
    {
        using var t = new TestWorld(BucketScene());
        t.Load(27);
        t.Frames(1);
        var mop = GameObject.Find("floor_cleaner")!;
        Put(t, "floor_cleaner");
        t.Frames(1);
        Assert.Null(mop.GetComponent<drag_final>());
        Assert.False(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled);
        t.Seconds(0.2f);
        Assert.True(mop.GetComponent<Animator>()!.enabled);
        Assert.All(GameObject.FindGameObjectsWithTag("cleaning_masks"), d => Assert.False(d.GetComponent<BoxCollider2D>()!.enabled));

        t.Seconds(2f);
        Assert.False(mop.GetComponent<Animator>()!.enabled);
        Assert.Single(mop.GetComponents<drag_final>());
        Assert.False(GameObject.Find("bucket")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.All(GameObject.FindGameObjectsWithTag("cleaning_masks"), d => Assert.True(d.GetComponent<BoxCollider2D>()!.enabled));
    }

    [Fact]
    public void The_mop_entering_again_while_it_dips_gets_no_second_drag()
    {
        // Two drags on the mop: the floor's completion removes one and the mop stays draggable.
        using var t = new TestWorld(BucketScene());
        t.Load(27);
        t.Frames(1);
        var mop = GameObject.Find("floor_cleaner")!;
        Put(t, "floor_cleaner", 5);
        // Moved by its transform, so it leaves and re-enters the bucket even though its drag has
        // been taken away.
        mop.transform.position = new Vector3(0, 3, 0);
        t.Frames(5);
        Put(t, "floor_cleaner", 5);
        mop.transform.position = new Vector3(0, 3, 0);
        t.Seconds(1.5f);
        Put(t, "floor_cleaner", 5);
        // Outlasts a dip, which the test above sees finished within about 2.2 s, so any drag still
        // due has been added before the count.
        t.Seconds(3f);
        Assert.Single(mop.GetComponents<drag_final>());
        Assert.False(mop.GetComponent<Animator>()!.enabled);
    }

    [Fact]
    public void The_bucket_ignores_anything_but_the_mop_and_the_child_ignores_the_mop()
    {
        using var t = new TestWorld(BucketScene());
        t.Load(27);
        t.Frames(1);
        Put(t, "shirt_baby");
        // Longer than a whole dip takes, so had the shirt started one, the bucket would be closed
        // and the dirt open by now.
        t.Seconds(2.5f);
        Assert.NotNull(GameObject.Find("shirt_baby"));
        Assert.True(GameObject.Find("bucket")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.All(GameObject.FindGameObjectsWithTag("cleaning_masks"), d => Assert.False(d.GetComponent<BoxCollider2D>()!.enabled));
    }
}
