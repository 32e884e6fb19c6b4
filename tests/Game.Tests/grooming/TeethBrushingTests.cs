/*
 * Runs the teeth brushing scene through its stages: paste, brushing, rinsing and the tongue.
 * TeethScene builds the tools at their home positions and starts either with the tube or, when
 * pasted, with the brush ready; Start loads it and returns the world and a pointer. The tests drag
 * a tool to its target, let simulated time pass and check which objects, hands, colliders and
 * animator values have changed. Finishing a stage enables the collider of the next tool, so the
 * full run must keep that order. The brushing waits are chosen against timers that start when the
 * brush touches or leaves the mouth.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Grooming;

public class TeethBrushingTests
{
    const int Scene = 5;
    static readonly Vector3 BrushHome = new(1.5f, -3, 0);
    static readonly Vector3 TubeHome = new(-1.5f, -3, 0);
    static readonly Vector3 GlassHome = new(-2f, -1.5f, 0);
    static readonly Vector3 CleanerHome = new(2f, -1.5f, 0);

    static Sprite Pic(string name) => Sprite.Create(new Texture2D(name, 20, 20), new Rect(0, 0, 20, 20), new Vector2(0.5f, 0.5f), 100f, name);

    static GameObject Tool(string name, Vector3 at, bool colliderOn)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>();
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.4f, 0.4f);
        // A tool whose collider is off cannot be picked up until the stage before it switches the
        // collider on.
        box.enabled = colliderOn;
        go.AddComponent<Drag_Script>();
        return go;
    }

    /// <summary>The scene from the paste stage on (or, with <paramref name="pasted"/>, from the brushing stage).</summary>
    static SceneDefinition TeethScene(bool pasted) => new(Scene, "teeth", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2");
        new GameObject("Main");

        var child = new GameObject("BabyChareterNew");
        var controller = new AnimatorController()
            .Bool("teeth_brush").Bool("mouth_wash").Bool("tongue_Anim").Bool("baby_char_main", true)
            .State("idle", new AnimationClip("idle", 1f, loop: true))
            .State("brush", new AnimationClip("brush", 0.5f, loop: true))
            .State("rinse", new AnimationClip("rinse", 1.5f).Event(0.8f, "disable_water_glass").Event(1.5f, "stop_mouth_wash"))
            .State("tongue", new AnimationClip("tongue", 1f).Event(1f, "stop_tongue_Anim"));
        // Idle is the hub: brush, rinse and tongue are entered from it and lead back to it. The
        // rinse and tongue clips also drive the stages, since their events call methods by name at
        // 0.8 s, 1.5 s and 1 s.
        controller.Transition("idle", "brush").If("teeth_brush");
        controller.Transition("brush", "idle").If("baby_char_main").IfNot("teeth_brush");
        controller.Transition("idle", "rinse").If("mouth_wash");
        controller.Transition("rinse", "idle").If("baby_char_main");
        controller.Transition("idle", "tongue").If("tongue_Anim");
        controller.Transition("tongue", "idle").IfNot("tongue_Anim");
        var animator = child.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = false;
        var holder = new GameObject("templates");
        // The template sits under an inactive holder, so the search by tag in Splashes() counts
        // the active copies and not the template itself.
        var splash = new GameObject("foam") { tag = "splash" };
        splash.transform.SetParent(holder.transform, false);
        holder.SetActive(false);
        var brushController = child.AddComponent<brush_Scene_Controller>();
        brushController.brush_splash = splash;

        var mouth = new GameObject("Collider_mouth");
        mouth.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.4f);

        var hand1 = new GameObject("hand1");
        foreach (var h in new[] { "hand2", "hand3" }) new GameObject(h).AddComponent<SpriteRenderer>().enabled = false;
        var glass = Tool("place_glassWater", GlassHome, false);
        glass.AddComponent<collider_Script>();
        var atMouth = new GameObject("glass_toMouthWash");
        var water = new GameObject("water2");
        water.transform.SetParent(atMouth.transform, false);
        // Find skips inactive objects, so a later hit on this name means that the glass is being
        // shown at the mouth.
        atMouth.SetActive(false);
        var cleaner = Tool("tongue_cleaner", CleanerHome, false);
        cleaner.AddComponent<collider_Script>();

        var brush = Tool("Brush_2", BrushHome, pasted);
        brush.AddComponent<collider_Script>();
        var paste = new GameObject("paste");
        paste.transform.SetParent(brush.transform, false);
        paste.transform.localPosition = new Vector3(0.52f, 0.13f, 0);
        // A width of 0.01 is paste not yet squeezed out and -1 is the finished strip, the value
        // the tube test expects at the end.
        paste.transform.localScale = new Vector3(pasted ? -1 : 0.01f, 1, 1);
        paste.AddComponent<SpriteRenderer>();

        var items = new List<brushTeeth_items_working> { glass.AddComponent<brushTeeth_items_working>() };
        if (!pasted)
        {
            var tube = Tool("tooth_paste2", TubeHome, true);
            tube.AddComponent<Animator>().controller = new AnimatorController().State("wiggle", new AnimationClip("wiggle", 1f, loop: true));
            items.Add(tube.AddComponent<brushTeeth_items_working>());
        }
        var brushItems = brush.AddComponent<brushTeeth_items_working>();
        // While the tube stage runs the brush's script stays off; after the hand-over the tube
        // test expects it to be the current instance.
        brushItems.enabled = pasted;
        items.Add(brushItems);
        foreach (var w in items)
        {
            // The scripts share one set of objects and pictures, because what one tool's script
            // changes can belong to another tool: pressing the tube, for example, enables the
            // brush's collider.
            w.brush_to_put_paste = brush; w.hand1 = hand1; w.place_glassWater = glass; w.glass_toMouthWash = atMouth;
            w.tongue_cleaner = cleaner; w.brush_to_hold = Pic("hold"); w.brush_to_clean = Pic("clean");
        }
        brush.GetComponent<SpriteRenderer>()!.sprite = brushItems.brush_to_hold;
    });

    static Animator Child() => GameObject.Find("BabyChareterNew")!.GetComponent<Animator>()!;
    /// <summary>
    /// Reads the renderer's switch and not the object's presence: a hidden hand is still found,
    /// while a missing one throws.
    /// </summary>
    static bool Shown(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.enabled;
    static int Splashes() => GameObject.FindGameObjectsWithTag("splash").Length;

    static (TestWorld, Pointer) Start(bool pasted)
    {
        var t = new TestWorld(TeethScene(pasted));
        t.Load(Scene);
        t.Frames(2);
        return (t, new Pointer(t));
    }

    [Fact]
    public void The_tube_dragged_onto_the_brush_squeezes_the_paste_and_hands_over_the_brush()
    {
        var (t, p) = Start(pasted: false);
        // The world comes out of a tuple, so this declaration is what disposes it when the test
        // ends.
        using var _ = t;
        p.Press(TubeHome.x, TubeHome.y);
        Assert.True(GameObject.Find("Brush_2")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(GameObject.Find("tooth_paste2")!.GetComponent<Animator>()!.enabled);
        p.Move(BrushHome.x, BrushHome.y, 10);
        p.Release(BrushHome.x, BrushHome.y);
        // With its drag script gone the tube stays where it was dropped, which the position check
        // to two decimals confirms.
        Assert.Null(GameObject.Find("tooth_paste2")!.GetComponent<Drag_Script>());
        Assert.NotEqual(TubeHome.x, GameObject.Find("tooth_paste2")!.transform.position.x, 2);   // no jump back
        t.Seconds(0.3f);
        Assert.True(Shown("hand2"));
        t.Seconds(2.2f);
        Assert.Null(GameObject.Find("tooth_paste2"));
        Assert.Equal(-1f, GameObject.Find("paste")!.transform.localScale.x, 3);
        Assert.False(Shown("hand2"));
        Assert.Same(GameObject.Find("Brush_2")!.GetComponent<brushTeeth_items_working>(), brushTeeth_items_working.instance);
    }

    [Fact]
    public void An_early_release_puts_the_paste_back_and_the_begun_brushing_still_runs()
    {
        var (t, p) = Start(pasted: true);
        using var _ = t;
        p.Press(BrushHome.x, BrushHome.y);
        Assert.False(Shown("paste"));
        Assert.Equal("clean", GameObject.Find("Brush_2")!.GetComponent<SpriteRenderer>()!.sprite!.name);
        // Moves the paste away by hand, so that the check after the release proves its position is
        // restored and not merely left alone.
        GameObject.Find("paste")!.transform.localPosition = new Vector3(3, 3, 0);
        p.Move(0, 0, 3);
        p.Release(0, 0);
        t.Frames(2);
        Assert.True(Shown("paste"));
        var paste = GameObject.Find("paste")!.transform.localPosition;
        Assert.Equal(0.52f, paste.x, 3);
        Assert.Equal(0.13f, paste.y, 3);
        Assert.Equal("hold", GameObject.Find("Brush_2")!.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.Equal(BrushHome.x, GameObject.Find("Brush_2")!.transform.position.x, 3);
        // Only 6 frames, 0.1 s, have passed since the touch, and the animator starts about 0.5 s
        // after it. Letting go does not cancel that: at 0.6 s the child is brushing, and by 1.7 s
        // the stage is over.
        Assert.False(Child().enabled);
        t.Seconds(0.5f);
        Assert.True(Child().enabled);
        Assert.True(Child().GetBool("teeth_brush"));
        t.Seconds(1.1f);
        Assert.Null(GameObject.Find("Brush_2"));
        Assert.True(Shown("hand3"));
        Assert.True(GameObject.Find("place_glassWater")!.GetComponent<BoxCollider2D>()!.enabled);
    }

    [Fact]
    public void Brushing_freezes_while_the_held_brush_is_off_the_mouth_and_a_touch_resumes_it()
    {
        var (t, p) = Start(pasted: true);
        using var _ = t;
        p.Press(BrushHome.x, BrushHome.y);
        p.Move(0, 0, 6);        // touch at 0, on the mouth for 0.1 s
        p.Move(2, 2, 36);       // off it, still held, for 0.6 s
        Assert.True(Child().GetBool("teeth_brush"));
        // It is now 0.7 s. The brush left at 0.1 s, and the freeze comes a full second after that,
        // so the child still moves.
        Assert.Equal(1f, Child().speed);
        p.Move(0, 0, 27);       // back on the mouth at 0.7 s; the leave's second ends at 1.1 s
        // It is now 1.15 s. Coming back at 0.7 s did not cancel the freeze due at 1.1 s, and the
        // restart from that new touch is not due before 1.2 s.
        Assert.Equal(0f, Child().speed);
        var splashes = Splashes();
        t.Frames(3);
        Assert.Equal(splashes, Splashes());
        t.Frames(5);            // 0.5 s after the new touch (1.2 s): moving again
        Assert.Equal(1f, Child().speed);
        Assert.True(GameObject.Find("BabyChareterNew")!.GetComponent<brush_Scene_Controller>()!.IsInvoking(nameof(brush_Scene_Controller.stop_brush_teeth)));
    }

    [Fact]
    public void A_stage_ended_while_frozen_leaves_the_child_moving_so_rinsing_and_the_tongue_finish_the_scene()
    {
        var (t, p) = Start(pasted: true);
        using var _ = t;
        p.Press(BrushHome.x, BrushHome.y);
        p.Move(0, 0, 1);
        p.Move(0, 0, 11);
        // The brush leaves 0.2 s after the touch, so the freeze falls at about 1.2 s. The next
        // check is at 1.3 s and the one after it at 1.7 s, past the end of the stage.
        p.Move(2, 2, 1);
        t.Seconds(1.1f);
        Assert.Equal(0f, Child().speed);
        t.Seconds(0.4f);        // stop_brush_teeth has run
        Assert.Null(GameObject.Find("Brush_2"));
        // At speed 0 the rinse and tongue clips would not advance and their events would never
        // fire, so the ending stage has to restore the speed.
        Assert.Equal(1f, Child().speed);
        p.Release(2, 2);

        p.Press(GlassHome.x, GlassHome.y);
        Assert.False(Shown("hand3"));
        p.Move(0, 0, 3);
        Assert.Null(GameObject.Find("place_glassWater"));
        Assert.NotNull(GameObject.Find("glass_toMouthWash"));
        p.Release(0, 0);
        // 1.2 s is past the rinse event at 0.8 s, which hides the glass, and the further second is
        // past the one at 1.5 s, which opens the tongue stage.
        t.Seconds(1.2f);
        Assert.Null(GameObject.Find("glass_toMouthWash"));
        t.Seconds(1f);
        Assert.NotNull(GameObject.Find("hand1"));
        Assert.True(GameObject.Find("tongue_cleaner")!.GetComponent<BoxCollider2D>()!.enabled);

        p.Press(CleanerHome.x, CleanerHome.y);
        p.Move(0, 0, 3);
        t.Seconds(0.6f);
        Assert.True(Child().GetBool("tongue_Anim"));
        t.Seconds(1.2f);
        Assert.Null(GameObject.Find("tongue_cleaner"));
        Assert.False(Child().GetBool("tongue_Anim"));
        p.Release(0, 0);
        // The panel comes between 4 s and 5.2 s from here, so both sides of the delay are checked.
        t.Seconds(4.0f);
        Assert.Null(GameObject.Find("panel"));
        t.Seconds(1.2f);
        Assert.NotNull(GameObject.Find("panel"));
    }
}
