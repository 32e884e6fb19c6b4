using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The child's eye follows whichever of <see cref="tools"/> is held, the way the tools of the teeth
/// scenes turn it (<see cref="EyeFollow"/>), and looks ahead again once the tool is let go. For scenes
/// whose tools are plain drags that do not turn the eye themselves.
/// </summary>
public class EyesOnHeldTool : Behaviour
{
    public List<GameObject> tools = new();

    /// <summary>Follow whatever is held by its drag, not only <see cref="tools"/>.</summary>
    public bool anyHeld;

    /// <summary>
    /// The face the look is measured from: a tool left or right of it, above or below it turns the eye
    /// that way. Unset, the look is the teeth scenes' own (<see cref="EyeFollow.Look"/>), made for a
    /// child in the middle of the view.
    /// </summary>
    public Transform? face;

    /// <summary>The eye ball's look at rest, in <see cref="EyeFollow.Place"/>'s terms.</summary>
    public const float RestX = -0.585f, RestY = 0.83f;

    bool looking;

    protected override void Update()
    {
        GameObject? held = null;
        foreach (var tool in tools)
            if (tool != null && tool.IsAlive && tool.activeInHierarchy && tool.GetComponent<DragAndReturn>() is { Held: true }) { held = tool; break; }
        if (held == null && anyHeld) held = DragAndReturn.HeldNow;
        if (held != null)
        {
            var (x, y) = face == null ? EyeFollow.Look(held.transform.position) : LookFrom(face.position, held.transform.position);
            EyeFollow.Place(x, y);
            looking = true;
        }
        else if (looking)
        {
            EyeFollow.Place(RestX, RestY);
            looking = false;
        }
    }

    /// <summary>The look, in <see cref="EyeFollow.Place"/>'s terms, at a tool seen from a face: left, ahead or right; up, level or down.</summary>
    public static (float x, float y) LookFrom(Vector3 face, Vector3 tool)
    {
        const float aside = 0.35f;
        var dx = tool.x - face.x;
        var dy = tool.y - face.y;
        var x = dx < -aside ? -0.49f : dx > aside ? -0.68f : RestX;
        var y = dy < -aside ? 0.75f : dy > aside ? 0.91f : RestY;
        return (x, y);
    }
}
