using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 25 (level 33): twenty toys lie on the floor of the toy room; one after the other each
/// wiggles in its turn while its place on the shelf shows its shadow, and goes there when dragged.
/// </summary>
public static class ToysTidyingScene
{
    public static readonly SceneEntry Entry = new(25, "Toys_Tidying", Build, Walkthrough)
    {
        Objects = ["General Sounds", "Main"],
    };

    static readonly string[] Toys =
    {
        "ball", "teddy", "duck", "car", "block_a", "block_b", "block_c", "robot", "rocket", "drum",
        "rings", "train", "boat", "plane", "dino", "star", "top", "bunny", "yoyo", "fish",
    };

    static readonly Vector3 ShelfCentre = new(0.89f, 2.1f, 0);
    static readonly Color Shadow = new(0.32f, 0.22f, 0.3f, 0.5f);

    /// <summary>The floor spot of each toy (toy i lies on spot FloorOrder[i]), so the next toy is never simply the neighbour.</summary>
    static readonly int[] FloorOrder = { 7, 13, 2, 18, 10, 0, 15, 5, 19, 8, 3, 12, 16, 1, 9, 17, 6, 14, 4, 11 };

    /// <summary>Cubby (column, row) of the shelf, in world units; row 0 is the top.</summary>
    static Vector3 Cubby(int column, int row) => ShelfCentre + new Vector3((-132 + 88 * column) / 100f, (148 - 74 * row) / 100f - 0.04f, 0);

    static Vector3 FloorSpot(int k)
    {
        int row = k / 5, column = k % 5;
        var jitterX = ((k * 37) % 7 - 3) * 0.05f;
        var jitterY = ((k * 53) % 5 - 2) * 0.05f;
        return new Vector3(-2.2f + 1.1f * column + (row % 2 == 1 ? 0.25f : 0) + jitterX, -0.6f - 0.95f * row + jitterY, 0);
    }

    static void Build()
    {
        ActivityScene.Build("room/toy_room", "#a8e6cf");
        SceneKit.Sprite("toy_shelf", "room/toy_shelf", ShelfCentre, 4);

        var main = new GameObject("Main");
        var controller = main.AddComponent<toys_controller>();
        ChoresKit.Child(new Vector3(-1.75f, 0.22f, 0), 0.62f,
            () => toys_controller.instance?.toy_number ?? 0,
            () => (toys_controller.instance?.toy_number ?? 0) >= toys_controller.ToyCount,
            () => toys_controller.instance is { } c && c.toy_number < c.toys_to_place.Count ? c.toys_to_place[c.toy_number] : null);

        // a touch beside the toys makes the waiting place on the shelf hop
        TapAnswer.Catcher(9, () =>
        {
            var c = toys_controller.instance;
            return c != null && c.toy_number < c.placed.Count ? c.placed[c.toy_number] : null;
        });

        var toyHint = new AnimatorController("toy_hint").State("wiggle", Animate.PulseClip(0.9f, 1f, 1.18f, wiggle: 10f).Active("glow", (0f, true)));
        var placeHint = new AnimatorController("place_hint").State("shadow", Animate.PulseClip(1.2f, 1f, 1.12f, "shadow")
            .Alpha("", (0f, 0.35f), (0.6f, 0.8f), (1.2f, 0.35f)));
        var half = 0.3f;
        var squeak = Sound.SoundBank.Clip("pop");
        for (var i = 0; i < Toys.Length; i++)
        {
            var art = "room/toys/" + Toys[i];
            var place = SceneKit.Sprite("place_" + Toys[i], art, Cubby(i % 4, i / 4), 8);
            place.GetComponent<SpriteRenderer>()!.color = Shadow;
            place.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            place.AddComponent<Animator>().controller = placeHint;
            place.SetActive(false);
            controller.placed.Add(place);

            // earlier toys draw over later ones: the toy in its turn is never hidden under another
            var toy = SceneKit.Sprite("toy_" + Toys[i], art, FloorSpot(FloorOrder[i]), 60 - i * 2);
            var glow = SceneKit.Sprite("glow", "room/toy_glow", Vector3.zero, 59 - i * 2, toy.transform);
            glow.SetActive(false);
            var shape = toy.AddComponent<PolygonCollider2D>();
            shape.points = new[] { new Vector2(-half, -half), new Vector2(half, -half), new Vector2(half, half), new Vector2(-half, half) };
            shape.enabled = false;
            var wiggle = toy.AddComponent<Animator>();
            wiggle.controller = toyHint;
            wiggle.enabled = false;
            toy.AddComponent<toys_drag>();
            toy.AddComponent<toys_collider>().smilesound = ChoresKit.Smile;
            toy.AddComponent<AudioSource>().clip = squeak;   // picked up, the toy squeaks
            toy.AddComponent<HeldSound>();
            // a toy tapped before its turn pops and shakes; the tap area ranks above the room's catcher
            TapAnswer.Early(toy, new Vector2(2 * half, 2 * half)).AddComponent<SpriteRenderer>().sortingOrder = 10;
            controller.toys_to_place.Add(toy);
        }
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        for (var i = 0; i < Toys.Length; i++)
        {
            var toy = "toy_" + Toys[i];
            yield return m.WaitUntil(() => GameObject.Find(toy)?.GetComponent<PolygonCollider2D>()?.enabled == true, 3f, toy);
            yield return m.DragOnto(toy, "place_" + Toys[i], 0.6f);
            yield return m.Wait(0.25f);
        }
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }
}
