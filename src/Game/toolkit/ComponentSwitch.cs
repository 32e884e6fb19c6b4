using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Turns one component of an object on or off (a collider that takes taps, an animator that wiggles).</summary>
public static class ComponentSwitch
{
    /// <summary>Enables or disables the <typeparamref name="T"/> on <paramref name="go"/>, when it is there and has one.</summary>
    public static void Set<T>(GameObject? go, bool on) where T : Component
    {
        var c = go?.GetComponent<T>();
        if (c != null) c.enabled = on;
    }
}
