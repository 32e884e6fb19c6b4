using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Drag-and-return for clothes, garbage and cleaning tools. Picking up a cloth or a garbage item
/// brings its box in; a cleaning tool sprays and rubs while it is held.
/// </summary>
public class toys_drag : DragAndReturn
{
    readonly ToolMotion motion = new();

    /// <summary>The drawing order of a cloth or a piece of garbage while held, and once let go.</summary>
    public int heldOrder = 6, restOrder = 2;

    protected override void Pressed()
    {
        motion.Held(transform.position);
        if (CompareTag("dresses"))
        {
            items_reactions_after_click(gameObject);
            MoveBox("box", -0.96f, 24f, nameof(open_box));
        }
        else if (CompareTag("garbage_items"))
        {
            items_reactions_after_click(gameObject);
            MoveBox("box_garbage", -1.65f, 24f, nameof(open_box2));
        }
        else if (CompareTag("cleaning_items"))
        {
            Emitter("water_particles")?.Play();
            PlayClick();
            SetAnimator(gameObject, false);
        }
    }

    protected override void Dragged()
    {
        if (!CompareTag("cleaning_items")) return;
        // the rubbing is heard while the tool rubs, not while it is held still
        var rub = Source("rubing");
        if (rub == null) return;
        var moving = motion.Moving(transform.position);
        if (moving && !rub.isPlaying) rub.Play();
        else if (!moving && rub.isPlaying) rub.Stop();
    }

    protected override void Released()
    {
        if (CompareTag("dresses") || CompareTag("garbage_items"))
        {
            bed_clean_controller.instance?.close_box_f();
            SetAnimator(gameObject, true);
            MoveBox(CompareTag("dresses") ? "box" : "box_garbage", -5.96f, 8f, null);
            var r = GetComponent<SpriteRenderer>();
            if (r != null) r.sortingOrder = restOrder;
        }
        else if (CompareTag("cleaning_items"))
        {
            StopSpray();
            SetAnimator(gameObject, true);
        }
    }

    // A scene removes this drag to leave a tool where it is, often while the tool is still held:
    // the release then never reaches it, so the spray and the rubbing must stop here.
    protected override void OnDestroy()
    {
        if (!Held) return;
        Input.cursorVisible = true;
        if (CompareTag("cleaning_items")) StopSpray();
    }

    static void StopSpray()
    {
        Emitter("water_particles")?.Stop();
        Source("rubing")?.Stop();
    }

    public void items_reactions_after_click(GameObject obj)
    {
        PlayClick();
        var r = obj.GetComponent<SpriteRenderer>();
        if (r != null)
        {
            r.sortingOrder = heldOrder;
            r.color = new Color(1, 1, 1, 1);
        }
        SetAnimator(obj, false);
    }

    /// <summary>Completion step of the box's arrival: it opens and starts taking clothes.</summary>
    public void open_box()
    {
        bed_clean_controller.instance?.open_box_f();
        ComponentSwitch.Set<PolygonCollider2D>(GameObject.Find("box"), true);
    }

    public void open_box2() => bed_clean_controller.instance?.open_box_f();

    void MoveBox(string name, float x, float speed, string? onComplete)
    {
        var box = GameObject.Find(name);
        if (box == null) { Log.Missing(name, nameof(toys_drag), "the box stays where it is"); return; }
        var args = onComplete == null
            ? Tween.Hash("x", x, "easetype", Ease.linear, "speed", speed)
            : Tween.Hash("x", x, "easetype", Ease.linear, "speed", speed, "oncomplete", onComplete, "oncompletetarget", gameObject);
        Tween.MoveTo(box, args);
    }

    static void PlayClick() => Source("click1")?.Play();
    static AudioSource? Source(string name) => GameObject.Find(name)?.GetComponent<AudioSource>();
    static ParticleSystem? Emitter(string name) => GameObject.Find(name)?.GetComponent<ParticleSystem>();

    static void SetAnimator(GameObject obj, bool on) => ComponentSwitch.Set<Animator>(obj, on);
}
