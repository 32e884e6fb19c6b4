using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On a thing whose arrow asks for a swipe (a curtain, a cloth's flap): tells its own behaviour how
/// the press went, so that a swipe along the arrow, or a quick tap, does what holding does.
/// </summary>
public class SwipeAlong : Behaviour
{
    /// <summary>The way the arrow points, in world units (its length does not matter).</summary>
    public Vector2 direction = new(-1, 0);
    /// <summary>How far the finger travels along the arrow before the press counts as a swipe.</summary>
    public float distance = 0.35f;
    /// <summary>The longest press that still counts as a tap, in seconds.</summary>
    public float tapSeconds = 0.4f;

    Vector2 from;
    float pressedAt = float.NegativeInfinity;
    bool swiped;

    protected override void OnPress()
    {
        from = Finger();
        pressedAt = Time.time;
        swiped = false;
    }

    /// <summary>The finger of this press has travelled along the arrow (it stays true until the next press).</summary>
    public bool Swiped
    {
        get
        {
            if (!swiped && direction != Vector2.zero && Vector2.Dot(Finger() - from, direction / direction.magnitude) >= distance) swiped = true;
            return swiped;
        }
    }

    /// <summary>The press that is ending now was short: a tap.</summary>
    public bool Tapped => Time.time - pressedAt <= tapSeconds;

    static Vector2 Finger() => PointerWorld.At() is { } at ? new Vector2(at.x, at.y) : Vector2.zero;
}
