using System.Collections;
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the boxes, the three cleaning tools, the bed sheet and the curtain: what each does when
/// something touches it or the player presses it, chosen by its own object's name.
/// </summary>
public class bed_clean_collider : Behaviour
{
    public int dress_count;
    public int garbage_items;
    /// <summary>On "box_garbage": 0 ends the scene after five items, 30 rolls the table-setting trolley in.</summary>
    public int scene_number;

    // Items this box has taken. An item that slips out and back in before it vanishes starts a
    // second entry; counting it once keeps the count on its way to exactly four or five.
    readonly HashSet<GameObject> received = new();

    protected override void OnTriggerBegin(Collider2D other) => StartCoroutine(Entry(other.gameObject));

    IEnumerator Entry(GameObject item)
    {
        if (gameObject.name == "box" && item.CompareTag("dresses"))
        {
            if (!Carried(item) || !received.Add(item)) yield break;
            yield return new WaitForSeconds(0.1f);
            if (!item.IsAlive) yield break;
            Play("Particles1");
            dress_count++;
            ShowPicture(item, 5);
            Destroy(item);
            yield return new WaitForSeconds(1.1f);
            if (!AnyHeld("dresses"))
            {
                bed_clean_controller.instance?.close_box_f();
                MoveX("box", -5.96f, Ease.linear, 8f);
            }
            if (dress_count == 4) MoveX("mesh_cleaner", 2.3f, Ease.linear, 8f);
            yield break;
        }

        if (gameObject.name == "mesh_cleaner" && item.name == "mesh")
        {
            if (Fade(item, -0.2f) <= 0)
            {
                RemoveDrag();
                Play("Particles2");
                MoveX("mesh_cleaner", 10f, Ease.easeInSine, 8f);
                MoveX("shower", 2.4f, Ease.easeInSine, 8f);
            }
        }
        if (gameObject.name == "shower" && item.name == "drops")
        {
            var before = item.GetComponent<SpriteRenderer>()?.color.a ?? 0f;
            var dirt = GameObject.Find("dirt_drops")?.GetComponent<SpriteRenderer>();
            if (dirt != null) dirt.color = new Color(1, 1, 1, before - 0.5f);
            if (Fade(item, 0.4f) >= 1)
            {
                if (dirt != null) dirt.enabled = false;
                Play("Particles3");
                RemoveDrag();
                MoveX("shower", 10f, Ease.easeInSine, 8f);
                MoveX("towel", 2.3f, Ease.easeInSine, 8f);
            }
        }
        if (gameObject.name == "towel" && item.name == "drops")
        {
            Play("Particles1");
            if (Fade(item, -0.4f) <= 0)
            {
                Play("Particles3");
                RemoveDrag();
                MoveX("towel", 10f, Ease.easeInSine, 8f);
                Complete();
            }
        }
        if (gameObject.name == "box_garbage" && item.CompareTag("garbage_items"))
        {
            if (!Carried(item) || !received.Add(item)) yield break;
            yield return new WaitForSeconds(0.1f);
            if (!item.IsAlive) yield break;
            Play("Particles1");
            var picture = ShowPicture(item, 6);
            Destroy(item);
            yield return new WaitForSeconds(1.1f);
            garbage_items++;
            var r = picture?.GetComponent<SpriteRenderer>();
            if (r != null) r.enabled = false;
            if (!AnyHeld("garbage_items"))
            {
                bed_clean_controller.instance?.close_box_f();
                MoveX("box_garbage", -5.96f, Ease.linear, 8f);
            }
            if (garbage_items == 5 && scene_number == 30) RollTrolleyIn();
            else if (garbage_items == 5 && scene_number == 0) Complete();
        }
    }

    /// <summary>Only a thing the child brings counts: the box sliding in under one lying near its stop takes nothing.</summary>
    static bool Carried(GameObject item) => item.GetComponent<toys_drag>() is { Held: true };

    /// <summary>
    /// The next thing may be picked up before the box goes: it then stays open for it, and the
    /// release of that thing (outside the box) or its own entry sends the box away.
    /// </summary>
    static bool AnyHeld(string tag)
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(tag))
            if (Carried(go)) return true;
        return false;
    }

    /// <summary>The table's garbage is gone: the trolley rolls in, and the dishes can be cleared once it stands.</summary>
    void RollTrolleyIn()
    {
        var trolley = GameObject.Find("trolley");
        if (trolley == null) { Log.Missing("trolley", nameof(bed_clean_collider), "the dishes can be cleared at once"); trolley_arrived(); return; }
        const float speed = 10f, x = -0.02f;
        sound_class.instance?.PlayFor(sound_class.instance.kitchen_trolley_move, MathF.Abs(trolley.transform.localPosition.x - x) / speed);
        Tween.MoveTo(trolley, Tween.Hash("x", x, "islocal", true, "easetype", Ease.linear, "speed", speed,
            "oncomplete", nameof(trolley_arrived), "oncompletetarget", gameObject));
        foreach (var dish in GameObject.FindGameObjectsWithTag("kitchen_items"))
        {
            ComponentSwitch.Set<BoxCollider2D>(dish, true);
            ComponentSwitch.Set<Animator>(dish, true);
        }
    }

    /// <summary>
    /// Completion step of the trolley's roll. Its dish area takes dishes only from here: open while the
    /// trolley rolls, it would sweep over the dishes on the table and count them.
    /// </summary>
    public void trolley_arrived()
    {
        var table = GameObject.Find("table_collider")?.GetComponent<BoxCollider2D>();
        if (table != null) table.enabled = true;
        else Log.Missing("table_collider", nameof(bed_clean_collider), "no dish area to open");
    }

    protected override void OnPress()
    {
        if (gameObject.name == "bed_sheet")
        {
            PlayClick();
            Play("Particles3");
            var sheet = GetComponent<SpriteRenderer>();
            if (sheet != null) sheet.enabled = true;
            RendererSwitch.Set("hand1", false, nameof(bed_clean_collider));
            RendererSwitch.Set("hand2", true, nameof(bed_clean_collider));
            ComponentSwitch.Set<BoxCollider2D>(GameObject.Find("curten"), true);
        }
        else if (gameObject.name == "curten" && !swept)
        {
            PlayClick();
            Tween.Resume(gameObject);
            Play("Particles4");
            Tween.MoveTo(gameObject, Tween.Hash("x", -2.1f, "easetype", Ease.easeInSine, "speed", 1f,
                "oncomplete", nameof(f1), "oncompletetarget", gameObject));
        }
    }

    protected override void OnDrag()
    {
        // a swipe along the curtain draws it all the way, quicker than holding it
        if (gameObject.name != "curten" || swept || GetComponent<SwipeAlong>() is not { Swiped: true }) return;
        swept = true;
        Tween.MoveTo(gameObject, Tween.Hash("x", -2.1f, "easetype", Ease.easeOutSine, "speed", 5f,
            "oncomplete", nameof(f1), "oncompletetarget", gameObject));
    }

    protected override void OnRelease()
    {
        if (gameObject.name == "curten" && !swept) Tween.Pause(gameObject);
    }

    bool swept;

    /// <summary>The curtain has closed: the daylight goes and the scene ends.</summary>
    public void f1()
    {
        RendererSwitch.Set("light", false, nameof(bed_clean_collider));
        RendererSwitch.Set("hand2", false, nameof(bed_clean_collider));
        ComponentSwitch.Set<BoxCollider2D>(gameObject, false);
        Complete();
    }

    /// <summary>Shows the box picture of the item numbered by its name after <paramref name="prefix"/> characters.</summary>
    static GameObject? ShowPicture(GameObject item, int prefix)
    {
        var name = item.name;
        if (name.Length <= prefix || !int.TryParse(name.AsSpan(prefix), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            Log.Warn($"bed_clean_collider: \"{name}\" carries no picture number");
            return null;
        }
        var picture = bed_clean_controller.instance?.PictureFor(n);
        picture?.SetActive(true);
        return picture;
    }

    /// <summary>Adds <paramref name="d"/> to the item's alpha (colour made white) and returns the new alpha.</summary>
    static float Fade(GameObject item, float d)
    {
        var r = item.GetComponent<SpriteRenderer>();
        if (r == null) return float.NaN;
        r.color = new Color(1, 1, 1, r.color.a + d);
        return r.color.a;
    }

    void RemoveDrag()
    {
        var drag = GetComponent<toys_drag>();
        if (drag != null) Destroy(drag);
    }

    static void Complete()
    {
        if (particles_class.instance != null) particles_class.instance.complete_scene_actions();
        else Log.Missing("particles", nameof(bed_clean_collider), "the scene cannot end");
    }

    static void MoveX(string name, float x, Ease ease, float speed)
    {
        var go = GameObject.Find(name);
        if (go == null) { Log.Missing(name, nameof(bed_clean_collider), "it stays where it is"); return; }
        Tween.MoveTo(go, Tween.Hash("x", x, "easetype", ease, "speed", speed));
    }

    static void Play(string emitter) => GameObject.Find(emitter)?.GetComponent<ParticleSystem>()?.Play();
    static void PlayClick() => GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
}
