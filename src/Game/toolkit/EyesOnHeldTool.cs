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

    /// <summary>The eye ball's look at rest, in <see cref="EyeFollow.Place"/>'s terms.</summary>
    public const float RestX = -0.585f, RestY = 0.83f;

    bool looking;

    protected override void Update()
    {
        GameObject? held = null;
        foreach (var tool in tools)
            if (tool != null && tool.IsAlive && tool.activeInHierarchy && tool.GetComponent<DragAndReturn>() is { Held: true }) { held = tool; break; }
        if (held != null)
        {
            var (x, y) = EyeFollow.Look(held.transform.position);
            EyeFollow.Place(x, y);
            looking = true;
        }
        else if (looking)
        {
            EyeFollow.Place(RestX, RestY);
            looking = false;
        }
    }
}
