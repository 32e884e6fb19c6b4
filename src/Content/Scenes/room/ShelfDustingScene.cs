using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 26 (level 34): a grey cloud of dust lies over the top wall shelf; the feather duster
/// rubbed across it fades it touch by touch, then flies away.
/// </summary>
public static class ShelfDustingScene
{
    public static readonly SceneEntry Entry = new(26, "Shelf_Dusting", Build, Walkthrough)
    {
        Objects = ["General Sounds", "mesh", "mesh_cleaner", "Particles2", "water_particles", "rubing", "click1"],
    };

    static readonly Vector3 PatchAt = new(0.1f, 2.75f, 0), DusterAt = new(1.7f, -2.05f, 0);

    static void Build()
    {
        ActivityScene.Build("room/living_room", "#ffd7b5");
        SceneKit.Sprite("shelf_top", "room/wall_shelf_top", new Vector3(0, 2.55f, 0), 5);
        SceneKit.Sprite("shelf_low", "room/wall_shelf_low", new Vector3(0, 0.85f, 0), 5);

        // a narrow heart to the patch, so a rub across it goes in and out with every stroke
        var patch = SceneKit.Sprite("mesh", "room/dust_patch", PatchAt, 12);
        patch.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 0.5f);
        SceneKit.Emitter("Particles2", PatchAt, p => ParticlePresets.Sparkles(p, 36));

        GameObject? duster = null;
        ChoresKit.Child(new Vector3(-1.35f, -3.35f, 0), 0.7f, () => StepsDone(patch), () => Clean(patch), () => duster);

        // over the shelves only: the duster resting below is not in it, so it rubs only when it is used
        TapAnswer.Catcher(6, () => Clean(patch) ? null : patch, bottom: -1.2f);
        SceneKit.Sprite("stool", "room/stool", new Vector3(1.7f, -3.35f, 0), 14);
        duster = SceneKit.Sprite("mesh_cleaner", "room/duster", DusterAt, 30);
        duster.tag = "cleaning_items";
        // the feathers and the top of the handle: small enough that short strokes leave the patch
        var grip = duster.AddComponent<BoxCollider2D>();
        grip.size = new Vector2(0.55f, 1.0f);
        grip.offset = new Vector2(0, 0.25f);
        duster.AddComponent<Animator>().controller = new AnimatorController("duster_hint").State("pulse", Animate.PulseClip(1f, 1f, 1.08f, wiggle: 6f));
        duster.AddComponent<toys_drag>();
        // while the duster is held, a ring round the dust says where to rub
        var ring = SceneKit.Sprite("rub_ring", "room/rub_ring", PatchAt, 13, scale: 1.1f);
        Animate.Loop(ring, Animate.PulseClip(0.9f, 1f, 1.12f));
        duster.AddComponent<HeldHint>().hint = ring;
        duster.AddComponent<dust_shelves_collider>().spongsound = Sound.SoundBank.Clip("towel_rub");
        var puffs = SceneKit.Emitter("water_particles", new Vector3(0, 0.45f, 0), p => ParticlePresets.Puff(p, Color.Hex("#d9d2d6"), 6), duster.transform);
        puffs.loop = true;
        puffs.emissionRate = 16;
        puffs.bursts = Array.Empty<ParticleBurst>();
        SceneKit.Source("rubing", "soap_rub", loop: true);
    }

    /// <summary>Touches of the patch so far, read from how far it has faded.</summary>
    static int StepsDone(GameObject patch) => patch.IsAlive ? (int)MathF.Round((1f - patch.GetComponent<SpriteRenderer>()!.color.a) / 0.2f) : 0;
    static bool Clean(GameObject patch) => patch.IsAlive && patch.GetComponent<SpriteRenderer>()!.color.a <= 0f;

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        for (var tries = 0; tries < 3 && GameObject.Find("mesh")?.GetComponent<SpriteRenderer>()?.color.a > 0f; tries++)
        {
            var from = m.WorldPointOf("mesh_cleaner");
            if (from == null) yield break;
            var path = new List<Vector2> { from.Value };
            for (var stroke = 0; stroke < 8; stroke++)
                path.Add(new Vector2(PatchAt.x + (stroke % 2 == 0 ? -0.5f : 0.5f), PatchAt.y));
            foreach (var frame in m.DragPath(path, 5f, true)) yield return frame;
            yield return m.Wait(0.4f);
        }
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }
}
