using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The waking-up scene: one copy on each tap target (the alarm, the curtain, the child in bed),
/// all with the same references. A copy acts on a press by which of its fields is its own object.
/// </summary>
public class sleep_char_items : Behaviour
{
    public GameObject? Alarm;
    public GameObject? curten;
    public GameObject? char_click;
    /// <summary>What of the sleeping child lies hidden under the blanket until it sits up.</summary>
    public GameObject[] underBlanket = [];

    protected override void Start()
    {
        zoomIn();
        sound_class.instance?.Alarm_sound?.Play();
        if (sound_class.instance == null) Log.Missing("sound_class", nameof(sleep_char_items), "the alarm is silent");
    }

    public void zoomIn()
    {
        var main = FindNeeded("Main");
        if (main == null) return;
        Tween.ScaleTo(main, Tween.Hash("x", 1.52f, "y", 1.52f, "time", 1f, "easetype", Ease.linear));
        Tween.MoveTo(main, Tween.Hash("x", -1.59f, "time", 1f, "easetype", Ease.linear, "delay", 0.3f));
    }

    public void zoomOut()
    {
        var main = FindNeeded("Main");
        if (main == null) return;
        Tween.MoveTo(main, Tween.Hash("x", 0f, "time", 1f, "easetype", Ease.linear));
        Tween.ScaleTo(main, Tween.Hash("x", 1f, "y", 1f, "time", 1f, "easetype", Ease.linear, "delay", 0.3f));
    }

    protected override void OnPress()
    {
        if (Alarm != null && Alarm == gameObject) AlarmPressed();
        if (curten != null && curten == gameObject && !swept) CurtainPressed();
        if (char_click != null && char_click == gameObject) ChildPressed();
    }

    protected override void OnDrag()
    {
        // a swipe along the curtain's arrow draws it all the way, quicker than holding it
        if (curten == null || curten != gameObject || swept || GetComponent<SwipeAlong>() is not { Swiped: true }) return;
        swept = true;
        Tween.MoveTo(gameObject, Tween.Hash("x", -6.1f, "easetype", Ease.easeOutSine, "speed", 5f, "oncomplete", nameof(f1), "oncompletetarget", gameObject));
    }

    protected override void OnRelease()
    {
        if (curten == null || curten != gameObject || swept) return;
        // let go, the curtain stands still, and its sound stops with it
        Tween.Pause(gameObject);
        sound_class.instance?.Curten_move?.Stop();
    }

    bool swept;

    void AlarmPressed()
    {
        sound_class.instance?.Alarm_sound?.Stop();
        ComponentSwitch.Set<Animator>(gameObject, false);
        // Once silenced the alarm is done: tapped again it would bring the curtain's hint back.
        ComponentSwitch.Set<BoxCollider2D>(gameObject, false);
        if (transform.childCount > 0) transform.GetChild(0).gameObject.GetComponent<ParticleSystem>()?.Play();
        Invoke(nameof(zoomOut), 0.5f);
        Invoke(nameof(curten_working), 1.5f);
    }

    void CurtainPressed()
    {
        sound_class.instance?.Curten_move?.Play();
        FindNeeded("click1")?.GetComponent<AudioSource>()?.Play();
        var curtain = FindNeeded("curten");
        if (curtain != null) Tween.Resume(curtain);
        var light = FindNeeded("light")?.GetComponent<alpha_ZeroToOne>();
        if (light != null) light.enabled = true;
        FindNeeded("Particles4")?.GetComponent<ParticleSystem>()?.Play();
        Tween.MoveTo(gameObject, Tween.Hash("x", -6.1f, "easetype", Ease.easeInSine, "speed", 1f, "oncomplete", nameof(f1), "oncompletetarget", gameObject));
    }

    void ChildPressed()
    {
        ComponentSwitch.Set<Animator>(FindNeeded("bed_bones"), false);
        SetRenderer(FindNeeded("hand1"), false);
        ComponentSwitch.Set<BoxCollider2D>(gameObject, false);
        foreach (var part in underBlanket) part.SetActive(true);
        Tween.MoveTo(gameObject, Tween.Hash("x", 1.43f, "y", -0.97f, "easetype", Ease.easeInSine, "speed", 6f));
        Tween.RotateTo(gameObject, Tween.Hash("z", -2.08f, "easetype", Ease.easeInSine, "speed", 60f));
        Invoke(nameof(complete_scene), 4f);
        GetComponent<Animator>()?.SetTrigger("sit_on_bed");
        // the child is up: the level counts now, also if the child leaves before the ending is over
        LevelCompletion.RecordFinished();
    }

    public void curten_working()
    {
        if (curten == null) { Log.Missing("curten", nameof(sleep_char_items), "the curtain stays shut"); return; }
        ComponentSwitch.Set<BoxCollider2D>(curten, true);
        if (curten.transform.childCount > 0) SetRenderer(curten.transform.GetChild(0).gameObject, true);
    }

    /// <summary>The curtain has arrived: the room is light and the child is the next thing to tap.</summary>
    public void f1()
    {
        sound_class.instance?.Curten_move?.Stop();
        if (curten != null && curten.transform.childCount > 0) SetRenderer(curten.transform.GetChild(0).gameObject, false);
        ComponentSwitch.Set<Animator>(char_click, true);
        // The child starts untappable so the alarm and the curtain cannot be skipped.
        ComponentSwitch.Set<BoxCollider2D>(char_click, true);
        SetRenderer(FindNeeded("hand1"), true);
    }

    public void complete_scene()
    {
        particles_class.CompleteScene(nameof(sleep_char_items));
    }

    static void SetRenderer(GameObject? go, bool on) => RendererSwitch.Set(go, on);
}
