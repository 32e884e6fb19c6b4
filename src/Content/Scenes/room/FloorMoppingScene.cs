using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 27 (level 35): muddy footprints on the tiled floor; the mop is dipped into the bucket
/// first, then wipes the floor clean cell by cell.
/// </summary>
public static class FloorMoppingScene
{
    public static readonly SceneEntry Entry = new(27, "Floor_Mopping", Build, Walkthrough)
    {
        Objects = ["Main", "bucket", "hand1", "General Sounds", "floor_cleaner"],
        Tags = [FloorRoom.CellTag],
    };

    static readonly Vector3 BucketAt = new(-1.45f, -3.25f, 0);
    /// <summary>The mop's place while it dips, from the bucket: its strands inside, its handle up out of it.</summary>
    static readonly Vector3 DipOffset = new(0.27f, 0.6f, 0);

    static void Build()
    {
        var floor = FloorRoom.Build("mop", "floor_cleaner", "room/mop", 0.95f, cellsOpen: false, mapFloor: true, workingClip: "mop");

        var bucket = SceneKit.Sprite("bucket", "room/bucket", BucketAt, 16, scale: 1.15f);
        // the mop reacts only once its stick reaches the middle of the bucket
        var opening = bucket.AddComponent<BoxCollider2D>();
        opening.size = new Vector2(0.3f, 0.9f);
        opening.offset = new Vector2(-0.15f, 0.4f);
        SceneKit.AtLeastTouchSize(opening);
        bucket.AddComponent<collider_pajama_bed>().dipOffset = DipOffset;

        // the dip: the mop lifts, plunges into the water and comes up twice, splashing; it never
        // sinks below where it stood, so its strands stay inside the bucket
        var dip = new AnimationClip("dip", 2f, loop: false)
            .PositionY("tool_art", (0f, 0f), (0.2f, 0.4f), (0.35f, 0.12f), (0.7f, 0.45f), (1.05f, 0.12f), (1.6f, 0.35f), (2f, 0f))
            .Rotation("tool_art", (0f, 0f), (0.5f, 8f), (1.0f, -8f), (1.6f, 0f))
            .Event(0.35f, nameof(dip_splash.dip_sound))
            .Event(1.05f, nameof(dip_splash.dip_sound));
        floor.Tool.AddComponent<dip_splash>().splash = Sound.SoundBank.Clip("splash");
        var animator = floor.Tool.AddComponent<Animator>();
        animator.controller = new AnimatorController("mop_dip").State("dip", dip);
        animator.enabled = false;

        // a hand that carries an invisible mop from the mop to the bucket, over and over
        var from = new Vector3(FloorRoom.ToolRest.x - 0.1f, FloorRoom.ToolRest.y + 0.2f, 0);
        var to = BucketAt + new Vector3(0.1f, 0.45f, 0);
        var hand = Hints.PointingHand("hand1", from, bob: false);
        Animate.Loop(hand, new AnimationClip("show", 2.2f, loop: true)
            .Position("", (0f, from), (0.3f, from), (1.5f, to), (2.2f, to))
            .Scale("", (0f, 0.45f), (0.3f, 0.4f), (1.5f, 0.4f), (1.7f, 0.45f), (2.2f, 0.45f)));
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.8f);
        yield return m.DragOnto("floor_cleaner", "bucket", 0.8f);
        yield return m.WaitUntil(() => GameObject.Find("floor_cleaner")?.GetComponent<drag_final>() != null, 4f, "the mop's dip");
        yield return m.Wait(0.2f);
        yield return FloorRoom.Sweep(m, "floor_cleaner");
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }
}
