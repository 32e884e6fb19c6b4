/*
 * Builds named objects with one collider each for the physics tests, and records their trigger
 * events as text. When a log is passed, a recorder is added that writes into that same list, so
 * objects sharing a list show the order of events between them.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Physics;

/// <summary>Writes "begin self<-other" / "end self<-other" into a shared list.</summary>
public sealed class TriggerRecorder : Behaviour
{
    /// <summary>
    /// While this is null, events are dropped and no text is built.
    /// </summary>
    public List<string>? log;
    protected internal override void OnTriggerBegin(Collider2D other) => log?.Add($"begin {name}<-{other.name}");
    protected internal override void OnTriggerEnd(Collider2D other) => log?.Add($"end {name}<-{other.name}");
}

internal static class PhysicsFixture
{
    public static GameObject Box(string name, float x, float y, List<string>? log = null, float w = 1, float h = 1, float rotation = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0);
        go.transform.localEulerAngles = new Vector3(0, 0, rotation);
        // The size is in local units, before the object's rotation and scale.
        go.AddComponent<BoxCollider2D>().size = new Vector2(w, h);
        if (log != null) go.AddComponent<TriggerRecorder>().log = log;
        return go;
    }

    public static GameObject Circle(string name, float x, float y, float radius, List<string>? log = null)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0);
        go.AddComponent<CircleCollider2D>().radius = radius;
        if (log != null) go.AddComponent<TriggerRecorder>().log = log;
        return go;
    }

    public static GameObject Polygon(string name, float x, float y, params Vector2[] points)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0);
        // A copy keeps edits to the collider's points out of the caller's array, which may be
        // shared between tests.
        go.AddComponent<PolygonCollider2D>().points = (Vector2[])points.Clone();
        return go;
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
