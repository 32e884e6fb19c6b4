using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Fades its sprite in by 0.1 alpha per frame (unclamped).</summary>
public class alpha_ZeroToOne : Behaviour
{
    protected override void Update()
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.color = new Color(1, 1, 1, r.color.a + 0.1f);
    }
}
