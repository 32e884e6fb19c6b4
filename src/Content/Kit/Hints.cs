using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// The hint builders: the pointing hand (a white glove with its pulsing ring), its bob, hands for
/// later steps, hands that ride on their tool or show while it can be taken, and the ring over
/// where held tools go.
/// </summary>
public static class Hints
{
    /// <summary>The hint hand's size: large enough to see at once on the 540 x 960 window.</summary>
    public const float HandScale = 0.62f;

    /// <summary>Where a hint hand's fingertip lies from the point it is placed at, in world units.</summary>
    public static readonly Vector2 FingertipOffset = new(0.086f, -0.70f);

    /// <summary>Where a hint hand's fingertip lies from the point it is placed at, as a world offset.</summary>
    public static Vector3 Fingertip => new(FingertipOffset.x, FingertipOffset.y, 0);

    /// <summary>The hand picture's pivot, so that its fingertip lies <see cref="FingertipOffset"/> from where it is placed.</summary>
    public static Vector2 HandPivot
    {
        get
        {
            // the fingertip's place in the 130 x 170 picture (pixels from its top left corner)
            const float tipX = 58f, tipY = 161f, width = 130f, height = 170f;
            var px = tipX - FingertipOffset.x * 100f / HandScale;
            var py = tipY + FingertipOffset.y * 100f / HandScale;
            return new Vector2(px / width, 1f - py / height);
        }
    }

    /// <summary>The bob of a hand placed at height <paramref name="y"/>: down <paramref name="depth"/> and back, once a second.</summary>
    public static AnimationClip BobClip(float y, float depth) =>
        new AnimationClip("bob", 1f, loop: true).PositionY("", (0f, y), (0.5f, y - depth), (1f, y));

    /// <summary>
    /// A pointing hand for a later step: hidden, with a bobbing animator that is off until the step
    /// shows the hand and enables it.
    /// </summary>
    public static GameObject StepHint(string name, Vector3 position)
    {
        var hand = PointingHand(name, position, bob: false);
        Animate.Loop(hand, BobClip(position.y, 0.3f), enabled: false);
        hand.SetActive(false);
        return hand;
    }

    /// <summary>
    /// A pointing hand whose fingertip taps on <paramref name="tip"/>: it rests just above it and bobs down onto it,
    /// so it stays on a thing however small. Hidden with <paramref name="shown"/> false, for a later step.
    /// </summary>
    public static GameObject TapHere(string name, Vector3 tip, bool shown = true, int order = 60, bool fromBelow = false)
    {
        // from below, the hand hangs under its fingertip and points up (clear of a face above the thing)
        var up = fromBelow ? -1f : 1f;
        var at = tip + new Vector3(-Fingertip.x, up * (0.15f - Fingertip.y), 0);
        var hand = PointingHand(name, at, order, bob: false);
        if (fromBelow) hand.transform.localScale = new Vector3(HandScale, -HandScale, 1);
        Animate.Loop(hand, BobClip(at.y, up * 0.3f));
        hand.GetComponent<SpriteRenderer>()!.enabled = shown;
        return hand;
    }

    /// <summary>
    /// A hand under <paramref name="parent"/> whose fingertip swipes from one local point to another, again and
    /// again; with a <paramref name="cue"/> (the arrow it belongs to) it shows exactly while the cue does,
    /// without one it starts hidden for the scene to show.
    /// </summary>
    public static GameObject Swipe(string name, Transform? parent, Vector3 fromTip, Vector3 toTip, SpriteRenderer? cue = null)
    {
        var hand = PointingHand(name, Vector3.zero, bob: false);
        if (parent != null) hand.transform.SetParent(parent, false);
        var swipe = hand.AddComponent<SwipeHint>();
        swipe.from = fromTip - Fingertip;
        swipe.to = toTip - Fingertip;
        swipe.cue = cue;
        hand.transform.localPosition = swipe.from;
        hand.GetComponent<SpriteRenderer>()!.enabled = false;
        return hand;
    }

    /// <summary>A pointing hand that bobs over <paramref name="position"/> to show where to tap, a pulsing ring under its fingertip.</summary>
    public static GameObject PointingHand(string name, Vector3 position, int order = 60, bool bob = true)
    {
        var go = SceneKit.Sprite(name, "kit/ui/hand_pointer", position, order, scale: HandScale, layer: SceneKit.ForegroundLayer, pivot: HandPivot);
        HintRing(go, order);
        if (bob) go.AddComponent<hand_Animation_Script>();
        return go;
    }

    /// <summary>The pulsing ring at the fingertip of <paramref name="hand"/>, shown exactly while the hand's picture is.</summary>
    public static GameObject HintRing(GameObject hand, int handOrder)
    {
        var s = hand.transform.localScale.x;
        var ring = SceneKit.Sprite("hint_ring", "kit/ui/hint_ring", new Vector3(FingertipOffset.x / s, FingertipOffset.y / s, 0), handOrder - 1,
            hand.transform, layer: SceneKit.ForegroundLayer);
        ring.AddComponent<HintRing>();
        var size = 0.9f / s;
        Animate.Loop(ring, new AnimationClip("ring_pulse", 0.9f, loop: true)
            .Scale("", (0f, size * 0.55f), (0.9f, size * 1.1f))
            .Alpha("", (0f, 1f), (0.7f, 0.85f), (0.9f, 0.3f)));
        return ring;
    }

    /// <summary>
    /// A pointing hand whose fingertip bobs on its piece (<paramref name="tipOffset"/> from its centre) and
    /// rides along while the piece is dragged; it shows once the pieces <paramref name="after"/> are on.
    /// </summary>
    public static void RidingOn(GameObject piece, Vector3 tipOffset, params GameObject[] after)
    {
        var hand = PointingHand(piece.name + "_hint", piece.transform.position + tipOffset + new Vector3(0, 0.12f, 0) - Fingertip, bob: false);
        hand.transform.SetParent(piece.transform, true);
        hand.AddComponent<HintInTurn>().before.AddRange(after);
        var y = hand.transform.localPosition.y;
        Animate.Loop(hand, BobClip(y, 0.25f / piece.transform.lossyScale.y));
    }

    /// <summary>A hand over a tool whenever it can be picked up (its collider on, its <see cref="drag_final"/> there); <paramref name="fromBelow"/> points up at it.</summary>
    public static void WhileTakeable(string name, GameObject tool, bool fromBelow = false)
    {
        var hint = new GameObject(name + "_keeper").AddComponent<DragHint>();
        hint.hand = PointingHand(name, tool.transform.position, bob: false);
        var tip = Fingertip;
        if (fromBelow)
        {
            var scale = hint.hand.transform.localScale;
            hint.hand.transform.localScale = new Vector3(scale.x, -scale.y, 1);
            tip = new Vector3(tip.x, -tip.y, 0);
        }
        hint.offset = -tip;
        hint.hand.SetActive(false);
        hint.tool = tool;
    }


    /// <summary>
    /// A pulsing ring over the spot where the held tools go, shown only while one of
    /// <paramref name="tools"/> is held.
    /// </summary>
    public static GameObject TargetRing(Transform parent, Vector3 local, Vector2 size, params GameObject[] tools)
    {
        var ring = SceneKit.Sprite("target_ring", "washing/target_ring", local, 35, parent);
        Vector2 S(float k) => new(size.x / 2.4f * k, size.y / 2.2f * k);
        ring.transform.localScale = new Vector3(S(1).x, S(1).y, 1);
        Animate.Loop(ring, Animate.PulseClip(0.9f, S(0.94f), S(1.06f)));
        foreach (var tool in tools) tool.AddComponent<HeldHint>().hint = ring;
        return ring;
    }

}
