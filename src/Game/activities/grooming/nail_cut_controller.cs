/*
 * Closes the nail-cutting scene in two steps. nails_cutter_collider calls smile_Anim through the
 * static instance after the tenth nail, which raises the smile flag and plays the sound.
 * stopsmileanim lowers the flag, sets off the sparkles and the cheer, and schedules the
 * scene-complete panel.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the child of the nail-cutting scene: the closing smile and the scene's end.</summary>
public class nail_cut_controller : Behaviour
{
    public static nail_cut_controller? instance;

    public Animator? baby_nail;
    public AudioClip? happysound;

    static nail_cut_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        baby_nail = GetComponent<Animator>();
    }

    public void smile_Anim()
    {
        if (baby_nail != null) baby_nail.SetBool("smile_nailCut", true);
        else Log.Warn("nail_cut_controller: the child has no animator to smile");
        GeneralSoundScript.Find()?.GenralItemSound(happysound, false, true);
    }

    public void stopsmileanim()
    {
        var burst = GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>();
        if (burst != null) burst.Play();
        else Log.Missing("Particles_max_2", nameof(nail_cut_controller));
        baby_nail?.SetBool("smile_nailCut", false);
        // The two-second delay lets the sparkles and cheer started here show before the panel
        // opens.
        Invoke(nameof(nails_scene_end), 2f);
        particles_class.instance?.play_particles_f();
        HappyMoment.Cheer();
    }

    public void nails_scene_end()
    {
        // Without a UI_Controller the miss is logged and the panel stays closed.
        if (UI_Controller.instance == null) { Log.Missing("UI_Controller", nameof(nail_cut_controller), "no scene-complete panel"); return; }
        UI_Controller.instance.SceneComplete();
    }
}
