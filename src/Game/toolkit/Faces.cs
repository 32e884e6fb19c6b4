using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Where the children's faces are, so a hint hand can keep off them.</summary>
public static class Faces
{
    /// <summary>The world box a sprite renderer's picture covers, turned and scaled as its object is.</summary>
    public static Bounds PictureBox(SpriteRenderer r)
    {
        var s = r.sprite;
        if (s == null) return new Bounds(r.transform.position, Vector3.zero);
        var w = s.size.x; var h = s.size.y;
        var left = -s.pivot.x * w; var bottom = -s.pivot.y * h;
        var m = r.transform.WorldMatrix();
        Vector2 a = m.Apply(left, bottom), b = m.Apply(left + w, bottom), c = m.Apply(left, bottom + h), d = m.Apply(left + w, bottom + h);
        var min = new Vector2(MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)));
        var max = new Vector2(MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x)), MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y)));
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>Each shown child's face: the box around the eyes and the mouth its head shows.</summary>
    public static List<Bounds> Shown()
    {
        var faces = new List<Bounds>();
        foreach (var go in World.Current.Objects)
        {
            if (!go.IsAlive || !go.activeInHierarchy || go.GetComponent<ChildCheer>() == null || go.transform.Find("head") is not { } head) continue;
            Vector2 min = new(float.MaxValue, float.MaxValue), max = new(float.MinValue, float.MinValue);
            for (var i = 0; i < head.childCount; i++)
            {
                var part = head.GetChild(i).gameObject;
                if (!part.activeInHierarchy || !(part.name.StartsWith("eye", StringComparison.Ordinal) || part.name.StartsWith("mouth", StringComparison.Ordinal))) continue;
                if (part.GetComponent<SpriteRenderer>() is not { enabled: true, sprite: not null } r) continue;
                var b = PictureBox(r);
                min = new Vector2(MathF.Min(min.x, b.min.x), MathF.Min(min.y, b.min.y));
                max = new Vector2(MathF.Max(max.x, b.max.x), MathF.Max(max.y, b.max.y));
            }
            if (min.x <= max.x) faces.Add(Bounds.FromMinMax(min, max));
        }
        return faces;
    }

    /// <summary>The share of <paramref name="face"/> that <paramref name="box"/> covers.</summary>
    public static float Covered(Bounds face, Bounds box)
    {
        var x = MathF.Min(face.max.x, box.max.x) - MathF.Max(face.min.x, box.min.x);
        var y = MathF.Min(face.max.y, box.max.y) - MathF.Max(face.min.y, box.min.y);
        return x <= 0 || y <= 0 ? 0 : x * y / (face.size.x * face.size.y);
    }
}
