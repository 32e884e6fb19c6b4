/*
 * Maps between game-view pixels and world units for an orthographic camera, and holds the view's
 * size and device settings. Both conversions read the pixel size from the current world's
 * ScreenInfo and the centre from the camera's transform, so results follow whichever world is
 * current. The static Screen forwards to that same ScreenInfo.
 */
namespace TinyDay.Engine;

public readonly struct Ray
{
    public readonly Vector3 origin, direction;
    public Ray(Vector3 origin, Vector3 direction) { this.origin = origin; this.direction = direction.normalized; }
    public Vector3 GetPoint(float distance) => origin + direction * distance;
}

/// <summary>
/// Orthographic camera looking along +z. 10 world units high by default; screen positions are
/// pixels of the game view with the origin at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public float orthographicSize = 5f;
    /// <summary>
    /// Width over height, held apart from ScreenInfo; the defaults agree because 540/960 is 9/16.
    /// </summary>
    public float aspect = 9f / 16f;
    public Color backgroundColor = Color.Hex("#bfe6ff");

    public static Camera? main => World.Current.MainCamera;

    float ViewHeight => 2f * orthographicSize;
    float ViewWidth => ViewHeight * aspect;

    /// <summary>
    /// Turns pixels into a fraction of the view, centres it on zero and scales it. With the
    /// defaults, pixel (540, 480) lies 0.5 * 5.625 = 2.8125 units right of the camera and level
    /// with it. Here screen.z is a distance from the camera, and Max avoids dividing by a
    /// zero-sized view.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var s = World.Current.Screen;
        var c = transform.position;
        var wx = c.x + (screen.x / MathF.Max(1, s.width) - 0.5f) * ViewWidth;
        var wy = c.y + (screen.y / MathF.Max(1, s.height) - 0.5f) * ViewHeight;
        return new Vector3(wx, wy, c.z + screen.z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = World.Current.Screen;
        var c = transform.position;
        return new Vector3(((world.x - c.x) / ViewWidth + 0.5f) * s.width, ((world.y - c.y) / ViewHeight + 0.5f) * s.height, world.z - c.z);
    }

    public Ray ScreenPointToRay(Vector3 screen)
    {
        // Zero depth starts the ray on the camera's own z plane.
        var p = ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        return new Ray(p, Vector3.forward);
    }

    internal override void OnAttached(World world) => world.cameras.Add(this);
    internal override void OnDetached(World world) => world.cameras.Remove(this);
}

/// <summary>Size of the game view in pixels and the device settings around it.</summary>
public sealed class ScreenInfo
{
    public int width = 540, height = 960;
    public int sleepTimeout = SleepTimeout.SystemSetting;
    public int targetFrameRate = 60;
}

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}

/// <summary>Static front door for behaviours.</summary>
public static class Screen
{
    public static int width => World.Current.Screen.width;
    public static int height => World.Current.Screen.height;
    public static int sleepTimeout { get => World.Current.Screen.sleepTimeout; set => World.Current.Screen.sleepTimeout = value; }
}
