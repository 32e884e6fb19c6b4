namespace TinyDay.Engine;

/// <summary>What a click lands on, as the click-to-pick mode needs to know it.</summary>
public interface IPickTargets
{
    /// <summary>A press at this view point would pick something up (a thing that is carried or held), not just tap it.</summary>
    bool HoldsAt(Vector2 screenPoint);
    /// <summary>What the finger holds still wants holding (it is there and still carried).</summary>
    bool StillHeld();
    /// <summary>What the finger holds has moved since it was pressed: it is being carried, not just held.</summary>
    bool Carried();
}

/// <summary>
/// The input mode for small hands: click to pick up, move without holding, click to put down. Fed
/// the mouse once per frame (where it is and whether the button went down since the last frame),
/// it says where the finger is and whether it is down. A click on something that is carried or held
/// keeps the finger down and following the mouse until the next click, which lets go; a click on
/// anything else (a button, a thing that is only tapped) is a tap: the finger is down for one frame.
/// </summary>
public sealed class ClickToPick
{
    /// <summary>View pixels a click must be from where a still thing was held for it to also press there.</summary>
    public const float ElsewhereDistance = 24f;

    readonly IPickTargets targets;
    bool holding, tapping, clickAgain;
    Vector2 heldAt;

    public ClickToPick(IPickTargets targets) { this.targets = targets; }

    /// <summary>The finger is down on something picked up.</summary>
    public bool Holding => holding;

    /// <summary>One frame: returns whether the finger is down; the finger is always where the mouse is.</summary>
    public bool Next(Vector2 mouse, bool clicked)
    {
        if (tapping) { tapping = false; return false; }
        if (holding)
        {
            if (!targets.StillHeld()) { holding = false; return false; }
            if (!clicked) return true;
            // a thing held still (a curtain, a button) is let go by the click, which also presses
            // where it lands when that is somewhere else; a carried thing is just put down
            holding = false;
            clickAgain = !targets.Carried() && (mouse - heldAt).magnitude > ElsewhereDistance;
            return false;
        }
        if (clickAgain) { clickAgain = false; clicked = true; }
        if (!clicked) return false;
        if (targets.HoldsAt(mouse)) { holding = true; heldAt = mouse; } else tapping = true;
        return true;
    }

    /// <summary>Lets go of anything held (the mode was switched off).</summary>
    public void Reset() { holding = false; tapping = false; clickAgain = false; }
}

/// <summary>The running world as the click-to-pick mode sees it.</summary>
public sealed class WorldPickTargets(World world) : IPickTargets
{
    public bool HoldsAt(Vector2 screenPoint) => world.PressHoldsAt(screenPoint);
    public bool StillHeld() => world.PressStillHeld();
    public bool Carried() => world.PressCarried();
}
