using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The tools of the teeth-brushing scene: each copy acts by the name of its own object. The copy
/// that started last is the scene's item manager.
/// </summary>
public class brushTeeth_items_working : Behaviour
{
    /// <summary>
    /// Each Start overwrites this, so it holds the copy that started last, whichever tool that is.
    /// </summary>
    public static brushTeeth_items_working? instance;

    /// <summary>
    /// Distance from the camera to the object, measured at the press; move uses it to keep the
    /// object equally far away.
    /// </summary>
    public float distance;
    public float x_pos;
    public float y_pos;
    public GameObject? brush_to_put_paste;
    public GameObject? hand1;
    public GameObject? tooth_paste_2;
    public GameObject? place_glassWater;
    public GameObject? glass_toMouthWash;
    public GameObject? tongue_cleaner;
    public Sprite? brush_to_hold;
    public Sprite? brush_to_clean;
    public bool brush_to_cleanTeeth;
    public AudioClip? brushclick;

    static brushTeeth_items_working() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        // Every copy resets the shared foam count, so it begins at 0 once all tools have started.
        HandFoam.foam_visibility_count = 0;
    }

    protected override void OnPress()
    {
        OnDrag();
        var camera = Camera.main;
        if (camera != null) distance = Vector3.Distance(transform.position, camera.transform.position);
        switch (gameObject.name)
        {
            case "brush":
                GeneralSoundScript.Find()?.GenralItemSound(brushclick, false, true);
                break;
            case "tooth_paste2":
                Eyes_controller.instance?.start_without_eyes();
                SetCollider(brush_to_put_paste, "brush_to_put_paste", true);
                ComponentSwitch.Set<Animator>(gameObject, false);
                break;
            case "Brush_2":
                Eyes_controller.instance?.start_without_eyes();
                brush_to_cleanTeeth = true;
                Drag_Script.Zoom(1.5f);
                SetRenderer("paste", false);
                SetSprite(brush_to_clean);
                break;
            case "place_glassWater":
                SetRenderer("hand3", false);
                break;
            case "tongue_cleaner":
                Drag_Script.Zoom(1f);
                Eyes_controller.instance?.start_without_eyes();
                hand1?.SetActive(false);
                break;
        }
    }

    /// <summary>Where a carried tool is now: it lies down here when let go.</summary>
    Vector3 carried;

    protected override void OnDrag() => carried = GetComponent<Collider2D>() is { } c ? c.bounds.center : transform.position;

    protected override void OnRelease()
    {
        Eyes_controller.instance?.start_with_eyes_anim();
        switch (gameObject.name)
        {
            case "brush":
                // taken from the cup: it lies down where it was let go and slides to its place on the counter
                gameObject.SetActive(false);
                SlideIn(brush_to_put_paste, false);
                SetCollider(GameObject.Find("tooth_paste"), "tooth_paste", true);
                return;
            case "tooth_paste":
                Drag.isServiceOn = true;
                gameObject.SetActive(false);
                SlideIn(tooth_paste_2, true);
                hand1?.SetActive(false);
                SetRenderer("hand2", true);
                return;
        }
        if (gameObject.name != "Brush_2") return;
        brush_to_cleanTeeth = false;
        SetRenderer("paste", true);
        var paste = GameObject.Find("paste");
        if (paste != null)
            Tween.MoveTo(paste, Tween.Hash("x", 0.52f, "y", 0.13f, "time", 0.01f, "easetype", "linear", "islocal", true));
        SetSprite(brush_to_hold);
    }

    /// <summary>Shows <paramref name="tool"/> where this one was let go and slides it to where it was built.</summary>
    void SlideIn(GameObject? tool, bool local)
    {
        if (tool == null || !tool.IsAlive) return;
        var home = local ? tool.transform.localPosition : tool.transform.position;
        tool.SetActive(true);
        tool.transform.position = new Vector3(carried.x, carried.y, tool.transform.position.z);
        Tween.MoveTo(tool, Tween.Hash("x", home.x, "y", home.y, "time", 0.35f, "easetype", Ease.easeOutQuad, "islocal", local));
    }

    /// <summary>
    /// Ends brushing: the brush goes away, and the glass gets its hint and its collider so that it
    /// can be used next.
    /// </summary>
    public void End_brush_working()
    {
        brush_to_put_paste?.SetActive(false);
        SetRenderer("hand3", true);
        SetCollider(place_glassWater, "place_glassWater", true);
    }

    public void start_mouthWash_working()
    {
        glass_toMouthWash?.SetActive(true);
        place_glassWater?.SetActive(false);
    }

    public void disable_glass() => glass_toMouthWash?.SetActive(false);

    public void end_tongue_working()
    {
        // the last stage is done: the level counts now, also if the child leaves before the ending
        LevelCompletion.RecordFinished();
        if (tongue_cleaner != null) Destroy(tongue_cleaner);
        Invoke(nameof(play_particles), 4f);
    }

    public void play_particles()
    {
        if (particles_class.instance == null) { Log.Missing("particles", nameof(brushTeeth_items_working), "the scene does not finish"); return; }
        particles_class.instance.complete_scene_actions();
    }

    /// <summary>Holds the object on the pointer ray at the distance taken at the press; no behaviour calls it.</summary>
    public void move()
    {
        if (!Drag.isServiceOn) return;
        if (PointerWorld.Along(distance) is not { } p) return;
        transform.position = p;
        (x_pos, y_pos) = EyeFollow.Look(p);
        EyeFollow.Place(x_pos, y_pos);
    }

    /// <summary>
    /// Changes the sprite on brush_to_put_paste, whichever object this copy sits on, so that
    /// reference must be set for the swap to show.
    /// </summary>
    void SetSprite(Sprite? sprite)
    {
        var r = brush_to_put_paste?.GetComponent<SpriteRenderer>();
        if (r == null) { Log.Warn("brushTeeth_items_working: brush_to_put_paste has no sprite renderer"); return; }
        r.sprite = sprite;
    }

    static void SetRenderer(string objectName, bool on) => RendererSwitch.Set(objectName, on, nameof(brushTeeth_items_working));

    static void SetCollider(GameObject? go, string what, bool on)
    {
        var box = go?.GetComponent<BoxCollider2D>();
        // A missing object and an object without a box collider both end here, so the text in what
        // is the only hint to which one was meant.
        if (box == null) { Log.Warn($"brushTeeth_items_working: no box collider on {what}"); return; }
        box.enabled = on;
    }
}
