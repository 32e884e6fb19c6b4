using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Owner of the scene's general particle burst and of the one completion call.</summary>
public class particles_class : Behaviour
{
    public static particles_class? instance;
    static particles_class() => ProcessStatics.Register(() => instance = null);

    protected override void Start() => instance = this;

    /// <summary>Completes the running scene; without a particles owner the miss is logged for <paramref name="by"/>.</summary>
    public static void CompleteScene(string by)
    {
        if (instance == null) { Log.Missing("particles_class", by, "the scene is not completed"); return; }
        instance.complete_scene_actions();
    }

    /// <summary>
    /// Ends an activity: completion particles and the child's cheer now; one second later the
    /// scene-complete panel is asked for, and it comes when the cheer is over (<see cref="HappyMoment"/>).
    /// </summary>
    public void complete_scene_actions()
    {
        HappyMoment.Cheer();
        var burst = GameObject.Find("complete_particle")?.GetComponent<ParticleSystem>();
        if (burst == null) Log.Missing("complete_particle", nameof(particles_class), "the panel still opens");
        burst?.GetComponent<ConfettiAim>()?.Aim();
        burst?.Play();
        Invoke(nameof(scene_completed_panel_active), 1f);
    }

    public void scene_completed_panel_active()
    {
        if (UI_Controller.instance == null) { Log.Missing("UI_Controller", nameof(particles_class), "no scene-complete panel"); return; }
        UI_Controller.instance.SceneComplete();
    }

    public void play_particles_f() => GetComponent<ParticleSystem>()?.Play();
}
