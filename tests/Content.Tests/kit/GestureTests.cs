/*
 * Lets the walkthrough play a level until the curtain or flap can be touched, then lifts its
 * finger and makes one gesture there. What counts as touchable and as finished is chosen per
 * level, so a single test body serves all the cases. The last test watches the curtain's hint hand
 * instead and checks the direction of its sweep.
 */
using TinyDay.Engine;
using static TinyDay.Content.Moves;

namespace TinyDay.Content.Tests.Kit;

/// <summary>
/// Gestures do what their pictures suggest: a curtain or a cloth's flap with an arrow goes all the
/// way on a swipe along the arrow, and holding it still works as before.
/// </summary>
public class GestureTests
{
    /// <summary>
    /// The kinds differ in time and travel: a swipe moves for 0.3 seconds, while a hold of 8, a
    /// short hold of 0.6 and a tap of 0.05 seconds stay on one point.
    /// </summary>
    public enum Gesture { Swipe, Hold, Tap, ShortHold }

    [Theory]
    [InlineData(1, Gesture.Swipe, true)]
    [InlineData(1, Gesture.Hold, true)]
    [InlineData(1, Gesture.Tap, false)]
    [InlineData(11, Gesture.Swipe, true)]
    [InlineData(11, Gesture.Hold, true)]
    [InlineData(29, Gesture.Swipe, true)]
    [InlineData(29, Gesture.Tap, true)]
    [InlineData(29, Gesture.Hold, true)]
    [InlineData(29, Gesture.ShortHold, false)]   // a hold let go half way turns the flap back
    public void A_gesture_on_the_curtain_or_the_flap(int level, Gesture gesture, bool done)
    {
        // Gives the object to touch, the sign that it can be touched and the sign that the gesture
        // worked. On level 11 that last sign is the light's renderer being off; a light that is
        // not found compares as null and so does not count as finished.
        var (name, ready, finished) = level switch
        {
            1 => ("curten", (Func<bool>)(() => ColliderOn("curten")), (Func<bool>)(() => ColliderOn("char_click"))),
            11 => ("curten", () => ColliderOn("curten"), () => GameObject.Find("light")?.GetComponent<SpriteRenderer>()?.enabled == false),
            _ => ("flap1", () => ColliderOn<PolygonCollider2D>("flap1"), () => ColliderOn<PolygonCollider2D>("fold1")),
        };
        using var p = new Playthrough();
        p.OpenLevel(level);
        Assert.True(p.RunUntil(ready, 40f), $"level {level}: {name} never became touchable");
        p.World.Input.SetFinger(Vector2.zero, false);   // the walkthrough's finger lifts; the test plays from here
        p.World.RunSeconds(0.5f);

        var at = p.Moves.WorldPointOf(name)!.Value;
        // A path from a point to itself keeps the finger still, so only its duration matters. The
        // swipe ends 0.6 units to the left, the way the curtain's arrow points.
        var path = gesture switch
        {
            Gesture.Swipe => p.Moves.DragPath(new[] { at, at - new Vector2(0.6f, 0) }, 0.3f, true),
            Gesture.Hold => p.Moves.DragPath(new[] { at, at }, 8f, true),
            Gesture.ShortHold => p.Moves.DragPath(new[] { at, at }, 0.6f, true),
            _ => p.Moves.DragPath(new[] { at, at }, 0.05f, true),
        };
        p.Play(path.GetEnumerator());
        // Autoplay stays off so that the walkthrough cannot finish the job. Where the gesture
        // should fail, the full four seconds must pass without the sign appearing.
        Assert.Equal(done, p.RunUntil(finished, 4f, autoplay: false));
    }

    [Fact]
    public void The_curtain_shows_a_hand_that_swipes_along_its_arrow()
    {
        using var p = new Playthrough();
        p.OpenLevel(1);
        Assert.True(p.RunUntil(() => ColliderOn("curten"), 40f));
        var hand = GameObject.Find("curtain_hand")!;
        var xs = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            p.World.RunFrames(1);
            Assert.True(hand.GetComponent<SpriteRenderer>()!.enabled);
            xs.Add(hand.transform.position.x);
        }
        Assert.True(xs.Max() - xs.Min() > 1f, $"the hand moved only {xs.Max() - xs.Min():0.00}");
        // The rightmost position must come before the leftmost: with 2.0 at frame 10 and 0.8 at
        // frame 50 the hand swept left, over a span of 1.2.
        Assert.True(xs.IndexOf(xs.Max()) < xs.IndexOf(xs.Min()), "the hand moves the way the arrow points (left)");
    }
}
