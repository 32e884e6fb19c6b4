/*
 * Builds the face-washing scene in code and plays it through in a scripted run. Build makes the
 * child first, hangs the unseen drops and foam and a touch area on its head, then makes the
 * shower, soap and towel and gives each tool references to all three. Two animator controllers
 * hold the progress, one for the face overlays and one for the child's expression, and their clips
 * end in events named after methods of the component beside the animator. Clips and Walkthrough
 * find objects by name, so a renamed object must be renamed in those strings too.
 */
using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;
using static TinyDay.Content.Moves;

namespace TinyDay.Content;

/// <summary>
/// Scene 6 (level 4): the child behind the bathroom counter. The hand shower wets the face, the
/// soap lathers it, the shower rinses it and the towel dries it; each face clip runs only while
/// its tool touches the face.
/// </summary>
public static class FaceWashScene
{
    public static readonly SceneEntry Entry = new(6, "Face_Wash", Build, Walkthrough)
    {
        Objects = ["face", "Collider_face", "General Sounds", "water_particles", "Particles_max", "soap_highlighted",
            "soap_highlighted (1)", "shower", "shower_obj", "soap", "towel", "R Eye (ball)"],
    };

    const float ChildScale = 1.45f;
    static readonly Vector3 Feet = new(0, -4.52f, 0);
    /// <summary>The middle of the face in the child's frame (rig pixels).</summary>
    const float FaceY = 348f;

    // The shower and the soap are put back at fixed local positions; these frames place those
    // positions on the counter where each tool rests.
    static readonly Vector3 ShowerLocal = new(-3.42f, -0.54f, 0), SoapLocal = new(2.86f, -3f, 0);
    /// <summary>
    /// The towel has no local counterpart because it hangs under no place object: its rest point is
    /// used directly as its world position.
    /// </summary>
    static readonly Vector3 ShowerRest = new(-2.05f, -1.5f, 0), SoapRest = new(1.12f, -2.42f, 0), TowelRest = new(2.25f, -1.72f, 0);

    static void Build()
    {
        ActivityScene.Build("kit/bg/bathroom", "#bfe6ff");

        var child = FaceCareKit.Child("baby", Feet, ChildScale);
        // The overlays and the touch area are parented to the head, so they stay on the face when
        // the head moves. A child without a "head" part would fail here with a null reference.
        var head = ChildBuilder.PartOf(child, "head")!.transform;
        var faceLocal = FaceCareKit.HeadLocal(0, FaceY);
        var face = new GameObject("face");
        face.transform.SetParent(head, false);
        face.transform.localPosition = faceLocal;
        // Both overlays start at alpha 0, because the face animator is off and no clip has set
        // them yet. Their names are the paths that FaceController's clips fade.
        foreach (var (name, art) in new[] { ("face_drops", "washing/face_drops"), ("face_foam", "washing/face_foam") })
            SceneKit.Sprite(name, art, Vector3.zero, 19, face.transform).GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        var faceAnimator = face.AddComponent<Animator>();
        faceAnimator.controller = FaceController();
        // Off at the start: "drops" is the default state, so a running animator would begin
        // wetting the face before the shower touched it.
        faceAnimator.enabled = false;
        face.AddComponent<faceWash_Anim_Complete>();

        var faceArea = new GameObject("Collider_face");
        faceArea.transform.SetParent(head, false);
        faceArea.transform.localPosition = faceLocal;
        faceArea.AddComponent<BoxCollider2D>().size = new Vector2(1.5f, 1.35f);

        TapAnswer.Giggle(child, new Vector2(0, 3.25f), new Vector2(2.4f, 3.1f), aboveTools: false, degrees: 3f);
        child.AddComponent<Animator>().controller = ChildController();
        // Shares the object with the child's animator, since the smile clip ends in an event that
        // names this component's stop_smile_Anim.
        child.AddComponent<face_wash_controller>().smilesound = SoundBank.Clip("smile");

        SceneKit.Emitter("Particles_max", FaceCareKit.RigPoint(child, 0, FaceY + 40), p => ParticlePresets.Sparkles(p, 22));

        // Sorting orders stack the scene: overlays 19, counter 30, dish 38, soap 40, towel 41,
        // shower 45. A tool held to the face is therefore drawn over the foam and the counter.
        SceneKit.Sprite("counter", "grooming/counter", new Vector3(0, -3.7f, 0), 30);
        SceneKit.Sprite("soap_dish", "washing/soap_dish", SoapRest + new Vector3(0, -0.26f, 0), 38, scale: 0.75f);

        var shower = BuildShower();
        var soap = BuildSoap();
        var towel = BuildTowel();
        Hints.TargetRing(head, faceLocal, new Vector2(1.75f, 1.6f), shower, soap, towel);
        // Runs after all three tools exist, because each tool's component needs references to the
        // whole set, itself included.
        foreach (var tool in new[] { shower, soap, towel })
        {
            var items = tool.AddComponent<faceWash_items_working>();
            items.shower = shower; items.soap = soap; items.towel = towel;
            items.towel_to_hold = ArtLibrary.Sprite("washing/towel");
            items.Towel_to_work = ArtLibrary.Sprite("washing/towel_held");
            items.showersound = SoundBank.Clip("water_run");
            items.spondsound = SoundBank.Clip("towel_rub");
        }
    }

    static GameObject BuildShower()
    {
        var place = new GameObject("shower_place");
        // Worked through: (-2.05, -1.5) minus (-3.42, -0.54) puts the place at (1.37, -0.96), so a
        // shower put back at its local position lands on its rest point again.
        place.transform.position = ShowerRest - ShowerLocal;
        var shower = SceneKit.Sprite("shower", "washing/hand_shower", ShowerLocal, 45, place.transform, 0.75f);
        // This outline stays enabled, while the soap's and the towel's colliders start off: the
        // shower is the first tool of the sequence.
        shower.AddComponent<PolygonCollider2D>().points = new[]
        {
            new Vector2(-0.65f, 1.0f), new Vector2(0.3f, 1.2f), new Vector2(0.6f, 0.55f), new Vector2(0.6f, -1.22f),
            new Vector2(0.35f, -1.25f), new Vector2(-0.65f, 0.3f),
        };
        shower.AddComponent<Drag_Script>();
        // The empty path turns the shower itself. The swing starts and ends at 0 degrees, so the
        // loop has no jump.
        Animate.Loop(shower, new AnimationClip("wiggle", 1.2f, loop: true).Rotation("", (0f, 0f), (0.3f, 7f), (0.9f, -7f), (1.2f, 0f)));

        // The touch part is a small circle at the spray head, not the whole shower, so holding the
        // handle over the face does not count as washing. The soap and the towel carry
        // face_wash_collider themselves.
        var head = new GameObject("shower_obj");
        head.transform.SetParent(shower.transform, false);
        head.transform.localPosition = new Vector3(-0.05f, 0.62f, 0);
        SceneKit.Circle(head, 0.32f);
        head.AddComponent<face_wash_collider>();

        var stream = SceneKit.WaterStream("water_particles", new Vector3(-0.12f, 0.42f, 0), 0.16f, shower.transform);
        stream.speedMin = 1f; stream.speedMax = 1.6f;
        stream.spread = 18;
        return shower;
    }

    static GameObject BuildSoap()
    {
        var place = new GameObject("soap_place");
        // Here the place comes to (1.12 - 2.86, -2.42 + 3) = (-1.74, 0.58).
        place.transform.position = SoapRest - SoapLocal;
        var soap = new GameObject("soap");
        soap.transform.SetParent(place.transform, false);
        soap.transform.localPosition = SoapLocal;
        soap.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        // the hint comes first: the phase steps wake the soap's child index 0
        FaceCareKit.Glow("soap_highlighted", "washing/soap_glow", soap.transform, Vector3.zero, 1f, 39);
        var r = soap.AddComponent<SpriteRenderer>();
        r.sprite = ArtLibrary.Sprite("washing/soap");
        r.sortingOrder = 40;
        var grip = SceneKit.BoxFromSprite(soap);
        // The grip is off until the soap's turn, and Walkthrough takes its coming on as the sign
        // that the first wetting is done. Its size and offset still shape the area that answers
        // early taps.
        grip.enabled = false;
        TapAnswer.Early(soap, grip.size, grip.offset);
        soap.AddComponent<Drag_Script>();
        soap.AddComponent<face_wash_collider>();
        var rub = soap.AddComponent<AudioSource>();
        rub.clip = SoundBank.Clip("soap_rub");
        rub.loop = true;
        soap.AddComponent<HeldSound>();
        return soap;
    }

    static GameObject BuildTowel()
    {
        var towel = new GameObject("towel");
        towel.transform.position = TowelRest;
        towel.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        FaceCareKit.Glow("soap_highlighted (1)", "washing/towel_glow", towel.transform, Vector3.zero, 1f, 40);
        var r = towel.AddComponent<SpriteRenderer>();
        r.sprite = ArtLibrary.Sprite("washing/towel");
        r.sortingOrder = 41;
        var outline = towel.AddComponent<PolygonCollider2D>();
        // A plain rectangle of 1.24 by 1.84, the same size as the early-tap area below. It is a
        // polygon collider by type, and Walkthrough asks for that type by name, so swapping it for
        // a box would break the check there.
        outline.points = new[] { new Vector2(-0.62f, -0.92f), new Vector2(0.62f, -0.92f), new Vector2(0.62f, 0.92f), new Vector2(-0.62f, 0.92f) };
        outline.enabled = false;
        TapAnswer.Early(towel, new Vector2(1.24f, 1.84f));
        towel.AddComponent<Drag_Script>();
        towel.AddComponent<face_wash_collider>();
        // The wiggle is prepared but switched off, unlike the shower's, because the towel comes
        // last.
        Animate.Loop(towel, new AnimationClip("wiggle", 1.2f, loop: true).Rotation("", (0f, 0f), (0.3f, 5f), (0.9f, -5f), (1.2f, 0f)))
            .enabled = false;
        return towel;
    }

    /// <summary>Drops, soap, rinse and drying: each waits for its trigger and for the clip before it to end.</summary>
    static AnimatorController FaceController()
    {
        var drops = new AnimationClip("drops", 1.6f)
            .Alpha("face_drops", (0f, 0f), (1.6f, 1f)).Alpha("face_foam", (0f, 0f))
            .Event(1.6f, nameof(faceWash_Anim_Complete.stop_drops_fadeIn));
        // Each clip starts at the values the one before left behind, so nothing jumps at a change
        // of state. The drops go 0 to 1, 1 to 0.35, 0.35 to 1 and 1 to 0, while the foam rises in
        // this clip and fades in the rinse. Change an end value together with the next start
        // value.
        var soap = new AnimationClip("soap", 2f)
            .Alpha("face_drops", (0f, 1f), (2f, 0.35f)).Alpha("face_foam", (0f, 0f), (2f, 1f))
            .Event(2f, nameof(faceWash_Anim_Complete.stop_soap_fadeIn));
        var rinse = new AnimationClip("rinse", 1.8f)
            .Alpha("face_drops", (0f, 0.35f), (1.8f, 1f)).Alpha("face_foam", (0f, 1f), (1.8f, 0f))
            .Event(1.8f, nameof(faceWash_Anim_Complete.stop_Again_drops_fadeIn));
        var dry = new AnimationClip("dry", 1.8f)
            .Alpha("face_drops", (0f, 1f), (1.8f, 0f)).Alpha("face_foam", (0f, 0f))
            .Event(1.8f, nameof(faceWash_Anim_Complete.remove_drops_f));
        var c = new AnimatorController("face_wash").Trigger("soap_drop").Trigger("drops_again").Trigger("remove_drops")
            .State("drops", drops).State("soap", soap).State("rinse", rinse).State("dry", dry).Default("drops");
        // An exit time of 1 is the full length of the clip, so a trigger set halfway through the
        // wetting takes effect at its end. The chain runs one way, and "dry" has no way out.
        c.Transition("drops", "soap").If("soap_drop").ExitTime(1f);
        c.Transition("soap", "rinse").If("drops_again").ExitTime(1f);
        c.Transition("rinse", "dry").If("remove_drops").ExitTime(1f);
        return c;
    }

    static AnimatorController ChildController()
    {
        var c = new AnimatorController("face_child").Bool("close_eyes_active").Bool("smiling_hair")
            .State("idle", FaceCareKit.Idle("idle", "mouth_smile"))
            .State("eyes_shut", FaceCareKit.EyesShut("mouth_o"))
            .State("smile", FaceCareKit.Smile(nameof(face_wash_controller.stop_smile_Anim)));
        // The smile can start from shut eyes as well as from idle. It returns to idle, from where
        // the eyes shut again if close_eyes_active is still set.
        c.FromAnyState("smile").If("smiling_hair");
        c.Transition("smile", "idle").IfNot("smiling_hair");
        c.Transition("idle", "eyes_shut").If("close_eyes_active");
        c.Transition("eyes_shut", "idle").IfNot("close_eyes_active");
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        var face = m.WorldPointOf("Collider_face");
        // Without the touch area there is nothing to aim at, so the run ends quietly. The point is
        // read once and serves all four holds.
        if (face == null) yield break;
        yield return FaceCareKit.HoldOn(m, "shower", "shower_obj", face.Value, () => ColliderOn<BoxCollider2D>("soap"), 8f);
        yield return m.Wait(1.2f);
        // The soap is held until the shower carries a Drag_Script. That marks the end of the
        // soaping only if the shower has lost its script by then, since otherwise the condition is
        // true at once. A shower that is not found counts as not ready.
        yield return FaceCareKit.HoldOn(m, "soap", "soap", face.Value, () => GameObject.Find("shower")?.GetComponent<Drag_Script>() != null, 8f);
        yield return m.Wait(1.2f);
        yield return FaceCareKit.HoldOn(m, "shower", "shower_obj", face.Value, () => ColliderOn<PolygonCollider2D>("towel"), 8f);
        yield return m.Wait(0.3f);
        // The towel's step is over when the towel can no longer be found by name.
        yield return FaceCareKit.HoldOn(m, "towel", "towel", face.Value, () => GameObject.Find("towel") == null, 8f);
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 6f, "the panel");
    }
}
