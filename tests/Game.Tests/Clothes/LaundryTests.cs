/*
 * Plays the loading of six clothes into a machine in a headless world, by placing clothes on the
 * intake directly and by dragging them with a pointer. LoadingScene builds the objects, which the
 * tests then find by name, and progress is read from the "clothes_in" log lines and the state of
 * the door, the hand and the panels. Each test loads the scene and runs a frame before it touches
 * anything.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Clothes;

public class LaundryTests
{
    const int Scene = 14;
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
        // Starts hidden, so finding "clapping" by name later proves that the finish has activated
        // it.
        controller.clapping_girl.SetActive(false);
        // The event sits at the clip's very end, so Anim_cloth_completed runs half a second after
        // the tumble starts.
        var clip = new AnimationClip("tumble", 0.5f).Scale("", (0f, 1f), (0.5f, 0.6f)).Event(0.5f, nameof(dress_drag.Anim_cloth_completed));
        for (var i = 0; i < 6; i++)
        {
            var cloth = new GameObject("cloth" + i) { tag = "dresses" };
            // The row runs from x -2.25 to 2.25. At 0.9 apart and 0.6 wide the boxes leave gaps of
            // 0.3, so a press on one cloth cannot touch its neighbour.
            cloth.transform.position = new Vector3(-2.25f + i * 0.9f, 3, 0);
            cloth.AddComponent<SpriteRenderer>();
            cloth.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
            cloth.AddComponent<dress_drag>();
            var animator = cloth.AddComponent<Animator>();
            animator.controller = new AnimatorController().State("tumble", clip);
            animator.enabled = false;
        }
    });

    static GameObject Cloth(int i) => GameObject.Find("cloth" + i)!;
    /// <summary>
    /// The frame after the move lets the intake notice the overlap; without it two moves in a row
    /// would count as one.
    /// </summary>
    static void Enter(TestWorld t, int i) { Cloth(i).transform.position = Drum; t.Frames(1); }
    static void Leave(TestWorld t, int i) { Cloth(i).transform.position = new Vector3(2, 3, 0); t.Frames(1); }
    static int Entries(TestWorld t, int n) => t.LogLines.Count(l => l == "clothes_in " + n);

    [Theory]
    [InlineData(0.3f)]    // a received cloth goes out and back in while the sixth is still dropping
    [InlineData(-0.3f)]   // ... just before the sixth
    public void Exactly_one_entry_finishes_the_loading_when_a_received_cloth_comes_back_in(float reentryAfterSixth)
    {
        using var t = new TestWorld(LoadingScene());
        t.Load(Scene);
        t.Frames(1);
        // One second outlasts the 0.5 s tumble, so each cloth has finished before the next comes
        // in.
        for (var i = 0; i < 5; i++) { Enter(t, i); t.Seconds(1f); }
        // The order starts at 4 and rises by one per entry, so five entries give 9.
        Assert.Equal(4 + 5, GameObject.Find("Collider_machine")!.GetComponent<Dress_pickup_collider>()!.sort_order_layer);

        // With -0.3 cloth 0 returns as the sixth entry and cloth 5 is the seventh; with 0.3 it is
        // the other way round, and cloth 0 returns inside the sixth cloth's 0.5 s tumble.
        if (reentryAfterSixth < 0) { Leave(t, 0); t.Seconds(-reentryAfterSixth); Enter(t, 0); Enter(t, 5); }
        else { Enter(t, 5); Leave(t, 0); t.Seconds(reentryAfterSixth); Enter(t, 0); }

        t.Seconds(2f);
        Assert.Equal(1, Entries(t, 6));
        Assert.Equal(1, Entries(t, 7));
        Assert.True(GameObject.Find("clapping") != null, "the child claps");
        var hand = GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal("Background", hand.sortingLayerName);   // behind the backdrop, though later animation ends enable it
        // About 5.5 s after the last entry the panel is still hidden; at about 7 s it must be
        // open.
        t.Seconds(3.5f);
        Assert.True(GameObject.Find("panel") == null, "the child claps a while first");
        t.Seconds(1.5f);
        Assert.True(GameObject.Find("panel") != null, "the scene-complete panel opens");
    }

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
        Assert.Equal(-62f, door.localEulerAngles.y, 2);
        Assert.Equal(-1f, Cloth(0).transform.position.x, 2);
        p.Release(-1f, 1f);
        t.Frames(10);
        Assert.Equal(0f, door.localEulerAngles.y, 2);
        // Let go away from the intake, the cloth is back at its own place in the row.
        Assert.Equal(new Vector3(-2.25f, 3, 0), Cloth(0).transform.position);

        // dragged onto the intake: it stops following at once and rests in the drum
        p.Press(-2.25f, 3);
        // 0.2 above the drum's centre is well inside the intake's radius of 0.8.
        p.Move(Drum.x, Drum.y + 0.2f, 2);
        p.Move(1.5f, 0f, 10);
        Assert.Equal(Drum, Cloth(0).transform.position);
        p.Release(1.5f, 0f);
        t.Seconds(0.5f);
        Assert.Equal(Drum, Cloth(0).transform.position);
        Assert.NotNull(Cloth(0).GetComponent<dress_drag>());
        Assert.False(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled);
        // Together with the half second before, this passes the end of the 0.5 s tumble, whose
        // event closes the door and brings the hint back.
        t.Seconds(0.5f);
        Assert.Equal(0f, door.localEulerAngles.y, 2);
        Assert.True(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled, "the hint comes back when the tumble ends");
        // The first entry takes the starting order 4 plus one.
        Assert.Equal(5, Cloth(0).GetComponent<SpriteRenderer>()!.sortingOrder);
    }

    [Fact]
    public void A_cloth_taken_in_while_held_does_not_jump_to_the_finger_when_its_new_drag_arrives()
    {
        using var t = new TestWorld(LoadingScene());
        t.Load(Scene);
        t.Frames(1);
        var p = new Pointer(t);
        // 0.2 above the cloth's centre is still inside its box, which reaches 0.3 up.
        p.Press(-2.25f, 3.2f);
        p.Move(Drum.x, Drum.y, 2);
        // The finger rests 0.3 off the drum on both axes, so a cloth that jumped to it would fail
        // the position check.
        p.Move(Drum.x + 0.3f, Drum.y + 0.3f, 60);   // still held when the new drag is added
        Assert.Equal(Drum, Cloth(0).transform.position);
        p.Release(Drum.x + 0.3f, Drum.y + 0.3f);
        Assert.Equal(Drum, Cloth(0).transform.position);
        Assert.Equal(1, Entries(t, 1));
    }
}
