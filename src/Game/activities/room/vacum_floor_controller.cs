using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On "Main" of the floor scenes: brings the cleaning tool in, and sends it out at the end.</summary>
public class vacum_floor_controller : Behaviour
{
    /// <summary>Where the tool goes when the scene starts (set in the scene).</summary>
    public Vector2 pos;
    public GameObject? object_to_move;

    protected override void Start()
    {
        if (object_to_move == null) { Log.Missing("object_to_move", nameof(vacum_floor_controller), "no tool slides in"); return; }
        Tween.MoveTo(object_to_move, Tween.Hash("x", pos.x, "y", pos.y, "speed", 5f, "easetype", Ease.linear));
    }

    public void move_out()
    {
        if (object_to_move != null)
            Tween.MoveTo(object_to_move, Tween.Hash("x", 12f, "speed", 5f, "easetype", Ease.linear));
        particles_class.CompleteScene(nameof(vacum_floor_controller));
    }
}
