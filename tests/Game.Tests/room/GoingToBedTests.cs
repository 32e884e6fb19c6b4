/*
 * Plays two bedtime scenes by tapping objects and checks what each tap changes and when the scene
 * ends. In the bed scene four tap targets share one set of references, and a tap on one makes the
 * next tappable: shoes, outer child, curtain, inner child. The lamp scene has a single target that
 * starts everything. Tap sends the input, and the tests then step simulated time to just before
 * and just after an expected moment, so both early and late events fail.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Room;

public class GoingToBedTests
{
    const int Scene = 33;

    /// <summary>
    /// A target with its box disabled is visible to Find but cannot be hit by a tap, which is how
    /// later steps are held back at the start.
    /// </summary>
    static GameObject Target(string name, Vector3 at, bool on)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.8f, 0.8f);
        box.enabled = on;
        return go;
    }

    /// <summary>
    /// The renderer starts hidden by default so that a test can see a tap reveal it. Joining the
    /// parent without keeping the world position puts the child at the parent's own place.
    /// </summary>
    static GameObject Child(GameObject parent, string name, bool shown = false)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.AddComponent<SpriteRenderer>().enabled = shown;
        return go;
    }

    /// <summary>
    /// Returns the animator and not its object, so that a caller can switch it off or still reach
    /// the object through it.
    /// </summary>
    static Animator WithAnimator(GameObject go, AnimatorController c) { var a = go.AddComponent<Animator>(); a.controller = c; return a; }

    static SceneDefinition BedScene() => new(Scene, "bed", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2", "Particles4");
        var shoes = Target("shoes", new Vector3(-1.5f, -1f, 0), true);
        Child(shoes, "shoe_l"); Child(shoes, "shoe_r");
        var outside = Target("child_out", new Vector3(-0.5f, 0.5f, 0), false);
        WithAnimator(outside, new AnimatorController().Trigger("shoes_off").State("sit", null));
        var inside = Target("child_in", new Vector3(1f, 0.5f, 0), false);
        WithAnimator(inside, new AnimatorController().Bool("sit_char").Bool("sleep").State("sit", null));
        // An inactive object is not found by name, so the tests can use Find to tell whether the
        // child has been swapped into the bed.
        inside.SetActive(false);
        var curtain = Target("curtain", new Vector3(0.5f, 3f, 0), false);
        Child(curtain, "curtain_hint");
        // These start hidden and hand1 below starts shown, so the tests can follow the hand from
        // hand1 to hand2 and later hand3 as the steps go by.
        foreach (var name in new[] { "left_shoe1", "right_shoe1", "hand2", "hand3" }) new GameObject(name).AddComponent<SpriteRenderer>().enabled = false;
        new GameObject("hand1").AddComponent<SpriteRenderer>();
        new GameObject("light").AddComponent<SpriteRenderer>();
        new GameObject("bed cover").AddComponent<SpriteMeshRenderer>().sortingOrder = 2;
        var bed = WithAnimator(new GameObject("bed_bones"), new AnimatorController().State("breathe", null));
        bed.enabled = false;
        // The same four references go to each target, because a tap on one has to change the
        // others: the shoes unlock the outer child, for instance.
        foreach (var target in new[] { shoes, outside, inside, curtain })
        {
            var items = target.AddComponent<go_bed_items_work>();
            items.shoes = shoes; items.char_out_blanket = outside; items.char_in_blanket = inside; items.curten = curtain;
        }
    });

    /// <summary>
    /// The lamp and the sleeper are the references set here, so the lamp's tap has to work without
    /// shoes, curtain or the two children.
    /// </summary>
    static SceneDefinition LampScene() => new(34, "lamp", () =>
    {
        TestWorld.ActivityFrame();
        var lamp = Target("lamp", new Vector3(2, 0, 0), true);
        Child(lamp, "lamp_glow", shown: true);
        new GameObject("lamp_stars").AddComponent<ParticleSystem>().transform.SetParent(lamp.transform, false);
        var sleeper = WithAnimator(new GameObject("sleeper"), new AnimatorController().Bool("sleep1").State("awake", null));
        var bed = WithAnimator(new GameObject("bed_bones"), new AnimatorController().State("breathe", null));
        bed.enabled = false;
        var items = lamp.AddComponent<go_bed_items_work>();
        items.light_lamp = lamp; items.char_sleep = sleeper.gameObject;
    });

    static GameObject Get(string name) => GameObject.Find(name)!;
    static bool Shown(string name) => Get(name).GetComponent<SpriteRenderer>()!.enabled;

    /// <summary>
    /// The position is read at the moment of the tap, so a target that has slid away, such as the
    /// shoes, is still hit where it now stands.
    /// </summary>
    static void Tap(Pointer p, string name)
    {
        var at = Get(name).transform.position;
        p.Press(at.x, at.y);
        p.Release(at.x, at.y);
    }

    [Fact]
    public void Shoes_child_curtain_child_in_that_order_put_the_child_to_sleep_and_end_the_scene_twelve_seconds_later()
    {
        using var t = new TestWorld(BedScene());
        t.Load(Scene);
        t.Frames(1);
        var p = new Pointer(t);

        Tap(p, "shoes");
        // Null here means that the loose shoe is gone or inactive. Merely hiding its renderer
        // would leave it findable and fail the check.
        Assert.Null(GameObject.Find("left_shoe1"));
        Assert.Null(GameObject.Find("right_shoe1"));
        Assert.True(Shown("shoe_l") && Shown("shoe_r") && Shown("hand2"));
        Assert.False(Shown("hand1"));
        Assert.True(Get("child_out").GetComponent<Animator>()!.GetTrigger("shoes_off"));
        t.Seconds(2f);
        Assert.Equal(-1.55f, Get("shoes").transform.position.y, 3);

        Tap(p, "child_out");
        Assert.Null(GameObject.Find("child_out"));
        Assert.True(Get("child_in").GetComponent<Animator>()!.GetBool("sit_char"));
        // The cover goes from sorting order 2 to 15, so that it is drawn in front of the child who
        // now lies in the bed.
        Assert.Equal(15, Get("bed cover").GetComponent<SpriteMeshRenderer>()!.sortingOrder);
        Assert.True(Shown("curtain_hint"));

        Tap(p, "curtain");
        Assert.False(Get("light").GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(Shown("curtain_hint"));
        Assert.True(Shown("hand3"));
        t.Seconds(1f);
        Assert.Equal(-1.98f, Get("curtain").transform.position.x, 3);

        Tap(p, "child_in");
        // The checks at 1.9 and 2.1 seconds enclose the moment at which the child falls asleep,
        // two seconds after the tap.
        t.Seconds(1.9f);
        Assert.False(Get("child_in").GetComponent<Animator>()!.GetBool("sleep"));
        t.Seconds(0.2f);
        Assert.True(Get("child_in").GetComponent<Animator>()!.GetBool("sleep"));
        Assert.True(Get("bed_bones").GetComponent<Animator>()!.enabled);
        Assert.False(Shown("hand3"));
        t.Seconds(3f);
        var child = Get("child_in").transform;
        Assert.Equal(new Vector2(1.77f, -1.62f), new Vector2(child.position.x, child.position.y));
        Assert.Equal(-43f, child.localEulerAngles.z, 2);
        t.Seconds(7.8f);   // 12.9 s after the tap
        Assert.Null(GameObject.Find("panel"));
        // The panel has to appear between 12.9 and 13.2 seconds after the tap, which is about one
        // second after the twelve seconds in the test's name.
        t.Seconds(0.3f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void The_children_cannot_be_tapped_before_their_step_so_no_step_is_skipped()
    {
        using var t = new TestWorld(BedScene());
        t.Load(Scene);
        t.Frames(1);
        var p = new Pointer(t);
        Tap(p, "child_out");
        Assert.NotNull(GameObject.Find("child_out"));
        Assert.Null(GameObject.Find("child_in"));

        // The taps follow one another with no wait, so a step is unlocked by the tap itself and
        // not by the end of its movement.
        Tap(p, "shoes");
        Tap(p, "child_out");
        Tap(p, "child_in");   // the curtain is still open
        // Fifteen seconds is longer than the 13.2 within which a completed sequence shows its
        // panel, so a tap wrongly accepted here would be noticed.
        t.Seconds(15f);
        Assert.False(Get("child_in").GetComponent<Animator>()!.GetBool("sleep"));
        Assert.Null(GameObject.Find("panel"));
        Assert.True(Get("light").GetComponent<SpriteRenderer>()!.enabled);
    }

    [Fact]
    public void The_lamp_puts_out_its_glow_then_the_child_sleeps_after_three_seconds_and_the_scene_ends_five_later()
    {
        using var t = new TestWorld(LampScene());
        t.Load(34);
        t.Frames(1);
        Tap(new Pointer(t), "lamp");
        Assert.False(Shown("lamp_glow"));
        Assert.True(Get("lamp_stars").GetComponent<ParticleSystem>()!.isPlaying);
        Assert.True(Get("bed_bones").GetComponent<Animator>()!.enabled);
        // With its box off the lamp cannot be tapped again, so the timed sequence is not started
        // twice.
        Assert.False(Get("lamp").GetComponent<BoxCollider2D>()!.enabled);
        var sleeper = Get("sleeper").GetComponent<Animator>()!;
        t.Seconds(2.9f);
        Assert.False(sleeper.GetBool("sleep1"));
        t.Seconds(0.2f);
        Assert.True(sleeper.GetBool("sleep1"));
        // Adds up to 8.9 seconds after the tap: three until sleep, five until the end, and about
        // one more before the panel, which must be there at 9.2.
        t.Seconds(5.8f);
        Assert.Null(GameObject.Find("panel"));
        t.Seconds(0.3f);
        Assert.NotNull(GameObject.Find("panel"));
    }
}
