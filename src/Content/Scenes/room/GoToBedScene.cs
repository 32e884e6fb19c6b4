using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;
using static TinyDay.Content.Moves;

namespace TinyDay.Content;

/// <summary>
/// Scene 33 (level 41): evening. The child sits on the edge of the bed in its shoes. Tap the shoes
/// (they drop to the floor), the child (it climbs under the blanket), the curtain (it closes and
/// the evening light goes), then the child again: it lies down and falls asleep.
/// </summary>
public static class GoToBedScene
{
    public static readonly SceneEntry Entry = new(33, "Go_To_Bed", Build, Walkthrough)
    {
        Objects = ["Particles_max_2", "Particles4", "left_shoe1", "right_shoe1", "hand1", "hand2", "hand3", "bed cover", "light", "bed_bones"],
    };
    const float MattressTop = BedroomKit.MattressInRoom;
    const float KidX = 0.3f;
    // the child sits up in bed further in, its body clear of the quilt's end by the pillow
    const float InBedX = -0.27f;
    static readonly Vector3 BedCentre = new(0.18f, MattressTop - BedroomKit.MattressTop, 0);
    static readonly Vector3 CurtainOpen = new(0.85f, 2.75f, 0);
    const int InBedOrder = 2, FrameOrder = 13, QuiltOrder = 15, OutOrder = 40;
    // the legs part (140 px tall, centred 86 px above the soles) shortened and kept under the body
    const float SeatedLegsScale = 0.6f;
    static readonly Vector3 SeatedLegs = new(0, 1.14f, 0);
    const float FeetY = 0.76f;
    // the shoes taken off land side by side on the floor in front of the bed, clear of the quilt's hem
    static readonly Vector3 ShoesOnFloor = new(1.45f, -2.2f, 0);

    static void Build()
    {
        var scene = ActivityScene.Build("room/bedtime/room_night", "#3f4a7a");
        SceneKit.Sprite("light", "room/bedtime/room_evening", Vector3.zero, 1, layer: SceneKit.BackgroundLayer)
            .transform.localScale = GameObject.Find("background")!.transform.localScale;

        var curtain = SceneKit.Sprite("curten", "room/bedtime/curtain_night", CurtainOpen, 0, scale: 1.1f);
        SceneKit.BoxFromSprite(curtain, 0.9f).enabled = false;
        var arrow = SceneKit.Sprite("curtain_hint", "room/bedtime/arrow_hint", new Vector3(0, -0.2f, 0), 70, curtain.transform, 0.9f, layer: SceneKit.ForegroundLayer);
        Animate.Pulse(arrow, 1f, 0.9f, 0.9f * 1.15f);
        arrow.GetComponent<SpriteRenderer>()!.enabled = false;
        var window = new GameObject("Particles4");
        window.transform.position = new Vector3(-1.7f, 2.7f, 0);
        ParticlePresets.Sparkles(window.AddComponent<ParticleSystem>(), 30).shapeRadius = 1f;

        BedroomKit.Bed(BedCentre, InBedOrder, frameOrder: FrameOrder, pillowOrder: 0);
        BedroomKit.Quilt(BedCentre, QuiltOrder);

        // the child on the edge of the bed, in front of it, in shoes
        var outside = ChildBuilder.Build("char_out_blanket", new Vector3(KidX, MattressTop - 1.05f, 0), BedroomKit.ChildScale, OutOrder);
        BedroomKit.Pyjamas(outside);
        ChildBuilder.PartOf(outside, "feet")!.SetActive(false);
        // seated: the thighs run towards us, so the legs show shorter and the feet hang higher
        var legs = ChildBuilder.PartOf(outside, "legs")!.transform;
        legs.localPosition = SeatedLegs;
        legs.localScale = new Vector3(1, SeatedLegsScale, 1);
        SceneKit.Sprite("socks", "room/bedtime/socks", new Vector3(0, FeetY, 0), OutOrder + 3, outside.transform);
        SceneKit.Sprite("left_shoe1", "room/bedtime/shoe_left", new Vector3(-0.37f, FeetY + 0.02f, 0), OutOrder + 4, outside.transform);
        SceneKit.Sprite("right_shoe1", "room/bedtime/shoe_right", new Vector3(0.37f, FeetY + 0.02f, 0), OutOrder + 4, outside.transform);
        BedroomKit.BodyBox(outside, enabled: false);
        var outAnimator = outside.AddComponent<Animator>();
        outAnimator.controller = OutsideController();

        var feet = outside.transform.position + new Vector3(0, FeetY * BedroomKit.ChildScale, 0);
        var shoes = new GameObject("shoes");
        shoes.transform.position = feet;
        var grip = shoes.AddComponent<BoxCollider2D>();
        grip.size = new Vector2(1.3f, 0.6f);
        foreach (var (side, x) in new[] { ("left", -0.37f), ("right", 0.37f) })
        {
            var shoe = SceneKit.Sprite("dropped_shoe_" + side, "room/bedtime/shoe_" + side, new Vector3(x * BedroomKit.ChildScale * 1.3f, 0, 0), 60, shoes.transform, BedroomKit.ChildScale);
            shoe.GetComponent<SpriteRenderer>()!.enabled = false;
        }

        var inside = BedroomKit.InBed("char_in_blanket", BedroomKit.SittingInBed(InBedX, MattressTop), 0, InBedOrder);
        var box = inside.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.5f, 1.6f);
        box.offset = new Vector2(0, 0.235f);
        box.enabled = false;
        inside.AddComponent<Animator>().controller = InBedController();
        inside.SetActive(false);

        scene.Burst(new Vector3(KidX, MattressTop + 0.5f, 0), 24);

        // each hand on what is tapped: the shoes, the child's tummy (pointing up from below, clear of the face), the curtain's
        // arrow, the child in bed
        Hints.TapHere("hand1", feet + new Vector3(0.25f, 0, 0));
        Hints.TapHere("hand2", LowerBody(outside.GetComponent<BoxCollider2D>()!), shown: false, fromBelow: true);
        Hints.Swipe("curtain_hand", curtain.transform, new Vector3(0.6f, -0.3f, 0), new Vector3(-0.8f, -0.3f, 0), arrow.GetComponent<SpriteRenderer>());
        Hints.TapHere("hand3", LowerBody(box), shown: false, fromBelow: true);

        foreach (var target in new[] { shoes, outside, inside, curtain })
        {
            var items = target.AddComponent<go_bed_items_work>();
            items.shoes = shoes;
            items.char_out_blanket = outside;
            items.char_in_blanket = inside;
            items.curten = curtain;
            items.lyingAt = BedroomKit.LyingNeck(BedCentre);
            items.lyingTurn = BedroomKit.LyingTurn;
            items.underBlanket = BedroomKit.UnderQuilt(inside);
            items.shoesLandAt = ShoesOnFloor;
        }
        BedroomKit.Toys();
        TapAnswer.Catcher(-1, () => BedroomKit.FirstReady(shoes, outside, curtain, inside));
    }

    /// <summary>A point on the lower half of a child's box: the tummy, clear of the face.</summary>
    static Vector3 LowerBody(BoxCollider2D box)
    {
        var s = box.transform.lossyScale;
        var centre = box.transform.position + new Vector3(box.offset.x * s.x, box.offset.y * s.y, 0);
        return centre - new Vector3(0, box.size.y * s.y * 0.2f, 0);
    }

    static AnimatorController OutsideController()
    {
        var head = ChildClips.HeadRest;
        var idle = new AnimationClip("idle", 2.8f, loop: true).Blinking(brows: true).Mouth("mouth_smile")
            .Rotation("head", (0f, 0f), (1.4f, 3f), (2.8f, 0f));
        var kick = new AnimationClip("shoes_off", 1.0f).Blinking(brows: true).Mouth("mouth_open")
            .Position("legs", (0f, SeatedLegs), (0.25f, SeatedLegs + new Vector3(0, 0.12f, 0)), (0.5f, SeatedLegs), (0.75f, SeatedLegs + new Vector3(0, 0.12f, 0)), (1f, SeatedLegs))
            .Position("socks", (0f, new Vector3(0, FeetY, 0)), (0.25f, new Vector3(0, FeetY + 0.12f, 0)), (0.5f, new Vector3(0, FeetY, 0)), (0.75f, new Vector3(0, FeetY + 0.12f, 0)), (1f, new Vector3(0, FeetY, 0)))
            .Position("head", (0f, head), (0.5f, head + new Vector3(0, 0.08f, 0)), (1f, head));
        var c = new AnimatorController("edge_child").Trigger("shoes_off").State("idle", idle).State("shoes_off", kick);
        c.Transition("idle", "shoes_off").If("shoes_off");
        c.Transition("shoes_off", "idle").ExitTime(1f);
        return c;
    }

    /// <summary>Sits smiling under the blanket ("sit_char"), then sleeps ("sleep").</summary>
    public static AnimatorController InBedController()
    {
        const string kid = "kid/";
        var awake = new AnimationClip("sitting", 2.6f, loop: true).Blinking(kid + "head/", brows: true).Mouth("mouth_smile", kid);
        var sleep = BedroomKit.Sleeping(root: kid);
        var c = new AnimatorController("bed_child").Bool("sit_char").Bool("sleep")
            .State("sitting", awake).State("sleeping", sleep);
        c.Transition("sitting", "sleeping").If("sleep");
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.8f);
        yield return m.Tap("shoes");
        yield return m.WaitUntil(() => ColliderOn("char_out_blanket"), 2f, "the child to take off the shoes");
        yield return m.Wait(1f);
        yield return m.Tap("char_out_blanket");
        yield return m.WaitUntil(() => ColliderOn("curten"), 2f, "the curtain");
        yield return m.Wait(0.8f);
        yield return m.Tap("curten");
        yield return m.WaitUntil(() => ColliderOn("char_in_blanket"), 2f, "the child under the blanket");
        yield return m.Wait(1f);
        yield return m.Tap("char_in_blanket");
    }
}
