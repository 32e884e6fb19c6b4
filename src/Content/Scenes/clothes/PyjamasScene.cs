/*
 * Lays out the bedtime dressing scene and its scripted play. Build makes a standing and a clapping
 * child at the same spot and hands both to pajma_controller. The standing one has its day clothes,
 * underwear and pyjamas set up as separate parts that can be shown or hidden, while the clapping
 * one wears the pyjamas from the start. Piece makes the loose top and trousers, which Walkthrough
 * drags by name onto Collider_baby.
 */
using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 31, level 39: bedtime, shoes off; the pyjama top and trousers wait on the chair. Dragged onto the
/// child, each one goes on (the day clothes come off at the first); with both on, the child claps.
/// </summary>
public static class PyjamasScene
{
    public static readonly SceneEntry Entry = new(31, "Pyjamas_On", Build, Walkthrough)
    {
        Objects = ["Main", "Collider_baby", "final dress", "shirt1", "shirt2", "click1", "click2", "Particles_max_2", "General Sounds", "complete_particle"],
        Tags = ["Pjama_dresses"],
    };

    const float ChildScale = DressingKit.ChildScale;
    static readonly Vector3 ChildAt = DressingKit.ChildAt;
    static readonly Vector3 TopSpot = new(-1.75f, -0.7f, 0);
    static readonly Vector3 TrousersSpot = new(-1.75f, -2.25f, 0);

    static void Build()
    {
        var scene = ActivityScene.Build("kit/bg/bedroom_night", "#4a4f8f");
        DressingKit.Room();

        var (standing, clapping) = ClothesKit.Child("BabyChareterNew", "BabyChareter_clapping", ChildAt, ChildScale, followHeld: true);
        var main = new GameObject("Main");
        var controller = main.AddComponent<pajma_controller>();
        controller.main_char = standing;
        controller.clapping_char = clapping;

        // the day clothes come off together; the vest and pants under them are there, not yet shown
        var dayClothes = new GameObject("final dress");
        // The holder takes the child's origin (false), then the parts move in with their place on
        // screen kept (true), so nothing shifts. Hiding this one object then takes off body and
        // shorts together.
        dayClothes.transform.SetParent(standing.transform, false);
        foreach (var part in new[] { "body", "shorts" }) ChildBuilder.PartOf(standing, part)!.transform.SetParent(dayClothes.transform, true);
        foreach (var (part, name) in new[] { ("vest", "shirt1"), ("underpants", "shirt2") })
        {
            var under = ChildBuilder.PartOf(standing, part)!;
            under.name = name;
            // The renderer is off but the object is on, so shirt1 and shirt2 can be found by name
            // while still unseen.
            under.GetComponent<SpriteRenderer>()!.enabled = false;
            under.SetActive(true);
        }
        // Not the object named shirt1, which is the vest: this field holds the pyjama top worn on
        // the body.
        controller.shirt1 = ChildBuilder.PartOf(standing, "pyjama_body");
        controller.trouser1 = ChildBuilder.PartOf(standing, "pyjama_trousers");
        // Both figures need bare feet, or shoes would reappear when the clapping child takes over.
        foreach (var figure in new[] { standing, clapping })
            foreach (var side in new[] { "left", "right" })
                ChildBuilder.PartOf(figure, "foot_" + side)!.GetComponent<SpriteRenderer>()!.sprite = Wardrobe.Sprite("clothes/dressup/feet_bare_" + side);
        // The clapping child appears only once both pieces are on, so it is dressed here in full
        // and needs no later change.
        foreach (var (hide, show) in new[] { ("body", "pyjama_body"), ("shorts", "pyjama_trousers") })
        {
            ChildBuilder.PartOf(clapping, hide)!.SetActive(false);
            ChildBuilder.PartOf(clapping, show)!.SetActive(true);
        }

        DressingKit.Target();
        scene.Burst(new Vector3(-1.75f, -1.3f, 0));
        var top = Piece("shirt_baby", "clothes/pyjamas/top_loose", TopSpot, 0.85f, new Vector2(1.8f, 1.4f), new Vector3(0.15f, -0.1f, 0));
        // The top is passed as the piece this one follows, which puts the trousers' hint second.
        Piece("trouser_baby", "kit/child/pyjama_trousers", TrousersSpot, 0.85f, new Vector2(1.4f, 1.3f), new Vector3(0.15f, 0.1f, 0), top);
    }

    /// <summary>A pyjama piece on the chair: dragged with the drag-and-return, lifted while held, pulsing, with its hand.</summary>
    static GameObject Piece(string name, string art, Vector3 at, float scale, Vector2 box, Vector3 hintTip, params GameObject[] after)
    {
        var piece = SceneKit.Sprite(name, art, at, 8, scale: scale, layer: SceneKit.ForegroundLayer);
        piece.tag = "Pjama_dresses";
        // The box is scaled with the piece: the top's 1.8 by 1.4 becomes 1.53 by 1.19 at scale
        // 0.85. The top then reaches down to about y = -1.30 and the trousers up to about -1.70,
        // so their touch areas stay apart even at the peak of the pulse.
        piece.AddComponent<BoxCollider2D>().size = box;
        piece.AddComponent<drag_final>();
        piece.AddComponent<pajama_items_work>();
        Animate.Pulse(piece, 1.4f, scale, scale * 1.07f);
        Hints.RidingOn(piece, hintTip, after);
        return piece;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        yield return m.DragOnto("shirt_baby", "Collider_baby", 1.0f);
        // Leaves time for the day clothes to come off and the top to go on before the trousers are
        // dragged.
        yield return m.Wait(1.2f);
        yield return m.DragOnto("trouser_baby", "Collider_baby", 1.0f);
    }
}
