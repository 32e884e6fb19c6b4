namespace TinyDay.Engine;

/// <summary>Trigger overlaps and point queries. (To be completed.)</summary>
internal sealed class PhysicsSystem
{
    readonly List<Collider2D> colliders = new();
    public void Add(Collider2D c) => colliders.Add(c);
    public void Remove(Collider2D c) => colliders.Remove(c);
    public void Step(World world) { }
    public Collider2D? TopmostAt(Vector2 point) => null;
    public Collider2D? OverlapPoint(Vector2 point) => null;
}

/// <summary>Static front door for behaviours.</summary>
public static class Physics2D
{
    public static Collider2D? OverlapPoint(Vector2 point) => World.Current.physics.OverlapPoint(point);
}
