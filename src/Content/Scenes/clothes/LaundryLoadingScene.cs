using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>Scene 14 (level 12): six dirty clothes on two shelves go one by one into the washing machine.</summary>
public static class LaundryLoadingScene
{
    public static readonly SceneEntry Entry = new(14, "Laundry_Loading", Build, Walkthrough)
    {
        Objects = ["closed", "hand1", "Particles_max_2", "R Eye (ball)", "General Sounds", "Collider_machine"],
        Tags = ["dresses"],
    };

    /// <summary>Where a cloth taken in rests: the middle of the drum.</summary>
    static readonly Vector3 Drum = new(-1.45f, -2.67f, 0);
    const float DoorRadius = 1.06f;
    static readonly string[] Kinds = { "tshirt", "shorts", "dress", "sweater", "socks", "pants" };
    static readonly Vector3[] Spots =
    {
        new(-1.85f, 3.05f, 0), new(-0.15f, 3.05f, 0), new(1.55f, 3.05f, 0),
        new(-1.85f, 0.85f, 0), new(-0.15f, 0.85f, 0), new(1.55f, 0.85f, 0),
    };

    static void Build()
    {
        ActivityScene.Build("clothes/laundry_room", "#e6f4ff");
        SceneKit.Sprite("shelf_top", "kitchen/shelf", new Vector3(0, 2.3f, 0), 3);
        SceneKit.Sprite("shelf_low", "kitchen/shelf", new Vector3(0, 0.1f, 0), 3);

        // the machine: body with the drum, clothes inside at orders 5 to 10, the ring and the glass door above them
        SceneKit.Sprite("machine", "clothes/machine", Drum + new Vector3(0, 0.35f, 0), 2);
        SceneKit.Sprite("machine_ring", "clothes/machine_ring", Drum, 12);
        SceneKit.Sprite("closed", "clothes/machine_door", Drum - new Vector3(DoorRadius, 0, 0), 13, pivot: new Vector2(0f, 0.5f));
        var intake = new GameObject("Collider_machine");
        intake.transform.position = Drum;
        SceneKit.Circle(intake, 0.8f);
        intake.AddComponent<Dress_pickup_collider>().smilesound = SoundBank.Clip("smile");

        var (standing, clapping) = ClothesKit.Child("Stand_char_Anim", "clapping_girl", new Vector3(1.45f, -3.7f, 0), 0.75f);
        var controller = new GameObject("clothes_controller").AddComponent<pick_clothes_controller>();
        controller.Stand_char_Anim = standing;
        controller.clapping_girl = clapping;

        var tumble = new AnimationClip("into_drum", 1f)
            .Scale("", (0f, 1f), (0.5f, 0.55f))
            .Rotation("", (0f, 0f), (0.5f, -220f), (1f, -360f))
            .Event(1f, nameof(dress_drag.Anim_cloth_completed));
        for (var i = 0; i < Kinds.Length; i++)
        {
            var cloth = ClothesKit.Cloth("dress_" + Kinds[i], $"clothes/{Kinds[i]}_dirty", Spots[i], 30 + i, "dresses");
            cloth.AddComponent<dress_drag>();
            var animator = cloth.AddComponent<Animator>();
            animator.controller = new AnimatorController().State(tumble.name, tumble);
            animator.enabled = false;
        }

        SceneKit.Emitter("Particles_max_2", Drum + new Vector3(0, 0.3f, 0), p => ParticlePresets.Bubbles(p));

        // the hint glides from a cloth on the shelves down into the drum, again and again
        var from = Spots[4] - Hints.Fingertip;
        var to = Drum - Hints.Fingertip;
        var hand = Hints.PointingHand("hand1", from, bob: false);
        Animate.Loop(hand, new AnimationClip("show_drop", 2.2f, loop: true)
            .Position("", (0f, from), (0.4f, from), (1.5f, to), (2.2f, to))
            .Alpha("", (0f, 0f), (0.3f, 1f), (1.8f, 1f), (2.2f, 0f)));
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        foreach (var kind in Kinds)
        {
            yield return m.DragOnto("dress_" + kind, "Collider_machine", 0.9f);
            var hand = GameObject.Find("hand1")?.GetComponent<SpriteRenderer>();
            // the hand comes back for the next cloth; after the last one the task is done and it stays away
            yield return m.WaitUntil(() => hand == null || hand.enabled || IdleHint.TaskDone(), 3f, "the cloth to settle in the drum");
            yield return m.Wait(0.2f);
        }
    }
}
