using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The general drag-and-return: follows the finger, goes back where the press began.</summary>
public class drag_final : Behaviour
{
    /// <summary>Never assigned: its z is the depth at which the pointer is turned into a world point.</summary>
    public Vector3 screenPoint;
    public Vector3 offset;

    protected override void OnPress()
    {
        offset = transform.position - PointerWorld(screenPoint.z);
        GameManager.Instance.is_old_position = transform.position;
        if (CompareTag("placed_k_items") || CompareTag("items"))
            GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
    }

    protected override void OnDrag() => transform.position = PointerWorld(screenPoint.z) + offset;

    protected override void OnRelease()
    {
        Input.cursorVisible = true;
        transform.position = GameManager.Instance.is_old_position;
    }

    /// <summary>The pointer's world point at depth <paramref name="depth"/>, through the main camera.</summary>
    internal static Vector3 PointerWorld(float depth)
    {
        var mouse = Input.mousePosition;
        var camera = Camera.main;
        return camera == null ? new Vector3(mouse.x, mouse.y, depth) : camera.ScreenToWorldPoint(new Vector3(mouse.x, mouse.y, depth));
    }
}
