/*
 * Runs the child's side of brushing, rinsing and tongue cleaning, where the end of each stage
 * opens the next. The start methods set an animator flag; the stop methods clear it, return to
 * "baby_char_main" and hand over to brushTeeth_items_working, which holds the tools. Only brushing
 * is ended by a timer here. Both classes reach each other's scene objects through static instances
 * set in Start, so no stage may begin before that.
 */
using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the child of the teeth-brushing scene: drives its animator, the foam splashes and the stage ends.</summary>
public class brush_Scene_Controller : Behaviour
{
    public static brush_Scene_Controller? instance;

    public Animator? Baby_Animator;
    public GameObject? brush_splash;
    public AudioClip? smilesound;

    static readonly WaitForSeconds HalfSecond = new(0.5f);

    static brush_Scene_Controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        Baby_Animator = GetComponent<Animator>();
    }

    /// <summary>
    /// Brushing lasts one second: the first splash comes after half a second, and stop_brush_teeth
    /// cancels whatever splash is still waiting.
    /// </summary>
    public void start_teeth_brush()
    {
        StartCoroutine(nameof(splash_work));
        SetBool("teeth_brush", true);
        Invoke(nameof(stop_brush_teeth), 1f);
    }

    public void start_mouth_brush()
    {
        SetBool("mouth_wash", true);
        SetBool("baby_char_main", false);
    }

    public void stop_brush_teeth()
    {
        StopCoroutine(nameof(splash_work));
        PlayBurst();
        Eyes_controller.instance?.start_with_eyes_anim();
        // Puts the brush away and enables the water glass, which makes rinsing possible.
        // PlaqueWipe also takes the hidden brush, once brushing has begun, as the sign to remove
        // the rest of the film.
        brushTeeth_items_working.instance?.End_brush_working();
        SetBool("teeth_brush", false);
        SetBool("baby_char_main", true);
        // The brush may have left the mouth just before the stage ended, freezing the child; the
        // rinsing and tongue animations that end the next stages need it running.
        if (Baby_Animator != null) Baby_Animator.speed = 1f;
        Drag_Script.Zoom(1f);
    }

    public void disable_water_glass()
    {
        brushTeeth_items_working.instance?.disable_glass();
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
    }

    public void stop_mouth_wash()
    {
        Eyes_controller.instance?.start_with_eyes_anim();
        Drag_Script.Zoom(1f);
        PlayBurst();
        SetBool("mouth_wash", false);
        SetBool("baby_char_main", true);
        // The child is already back in its main state here, so a missing item manager only keeps
        // the tongue stage from opening.
        var items = brushTeeth_items_working.instance;
        if (items == null) { Log.Warn("no brushTeeth_items_working to open the tongue stage"); return; }
        items.hand1?.SetActive(true);
        var box = items.tongue_cleaner?.GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = true;
        else Log.Warn("the tongue cleaner has no box collider to enable");
    }

    public void start_toungue_working() => SetBool("tongue_Anim", true);

    public void stop_tongue_Anim()
    {
        Eyes_controller.instance?.start_with_eyes_anim();
        Drag_Script.Zoom(1f);
        SetBool("tongue_Anim", false);
        SetBool("baby_char_main", true);
        if (brushTeeth_items_working.instance == null) { Log.Warn("no brushTeeth_items_working to end the tongue stage"); return; }
        // Records the level as finished, destroys the tongue cleaner and completes the scene four
        // seconds later, so it comes after the animator is reset.
        brushTeeth_items_working.instance.end_tongue_working();
    }

    public void play_particles() => particles_class.instance?.play_particles_f();

    public IEnumerator splash_work()
    {
        // Waiting before the copy is made means that a stop within the first half second leaves no
        // splash.
        yield return HalfSecond;
        var x = GameRandom.Shared.Range(-0.36f, 0.42f);
        if (brush_splash != null) Instantiate(brush_splash, new Vector3(x, -0.19f, 0), Vector3.zero);
        else Log.Warn("brush_Scene_Controller: no brush_splash to copy");
        // Each run makes one splash and starts its successor by name; StopCoroutine must use that
        // same name to break the chain.
        StartCoroutine(nameof(splash_work));
    }

    void SetBool(string parameter, bool value)
    {
        if (Baby_Animator == null) { Log.Warn($"brush_Scene_Controller: no animator for \"{parameter}\""); return; }
        Baby_Animator.SetBool(parameter, value);
    }

    static void PlayBurst()
    {
        var burst = GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>();
        if (burst != null) burst.Play();
        else Log.Missing("Particles_max_2", nameof(brush_Scene_Controller));
    }
}
