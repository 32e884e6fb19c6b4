using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A pointing hand that shows a swipe: it presses at <see cref="from"/>, glides to <see cref="to"/>
/// (local positions) and starts again. With a <see cref="cue"/> (the arrow it belongs to) the hand
/// shows exactly while the cue does.
/// </summary>
public class SwipeHint : Behaviour
{
    public Vector3 from, to;
    public SpriteRenderer? cue;
    public float glide = 0.9f, rest = 0.5f;

    float clock;

    protected override void Update()
    {
        var hand = GetComponent<SpriteRenderer>();
        if (cue != null && hand != null) hand.enabled = cue.IsAlive && cue.enabled && cue.gameObject.activeInHierarchy;
        if (hand is { enabled: false }) { clock = 0; return; }
        clock += Time.deltaTime;
        // rest on the thing, glide along the arrow, rest at its end
        var k = Math.Clamp((clock % (glide + 2 * rest) - rest) / glide, 0f, 1f);
        transform.localPosition = Vector3.Lerp(from, to, k * k * (3 - 2 * k));
    }
}
