using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The right eye ball looking at a held tool. The ball sits in a socket turned a quarter turn, so its
/// local x takes the vertical look and local y the horizontal one; both stay inside the eye.
/// </summary>
public static class EyeFollow
{
    public const string EyeBallName = "R Eye (ball)";

    /// <summary>The look (horizontal, vertical) for a tool at <paramref name="toolAt"/>: left or right, and a clamped height.</summary>
    public static (float x, float y) Look(Vector3 toolAt) =>
        (toolAt.x < -0.49f ? -0.49f : -0.68f, Mathf.Clamp(toolAt.y, 0.75f, 0.91f));

    /// <summary>Turns the eye ball to the look; false when the scene has no active eye ball.</summary>
    public static bool Place(float x, float y)
    {
        var eye = GameObject.Find(EyeBallName);
        if (eye == null) return false;
        eye.transform.localPosition = new Vector3(y, x, 0);
        return true;
    }
}
