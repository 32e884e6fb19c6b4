using TinyDay.Engine;

namespace TinyDay.Content.Tests.Kit;

/// <summary>The world box a sprite renderer's picture covers, turned and scaled as its object is.</summary>
static class PictureBounds
{
    public static Bounds Of(SpriteRenderer r)
    {
        var s = r.sprite!;
        var w = s.size.x; var h = s.size.y;
        var left = -s.pivot.x * w; var bottom = -s.pivot.y * h;
        var m = r.transform.WorldMatrix();
        var corners = new[] { m.Apply(left, bottom), m.Apply(left + w, bottom), m.Apply(left, bottom + h), m.Apply(left + w, bottom + h) };
        return Bounds.FromMinMax(new Vector2(corners.Min(c => c.x), corners.Min(c => c.y)), new Vector2(corners.Max(c => c.x), corners.Max(c => c.y)));
    }
}
