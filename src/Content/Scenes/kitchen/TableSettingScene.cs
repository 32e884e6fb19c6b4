/*
 * Builds the table-setting scene and plays it through by itself for the walkthrough. Build places
 * three pieces of furniture that can be dragged at once, then a trolley carrying the small things,
 * each paired with a hidden outline on the table. The pairs go into two lists of a
 * set_table_controller in the same order, and collider_set_table components sit on the table area
 * and on each outline. Progress is read from the scene itself: a piece counts once it has lost its
 * drag_final, a thing once its object is gone. Walkthrough follows the same order, furniture
 * first, then the things one by one.
 */
using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 17 (level 20): the table and two chairs are dragged to the table's place, where each
/// snaps in; the trolley rolls in with seven things for the table, set one after the other on
/// their faded shapes; then the trolley rolls away.
/// </summary>
public static class TableSettingScene
{
    public static readonly SceneEntry Entry = new(17, "Table_Setting", Build, Walkthrough)
    {
        Objects = ["table_collider", "trolley", "click1", "Particles_max_2"],
        Tags = ["items", "placed_k_items", "kitchen_items"],
    };

    /// <summary>
    /// The trolley begins at x 6, to the right of the table; Walkthrough takes a negative x as the
    /// sign that it has rolled in.
    /// </summary>
    public static readonly Vector3 TrolleyAt = new(6f, 0.2f, 0);
    /// <summary>
    /// Shelf heights in the trolley's own space, where the bottom edge of a thing rests.
    /// </summary>
    public const float TopShelf = 0.92f, BottomShelf = -1.08f;

    /// <summary>
    /// The row order is the playing order: it gives each outline its working_item and both
    /// controller lists their index, and Walkthrough drags in it. place is a world position on the
    /// table, shelfX a position along the shelf in the trolley's space.
    /// </summary>
    static readonly (string name, string art, Vector3 place, float turn, bool top, float shelfX)[] Things =
    {
        ("plate", "kitchen/table/plate", new(-0.45f, -2.45f, 0), 0, true, -1.3f),
        ("bowl", "kitchen/table/bowl", new(-1.35f, -2.1f, 0), 0, true, -0.3f),
        ("cup", "kitchen/table/cup", new(0.45f, -2.05f, 0), 0, true, 0.55f),
        ("glass", "kitchen/table/glass", new(1.0f, -2.05f, 0), 0, true, 1.25f),
        ("fork", "kitchen/table/fork", new(-1.5f, -2.5f, 0), 90, false, -1.1f),
        ("spoon", "kitchen/table/spoon", new(0.65f, -2.5f, 0), 90, false, 0.1f),
        ("napkin", "kitchen/table/napkin", new(-0.4f, -2.05f, 0), 0, false, 1.1f),
    };

    static void Build()
    {
        ActivityScene.Build("kit/bg/kitchen", "#fff4e0");
        ChoresKit.Sounds();
        SceneKit.Emitter("Particles_max_2", new Vector3(-0.38f, -1.9f, 0), p => ParticlePresets.Sparkles(p, 30));

        // the rug the table and chairs come to stand on fills the floor in front of the wall
        SceneKit.Sprite("rug", "kitchen/rug", new Vector3(-0.36f, -3.05f, 0), 0, scale: 0.86f);
        var area = new GameObject("table_collider");
        area.transform.position = new Vector3(-0.38f, -2.75f, 0);
        area.AddComponent<BoxCollider2D>().size = new Vector2(4.6f, 1.5f);
        area.AddComponent<collider_set_table>();
        Furniture("chair11", "kitchen/table/chair_left", "kitchen/table/glow_chair", new Vector3(-2.6f, 2.3f, 0), 2, new Vector2(0.2f, 0.5f), 0.85f);
        Furniture("chair22", "kitchen/table/chair_right", "kitchen/table/glow_chair", new Vector3(1.9f, 2.3f, 0), 2, new Vector2(0.8f, 0.5f), 0.85f);
        Furniture("table", "kitchen/table/table", "kitchen/table/glow_table", new Vector3(-0.2f, 0.5f, 0), 3, new Vector2(0.5f, 0.5f), 1f);

        var trolley = SceneKit.Sprite("trolley", "kitchen/table/trolley", TrolleyAt, 6);
        var controller = new GameObject("set_table").AddComponent<set_table_controller>();
        var placeHint = new AnimatorController("table_place").State("shadow", new AnimationClip("shadow", 1.2f, loop: true)
            .Alpha("", (0f, 0.3f), (0.6f, 0.8f), (1.2f, 0.3f)));
        for (var n = 0; n < Things.Length; n++)
        {
            var (name, art, place, turn, top, shelfX) = Things[n];
            var outline = SceneKit.Sprite(name + "_place", art, place, 5);
            outline.transform.localEulerAngles = new Vector3(0, 0, turn);
            outline.tag = "placed_k_items";
            outline.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.35f);
            outline.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            outline.AddComponent<Animator>().controller = placeHint;
            SceneKit.Emitter("sparkle", Vector3.zero, p => ParticlePresets.Sparkles(p), outline.transform);
            outline.AddComponent<collider_set_table>().working_item = n;
            // Outlines start hidden, and their sparkle emitters with them, being their children.
            outline.SetActive(false);
            controller.kitchen_object_placed.Add(outline);

            var thing = SceneKit.Sprite(name, art, Vector3.zero, 8, trolley.transform);
            thing.tag = "kitchen_items";
            var size = thing.GetComponent<SpriteRenderer>()!.sprite!.size;
            var lying = turn != 0;
            // A thing turned by 90 degrees stands as high as its sprite is wide, so the fork and
            // spoon use size.x. The position is the sprite's middle, hence the half: an upright
            // sprite 0.6 high on the top shelf sits at 0.92 + 0.3 = 1.22.
            var halfHeight = (lying ? size.x : size.y) / 2;
            thing.transform.localPosition = new Vector3(shelfX, (top ? TopShelf : BottomShelf) + halfHeight, 0);
            thing.transform.localEulerAngles = new Vector3(0, 0, turn);
            // These are half sizes with a floor of 0.25, so a sprite 0.3 wide still gets a shape
            // 0.5 wide. The collider starts disabled; Walkthrough waits for it to be enabled
            // before each drag.
            SceneKit.Polygon(thing, Math.Max(0.25f, size.x * 0.5f), Math.Max(0.25f, size.y * 0.5f), false);
            // Lying things only pulse, without the wiggle, which leaves their 90 degree turn
            // alone.
            Animate.Loop(thing, Animate.PulseClip(0.9f, 1f, 1.15f, wiggle: lying ? 0f : 6f), enabled: false);
            thing.AddComponent<drag_final>();
            TapAnswer.Early(thing, new Vector2(Math.Max(0.5f, size.x), Math.Max(0.5f, size.y)));
            controller.kitchen_object_to_place.Add(thing);
        }

        // Both functions read the controller's list when called, so they follow the things as
        // these disappear.
        ChoresKit.Child(new Vector3(2.3f, -1.3f, 0), 0.5f, () => StepsDone(controller), () => controller.kitchen_object_to_place.All(t => !t.IsAlive));
    }

    /// <summary>
    /// A piece of furniture to drag to the table's place, glowing until it is there; its faded shape on the
    /// floor shows where it goes before it is lifted.
    /// </summary>
    static void Furniture(string name, string art, string glowArt, Vector3 at, int order, Vector2 pivot, float scale)
    {
        var piece = SceneKit.Sprite(name, art, at, order, scale: scale, pivot: pivot);
        piece.tag = "items";
        // The glow shares the piece's pivot and sits at its origin one order lower, so it lines up
        // behind it even for the chairs' off-centre pivots.
        var glow = SceneKit.Sprite("glow", glowArt, Vector3.zero, order - 1, piece.transform, pivot: pivot);
        Animate.Loop(glow, new AnimationClip("glow", 1.1f, loop: true).Alpha("", (0f, 0.5f), (0.55f, 1f), (1.1f, 0.5f)));
        var size = piece.GetComponent<SpriteRenderer>()!.sprite!.size;
        // The offset moves the shape from the pivot to the sprite's middle: chair11 with pivot x
        // 0.2 shifts it right by 0.3 of the width, chair22 with 0.8 left by as much, the table not
        // at all.
        SceneKit.Polygon(piece, size.x * 0.45f, size.y * 0.45f, true, new Vector2((0.5f - pivot.x) * size.x, (0.5f - pivot.y) * size.y));
        piece.AddComponent<drag_final>();

        // A name without a known place stays draggable but gets no faded shape and no GoesTo
        // target.
        if (collider_set_table.FurniturePlace(name) is not { } place) return;
        var shape = SceneKit.Sprite(name + "_place", art, place, 1, scale: scale, pivot: pivot);
        shape.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.35f);
        // The pulse starts from the piece's own scale, since the clip sets the scale outright: a
        // chair goes from 0.85 to about 0.89.
        Animate.Loop(shape, Animate.PulseClip(1.2f, scale, scale * 1.05f));
        shape.AddComponent<HintWhileEnabled>().watched.Add(piece.GetComponent<PolygonCollider2D>()!);
        piece.AddComponent<GoesTo>().place = shape;
    }

    /// <summary>
    /// Runs from 0 to 10: two pieces in place and three things set give 5.
    /// </summary>
    static int StepsDone(set_table_controller controller) =>
        GameObject.FindGameObjectsWithTag("items").Count(p => p.GetComponent<drag_final>() == null)
        + controller.kitchen_object_to_place.Count(t => !t.IsAlive);

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        foreach (var piece in new[] { "table", "chair11", "chair22" })
        {
            yield return m.DragOnto(piece, "table_collider", 0.7f);
            yield return m.Wait(0.3f);
        }
        // A trolley that has not set off has no tween either, so the position is checked as well.
        yield return m.WaitUntil(() => GameObject.Find("trolley") is { } t && Tween.Count(t) == 0 && t.transform.position.x < 0, 4f, "the trolley");
        foreach (var (name, _, _, _, _, _) in Things)
        {
            yield return m.WaitUntil(() => GameObject.Find(name)?.GetComponent<PolygonCollider2D>()?.enabled == true, 3f, name);
            yield return m.DragOnto(name, name + "_place", 0.6f);
            // The outline is named differently, so finding nothing under this name means the thing
            // itself is gone.
            yield return m.WaitUntil(() => GameObject.Find(name) == null, 2f, name + " on the table");
            yield return m.Wait(0.2f);
        }
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }
}
