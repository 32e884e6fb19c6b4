/*
 * Builds the hand washing level and plays it through by script. Build wires the child, two hands
 * with their dirt, foam and wet spots, the soap, the tap and the towel to the behaviours that run
 * the steps. The order of play rests on what starts switched off: the tap's script, the towel's
 * drag and collider, the wet spots and the rinse and fill animators all wait for their turn.
 * Animation clips reach their parts by path, so object names and parents here must agree with the
 * clips. Walkthrough follows the same steps, watching for each tool to be enabled before using it.
 */
using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 4, level 2: the child at the sink soaps two dirt spots off its hands, rinses them under the
/// tap and dries two wet spots with the towel.
/// </summary>
public static class HandWashScene
{
    public static readonly SceneEntry Entry = new(4, "Hand_Wash", Build, Walkthrough)
    {
        Objects = ["soap", "tap", "towel", "water_particles1", "water_particles2", "Particles_max_2", "R Eye (ball)", "General Sounds",
            "complete_particle", "click1"],
    };

    // The soap and the towel keep their positions in a frame of 1/100 unit, where the home and
    // put-away points are fixed numbers: these frames put those numbers on the dish and the rail.
    static readonly Vector3 SoapHome = new(2.05f, -0.72f, 0), TowelHome = new(-1.9f, 0.3f, 0);
    /// <summary>
    /// Home points inside the 1/100 frames. The soap's frame lands at (2.05 - 3.03, -0.72 + 3.11) =
    /// (-0.98, 2.39), and adding (303, -311) * 0.01 leads back to SoapHome. The same numbers go to
    /// the drag scripts, so the sprite's position and the script's must change together.
    /// </summary>
    const float SoapX = 303, SoapY = -311, TowelX = -306, TowelY = -210;

    static void Build()
    {
        var scene = ActivityScene.Build("bg/bathroom_bare_rail");

        var baby = new GameObject("baby");
        // The name "child" and the height -0.9 are repeated in the smile clip, which writes this
        // object's local height as it hops.
        var child = ChildBuilder.Build("child", new Vector3(0, -0.9f, 0), 1.05f, parent: baby.transform);
        var (eyesNormal, eyesFollow) = SplitEyes(child);
        var eyes = new GameObject("eyes_controller");
        var swap = eyes.AddComponent<Eyes_controller>();
        swap.baby_char = eyesNormal; swap.baby_char_copy = eyesFollow;
        var controller = eyes.AddComponent<HandWash_Controller>();
        controller.baby_char = eyesNormal; controller.baby_char_copy = eyesFollow;

        SceneKit.Sprite("sink", "washing/sink", new Vector3(0, -2.6f, 0), 22);

        // the hands over the basin, each with its dirt, foam and (later) water drops
        var hands = new GameObject("hands");
        // The hands hang under "baby" rather than under the child, so the rub clip on the baby's
        // animator can reach them while the child's hop leaves them over the basin.
        hands.transform.SetParent(baby.transform, false);
        // One emitter of each kind serves both hands: the two foams share this one and the two wet
        // spots share the next.
        var foamBurst = Emitter("foam_burst", p => ParticlePresets.Bubbles(p, 16));
        var drySparkle = Emitter("dry_sparkle", p => ParticlePresets.Sparkles(p, 14));
        var soap = BuildSoap();
        var towel = BuildTowel();
        var dust = new GameObject[2];
        var foams = new HandFoam[2];
        var wets = new List<GameObject>();
        for (var k = 0; k < 2; k++)
        {
            var side = k == 0 ? "left" : "right";
            // The rest positions (-0.72, -0.55) and (0.72, -0.55) are written again in
            // BabyController, whose rub clip starts and ends on them; if only one place changes,
            // the hands jump when rubbing starts.
            var hand = SceneKit.Sprite("big_hand_" + side, "kit/child/hand_" + side, new Vector3(k == 0 ? -0.72f : 0.72f, -0.55f, 0), 30, hands.transform, 0.62f);
            var spot = new Vector3(0, -0.2f, 0);
            dust[k] = SceneKit.Sprite("dust" + (k + 1), "washing/dirt", spot, 31, hand.transform);
            var foam = SceneKit.Sprite("foam" + (k + 1), "washing/foam", spot, 32, hand.transform);
            // The foam starts invisible but active, so its collider is there for the soap from the
            // beginning.
            foam.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            SceneKit.BoxFromSprite(foam, 0.8f);
            foams[k] = foam.AddComponent<HandFoam>();
            foams[k].Particles = foamBurst; foams[k].soap = soap;
            var wet = SceneKit.Sprite("wet" + (k + 1), "washing/wet", spot, 33, hand.transform);
            SceneKit.BoxFromSprite(wet, 0.8f);
            var water = wet.AddComponent<WaterRemove>();
            water.Particles = drySparkle; water.towel = towel; water.FoamDrageSound = SoundBank.Clip("towel_rub");
            // Switched off only after it is fully set up; the list carries both spots to the tap's
            // script, which keeps them for the step after rinsing.
            wet.SetActive(false);
            wets.Add(wet);
        }
        // Needs a second pass because each foam refers to both dirt spots, and the second one does
        // not exist yet when the first foam is built.
        foreach (var f in foams) { f.dust1 = dust[0]; f.dust2 = dust[1]; }
        // This animator writes only the foam's alpha, while the baby's animator moves and turns
        // the hands, so the two do not compete for a value. It stays off so that the fade does not
        // run before rinsing; the tap's script receives this object to start from.
        var rinse = hands.AddComponent<Animator>();
        rinse.controller = new AnimatorController().State("rinse", new AnimationClip("rinse", 1.5f)
            .Alpha("big_hand_left/foam1", (0f, 1.2f), (1.5f, 0f))
            .Alpha("big_hand_right/foam2", (0f, 1.2f), (1.5f, 0f)));
        rinse.enabled = false;

        var animator = baby.AddComponent<Animator>();
        animator.controller = BabyController();
        // Sits on the same object as the animator because the rub and smile clips end with events
        // that name this behaviour's methods.
        baby.AddComponent<HandDust>().smilesound = SoundBank.Clip("smile");

        var tap = BuildTap(hands, wets);
        Stream("water_particles1", new Vector3(-0.51f, 0.9f, 0));
        Stream("water_particles2", new Vector3(0.51f, 0.9f, 0));
        var dry = Emitter("Particles_max_2", p => ParticlePresets.Sparkles(p, 30));
        dry.transform.position = new Vector3(0, -0.5f, 0);
        _ = tap; _ = scene;
    }

    /// <summary>
    /// The child's eyes in two versions: the blinking ones, and a copy shown while the soap is held
    /// whose eye ball sits in a frame turned a quarter turn, so that its local (vertical, horizontal)
    /// values of about (0.75..0.91, -0.49/-0.68) land inside the right eye.
    /// </summary>
    static (GameObject normal, GameObject follow) SplitEyes(GameObject child)
    {
        var head = ChildBuilder.PartOf(child, "head")!.transform;
        // Both groups sit at the head's own origin without turn or scale, so parts moved or copied
        // into them keep their local positions and still land on the face.
        var normal = new GameObject("eyes_normal");
        normal.transform.SetParent(head, false);
        var follow = new GameObject("eyes_follow");
        follow.transform.SetParent(head, false);
        foreach (var name in new[] { "eye_open_left", "eye_open_right", ChildBuilder.EyeBallName })
        {
            var part = ChildBuilder.PartOf(child, name)!;
            part.transform.SetParent(normal.transform, false);
            // The eye ball is left out of the plain copying because the second version needs it in
            // the turned frame built below.
            if (name == ChildBuilder.EyeBallName) continue;
            var copy = GameObject.Instantiate(part, follow.transform);
            copy.name = name;
            copy.transform.localPosition = part.transform.localPosition;
        }
        var closed = ChildBuilder.PartOf(child, "eyes_closed")!;
        // A separate copy of the closed eyes serves the blink, since the smile clip switches the
        // original under the head. Hiding "eyes_normal" during a smile takes the blink along, so
        // the two are not drawn together. Each 3 second round keeps the eyes shut from 2.75 to
        // 2.9, which is 0.15 seconds.
        var blink = GameObject.Instantiate(closed, normal.transform);
        blink.name = "blink";
        blink.transform.localPosition = closed.transform.localPosition;
        blink.SetActive(false);
        Animate.Loop(normal, new AnimationClip("blink", 3f, loop: true)
            .Active("blink", (0f, false), (2.75f, true), (2.9f, false))
            .Active("eye_open_left", (0f, true), (2.75f, false), (2.9f, true))
            .Active("eye_open_right", (0f, true), (2.75f, false), (2.9f, true))
            .Active(ChildBuilder.EyeBallName, (0f, true), (2.75f, false), (2.9f, true)));

        var ballHome = ChildBuilder.PartOf(child, ChildBuilder.EyeBallName)!.transform.localPosition;
        var frame = new GameObject("eye_ball_frame");
        frame.transform.SetParent(follow.transform, false);
        const float k = 1.1f;
        // centre of the value range (0.83, -0.585) maps onto the eye ball's place
        frame.transform.localPosition = new Vector3(ballHome.x - k * 0.585f, ballHome.y - k * 0.83f, 0);
        // A quarter turn sends local (x, y) to (-y, x), so a larger first value lifts the ball and
        // a larger second value moves it left. The start (0.75, -0.68) thus lies 1.1 * (0.095,
        // -0.08), about (0.10, -0.09), from the eye ball's usual place.
        frame.transform.localEulerAngles = new Vector3(0, 0, 90);
        frame.transform.localScale = new Vector3(k, k, 1);
        var ball = GameObject.Instantiate(ChildBuilder.PartOf(child, ChildBuilder.EyeBallName)!, frame.transform);
        ball.name = ChildBuilder.EyeBallName;
        ball.transform.localPosition = new Vector3(0.75f, -0.68f, 0);
        // The opposite turn here and the scale of 1 / k below cancel the frame's own, so the
        // ball's picture looks upright and of normal size while its position still follows the
        // frame.
        ball.transform.localEulerAngles = new Vector3(0, 0, -90);
        ball.transform.localScale = new Vector3(1 / k, 1 / k, 1);
        follow.SetActive(false);
        return (normal, follow);
    }

    /// <summary>
    /// Rub and smile can both be entered from idle only, and neither has an exit time: each lasts
    /// until its bool is cleared. The event on each clip's last key calls HandDust at the moment
    /// the movement is over.
    /// </summary>
    static AnimatorController BabyController()
    {
        // The idle clip writes the head's whole local position, so its keys start from the rig's
        // own offset; plain zeros would pull the head off the neck.
        var head = ChildRig.Part("head").Offset;
        var idle = new AnimationClip("idle", 2.4f, loop: true)
            .Position("child/head", (0f, new Vector3(head.x, head.y, 0)), (1.2f, new Vector3(head.x, head.y + 0.04f, 0)), (2.4f, new Vector3(head.x, head.y, 0)))
            .Active("child/head/mouth_smile", (0f, true))
            .Active("child/head/mouth_open", (0f, false));
        // L and R turn a shift from rest into a full local position, as clips need. L(0.25, 0.12)
        // gives (-0.47, -0.43) and R(-0.25, -0.12) gives (0.47, -0.67): the hands close in from
        // 1.44 to 0.94 apart while sliding past each other up and down.
        Vector3 L(float dx, float dy) => new(-0.72f + dx, -0.55f + dy, 0);
        Vector3 R(float dx, float dy) => new(0.72f + dx, -0.55f + dy, 0);
        var rub = new AnimationClip("rub", 2.4f)
            .Position("hands/big_hand_left", (0f, L(0, 0)), (0.3f, L(0.25f, 0.12f)), (0.6f, L(0.05f, -0.1f)), (0.9f, L(0.25f, 0.12f)), (1.2f, L(0.05f, -0.1f)),
                (1.5f, L(0.25f, 0.12f)), (1.8f, L(0.05f, -0.1f)), (2.1f, L(0.25f, 0.12f)), (2.4f, L(0, 0)))
            .Position("hands/big_hand_right", (0f, R(0, 0)), (0.3f, R(-0.25f, -0.12f)), (0.6f, R(-0.05f, 0.1f)), (0.9f, R(-0.25f, -0.12f)), (1.2f, R(-0.05f, 0.1f)),
                (1.5f, R(-0.25f, -0.12f)), (1.8f, R(-0.05f, 0.1f)), (2.1f, R(-0.25f, -0.12f)), (2.4f, R(0, 0)))
            .Rotation("hands/big_hand_left", (0f, 0f), (0.3f, -12f), (0.6f, 0f), (0.9f, -12f), (1.2f, 0f), (1.5f, -12f), (1.8f, 0f), (2.1f, -12f), (2.4f, 0f))
            .Rotation("hands/big_hand_right", (0f, 0f), (0.3f, 12f), (0.6f, 0f), (0.9f, 12f), (1.2f, 0f), (1.5f, 12f), (1.8f, 0f), (2.1f, 12f), (2.4f, 0f))
            .Event(2.4f, nameof(HandDust.stophandanim));
        // Every part switched at 0 is switched back at 1.4, because idle restores only the two
        // mouths and would leave the eyes closed.
        var smile = new AnimationClip("smile", 1.4f)
            .Active("child/head/mouth_open", (0f, true), (1.4f, false))
            .Active("child/head/mouth_smile", (0f, false), (1.4f, true))
            .Active("child/head/eyes_closed", (0f, true), (1.4f, false))
            .Active("child/head/eyes_normal", (0f, false), (1.4f, true))
            .PositionY("child", (0f, -0.9f), (0.35f, -0.7f), (0.7f, -0.9f), (1.05f, -0.78f), (1.4f, -0.9f))
            .Event(1.4f, nameof(HandDust.stopsmileanim));
        var c = new AnimatorController().Bool("hand").Bool("smile")
            .State("idle", idle).State("rub", rub).State("smile", smile).Default("idle");
        c.Transition("idle", "rub").If("hand");
        c.Transition("rub", "idle").IfNot("hand");
        c.Transition("idle", "smile").If("smile");
        c.Transition("smile", "idle").IfNot("smile");
        return c;
    }

    static GameObject BuildSoap()
    {
        var place = new GameObject("soap_place");
        place.transform.position = SoapHome - new Vector3(SoapX, SoapY, 0) * 0.01f;
        place.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        SceneKit.Sprite("soap_dish", "washing/soap_dish", SoapHome + new Vector3(0, -0.32f, 0), 38, scale: 0.8f);
        var glow = SceneKit.Sprite("soap_glow", "washing/soap_glow", SoapHome, 39);
        Animate.Loop(glow, new AnimationClip("glow", 1.2f, loop: true).Scale("", (0f, 0.85f), (0.6f, 1.1f), (1.2f, 0.85f)));
        glow.SetActive(false);

        // Scale 80 inside the 0.01 frame comes to 0.8 in the world, the same as the dish, which
        // stands outside the frame. The collider points below are in the soap's own units, so a
        // half width of 0.7 measures 0.56 on screen.
        var soap = SceneKit.Sprite("soap", "washing/soap", new Vector3(SoapX, SoapY, 0), 40, place.transform, 80f);
        soap.AddComponent<PolygonCollider2D>().points = new[]
        {
            new Vector2(-0.7f, -0.25f), new Vector2(-0.55f, -0.42f), new Vector2(0.55f, -0.42f), new Vector2(0.7f, -0.25f),
            new Vector2(0.7f, 0.25f), new Vector2(0.55f, 0.42f), new Vector2(-0.55f, 0.42f), new Vector2(-0.7f, 0.25f),
        };
        var drag = soap.AddComponent<SoapDrag>();
        drag.Highlightsoaparea = glow;
        drag.x = SoapX; drag.y = SoapY;
        return soap;
    }

    static GameObject BuildTowel()
    {
        var place = new GameObject("towel_place");
        place.transform.position = TowelHome - new Vector3(TowelX, TowelY, 0) * 0.01f;
        place.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        var towel = SceneKit.Sprite("towel", "washing/towel", new Vector3(TowelX, TowelY, 0), 41, place.transform, 60f);
        // The collider is off as well as the drag script, so the towel cannot be met or picked up
        // before its step; Walkthrough takes the enabled collider as the sign that drying may
        // begin.
        SceneKit.BoxFromSprite(towel).enabled = false;
        var drag = towel.AddComponent<TowelDrag>();
        drag.Towel = ArtLibrary.Sprite("washing/towel");
        drag.Towel1 = ArtLibrary.Sprite("washing/towel_held");
        drag.x = TowelX; drag.y = TowelY;
        drag.hand1 = Hint("towel_hand", TowelHome + new Vector3(0.35f, -0.1f, 0));
        drag.enabled = false;
        return towel;
    }

    static GameObject BuildTap(GameObject hands, List<GameObject> wets)
    {
        var tap = SceneKit.Sprite("tap", "washing/tap", new Vector3(0, 0.95f, 0), 26);
        SceneKit.BoxFromSprite(tap);
        var handle = SceneKit.Sprite("tap_handle", "washing/tap_handle", new Vector3(0, 0.55f, 0), 27, tap.transform, 0.8f);
        _ = handle;
        // A child of the tap, so its world height is 0.95 - 1.95 = -1.0. Order 24 puts the water
        // over the sink at 22 and under the tap at 26. The small scale and zero alpha set below
        // equal the fill clip's first keys, so nothing jumps when the clip starts.
        var water = SceneKit.Sprite("sink_water", "washing/sink_water", new Vector3(0, -1.95f, 0), 24, tap.transform);
        water.transform.localScale = new Vector3(0.2f, 0.2f, 1);
        water.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        var sink = tap.AddComponent<Animator>();
        sink.controller = new AnimatorController().State("fill", new AnimationClip("fill", 2.5f)
            .Rotation("tap_handle", (0f, 0f), (0.4f, -35f))
            .Scale("sink_water", (0f, 0.2f), (2.5f, 1f))
            .Alpha("sink_water", (0f, 0f), (0.5f, 0.85f))
            .Event(2.5f, nameof(TapScript.waterAnimFalse)));
        sink.enabled = false;

        var script = tap.AddComponent<TapScript>();
        script.waterDrop.AddRange(wets);
        script.hand = Hint("tap_hand", new Vector3(0.35f, 1.25f, 0));
        // These two objects carry the rinse and fill animators that were left disabled above; the
        // second is the tap itself. The script is disabled too, and its being enabled marks the
        // tap's turn.
        script.SoapFoamAnimation = hands;
        script.WatersinkAnimation = tap;
        script.waterDropSound = SoundBank.Clip("water_run");
        script.enabled = false;
        return tap;
    }

    /// <summary>A pointing hand with a bobbing animator, hidden until its step shows it.</summary>
    static GameObject Hint(string name, Vector3 at)
    {
        var hand = SceneKit.PointingHand(name, at, bob: false);
        // The clip writes absolute heights, and the hand is given no parent, so the world height
        // serves directly as the local one. Both the animator and the object are off, so showing
        // the hand in motion takes switching on both.
        var bob = Animate.Loop(hand, new AnimationClip("bob", 1f, loop: true).PositionY("", (0f, at.y), (0.5f, at.y - 0.3f), (1f, at.y)));
        bob.enabled = false;
        hand.SetActive(false);
        return hand;
    }

    /// <summary>
    /// Leaves the emitter at the world origin without a parent; callers that need a fixed place set
    /// it afterwards, as Stream does.
    /// </summary>
    static ParticleSystem Emitter(string name, Action<ParticleSystem> preset)
    {
        var p = new GameObject(name).AddComponent<ParticleSystem>();
        preset(p);
        return p;
    }

    static void Stream(string name, Vector3 at)
    {
        var p = Emitter(name, s => ParticlePresets.WaterStream(s, 0.1f));
        p.transform.position = at;
    }

    /// <summary>
    /// Each wait watches the state that opens the next step, not a fixed time, so the run keeps
    /// pace with the animations. Rubbing is repeated up to four times a spot, since one pass may
    /// not finish it.
    /// </summary>
    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        foreach (var spot in new[] { "foam1", "foam2" })
            for (var tries = 0; tries < 4 && Alive(spot); tries++)
            {
                yield return m.Rub("soap", spot, 1.4f, 0.15f);
                yield return m.Wait(0.6f);
            }
        yield return m.WaitUntil(() => GameObject.Find("tap")?.GetComponent<TapScript>()?.enabled == true, 5f, "the tap");
        yield return m.Wait(0.3f);
        yield return m.Tap("tap");
        yield return m.WaitUntil(() => GameObject.Find("towel")?.GetComponent<Collider2D>()?.enabled == true, 10f, "the towel");
        // A wet spot counts as done once it can no longer be found. The foam loop tests the
        // collider instead, because the foam object must remain for the rinse clip to fade.
        foreach (var spot in new[] { "wet1", "wet2" })
            for (var tries = 0; tries < 4 && GameObject.Find(spot) != null; tries++)
            {
                yield return m.Rub("towel", spot, 1.3f, 0.15f);
                yield return m.Wait(0.6f);
            }
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }

    /// <summary>A spot still takes part while its collider is there.</summary>
    static bool Alive(string spot) => GameObject.Find(spot)?.GetComponent<Collider2D>() is { IsAlive: true };
}
