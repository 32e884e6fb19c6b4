using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the child of the hair-combing scene: the smile after combing and the end of the scene.</summary>
public class hair_comb_controller : Behaviour
{
    public static hair_comb_controller? instance;

    public Animator? baby_Anim;
    public AudioClip? smilesound;

    static hair_comb_controller() => ProcessState.ResetHooks += () => instance = null;

    protected override void Start()
    {
        baby_Anim = GetComponent<Animator>();
        instance = this;
    }

    public void start_smile_Anim()
    {
        var burst = GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>();
        if (burst != null) burst.Play();
        else Log.Warn("no emitter \"Particles_max_2\" for the smile");
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
        if (baby_Anim != null) baby_Anim.SetBool("smiling_hair", true);
        else Log.Warn("hair_comb_controller: the child has no animator to smile");
    }

    /// <summary>Called by the smile clip at its end.</summary>
    public void stop_smile_Anim()
    {
        baby_Anim?.SetBool("smiling_hair", false);
        Invoke(nameof(play_particles), 0.1f);
    }

    public void play_particles()
    {
        if (particles_class.instance == null) { Log.Warn("no particles_class in this scene to complete it"); return; }
        particles_class.instance.complete_scene_actions();
    }
}
