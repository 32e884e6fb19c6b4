/*
 * Exercises the nail cutting scene in a simulated world: a pointer drags the cutter, and the tests
 * read the cut count, the child's animator, the log and the panel. NailScene builds the objects; a
 * test loads them into a TestWorld, runs a frame, then presses the grip and moves the finger.
 * Since the cutting end hangs on the cutter 0.5 above the grip, a finger at y -0.5 lays the end on
 * the nails at y 0.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Grooming;

public class NailCuttingTests
{
    const int Scene = 9;

    /// <summary>Ten nails in a row at y 0, the cutter parked at (0, -3) with its cutting end on top.</summary>
    static SceneDefinition NailScene(int nails = 10, bool eye = true) => new(Scene, "nails", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2");
        new GameObject("Main");

        var child = new GameObject("child");
        child.AddComponent<Animator>().controller = new AnimatorController().State("idle", null).Bool("smile_nailCut");
        child.AddComponent<nail_cut_controller>().happysound = new AudioClip("happy", 0.5f);
        if (eye)
        {
            var head = new GameObject("head");
            new GameObject("R Eye (ball)").transform.SetParent(head.transform, false);
        }
        for (var i = 0; i < nails; i++)
        {
            var nail = new GameObject("nail" + i) { tag = "nails" };
            // Nail 0 lies at x -2.25 and nail 9 at 2.25. With 0.5 between centres and a reach of
            // 0.15 (radius 0.1 plus the end's 0.05), the end touches one nail at a time.
            nail.transform.position = new Vector3(-2.25f + i * 0.5f, 0, 0);
            nail.AddComponent<CircleCollider2D>().radius = 0.1f;
        }
        var cutter = new GameObject("nail_cutter");
        cutter.transform.position = new Vector3(0, -3, 0);
        cutter.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
        cutter.AddComponent<Animator>().controller = new AnimatorController().State("snip", new AnimationClip("snip", 0.4f, loop: true).Scale("", (0f, 1f), (0.2f, 1.1f), (0.4f, 1f)));
        cutter.AddComponent<Drag_Script>();
        var end = new GameObject("nail_cutter_obj");
        end.transform.SetParent(cutter.transform, false);
        end.transform.localPosition = new Vector3(0, 0.5f, 0);   // above the grip, so presses reach the grip
        // The grip's box ends 0.3 above its centre and this circle starts at 0.45, so the two
        // colliders do not overlap.
        end.AddComponent<CircleCollider2D>().radius = 0.05f;
        end.AddComponent<nails_cutter_collider>();
    });

    static nails_cutter_collider Cutter() => GameObject.Find("nail_cutter_obj")!.GetComponent<nails_cutter_collider>()!;

    [Fact]
    public void The_tenth_nail_ends_the_scene_once_and_the_ninth_does_not()
    {
        using var t = new TestWorld(NailScene());
        t.Load(Scene);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(0, -3);
        // Finger x runs from -2.25 to 1.75, over nails 0 to 8. Each stop lasts 20 frames because a
        // touched nail is cut only some frames later.
        for (var i = 0; i < 9; i++) p.Move(-2.25f + i * 0.5f, -0.5f, 20);
        Assert.Equal(9, Cutter().nails_cut);
        Assert.NotNull(GameObject.Find("nail_cutter"));
        Assert.False(GameObject.Find("child")!.GetComponent<Animator>()!.GetBool("smile_nailCut"));
        Assert.Null(GameObject.Find("nail0"));

        p.Move(2.25f, -0.5f, 20);
        Assert.Null(GameObject.Find("nail_cutter"));
        Assert.True(GameObject.Find("child")!.GetComponent<Animator>()!.GetBool("smile_nailCut"));
        Assert.Contains("nails_count  10", t.LogLines);
        // The log is compared by whole lines, double space included; a count of 11 would mean
        // cutting went on after the scene had ended.
        Assert.DoesNotContain("nails_count  11", t.LogLines);
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void A_nail_touched_twice_before_it_is_cut_counts_once()
    {
        // Counted twice, ten nails would give 11 and the scene would never end.
        using var t = new TestWorld(NailScene());
        t.Load(Scene);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(0, -3);
        // One frame puts the end on nail 0, the next lifts it to y 1, clear of the nail, and the
        // third move touches it again and waits for the cut.
        p.Move(-2.25f, -0.5f);
        p.Move(-2.25f, 0.5f);
        p.Move(-2.25f, -0.5f, 20);
        // Fetched before the last cut, because the lookup by name finds nothing once the cutter is
        // gone.
        var cutter = Cutter();
        Assert.Equal(1, cutter.nails_cut);
        for (var i = 1; i < 10; i++) p.Move(-2.25f + i * 0.5f, -0.5f, 20);
        Assert.Equal(10, cutter.nails_cut);
        Assert.Null(GameObject.Find("nail_cutter"));
    }

    [Fact]
    public void Only_nails_are_cut_and_only_by_the_cutting_end()
    {
        using var t = new TestWorld(NailScene(nails: 1));
        t.Load(Scene);
        var stray = new GameObject("stray");
        stray.AddComponent<CircleCollider2D>().radius = 0.1f;
        stray.transform.position = new Vector3(1.5f, 1.5f, 0);
        var wrongEnd = new GameObject("handle");
        wrongEnd.AddComponent<CircleCollider2D>().radius = 0.05f;
        // The same component on an object with another name, resting on nail 0 from the start; its
        // count must stay 0 and the nail must survive.
        var handle = wrongEnd.AddComponent<nails_cutter_collider>();
        wrongEnd.transform.position = new Vector3(-2.25f, 0, 0);   // lies on a nail
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(0, -3);
        p.Move(1.5f, 1.5f, 20);
        t.Frames(20);
        Assert.Equal(0, Cutter().nails_cut);
        Assert.Equal(0, handle.nails_cut);
        Assert.NotNull(GameObject.Find("nail0"));
        Assert.NotNull(GameObject.Find("stray"));
    }

    [Fact]
    public void The_smile_end_bursts_and_opens_the_panel_two_seconds_later()
    {
        using var t = new TestWorld(NailScene());
        t.Load(Scene);
        t.Frames(1);
        var controller = nail_cut_controller.instance!;
        // No clip in this scene carries an event that ends the smile, so the test calls both steps
        // itself, smile first and then stop.
        controller.smile_Anim();
        controller.stopsmileanim();
        Assert.False(controller.baby_nail!.GetBool("smile_nailCut"));
        Assert.True(GameObject.Find("Particles_max_2")!.GetComponent<ParticleSystem>()!.isPlaying);
        // The checks at 1.9 s and 2.1 s bracket the two second delay.
        t.Seconds(1.9f);
        Assert.Null(GameObject.Find("panel"));
        t.Seconds(0.2f);
        Assert.NotNull(GameObject.Find("panel"));
    }
}
