using TinyDay.Engine;

namespace TinyDay.Game;

public static class Utility
{
    /// <summary>The result of the last <see cref="isClicked_2D"/> test.</summary>
    public static bool status;

    /// <summary>Whether, in this frame, exactly one finger has just touched the screen over <paramref name="collider"/>.</summary>
    public static bool isClicked_2D(Collider2D? collider)
    {
        status = false;
        if (collider == null || Input.touchCount != 1) return status;
        var touch = Input.GetTouch(0);
        if (touch.phase != TouchPhase.Began) return status;
        if (PointerWorld.Of(touch.position) is not { } world) return status;
        status = Physics2D.OverlapPoint(new Vector2(world.x, world.y)) == collider;
        return status;
    }
}
