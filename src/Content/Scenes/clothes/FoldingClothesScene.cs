using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 21 (level 29): four clean clothes from the basket onto the table, each folded by a swipe
/// along its flap's arrow (or a tap, or a hold), then into the chest of drawers, where the drawer of its colour opens.
/// </summary>
public static class FoldingClothesScene
{
    public static readonly SceneEntry Entry = new(21, "Folding_Clothes", Build, Walkthrough)
    {
        Objects = ["basket_back", "dress1", "Collider_table", "hand1", "arrow1", "red_open", "blue_open", "purple_open",
            "Particles_max_2", "Particles_max_2 (1)", "click1", "click2"],
        Tags = ["dresses", "dress_to_fold", "put_in_drawer"],
    };

    const float SpreadScale = 1.3f;
    static readonly Vector3 FoldLine = new(0.55f, -2.3f, 0);
    static readonly Vector3 Basket = new(0.42f, -2.5f, 0);
    const float ChestX = -1.44f, ChestTop = 3.6f;
    /// <summary>
    /// The spread clothes hang under this holder, so the spot where a cloth put into the chest first
    /// rests (local -1.44, 3.94) lies on the chest's top, clear of the back button.
    /// </summary>
    static readonly Vector3 Holder = new(0.45f, -0.35f, 0);
    static readonly Vector3 ChestDrop = new(-1.44f, 3.94f, 0);
    static readonly (string name, float y)[] Drawers = { ("red_open", 2.6f), ("blue_open", 1.5f), ("purple_open", 0.4f) };
    /// <summary>The drawer of each cloth, 1 to 4: red, blue, purple, blue.</summary>
    static readonly int[] DrawerOf = { 0, 1, 2, 1 };

    static void Build()
    {
        var scene = ActivityScene.Build("kit/bg/bedroom_day", "#ffe08a");

        // behind the table: the chest of drawers, the basket and the child
        SceneKit.Sprite("chest", "clothes/chest", new Vector3(ChestX, ChestTop - 2.25f, 0), 8);
        foreach (var (name, y) in Drawers)
        {
            var open = SceneKit.Sprite(name, $"clothes/drawer_{name.Replace("_open", "")}_open", new Vector3(ChestX, y - 0.22f, 0), 9);
            open.GetComponent<SpriteRenderer>()!.enabled = false;
        }
        var drawer = new GameObject("Collider_drawer");
        drawer.transform.position = new Vector3(ChestX, 1.4f, 0);
        drawer.AddComponent<BoxCollider2D>().size = new Vector2(2.2f, 3.8f);
        drawer.AddComponent<folded_collider>();

        var (standing, clapping) = ClothesKit.Child("main_char", "clapping_char", new Vector3(1.8f, -1.3f, 0), 0.7f, followHeld: true);

        var basket = SceneKit.Sprite("basket_back", "clothes/basket_back", Basket, 2, scale: 0.7f);
        SceneKit.Sprite("basket_front", "clothes/basket_front", new Vector3(0, -0.55f, 0), 14, basket.transform);

        var table = SceneKit.Sprite("table", "clothes/table", new Vector3(0, -0.8f - 2f, 0), 15);
        var tableArea = new GameObject("Collider_table");
        tableArea.transform.position = FoldLine;
        tableArea.AddComponent<BoxCollider2D>().size = new Vector2(3.4f, 2.2f);
        tableArea.GetComponent<BoxCollider2D>()!.enabled = false;
        var tableSide = tableArea.AddComponent<folded_collider>();

        var controller = new GameObject("fold_controller").AddComponent<folded_controller>();
        controller.collider_table = tableArea;
        controller.main_char = standing;
        controller.clapping = clapping;

        var holder = new GameObject("table_items");
        holder.transform.position = Holder;
        for (var n = 1; n <= 4; n++)
        {
            // in the basket: a small clean cloth
            var inBasket = ClothesKit.Cloth("dress" + n, $"clothes/fold{n}_basket", new Vector3(0, 0.95f, 0), 12, "dresses", basket.transform, 1.1f);
            inBasket.GetComponent<PolygonCollider2D>()!.enabled = false;
            inBasket.AddComponent<folded_dress_items_work>();
            inBasket.AddComponent<drag_final>();
            controller.basket_dresses.Add(inBasket);
            if (n > 1) inBasket.SetActive(false);

            // on the table: the cloth spread out, its right half a flap that turns over the fold line
            var spread = SceneKit.Sprite("fold" + n, $"clothes/fold{n}_left", FoldLine - Holder, 20, holder.transform, SpreadScale, pivot: new Vector2(110f / 113f, 0.5f));
            spread.tag = "put_in_drawer";
            SceneKit.PolygonFromSprite(spread, 0.9f).enabled = false;
            ClothesKit.Rustles(spread);
            var flap = SceneKit.Sprite("flap" + n, $"clothes/fold{n}_right", Vector3.zero, 21, spread.transform, pivot: new Vector2(3f / 113f, 0.5f));
            flap.tag = "dress_to_fold";
            SceneKit.PolygonFromSprite(flap, 0.9f);
            flap.AddComponent<folded_dress_items_work>().folded = Folded(n);
            flap.AddComponent<SwipeAlong>().direction = new Vector2(-1, 0);
            var arrow = SceneKit.Sprite("arrow1", "clothes/fold_arrow", new Vector3(0.05f, 0.55f, 0), 22, spread.transform, 0.8f);
            Animate.Pulse(arrow, 0.9f, 0.8f, 0.92f);
            Hints.Swipe("flap_hand" + n, holder.transform, FoldLine + new Vector3(1.0f, 0.1f, 0) - Holder, FoldLine + new Vector3(-0.8f, 0.1f, 0) - Holder,
                arrow.GetComponent<SpriteRenderer>());
            // after the flap (child 0, which the fold looks up by index): taps before the fold shake the cloth
            TapAnswer.Early(spread, new Vector2(0.9f, 1.4f), new Vector2(-0.55f, 0));
            spread.AddComponent<folded_dress_items_work>();
            spread.AddComponent<drag_final>();
            spread.AddComponent<folded_Anim>();
            var animator = spread.AddComponent<Animator>();
            animator.controller = new AnimatorController().State("into_drawer", IntoDrawer(n));
            animator.enabled = false;
            controller.dresses_to_fold.Add(spread);
            spread.SetActive(false);
        }

        scene.Burst(FoldLine, 26);
        SceneKit.Emitter("Particles_max_2 (1)", Holder + ChestDrop, p => ParticlePresets.Sparkles(p, 26));

        // on the cloth that waits in the risen basket, for each cloth in turn: it rests on the cloth and
        // glides down to the table, where the cloth is spread
        var onCloth = BasketCloth + new Vector3(0.05f, 0.3f, 0) - Tip;
        var onTable = FoldLine + new Vector3(0.2f, 0.2f, 0) - Tip;
        var basketHand = Hints.PointingHand("hand1", onCloth, bob: false);
        Animate.Loop(basketHand, new AnimationClip("show_table", 2.4f, loop: true)
            .Position("", (0f, onCloth), (0.7f, onCloth), (1.8f, onTable), (2.4f, onTable))
            .Alpha("", (0f, 0f), (0.2f, 1f), (2.1f, 1f), (2.4f, 0f)));
        var whileReady = basketHand.AddComponent<HintWhileEnabled>();
        foreach (var cloth in controller.basket_dresses) whileReady.watched.Add(cloth.GetComponent<PolygonCollider2D>()!);

        // once a cloth is folded, a hand glides from it to the chest until it is put away
        var toChest = Hints.PointingHand("hand_to_chest", FoldLine, bob: false);
        Animate.Loop(toChest, new AnimationClip("show_drawer", 2.2f, loop: true)
            .Position("", (0f, FoldLine + new Vector3(-0.4f, -0.3f, 0)), (0.4f, FoldLine + new Vector3(-0.4f, -0.3f, 0)),
                (1.5f, new Vector3(ChestX + 0.2f, 1.2f, 0)), (2.2f, new Vector3(ChestX + 0.2f, 1.2f, 0)))
            .Alpha("", (0f, 0f), (0.3f, 1f), (1.8f, 1f), (2.2f, 0f)));
        var watch = toChest.AddComponent<HintWhileEnabled>();
        foreach (var spread in controller.dresses_to_fold) watch.watched.Add(spread.GetComponent<PolygonCollider2D>()!);
        toChest.GetComponent<SpriteRenderer>()!.enabled = false;
    }

    /// <summary>Where a cloth waits in the risen basket.</summary>
    static readonly Vector3 BasketCloth = new(Basket.x, 0.3f, 0);
    static readonly Vector3 Tip = new(Hints.FingertipOffset.x, Hints.FingertipOffset.y, 0);

    /// <summary>The cloth folded, over the place of its left half (whose right edge is on the fold line).</summary>
    static Sprite Folded(int n) => ArtLibrary.Sprite($"clothes/fold{n}_folded", 100f, new Vector2(110f / 120f, 0.5f));

    /// <summary>The folded cloth hops on the chest's top, then sinks into the chest and is gone; its end calls Anim_Completed.</summary>
    static AnimationClip IntoDrawer(int n)
    {
        var drawerY = Drawers[DrawerOf[n - 1]].y;
        return new AnimationClip("into_drawer", 1.1f)
            .Sprite("", (0f, Folded(n)))
            .Active("flap" + n, (0f, false))
            .Position("", (0f, ChestDrop), (0.35f, ChestDrop + new Vector3(0, 0.2f, 0)), (1f, new Vector3(ChestX + 0.45f, drawerY, 0) - Holder))
            .Scale("", (0f, 0.75f), (0.35f, 0.8f), (1f, 0.5f))
            .Alpha("", (0f, 1f), (0.85f, 1f), (1.1f, 0f))
            .Event(1.1f, nameof(folded_Anim.Anim_Completed));
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        var holder = new GameObject("table_items");
        holder.transform.position = Holder;
        for (var n = 1; n <= 4; n++)
        {
            var pick = GameObject.Find("dress" + n)?.GetComponent<PolygonCollider2D>();
            yield return m.WaitUntil(() => pick == null || pick.enabled && pick.IsAlive, 5f, $"cloth {n} in the basket");
            yield return m.Wait(0.8f);   // the basket is still rising
            yield return m.DragTo("dress" + n, new Vector2(FoldLine.x, FoldLine.y), 0.8f);
            yield return m.WaitUntil(() => GameObject.Find("flap" + n) != null, 3f, $"cloth {n} spread on the table");
            var flap = m.WorldPointOf("flap" + n);
            if (flap == null) yield break;
            // along the arrow: the flap folds over by itself
            foreach (var f in m.DragPath(new[] { flap.Value, flap.Value - new Vector2(0.6f, 0) }, 0.4f, true)) yield return f;
            var body = GameObject.Find("fold" + n)?.GetComponent<PolygonCollider2D>();
            yield return m.WaitUntil(() => body == null || body.enabled, 3f, $"cloth {n} folded");
            yield return m.DragOnto("fold" + n, "Collider_drawer", 1f);
            yield return m.WaitUntil(() => GameObject.Find("fold" + n) == null, 4f, $"cloth {n} in its drawer");
        }
    }
}
