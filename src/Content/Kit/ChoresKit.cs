using TinyDay.Content.Sound;
using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// What the chores scenes share: the child who smiles at each step and cheers at the end, the boxes
/// that slide in for clothes and garbage, draggable things, the garbage on a surface and the
/// walkthrough that puts it away.
/// </summary>
public static class ChoresKit
{
    /// <summary>Where a box waits out of view, on the left.</summary>
    public const float BoxAway = -5.96f;

    public static readonly string[] GarbageArt = { "room/garbage1", "room/garbage2", "room/garbage3", "room/garbage4", "room/garbage5" };

    /// <summary>A sprite the player drags, with a box trigger of its picture's size.</summary>
    public static GameObject Draggable(string name, string art, Vector3 at, int order, string tag, float shrink = 0.9f)
    {
        var go = SceneKit.Sprite(name, art, at, order);
        go.tag = tag;
        SceneKit.BoxFromSprite(go, shrink);
        return go;
    }

    /// <summary>
    /// The garbage bin that slides in while an item is held: "box_garbage" carries the trigger and the
    /// behaviours, its child "box" the open or closed picture, and above the opening the picture of
    /// each item falling in.
    /// </summary>
    public static bed_clean_collider GarbageBin(float y, int sceneNumber)
    {
        var bin = new GameObject("box_garbage");
        bin.transform.position = new Vector3(BoxAway, y, 0);
        // the intake is the bin's mouth, above the things lying on the floor beside where it stops
        var trigger = bin.AddComponent<BoxCollider2D>();
        trigger.size = new Vector2(1.3f, 1.0f);
        trigger.offset = new Vector2(0, 1.2f);
        var collider = bin.AddComponent<bed_clean_collider>();
        collider.scene_number = sceneNumber;
        var picture = SceneKit.Sprite("box", "room/bin_closed", Vector3.zero, 4, bin.transform, pivot: new Vector2(0.5f, 0f));
        var controller = bin.AddComponent<bed_clean_controller>();
        controller.close_box = picture.GetComponent<SpriteRenderer>()!.sprite;
        controller.open_box = ArtLibrary.Sprite("room/bin_open", 100f, new Vector2(0.5f, 0f));
        for (var n = 0; n < GarbageArt.Length; n++)
        {
            var falling = SceneKit.Sprite("in_bin" + (n + 1), GarbageArt[n], new Vector3(0, 1.95f, 0), 3, bin.transform, 0.8f);
            falling.SetActive(false);
            controller.dress_to_put_in_boxes.Add(falling);
        }
        SceneKit.Emitter("Particles1", new Vector3(0, 2f, 0), p => ParticlePresets.Sparkles(p), bin.transform);
        return collider;
    }

    /// <summary>Where the garbage bin comes to stand while an item is held.</summary>
    public const float BinAt = -1.65f;

    /// <summary>
    /// A faded picture of a box where it comes to stand, pulsing, seen before anything is lifted; it goes
    /// once all <paramref name="items"/> are put away, and each item's idle hint glides to it.
    /// </summary>
    public static GameObject BoxPlace(string name, string art, Vector3 at, Vector2? pivot, params GameObject[] items)
    {
        var place = SceneKit.Sprite(name, art, at, 1, pivot: pivot);
        place.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.4f);
        Animate.Loop(place, Animate.PulseClip(1.2f, 1f, 1.06f));
        var whileLeft = place.AddComponent<HintWhileEnabled>();
        foreach (var item in items)
        {
            whileLeft.watched.Add(item.GetComponent<Collider2D>()!);
            item.AddComponent<GoesTo>().place = place;
        }
        return place;
    }

    /// <summary>Five garbage items "litter1".."litter5" (six letters, then the number of their picture in the bin), each pulsing, at the given spots.</summary>
    public static GameObject[] Garbage(Vector3[] spots, int order, float binY)
    {
        var items = new GameObject[GarbageArt.Length];
        for (var n = 0; n < GarbageArt.Length; n++)
        {
            var item = Draggable("litter" + (n + 1), GarbageArt[n], spots[n], order + n, "garbage_items");
            item.transform.localEulerAngles = new Vector3(0, 0, (n * 47 % 40) - 20);
            Animate.Loop(item, Animate.PulseClip(1f + n * 0.07f, 1f, 1.12f, wiggle: 6f));
            item.AddComponent<toys_drag>();
            items[n] = item;
        }
        BoxPlace("bin_place", "room/bin_closed", new Vector3(BinAt, binY, 0), new Vector2(0.5f, 0f), items);
        return items;
    }

    /// <summary>The trolley's rolling and the towel's rubbing, the named sources the table behaviours start.</summary>
    public static sound_class Sounds()
    {
        var go = new GameObject("sound_class");
        var sounds = go.AddComponent<sound_class>();
        sounds.kitchen_trolley_move = SceneKit.Source("kitchen_trolley_move", "trolley", loop: true, parent: go.transform);
        sounds.rubing_scotch = SceneKit.Source("rubing_scotch", "tape_rub", loop: true, parent: go.transform);
        return sounds;
    }

    /// <summary>Each garbage item picked up, held until the bin has come and opened, and dropped in.</summary>
    public static IEnumerator PutGarbageAway(Moves m, Vector2 intoBin)
    {
        for (var n = 1; n <= GarbageArt.Length; n++)
        {
            var item = "litter" + n;
            var from = m.WorldPointOf(item);
            if (from == null) yield break;
            foreach (var f in m.DragPath(new[] { from.Value, from.Value, intoBin, intoBin }, 1.1f, true)) yield return f;
            yield return m.WaitUntil(() => GameObject.Find(item) == null, 2f, item + " in the bin");
            yield return m.Wait(1.3f);
        }
    }

    /// <summary>The kit's child, leaning toward what it watches, with an idle, a smile on the trigger "smile" and a cheer on the bool "cheer".</summary>
    public static GameObject Child(Vector3 feet, float scale, Func<int> stepsDone, Func<bool> allDone, Func<GameObject?>? watched = null)
    {
        // the clips hop the child relative to where it stands, so it stands at the origin of its spot
        var spot = new GameObject("child_spot");
        spot.transform.position = feet;
        var child = ChildBuilder.Build("BabyChareterNew", Vector3.zero, scale, parent: spot.transform);
        // its eyes follow the thing held, as the teeth scenes' tools turn them
        ChildEyes.FollowHeld(child);
        var animator = child.AddComponent<Animator>();
        var c = new AnimatorController("tidy_child").Trigger("smile").Bool("cheer")
            .State("idle", ChildBuilder.Clips.Idle(socketed: true))
            .State("smile", ChildBuilder.Clips.Smile(null, 1f, socketed: true))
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
            .Active("head/eye_socket", (0f, false))
            .Rotation("arm_left", (0f, -150f), (t / 2, -130f), (t, -150f))
            .Rotation("arm_right", (0f, 150f), (t / 2, 130f), (t, 150f))
            .PositionY("", (0f, 0f), (t / 2, 0.3f), (t, 0f));
    }

    /// <summary>The child's happy sound at each step.</summary>
    public static AudioClip Smile => SoundBank.Clip("smile");
}
