using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Drag-and-return for a tool: the child's right eye ball follows it while held, and the nail
/// cutter zooms the view onto the child.
/// </summary>
public class Drag_Script : DragAndReturn
{
    public const string EyeBallName = EyeFollow.EyeBallName;

    public float x_pos;
    public float y_pos;

    protected override void Pressed()
    {
        if (gameObject.name == "nail_cutter") Zoom(1.3f);
    }

    protected override void Dragged()
    {
        (x_pos, y_pos) = EyeFollow.Look(transform.position);
        EyeFollow.Place(x_pos, y_pos);
    }

    protected override void Released()
    {
        if (gameObject.name == "nail_cutter") Zoom(1f);
    }

    /// <summary>
    /// Sets "Main" to an absolute scale over 1 s, not a factor on the present one: after
    /// Zoom(1.3f), Zoom(1f) returns to normal size.
    /// </summary>
    internal static void Zoom(float scale)
    {
        var main = GameObject.Find("Main");
        if (main == null) { Log.Missing("Main", nameof(Drag_Script), "no zoom"); return; }
        Tween.ScaleTo(main, Tween.Hash("x", scale, "y", scale, "time", 1f, "easetype", "linear", "islocal", true));
    }
}
