using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A pointing hand that shows a swipe: it presses at <see cref="from"/>, glides to <see cref="to"/>
/// (local positions) and starts again from <see cref="from"/>, where it rests. With a <see cref="cue"/> (the arrow it belongs to) the hand
/// shows exactly while the cue does.
/// </summary>
public class SwipeHint : Behaviour
{
    public Vector3 from, to;
    public SpriteRenderer? cue;
    public float glide = 0.9f, rest = 0.8f, atEnd = 0.15f;

    float clock;

    protected override void Update()
    {
        var hand = GetComponent<SpriteRenderer>();
        if (cue != null && hand != null) hand.enabled = cue.IsAlive && cue.enabled && cue.gameObject.activeInHierarchy;
        if (hand is { enabled: false }) { clock = 0; return; }
        clock += Time.deltaTime;
        // rest on the thing, glide along the arrow and start again at once: a hand seen at rest is on the
        // thing to press, never at the arrow's end where a press does nothing
        var k = Math.Clamp((clock % (rest + glide + atEnd) - rest) / glide, 0f, 1f);
        transform.localPosition = Vector3.Lerp(from, to, k * k * (3 - 2 * k));
    }
}
