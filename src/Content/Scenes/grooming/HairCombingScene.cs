/*
 * Builds the hair-combing activity in code, with the clips that animate it and a routine that
 * plays it through. Build lays out the child, hair, dresser and comb and attaches the scripts that
 * run the play; CombingController and ChildController supply the animator states. These parts are
 * tied together by strings, so object names, clip paths and the smiling_hair flag must agree
 * wherever they appear. The combing animator starts disabled, leaving the hair tousled until it is
 * enabled.
 */
using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 8 (level 6): the child behind the dresser with tousled hair; the comb from the dresser
/// smooths it while its teeth touch the hair.
/// </summary>
public static class HairCombingScene
{
    public static readonly SceneEntry Entry = new(8, "Hair_Combing", Build, Walkthrough)
    {
        Objects = ["comb", "comb_obj", "Collider_hair", "face", "Particles_max_2", "General Sounds", "R Eye (ball)"],
    };

    const float ChildScale = 1.45f;
    static readonly Vector3 Feet = new(0, -4.52f, 0);
    static readonly Vector3 CombSpot = new(1.55f, -2.05f, 0);

    static void Build()
    {
        var scene = ActivityScene.Build("grooming/nails_room", "#ffeede");

        var child = FaceCareKit.Child("baby", Feet, ChildScale);
        var head = ChildBuilder.PartOf(child, "head")!.transform;
        var face = new GameObject("face");
        face.transform.SetParent(head, false);
        face.transform.localPosition = FaceCareKit.HeadLocal(0, 400);
        // The combing clip addresses hair_messy and hair_shine by name relative to face, so both
        // must stay its direct children under these names.
        SceneKit.Sprite("hair_messy", "grooming/hair_messy", new Vector3(0, 0.08f, 0), 21, face.transform);
        // Alpha is set to 0 here because the clip's own opening key cannot apply while the
        // animator is disabled.
        SceneKit.Sprite("hair_shine", "grooming/hair_shine", new Vector3(0, 0.2f, 0), 21, face.transform)
            .GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        var combing = face.AddComponent<Animator>();
        combing.controller = CombingController();
        combing.enabled = false;
        face.AddComponent<hair_Anim_Completed>();

        var hair = new GameObject("Collider_hair");
        hair.transform.SetParent(head, false);
        hair.transform.localPosition = FaceCareKit.HeadLocal(0, 405);
        hair.AddComponent<BoxCollider2D>().size = new Vector2(2.1f, 0.95f);

        TapAnswer.Giggle(child, new Vector2(0, 3.25f), new Vector2(2.4f, 3.1f), aboveTools: false, degrees: 3f);
        child.AddComponent<Animator>().controller = ChildController();
        child.AddComponent<hair_comb_controller>().smilesound = SoundBank.Clip("smile");

        scene.Burst(FaceCareKit.RigPoint(child, 0, 430), 28);

        SceneKit.Sprite("dresser", "grooming/dresser", new Vector3(0, -3.55f, 0), 30);
        SceneKit.Sprite("mirror", "grooming/mirror", new Vector3(-2.2f, -1.3f, 0), 31, scale: 0.36f);

        var comb = SceneKit.Sprite("comb", "grooming/comb", CombSpot, 50, scale: 0.8f);
        FaceCareKit.Glow("comb_glow", "washing/towel_glow", comb.transform, new Vector3(0, 0, 0), 0.85f, 49)
            .GetComponent<Animator>()!.enabled = true;
        comb.AddComponent<BoxCollider2D>().size = new Vector2(1.9f, 0.8f);
        comb.AddComponent<Drag_Script>();
        var strokes = comb.AddComponent<AudioSource>();
        strokes.clip = SoundBank.Clip("brush");
        strokes.loop = true;
        comb.AddComponent<HeldSound>();
        var sprites = comb.AddComponent<comb_script>();
        sprites.comb_to_hold = ArtLibrary.Sprite("grooming/comb");
        sprites.comb_to_work = ArtLibrary.Sprite("grooming/comb_held");
        // The teeth get their own contact box, which spans y -0.35 to -0.05 in the comb's space,
        // inside the lower half of the comb's grab box (-0.4 to 0.4).
        var teeth = new GameObject("comb_obj");
        teeth.transform.SetParent(comb.transform, false);
        teeth.transform.localPosition = new Vector3(0, -0.2f, 0);
        teeth.AddComponent<BoxCollider2D>().size = new Vector2(1.5f, 0.3f);
        teeth.AddComponent<hair_collider>();
        // The ring is centred on the same head point as Collider_hair, so move the two together.
        Hints.TargetRing(head, FaceCareKit.HeadLocal(0, 405), new Vector2(2.1f, 1.1f), comb);
    }

    /// <summary>The combing runs once: the tufts settle and fade, the hair shines, and the clip calls its end.</summary>
    static AnimatorController CombingController()
    {
        // The shine stays at 0 until 2.2 s, when the tufts are past their 0.35 key. The event sits
        // on the last key, so the end is reported only once the tufts are gone.
        var comb = new AnimationClip("comb", 3f)
            .Alpha("hair_messy", (0f, 1f), (1f, 0.7f), (2f, 0.35f), (3f, 0f))
            .ScaleY("hair_messy", (0f, 1f), (3f, 0.55f))
            .Alpha("hair_shine", (0f, 0f), (2.2f, 0f), (3f, 1f))
            .Event(3f, nameof(hair_Anim_Completed.complete_hair_Anim));
        return new AnimatorController("combing").State("comb", comb);
    }

    static AnimatorController ChildController()
    {
        var c = new AnimatorController("hair_child").Bool("smiling_hair")
            .State("idle", FaceCareKit.Idle("idle", "mouth_neutral"))
            .State("smile", FaceCareKit.Smile(nameof(hair_comb_controller.stop_smile_Anim)))
            .State("happy", FaceCareKit.Idle("happy", "mouth_smile"));
        // Raising smiling_hair starts the smile from whichever state is current, and clearing it
        // leads to happy. No transition returns to idle, so the child keeps its smiling mouth
        // afterwards.
        c.FromAnyState("smile").If("smiling_hair");
        c.Transition("smile", "happy").IfNot("smiling_hair");
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        var hair = m.WorldPointOf("Collider_hair");
        if (hair == null) yield break;
        // The comb's disappearance is the sign that combing is done, since GameObject.Find then
        // returns null.
        yield return FaceCareKit.HoldOn(m, "comb", "comb_obj", hair.Value, () => GameObject.Find("comb") == null, 10f, 0.3f);
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 6f, "the panel");
    }
}
