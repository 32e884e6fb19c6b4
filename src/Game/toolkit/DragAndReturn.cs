using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Drag-and-return: the object follows the finger while held, keeping where on it the press began,
/// and goes back to the shared drag-return position when let go. A scene fixes an item by removing
/// its drag and frees it by adding one. The kinds of drag add their own answers in
/// <see cref="Pressed"/>, <see cref="Dragged"/> and <see cref="Released"/>.
/// </summary>
public abstract class DragAndReturn : Behaviour
{
    /// <summary>Never assigned: its z is the depth at which the pointer is turned into a world point.</summary>
    public Vector3 screenPoint;
    public Vector3 offset;

    /// <summary>Whether this drag saw the press of the hold now going on.</summary>
    public bool Held { get; private set; }

    /// <summary>The drag whose press began last: the thing held now while it is <see cref="Held"/> and alive.</summary>
    public static DragAndReturn? Last { get; private set; }
    static DragAndReturn() => ProcessStatics.Register(() => Last = null);

    /// <summary>The thing a finger holds now by its drag, or null.</summary>
    public static GameObject? HeldNow => Last is { Held: true, isActiveAndEnabled: true } d ? d.gameObject : null;

    /// <summary>
    /// A drag added while a press is held saw no press of its own; one that answers false here leaves
    /// such a hold alone (no snap to the finger with an empty offset, no return at its release).
    /// </summary>
    protected virtual bool FollowsAHoldItDidNotSee => true;

    protected sealed override void OnPress()
    {
        Held = true;
        Last = this;
        if (PointerWorld.At(screenPoint.z) is { } point) offset = transform.position - point;
        GameManager.Instance.is_old_position = transform.position;
        Pressed();
    }

    protected sealed override void OnDrag()
    {
        if (!Held && !FollowsAHoldItDidNotSee) return;
        if (PointerWorld.At(screenPoint.z) is { } point) transform.position = point + offset;
        Dragged();
    }

    protected sealed override void OnRelease()
    {
        if (!Held && !FollowsAHoldItDidNotSee) return;
        Held = false;
        Input.cursorVisible = true;
        transform.position = GameManager.Instance.is_old_position;
        Released();
    }

    protected virtual void Pressed() { }
    protected virtual void Dragged() { }
    /// <summary>After the object is back at the drag-return position.</summary>
    protected virtual void Released() { }
}
