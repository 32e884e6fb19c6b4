using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Aims the completion confetti before it is thrown: from behind the child's shoulders, drawn just
/// under its head (so no piece covers the face), up no higher than the top of the view and no
/// wider than its sides. With no child in view it rises from the lower middle of the view.
/// </summary>
public class ConfettiAim : Behaviour
{
    /// <summary>How far below the view's top edge the highest piece turns (world units).</summary>
    public float ceilingMargin = 0.35f;
    /// <summary>How far inside the view's side edges the pieces stay.</summary>
    public float sideMargin = 0.25f;

    public void Aim()
    {
        var p = GetComponent<ParticleSystem>();
        var camera = World.Current.MainCamera;
        if (p == null || camera == null) return;
        var centre = camera.transform.position;
        var halfHeight = camera.orthographicSize;
        var halfWidth = halfHeight * camera.aspect;
        var left = centre.x - halfWidth + sideMargin;
        var right = centre.x + halfWidth - sideMargin;
        var top = centre.y + halfHeight - ceilingMargin;

        Vector2 origin;
        if (Frontmost() is { } child && child.Face() is { } face && child.HeadRenderer() is { } head)
        {
            origin = new Vector2(face.center.x, face.min.y - face.size.y * 0.15f);
            p.sortingLayerName = head.sortingLayerName;
            p.sortingOrder = head.sortingOrder - 1;
        }
        else origin = new Vector2(centre.x, centre.y - halfHeight * 0.3f);
        origin = new Vector2(Math.Clamp(origin.x, left, right), Math.Clamp(origin.y, centre.y - halfHeight + 1f, top - 1.5f));
        transform.position = new Vector3(origin.x, origin.y, transform.position.z);
        p.direction = 90f;
        p.shapeRadius = 0.3f;

        // the fastest piece going straight up turns at the ceiling; the widest one reaches a side
        // at the end of its life at most
        var g = MathF.Max(0.1f, -p.gravity);
        var rise = MathF.Max(0.5f, top - origin.y - p.shapeRadius);
        var fastest = MathF.Sqrt(2f * g * rise);
        p.speedMax = fastest;
        p.speedMin = MathF.Min(p.speedMin, fastest * 0.55f);
        var room = MathF.Max(0.2f, MathF.Min(origin.x - left, right - origin.x) - p.shapeRadius);
        var sideways = room / MathF.Max(0.1f, p.lifetimeMax);
        var half = MathF.Asin(Math.Clamp(sideways / fastest, 0f, 1f)) * Mathf.Rad2Deg;
        p.spread = 2f * MathF.Min(half, 40f);
    }

    /// <summary>The child with the largest face in view.</summary>
    static ChildCheer? Frontmost()
    {
        ChildCheer? best = null;
        var area = 0f;
        foreach (var child in ChildCheer.Shown())
        {
            if (child.Face() is not { } face) continue;
            var a = face.size.x * face.size.y;
            if (a > area) { area = a; best = child; }
        }
        return best;
    }
}
