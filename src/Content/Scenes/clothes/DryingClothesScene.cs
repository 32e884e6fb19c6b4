using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Scene 20 (level 28): the basket comes up into the garden; six washed clothes go on the two lines, each at its own spot in turn.</summary>
public static class DryingClothesScene
{
    public static readonly SceneEntry Entry = new(20, "Drying_Clothes", Build, Walkthrough)
    {
        Objects = ["basket_back"],
    };

    const float ClothScale = 0.85f;
    /// <summary>Hung on the lines the clothes show larger, filling the sky between and under the lines.</summary>
    const float HungScale = 1.0f;
    static readonly string[] Kinds = { "tshirt", "dress", "shorts", "sweater", "pants", "socks" };
    static readonly Vector3[] Spots =
    {
        new(-1.7f, 2.15f, 0), new(0f, 2.1f, 0), new(1.7f, 2.15f, 0),
        new(-1.7f, 0.2f, 0), new(0f, 0.15f, 0), new(1.7f, 0.2f, 0),
    };
    /// <summary>Where each cloth lies in the basket, relative to the basket's foot.</summary>
    static readonly Vector3[] InBasket =
    {
        new(-0.55f, 3.18f, 0), new(0.5f, 3.13f, 0), new(0f, 3.28f, 0), new(-0.7f, 2.93f, 0), new(0.65f, 2.93f, 0), new(0f, 2.88f, 0),
    };

    static void Build()
    {
        ActivityScene.Build("clothes/garden", "#bfe6ff");

        var basket = SceneKit.Sprite("basket_back", "clothes/basket_back", new Vector3(-0.9f, -8.5f, 0), 20);
        basket.GetComponent<SpriteRenderer>()!.sprite = ArtLibrary.Sprite("clothes/basket_back", 100f, new Vector2(0.5f, -25f));
        // where the basket stops, its foot stands clear of the promotion strip
        SceneKit.Sprite("basket_front", "clothes/basket_front", new Vector3(0, 2.0f, 0), 40, basket.transform);

        var controller = new GameObject("dry_controller").AddComponent<dress_dry_controller>();
        for (var i = 0; i < Kinds.Length; i++)
        {
            var cloth = ClothesKit.Cloth("wet_" + Kinds[i], "clothes/" + Kinds[i], InBasket[i], 36 - i, "Untagged", basket.transform, ClothScale);
            cloth.GetComponent<PolygonCollider2D>()!.enabled = false;
            var pulse = Animate.Pulse(cloth, 1f, ClothScale, ClothScale * 1.12f, "my_turn");
            pulse.enabled = false;
            cloth.AddComponent<dress_collider>();
            cloth.AddComponent<dry_dress_drag>();
            controller.dress_to_place.Add(cloth);

            var spot = SceneKit.Sprite("spot_" + Kinds[i], $"clothes/{Kinds[i]}_hung", Spots[i], 30, scale: HungScale);
            spot.GetComponent<SpriteRenderer>()!.enabled = false;
            spot.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.8f);
            var hint = SceneKit.Sprite("hint_" + Kinds[i], $"clothes/{Kinds[i]}_hint", new Vector3(0, -0.05f, 0), 31, spot.transform);
            Animate.Loop(hint, Animate.PulseClip(1.2f, 1f, 1.12f, "here").Alpha("", (0f, 0.65f), (0.6f, 1f), (1.2f, 0.65f)));
            SceneKit.Emitter("sparkle_" + Kinds[i], Vector3.zero, p => ParticlePresets.Sparkles(p, 24), spot.transform);
            controller.dress_placed.Add(spot);
            spot.SetActive(false);
        }

        var child = ChildBuilder.Build("BabyChareterNew", new Vector3(1.75f, -3.8f, 0), 0.7f);
        // its eyes follow the cloth held up to the lines
        ChildEyes.FollowHeld(child);
        Animate.Loop(child, ChildBuilder.Clips.Idle(socketed: true));
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        var first = GameObject.Find("wet_" + Kinds[0])?.GetComponent<PolygonCollider2D>();
        yield return m.WaitUntil(() => first == null || first.enabled, 5f, "the basket to come in");
        yield return m.Wait(0.3f);
        foreach (var kind in Kinds)
        {
            var cloth = GameObject.Find("wet_" + kind)?.GetComponent<PolygonCollider2D>();
            yield return m.WaitUntil(() => cloth == null || cloth.enabled, 3f, "the next cloth");
            yield return m.DragOnto("wet_" + kind, "spot_" + kind, 0.8f);
            yield return m.Wait(0.4f);
        }
    }
}
