/*
 * Turns world positions into screen positions through the main camera, feeds them to the input as
 * one finger and runs the frames itself. A move jumps straight to its target in the first frame
 * and rests there for the others.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Grooming;

/// <summary>Drives the one finger in world coordinates, a frame at a time.</summary>
sealed class Pointer
{
    readonly TestWorld t;
    public Pointer(TestWorld t) { this.t = t; }

    Vector2 Screen(float x, float y)
    {
        var s = t.World.MainCamera!.WorldToScreenPoint(new Vector3(x, y, 0));
        return new Vector2(s.x, s.y);
    }

    public void Press(float x, float y) { t.World.Input.SetFinger(Screen(x, y), true); t.Frames(1); }
    public void Move(float x, float y, int frames = 1) { t.World.Input.SetFinger(Screen(x, y), true); t.Frames(frames); }
    public void Release(float x, float y) { t.World.Input.SetFinger(Screen(x, y), false); t.Frames(1); }
}
