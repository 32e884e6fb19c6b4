using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Where the pointer (or a touch) lies in the world, through the main camera; null without a camera.</summary>
public static class PointerWorld
{
    /// <summary>The pointer's world point at <paramref name="depth"/> in front of the camera.</summary>
    public static Vector3? At(float depth = 0f)
    {
        var mouse = Input.mousePosition;
        return Of(new Vector2(mouse.x, mouse.y), depth);
    }

    /// <summary>The world point of the screen position <paramref name="screen"/> at <paramref name="depth"/>.</summary>
    public static Vector3? Of(Vector2 screen, float depth = 0f) =>
        Camera.main?.ScreenToWorldPoint(new Vector3(screen.x, screen.y, depth));

    /// <summary>The point <paramref name="distance"/> units down the camera's ray through the pointer.</summary>
    public static Vector3? Along(float distance)
    {
        var mouse = Input.mousePosition;
        return Camera.main?.ScreenPointToRay(new Vector3(mouse.x, mouse.y, 0)).GetPoint(distance);
    }
}
