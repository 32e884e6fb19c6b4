using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 16, "BreakFast_char_eat": the plates chosen in the food choice slide past the child at the
/// table; each food dragged to the mouth is eaten, each drink drunk from its glass.
/// </summary>
public static class BreakfastEatScene
{
    public static readonly SceneEntry Entry = new(16, "BreakFast_char_eat", Build, Walkthrough)
    {
        Objects = ["Main", "Particles_max_2", "Particles_max_22", "eating_particle", "click1", "click2", "General Sounds", "drinking_objects",
            "mouth_collider", "complete_particle"],
    };

    static readonly Vector3 Feet = new(0, -2.6f, 0);
    const float ChildScale = 1.2f;
    public static readonly Vector3 Mouth = new(0, -2.6f + 2.92f * 1.2f, 0);

    static readonly string[] drinkColours = { "#ffb454", "#d9ef7a", "#fdfdfd", "#9a6246", "#ffb3c6", "#bfe6ff", "#ffe57a", "#b38ce6", "#b5e27a" };

    static void Build()
    {
        var scene = ActivityScene.Build("kit/bg/kitchen");
        var main = new GameObject("Main");
        var controller = main.AddComponent<char_eat_controller>();

        var child = ChildBuilder.Build("child", Feet, ChildScale, parent: main.transform);
        TapAnswer.Giggle(child);
        child.AddComponent<Animator>().controller = EatingController();
        child.AddComponent<char_eat_Anim>().happysound = SoundBank.Clip("smile");
        // behind the table like the seated child, so the jump never draws the legs over it
        var flying = ChildBuilder.Build("child_flying", Feet, ChildScale, parent: main.transform);
        Animate.Loop(flying, Flying());
        flying.SetActive(false);
        controller.main_char = child;
        controller.flying_char = flying;

        SceneKit.Sprite("table", "kitchen/table", new Vector3(0, -3.3f, 0), 40, main.transform);
        // the child's place laid on the table top, below the row of plates that slides past
        SceneKit.Sprite("placemat", "kitchen/placemat", new Vector3(0.67f, -2.62f, 0), 41, main.transform);
        SceneKit.Sprite("napkin_fork", "kitchen/napkin_fork", new Vector3(-1.45f, -3.25f, 0), 42, main.transform, 0.9f);
        // inside the view also while the child's place is zoomed in on a bite (1.2 times)
        SceneKit.Sprite("cup", "kitchen/cup", new Vector3(1.75f, -3.3f, 0), 42, main.transform, 0.9f);

        var mouth = new GameObject("mouth_collider");
        mouth.transform.SetParent(main.transform, false);
        mouth.transform.localPosition = Mouth;
        mouth.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.6f);
        var eat = mouth.AddComponent<collider_eat>();
        eat.itemseatsound = SoundBank.Clip("crunch");
        eat.drinkjuice = SoundBank.Clip("slurp");

        // the glasses, one per drink, held up to the mouth with a straw
        var holder = UiKit.Rect(scene.Canvas.transform, "drinking_objects", Vector2.zero, new Vector2(1080, 1920));
        holder.GetComponent<UiRect>()!.Stretch();
        var px = Canvas.ReferenceHeight / 10f;
        for (var n = 0; n < 9; n++)
        {
            var glass = UiKit.Rect(holder.transform, "glass" + n, new Vector2(10, Mouth.y * px - 140), new Vector2(150, 288));
            var liquid = UiKit.Image(glass.transform, "liquid", "kitchen/liquid", Vector2.zero, new Vector2(150, 288));
            liquid.color = Color.Hex(drinkColours[n]);
            liquid.fillMethod = FillMethod.Vertical;
            liquid.fillOrigin = 0;
            liquid.raycastTarget = false;
            UiKit.Image(glass.transform, "glass", "kitchen/glass_frame", Vector2.zero, new Vector2(150, 288)).raycastTarget = false;
            glass.SetActive(false);
            controller.drinks.Add(glass);
        }

        scene.Burst(new Vector3(-1.7f, 0.6f, 0), 16);
        SceneKit.Emitter("Particles_max_22", new Vector3(1.7f, 0.6f, 0), p => ParticlePresets.Sparkles(p, 16));
        SceneKit.Emitter("eating_particle", Mouth, p => ParticlePresets.Puff(p, Color.Hex("#f2c27a"), 10));

        // the hand points up from below: at the mouth it hangs under the chin, never over the face
        var hint = Hints.PointingHand("eat_hint", Vector3.zero, bob: false);
        hint.transform.localScale = new Vector3(Hints.HandScale, -Hints.HandScale, 1);
        hint.SetActive(false);
        var eatHint = main.AddComponent<EatHint>();
        eatHint.hand = hint;
        eatHint.mouth = Mouth;
        eatHint.fingertip = new Vector3(Hints.Fingertip.x, -Hints.Fingertip.y, 0);
    }

    static AnimatorController EatingController()
    {
        var head = ChildRig.Part("head").Offset;
        Vector3 H(float dy) => new(head.x, head.y + dy, 0);
        var idle = new AnimationClip("idle", 2.4f, loop: true)
            .Position("head", (0f, H(0)), (1.2f, H(0.04f)), (2.4f, H(0))).Mouth("mouth_smile");
        var open = new AnimationClip("open", 0.8f, loop: true)
            .Position("head", (0f, H(0.03f)), (0.4f, H(0.06f)), (0.8f, H(0.03f))).Mouth("mouth_open");
        var chew = new AnimationClip("chew", 1.6f);
        foreach (var m in ChildClips.Mouths) if (m != "mouth_chew" && m != "mouth_neutral") chew.Active("head/" + m, (0f, false));
        chew.Active("head/mouth_chew", (0f, true), (0.2f, false), (0.4f, true), (0.6f, false), (0.8f, true), (1.0f, false), (1.2f, true), (1.4f, false))
            .Active("head/mouth_neutral", (0f, false), (0.2f, true), (0.4f, false), (0.6f, true), (0.8f, false), (1.0f, true), (1.2f, false), (1.4f, true))
            .Position("head", (0f, H(0)), (0.2f, H(-0.03f)), (0.4f, H(0)), (0.6f, H(-0.03f)), (0.8f, H(0)), (1.0f, H(-0.03f)), (1.2f, H(0)), (1.6f, H(0)))
            .Event(1.6f, nameof(char_eat_Anim.end_chewing));
        var drink = new AnimationClip("drink", 0.6f, loop: true)
            .Position("head", (0f, H(0)), (0.3f, H(-0.02f)), (0.6f, H(0))).Mouth("mouth_o");
        var c = new AnimatorController().Bool("open_mouth").Bool("main_char", true).Bool("chewing").Bool("juice_drink")
            .State("idle", idle).State("open", open).State("chew", chew).State("drink", drink).Default("idle");
        foreach (var from in new[] { "idle", "open" })
        {
            c.Transition(from, "chew").If("chewing");
            c.Transition(from, "drink").If("juice_drink");
        }
        c.Transition("idle", "open").If("open_mouth");
        c.Transition("open", "idle").If("main_char");
        c.Transition("chew", "idle").IfNot("chewing");
        c.Transition("drink", "idle").IfNot("juice_drink");
        return c;
    }

    /// <summary>The happy child hops twice with its arms raised; its feet stay behind the table, so it never seems to stand on it.</summary>
    static AnimationClip Flying() => new AnimationClip("fly", 2f, loop: true)
        .PositionY("", (0f, Feet.y), (0.5f, Feet.y + 0.55f), (1f, Feet.y), (1.5f, Feet.y + 0.55f), (2f, Feet.y))
        .Rotation("arm_left", (0f, -150f), (0.5f, -130f), (1f, -150f), (1.5f, -130f), (2f, -150f))
        .Rotation("arm_right", (0f, 150f), (0.5f, 130f), (1f, 150f), (1.5f, 130f), (2f, 150f))
        .Active("head/mouth_open", (0f, true))
        .Active("head/mouth_smile", (0f, false));

    /// <summary>Feeds the child the plate in front of it, one after another, until the panel opens.</summary>
    static IEnumerator Walkthrough(Moves m, int level)
    {
        for (var bite = 0; bite < 40 && GameObject.Find("scene_complete_panel") == null; bite++)
        {
            yield return m.WaitUntil(() => FrontFood() != null || GameObject.Find("scene_complete_panel") != null, 8f, "the next plate");
            var food = FrontFood();
            if (food == null) break;
            var from = food.transform.position;
            var mouth = new Vector2(Mouth.x, Mouth.y);
            // an iterator is also an enumerator that never started, so its frames are walked here
            foreach (var f in m.DragPath(new[] { new Vector2(from.x, from.y), mouth }, 0.7f, true)) yield return f;
            yield return m.Wait(0.3f);
        }
    }

    /// <summary>The food or drink standing in front of the child and no longer sliding, if any.</summary>
    static GameObject? FrontFood()
    {
        var plates = GameObject.Find("eating_plates");
        if (plates == null || Tween.Count(plates) > 0) return null;
        foreach (var tag in new[] { "items", "item_drinking" })
            foreach (var food in GameObject.FindGameObjectsWithTag(tag))
                if (MathF.Abs(food.transform.position.x - 0.67f) < 0.6f) return food;
        return null;
    }
}
