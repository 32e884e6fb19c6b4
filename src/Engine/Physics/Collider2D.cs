namespace TinyDay.Engine;

/// <summary>A trigger area of a scene object. (Shapes and overlap: to be completed.)</summary>
public abstract class Collider2D : Component
{
    public bool isTrigger = true;
    public Vector2 offset;
    public abstract Bounds bounds { get; }
    internal override void OnAttached(World world) => world.physics.Add(this);
    internal override void OnDetached(World world) => world.physics.Remove(this);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.one;
    public override Bounds bounds => new(transform.position + (Vector3)offset, new Vector3(size.x, size.y, 0));
}

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;
    public override Bounds bounds => new(transform.position + (Vector3)offset, new Vector3(radius * 2, radius * 2, 0));
}

public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points = Array.Empty<Vector2>();
    public override Bounds bounds => new(transform.position, Vector3.zero);
}
