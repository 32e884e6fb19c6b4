/*
 * Builds the hand-washing scene in code and plays it through in a scripted run. Build sets up the
 * child and the soap and towel, then gives each hand a dirt, a foam and a wet sprite, and last
 * makes the tap, which needs the finished hands and wet spots. Three animators share the work: one
 * on "baby" moves the child and hands, one on "hands" fades the foam, and one on the tap fills the
 * sink. The towel, the tap's script and the last two animators start switched off, and Walkthrough
 * waits for the tap's script and the towel's collider to come on before using them.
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
    /// <summary>
    /// The tag listed here is the one Build puts on the foam sprites and the soap's hint searches
    /// for.
    /// </summary>
    public static readonly SceneEntry Entry = new(4, "Hand_Wash", Build, Walkthrough)
    {
        Objects = ["soap", "tap", "towel", "water_particles1", "water_particles2", "Particles_max_2", "R Eye (ball)", "General Sounds",
            "complete_particle", "click1"],
        Tags = [SoapSpotTag],
    };

    /// <summary>The two dirty spots the soap goes to, for the soap's hint.</summary>
    const string SoapSpotTag = "soap_spot";

    // The soap and the towel keep their positions in a frame of 1/100 unit, where the home and
    // put-away points are fixed numbers: these frames put those numbers on the dish and the rail.
    static readonly Vector3 SoapHome = new(2.05f, -0.72f, 0), TowelHome = new(-1.9f, 0.3f, 0);
    /// <summary>
    /// Worked through for the soap: 303 and -311 hundredths are 3.03 and -3.11, so its place sits
    /// at (2.05 - 3.03, -0.72 + 3.11) = (-0.98, 2.39). The towel's place comes to (1.16, 2.4) in
    /// the same way.
    /// </summary>
    const float SoapX = 303, SoapY = -311, TowelX = -306, TowelY = -210;
    /// <summary>The close-up hands hang under the tap fingers down, turned half round: the hand on the left of the view is
    /// the child's right hand, so it shows the right hand's picture, its thumb towards the middle.</summary>
    const float HandsDown = 180f;

    static void Build()
    {
        var scene = ActivityScene.Build("kit/bg/bathroom_bare_rail");

        var baby = new GameObject("baby");
        // The height of -0.9 is repeated in the smile clip, which moves the child by absolute
        // values. Changing it here alone would make the child jump when it smiles.
        var child = ChildEyes.ChildWithEyes("child", new Vector3(0, -0.9f, 0), 1.05f, baby.transform);
        TapAnswer.Giggle(child.Child);
        var controller = child.Eyes.gameObject.AddComponent<HandWash_Controller>();
        controller.baby_char = child.Blink; controller.baby_char_copy = child.Follow;

        SceneKit.Sprite("sink", "washing/sink", new Vector3(0, -2.6f, 0), 22);

        // the hands over the basin, each with its dirt, foam and (later) water drops
        var hands = new GameObject("hands");
        // The hands hang under "baby" beside the child because the rub clip reaches them by the
        // path "hands/big_hand_left" from the animator on "baby".
        hands.transform.SetParent(baby.transform, false);
        var foamBurst = SceneKit.Emitter("foam_burst", Vector3.zero, p => ParticlePresets.Bubbles(p, 16));
        var drySparkle = SceneKit.Emitter("dry_sparkle", Vector3.zero, p => ParticlePresets.Sparkles(p, 14));
        // The soap and the towel are made before the loop, since the foam and wet components
        // created there keep references to them.
        var soap = BuildSoap();
        var towel = BuildTowel();
        var dust = new GameObject[2];
        var foams = new HandFoam[2];
        var wets = new List<GameObject>();
        for (var k = 0; k < 2; k++)
        {
            var side = k == 0 ? "left" : "right";
            // With k = 0 this makes "big_hand_left" at x = -0.72 with the picture hand_right. The
            // object's name follows the side of the view and the picture follows the child's own
            // hand.
            var hand = SceneKit.Sprite("big_hand_" + side, "kit/child/hand_" + (k == 0 ? "right" : "left"), new Vector3(k == 0 ? -0.72f : 0.72f, -0.55f, 0), 30, hands.transform, 0.62f);
            hand.transform.localEulerAngles = new Vector3(0, 0, HandsDown);
            // the child's arms come down from its shoulders, over its shirt, to the hands
            ChildBuilder.ArmToHand(child.Child, side, hand, 29);
            // The spot is in the hand's own frame, which is scaled by 0.62 and turned half round:
            // -0.2 becomes 0.124 above the hand's centre in the scene.
            var spot = new Vector3(0, -0.2f, 0);
            dust[k] = SceneKit.Sprite("dust" + (k + 1), "washing/dirt", spot, 31, hand.transform);
            var foam = SceneKit.Sprite("foam" + (k + 1), "washing/foam", spot, 32, hand.transform);
            // The foam is unseen at first but already has its collider and tag, so it serves as
            // the target over the dirt while the soap is being rubbed.
            foam.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            SceneKit.BoxFromSprite(foam, 0.8f);
            foam.tag = SoapSpotTag;
            foams[k] = foam.AddComponent<HandFoam>();
            foams[k].Particles = foamBurst; foams[k].soap = soap;
            var wet = SceneKit.Sprite("wet" + (k + 1), "washing/wet", spot, 33, hand.transform);
            SceneKit.BoxFromSprite(wet, 0.8f);
            var water = wet.AddComponent<WaterRemove>();
            water.Particles = drySparkle; water.towel = towel; water.FoamDrageSound = SoundBank.Clip("towel_rub");
            // Wet spots stay inactive until the rinse. They are collected in a list because an
            // inactive object is awkward to find by name later.
            wet.SetActive(false);
            wets.Add(wet);
        }
        // A second pass is needed because both foams refer to both dirt sprites, and the second
        // one does not exist yet when the first foam is made.
        foreach (var f in foams) { f.dust1 = dust[0]; f.dust2 = dust[1]; }
        var rinse = hands.AddComponent<Animator>();
        // The alpha starts above 1, so on a straight ramp the foam stays at full strength for the
        // first 0.25 s and then fades to 0 at 1.5 s.
        rinse.controller = new AnimatorController().State("rinse", new AnimationClip("rinse", 1.5f)
            .Alpha("big_hand_left/foam1", (0f, 1.2f), (1.5f, 0f))
            .Alpha("big_hand_right/foam2", (0f, 1.2f), (1.5f, 0f)));
        // Kept off because the clip's first key would make the foam visible before any soap had
        // touched the hands.
        rinse.enabled = false;

        var animator = baby.AddComponent<Animator>();
        animator.controller = BabyController();
        // Sits beside the animator because the rub and smile clips end in events that name its
        // methods.
        baby.AddComponent<HandDust>().smilesound = SoundBank.Clip("smile");

        // The wet list must be full by now: BuildTap copies its entries into the tap's script, so
        // spots added later would not reach it.
        var tap = BuildTap(hands, wets);
        SceneKit.WaterStream("water_particles1", new Vector3(-0.51f, 0.9f, 0));
        SceneKit.WaterStream("water_particles2", new Vector3(0.51f, 0.9f, 0));
        scene.Burst(new Vector3(0, -0.5f, 0), 30);
        _ = tap;
    }

    static AnimatorController BabyController()
    {
        // The clip sets absolute positions, so the head's rest offset is read from the rig and the
        // bob of 0.04 is added to it.
        var head = ChildRig.Part("head").Offset;
        var idle = new AnimationClip("idle", 2.4f, loop: true)
            .Position("child/head", (0f, new Vector3(head.x, head.y, 0)), (1.2f, new Vector3(head.x, head.y + 0.04f, 0)), (2.4f, new Vector3(head.x, head.y, 0)))
            .Active("child/head/mouth_smile", (0f, true))
            .Active("child/head/mouth_open", (0f, false));
        // L and R turn a small shift into an absolute position from each hand's rest point, so
        // their base numbers must match the positions in Build. L(0.25, 0.12) gives (-0.47, -0.43)
        // while R(-0.25, -0.12) gives (0.47, -0.67): the hands close in and slide past each other.
        Vector3 L(float dx, float dy) => new(-0.72f + dx, -0.55f + dy, 0);
        Vector3 R(float dx, float dy) => new(0.72f + dx, -0.55f + dy, 0);
        (float, float)[] Rub(float turn) => Enumerable.Range(0, 9).Select(i => (i * 0.3f, HandsDown + (i % 2 == 1 ? turn : 0f))).ToArray();
        // Rub yields nine angle keys, 0.3 s apart from 0 to 2.4 s. Even keys are 180 degrees and
        // odd keys add the turn, so the left hand swings between 180 and 168. The ninth key is
        // even, which brings the hands back to rest as the clip ends.
        var rub = new AnimationClip("rub", 2.4f)
            .Position("hands/big_hand_left", (0f, L(0, 0)), (0.3f, L(0.25f, 0.12f)), (0.6f, L(0.05f, -0.1f)), (0.9f, L(0.25f, 0.12f)), (1.2f, L(0.05f, -0.1f)),
                (1.5f, L(0.25f, 0.12f)), (1.8f, L(0.05f, -0.1f)), (2.1f, L(0.25f, 0.12f)), (2.4f, L(0, 0)))
            .Position("hands/big_hand_right", (0f, R(0, 0)), (0.3f, R(-0.25f, -0.12f)), (0.6f, R(-0.05f, 0.1f)), (0.9f, R(-0.25f, -0.12f)), (1.2f, R(-0.05f, 0.1f)),
                (1.5f, R(-0.25f, -0.12f)), (1.8f, R(-0.05f, 0.1f)), (2.1f, R(-0.25f, -0.12f)), (2.4f, R(0, 0)))
            .Rotation("hands/big_hand_left", Rub(-12f))
            .Rotation("hands/big_hand_right", Rub(12f))
            .Event(2.4f, nameof(HandDust.stophandanim));
        // Two hops, 0.2 and then 0.12 high. The open mouth and closed eyes switched on at the
        // start are switched back at 1.4 s, so the face is normal again when the event fires.
        var smile = new AnimationClip("smile", 1.4f)
            .Active("child/head/mouth_open", (0f, true), (1.4f, false))
            .Active("child/head/mouth_smile", (0f, false), (1.4f, true))
            .Active("child/head/eyes_closed", (0f, true), (1.4f, false))
            .Active("child/head/eyes_blink", (0f, false), (1.4f, true))
            .PositionY("child", (0f, -0.9f), (0.35f, -0.7f), (0.7f, -0.9f), (1.05f, -0.78f), (1.4f, -0.9f))
            .Event(1.4f, nameof(HandDust.stopsmileanim));
        var c = new AnimatorController().Bool("hand").Bool("smile")
            .State("idle", idle).State("rub", rub).State("smile", smile).Default("idle");
        // Rub and smile are both entered from idle and left when their flag is cleared, so a smile
        // asked for during the rub waits until the hands are back at idle.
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
        // The glow is not a child of the soap, so it stays at the dish when the soap is dragged
        // away.
        var glow = SceneKit.Sprite("soap_glow", "washing/soap_glow", SoapHome, 39);
        Animate.Pulse(glow, 1.2f, 0.85f, 1.1f, "glow");
        glow.SetActive(false);

        // The scale of 80 cancels most of the frame's 0.01, which shows the soap at 0.8 of its
        // natural size. The towel's 60 gives 0.6.
        var soap = SceneKit.Sprite("soap", "washing/soap", new Vector3(SoapX, SoapY, 0), 40, place.transform, 80f);
        soap.AddComponent<PolygonCollider2D>().points = new[]
        {
            new Vector2(-0.7f, -0.25f), new Vector2(-0.55f, -0.42f), new Vector2(0.55f, -0.42f), new Vector2(0.7f, -0.25f),
            new Vector2(0.7f, 0.25f), new Vector2(0.55f, 0.42f), new Vector2(-0.55f, 0.42f), new Vector2(-0.7f, 0.25f),
        };
        var drag = soap.AddComponent<SoapDrag>();
        drag.Highlightsoaparea = glow;
        // the hand rests by the soap and, while the soap is held, points at a dirty spot still to soap
        var hint = soap.AddComponent<ToolHint>();
        hint.hand = Hints.PointingHand("soap_hand", SoapHome, bob: false);
        hint.restOffset = new Vector3(-0.15f, 0.95f, 0);
        hint.fingertip = Hints.Fingertip;
        hint.targetTag = SoapSpotTag;
        // These are the put-away coordinates in the 1/100 frame and must equal the position the
        // sprite was made with, or the soap would come to rest beside its dish.
        drag.x = SoapX; drag.y = SoapY;
        return soap;
    }

    static GameObject BuildTowel()
    {
        var place = new GameObject("towel_place");
        place.transform.position = TowelHome - new Vector3(TowelX, TowelY, 0) * 0.01f;
        place.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        var towel = SceneKit.Sprite("towel", "washing/towel", new Vector3(TowelX, TowelY, 0), 41, place.transform, 60f);
        SceneKit.BoxFromSprite(towel).enabled = false;
        // The collider is off until the hands are rinsed, so a separate area of 90% of the
        // sprite's size answers taps on the towel before its turn.
        TapAnswer.Early(towel, towel.GetComponent<SpriteRenderer>()!.sprite!.size * 0.9f);
        var drag = towel.AddComponent<TowelDrag>();
        drag.Towel = ArtLibrary.Sprite("washing/towel");
        drag.Towel1 = ArtLibrary.Sprite("washing/towel_held");
        drag.x = TowelX; drag.y = TowelY;
        // the fingertip on the towel; the hand bobs down over its lower half
        drag.hand1 = Hints.StepHint("towel_hand", TowelHome + new Vector3(0.05f, 0.1f, 0) - Hints.Fingertip);
        drag.enabled = false;
        return towel;
    }

    static GameObject BuildTap(GameObject hands, List<GameObject> wets)
    {
        var tap = SceneKit.Sprite("tap", "washing/tap", new Vector3(0, 0.95f, 0), 26);
        SceneKit.BoxFromSprite(tap);
        // every press on the tap answers, also before the hands are soaped: a pop and a little shake
        tap.AddComponent<AudioSource>().clip = SoundBank.Clip("pop");
        tap.AddComponent<TapWiggle>().target = tap.transform;
        tap.GetComponent<TapWiggle>()!.degrees = 5f;
        // a lever on the right end of the tap, clear of the child's collar; it tips away to open
        var handle = SceneKit.Sprite("tap_handle", "washing/tap_handle", new Vector3(0.62f, 0.52f, 0), 27, tap.transform, 0.6f,
            pivot: new Vector2(0.5f, 0.05f));
        _ = handle;
        // The water is a child of the tap so that the fill clip can reach it by name. Its height
        // works out at 0.95 - 1.95 = -1, and order 24 puts it over the sink (22) and behind the
        // hands (30).
        var water = SceneKit.Sprite("sink_water", "washing/sink_water", new Vector3(0, -1.95f, 0), 24, tap.transform);
        // Scale 0.2 and alpha 0 equal the first keys of the fill clip, so the water grows from
        // nothing visible without a jump.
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
        script.hand = Hints.StepHint("tap_hand", new Vector3(0.35f, 1.25f, 0));
        script.SoapFoamAnimation = hands;
        // The tap's script is given the two objects that carry the switched-off animators: the
        // hands for the foam rinse and the tap itself for the filling sink.
        script.WatersinkAnimation = tap;
        script.waterDropSound = SoundBank.Clip("water_run");
        // The script starts off while the collider stays on, so an early press gets its pop and
        // wiggle without starting the water.
        script.enabled = false;
        return tap;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        foreach (var spot in new[] { "foam1", "foam2" })
            for (var tries = 0; tries < 4 && Alive(spot); tries++)
            {
                // One rub may not finish a spot, so it is repeated up to four times while the
                // foam's collider is alive. If that is not enough, the wait for the tap below runs
                // into its time limit.
                yield return m.Rub("soap", spot, 1.4f, 0.15f);
                yield return m.Wait(0.6f);
            }
        yield return m.WaitUntil(() => GameObject.Find("tap")?.GetComponent<TapScript>()?.enabled == true, 5f, "the tap");
        yield return m.Wait(0.3f);
        yield return m.Tap("tap");
        // A towel or collider that is not found gives null, which is not true, so the wait simply
        // goes on. The limit of 10 s leaves room for the 2.5 s fill.
        yield return m.WaitUntil(() => GameObject.Find("towel")?.GetComponent<Collider2D>()?.enabled == true, 10f, "the towel");
        // Wet spots count as dry once they can no longer be found by name, unlike the foam spots,
        // which are judged by their collider.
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
