using Raylib_cs;
using TinyDay.Engine;
using RlVector2 = System.Numerics.Vector2;

namespace TinyDay.Desktop;

/// <summary>
/// The one place where the mouse, touch screen and keyboard become the engine's input model:
/// the left button held is one finger (id 0) and the pointer, a touch screen's touches pass through,
/// the wheel scrolls, Escape is the back key. In the mode for small hands (<see cref="ClickToPick"/>, while
/// <see cref="ClickToPickOn"/> says so) a click picks up and the next click puts down, and behaviours
/// never see the difference. A click whose press and release fall within one
/// frame (a touchpad's tap) is held down for that frame and let go in the next, so it still taps;
/// the X server's own record of presses (<see cref="X11ButtonPresses"/>) tells of such clicks.
/// </summary>
public sealed class PointerMapping
{
    public const int MaxTouches = 10;

    readonly int[] reportedIds = new int[MaxTouches];
    readonly int[] currentIds = new int[MaxTouches];
    int reportedCount;
    bool releaseNextFrame, pressNextFrame, wasDown;

    /// <summary>The click-to-pick mode's logic, used while <see cref="ClickToPickOn"/> returns true.</summary>
    public ClickToPick? ClickToPick { get; init; }
    /// <summary>Asked every frame: whether the player chose the click-to-pick mode.</summary>
    public Func<bool>? ClickToPickOn { get; init; }

    /// <summary>A raw touch: id and window position.</summary>
    public readonly record struct RawTouch(int Id, float X, float Y);

    /// <summary>Presses from the X server, which sees a press even when its release comes in the same frame.</summary>
    public X11ButtonPresses? ServerPresses { get; init; }

    /// <summary>Reads Raylib's input state for this frame and reports it.</summary>
    public void Sample(InputState input, in ViewLayout layout, bool escape)
    {
        var mouse = Raylib.GetMousePosition();
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var n = Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        Span<RawTouch> touches = stackalloc RawTouch[n];
        for (var i = 0; i < n; i++)
        {
            RlVector2 p = Raylib.GetTouchPosition(i);
            touches[i] = new RawTouch(Raylib.GetTouchPointId(i), p.X, p.Y);
        }
        var serverPress = ServerPresses?.TakeLeftPress() == true
            && mouse.X >= 0 && mouse.Y >= 0 && mouse.X < layout.WindowWidth && mouse.Y < layout.WindowHeight;
        Apply(input, layout, mouse.X, mouse.Y, down, touches, escape,
            Raylib.IsMouseButtonPressed(MouseButton.Left) || serverPress);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.TurnWheel(wheel);
    }

    /// <summary>Reports one frame of raw state (window pixels) to <paramref name="input"/>.</summary>
    /// <param name="leftPressed">The button went down since the last frame (even if it is already up again).</param>
    public void Apply(InputState input, in ViewLayout layout, float mouseX, float mouseY, bool leftDown,
        ReadOnlySpan<RawTouch> touches, bool escape, bool leftPressed = false)
    {
        var pointer = layout.WindowToView(mouseX, mouseY);
        var buttonDown = leftDown;
        var clicked = leftPressed || (leftDown && !wasDown);
        wasDown = leftDown;
        if (ClickToPick != null && ClickToPickOn?.Invoke() == true)
        {
            // only the clicks count: the finger is down while the mode holds something, or for a tap
            leftDown = ClickToPick.Next(pointer, clicked);
            releaseNextFrame = pressNextFrame = false;
        }
        else
        {
            ClickToPick?.Reset();
            // A quick press is shown held for one frame; the frame after reports the button as it is.
            if (releaseNextFrame) { releaseNextFrame = false; pressNextFrame = leftPressed && !leftDown; }
            else if ((leftPressed || pressNextFrame) && !leftDown) { leftDown = true; releaseNextFrame = true; pressNextFrame = false; }
        }
        input.SetFinger(pointer, leftDown);

        // Raylib's desktop layer mirrors a held mouse as touch 0 at the mouse; that one is the finger already.
        var count = 0;
        for (var i = 0; i < touches.Length && count < MaxTouches; i++)
        {
            var t = touches[i];
            var mouseHeld = leftDown || buttonDown;
            if (mouseHeld && t.X == mouseX && t.Y == mouseY) continue;
            if (mouseHeld && t.Id == 0) continue;
            input.SetTouch(t.Id, layout.WindowToView(t.X, t.Y));
            currentIds[count++] = t.Id;
        }
        for (var i = 0; i < reportedCount; i++)
        {
            var id = reportedIds[i];
            if (id == 0 && (leftDown || buttonDown)) continue;
            if (Array.IndexOf(currentIds, id, 0, count) < 0) input.ReleaseTouch(id);
        }
        Array.Copy(currentIds, reportedIds, count);
        reportedCount = count;

        if (escape) input.PressBack();
    }
}
