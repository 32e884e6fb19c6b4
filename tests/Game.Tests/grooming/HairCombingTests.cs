/*
 * Plays the hair combing activity from the first press to the completion panel. Touching the hair
 * with the comb's teeth runs the combing clip, and leaving it holds the clip after a tenth of a
 * second. The clip's end event removes the comb and starts the child's smile, and the smile's end
 * event completes the scene. HairScene wires these parts with animators and colliders, and the
 * tests steer them only through the pointer and time.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Grooming;

public class HairCombingTests
{
    const int Scene = 8;

    /// <summary>Hair at (0, 0), the comb at (0, -3) with its teeth on its origin; a combing clip of 1 s that loops.</summary>
    static SceneDefinition HairScene() => new(Scene, "hair", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2");
        var child = new GameObject("baby");
        // The flag moves the child from idle to smile, and the event at the end of the smile
        // clears it, which leads back to idle.
        var cc = new AnimatorController().Bool("smiling_hair").State("idle", null)
            .State("smile", new AnimationClip("smile", 0.5f).Event(0.5f, nameof(hair_comb_controller.stop_smile_Anim)));
        cc.Transition("idle", "smile").If("smiling_hair");
        cc.Transition("smile", "idle").IfNot("smiling_hair");
        child.AddComponent<Animator>().controller = cc;
        child.AddComponent<hair_comb_controller>();

        var face = new GameObject("face");
        var combing = face.AddComponent<Animator>();
        // The clip loops, so its end event comes round again each second for as long as it runs.
        combing.controller = new AnimatorController().State("comb",
            new AnimationClip("comb", 1f, loop: true).Event(1f, nameof(hair_Anim_Completed.complete_hair_Anim)));
        // Stays off until the teeth first touch the hair.
        combing.enabled = false;
        face.AddComponent<hair_Anim_Completed>();
        new GameObject("Collider_hair").AddComponent<BoxCollider2D>().size = new Vector2(1.5f, 0.8f);

        var comb = new GameObject("comb");
        comb.transform.position = new Vector3(0, -3, 0);
        comb.AddComponent<SpriteRenderer>().sortingOrder = 5;   // above its teeth, so presses reach the comb
        comb.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.4f);
        comb.AddComponent<Drag_Script>();
        var sprites = comb.AddComponent<comb_script>();
        sprites.comb_to_hold = Picture("rest"); sprites.comb_to_work = Picture("held");
        var teeth = new GameObject("comb_obj");
        teeth.transform.SetParent(comb.transform, false);
        teeth.AddComponent<CircleCollider2D>().radius = 0.1f;
        teeth.AddComponent<hair_collider>();
    });

    static Sprite Picture(string name) => new(name, new Texture2D(name, 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
    static Animator Combing => GameObject.Find("face")!.GetComponent<Animator>()!;
    static Animator Child => GameObject.Find("baby")!.GetComponent<Animator>()!;

    static TestWorld Start(out Pointer p)
    {
        var t = new TestWorld(HairScene());
        t.Load(Scene);
        t.Frames(2);
        p = new Pointer(t);
        return t;
    }

    [Fact]
    public void Combing_runs_only_on_the_hair_and_its_end_smiles_once_and_completes()
    {
        using var t = Start(out var p);
        var missing = new List<MissingObject>();
        Action<MissingObject> listen = missing.Add;
        // MissingReported outlives the test, so the handler is taken off again in the finally
        // block even when a check fails.
        Log.MissingReported += listen;
        try { Comb(t, p); }
        finally { Log.MissingReported -= listen; }
        Assert.Empty(missing);   // a second end of the clip would look for the comb again
    }

    static void Comb(TestWorld t, Pointer p)
    {
        p.Press(0, -3);
        Assert.Equal("held", GameObject.Find("comb")!.GetComponent<SpriteRenderer>()!.sprite!.name);
        p.Move(0, 0, 30);
        Assert.True(Combing.enabled);
        Assert.Equal(1f, Combing.speed);
        p.Move(0, -2, 8);   // off the hair: it holds 0.1 s later
        Assert.Equal(0f, Combing.speed);
        // Combing is held by a speed of 0 and not by switching the animator off, so the clip must
        // stand still at this time and go on from it later.
        var held = Combing.stateTime;
        t.Seconds(1f);
        Assert.Equal(held, Combing.stateTime);
        // Long enough for the rest of the one-second clip, whose end takes the comb away.
        p.Move(0, 0, 60);
        Assert.Null(GameObject.Find("comb"));
        Assert.True(Child.GetBool("smiling_hair"));

        // the smile ends: 0.1 s later the scene completes; the looping clip, left running, ends nothing more
        t.Seconds(0.6f);
        Assert.False(Child.GetBool("smiling_hair"));
        // Starts the clip again by hand. In the next 2.5 seconds it passes its end more than once,
        // and neither a new smile nor a search for the removed comb may follow.
        Combing.speed = 1f;
        t.Seconds(2.5f);
        Assert.False(Child.GetBool("smiling_hair"));
        Assert.Equal("idle", Child.GetCurrentStateName());
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void Leaving_and_touching_again_within_a_tenth_leaves_the_combing_running()
    {
        using var t = Start(out var p);
        p.Press(0, -3);
        p.Move(0, 0, 20);
        // Two steps off the hair are shorter than the tenth of a second before the hold. The
        // twelve that follow outlast it, so a hold that was not cancelled would show as speed 0.
        p.Move(0, -2, 2);
        p.Move(0, 0, 12);
        Assert.Equal(1f, Combing.speed);
    }

    [Fact]
    public void Only_the_comb_teeth_on_the_hair_count()
    {
        using var t = Start(out var p);
        var stray = new GameObject("stray");
        stray.AddComponent<CircleCollider2D>().radius = 0.2f;
        stray.transform.position = new Vector3(2, 2, 0);
        var handle = new GameObject("handle");
        handle.AddComponent<CircleCollider2D>().radius = 0.1f;
        // Has the same component as the teeth and lies on the hair from the start, but it is a
        // separate object with another name, so it must not start the combing.
        handle.AddComponent<hair_collider>();
        handle.transform.position = Vector3.zero;   // lies on the hair
        t.Frames(1);
        p.Press(0, -3);
        // Covers the opposite case: the real teeth touch a collider that is not the hair.
        p.Move(2, 2, 20);   // the teeth on another collider
        Assert.False(Combing.enabled);
    }
}
