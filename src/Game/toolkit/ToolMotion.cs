using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Whether a held tool is moving: it moved within the last moment. A looping sound of motion (a
/// rub, a comb's strokes, a mop) follows this rather than the hold, so a tool held still is quiet.
/// </summary>
public sealed class ToolMotion
{
    /// <summary>How long a sound of motion lingers after the tool stops, so a slow stroke does not stutter.</summary>
    public const float Linger = 0.2f;
    /// <summary>World units a tool must move in one frame to count as moving (below a finger's tremble).</summary>
    const float Still = 0.004f;

    Vector3 last;
    float movedAt = float.NegativeInfinity;

    /// <summary>At the press: the tool has not moved yet.</summary>
    public void Held(Vector3 at)
    {
        last = at;
        movedAt = float.NegativeInfinity;
    }

    /// <summary>Each frame while held: true while the tool is moving.</summary>
    public bool Moving(Vector3 at)
    {
        if ((at - last).magnitude > Still) movedAt = Time.time;
        last = at;
        return Time.time - movedAt < Linger;
    }
}
