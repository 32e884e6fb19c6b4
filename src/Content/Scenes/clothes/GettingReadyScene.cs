/*
 * Puts together the school dressing scene and the scripted run that plays it. Build lays the
 * backdrop and room first, then the child, then the drop target and the two loose pieces. The view
 * controller on Main holds the worn body and foot layers, which start as vest and bare feet,
 * together with the uniform and shoe art. Piece and Box give a loose piece its drag, pulse and
 * touch area. Walkthrough finds the pieces by object name, so its strings have to match the names
 * given in Build.
 */
using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 12, level 10: the child in its vest by the chair where the school uniform waits, the
/// school shoes on the floor; dragged onto the child, each one dresses it with a dance.
/// </summary>
public static class GettingReadyScene
{
    public static readonly SceneEntry Entry = new(12, "Getting_Ready", Build, Walkthrough)
    {
        Objects = ["Main", "Collider_baby", "click1", "click2", "complete_particle"],
    };

    /// <summary>
    /// Taken from DressingKit, as in the pyjamas scene, so a change there moves or resizes the
    /// child in both scenes.
    /// </summary>
    const float ChildScale = DressingKit.ChildScale;
    static readonly Vector3 ChildAt = DressingKit.ChildAt;
    static readonly Vector3 UniformSpot = new(-1.75f, -0.75f, 0);
    static readonly Vector3 ShoesSpot = new(0.55f, -3.35f, 0);

    static void Build()
    {
        ActivityScene.Build("kit/bg/bedroom_day", "#fff1d6");
        DressingKit.Room();

        var child = ChildBuilder.Build("BabyChareterNew", ChildAt, ChildScale);
        // its eyes follow the piece of clothing held
        ChildEyes.FollowHeld(child);
        // The clips get the same height and scale the child was built with; if the two calls drift
        // apart, the dance no longer fits where the child stands.
        child.AddComponent<Animator>().controller = ChildBuilder.Clips.DanceAndJump(ChildAt.y, ChildScale, socketed: true);
        child.AddComponent<dressUp_AnimController>();
        ChildBuilder.PartOf(child, "shorts")!.SetActive(false);
        ChildBuilder.PartOf(child, "underpants")!.SetActive(true);

        var main = new GameObject("Main");
        main.AddComponent<pajma_controller>().main_char = child;
        var view = main.AddComponent<ready_view_controller>();
        // The worn layer is created first and given its starting art on the next line; the uniform
        // itself waits in dress11, and the shoes follow the same pattern with shoes11 and shoes22.
        view.dress1 = ChildBuilder.Wear(child, "body", "dress_worn");
        view.dress1.mesh = Wardrobe.Sprite("kit/child/vest");
        view.shoes1 = ChildBuilder.Wear(child, "foot_left", "shoe_left");
        view.shoes1.mesh = Wardrobe.Sprite(D + "feet_bare_left");
        view.shoes2 = ChildBuilder.Wear(child, "foot_right", "shoe_right");
        view.shoes2.mesh = Wardrobe.Sprite(D + "feet_bare_right");
        view.dress11 = Wardrobe.Sprite(D + "uniform");
        view.shoes11 = Wardrobe.Sprite(D + "shoes_school_left");
        view.shoes22 = Wardrobe.Sprite(D + "shoes_school_right");

        DressingKit.Target();
        var uniform = Piece("uniform_baby", UniformSpot, 0.62f);
        SceneKit.Sprite("uniform_art", D + "uniform_loose", Vector3.zero, 0, uniform.transform, layer: SceneKit.ForegroundLayer).GetComponent<SpriteRenderer>()!.sortingOrder = 8;
        // The size is in the holder's own units, so its scale applies too: 2.0 at scale 0.62 gives
        // a touch area 1.24 wide, a little more at the top of the pulse.
        Box(uniform, new Vector2(2.0f, 2.0f), Vector2.zero);
        Hints.RidingOn(uniform, new Vector3(0.15f, -0.1f, 0));

        var shoes = Piece("shoes_baby", ShoesSpot, 1.05f);
        // Both shoes hang under one holder, so they are dragged and dropped as a pair.
        foreach (var (side, x) in new[] { ("left", -0.42f), ("right", 0.42f) })
        {
            var shoe = SceneKit.Sprite("shoe_" + side + "_art", D + "shoes_school_" + side, new Vector3(x, 0, 0), 8, shoes.transform, layer: SceneKit.ForegroundLayer);
            shoe.GetComponent<SpriteRenderer>()!.sortingOrder = 8;
        }
        Box(shoes, new Vector2(1.7f, 0.9f), Vector2.zero);
        // The uniform is passed along so that the shoes' hint is tied to it and comes second.
        Hints.RidingOn(shoes, new Vector3(0.42f, 0f, 0), uniform);
    }

    /// <summary>
    /// Ends in a slash because keys are made by plain joining: D + "uniform" gives
    /// "clothes/dressup/uniform".
    /// </summary>
    const string D = "clothes/dressup/";

    /// <summary>A piece of clothing waiting to be dragged onto the child, with its gentle pulse.</summary>
    static GameObject Piece(string name, Vector3 at, float scale)
    {
        var piece = new GameObject(name) { tag = "items" };   // its drag clicks when picked up
        piece.transform.position = at;
        piece.transform.localScale = new Vector3(scale, scale, 1);
        piece.AddComponent<drag_final>();
        // The pulse starts from the scale just set, so nothing jumps; for the uniform it runs from
        // 0.62 to about 0.663.
        Animate.Pulse(piece, 1.4f, scale, scale * 1.07f);
        return piece;
    }

    static void Box(GameObject piece, Vector2 size, Vector2 offset)
    {
        var box = piece.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        yield return m.DragOnto("uniform_baby", "Collider_baby", 1.0f);
        // The uniform's change gets time to play before the shoes are picked up.
        yield return m.Wait(1.8f);
        yield return m.DragOnto("shoes_baby", "Collider_baby", 1.0f);
    }
}
