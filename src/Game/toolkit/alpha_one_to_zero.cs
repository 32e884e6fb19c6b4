using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Fades its sprite out by 0.4 alpha per frame (unclamped).</summary>
public class alpha_one_to_zero : Behaviour
{
    protected override void Update()
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.color = new Color(1, 1, 1, r.color.a - 0.4f);
    }
}
