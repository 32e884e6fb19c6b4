/*
 * Builds a washing game that runs in stages, and the scripted play through it. The objects of the
 * later stages are made at the start but held back: the bottle and the button have their colliders
 * off, while the pouring detergents, the open drawer and the clean clothes are inactive. The
 * help_laundary_items_working components on powder, bottle and button share one set of references
 * to these objects. Walkthrough goes through the same stages and waits for each to open by
 * watching the colliders and the appearance of machine_objects.
 */
using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 19 (level 27): powder and liquid into the machine's drawer, the start button, the drum
/// turning while the display counts down, then six clean clothes from the machine into the bucket.
/// </summary>
public static class LaundryWashingScene
{
    /// <summary>
    /// Names in Objects such as hand1, powder, liquid and Collider_bucket are given to objects in
    /// Build, so a rename has to be made in both places.
    /// </summary>
    public static readonly SceneEntry Entry = new(19, "Laundry_Washing", Build, Walkthrough)
    {
        Objects = ["hand1", "hand2", "hand3", "hand4", "powder", "liquid", "machine_door_toRotate", "machine_door_toRotate (1)",
            "Particles_max", "Particles_max_2", "R Eye (ball)", "General Sounds", "Collider_bucket"],
        Tags = ["dresses_help_laundary"],
    };

    /// <summary>
    /// Scales the machine's art only. DrawerSlot, Display and StartButton are fixed positions and
    /// have to be moved by hand when this changes.
    /// </summary>
    const float MachineScale = 1.1f;
    static readonly Vector3 Drum = new(1.25f, -0.9f, 0);
    static readonly Vector3 DrawerSlot = new(0.38f, 0.84f, 0);
    static readonly Vector3 Display = new(1.32f, 0.84f, 0);
    static readonly Vector3 StartButton = new(2.17f, 0.84f, 0);
    static readonly Vector3 Bucket = new(-0.52f, -2.45f, 0);
    /// <summary>
    /// Paired with OutSpots by index, so a new kind needs a spot as well, or Build runs past the
    /// end of that array. Each name also forms the art key and the object name: "socks" gives
    /// "clothes/socks" and "clean_socks".
    /// </summary>
    static readonly string[] Kinds = { "tshirt", "shorts", "dress", "sweater", "socks", "pants" };
    // clear of the bucket's intake, also when a cloth grows to full size in the hand
    static readonly Vector3[] OutSpots =
    {
        new(0.95f, -2.6f, 0), new(1.7f, -2.65f, 0), new(2.45f, -2.6f, 0),
        new(0.95f, -3.3f, 0), new(1.7f, -3.35f, 0), new(2.45f, -3.3f, 0),
    };

    static void Build()
    {
        var scene = ActivityScene.Build("clothes/laundry_room", "#e6f4ff");
        var shelf = SceneKit.Sprite("shelf", "kitchen/shelf", new Vector3(1.3f, 2.2f, 0), 3);
        shelf.transform.localScale = new Vector3(0.55f, 1f, 1f);

        // the machine, its drum turning behind the ring and the glass
        SceneKit.Sprite("machine", "clothes/machine", Drum + new Vector3(0, 0.35f * MachineScale, 0), 2, scale: MachineScale);
        var swirl = SceneKit.Sprite("machine_door_toRotate", "clothes/machine_swirl", Drum, 3, scale: MachineScale);
        // As a child of the swirl, the clothes turn with it and take on its scale, so they need no
        // position or scale of their own.
        SceneKit.Sprite("machine_door_toRotate (1)", "clothes/machine_clothes", Vector3.zero, 4, swirl.transform);
        SceneKit.Sprite("machine_ring", "clothes/machine_ring", Drum, 12, scale: MachineScale);
        SceneKit.Sprite("door_glass", "clothes/machine_door", Drum, 13, scale: MachineScale);
        var closedDrawer = SceneKit.Sprite("drawer_closed", "clothes/drawer_closed", DrawerSlot, 6, scale: MachineScale);
        var openDrawer = SceneKit.Sprite("drawer_open", "clothes/drawer_open", DrawerSlot + new Vector3(0, -0.1f, 0), 7, scale: MachineScale);
        // Both states of the drawer exist side by side; the open one, drawn over the closed one,
        // stays inactive until the detergent stages need it.
        openDrawer.SetActive(false);

        // Collected here and wired in one loop further down, because the timer and the washed
        // clothes do not exist yet.
        var items = new List<help_laundary_items_working>();
        var powder = SceneKit.Sprite("detergent_powder", "clothes/powder_box", new Vector3(0.85f, 2.85f, 0), 8, scale: 0.7f);
        SceneKit.PolygonFromSprite(powder);
        TapAnswer.Early(powder, new Vector2(1.1f, 1.6f));   // once used, a tap still pops
        items.Add(powder.AddComponent<help_laundary_items_working>());
        var liquid = SceneKit.Sprite("detergent_liquid", "clothes/liquid_bottle", new Vector3(2.05f, 2.85f, 0), 8, scale: 0.7f);
        // The bottle cannot be used until this collider is enabled, which is also the sign
        // Walkthrough waits for. The powder's collider stays on because it is the first step.
        SceneKit.PolygonFromSprite(liquid).enabled = false;
        TapAnswer.Early(liquid, new Vector2(1.1f, 1.6f));
        items.Add(liquid.AddComponent<help_laundary_items_working>());
        var powderWorking = Pouring("detergent_powder_working", "clothes/powder_box", "powder", "clothes/powder_stream", "spray");
        var liquidWorking = Pouring("detergent_liquid_working", "clothes/liquid_bottle", "liquid", "clothes/liquid_stream", "splash");

        var button = SceneKit.Sprite("button_On_Machine", "clothes/start_button", StartButton, 14, scale: 0.7f);
        // Held back like the bottle: the collider comes on when the button's turn arrives.
        SceneKit.PolygonFromSprite(button, 1.15f).enabled = false;
        TapAnswer.Early(button, new Vector2(0.8f, 0.8f));
        Animate.Pulse(button, 1f, 0.7f, 0.76f);
        items.Add(button.AddComponent<help_laundary_items_working>());

        // The label sits on the canvas, so the display's position is converted at 192 canvas units
        // per world unit: 1.32 and 0.84 become 253.44 and 161.28.
        var timer = UiKit.Label(scene.Canvas.transform, "text_timer", "", new Vector2(Display.x * 192, Display.y * 192), new Vector2(140, 70), 56,
            Color.Hex("#a8ffcf"));
        timer.enabled = false;

        // the washed clothes, small, in front of the machine, drawn above the room and the child
        var washed = new GameObject("machine_objects");
        for (var i = 0; i < Kinds.Length; i++)
        {
            var cloth = ClothesKit.Cloth("clean_" + Kinds[i], "clothes/" + Kinds[i], OutSpots[i], 5, "dresses_help_laundary", washed.transform, 0.5f);
            // The bucket's back and front are in this layer too, at orders 1 and 20, so a cloth at
            // order 5 shows between them.
            cloth.GetComponent<SpriteRenderer>()!.sortingLayerName = SceneKit.ForegroundLayer;
            cloth.AddComponent<dress_drag>();
            cloth.AddComponent<Animator>().enabled = false;
        }
        washed.AddComponent<AudioSource>().clip = SoundBank.Clip("sparkle");
        washed.AddComponent<SoundOnShow>();
        // Hidden only after its clothes are in place. While it is inactive GameObject.Find does
        // not return it, and Walkthrough relies on that to tell when the wash is over.
        washed.SetActive(false);

        // Each of the three gets the full set, its own object included, so any of them can show or
        // hide what its stage needs.
        foreach (var item in items)
        {
            item.detergent_powder = powder;
            item.detergent_powder_working = powderWorking;
            item.detergent_liquid = liquid;
            item.detergent_liquid_working = liquidWorking;
            item.button_On_Machine = button;
            item.machine_objects = washed;
            item.open_powder_box = openDrawer;
            item.close_powder_box = closedDrawer;
            item.text_timer = timer;
        }

        // the bucket: clothes land between its inside and its front
        SceneKit.Sprite("bucket_back", "clothes/bucket_back", Bucket + new Vector3(0, -0.25f, 0), 1, scale: 1.0f, layer: SceneKit.ForegroundLayer);
        SceneKit.Sprite("bucket_front", "clothes/bucket_front", Bucket + new Vector3(0, -0.75f, 0), 20, scale: 1.0f, layer: SceneKit.ForegroundLayer);
        var intake = new GameObject("Collider_bucket");
        // The intake's centre comes to (-0.68, -2.35), and with a width of 1.9 it ends at x =
        // 0.27. The nearest clean clothes lie at x = 0.95, so keep that gap when moving the bucket
        // or the spots.
        intake.transform.position = Bucket + new Vector3(-0.16f, 0.1f, 0);
        intake.AddComponent<BoxCollider2D>().size = new Vector2(1.9f, 1.2f);
        intake.AddComponent<Dress_pickup_collider>();

        var (standing, clapping) = ClothesKit.Child("Stand_char_Anim", "clapping_girl", new Vector3(-1.55f, -1.9f, 0), 0.8f);
        var controller = new GameObject("clothes_controller").AddComponent<pick_clothes_controller>();
        controller.Stand_char_Anim = standing;
        controller.clapping_girl = clapping;

        SceneKit.Emitter("Particles_max", new Vector3(1.65f, -3.0f, 0), p => ParticlePresets.Sparkles(p));
        SceneKit.Emitter("Particles_max_2", Drum, p => ParticlePresets.Bubbles(p, 40));

        // Only the powder's hand shows at the start; the other three exist but stay hidden until
        // their stage.
        Hints.TapHere("hand1", Centre(powder));
        Hints.TapHere("hand2", Centre(liquid), shown: false);
        Hints.TapHere("hand3", StartButton, shown: false);
        var hand4 = Hints.PointingHand("hand4", OutSpots[1], bob: false);
        // The hand fades in over the cloth, sets off at 0.4, reaches the bucket at 1.5 and rests
        // there while it fades out. Its alpha is 0 at 2.2, so the jump back to the start of the
        // loop is not seen.
        Animate.Loop(hand4, new AnimationClip("show_drop", 2.2f, loop: true)
            .Position("", (0f, OutSpots[1] + new Vector3(0.15f, -0.2f, 0)), (0.4f, OutSpots[1] + new Vector3(0.15f, -0.2f, 0)),
                (1.5f, Bucket + new Vector3(0.2f, 0.2f, 0)), (2.2f, Bucket + new Vector3(0.2f, 0.2f, 0)))
            .Alpha("", (0f, 0f), (0.3f, 1f), (1.8f, 1f), (2.2f, 0f)));
        // Only the renderer is off, so the object stays active and can still be found by name.
        hand4.GetComponent<SpriteRenderer>()!.enabled = false;
    }

    /// <summary>A detergent tipped over the machine's drawer, with its stream that widens as it pours.</summary>
    static GameObject Pouring(string name, string artKey, string streamName, string streamKey, string sound)
    {
        var holder = new GameObject(name);
        holder.AddComponent<AudioSource>().clip = SoundBank.Clip(sound);
        holder.AddComponent<SoundOnShow>();
        // Both detergents pour from the same point above the drawer, (0.83, 2.29), so moving
        // DrawerSlot takes them along.
        holder.transform.position = DrawerSlot + new Vector3(0.45f, 1.45f, 0);
        var tipped = SceneKit.Sprite(name + "_art", artKey, Vector3.zero, 9, holder.transform, 0.7f);
        tipped.transform.localEulerAngles = new Vector3(0, 0, 115);
        // The pivot is at the top centre, so the stream's upper end stays at the spout when its
        // scale changes.
        var stream = SceneKit.Sprite(streamName, streamKey, new Vector3(-0.4f, -0.3f, 0), 8, holder.transform, pivot: new Vector2(0.5f, 1f));
        // Starts as a thin thread, a tenth of its width, which leaves room for it to widen.
        stream.transform.localScale = new Vector3(0.1f, 0.55f, 1);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Aims at the middle of the collider; with no collider the null-conditional yields null and
    /// the object's own position is used.
    /// </summary>
    static Vector3 Centre(GameObject thing) => thing.GetComponent<Collider2D>()?.bounds.center ?? thing.transform.position;

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        yield return m.Tap("detergent_powder");
        var bottle = GameObject.Find("detergent_liquid")?.GetComponent<PolygonCollider2D>();
        // A missing bottle counts as ready, so the run goes on to the tap instead of waiting out
        // the limit. The wait for the button below works the same way.
        yield return m.WaitUntil(() => bottle == null || bottle.enabled, 4f, "the liquid bottle");
        yield return m.Tap("detergent_liquid");
        var button = GameObject.Find("button_On_Machine")?.GetComponent<PolygonCollider2D>();
        yield return m.WaitUntil(() => button == null || button.enabled, 4f, "the start button");
        yield return m.Tap("button_On_Machine");
        // The search is repeated at each check, because the object cannot be found, and so not
        // kept in a variable beforehand, while it is inactive.
        yield return m.WaitUntil(() => GameObject.Find("machine_objects") != null, 12f, "the washed clothes");
        yield return m.Wait(0.3f);
        foreach (var kind in Kinds)
        {
            yield return m.DragOnto("clean_" + kind, "Collider_bucket", 0.8f);
            yield return m.Wait(0.4f);
        }
    }
}
