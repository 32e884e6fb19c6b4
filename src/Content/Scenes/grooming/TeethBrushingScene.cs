using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;
using static TinyDay.Content.Moves;

namespace TinyDay.Content;

/// <summary>
/// Scene 5 (level 3) and scene 32 (level 40, at night): the child behind the bathroom counter;
/// brush from the cup, paste from the tube, brushing, a glass of water to rinse, the tongue cleaner.
/// </summary>
public static class TeethBrushingScene
{
    static readonly string[] LookedUp =
    [
        "General Sounds", "tooth_paste", "hand2", "hand3", "Main", "Particles_max_2", "BabyChareterNew", "Collider_mouth", "R Eye (ball)",
        "brush", "hand1", "Eyes_controller", "Brush_2", "tooth_paste2", "glass_toMouthWash", "paste", "water2", "complete_particle", "click1",
    ];
    public static readonly SceneEntry Entry = new(5, "Teeth_Brushing", () => Build(night: false), Walkthrough) { Objects = LookedUp };
    public static readonly SceneEntry NightEntry = new(32, "Teeth_Brushing_Night", () => Build(night: true), Walkthrough) { Objects = LookedUp };

    /// <summary>The mouth's place in the world: the zoom centre, and where the foam splashes land.</summary>
    public static readonly Vector3 MouthPoint = new(0.03f, -0.19f, 0);
    const float ChildScale = 1.45f;
    static readonly Vector3 BrushSpot = new(1.02f, -3.6f, 0);
    /// <summary>How far past its picture a tool on the counter takes a press.</summary>
    const float TouchPad = 0.12f;
    static readonly Vector3 TubeHolder = new(0, -2.2f, 0);

    static void Build(bool night)
    {
        var scene = ActivityScene.Build(night ? "grooming/bathroom_night" : "kit/bg/bathroom", night ? "#4a4f8f" : "#bfe6ff");
        var main = new GameObject("Main");
        main.transform.position = MouthPoint;

        // --- the child, its mouth and the rinsing glass, all zoomed with "Main" ---
        var child = ChildEyes.ChildWithEyes("BabyChareterNew", Vector3.zero, ChildScale, main.transform).Child;
        child.transform.localPosition = new Vector3(-MouthPoint.x + 0.03f, -ChildRig.Part("mouth_smile").Offset.y * ChildScale, 0);
        if (night)
        {
            ChildBuilder.PartOf(child, "body")!.SetActive(false);
            ChildBuilder.PartOf(child, "pyjama_body")!.SetActive(true);
        }
        TapAnswer.Giggle(child);
        var childAnimator = child.AddComponent<Animator>();
        childAnimator.controller = ChildController();
        childAnimator.enabled = false;
        var controller = child.AddComponent<brush_Scene_Controller>();
        controller.smilesound = SoundBank.Clip("smile");
        controller.brush_splash = SplashTemplate();

        var mouth = new GameObject("Collider_mouth");
        mouth.transform.SetParent(main.transform, false);
        mouth.AddComponent<BoxCollider2D>().size = new Vector2(0.75f, 0.5f);

        var atMouth = SceneKit.Sprite("glass_toMouthWash", "grooming/glass", new Vector3(0.5f, -0.3f, 0), 40, main.transform, 0.8f);
        atMouth.transform.localEulerAngles = new Vector3(0, 0, 22);
        SceneKit.Sprite("water2", "grooming/glass_water", new Vector3(0, -0.5f, 0), 39, atMouth.transform, pivot: new Vector2(0.5f, 0f));
        atMouth.SetActive(false);

        // the sparkle of a clean stage lands on the teeth
        scene.Burst(MouthPoint);

        // --- the counter and the tools on it ---
        SceneKit.Sprite("counter", "grooming/counter", new Vector3(0, -3.7f, 0), 30);
        var cupSpot = new Vector3(-2.0f, -2.45f, 0);
        SceneKit.Sprite("cup", "grooming/cup", cupSpot, 46);
        var items = new List<brushTeeth_items_working>();
        var plaque = Plaque(child, childAnimator);

        // the brush and the tube take a press a little beyond their pictures, follow the finger, and lie
        // down where they are let go before they slide to their places
        var brush = SceneKit.Sprite("brush", "grooming/brush_standing", cupSpot + new Vector3(-0.14f, 0.62f, 0), 44);
        brush.transform.localEulerAngles = new Vector3(0, 0, 8);
        // its box reaches past the picture on the left and barely on the right, where the tongue cleaner stands
        var brushBox = SceneKit.BoxFromSprite(brush, pad: TouchPad);
        brushBox.offset -= new Vector2(TouchPad * 0.7f, 0);
        items.Add(brush.AddComponent<brushTeeth_items_working>());
        brush.AddComponent<Drag_Script>();

        var cleaner = SceneKit.Sprite("tongue_cleaner", "grooming/tongue_cleaner", cupSpot + new Vector3(0.16f, 0.55f, 0), 43);
        cleaner.transform.localEulerAngles = new Vector3(0, 0, -9);
        SceneKit.BoxFromSprite(cleaner).enabled = false;
        cleaner.AddComponent<Drag_Script>();
        cleaner.AddComponent<collider_Script>();
        items.Add(cleaner.AddComponent<brushTeeth_items_working>());

        var glass = SceneKit.Sprite("place_glassWater", "grooming/glass", new Vector3(-0.85f, -2.45f, 0), 45);
        SceneKit.Sprite("water1", "grooming/glass_water", new Vector3(0, -0.5f, 0), 44, glass.transform, pivot: new Vector2(0.5f, 0f));
        SceneKit.BoxFromSprite(glass).enabled = false;
        glass.AddComponent<Drag_Script>();
        var glassContact = glass.AddComponent<collider_Script>();
        items.Add(glass.AddComponent<brushTeeth_items_working>());

        var tube = SceneKit.Sprite("tooth_paste", "grooming/tube_lying", new Vector3(-0.3f, -3.6f, 0), 47);
        tube.transform.localEulerAngles = new Vector3(0, 0, 4);
        SceneKit.BoxFromSprite(tube, pad: TouchPad).enabled = false;
        items.Add(tube.AddComponent<brushTeeth_items_working>());
        tube.AddComponent<Drag_Script>();

        var holder = new GameObject("paste_holder");
        holder.transform.position = TubeHolder;
        var squeeze = SceneKit.Sprite("tooth_paste2", "grooming/tube_upright", new Vector3(-0.3f, -1.2f, 0), 52, holder.transform, pivot: new Vector2(0.5f, 0f));
        SceneKit.BoxFromSprite(squeeze);
        squeeze.AddComponent<Drag_Script>();
        Animate.Loop(squeeze, new AnimationClip("wiggle", 1.2f, loop: true)
            .Rotation("", (0f, 0f), (0.3f, 6f), (0.9f, -6f), (1.2f, 0f)));
        items.Add(squeeze.AddComponent<brushTeeth_items_working>());
        squeeze.SetActive(false);

        var lying = SceneKit.Sprite("Brush_2", "grooming/brush_lying", BrushSpot, 48);
        SceneKit.BoxFromSprite(lying).enabled = false;
        lying.AddComponent<Drag_Script>();
        var brushContact = lying.AddComponent<collider_Script>();
        var paste = SceneKit.Sprite("paste", "grooming/paste", new Vector3(0.52f, 0.13f, 0), 49, lying.transform, pivot: new Vector2(1f, 0.5f));
        paste.transform.localScale = new Vector3(-0.05f, 1, 1);
        var brushItems = lying.AddComponent<brushTeeth_items_working>();
        brushItems.enabled = false;
        items.Add(brushItems);
        plaque.brush = lying;
        lying.SetActive(false);

        // Each hint's fingertip rests on its tool and bobs down onto it. The first hand shows only
        // while its tool can be taken (the brush first, the tongue cleaner at the end), so it never
        // points at an empty cup while the tube waits.
        var hand1 = Hints.PointingHand("hand1", cupSpot + new Vector3(-0.19f, 1.45f, 0));
        var hand1Shows = hand1.AddComponent<HintWhileEnabled>();
        hand1Shows.hideWhileDown = true;
        hand1Shows.watched.Add(brush.GetComponent<Collider2D>()!);
        hand1Shows.watched.Add(cleaner.GetComponent<Collider2D>()!);
        var tubeHand = Hints.PointingHand("tube_hand", tube.transform.position + new Vector3(-0.09f, 1.05f, 0));
        var tubeShows = tubeHand.AddComponent<HintWhileEnabled>();
        tubeShows.watched.Add(tube.GetComponent<Collider2D>()!);
        tubeShows.hideWhileDown = true;
        // the tube's hand glides from the upright tube onto the brush, the way the tube goes
        var tubeTip = TubeHolder + new Vector3(-0.3f, -0.7f, 0) - Hints.Fingertip;
        var brushTip = BrushSpot + new Vector3(-0.1f, 0.15f, 0) - Hints.Fingertip;
        var hand2 = Hints.PointingHand("hand2", tubeTip, bob: false);
        Animate.Loop(hand2, new AnimationClip("tube_to_brush", 2.2f, loop: true)
            .Position("", (0f, tubeTip), (0.5f, tubeTip), (1.5f, brushTip), (2.2f, brushTip))
            .Alpha("", (0f, 0f), (0.2f, 1f), (1.9f, 1f), (2.2f, 0f)));
        hand2.GetComponent<SpriteRenderer>()!.enabled = false;
        var hand3 = Hints.PointingHand("hand3", glass.transform.position + new Vector3(-0.09f, 1.35f, 0));
        hand3.GetComponent<SpriteRenderer>()!.enabled = false;

        // touched before their turn, the tube, the glass and the tongue cleaner pop and shake
        foreach (var early in new[] { tube, glass, cleaner })
            TapAnswer.Early(early, early.GetComponent<SpriteRenderer>()!.sprite!.size * 0.9f);

        foreach (var c in new[] { brushContact, glassContact, cleaner.GetComponent<collider_Script>()! })
        {
            c.PasteSound = SoundBank.Clip("drop");
            c.MouthBrushsound = SoundBank.Clip("brush");
            c.watersip = SoundBank.Clip("slurp");
        }
        var holdSprite = ArtLibrary.Sprite("grooming/brush_lying");
        var cleanSprite = ArtLibrary.Sprite("grooming/brush_foamy");
        foreach (var w in items)
        {
            w.brush_to_put_paste = lying;
            w.hand1 = hand1;
            w.tooth_paste_2 = squeeze;
            w.place_glassWater = glass;
            w.glass_toMouthWash = atMouth;
            w.tongue_cleaner = cleaner;
            w.brush_to_hold = holdSprite;
            w.brush_to_clean = cleanSprite;
            w.brushclick = SoundBank.Clip("click");
        }
    }

    /// <summary>
    /// The child waits with its mouth open, the film on its teeth showing; the film fades as the
    /// brush works and is gone when the brushing stage ends.
    /// </summary>
    static PlaqueWipe Plaque(GameObject child, Animator childAnimator)
    {
        var open = ChildBuilder.PartOf(child, "mouth_open")!;
        ChildBuilder.PartOf(child, "mouth_smile")!.SetActive(false);
        open.SetActive(true);
        var mouthRenderer = open.GetComponent<SpriteRenderer>()!;
        var film = SceneKit.Sprite("teeth_plaque", "grooming/plaque", open.transform.localPosition, mouthRenderer.sortingOrder + 1,
            open.transform.parent, layer: mouthRenderer.sortingLayerName);
        var wipe = film.AddComponent<PlaqueWipe>();
        wipe.mouth = open;
        wipe.child = childAnimator;
        return wipe;
    }

    /// <summary>One foam splash: pops, fades and removes itself. Kept under an inactive holder so copies start fresh.</summary>
    static GameObject SplashTemplate()
    {
        var holder = new GameObject("splash_templates");
        var splash = SceneKit.Sprite("brush_splash", "grooming/foam", Vector3.zero, 70, holder.transform, layer: SceneKit.ForegroundLayer);
        splash.AddComponent<DestroyFader>();
        var clip = new AnimationClip("splash", 0.9f)
            .Scale("", (0f, 0.3f), (0.2f, 1f), (0.9f, 1.2f))
            .PositionY("", (0f, -0.19f), (0.9f, 0.1f))
            .Alpha("", (0f, 1f), (0.5f, 1f), (0.9f, 0f))
            .Event(0.9f, nameof(DestroyFader.DestroyFadingObj));
        Animate.Loop(splash, clip);
        holder.SetActive(false);
        return splash;
    }

    static AnimatorController ChildController()
    {
        var head = ChildClips.HeadRest;
        Vector3 H(float dx, float dy) => new(head.x + dx, head.y + dy, 0);
        var idle = new AnimationClip("idle", 2.4f, loop: true).Mouth("mouth_smile")
            .Position("head", (0f, H(0, 0)), (1.2f, H(0, 0.03f)), (2.4f, H(0, 0)))
            .Rotation("head", (0f, 0f));
        var brush = new AnimationClip("brush", 0.5f, loop: true).Mouth("mouth_open")
            .Rotation("head", (0f, -3f), (0.25f, 3f), (0.5f, -3f))
            .Position("head", (0f, H(0, 0)), (0.25f, H(0, 0.02f)), (0.5f, H(0, 0)));
        var rinse = new AnimationClip("rinse", 2.4f).Mouth("mouth_o")
            .Rotation("head", (0f, 0f), (0.4f, 8f), (0.8f, 0f), (1.4f, -6f), (1.8f, 6f), (2.1f, -6f), (2.4f, 0f))
            .ScaleX("head", (0f, 1f), (1.2f, 1.06f), (1.6f, 1f), (2.0f, 1.06f), (2.4f, 1f))
            .Active("head/mouth_smile", (0f, false), (2.2f, true))
            .Active("head/mouth_o", (0f, true), (2.2f, false))
            .Event(1.1f, nameof(brush_Scene_Controller.disable_water_glass))
            .Event(2.3f, nameof(brush_Scene_Controller.play_particles))
            .Event(2.4f, nameof(brush_Scene_Controller.stop_mouth_wash));
        var tongue = new AnimationClip("tongue", 1.6f).Mouth("mouth_open")
            .Rotation("head", (0f, 0f), (0.4f, 5f), (1.2f, 5f), (1.6f, 0f))
            .Position("head", (0f, H(0, 0)), (0.4f, H(0, 0.05f)), (1.2f, H(0, 0.05f)), (1.6f, H(0, 0)))
            .Active("head/mouth_smile", (0f, false), (1.5f, true))
            .Active("head/mouth_open", (0f, true), (1.5f, false))
            .Event(1.6f, nameof(brush_Scene_Controller.stop_tongue_Anim));
        var c = new AnimatorController("brushing_child")
            .Bool("teeth_brush").Bool("mouth_wash").Bool("tongue_Anim").Bool("baby_char_main", true)
            .State("idle", idle).State("brush", brush).State("rinse", rinse).State("tongue", tongue);
        c.Transition("idle", "brush").If("teeth_brush");
        c.Transition("brush", "idle").IfNot("teeth_brush").If("baby_char_main");
        c.Transition("idle", "rinse").If("mouth_wash");
        c.Transition("rinse", "idle").If("baby_char_main").IfNot("mouth_wash");
        c.Transition("idle", "tongue").If("tongue_Anim");
        c.Transition("tongue", "idle").IfNot("tongue_Anim");
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        // the brush and the tube are carried out to the counter (a tap on them works too)
        yield return m.DragTo("brush", new Vector2(BrushSpot.x, BrushSpot.y + 1.3f), 0.6f);
        yield return m.WaitUntil(() => ColliderOn("tooth_paste"), 2f, "the tube to open");
        yield return m.DragTo("tooth_paste", new Vector2(TubeHolder.x - 0.3f, TubeHolder.y - 0.6f), 0.6f);
        yield return m.WaitUntil(() => GameObject.Find("tooth_paste2") != null, 2f, "the tube to show");
        yield return m.DragOnto("tooth_paste2", "Brush_2", 1f);
        yield return m.WaitUntil(() => GameObject.Find("Brush_2")?.GetComponent<brushTeeth_items_working>()?.enabled == true, 5f, "the paste on the brush");
        yield return m.Wait(0.2f);

        // brush with small strokes on the mouth until the stage puts the brush away
        var from = m.WorldPointOf("Brush_2");
        if (from == null) yield break;
        var mouth = new Vector2(MouthPoint.x, MouthPoint.y);
        var strokes = new List<Vector2> { from.Value, mouth };
        for (var i = 0; i < 8; i++) strokes.Add(mouth + new Vector2(i % 2 == 0 ? 0.12f : -0.12f, 0));
        foreach (var frame in m.DragPath(strokes, 2.4f, true)) yield return frame;

        yield return m.WaitUntil(() => ColliderOn("place_glassWater"), 3f, "the glass to open");
        yield return m.DragTo("place_glassWater", mouth, 1f);
        yield return m.WaitUntil(() => ColliderOn("tongue_cleaner"), 6f, "the tongue cleaner to open");
        var cleaner = m.WorldPointOf("tongue_cleaner");
        if (cleaner == null) yield break;
        foreach (var frame in m.DragPath(new[] { cleaner.Value, mouth, mouth }, 3f, true)) yield return frame;
    }
}
