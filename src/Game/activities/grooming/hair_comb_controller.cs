using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the child of the hair-combing scene: the smile after combing and the end of the scene.</summary>
public class hair_comb_controller : Behaviour
{
    public static hair_comb_controller? instance;

    public Animator? baby_Anim;
    public AudioClip? smilesound;

    static hair_comb_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        baby_Anim = GetComponent<Animator>();
        instance = this;
    }

    public void start_smile_Anim()
    {
        var burst = GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>();
        if (burst != null) burst.Play();
        else Log.Missing("Particles_max_2", nameof(hair_comb_controller), "no sparkle");
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
        if (baby_Anim != null) baby_Anim.SetBool("smiling_hair", true);
        else Log.Missing(gameObject.name + " (animator)", nameof(hair_comb_controller), "no smile");
    }

    /// <summary>Called by the smile clip at its end.</summary>
    public void stop_smile_Anim()
    {
        baby_Anim?.SetBool("smiling_hair", false);
        Invoke(nameof(play_particles), 0.1f);
    }

    public void play_particles()
    {
        particles_class.CompleteScene(nameof(hair_comb_controller));
    }
}
