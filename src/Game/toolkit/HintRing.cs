using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The pulsing ring under a hint hand's fingertip. Scenes show and hide their hands by switching
/// the hand's renderer, so the ring copies that switch every frame and never lingers alone.
/// </summary>
public class HintRing : Behaviour
{
    SpriteRenderer? hand, ring;

    protected override void Start()
    {
        hand = transform.parent?.GetComponent<SpriteRenderer>();
        ring = GetComponent<SpriteRenderer>();
        Follow();
    }

    protected override void Update() => Follow();

    void Follow()
    {
        if (hand == null || ring == null) return;
        ring.enabled = hand.enabled;
    }
}
