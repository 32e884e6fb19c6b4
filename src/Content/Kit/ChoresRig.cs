using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>What the chores scenes share: the boxes that slide in for clothes and garbage, draggable things with their pulse, and the garbage on a surface.</summary>
public static class ChoresRig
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

    /// <summary>A rectangular polygon trigger of half sizes <paramref name="halfX"/> and <paramref name="halfY"/>, for the behaviours that switch a polygon collider.</summary>
    public static PolygonCollider2D Polygon(GameObject go, float halfX, float halfY, bool enabled, Vector2 offset = default)
    {
        var p = go.AddComponent<PolygonCollider2D>();
        p.points = new[]
        {
            new Vector2(offset.x - halfX, offset.y - halfY), new Vector2(offset.x + halfX, offset.y - halfY),
            new Vector2(offset.x + halfX, offset.y + halfY), new Vector2(offset.x - halfX, offset.y + halfY),
        };
        p.enabled = enabled;
        return p;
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

    /// <summary>Five garbage items "litter1".."litter5" (six letters, then the number of their picture in the bin), each pulsing, at the given spots.</summary>
    public static GameObject[] Garbage(Vector3[] spots, int order)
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
}
