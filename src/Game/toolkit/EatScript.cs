/*
 * Turns a press into a world point, passes it to FinalScene to stamp the bite, then raises
 * ActionDownEvent.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Stamps a bite mark where the player presses on its object.</summary>
public class EatScript : Behaviour
{
    public Vector3 screenPoint;
    /// <summary>
    /// Set to the world point of the press itself, not a distance from the object.
    /// </summary>
    public Vector3 offset;
    public FinalScene fsScript = new();

    public event Action? ActionDownEvent;
#pragma warning disable CS0067 // kept for subscribers; nothing raises them
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;
#pragma warning restore CS0067

    protected override void OnPress()
    {
        if (PointerWorld.At(screenPoint.z) is not { } point) return;
        offset = point;
        fsScript.AddMask(offset.x, offset.y);
        // Raised even when AddMask left no mark because the point fell outside its food rectangle.
        ActionDownEvent?.Invoke();
    }
}
