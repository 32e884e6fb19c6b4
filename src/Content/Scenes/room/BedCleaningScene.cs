using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 24 (level 32): four clothes lie on the bed; the toy box slides in while one is held and
/// takes it. Then the sponge scrubs the dirty patch away, the shower washes the dirt drops off and
/// the towel dries the water.
/// </summary>
public static class BedCleaningScene
{
    public static readonly SceneEntry Entry = new(24, "Bed_Cleaning", Build, Walkthrough)
    {
        Objects = ["box", "mesh_cleaner", "shower", "towel", "mesh", "drops", "dirt_drops", "click1", "rubing",
            "water_particles", "Particles1", "Particles2", "Particles3"],
        Tags = ["dresses", "cleaning_items"],
    };

    const float BoxY = -0.1f;
    static readonly Vector3 BoxIn = new(-0.96f, BoxY, 0);
    // the tools come in along the wall shelf on the right (its top at world y 0.29) and stand on it
    const float ShelfTop = 0.29f, ToolAway = 10f;
    static readonly Vector3 BedAt = new(0.45f, -3.55f, 0);
    static readonly Vector3 PatchAt = new(1.45f, -2.45f, 0);
    static readonly Vector3 WetAt = new(-0.05f, -2.45f, 0);
    static readonly (string art, Vector3 at, float turn)[] Clothes =
    {
        ("room/cloth1", new(-0.75f, -2.05f, 0), 8), ("room/cloth2", new(0.25f, -2.0f, 0), -12),
        ("room/cloth3", new(1.2f, -2.1f, 0), 15), ("room/cloth4", new(2.1f, -2.0f, 0), -6),
    };

    static void Build()
    {
        ActivityScene.Build("kit/bg/bedroom_day_bare_shelf", "#ffe08a");
        SceneKit.Sprite("bed", "room/bed", BedAt, 0, pivot: new Vector2(0.5f, 0f));
        // small contact areas on the bed and on the tools: a stroke to and fro leaves and touches again,
        // and only a new touch counts
        var mesh = SceneKit.Sprite("mesh", "room/mesh", PatchAt, 1);
        mesh.AddComponent<BoxCollider2D>().size = new Vector2(0.3f, 0.25f);
        SceneKit.Sprite("dirt_drops", "room/dirt_drops", WetAt, 1);
        var drops = SceneKit.Sprite("drops", "room/drops", WetAt, 1);
        drops.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        // the towel wipes the spots themselves; the shower counts held a little above them, where its
        // short spray lands on the spots
        var wet = drops.AddComponent<BoxCollider2D>();
        wet.size = new Vector2(0.4f, 0.8f);
        wet.offset = new Vector2(0, 0.3f);
        SceneKit.Emitter("Particles2", PatchAt + new Vector3(0, 0.2f, 0), p => ParticlePresets.Sparkles(p, 24));
        SceneKit.Emitter("Particles3", WetAt + new Vector3(0, 0.2f, 0), p => ParticlePresets.Sparkles(p, 24));

        var box = SceneKit.Sprite("box", "room/box_closed", new Vector3(ChoresKit.BoxAway, BoxY, 0), 4);
        var controller = box.AddComponent<bed_clean_controller>();
        controller.close_box = box.GetComponent<SpriteRenderer>()!.sprite;
        controller.open_box = ArtLibrary.Sprite("room/box_open");
        SceneKit.Polygon(box, 0.95f, 0.75f, false, new Vector2(0, 0.05f));
        var collider = box.AddComponent<bed_clean_collider>();
        SceneKit.Emitter("Particles1", new Vector3(0, 0.7f, 0), p => ParticlePresets.Sparkles(p), box.transform);

        var clothes = new GameObject[Clothes.Length];
        for (var n = 0; n < Clothes.Length; n++)
        {
            var (art, at, turn) = Clothes[n];
            var peek = SceneKit.Sprite("in_box" + (n + 1), art, new Vector3(-0.55f + n * 0.37f, 0.45f, 0), 5, box.transform, 0.55f);
            peek.transform.localEulerAngles = new Vector3(0, 0, turn * 2);
            peek.SetActive(false);
            controller.dress_to_put_in_boxes.Add(peek);

            var cloth = ChoresKit.Draggable("dress" + (n + 1), art, at, 2, "dresses");
            cloth.transform.localEulerAngles = new Vector3(0, 0, turn);
            Animate.Loop(cloth, Animate.PulseClip(0.9f + n * 0.08f, 1f, 1.1f, wiggle: 5f));
            cloth.AddComponent<toys_drag>();
            clothes[n] = cloth;
        }
        ChoresKit.BoxPlace("box_place", "room/box_closed", new Vector3(BoxComesTo, BoxY, 0), null, clothes);

        SceneKit.Source("rubing", "soap_rub");
        // each tool's height over its centre: the lowest drawn edge of its picture rests on the shelf
        var sponge = Tool("mesh_cleaner", "room/cleaner", 0.5f, new Vector2(0.5f, 0.5f), new Vector2(-0.36f, -0.19f));
        var shower = Tool("shower", "room/shower", 0.77f, new Vector2(0.5f, 0.5f), new Vector2(-0.58f, -0.58f));
        // the spray leaves the head's rose and falls about half a unit: onto the spots under the head
        var spray = SceneKit.WaterStream("water_particles", new Vector3(-0.68f, -0.72f, 0), 0.12f, shower.transform);
        spray.lifetimeMin = 0.2f; spray.lifetimeMax = 0.26f;
        var towel = Tool("towel", "room/towel", 0.5f, new Vector2(0.6f, 0.5f), new Vector2(-0.36f, 0.04f));
        // while a tool is held, a ring pulses where it goes
        var bed = GameObject.Find("bed")!.transform;
        Hints.TargetRing(bed, bed.InverseTransformPoint(PatchAt), new Vector2(1.6f, 0.9f), sponge);
        Hints.TargetRing(bed, bed.InverseTransformPoint(WetAt), new Vector2(2.0f, 1.0f), shower, towel);

        ChoresKit.Child(new Vector3(-2.0f, -3.75f, 0), 0.56f, () => StepsDone(collider), () => AllDone());
    }

    /// <summary>A cleaning tool waiting out of view on the right; it pulses while it waits to be picked up.</summary>
    static GameObject Tool(string name, string art, float standsOver, Vector2 grip, Vector2 gripAt)
    {
        var tool = SceneKit.Sprite(name, art, new Vector3(ToolAway, ShelfTop + standsOver, 0), 8, pivot: new Vector2(0.78f, 0.5f));
        tool.tag = "cleaning_items";
        var box = tool.AddComponent<BoxCollider2D>();
        box.size = grip;
        box.offset = gripAt;
        Animate.Loop(tool, Animate.PulseClip(0.9f, 1f, 1.1f, wiggle: 8f));
        tool.AddComponent<toys_drag>();
        tool.AddComponent<bed_clean_collider>();
        return tool;
    }

    /// <summary>Where the box stands while a cloth is held.</summary>
    const float BoxComesTo = -0.96f;

    static int StepsDone(bed_clean_collider box)
    {
        var steps = box.dress_count;
        if (GameObject.Find("mesh_cleaner")?.GetComponent<toys_drag>() == null) steps++;
        if (GameObject.Find("shower")?.GetComponent<toys_drag>() == null) steps++;
        return steps;
    }

    static bool AllDone() => GameObject.Find("towel")?.GetComponent<toys_drag>() == null;

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        for (var n = 1; n <= Clothes.Length; n++)
        {
            var cloth = "dress" + n;
            var from = m.WorldPointOf(cloth);
            if (from == null) yield break;
            var into = new Vector2(BoxIn.x, BoxIn.y + 0.1f);
            // pick it up, wait for the box to come and open, then drop it in
            foreach (var f in m.DragPath(new[] { from.Value, from.Value, into, into }, 1.1f, true)) yield return f;
            yield return m.WaitUntil(() => GameObject.Find(cloth) == null, 2f, cloth + " in the box");
            yield return m.Wait(1.3f);
        }
        yield return Scrub(m, "mesh_cleaner", "mesh", "the patch", () => GameObject.Find("mesh_cleaner")?.GetComponent<toys_drag>() == null);
        yield return Scrub(m, "shower", "drops", "the dirt", () => GameObject.Find("shower")?.GetComponent<toys_drag>() == null);
        yield return Scrub(m, "towel", "drops", "the water", AllDone);
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }

    /// <summary>Waits for the tool to arrive, then rubs it to and fro over its target until <paramref name="done"/>.</summary>
    static IEnumerator Scrub(Moves m, string tool, string target, string what, Func<bool> done)
    {
        yield return m.WaitUntil(() => GameObject.Find(tool)?.transform.position.x < 3f && Tween.Count(GameObject.Find(tool)!) == 0, 4f, tool);
        var from = m.WorldPointOf(tool);
        var to = m.WorldPointOf(target);
        if (from == null || to == null) yield break;
        var path = new List<Vector2> { from.Value };
        // over the target and off it again: each new touch counts
        for (var i = 0; i < 8; i++)
        {
            path.Add(to.Value);
            path.Add(new Vector2(to.Value.x + (i % 2 == 0 ? 0.1f : -0.1f), to.Value.y + 1.3f));
        }
        path.Add(to.Value);
        foreach (var f in m.DragPath(path, 5f, true)) yield return f;
        yield return m.WaitUntil(done, 2f, what);
        yield return m.Wait(0.4f);
    }
}
