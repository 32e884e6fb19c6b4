using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// Plays a walkthrough the way a child in the click-to-pick mode would: where the walkthrough's
/// finger goes down the child clicks; where a picked-up thing is let go the child clicks again; in
/// between the mouse only moves. A quick touch without moving is one click, even on something the
/// mode picks up, so a level that needs a second click there stalls as it would for the child.
/// The clicks go through the same <see cref="ClickToPick"/> as the desktop host's.
/// </summary>
public sealed class ClickReplay
{
    const int TapFrames = 6;
    const float TapTravel = 8f;

    readonly ClickToPick mode;
    bool wasDown;
    int downFrames;
    Vector2 pressAt;
    bool travelled;

    public ClickReplay(World world) { mode = new ClickToPick(new WorldPickTargets(world)); }

    /// <summary>Clicks made so far.</summary>
    public int Clicks { get; private set; }
    /// <summary>Frames on which the mouse button was held (none: the mode needs no held button).</summary>
    public int HeldButtonFrames => 0;

    /// <summary>One frame of the walkthrough's finger; returns whether the mode's finger is down.</summary>
    public bool Frame(Vector2 at, bool down)
    {
        var clicked = false;
        if (down && !wasDown) { clicked = true; pressAt = at; downFrames = 0; travelled = false; }
        if (down) { downFrames++; travelled |= (at - pressAt).magnitude > TapTravel; }
        if (!down && wasDown && mode.Holding && (travelled || downFrames > TapFrames)) clicked = true;
        wasDown = down;
        if (clicked) Clicks++;
        return mode.Next(at, clicked);
    }
}
