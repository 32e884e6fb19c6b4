using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;
using static TinyDay.Content.Moves;

namespace TinyDay.Content;

/// <summary>
/// Scene 3 (level 1): morning. The view opens close on the ringing alarm clock; the child sleeps
/// under the blanket. Tap the alarm, swipe the curtain open (or hold it) while the daylight comes in, then tap
/// the child, who sits up and stretches.
/// </summary>
public static class WakeUpScene
{
    public static readonly SceneEntry Entry = new(3, "Wake_Up", Build, Walkthrough)
    {
        Objects = ["Main", "curten", "light", "bed_bones", "hand1", "click1", "Particles4"],
    };

    const float RoomScale = 1.05f;
    static readonly Vector3 AlarmSpot = new(1.15f, 1.75f, 0);
    static readonly Vector3 CurtainSpot = new(-0.96f, 2.75f, 0);
    static readonly Vector3 BedCentre = new(0.05f, -0.36f - BedroomKit.MattressTop, 0);
    const float LyingTurn = BedroomKit.LyingTurn;
    /// <summary>The sleeping child's feet (it turns about them): its neck at the bed's lying neck, its head on the pillow.</summary>
    static Vector3 LyingAt
    {
        get
        {
            var turn = LyingTurn * MathF.PI / 180f;
            var h = BedroomKit.NeckHeight;
            return BedroomKit.LyingNeck(BedCentre) - new Vector3(-h * MathF.Sin(turn), h * MathF.Cos(turn), 0);
        }
    }

    static void Build()
    {
        ActivityScene.Build("room/bedtime/room_dawn", "#6b6aa6");
        var main = new GameObject("Main");
        var room = GameObject.Find("background")!;
        room.transform.localScale *= RoomScale;   // wide enough to fill the view while zoomed
        room.transform.SetParent(main.transform, true);

        var light = SceneKit.Sprite("light", "room/bedtime/room_day", Vector3.zero, 1, main.transform, layer: SceneKit.BackgroundLayer);
        light.transform.localScale = room.transform.localScale;
        light.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        light.AddComponent<alpha_ZeroToOne>().enabled = false;

        var window = new GameObject("Particles4");
        window.transform.SetParent(main.transform, false);
        window.transform.localPosition = CurtainSpot;
        ParticlePresets.Sparkles(window.AddComponent<ParticleSystem>(), 30).shapeRadius = 1.2f;

        var curtain = SceneKit.Sprite("curten", "room/bedtime/curtain_dawn", CurtainSpot, 6, main.transform, 1.0f);
        SceneKit.BoxFromSprite(curtain).enabled = false;
        var arrow = SceneKit.Sprite("curtain_hint", "room/bedtime/arrow_hint", new Vector3(0, -0.4f, 0), 8, curtain.transform, 1.0f, layer: SceneKit.ForegroundLayer);
        Animate.Pulse(arrow, 1f, 1f, 1.15f);
        arrow.GetComponent<SpriteRenderer>()!.enabled = false;
        // the arrow asks for a swipe: a swipe along it draws the curtain, and a hand shows that swipe
        curtain.AddComponent<SwipeAlong>().direction = new Vector2(-1, 0);
        Hints.Swipe("curtain_hand", curtain.transform, new Vector3(0.75f, -0.45f, 0), new Vector3(-0.85f, -0.45f, 0), arrow.GetComponent<SpriteRenderer>());

        const int childOrder = 20;
        BedroomKit.Bed(BedCentre, childOrder, main.transform);
        BedroomKit.Quilt(BedCentre, childOrder + 20, main.transform, breathing: true);

        var child = ChildBuilder.Build("char_click", LyingAt, BedroomKit.ChildScale, childOrder, main.transform);
        child.transform.localEulerAngles = new Vector3(0, 0, LyingTurn);
        BedroomKit.Pyjamas(child);
        BedroomKit.Asleep(child);
        // asleep only its head shows above the quilt; sitting up, the rest of it comes out
        var underQuilt = new[] { "pyjama_body", "arm_left", "arm_right", "legs", "feet" }
            .Select(n => ChildBuilder.PartOf(child, n)).OfType<GameObject>().Where(g => g.activeSelf).ToArray();
        foreach (var part in underQuilt) part.SetActive(false);
        BedroomKit.BodyBox(child, enabled: false);
        var childAnimator = child.AddComponent<Animator>();
        childAnimator.controller = ChildController();
        childAnimator.enabled = false;
        var zzz = SceneKit.Sprite("zzz", "room/bedtime/zzz", new Vector3(-0.6f, 5.2f, 0), 60, child.transform, 1.2f, layer: SceneKit.ForegroundLayer);
        zzz.transform.localEulerAngles = new Vector3(0, 0, -LyingTurn);
        Animate.Pulse(zzz, 1.6f, 1.2f, 1.2f * 1.15f);

        var shelf = SceneKit.Sprite("alarm_shelf", "room/bedtime/shelf", AlarmSpot + new Vector3(0, -0.62f, 0), 14, main.transform, 0.9f);
        _ = shelf;
        // on the wall behind the child: the child sitting up stays in front of it
        var alarm = SceneKit.Sprite("Alarm", "room/bedtime/alarm", AlarmSpot, 15, main.transform, 0.9f);
        SceneKit.BoxFromSprite(alarm, 1.1f);
        Animate.Loop(alarm, new AnimationClip("ring", 0.24f, loop: true)
            .Rotation("", (0f, -8f), (0.12f, 8f), (0.24f, -8f))
            .Scale("", (0f, 0.9f), (0.06f, 0.96f), (0.12f, 0.9f), (0.18f, 0.96f), (0.24f, 0.9f)));
        var bells = new GameObject("alarm_burst");
        bells.transform.SetParent(alarm.transform, false);
        ParticlePresets.Sparkles(bells.AddComponent<ParticleSystem>(), 24);

        foreach (var (side, x, turn) in new[] { ("left", -1.7f, -8f), ("right", -1.05f, 6f) })
            SceneKit.Sprite("slipper_" + side, "room/bedtime/shoe_" + side, new Vector3(x, -2.75f, 0), 4, main.transform, 0.9f)
                .transform.localEulerAngles = new Vector3(0, 0, turn);

        BedroomKit.Toys(main.transform, x: 0.4f);

        // on the quilt over the sleeping child's hips, pointing up from below: clear of its face on the pillow
        var hand = Hints.TapHere("hand1", new Vector3(-0.42f, 0.4f, 0), shown: false, fromBelow: true);
        hand.transform.SetParent(main.transform, true);

        foreach (var target in new[] { alarm, curtain, child })
        {
            var items = target.AddComponent<sleep_char_items>();
            items.Alarm = alarm;
            items.curten = curtain;
            items.char_click = child;
            items.underBlanket = underQuilt;
        }
        BedroomKit.Sounds();
        // a touch that finds nothing ready pops, and the thing to tap next hops
        TapAnswer.Catcher(-1, () => BedroomKit.FirstReady(alarm, curtain, child));
    }

    static AnimatorController ChildController()
    {
        var head = ChildClips.HeadRest;
        var awake = new AnimationClip("awake", 2.6f, loop: true).Blinking(brows: true).Mouth("mouth_smile")
            .Active("zzz", (0f, false))
            .Rotation("head", (0f, 0f), (1.3f, -4f), (2.6f, 0f));
        var sit = new AnimationClip("sit_up", 1.6f).Eyes(open: false).Mouth("mouth_o")
            .Active("zzz", (0f, false))
            .Rotation("arm_left", (0f, 0f), (0.6f, -160f), (1.2f, -160f), (1.6f, -20f))
            .Rotation("arm_right", (0f, 0f), (0.6f, 160f), (1.2f, 160f), (1.6f, 20f))
            .Position("head", (0f, head), (0.8f, head + new Vector3(0, 0.1f, 0)), (1.6f, head));
        var cheer = new AnimationClip("cheer", 1.2f, loop: true).Eyes(open: true).Mouth("mouth_smile")
            .Active("zzz", (0f, false))
            .Rotation("arm_right", (0f, 150f), (0.3f, 120f), (0.6f, 150f), (0.9f, 120f), (1.2f, 150f))
            .Rotation("head", (0f, -3f), (0.6f, 3f), (1.2f, -3f));
        var c = new AnimatorController("waking_child").Trigger("sit_on_bed")
            .State("awake", awake).State("sit_up", sit).State("cheer", cheer);
        c.Transition("awake", "sit_up").If("sit_on_bed");
        c.Transition("sit_up", "cheer");
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(1.5f);
        yield return m.Tap("Alarm");
        yield return m.WaitUntil(() => ColliderOn("curten"), 3f, "the curtain to wake");
        yield return m.Wait(0.4f);
        var grip = m.WorldPointOf("curten");
        if (grip == null) yield break;
        // swipe along the arrow: the curtain slides away by itself
        foreach (var frame in m.DragPath(new[] { grip.Value, grip.Value - new Vector2(1.2f, 0) }, 0.5f, true)) yield return frame;
        yield return m.WaitUntil(() => ColliderOn("char_click"), 3f, "the child to wake");
        yield return m.Tap("char_click");
    }
}
