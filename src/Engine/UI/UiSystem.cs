namespace TinyDay.Engine;

/// <summary>The screen-space overlay: hit tests controls before scene colliders. (To be completed.)</summary>
internal sealed class UiSystem
{
    public GameObject? selected;
    /// <summary>Returns true when the user interface takes this frame's pointer.</summary>
    public bool HandlePointer(World world) => false;
}
