namespace TinyDay.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
}

/// <summary>The one pointer that presses, drags and releases scene objects and controls.</summary>
public struct PointerState
{
    public Vector2 position;
    public bool held, began, ended;
}

/// <summary>
/// Input as the game sees it: touches, one pointer and the back key. The host (or a test) reports
/// the raw state for the coming frame; phases are derived here.
/// </summary>
public sealed class InputState
{
    readonly Dictionary<int, Vector2> rawTouches = new();
    readonly List<Touch> touches = new();
    readonly Dictionary<int, Vector2> lastTouches = new();
    Vector2 rawPointer;
    bool rawPointerDown, lastPointerDown, rawBack;
    PointerState pointer;
    bool backThisFrame;
    float rawWheel, wheelThisFrame;
    readonly List<Touch> endedTouches = new();

    public int touchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];
    public PointerState Pointer => pointer;
    public Vector2 mousePosition => pointer.position;
    public bool backPressed => backThisFrame;
    /// <summary>Notches the mouse wheel turned this frame, positive away from the player (up).</summary>
    public float wheel => wheelThisFrame;

    // --- raw reports (host or test) ---

    public void SetTouch(int fingerId, Vector2 screenPosition) => rawTouches[fingerId] = screenPosition;
    public void ReleaseTouch(int fingerId) => rawTouches.Remove(fingerId);
    public void SetPointer(Vector2 screenPosition, bool down) { rawPointer = screenPosition; rawPointerDown = down; }
    public void PressBack() => rawBack = true;
    public void TurnWheel(float notches) => rawWheel += notches;

    /// <summary>One finger (id 0) and the pointer together, the way the desktop host reports a mouse.</summary>
    public void SetFinger(Vector2 screenPosition, bool down)
    {
        SetPointer(screenPosition, down);
        if (down) SetTouch(0, screenPosition); else ReleaseTouch(0);
    }

    internal void BeginFrame()
    {
        touches.Clear();
        foreach (var (id, pos) in rawTouches)
        {
            var t = new Touch { fingerId = id, position = pos };
            if (lastTouches.TryGetValue(id, out var last))
            {
                t.deltaPosition = pos - last;
                t.phase = t.deltaPosition == Vector2.zero ? TouchPhase.Stationary : TouchPhase.Moved;
            }
            else t.phase = TouchPhase.Began;
            touches.Add(t);
        }
        endedTouches.Clear();
        foreach (var (id, pos) in lastTouches)
            if (!rawTouches.ContainsKey(id)) endedTouches.Add(new Touch { fingerId = id, position = pos, phase = TouchPhase.Ended });
        touches.AddRange(endedTouches);

        var down = rawPointerDown || rawTouches.Count > 0;
        var pos0 = rawPointer;
        if (rawTouches.Count > 0 && !rawPointerDown) foreach (var p in rawTouches.Values) { pos0 = p; break; }
        pointer = new PointerState { position = pos0, held = down, began = down && !lastPointerDown, ended = !down && lastPointerDown };
        lastPointerDown = down;
        backThisFrame = rawBack; rawBack = false;
        wheelThisFrame = rawWheel; rawWheel = 0;
    }

    internal void EndFrame()
    {
        lastTouches.Clear();
        foreach (var (id, pos) in rawTouches) lastTouches[id] = pos;
    }

    // --- mouse-button queries ---
    public bool GetMouseButton(int button) => button == 0 && pointer.held;
    public bool GetMouseButtonDown(int button) => button == 0 && pointer.began;
    public bool GetMouseButtonUp(int button) => button == 0 && pointer.ended;
}

/// <summary>Static front door for behaviours.</summary>
public static class Input
{
    static InputState S => World.Current.Input;
    public static int touchCount => S.touchCount;
    public static Touch GetTouch(int index) => S.GetTouch(index);
    public static Vector3 mousePosition => S.mousePosition;
    public static bool GetMouseButton(int b) => S.GetMouseButton(b);
    public static bool GetMouseButtonDown(int b) => S.GetMouseButtonDown(b);
    public static bool GetMouseButtonUp(int b) => S.GetMouseButtonUp(b);
    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public static bool backKeyDown => S.backPressed;
    public static bool cursorVisible { get; set; } = true;

    static Input() => ProcessStatics.Register(() => cursorVisible = true);
}
