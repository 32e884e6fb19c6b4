using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Scene 9 (level 7): the child at the table with both hands on a towel; ten long nails to clip.</summary>
public static class NailCuttingScene
{
    public static readonly SceneEntry Entry = new(9, "Nail_Cutting", Build, Walkthrough)
    {
        Objects = ["nail_cutter", "nail_cutter_obj", "Main", "R Eye (ball)", "Particles_max_2", "General Sounds", "complete_particle", "click1"],
        Tags = ["nails"],
    };

    // The child sits behind the table, its hands laid flat on the mat in front of it, fingers towards
    // the player: high enough on the mat that, zoomed in, the cutter that comes to the lowest nail from
    // below stays clear of the banner along the bottom of the view.
    static readonly Vector3 HandsCentre = new(-0.3f, -1.25f, 0);
    const float HandScale = 0.64f;
    const float HandSpacing = 0.9f;
    /// <summary>The hands lie fingers down the view, turned half round: the hand on the left of the view is the child's
    /// right hand, so it shows the right hand's picture, its thumb towards the middle.</summary>
    const float HandsDown = 180f;
    /// <summary>The seated child's feet, under the table: its shoulders just above the hands' wrists.</summary>
    static readonly Vector3 ChildFeet = new(0, -1.95f, 0);
    // beside the hands, its whole picture clear of the banner along the bottom of the view
    static readonly Vector3 CutterSpot = new(2.3f, -2.95f, 0);
    /// <summary>The cutting end above the cutter's origin.</summary>
    const float TipHeight = 0.5f;

    // Fingertips of the right hand in its picture (pixels, y down), pinky last, then the thumb.
    static readonly (float x, float y, float turn)[] RightTips =
    {
        (66, 50, 4), (102, 29, 0), (138, 33, -2), (172, 56, -6), (18, 132, 48),
    };

    static void Build()
    {
        var scene = ActivityScene.Build("grooming/nails_room", "#ffeede");

        var child = ChildEyes.SocketedChild("BabyChareterNew", ChildFeet);
        TapAnswer.Giggle(child);
        var animator = child.AddComponent<Animator>();
        animator.controller = ChildController();
        var controller = child.AddComponent<nail_cut_controller>();
        controller.happysound = SoundBank.Clip("smile");

        SceneKit.Sprite("table", "grooming/nails_table", new Vector3(0, -2.7f, 0), 30);
        var main = new GameObject("Main");
        main.transform.position = HandsCentre;
        foreach (var (side, x) in new[] { ("left", -HandSpacing), ("right", HandSpacing) })
        {
            var picture = side == "left" ? "right" : "left";
            var hand = SceneKit.Sprite("hand_" + side, "kit/child/hand_" + picture, new Vector3(x, 0, 0), 32, main.transform, HandScale);
            hand.transform.localEulerAngles = new Vector3(0, 0, HandsDown);
            ChildBuilder.ArmToHand(child, side, hand, 31);
            var mirror = picture == "left";
            var n = 0;
            foreach (var (px, py, turn) in RightTips)
            {
                var local = new Vector3(((mirror ? 240 - px : px) - 120) / 100f, (152 - py) / 100f, 0);
                var nail = SceneKit.Sprite($"nail_{side}_{n++}", "grooming/long_nail", local, 34, hand.transform, 1f / HandScale * 0.9f,
                    pivot: new Vector2(0.5f, 0.15f));
                nail.transform.localEulerAngles = new Vector3(0, 0, mirror ? -turn : turn);
                nail.tag = "nails";
                // as wide as a fingertip can hit (44 px), though the nail drawn is smaller
                SceneKit.Circle(nail, SceneKit.LeastTouch / 2 / 0.9f, new Vector2(0, 0.1f));   // the nail is drawn at 0.9
            }
        }

        scene.Burst(new Vector3(0, 2.9f, 0));

        var cutter = new GameObject("nail_cutter");
        cutter.transform.position = CutterSpot;
        SceneKit.Sprite("cutter_art", "grooming/nail_cutter", new Vector3(0, 0.03f, 0), 50, cutter.transform, 0.7f);
        // the whole picture takes the press, from the grip to the cutting end
        var grip = cutter.AddComponent<BoxCollider2D>();
        grip.size = new Vector2(0.6f, 1.33f);
        grip.offset = new Vector2(0, 0.03f);
        cutter.AddComponent<Drag_Script>();
        Animate.Pulse(cutter, name: "hint");
        var tip = new GameObject("nail_cutter_obj");
        tip.transform.SetParent(cutter.transform, false);
        tip.transform.localPosition = new Vector3(0, TipHeight, 0);
        SceneKit.Circle(tip, 0.08f);
        tip.AddComponent<nails_cutter_collider>();

        // the hint rests on the cutter's head (the grip below stays in view) and, while it is held, points where the finger
        // brings the cutting end onto the nearest nail left
        var rest = new Vector3(0, 0.35f, 0) - Hints.Fingertip;
        var hint = Hints.PointingHand("hand1", CutterSpot + rest, bob: false);
        var follow = cutter.AddComponent<ToolHint>();
        follow.hand = hint;
        follow.restOffset = rest;
        follow.fingertip = Hints.Fingertip;
        follow.targetTag = "nails";
        follow.child = animator;
        follow.tip = tip.transform;
    }

    static AnimatorController ChildController()
    {
        var head = ChildClips.HeadRest;
        var idle = new AnimationClip("idle", 3f, loop: true).Mouth("mouth_neutral")
            .Position("head", (0f, head), (1.5f, head + new Vector3(0, 0.03f, 0)), (3f, head))
            .Blinking(socketed: true);
        var smile = new AnimationClip("smile", 1.4f).Mouth("mouth_smile")
            .Active("head/eyes_closed", (0f, true), (1.3f, false))
            .Active("head/eye_open_left", (0f, false), (1.3f, true))
            .Active("head/eye_open_right", (0f, false), (1.3f, true))
            .Active("head/eye_socket", (0f, false), (1.3f, true))
            .Position("head", (0f, head), (0.35f, head + new Vector3(0, 0.12f, 0)), (0.7f, head), (1.05f, head + new Vector3(0, 0.08f, 0)), (1.4f, head))
            .Rotation("arm_left", (0f, 0f), (0.35f, -150f), (1.05f, -150f), (1.4f, 0f))
            .Rotation("arm_right", (0f, 0f), (0.35f, 150f), (1.05f, 150f), (1.4f, 0f))
            .Event(1.4f, nameof(nail_cut_controller.stopsmileanim));
        var snip = new AnimationClip("snip", 0.6f).Mouth("mouth_smile")
            .Position("head", (0f, head), (0.2f, head + new Vector3(0, 0.06f, 0)), (0.6f, head));
        var c = new AnimatorController("nail_child").Bool("smile_nailCut").Trigger("step_done")
            .State("idle", idle).State("smile", smile).State("snip", snip);
        c.Transition("idle", "smile").If("smile_nailCut");
        c.Transition("snip", "smile").If("smile_nailCut");
        c.Transition("smile", "idle").IfNot("smile_nailCut");
        c.Transition("idle", "snip").If("step_done");
        c.Transition("snip", "idle").ExitTime(1f);
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        var press = m.WorldPointOf("nail_cutter");
        if (press == null) yield break;
        // hold the cutter still while the view zooms onto the hands
        foreach (var frame in m.DragPath(new[] { press.Value, press.Value }, 1.2f, false)) yield return frame;
        var pointer = press.Value;
        var lift = TipHeight + (CutterSpot.y - press.Value.y);
        // nail by nail from the cutter's side: the fingertips lie in a row at the cutter's height, and a first
        // reach to the far end would clip the whole row in passing
        foreach (var nail in GameObject.FindGameObjectsWithTag("nails").OrderByDescending(n => n.transform.position.x).ToArray())
        {
            if (!nail.IsAlive) continue;
            var c = nail.GetComponent<Collider2D>();
            var at = c != null ? c.bounds.center : nail.transform.position;
            var target = new Vector2(at.x, at.y - lift);
            foreach (var frame in m.DragPath(new[] { pointer, target, target }, 0.45f, false)) yield return frame;
            pointer = target;
        }
        foreach (var frame in m.DragPath(new[] { pointer, pointer }, 0.3f, true)) yield return frame;
    }
}
