using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 22 (level 30): after breakfast the table is a mess. The garbage goes into the bin that
/// slides in; then the trolley rolls in and the dishes go onto its shelves; the towel wipes the
/// four spots off; the trolley rolls away with the dishes, and a tap sets the fallen vase upright.
/// </summary>
public static class TableClearingScene
{
    public static readonly SceneEntry Entry = new(22, "Table_Clearing", Build, Walkthrough)
    {
        Objects = ["box", "box_garbage", "trolley", "table_collider", "towel2", "vase", "click1", "Particles1", "Particles_max_2"],
        Tags = ["garbage_items", "kitchen_items", "plate_dirt"],
    };

    const float BinY = -3.2f;
    static readonly Vector3 TrackAt = new(0, 0.2f, 0);
    /// <summary>The dishes' holder: their places on the trolley's shelves are given in its space.</summary>
    static readonly Vector3 DishesAt = new(0, 4.33f, 0);

    // one row of dishes along the front of the table, none over another but each spoon on its plate
    // (the walkthrough takes them in this order: the spoons off the plates first)
    static readonly (string name, string art, Vector3 on, float turn, int order)[] Dishes =
    {
        ("spoon1", "kitchen/table/spoon", new(-1.5f, -2.4f, 0), 60, 5),
        ("spoon2", "kitchen/table/spoon", new(0.3f, -2.42f, 0), -60, 6),
        ("plate1", "kitchen/table/plate_dirty", new(-1.55f, -2.45f, 0), 0, 3),
        ("plate2", "kitchen/table/plate_dirty", new(0.25f, -2.47f, 0), 0, 4),
        ("tissue  box", "kitchen/table/tissue_box", new(-0.65f, -2.42f, 0), 0, 7),
    };

    /// <summary>The stains the dishes and the napkin leave: each shows once what lay on it is gone.</summary>
    static readonly Vector3[] Spots = { new(-1.55f, -2.45f, 0), new(0.25f, -2.47f, 0), new(-0.65f, -2.3f, 0), new(0.05f, -2.05f, 0) };

    /// <summary>
    /// The banana peel and the napkin on the right of the table (clear of the bin that comes in on the
    /// left, which takes what is lifted over it), the apple core, the juice box and the sweet's wrapper
    /// on the floor in front; the garbage goes first, so it lies over the dishes.
    /// </summary>
    static readonly Vector3[] GarbageSpots =
    {
        new(1.05f, -2.25f, 0), new(0.05f, -1.92f, 0), new(0.15f, -3.35f, 0), new(1.05f, -3.3f, 0), new(-0.8f, -3.45f, 0),
    };
    const int GarbageOrder = 10;
    static readonly Vector3 TowelAt = new(2.05f, -3.45f, 0);

    static void Build()
    {
        ActivityScene.Build("kit/bg/kitchen", "#fff4e0");
        ChoresKit.Sounds();
        SceneKit.Emitter("Particles_max_2", new Vector3(-0.38f, -1.9f, 0), p => ParticlePresets.Sparkles(p, 30));
        SceneKit.Sprite("chair11", "kitchen/table/chair_left", new Vector3(-2.62f, -2.75f, 0), -1, scale: 0.85f, pivot: new Vector2(0.2f, 0.5f));
        SceneKit.Sprite("chair22", "kitchen/table/chair_right", new Vector3(1.92f, -2.69f, 0), -1, scale: 0.85f, pivot: new Vector2(0.8f, 0.5f));
        SceneKit.Sprite("table", "kitchen/table/table", new Vector3(-0.38f, -2.8f, 0), 0);

        var track = new GameObject("trolley_track");
        track.transform.position = TrackAt;
        var trolley = SceneKit.Sprite("trolley", "kitchen/table/trolley", new Vector3(6f, 0, 0), 2, track.transform);
        var area = new GameObject("table_collider");
        area.transform.SetParent(trolley.transform, false);
        var areaBox = area.AddComponent<BoxCollider2D>();
        areaBox.size = new Vector2(3.6f, 2.6f);
        areaBox.enabled = false;

        var dishHint = Animate.PulseClip(0.9f, 1f, 1.12f, "breathe");
        foreach (var spot in Spots.Select((at, n) => (at, n)))
        {
            var dirt = SceneKit.Sprite("spot" + (spot.n + 1), "kitchen/table/spot" + (spot.n % 2 + 1), spot.at, 1);
            dirt.tag = "plate_dirt";
            SceneKit.BoxFromSprite(dirt, 0.8f).enabled = false;
            dirt.AddComponent<alpha_one_to_zero>().enabled = false;
        }
        var holder = new GameObject("dishes");
        holder.transform.position = DishesAt;
        foreach (var (name, art, on, turn, order) in Dishes)
        {
            var dish = SceneKit.Sprite(name, art, on - DishesAt, order, holder.transform);
            dish.transform.localEulerAngles = new Vector3(0, 0, turn);
            dish.tag = "kitchen_items";
            SceneKit.AtLeastTouchSize(SceneKit.BoxFromSprite(dish)).enabled = false;
            Animate.Loop(dish, dishHint, enabled: false);
            dish.AddComponent<drag_final>();
            // the guiding hand glides from a dish to the trolley, so a dish reads as something to carry there
            dish.AddComponent<GoesTo>().place = area;
            dish.AddComponent<collider_set_table>();
            TapAnswer.Early(dish, dish.GetComponent<SpriteRenderer>()!.sprite!.size);
        }

        var towel = SceneKit.Sprite("towel2", "kitchen/table/towel", TowelAt, 12);
        SceneKit.Polygon(towel, 0.55f, 0.4f, false);
        Animate.Loop(towel, Animate.PulseClip(0.9f, 1f, 1.12f, wiggle: 6f), enabled: false);
        towel.AddComponent<drag_final>();
        towel.AddComponent<collider_set_table>();
        TapAnswer.Early(towel, new Vector2(1.1f, 0.8f));

        var stand = new GameObject("vase_stand");
        stand.transform.position = new Vector3(1.12f, -1.88f, 0);
        var vase = SceneKit.Sprite("vase", "kitchen/table/vase", new Vector3(0.3f, -0.05f, 0), 9, stand.transform, pivot: new Vector2(0.5f, 0.1f));
        vase.transform.localEulerAngles = new Vector3(0, 0, -80);
        SceneKit.BoxFromSprite(vase).enabled = false;
        Animate.Loop(vase, Animate.PulseClip(0.9f, 1f, 1.15f, "breathe"), enabled: false);
        vase.AddComponent<collider_set_table>();
        TapAnswer.Early(vase, vase.GetComponent<SpriteRenderer>()!.sprite!.size, new Vector2(0, 0.4f));

        var bin = ChoresKit.GarbageBin(BinY, 30);
        // the bin stands in front of the table: over the dishes, what falls in just behind its front
        foreach (var r in bin.GetComponentsInChildren<SpriteRenderer>(true))
            r.sortingOrder = r.gameObject.name == "box" ? GarbageOrder - 1 : GarbageOrder - 2;
        // garbage lies over the table, the chairs and the dishes, and is lifted above everything but the bin while held
        foreach (var litter in ChoresKit.Garbage(GarbageSpots, GarbageOrder, BinY))
        {
            var drag = litter.GetComponent<toys_drag>()!;
            drag.restOrder = litter.GetComponent<SpriteRenderer>()!.sortingOrder;
            drag.heldOrder = GarbageOrder + 8;
        }
        ChoresKit.Child(new Vector3(2.2f, -1.3f, 0), 0.5f, () => StepsDone(bin), () => AllDone());
    }

    static int StepsDone(bed_clean_collider bin) =>
        bin.garbage_items + collider_set_table.items_c + (GameObject.Find("towel2")?.GetComponent<collider_set_table>()?.dirt_count ?? 0);

    static bool AllDone() => GameObject.Find("towel2") == null && GameObject.Find("vase")?.GetComponent<BoxCollider2D>()?.enabled == false;

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        yield return ChoresKit.PutGarbageAway(m, new Vector2(-1.65f, BinY + 1.1f));
        yield return m.WaitUntil(() => GameObject.Find("table_collider")?.GetComponent<BoxCollider2D>()?.enabled == true, 4f, "the trolley");
        foreach (var (name, _, _, _, _) in Dishes)
        {
            yield return m.DragOnto(name, "table_collider", 0.6f);
            yield return m.Wait(0.7f);
        }
        yield return m.WaitUntil(() => GameObject.Find("towel2")?.GetComponent<PolygonCollider2D>()?.enabled == true, 3f, "the towel");
        var from = m.WorldPointOf("towel2");
        if (from == null) yield break;
        var path = new List<Vector2> { from.Value };
        foreach (var spot in Spots) path.Add(new Vector2(spot.x, spot.y));
        foreach (var f in m.DragPath(path, 2.5f, true)) yield return f;
        yield return m.WaitUntil(() => GameObject.Find("vase")?.GetComponent<BoxCollider2D>()?.enabled == true, 3f, "the vase");
        yield return m.Wait(0.4f);
        yield return m.Tap("vase");
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }
}
