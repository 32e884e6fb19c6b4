/*
 * Plays the folding scene from basket to chest. A cloth is dragged from the basket to the table,
 * where a spread copy appears; holding its flap folds it, and the folded cloth is then dragged
 * into a drawer, after which the next one comes up. FoldingScene builds four such clothes, LayOut
 * does the first step for the tests, and a Pointer supplies the presses. Waits are worked out from
 * turning speeds and movement times, so a changed speed in the game means changed waits here.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Clothes;

public class FoldingTests
{
    const int Scene = 21;
    static readonly Vector2[] Square = { new(-0.4f, -0.4f), new(0.4f, -0.4f), new(0.4f, 0.4f), new(-0.4f, 0.4f) };

    /// <summary>
    /// The folding scene in small: the basket at the top with cloth 1 (the others hidden), the table
    /// area at (0, -2) where the spread cloth lies with its flap at (0.5, -2), the drawer area at (-2, 3).
    /// </summary>
    static SceneDefinition FoldingScene() => new(Scene, "folding", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2", "Particles_max_2 (1)");
        new GameObject("click1").AddComponent<AudioSource>();
        new GameObject("click2").AddComponent<AudioSource>();
        new GameObject("hand1").AddComponent<SpriteRenderer>();
        foreach (var name in new[] { "red_open", "blue_open", "purple_open" }) new GameObject(name).AddComponent<SpriteRenderer>().enabled = false;
        var basket = new GameObject("basket_back");
        basket.transform.position = new Vector3(0, -2.5f, 0);
        var table = new GameObject("Collider_table");
        table.transform.position = new Vector3(0, -2, 0);
        table.AddComponent<BoxCollider2D>().size = new Vector2(2, 1.5f);
        // Closed until a basket cloth is pressed, which LayOut checks.
        table.GetComponent<BoxCollider2D>()!.enabled = false;
        table.AddComponent<folded_collider>();
        var drawer = new GameObject("Collider_drawer");
        drawer.transform.position = new Vector3(-2, 3, 0);
        drawer.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        // Table and drawer share one component but count apart: the table in dress_number, the
        // drawer in dress_drawer_number.
        drawer.AddComponent<folded_collider>();
        var controller = new GameObject("controller").AddComponent<folded_controller>();
        controller.collider_table = table;
        controller.main_char = new GameObject("standing");
        controller.clapping = new GameObject("clapping");
        controller.clapping.SetActive(false);
        // The event at the very end of the clip calls folded_Anim.Anim_Completed by name, so the
        // steps after the drawer animation wait for it.
        var clip = new AnimationClip("into_drawer", 0.5f).Event(0.5f, nameof(folded_Anim.Anim_Completed));
        for (var n = 1; n <= 4; n++)
        {
            // Basket cloth, spread cloth and flap all carry folded_dress_items_work and differ by
            // tag, so each tag must match its role.
            var inBasket = new GameObject("dress" + n) { tag = "dresses" };
            inBasket.transform.SetParent(basket.transform, false);
            // The raised basket rests at y -0.35, and -0.35 + 2.5 = 2.15, the height LayOut
            // presses at.
            inBasket.transform.localPosition = new Vector3(0, 2.5f, 0);   // at y 2.15 once the basket is up
            inBasket.AddComponent<SpriteRenderer>();
            inBasket.AddComponent<PolygonCollider2D>().points = Square;
            inBasket.GetComponent<PolygonCollider2D>()!.enabled = false;
            inBasket.AddComponent<folded_dress_items_work>();
            inBasket.AddComponent<drag_final>();
            controller.basket_dresses.Add(inBasket);
            if (n > 1) inBasket.SetActive(false);

            var spread = new GameObject("fold" + n) { tag = "put_in_drawer" };
            spread.transform.position = new Vector3(-0.5f, -2, 0);
            spread.AddComponent<SpriteRenderer>();
            spread.AddComponent<PolygonCollider2D>().points = Square;
            // Off until the flap is fully turned, so an unfolded cloth cannot be picked up.
            spread.GetComponent<PolygonCollider2D>()!.enabled = false;
            var animator = spread.AddComponent<Animator>();
            animator.controller = new AnimatorController().State("into_drawer", clip);
            animator.enabled = false;
            spread.AddComponent<folded_dress_items_work>();
            spread.AddComponent<drag_final>();
            spread.AddComponent<folded_Anim>();
            var flap = new GameObject("flap" + n) { tag = "dress_to_fold" };
            flap.transform.SetParent(spread.transform, false);
            // One unit right of the spread at x -0.5 puts the flap at 0.5. With half widths of 0.4
            // they cover -0.9 to -0.1 and 0.1 to 0.9, so a press hits just one of them.
            flap.transform.localPosition = new Vector3(1f, 0, 0);
            flap.AddComponent<SpriteRenderer>().sortingOrder = 1;
            flap.AddComponent<PolygonCollider2D>().points = Square;
            flap.AddComponent<folded_dress_items_work>();
            // The name repeats for each cloth, but only one spread is active at a time, so Find
            // meets the right arrow.
            new GameObject("arrow1").transform.SetParent(spread.transform, false);
            controller.dresses_to_fold.Add(spread);
            spread.SetActive(false);
        }
    });

    static folded_collider Table => GameObject.Find("Collider_table")!.GetComponent<folded_collider>()!;
    /// <summary>How far the flap has turned over, in degrees (either way round looks the same).</summary>
    static float FlapTurn(int n) => MathF.Abs(GameObject.Find("flap" + n)!.transform.localEulerAngles.y);

    /// <summary>
    /// Needs the basket up with cloth n showing. Afterwards spread cloth n lies on the table and
    /// its basket copy is gone.
    /// </summary>
    static void LayOut(TestWorld t, Pointer p, int n)
    {
        p.Press(0, 2.15f);
        Assert.True(GameObject.Find("Collider_table")!.GetComponent<BoxCollider2D>()!.enabled, "a pressed basket cloth opens the table");
        p.Move(0, -2, 3);
        t.Seconds(0.2f);
        p.Release(0, -2);
        // The table counts the clothes laid on it, so its number is also the number of the current
        // cloth.
        Assert.Equal(n, Table.dress_number);
        Assert.NotNull(GameObject.Find("fold" + n));
        Assert.Null(GameObject.Find("dress" + n));
    }

    [Fact]
    public void A_flap_released_early_unfolds_and_folds_only_when_held_to_the_end()
    {
        using var t = new TestWorld(FoldingScene());
        t.Load(Scene);
        t.Seconds(1f);
        var p = new Pointer(t);
        LayOut(t, p, 1);
        // Time for the basket to sink back out of the way to its starting height.
        t.Seconds(0.8f);
        Assert.Equal(-2.5f, GameObject.Find("basket_back")!.transform.position.y, 2);

        p.Press(0.5f, -2);
        t.Seconds(0.6f);
        // 0.6 s at 150 degrees a second makes 90.
        Assert.InRange(FlapTurn(1), 80f, 100f);   // 150 degrees a second
        p.Release(0.5f, -2);
        t.Seconds(0.2f);
        // 0.2 s at 200 degrees a second takes off 40, leaving about 50.
        Assert.InRange(FlapTurn(1), 40f, 60f);    // back at 200 a second
        // The last 50 degrees need 0.25 s, so 0.4 s is enough to lie flat again.
        t.Seconds(0.4f);
        Assert.Equal(0f, FlapTurn(1), 2);
        Assert.False(GameObject.Find("fold1")!.GetComponent<PolygonCollider2D>()!.enabled, "an unfolded cloth cannot be carried");
        Assert.NotNull(GameObject.Find("arrow1"));

        p.Press(0.5f, -2);
        // A full turn of 180 degrees takes 1.2 s at 150 a second; 1.3 s passes the end.
        t.Seconds(1.3f);
        p.Release(0.5f, -2);
        t.Seconds(0.3f);
        Assert.Equal(180f, FlapTurn(1), 1);        // it stays folded after the release
        // The colliders change over: the cloth can now be carried and the flap can no longer be
        // turned.
        Assert.True(GameObject.Find("fold1")!.GetComponent<PolygonCollider2D>()!.enabled);
        Assert.False(GameObject.Find("flap1")!.GetComponent<PolygonCollider2D>()!.enabled);
        Assert.Null(GameObject.Find("arrow1"));
    }

    /// <summary>
    /// Cloths 1 to 3 each have a drawer and 4 shares the blue one with 2. Numbers 0 and 5 lie
    /// outside the range and must open none.
    /// </summary>
    [Theory]
    [InlineData(1, "red_open")]
    [InlineData(2, "blue_open")]
    [InlineData(3, "purple_open")]
    [InlineData(4, "blue_open")]
    [InlineData(0, null)]
    [InlineData(5, null)]
    public void Holding_a_folded_cloth_opens_only_the_drawer_of_its_colour(int clothNumber, string? drawer)
    {
        using var t = new TestWorld(FoldingScene());
        t.Load(Scene);
        t.Frames(1);
        // Set by hand in place of laying clothes out. The same cloth object serves each case, so
        // only this number can decide the drawer.
        Table.dress_number = clothNumber;
        var cloth = folded_controller.instance!.dresses_to_fold[0];
        cloth.SetActive(true);
        cloth.GetComponent<PolygonCollider2D>()!.enabled = true;
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(-0.5f, -2);
        foreach (var name in new[] { "red_open", "blue_open", "purple_open" })
            Assert.Equal(name == drawer, GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.enabled);
        p.Release(-0.5f, -2);
        // Letting go closes whatever was opened, and the cases that opened nothing must stay that
        // way.
        Assert.All(new[] { "red_open", "blue_open", "purple_open" }, name => Assert.False(GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.enabled));
    }

    [Fact]
    public void Four_clothes_go_into_the_chest_one_after_another_then_the_child_claps_and_the_scene_ends()
    {
        using var t = new TestWorld(FoldingScene());
        t.Load(Scene);
        t.Seconds(1f);
        var p = new Pointer(t);
        for (var n = 1; n <= 4; n++)
        {
            LayOut(t, p, n);
            // Held past the 1.2 s a full fold takes, since a shorter hold would leave the cloth
            // impossible to carry.
            p.Press(0.5f, -2); t.Seconds(1.3f); p.Release(0.5f, -2);
            p.Press(-0.5f, -2);
            p.Move(-2, 3, 3);
            t.Seconds(0.3f);
            p.Release(-2, 3);
            var cloth = folded_controller.instance!.dresses_to_fold[n - 1];
            // Without its drag component the cloth cannot be pulled out again during the
            // animation.
            Assert.Null(cloth.GetComponent<drag_final>());
            // It was let go at (-2, 3) but snaps to a fixed place in the chest, whatever the exact
            // drop point.
            Assert.Equal(new Vector3(-1.44f, 3.94f, 0), cloth.transform.localPosition);
            Assert.Equal(6, cloth.GetComponent<SpriteRenderer>()!.sortingOrder);
            // The clip lasts 0.5 s, and its closing event hides the cloth.
            t.Seconds(0.5f);
            Assert.False(cloth.activeSelf);
            Assert.False(GameObject.Find("Collider_table")!.GetComponent<BoxCollider2D>()!.enabled, "the table closes between clothes");
            // After the fourth cloth there is no next one to wait for.
            if (n < 4)
            {
                // The basket needs this long to rise again; the next cloth must be pressable
                // before LayOut can run.
                t.Seconds(0.8f);
                Assert.Equal(-0.35f, GameObject.Find("basket_back")!.transform.position.y, 2);
                Assert.True(GameObject.Find("dress" + (n + 1))!.GetComponent<PolygonCollider2D>()!.enabled);
            }
        }
        Assert.Equal(4, GameObject.Find("Collider_drawer")!.GetComponent<folded_collider>()!.dress_drawer_number);
        Assert.NotNull(GameObject.Find("clapping"));
        Assert.Null(GameObject.Find("standing"));
        // Clapping replaces the standing child for about two seconds, then they change back, and
        // the panel follows within another second.
        t.Seconds(2.1f);
        Assert.NotNull(GameObject.Find("standing"));
        t.Seconds(1f);
        Assert.NotNull(GameObject.Find("panel"));
    }
}
