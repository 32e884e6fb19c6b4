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

    static readonly (string name, string art, Vector3 on, float turn, int order)[] Dishes =
    {
        ("plate1", "kitchen/table/plate_dirty", new(-1.3f, -2.42f, 0), 0, 3),
        ("plate2", "kitchen/table/plate_dirty", new(0.45f, -2.47f, 0), 0, 4),
        ("spoon1", "kitchen/table/spoon", new(-0.45f, -2.12f, 0), 90, 5),
        ("spoon2", "kitchen/table/spoon", new(0.95f, -2.15f, 0), -90, 6),
        ("tissue  box", "kitchen/table/tissue_box", new(-0.45f, -2.5f, 0), 0, 7),
    };

    static readonly Vector3[] Spots = { new(-1.25f, -2.45f, 0), new(0.45f, -2.5f, 0), new(-0.45f, -2.2f, 0), new(0.15f, -2.05f, 0) };

    static readonly Vector3[] GarbageSpots =
    {
        new(1.0f, -2.25f, 0), new(0.05f, -1.95f, 0), new(1.1f, -3.35f, 0), new(2.2f, -3.25f, 0), new(0.0f, -3.4f, 0),
    };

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

        var towel = SceneKit.Sprite("towel2", "kitchen/table/towel", new Vector3(-2.15f, -3.35f, 0), 12);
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
        // garbage lies at order 2 and is lifted to 6 while held (so its drag sets it): the table and the
        // chairs stay below it, the dishes above
        ChoresKit.Garbage(GarbageSpots, 2, BinY);
        ChoresKit.Child(new Vector3(2.3f, -1.3f, 0), 0.5f, () => StepsDone(bin), () => AllDone());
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
