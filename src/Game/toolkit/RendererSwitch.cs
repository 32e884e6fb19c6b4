using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Shows or hides the picture of a named object (the hint hands of a stage, a tool's art).</summary>
public static class RendererSwitch
{
    /// <summary>Enables or disables the sprite renderer of the active object <paramref name="objectName"/>; a missing one is reported for <paramref name="by"/>.</summary>
    public static void Set(string objectName, bool on, string by)
    {
        var r = GameObject.Find(objectName)?.GetComponent<SpriteRenderer>();
        if (r == null) { Log.Missing(objectName, by, "no picture to " + (on ? "show" : "hide")); return; }
        r.enabled = on;
    }

    /// <summary>Enables or disables the sprite renderer of <paramref name="go"/>, when it is there and has one.</summary>
    public static void Set(GameObject? go, bool on)
    {
        var r = go != null && go.IsAlive ? go.GetComponent<SpriteRenderer>() : null;
        if (r != null) r.enabled = on;
    }
}
