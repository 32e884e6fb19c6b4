/*
 * Builds the level where a uniform and a pair of shoes are dragged onto the child, and plays it
 * through by script. Entry ties Build and Walkthrough to scene number 12. Build lays the common
 * activity parts first, then the child, the controllers on "Main", the drop target and the two
 * pieces, each with its art, box and hint. From then on the behaviours on those objects run the
 * play, and Walkthrough reaches the same objects by name.
 */
using System.Collections;
using TinyDay.Content.Sound;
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

    const float ChildScale = 1.2f;
    static readonly Vector3 ChildAt = new(0.55f, -2.55f, 0);
    static readonly Vector3 UniformSpot = new(-1.75f, -0.75f, 0);
    static readonly Vector3 ShoesSpot = new(0.55f, -3.35f, 0);

    static void Build()
    {
        // Has to come first: the next line looks up "complete_particle", which must already be in
        // the scene by then.
        ActivityScene.Build("bg/bedroom_day", "#fff1d6");
        GameObject.Find("complete_particle")!.transform.position = new Vector3(0, 4.2f, 0);
        SceneKit.Sprite("mat", "clothes/ready/mat", ChildAt + new Vector3(0, 0.05f, 0), 5, scale: 1.1f);

        var child = ChildBuilder.Build("BabyChareterNew", ChildAt, ChildScale);
        child.AddComponent<Animator>().controller = ChildBuilder.Clips.DanceAndJump(ChildAt.y, ChildScale);
        child.AddComponent<dressUp_AnimController>();
        ChildBuilder.PartOf(child, "shorts")!.SetActive(false);
        ChildBuilder.PartOf(child, "underpants")!.SetActive(true);

        var main = new GameObject("Main");
        main.AddComponent<pajma_controller>().main_char = child;
        var view = main.AddComponent<ready_view_controller>();
        // Each worn renderer starts with its undressed picture, and the school picture for it is
        // handed over separately below. Wardrobe sprites carry their slot's pivot, so a swap on
        // the same renderer stays in place on the body.
        view.dress1 = ChildBuilder.Wear(child, "body", "dress_worn");
        view.dress1.mesh = Wardrobe.Sprite("kit/child/vest");
        view.shoes1 = ChildBuilder.Wear(child, "foot_left", "shoe_left");
        view.shoes1.mesh = Wardrobe.Sprite(D + "feet_bare_left");
        view.shoes2 = ChildBuilder.Wear(child, "foot_right", "shoe_right");
        view.shoes2.mesh = Wardrobe.Sprite(D + "feet_bare_right");
        view.dress11 = Wardrobe.Sprite(D + "uniform");
        view.shoes11 = Wardrobe.Sprite(D + "shoes_school_left");
        view.shoes22 = Wardrobe.Sprite(D + "shoes_school_right");

        var target = new GameObject("Collider_baby");
        // The centre is -2.55 + 2.0 * 1.2 = -0.15, so the box spans y -1.95 to 1.65 and x -0.4 to
        // 1.5. At their base scales the shoes' box ends near y -2.88 and the uniform's near x
        // -1.13, so both rest clear of it.
        target.transform.position = ChildAt + new Vector3(0, 2.0f * ChildScale, 0);
        target.AddComponent<BoxCollider2D>().size = new Vector2(1.9f, 3.6f);
        target.AddComponent<collider_pajama_bed>().happysound = SoundBank.Clip("smile");

        SceneKit.Sprite("chair", "clothes/ready/chair", new Vector3(-1.75f, -2.35f, 0), 4, scale: 0.78f);
        var uniform = Piece("uniform_baby", UniformSpot, 0.62f);
        // The foreground layer draws the art over everything in the Default layer, whatever its
        // order there; 8 only ranks it within its own layer.
        SceneKit.Sprite("uniform_art", D + "uniform_loose", Vector3.zero, 0, uniform.transform, layer: SceneKit.ForegroundLayer).GetComponent<SpriteRenderer>()!.sortingOrder = 8;
        Box(uniform, new Vector2(2.0f, 2.0f), Vector2.zero);
        Hint(uniform, new Vector3(0.55f, -0.2f, 0));

        var shoes = Piece("shoes_baby", ShoesSpot, 1.05f);
        foreach (var (side, x) in new[] { ("left", -0.42f), ("right", 0.42f) })
        {
            var shoe = SceneKit.Sprite("shoe_" + side + "_art", D + "shoes_school_" + side, new Vector3(x, 0, 0), 8, shoes.transform, layer: SceneKit.ForegroundLayer);
            shoe.GetComponent<SpriteRenderer>()!.sortingOrder = 8;
        }
        Box(shoes, new Vector2(1.7f, 0.9f), Vector2.zero);
        Hint(shoes, new Vector3(0.95f, 0.05f, 0));
    }

    const string D = "clothes/dressup/";

    /// <summary>A piece of clothing waiting to be dragged onto the child, with its gentle pulse.</summary>
    static GameObject Piece(string name, Vector3 at, float scale)
    {
        var piece = new GameObject(name) { tag = "items" };   // its drag clicks when picked up
        piece.transform.position = at;
        piece.transform.localScale = new Vector3(scale, scale, 1);
        piece.AddComponent<drag_final>();
        Animate.Pulse(piece, 1.4f, scale, scale * 1.07f);
        return piece;
    }

    static void Box(GameObject piece, Vector2 size, Vector2 offset)
    {
        var box = piece.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
    }

    /// <summary>A pointing hand that rides along with its piece.</summary>
    static void Hint(GameObject piece, Vector3 worldOffset)
    {
        var hand = SceneKit.PointingHand(piece.name + "_hint", piece.transform.position + worldOffset, bob: false);
        // Keeps the world position, so the piece's scale does not shift the hand. The height is
        // read only afterwards because the clip writes local values: for the uniform -0.2 becomes
        // -0.2 / 0.62, about -0.32.
        hand.transform.SetParent(piece.transform, true);
        var y = hand.transform.localPosition.y;
        Animate.Loop(hand, new AnimationClip("bob", 1f, loop: true).PositionY("", (0f, y), (0.5f, y - 0.25f), (1f, y)));
    }

    /// <summary>
    /// Finds everything by the names given in Build, so a rename there has to be repeated here.
    /// </summary>
    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        yield return m.DragOnto("uniform_baby", "Collider_baby", 1.0f);
        yield return m.Wait(1.8f);
        yield return m.DragOnto("shoes_baby", "Collider_baby", 1.0f);
    }
}
