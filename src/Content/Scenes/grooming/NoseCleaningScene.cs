/*
 * Builds the runny-nose activity, in which one tissue first wipes the nose and then goes into the
 * bin. Build places the child with its drip and two nose areas, the tissue on its box, and the
 * dustbin, whose collider stays off until the wiping is done. ChildController maps three flags to
 * the child's looks and decides whether the drip shows. Walkthrough plays both steps in that
 * order, using the bin's collider as the signal between them.
 */
using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 7 (level 5): the child in the bedroom with a runny nose. A tissue from the box on the
/// nightstand wipes the nose, folds, and goes into the dustbin on the floor.
/// </summary>
public static class NoseCleaningScene
{
    public static readonly SceneEntry Entry = new(7, "Nose_Cleaning", Build, Walkthrough)
    {
        Objects = ["tissue", "Collider_nose", "Collider_nose_2", "dustbin", "hand1", "paritcles_max", "General Sounds", "click1"],
    };

    const float ChildScale = 1.3f;
    static readonly Vector3 Feet = new(0, -3.85f, 0);
    /// <summary>
    /// The nightstand, box and tissue are placed from BoxSpot, and the bin from BinSpot; the
    /// gliding hand's path uses both, so moving a spot carries its props and hint along.
    /// </summary>
    static readonly Vector3 BoxSpot = new(1.95f, -1.62f, 0), BinSpot = new(-2.05f, -3.02f, 0);

    static void Build()
    {
        ActivityScene.Build("kit/bg/bedroom_day", "#fff1c9");

        var child = FaceCareKit.Child("baby", Feet, ChildScale);
        var head = ChildBuilder.PartOf(child, "head")!.transform;
        // The child's clips switch this drip through the path head/nose_drip, so its name and its
        // place under the head must not change.
        var drip = SceneKit.Sprite("nose_drip", "grooming/nose_drip", FaceCareKit.HeadLocal(9, 297), 18, head);
        Area("Collider_nose", head, FaceCareKit.HeadLocal(0, 322), new Vector2(0.9f, 0.75f));
        Area("Collider_nose_2", head, FaceCareKit.HeadLocal(4, 305), new Vector2(0.34f, 0.3f));
        TapAnswer.Giggle(child, new Vector2(0, 2.4f), new Vector2(2.4f, 4.7f), aboveTools: false, degrees: 3f);
        child.AddComponent<Animator>().controller = ChildController();
        child.AddComponent<nose_scene_controller>().smilesound = SoundBank.Clip("smile");

        var sparkle = new GameObject("paritcles_max");
        sparkle.transform.position = FaceCareKit.RigPoint(child, 0, 390);
        ParticlePresets.Sparkles(sparkle.AddComponent<ParticleSystem>(), 20);

        SceneKit.Sprite("nightstand", "grooming/nightstand", BoxSpot + new Vector3(0, -1.4f, 0), 30, scale: 0.8f);
        SceneKit.Sprite("tissue_box", "grooming/tissue_box", BoxSpot, 46, scale: 0.8f);
        // Sorting order 45 puts the tissue behind the box at 46, so the box covers its lower edge
        // and it seems to stick out of the opening.
        var tissue = SceneKit.Sprite("tissue", "grooming/tissue_up", BoxSpot + new Vector3(0, 0.62f, 0), 45, scale: 0.8f);
        tissue.tag = "items";   // the drag's press click
        tissue.AddComponent<BoxCollider2D>().size = new Vector2(1.0f, 0.95f);
        tissue.AddComponent<drag_final>();
        Animate.Loop(tissue, new AnimationClip("wiggle", 1.2f, loop: true).Rotation("", (0f, 0f), (0.3f, 6f), (0.9f, -6f), (1.2f, 0f)));
        var items = tissue.AddComponent<nose_items_working>();
        items.tissue = tissue;
        // Despite its name, tissue_box receives the upright tissue's picture, the same one the
        // tissue starts with, not the picture of the box.
        items.tissue_box = ArtLibrary.Sprite("grooming/tissue_up");
        items.tissue_plane = ArtLibrary.Sprite("grooming/tissue_plane");
        items.tissue_folded = ArtLibrary.Sprite("grooming/tissue_folded");
        tissue.AddComponent<nose_scene_collider>();
        // under the drip, so it shows only until the nose is wiped (the wiped child hides the drip)
        Hints.TargetRing(drip.transform, new Vector3(-0.09f, 0.21f, 0), new Vector2(1.0f, 0.9f), tissue);

        var bin = SceneKit.Sprite("dustbin", "grooming/dustbin", BinSpot, 32, scale: 0.85f);
        // The collider is switched off but still measured: its size and offset give the early-tap
        // answer the same area as the bin itself.
        var lid = SceneKit.BoxFromSprite(bin);
        lid.enabled = false;
        TapAnswer.Early(bin, lid.size, lid.offset);
        // the used tissue lies back on its box once let go: the hand glides from there into the bin
        var tissueAt = tissue.transform.position - Hints.Fingertip;
        var binAt = BinSpot + new Vector3(0.35f, 1.15f, 0);
        var hand = Hints.PointingHand("hand1", tissueAt, bob: false);
        // The hand rests for 0.5 s, glides until 1.5 s and has faded out by 2.2 s. Alpha is 0 at
        // both ends of the loop, which hides the jump from the bin back to the tissue.
        Animate.Loop(hand, new AnimationClip("tissue_to_bin", 2.2f, loop: true)
            .Position("", (0f, tissueAt), (0.5f, tissueAt), (1.5f, binAt), (2.2f, binAt))
            .Alpha("", (0f, 0f), (0.2f, 1f), (1.9f, 1f), (2.2f, 0f)));
        // Only the renderer is turned off; the object stays active, so a lookup of hand1 by name
        // still finds it.
        hand.GetComponent<SpriteRenderer>()!.enabled = false;
    }

    static void Area(string name, Transform head, Vector3 local, Vector2 size)
    {
        var area = new GameObject(name);
        area.transform.SetParent(head, false);
        area.transform.localPosition = local;
        area.AddComponent<BoxCollider2D>().size = size;
    }

    static AnimatorController ChildController()
    {
        (string, bool) drip = ("head/nose_drip", true), dry = ("head/nose_drip", false);
        // The drip shows in idle and eyes_shut and is hidden in main and smile. Clearing nose_eyes
        // before char_main is set takes the child from eyes_shut back to idle, still dripping.
        // Once main or smile is reached, no transition leads back to a dripping state.
        var c = new AnimatorController("nose_child").Bool("nose_eyes").Bool("char_main").Bool("smile_nose")
            .State("idle", FaceCareKit.Idle("idle", "mouth_neutral", drip))
            .State("eyes_shut", FaceCareKit.EyesShut("mouth_o", drip))
            .State("main", FaceCareKit.Idle("main", "mouth_smile", dry))
            .State("smile", FaceCareKit.Smile(nameof(nose_scene_controller.stop_smile_Anim), dry));
        c.FromAnyState("smile").If("smile_nose");
        c.Transition("smile", "main").IfNot("smile_nose");
        c.Transition("idle", "main").If("char_main");
        c.Transition("idle", "eyes_shut").If("nose_eyes");
        c.Transition("eyes_shut", "main").If("char_main");
        c.Transition("eyes_shut", "idle").IfNot("nose_eyes");
        return c;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        var nose = m.WorldPointOf("Collider_nose_2");
        if (nose == null) yield break;
        // The tissue is both the thing dragged and the part that touches the nose, hence the
        // repeated name. If the dustbin or its collider is missing, the condition is false rather
        // than an exception.
        yield return FaceCareKit.HoldOn(m, "tissue", "tissue", nose.Value,
            () => GameObject.Find("dustbin")?.GetComponent<BoxCollider2D>()?.enabled == true, 5f, 0.08f);
        yield return m.Wait(0.4f);
        yield return m.DragOnto("tissue", "dustbin", 1f);
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 6f, "the panel");
    }
}
