using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// The player's moves a walkthrough is written in. Each move is a step sequence of frames: every
/// <c>yield return null</c> lets the world run one frame with the input the move has set.
/// </summary>
public sealed class Moves
{
    readonly World world;
    public Moves(World world) { this.world = world; }

    public World World => world;
    InputState In => world.Input;
    Vector2 fingerAt;
    bool fingerDown;

    /// <summary>
    /// Sets the finger for this frame and remembers it, so that a host which samples the real
    /// mouse every frame can have the move's finger put back (<see cref="Reassert"/>).
    /// </summary>
    void Finger(Vector2 screen, bool down)
    {
        fingerAt = screen; fingerDown = down;
        if (ClickMode == null) In.SetFinger(screen, down);
    }

    /// <summary>When set, the moves are played as clicks in the click-to-pick mode (<see cref="ApplyClickMode"/> each frame).</summary>
    public ClickReplay? ClickMode { get; set; }

    /// <summary>Puts the moves' finger back over whatever the host sampled this frame.</summary>
    public void Reassert() { if (ClickMode == null) In.SetFinger(fingerAt, fingerDown); }

    /// <summary>In the click-to-pick mode: after this frame's moves, sets the finger the clicks give.</summary>
    public void ApplyClickMode()
    {
        if (ClickMode != null) In.SetFinger(fingerAt, ClickMode.Frame(fingerAt, fingerDown));
    }
    const float Frame = 1f / 60f;

    /// <summary>Lets the game run for a while without input.</summary>
    public IEnumerator Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) yield return null;
    }

    /// <summary>Waits until <paramref name="condition"/> holds; gives up after <paramref name="timeout"/> seconds with a log line.</summary>
    public IEnumerator WaitUntil(Func<bool> condition, float timeout, string what)
    {
        for (var t = 0f; !condition(); t += Frame)
        {
            if (t > timeout) { Log.Warn($"walkthrough: gave up waiting for {what}"); yield break; }
            yield return null;
        }
    }

    /// <summary>Taps a scene object (the centre of its collider).</summary>
    public IEnumerator Tap(string objectName)
    {
        var at = WorldPointOf(objectName);
        if (at == null) yield break;
        foreach (var f in Press(ToScreen(at.Value), 3)) yield return f;
    }

    /// <summary>Taps a user-interface control by its object name.</summary>
    public IEnumerator TapButton(string objectName)
    {
        var go = GameObject.Find(objectName);
        var rect = go?.GetComponent<UiRect>();
        if (rect == null) { Log.Warn($"walkthrough: no control '{objectName}'"); yield break; }
        foreach (var f in Press(rect.ScreenRect.center, 3)) yield return f;
    }

    /// <summary>Presses a scene object and drags it to a world point over <paramref name="seconds"/>, then lets go.</summary>
    public IEnumerator DragTo(string objectName, Vector2 target, float seconds = 0.8f, bool release = true)
    {
        var from = WorldPointOf(objectName);
        if (from == null) yield break;
        foreach (var f in DragPath(new[] { from.Value, target }, seconds, release)) yield return f;
    }

    /// <summary>Told of every object a move drags or rubs something onto (tests measure them).</summary>
    public Action<GameObject>? TargetSeen { get; set; }

    /// <summary>Drags a scene object onto another one.</summary>
    public IEnumerator DragOnto(string objectName, string targetName, float seconds = 0.8f)
    {
        Seen(targetName);
        var to = WorldPointOf(targetName);
        if (to == null) yield break;
        foreach (var f in Enumerate(DragTo(objectName, to.Value, seconds))) yield return f;
    }

    /// <summary>Drags an object onto a target and rubs it there, in small circles, for <paramref name="rubSeconds"/>.</summary>
    public IEnumerator Rub(string objectName, string targetName, float rubSeconds, float radius = 0.25f)
    {
        Seen(targetName);
        var from = WorldPointOf(objectName);
        var to = WorldPointOf(targetName);
        if (from == null || to == null) yield break;
        var path = new List<Vector2> { from.Value };
        var steps = Math.Max(2, (int)(rubSeconds * 8));
        for (var i = 0; i <= steps; i++)
        {
            var a = i * 1.7f;
            path.Add(new Vector2(to.Value.x + MathF.Cos(a) * radius, to.Value.y + MathF.Sin(a) * radius));
        }
        foreach (var f in DragPath(path, 0.5f + rubSeconds, true)) yield return f;
    }

    /// <summary>Holds the pointer down along a world path, from its first point to its last.</summary>
    public IEnumerable<object?> DragPath(IReadOnlyList<Vector2> path, float seconds, bool release)
    {
        var frames = Math.Max(2, (int)(seconds * 60));
        Finger(ToScreen(path[0]), true);
        yield return null;
        for (var i = 1; i <= frames; i++)
        {
            var t = (float)i / frames * (path.Count - 1);
            var k = Math.Min(path.Count - 2, (int)t);
            var p = Vector2.Lerp(path[k], path[k + 1], t - k);
            Finger(ToScreen(p), true);
            yield return null;
        }
        if (!release) yield break;
        Finger(ToScreen(path[^1]), false);
        yield return null;
    }

    void Seen(string targetName)
    {
        if (TargetSeen != null && GameObject.Find(targetName) is { } target) TargetSeen(target);
    }

    /// <summary>Scrolls the level list until the level's button is in view, then taps it.</summary>
    public IEnumerator TapLevelButton(int level)
    {
        var name = "Level_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var list = GameObject.Find("levels_view")?.GetComponent<ScrollList>();
        var view = list?.GetComponent<UiRect>();
        if (list == null || view == null) { Log.Warn("walkthrough: no level list"); yield break; }
        for (var i = 0; i < 200; i++)
        {
            var button = GameObject.Find(name)?.GetComponent<UiRect>();
            if (button == null) { Log.Warn($"walkthrough: no button {name}"); yield break; }
            Rect r = button.ScreenRect, v = view.ScreenRect;
            if (r.y >= v.y && r.yMax <= v.yMax) break;
            list.ScrollBy(r.center.y < v.center.y ? 60 : -60);
            yield return null;
        }
        foreach (var f in Enumerate(TapButton(name))) yield return f;
    }

    /// <summary>Presses the back key.</summary>
    public IEnumerator Back()
    {
        In.PressBack();
        yield return null;
    }

    IEnumerable<object?> Press(Vector2 screen, int holdFrames)
    {
        Finger(screen, true);
        for (var i = 0; i < holdFrames; i++) yield return null;
        Finger(screen, false);
        yield return null;
    }

    static IEnumerable<object?> Enumerate(IEnumerator e) { while (e.MoveNext()) yield return e.Current; }

    /// <summary>True when the active object <paramref name="name"/> has an enabled collider of kind <typeparamref name="T"/>: its stage has opened.</summary>
    public static bool ColliderOn<T>(string name) where T : Collider2D => GameObject.Find(name)?.GetComponent<T>()?.enabled == true;

    /// <summary>True when the active object <paramref name="name"/> has an enabled box collider.</summary>
    public static bool ColliderOn(string name) => ColliderOn<BoxCollider2D>(name);

    /// <summary>Where a scene object is: the centre of its collider, else its position.</summary>
    public Vector2? WorldPointOf(string objectName)
    {
        var go = GameObject.Find(objectName);
        if (go == null) { Log.Warn($"walkthrough: no active object '{objectName}'"); return null; }
        var c = go.GetComponent<Collider2D>();
        var p = c != null && c.enabled ? c.bounds.center : go.transform.position;
        return new Vector2(p.x, p.y);
    }

    Vector2 ToScreen(Vector2 worldPoint)
    {
        var cam = world.MainCamera;
        if (cam == null) return Vector2.zero;
        var s = cam.WorldToScreenPoint(new Vector3(worldPoint.x, worldPoint.y, 0));
        return new Vector2(s.x, s.y);
    }
}
