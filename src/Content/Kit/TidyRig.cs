using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>What the tidying scenes share: the child who smiles at each step and cheers at the end, and the hint pulse.</summary>
public static class TidyRig
{
    /// <summary>The kit's child, leaning toward what it watches, with an idle, a smile on the trigger "smile" and a cheer on the bool "cheer".</summary>
    public static GameObject Child(Vector3 feet, float scale, Func<int> stepsDone, Func<bool> allDone, Func<GameObject?>? watched = null)
    {
        // the clips hop the child relative to where it stands, so it stands at the origin of its spot
        var spot = new GameObject("child_spot");
        spot.transform.position = feet;
        var child = ChildBuilder.Build("BabyChareterNew", Vector3.zero, scale, parent: spot.transform);
        var animator = child.AddComponent<Animator>();
        var c = new AnimatorController("tidy_child").Trigger("smile").Bool("cheer")
            .State("idle", ChildBuilder.Clips.Idle())
            .State("smile", ChildBuilder.Clips.Smile(null, 1f))
            .State("cheer", Cheer());
        c.Transition("idle", "smile").If("smile");
        c.Transition("smile", "idle").ExitTime(1f);
        c.Transition("idle", "cheer").If("cheer");
        c.Transition("smile", "cheer").If("cheer");
        animator.controller = c;
        var reactions = child.AddComponent<child_reactions>();
        reactions.steps_done = stepsDone;
        reactions.all_done = allDone;
        reactions.watched = watched;
        return child;
    }

    /// <summary>Both arms up, eyes closed in a big smile, hopping.</summary>
    static AnimationClip Cheer()
    {
        const float t = 0.8f;
        return new AnimationClip("cheer", t, loop: true).Mouth("mouth_smile")
            .Active("head/eyes_closed", (0f, true))
            .Active("head/eye_open_left", (0f, false))
            .Active("head/eye_open_right", (0f, false))
            .Active("head/" + ChildBuilder.EyeBallName, (0f, false))
            .Rotation("arm_left", (0f, -150f), (t / 2, -130f), (t, -150f))
            .Rotation("arm_right", (0f, 150f), (t / 2, 130f), (t, 150f))
            .PositionY("", (0f, 0f), (t / 2, 0.3f), (t, 0f));
    }

    public static AudioClip Smile => SoundBank.Clip("smile");

    /// <summary>
    /// The catcher of touches that reach nothing else: the view from <paramref name="bottom"/> (above
    /// the promotion strip) to the top, ranked at <paramref name="order"/> (above the scenery, below
    /// the things to use). It is a collider like any other, so tools meet it as they move.
    /// </summary>
    public static touch_answer TouchAnswer(int order, Func<GameObject?> nextThing, float bottom = -3.95f)
    {
        var go = new GameObject("room_touch");
        go.transform.position = new Vector3(0, (bottom + 5f) / 2, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(5.625f, 5f - bottom);
        go.AddComponent<SpriteRenderer>().sortingOrder = order;
        var answer = go.AddComponent<touch_answer>();
        answer.answer = SoundBank.Clip("pop");
        answer.next_thing = nextThing;
        return answer;
    }
}
