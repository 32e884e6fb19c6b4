/*
 * Follows the breakfast level's guiding hand through its steps: pointing at a food, moving down to
 * the eat button after a pick, then carrying on to the mouth in the eating step. Autoplay stays
 * off while waiting, so the steps change only through the test's own taps.
 */
using TinyDay.Engine;

namespace TinyDay.Content.Tests.Kitchen;

public class BreakfastHintTests
{
    /// <summary>The fingertip, where the hand's ring is (also for a hand that points up from below).</summary>
    static Vector2 Tip(GameObject hand) { var ring = hand.transform.Find("hint_ring")!.position; return new Vector2(ring.x, ring.y); }
    static Vector2 At(GameObject go) => new(go.transform.position.x, go.transform.position.y);

    [Fact]
    public void The_hand_shows_a_food_then_the_eat_button_then_glides_a_food_to_the_mouth_and_the_sparkle_is_at_the_food_tapped()
    {
        using var p = new Playthrough();
        p.OpenLevel(13);
        Assert.True(p.RunUntil(() => GameObject.Find("item0") != null, 3f, autoplay: false));
        p.World.RunFrames(3);

        var hand = GameObject.Find("hand1")!;
        Assert.True(Vector2.Distance(Tip(hand), At(GameObject.Find("item0")!)) < 0.3f, "the first hint is not on a food");

        var item = GameObject.Find("item4")!;
        p.Play(p.Moves.Tap("item4"));
        p.World.RunFrames(3);
        Assert.True(Vector2.Distance(At(GameObject.Find(ActivityScene.BurstName)!), At(item)) < 0.01f, "the sparkle is not at the food tapped");
        // The same hand object is measured again, now by height alone: its tip must have gone
        // below -2.7.
        Assert.True(Tip(hand).y < -2.7f, "after a pick the hint does not move down to the eat button");

        p.Play(p.Moves.TapButton("eat_button"));
        Assert.True(p.RunUntil(() => GameObject.Find("eat_hint") != null, 10f, autoplay: false), "the eating step shows no hint");
        var eatHand = GameObject.Find("eat_hint")!;
        var mouth = new Vector2(BreakfastEatScene.Mouth.x, BreakfastEatScene.Mouth.y);
        var start = Vector2.Distance(Tip(eatHand), mouth);
        var closest = start;
        // The glide is sampled in each frame and the nearest distance kept, because the hand may
        // move away again. The result of the run is not used; the assertion below reports how near
        // the hand came.
        p.RunUntil(() => { closest = MathF.Min(closest, Vector2.Distance(Tip(eatHand), mouth)); return closest < 0.1f; }, 3f, autoplay: false);
        Assert.True(closest < 0.1f, $"the hand came only to {closest:0.00} of the mouth, from {start:0.00}");
        // A negative vertical scale is the hand turned upside down, pointing up from below.
        Assert.True(eatHand.transform.localScale.y < 0, "at the mouth the hand hangs below it, off the face");
    }
}
