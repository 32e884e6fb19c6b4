using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Holds the standing and the clapping child of a laundry scene.</summary>
public class pick_clothes_controller : Behaviour
{
    public static pick_clothes_controller? instance;

    public GameObject? clapping_girl;
    public GameObject? Stand_char_Anim;

    static pick_clothes_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start() => instance = this;

    public void play_particles() => SceneLookups.CompleteScene();
}
