using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A pointing hand over a tool whenever the tool can be picked up (its collider is on and it carries
/// its drag) and no finger is down, so the next thing to take is always shown.
/// </summary>
public class DragHint : Behaviour
{
    public GameObject? hand;
    public GameObject? tool;
    public Vector3 offset = new(0.1f, -0.15f, 0);

    float bob;

    protected override void Update()
    {
        if (hand == null || !hand.IsAlive) return;
        var ready = tool != null && tool.IsAlive && tool.activeInHierarchy
            && tool.GetComponent<Collider2D>() is { enabled: true } && tool.GetComponent<drag_final>() is { IsAlive: true }
            && !Input.GetMouseButton(0);
        hand.SetActive(ready);
        if (!ready) return;
        bob += Time.deltaTime;
        var at = tool!.GetComponent<Collider2D>()!.bounds.center + offset;
        hand.transform.position = new Vector3(at.x, at.y - HintBob.Swing(bob, 0.5f), 0);
    }
}
