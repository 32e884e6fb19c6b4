/*
 * Moves a cloth with the pointer and puts it back on release, unless dress_collider has accepted
 * it first.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Drag-and-return of a cloth in the drying scene.</summary>
public class dry_dress_drag : Behaviour
{
    public Vector3 screenPoint;
    public Vector3 offset;

    protected override void OnPress()
    {
        // Keeps the distance between cloth and pointer, so the cloth does not jump to the pointer
        // when the drag starts.
        offset = transform.position - drag_final.PointerWorld(screenPoint.z);
        GameManager.Instance.is_old_position = transform.position;
    }

    protected override void OnDrag() => transform.position = drag_final.PointerWorld(screenPoint.z) + offset;

    protected override void OnRelease()
    {
        Input.cursorVisible = true;
        transform.position = GameManager.Instance.is_old_position;
    }
}
