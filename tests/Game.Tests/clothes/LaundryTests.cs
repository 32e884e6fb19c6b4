/*
 * Plays the loading and the washing of clothes in small scenes built in code, and reads the
 * outcome from transforms, renderers, colliders and log lines. Each test makes a TestWorld from a
 * scene factory, loads the scene by its number and runs one frame before it acts. Clothes reach an
 * intake either by having their position set or by a Pointer drag, and time then moves on only
 * through the world's frames and seconds. Both scenes use Dress_pickup_collider as the intake,
 * which logs its running count, and pick_clothes_controller for the standing and clapping child.
 * Lookups by name find active objects only, so finding "clapping" or "panel" proves that it is
 * showing.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Clothes;

public class LaundryTests
{
    const int Scene = 14;
    /// <summary>
    /// The intake's centre, and also the exact spot where a received cloth must rest. Its circle
    /// reaches up to y -1.87, far below the row at y 3, so no cloth touches it at load.
    /// </summary>
    static readonly Vector3 Drum = new(-1.71f, -2.67f, 0);

    /// <summary>The loading scene in small: the machine's intake at the drum, its door, six clothes in a row at y 3.</summary>
    static SceneDefinition LoadingScene() => new(Scene, "loading", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2");
        SortingLayers.Define("Background", "Default", "Foreground");
        new GameObject("hand1").AddComponent<SpriteRenderer>();
        new GameObject("closed");
        var intake = new GameObject("Collider_machine");
        intake.transform.position = Drum;
        intake.AddComponent<CircleCollider2D>().radius = 0.8f;
        intake.AddComponent<Dress_pickup_collider>();
        var controller = new GameObject("controller").AddComponent<pick_clothes_controller>();
        controller.Stand_char_Anim = new GameObject("standing");
        controller.clapping_girl = new GameObject("clapping");
        controller.clapping_girl.SetActive(false);
        // The event sits at the clip's very end, 0.5 s, and names its method on the cloth, so
        // Anim_cloth_completed runs only once the tumble has played through.
        var clip = new AnimationClip("tumble", 0.5f).Scale("", (0f, 1f), (0.5f, 0.6f)).Event(0.5f, nameof(dress_drag.Anim_cloth_completed));
        for (var i = 0; i < 6; i++)
        {
            var cloth = new GameObject("cloth" + i) { tag = "dresses" };
            // Centres run from -2.25 to 2.25 in steps of 0.9. With boxes 0.6 wide that leaves gaps
            // of 0.3, so a press at x -2.25 can hit only cloth0.
            cloth.transform.position = new Vector3(-2.25f + i * 0.9f, 3, 0);
            cloth.AddComponent<SpriteRenderer>();
            cloth.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
            cloth.AddComponent<dress_drag>();
            var animator = cloth.AddComponent<Animator>();
            animator.controller = new AnimatorController().State("tumble", clip);
            // Off at the start; otherwise the tumble and its closing event would run at load,
            // before the cloth is in the drum.
            animator.enabled = false;
        }
    });

    static GameObject Cloth(int i) => GameObject.Find("cloth" + i)!;
    /// <summary>
    /// The frame after the move lets the intake notice the overlap; without it the next step would
    /// act before the entry.
    /// </summary>
    static void Enter(TestWorld t, int i) { Cloth(i).transform.position = Drum; t.Frames(1); }
    /// <summary>
    /// The new place is well outside the intake's circle, and the frame there makes the exit
    /// register, so a later Enter is a fresh entry.
    /// </summary>
    static void Leave(TestWorld t, int i) { Cloth(i).transform.position = new Vector3(2, 3, 0); t.Frames(1); }
    /// <summary>
    /// Compares whole lines, so a count of 1 for n means that the running total reached n exactly
    /// once.
    /// </summary>
    static int Entries(TestWorld t, int n) => t.LogLines.Count(l => l == "clothes_in " + n);

    [Theory]
    [InlineData(0.3f)]    // a received cloth goes out and back in while the sixth is still dropping
    [InlineData(-0.3f)]   // ... just before the sixth
    public void The_sixth_cloth_finishes_the_loading_once_and_a_received_cloth_coming_back_in_counts_nothing(float reentryAfterSixth)
    {
        using var t = new TestWorld(LoadingScene());
        t.Load(Scene);
        t.Frames(1);
        // One second outlasts the drop and the 0.5 s tumble, so five clothes are completely in
        // before the interesting part begins.
        for (var i = 0; i < 5; i++) { Enter(t, i); t.Seconds(1f); }
        // The order starts at 4 and rises by one for each received cloth: the first gets 5, and
        // after five it stands at 9.
        Assert.Equal(4 + 5, GameObject.Find("Collider_machine")!.GetComponent<Dress_pickup_collider>()!.sort_order_layer);

        // The sign picks the order. At -0.3 cloth 0 goes out, waits 0.3 s, and is back one frame
        // before the sixth arrives; at 0.3 the sixth goes in first and cloth 0 returns while that
        // one is still being handled.
        if (reentryAfterSixth < 0) { Leave(t, 0); t.Seconds(-reentryAfterSixth); Enter(t, 0); Enter(t, 5); }
        else { Enter(t, 5); Leave(t, 0); t.Seconds(reentryAfterSixth); Enter(t, 0); }

        t.Seconds(2f);
        // A counted re-entry would show either as a second 6 or as a 7, so both are checked.
        Assert.Equal(1, Entries(t, 6));
        Assert.Equal(0, Entries(t, 7));
        Assert.Equal(1, t.LogLines.Count(l => l == Dress_pickup_collider.AllIn));
        Assert.True(GameObject.Find("clapping") != null, "the child claps");
        var hand = GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal("Background", hand.sortingLayerName);   // behind the backdrop, though later animation ends enable it
        // With the 2 s above, there is no panel 5.5 s after the last entry, and there is one at 7
        // s.
        t.Seconds(3.5f);
        Assert.True(GameObject.Find("panel") == null, "the child claps a while first");
        t.Seconds(1.5f);
        Assert.True(GameObject.Find("panel") != null, "the scene-complete panel opens");
    }

    /// <summary>
    /// Follows one cloth through two drags: the first is let go in the open and undone, the second
    /// ends in the drum. The door's y angle tells whether the game regards the cloth as held.
    /// </summary>
    [Fact]
    public void The_door_opens_while_a_cloth_is_held_and_closes_after_it_is_released_or_has_tumbled_in()
    {
        using var t = new TestWorld(LoadingScene());
        t.Load(Scene);
        t.Frames(1);
        var door = GameObject.Find("closed")!.transform;
        var p = new Pointer(t);
        p.Press(-2.25f, 3);
        p.Move(-1f, 1f, 12);
        // The angle is expected as -62 itself, not wrapped round to 298.
        Assert.Equal(-62f, door.localEulerAngles.y, 2);
        // The press was at the cloth's centre, so there is no grab offset and its x equals the
        // finger's.
        Assert.Equal(-1f, Cloth(0).transform.position.x, 2);
        p.Release(-1f, 1f);
        t.Frames(10);
        Assert.Equal(0f, door.localEulerAngles.y, 2);
        Assert.Equal(new Vector3(-2.25f, 3, 0), Cloth(0).transform.position);

        // dragged onto the intake: it stops following at once and rests in the drum
        p.Press(-2.25f, 3);
        p.Move(Drum.x, Drum.y + 0.2f, 2);
        // The finger travels on while still pressed; a cloth that kept its drag would follow it to
        // x 1.5.
        p.Move(1.5f, 0f, 10);
        Assert.Equal(Drum, Cloth(0).transform.position);
        p.Release(1.5f, 0f);
        t.Seconds(0.5f);
        Assert.Equal(Drum, Cloth(0).transform.position);
        Assert.NotNull(Cloth(0).GetComponent<dress_drag>());
        // Half a second after the release the tumble is still on and the hint is hidden; the next
        // half second covers its end.
        Assert.False(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled);
        t.Seconds(0.5f);
        Assert.Equal(0f, door.localEulerAngles.y, 2);
        Assert.True(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled, "the hint comes back when the tumble ends");
        Assert.Equal(5, Cloth(0).GetComponent<SpriteRenderer>()!.sortingOrder);
    }

    /// <summary>
    /// Holds the finger down through the whole reception. The drag taken off at the intake is
    /// replaced while the pointer is still pressed, and the new one must not take that old press
    /// for its own.
    /// </summary>
    [Fact]
    public void A_cloth_taken_in_while_held_does_not_jump_to_the_finger_when_its_new_drag_arrives()
    {
        using var t = new TestWorld(LoadingScene());
        t.Load(Scene);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(-2.25f, 3.2f);
        p.Move(Drum.x, Drum.y, 2);
        // The finger rests 0.3 off in both axes, so a cloth that snapped to it would no longer
        // equal Drum.
        p.Move(Drum.x + 0.3f, Drum.y + 0.3f, 60);   // still held when the new drag is added
        Assert.Equal(Drum, Cloth(0).transform.position);
        p.Release(Drum.x + 0.3f, Drum.y + 0.3f);
        Assert.Equal(Drum, Cloth(0).transform.position);
        Assert.Equal(1, Entries(t, 1));
    }
}

/// <summary>
/// Covers the steps after loading: powder, bottle and start button in turn, a count-down, then six
/// washed clothes dragged to a bucket. The start time is a scene parameter, so tests that are not
/// about the count-down pass -1 and have none.
/// </summary>
public class WashingTests
{
    const int Scene = 19;

    /// <summary>The washing scene in small: powder box, bottle and start button in a row at y 2, six washed clothes and the bucket below.</summary>
    static SceneDefinition WashingScene(float startTime) => new(Scene, "washing", () =>
    {
        TestWorld.ActivityFrame("Particles_max", "Particles_max_2");
        // Only the first hint shows at load; the others are there to be switched on as the steps
        // advance.
        foreach (var name in new[] { "hand1", "hand2", "hand3", "hand4" }) new GameObject(name).AddComponent<SpriteRenderer>().enabled = name == "hand1";
        new GameObject("powder").transform.localScale = new Vector3(0.1f, 1, 1);
        new GameObject("liquid").transform.localScale = new Vector3(0.1f, 1, 1);
        var drum = new GameObject("machine_door_toRotate");
        new GameObject("machine_door_toRotate (1)").transform.SetParent(drum.transform, false);
        // An enabled collider is what makes a target tappable. Only the powder starts with one,
        // and that keeps the steps in order.
        GameObject Target(string name, float x, bool on)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, 2, 0);
            go.AddComponent<PolygonCollider2D>().points = new[] { new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), new Vector2(0.3f, 0.3f), new Vector2(-0.3f, 0.3f) };
            go.GetComponent<PolygonCollider2D>()!.enabled = on;
            return go;
        }
        var powder = Target("detergent_powder", -1.5f, true);
        var liquid = Target("detergent_liquid", 0, false);
        var button = Target("button_On_Machine", 1.5f, false);
        var washed = new GameObject("machine_objects");
        for (var i = 0; i < 6; i++)
        {
            var cloth = new GameObject("clean" + i) { tag = "dresses_help_laundary" };
            cloth.transform.SetParent(washed.transform, false);
            cloth.transform.localPosition = new Vector3(-2.25f + i * 0.9f, 0, 0);
            // Half scale also halves the collider: the triangle's base is 0.3 wide in the world,
            // so presses have to land near the cloth's centre.
            cloth.transform.localScale = new Vector3(0.5f, 0.5f, 1);
            cloth.AddComponent<SpriteRenderer>();
            cloth.AddComponent<PolygonCollider2D>().points = new[] { new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), new Vector2(0, 0.3f) };
            cloth.AddComponent<dress_drag>();
        }
        // Hiding the parent hides all six clothes, and neither it nor they can be found by name
        // until it is activated.
        washed.SetActive(false);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = new GameObject("text_timer");
        label.transform.SetParent(canvas.transform, false);
        var text = label.AddComponent<Text>();
        text.text = "wash";
        text.enabled = false;
        var (open, close) = (new GameObject("open_box"), new GameObject("closed_box"));
        open.SetActive(false);
        foreach (var target in new[] { powder, liquid, button })
        {
            var w = target.AddComponent<help_laundary_items_working>();
            (w.detergent_powder, w.detergent_liquid, w.button_On_Machine, w.machine_objects) = (powder, liquid, button, washed);
            (w.open_powder_box, w.close_powder_box, w.text_timer, w.start_time) = (open, close, text, startTime);
        }
        var bucket = new GameObject("Collider_bucket");
        bucket.transform.position = new Vector3(0, -3, 0);
        bucket.AddComponent<BoxCollider2D>().size = new Vector2(2, 1);
        bucket.AddComponent<Dress_pickup_collider>();
        var controller = new GameObject("controller").AddComponent<pick_clothes_controller>();
        controller.Stand_char_Anim = new GameObject("standing");
        controller.clapping_girl = new GameObject("clapping");
        controller.clapping_girl.SetActive(false);
    });

    static void Tap(TestWorld t, float x, float y) { var p = new Pointer(t); p.Press(x, y); p.Release(x, y); }
    static Text Label() => GameObject.Find("text_timer")!.GetComponent<Text>()!;

    [Fact]
    public void The_taps_work_only_in_their_order_and_the_display_counts_down_from_30_to_0_before_the_clothes_come_out()
    {
        using var t = new TestWorld(WashingScene(30));
        t.Load(Scene);
        t.Frames(1);
        Tap(t, 0, 2);     // the bottle and the button are not ready yet
        Tap(t, 1.5f, 2);
        // Neither early tap had an effect: the count-down text is still off and the bottle still
        // stands.
        Assert.False(Label().enabled);
        Assert.NotNull(GameObject.Find("detergent_liquid"));

        Tap(t, -1.5f, 2);
        Assert.Null(GameObject.Find("detergent_powder"));
        Assert.NotNull(GameObject.Find("open_box"));
        t.Seconds(2.05f);
        Assert.Equal(1f, GameObject.Find("powder")!.transform.localScale.x, 3);
        Assert.NotNull(GameObject.Find("detergent_powder"));
        Assert.True(GameObject.Find("hand2")!.GetComponent<SpriteRenderer>()!.enabled);
        Tap(t, 0, 2);
        t.Seconds(2.05f);
        Assert.NotNull(GameObject.Find("closed_box"));
        Assert.Null(GameObject.Find("open_box"));
        Tap(t, 1.5f, 2);
        Assert.True(Label().enabled);

        var shown = new List<string> { Label().text };
        // Ends when the clothes appear, or after 480 frames, so a count-down that gets stuck fails
        // the checks below instead of looping forever.
        for (var f = 0; f < 60 * 8 && GameObject.Find("machine_objects") == null; f++)
        {
            t.Frames(1);
            // Adds a text only when it changes, giving 31 entries from "30" to "0". A skipped,
            // repeated or misplaced number breaks the comparison, and "30" must already show right
            // after the tap.
            if (Label().text != shown[^1]) shown.Add(Label().text);
        }
        Assert.Equal(Enumerable.Range(0, 31).Reverse().Select(n => n.ToString()), shown);
        Assert.NotNull(GameObject.Find("machine_objects"));
        Assert.Null(GameObject.Find("machine_door_toRotate (1)"));
        Assert.True(GameObject.Find("hand4")!.GetComponent<SpriteRenderer>()!.enabled);
    }

    /// <summary>
    /// Start 0 writes "0" and brings the clothes after about 1.2 s; start -1 leaves the label's own
    /// "wash" and takes about 1 s. Each time is checked from 0.1 s before to 0.05 s after, so for
    /// 1.2 the clothes must appear between 1.1 and 1.25 s.
    /// </summary>
    [Theory]
    [InlineData(0f, "0", 1.2f)]
    [InlineData(-1f, "wash", 1.0f)]
    public void A_short_count_down_shows_what_it_has_and_the_clothes_follow(float start, string label, float clothesAfter)
    {
        using var t = new TestWorld(WashingScene(start));
        t.Load(Scene);
        t.Frames(1);
        // Opens the button directly, which spares the test the powder and bottle steps.
        GameObject.Find("button_On_Machine")!.GetComponent<PolygonCollider2D>()!.enabled = true;
        Tap(t, 1.5f, 2);
        Assert.Equal(label, Label().text);
        t.Seconds(clothesAfter - 0.1f);
        Assert.Null(GameObject.Find("machine_objects"));
        t.Seconds(0.15f);
        Assert.NotNull(GameObject.Find("machine_objects"));
        Assert.Equal(label, Label().text);
    }

    [Fact]
    public void A_washed_cloth_grows_while_held_and_shrinks_back_to_its_place_when_let_go_outside_the_bucket()
    {
        using var t = new TestWorld(WashingScene(-1));
        t.Load(Scene);
        t.Frames(1);
        // Goes through the component's field because a lookup by name does not return the hidden
        // parent.
        GameObject.Find("detergent_powder")!.GetComponent<help_laundary_items_working>()!.machine_objects!.SetActive(true);
        t.Frames(1);
        var cloth = GameObject.Find("clean0")!;
        var p = new Pointer(t);
        p.Press(-2.25f, 0);
        Assert.True(GameObject.Find("Particles_max")!.GetComponent<ParticleSystem>()!.isPlaying);
        // Forty steps give the cloth time to grow from 0.5 to its full size of 1 before the check.
        p.Move(-1.5f, 1.5f, 40);
        Assert.Equal(1f, cloth.transform.localScale.x, 2);
        Assert.Equal(-1.5f, cloth.transform.position.x, 2);
        p.Release(-1.5f, 1.5f);
        t.Seconds(0.6f);
        Assert.Equal(0.5f, cloth.transform.localScale.x, 2);
        Assert.Equal(new Vector3(-2.25f, 0, 0), cloth.transform.position);
        Assert.True(cloth.GetComponent<PolygonCollider2D>()!.enabled, "it can be picked up again");
    }

    [Fact]
    public void Two_clothes_dropped_into_the_bucket_together_as_the_last_ones_end_the_scene_once()
    {
        using var t = new TestWorld(WashingScene(-1));
        t.Load(Scene);
        t.Frames(1);
        GameObject.Find("detergent_powder")!.GetComponent<help_laundary_items_working>()!.machine_objects!.SetActive(true);
        var clothes = Enumerable.Range(0, 6).Select(i => GameObject.Find("clean" + i)).ToArray();
        for (var i = 0; i < 4; i++) { clothes[i]!.transform.position = new Vector3(0, -3, 0); t.Seconds(0.5f); }
        // The sixth arrives three frames after the fifth, while that one is still being received.
        // It is put at x -0.3, just outside the range checked at the end, so it passes only if the
        // intake has moved it.
        clothes[4]!.transform.position = new Vector3(0.3f, -3, 0);
        t.Frames(3);
        clothes[5]!.transform.position = new Vector3(-0.3f, -3, 0);
        t.Seconds(1.5f);
        Assert.Equal(1, t.LogLines.Count(l => l == "clothes_in 6"));
        Assert.Equal(1, t.LogLines.Count(l => l == Dress_pickup_collider.AllIn));
        Assert.All(clothes, c => Assert.False(c!.GetComponent<PolygonCollider2D>()!.enabled));
        // in this bucket's mouth (its intake at x 0)
        Assert.All(clothes, c => Assert.InRange(c!.transform.position.x, -0.29f, 0.61f));
        Assert.True(GameObject.Find("clapping") != null, "the child claps");
        // Together with the 1.5 s above this makes 7 s after the last cloth, the same span within
        // which the loading scene opens its panel.
        t.Seconds(5.5f);
        Assert.True(GameObject.Find("panel") != null, "the scene-complete panel opens");
    }
}
