namespace TinyDay.Engine;

/// <summary>The control selected last and pointer queries over the user interface of the current world.</summary>
public sealed class EventSystem
{
    static readonly EventSystem shared = new();
    EventSystem() { }

    public static EventSystem current => shared;

    /// <summary>The object of the control clicked last (set before its bindings run); null once destroyed.</summary>
    public GameObject? currentSelectedGameObject => World.Current.ui.selected is { IsAlive: true } g ? g : null;

    public void SetSelectedGameObject(GameObject? go) => World.Current.ui.selected = go;

    /// <summary>True if the pointer is over a control or image that catches presses.</summary>
    public bool IsPointerOverGameObject()
    {
        var world = World.Current;
        return world.ui.HitTest(world, world.Input.Pointer.position) != null;
    }
}
