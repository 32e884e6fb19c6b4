/*
 * Shows the child's reactions in the nose-cleaning scene: the start and stop methods each play a
 * particle burst and set one animator flag. nose_scene_collider calls them through instance as the
 * tissue moves on, ending with start_smile_Anim; the smile clip then calls stop_smile_Anim, and
 * the scene is completed a tenth of a second later. Start must run before them, as it sets
 * instance and the animator.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the child of the nose-cleaning scene: its eyes, its pose after the wipe, the smile and the end.</summary>
public class nose_scene_controller : Behaviour
{
    public static nose_scene_controller? instance;

    public Animator? baby_Anim;
    public AudioClip? smilesound;

    static nose_scene_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        baby_Anim = GetComponent<Animator>();
    }

    public void start_close_eyes_Anim() { Sparkle(); SetBool("nose_eyes", true); }
    public void stop_close_eyes_Anim() { Sparkle(); SetBool("nose_eyes", false); }
    public void start_char_Anim_cleanNose() { Sparkle(); SetBool("char_main", true); }

    public void start_smile_Anim()
    {
        Sparkle();
        SetBool("smile_nose", true);
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
    }

    /// <summary>Called by the smile clip at its end.</summary>
    public void stop_smile_Anim()
    {
        Sparkle();
        SetBool("smile_nose", false);
        Invoke(nameof(play_particles), 0.1f);
    }

    public void play_particles()
    {
        particles_class.CompleteScene(nameof(nose_scene_controller));
    }

    /// <summary>
    /// Looks the burst up by name at each call; if it is not found, that is logged and the animator
    /// flag is still set.
    /// </summary>
    static void Sparkle()
    {
        var burst = GameObject.Find("paritcles_max")?.GetComponent<ParticleSystem>();
        if (burst != null) burst.Play();
        else Log.Missing("paritcles_max", nameof(nose_scene_controller));
    }

    void SetBool(string name, bool value)
    {
        if (baby_Anim != null) baby_Anim.SetBool(name, value);
        else Log.Missing(gameObject.name + " (animator)", nameof(nose_scene_controller), "the child does not react");
    }
}
