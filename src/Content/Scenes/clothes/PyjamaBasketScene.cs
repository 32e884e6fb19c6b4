using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 11, level 9: morning in the bedroom. Last night's pyjamas lie on the bed; both go into the
/// laundry basket, the child claps, and the level is done.
/// </summary>
public static class PyjamaBasketScene
{
    public static readonly SceneEntry Entry = new(11, "Pyjama_Basket", Build, Walkthrough)
    {
        Objects = ["Main", "Collider_bucket", "basket_back", "click2", "General Sounds", "Particles_max_2", "Particles_max_3"],
        Tags = ["Pjama_dresses"],
    };

    // the bed, the child and the basket fill the lower two thirds of the view, up to the window: the
    // basket on the floor in front of the bed, the child beside the bed's foot
    static readonly Vector3 BasketAt = new(-1.55f, -3.05f, 0);
    // clapping, the raised arms stay inside the view
    static readonly Vector3 ChildFeet = new(1.2f, -3.75f, 0);
    const float ChildScale = 0.85f;

    static void Build()
    {
        ActivityScene.Build("kit/bg/bedroom_day", "#ffe9b8");
        SceneKit.Sprite("bed", "room/bed_made", new Vector3(-0.85f, -1.55f, 0), 5, scale: 0.8f, layer: SceneKit.BackgroundLayer);

        var main = new GameObject("Main").AddComponent<pajma_controller>();
        main.main_char = Child("child", clapping: false);
        main.clapping_char = Child("child_clapping", clapping: true);
        main.clapping_char.SetActive(false);

        SceneKit.Sprite("basket_back", "washing/basket_back", BasketAt + new Vector3(0, 0.52f, 0), 6, scale: 1.0f);
        SceneKit.Sprite("basket_front", "washing/basket_front", BasketAt, 12, scale: 1.0f);
        var bucket = new GameObject("Collider_bucket");
        bucket.transform.position = BasketAt + new Vector3(0, 0.45f, 0);
        bucket.AddComponent<BoxCollider2D>().size = new Vector2(1.5f, 1.0f);
        bucket.AddComponent<bath_collider>().smilesound = SoundBank.Clip("smile");

        SceneKit.Emitter("Particles_max_2", new Vector3(-1.1f, -0.8f, 0), p => ParticlePresets.Sparkles(p, 16));
        SceneKit.Emitter("Particles_max_3", BasketAt + new Vector3(0, 0.8f, 0), p => ParticlePresets.Sparkles(p, 30));

        Piece("pajama_shirt", "washing/pyjama_shirt", new Vector3(-1.75f, -0.75f, 0));
        Piece("pajama_trousers", "washing/pyjama_trousers", new Vector3(-0.35f, -0.8f, 0));

        var hints = new GameObject("basket_hints").AddComponent<PyjamaBasketHints>();
        hints.hand = SceneKit.Sprite("hand1", "kit/ui/hand_pointer", Vector3.zero, 60, scale: Hints.HandScale, layer: SceneKit.ForegroundLayer, pivot: Hints.HandPivot);
        Hints.HintRing(hints.hand, 60);
        hints.basket = bucket;
        hints.offset = -Hints.Fingertip;
    }

    /// <summary>A pyjama piece lying on the bed, ready to be dragged.</summary>
    static void Piece(string name, string art, Vector3 at)
    {
        var piece = SceneKit.Sprite(name, art, at, 8, scale: 1.1f);
        piece.tag = "Pjama_dresses";
        SceneKit.BoxFromSprite(piece, 0.9f);
        piece.AddComponent<drag_final>();
        piece.AddComponent<pajama_items_work>();
        SceneKit.HeldSound(piece, "whoosh", loop: false);
    }

    /// <summary>The child on the rug, behind everything the player moves: idling, or clapping with a hop.</summary>
    static GameObject Child(string name, bool clapping)
    {
        var child = ChildBuilder.Build(name, ChildFeet, ChildScale, layer: SceneKit.BackgroundLayer);
        var clip = clapping
            ? new AnimationClip("clap", 0.6f, loop: true)
                .Active("head/mouth_open", (0f, true)).Active("head/mouth_smile", (0f, false))
                .Active("head/eyes_closed", (0f, true)).Active("head/eye_open_left", (0f, false))
                .Active("head/eye_open_right", (0f, false)).Active("head/" + ChildBuilder.EyeBallName, (0f, false))
                .Rotation("arm_left", (0f, -120f), (0.3f, -160f), (0.6f, -120f))
                .Rotation("arm_right", (0f, 120f), (0.3f, 160f), (0.6f, 120f))
                .PositionY("", (0f, ChildFeet.y), (0.15f, ChildFeet.y + 0.15f), (0.3f, ChildFeet.y), (0.6f, ChildFeet.y))
            : ChildBuilder.Clips.Idle(2.6f);
        Animate.Loop(child, clip);
        if (!clapping) TapAnswer.Giggle(child, new Vector2(0, 3.3f), new Vector2(1.5f, 1.8f));
        return child;
    }

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        foreach (var piece in new[] { "pajama_shirt", "pajama_trousers" })
        {
            yield return m.DragOnto(piece, "Collider_bucket", 1.0f);
            yield return m.Wait(0.6f);
        }
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 8f, "the panel");
    }
}
