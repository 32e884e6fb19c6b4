using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A hint for a step that has no hint of its own: its picture shows while any of the watched
/// colliders can be pressed (enabled on an active object) and hides otherwise.
/// </summary>
public class HintWhileEnabled : Behaviour
{
    public List<Collider2D> watched = new();
    /// <summary>When true the hint also hides while a finger is down (its tool is being carried).</summary>
    public bool hideWhileDown;

    protected override void Update()
    {
        var r = GetComponent<SpriteRenderer>();
        if (r == null) return;
        var show = false;
        foreach (var c in watched)
            if (c != null && c.IsAlive && c.isActiveAndEnabled) { show = true; break; }
        r.enabled = show && !(hideWhileDown && Input.GetMouseButton(0));
    }
}
