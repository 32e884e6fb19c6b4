/*
 * Lets a grooming tool be dragged and returns it on release. The press stores the offset to the
 * pointer and the start position, each drag step moves the tool and turns the eye through
 * EyeFollow, and the release restores the position kept in GameManager. The nail cutter also
 * enlarges the scene while held, using Zoom, which brushTeeth_items_working calls too.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Drag-and-return for a tool: it follows the pointer while held, the child's right eye ball
/// follows it, and on release it goes back to where the press began.
/// </summary>
public class Drag_Script : Behaviour
{
    public const string EyeBallName = EyeFollow.EyeBallName;

    public Vector3 screenPoint;
    public Vector3 offset;
    public float x_pos;
    public float y_pos;

    protected override void OnPress()
    {
        var point = PointerWorldPoint();
        if (point == null) return;
        offset = transform.position - point.Value;
        if (gameObject.name == "nail_cutter") Zoom(1.3f);
        GameManager.Instance.is_old_position = transform.position;
    }

    protected override void OnDrag()
    {
        var point = PointerWorldPoint();
        if (point == null) return;
        transform.position = point.Value + offset;
        // The eye follows the tool's own position, which differs from the pointer by the offset.
        var p = transform.position;
        (x_pos, y_pos) = EyeFollow.Look(p);
        EyeFollow.Place(x_pos, y_pos);
    }

    protected override void OnRelease()
    {
        Input.cursorVisible = true;
        transform.position = GameManager.Instance.is_old_position;
        if (gameObject.name == "nail_cutter") Zoom(1f);
    }

    Vector3? PointerWorldPoint()
    {
        var camera = Camera.main;
        if (camera == null) { Log.Warn("Drag_Script: no main camera to place the dragged tool"); return null; }
        var mouse = Input.mousePosition;
        // The z value is the depth in front of the camera at which the pointer is placed, so press
        // and drag must use the same screenPoint.z for the offset to hold.
        return camera.ScreenToWorldPoint(new Vector3(mouse.x, mouse.y, screenPoint.z));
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
