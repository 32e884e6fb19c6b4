using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Fades a thing (with its children) as it slides toward the left or right edge of the view, so what
/// a row carries away or brings in is never left standing half cut by the edge. It leaves colours
/// alone while the thing is well inside.
/// </summary>
public class FadeNearViewEdge : Behaviour
{
    /// <summary>The distance from the view's middle where the fading starts, and where it is gone (set in the scene).</summary>
    public float fadeFrom = 1.6f, goneAt = 3.0f;
    readonly List<(SpriteRenderer r, float alpha)> looks = new();
    float shown = 1f;

    protected override void Start()
    {
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true)) looks.Add((r, r.color.a));
    }

    protected override void Update()
    {
        var camera = Camera.main;
        var middle = camera != null ? camera.transform.position.x : 0f;
        var off = MathF.Abs(transform.position.x - middle);
        var now = Math.Clamp((goneAt - off) / (goneAt - fadeFrom), 0f, 1f);
        if (now == shown) return;
        shown = now;
        foreach (var (r, alpha) in looks)
        {
            if (!r.IsAlive) continue;
            var c = r.color;
            r.color = new Color(c.r, c.g, c.b, alpha * now);
        }
    }
}
