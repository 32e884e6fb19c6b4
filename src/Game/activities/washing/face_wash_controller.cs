/*
 * Plays the child's reactions by setting bools on its animator, driven by the tools' press,
 * release and phase steps. The eyes close while the shower or the soap is held. A smile starts
 * when the shower is parked after the first wetting and again when the towel is done; the smile
 * clip's end calls back, and the count of those ends completes the scene.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the child of the face-wash scene: its closed eyes, its smiles and the end of the scene.</summary>
public class face_wash_controller : Behaviour
{
    public static face_wash_controller? instance;

    public Animator? baby_Anim;
    public int smile_count = 1;
    public AudioClip? smilesound;

    static face_wash_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        baby_Anim = GetComponent<Animator>();
    }

    public void start_close_eyes_Anim() => SetBool("close_eyes_active", true);

    public void stop_close_eyes_Anim()
    {
        PlaySparkle();
        SetBool("close_eyes_active", false);
    }

    public void start_smile_Anim()
    {
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
        SetBool("smiling_hair", true);
    }

    /// <summary>Called by the smile clip at its end; the second smile ends the scene.</summary>
    public void stop_smile_Anim()
    {
        PlaySparkle();
        SetBool("smiling_hair", false);
        smile_count += 1;
        // The count starts at 1, so the first smile makes it 2 and the second makes it 3. Testing
        // for exactly 3 keeps a further smile from completing the scene again.
        if (smile_count == 3) Invoke(nameof(play_particles), 0.1f);
    }

    public void play_particles() => SceneLookups.CompleteScene();

    static void PlaySparkle()
    {
        var burst = GameObject.Find("Particles_max")?.GetComponent<ParticleSystem>();
        if (burst != null) burst.Play();
        else Log.Missing("Particles_max", nameof(face_wash_controller), "no sparkle");
    }

    void SetBool(string name, bool value)
    {
        if (baby_Anim != null) baby_Anim.SetBool(name, value);
        else Log.Missing(gameObject.name + " (animator)", nameof(face_wash_controller), "the child does not react");
    }
}
