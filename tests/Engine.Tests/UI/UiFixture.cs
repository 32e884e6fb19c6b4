/*
 * Sets up small UI worlds and plays finger input into them. A test makes a world, builds controls
 * in it, then presses, moves or releases; each of those sets the finger and steps the world by one
 * 1/60 s frame, so controls can react before the call returns. CallLog sits on a bound button and
 * records the calls it receives for the test to read back.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.UI;

/// <summary>Writes what it was called with into a shared log.</summary>
public sealed class CallLog : Behaviour
{
    public List<string> log = new();
    public void Tap() => log.Add("Tap");
    public void TapWith(int n) => log.Add("TapWith " + n);
    public void ReadSelected() => log.Add("selected " + (EventSystem.current.currentSelectedGameObject?.name ?? "none"));
    public void Fail() => throw new InvalidOperationException("boom");
    protected internal override void OnPress() => log.Add("collider press");
    protected internal override void OnRelease() => log.Add("collider release");
}

internal static class UiFixture
{
    /// <summary>A world with a 540 x 960 view (half the reference size) and a main camera at the origin.</summary>
    public static World NewWorld(int width = 540, int height = 960, int seed = 1)
    {
        var world = new World(new WorldOptions { ScreenWidth = width, ScreenHeight = height, Seed = seed });
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        return world;
    }

    /// <summary>
    /// The click is bound by method name to the log on the button's own object, so method must
    /// match one on CallLog. An argument, 0 included, picks the overload that passes it on.
    /// </summary>
    public static (Button button, CallLog log) BoundButton(Component parent, string name, Vector2 position, Vector2 size, string method = "Tap", int? argument = null)
    {
        var button = Ui.Button(parent, name, null, position, size);
        var log = button.gameObject.AddComponent<CallLog>();
        if (argument is { } a) button.onClick.Add(log, method, a); else button.onClick.Add(log, method);
        return (button, log);
    }

    public static void Press(World w, float x, float y) { w.Input.SetFinger(new Vector2(x, y), true); w.Step(1f / 60f); }
    public static void MoveTo(World w, float x, float y) { w.Input.SetFinger(new Vector2(x, y), true); w.Step(1f / 60f); }
    public static void ReleaseAt(World w, float x, float y) { w.Input.SetFinger(new Vector2(x, y), false); w.Step(1f / 60f); }
    public static void Tap(World w, float x, float y) { Press(w, x, y); ReleaseAt(w, x, y); }

    /// <summary>Drags vertically from y0 to y1 in equal steps over the given frames, then lets go at y1.</summary>
    public static void Drag(World w, float x, float y0, float y1, int frames)
    {
        Press(w, x, y0);
        // Multiplying before dividing makes the last step land on y1: 400 to 500 in 10 frames
        // gives 410, 420 and so on up to 500. With press and release the drag takes frames + 2
        // steps.
        for (var i = 1; i <= frames; i++) MoveTo(w, x, y0 + (y1 - y0) * i / frames);
        ReleaseAt(w, x, y1);
    }

    public static List<UiDrawItem> Draw(World w)
    {
        var items = new List<UiDrawItem>();
        w.ui.CollectDrawItems(w, items);
        return items;
    }
}
