/*
 * Opens levels in which a thing is carried to a place and reads that place from the thing's GoesTo
 * component. It first checks that the place is drawn and within the view, then leaves the game
 * untouched so that the idle hint appears, and measures how close its fingertip comes to the
 * place.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

/// <summary>Where a thing goes shows before the child lifts anything, and the guiding hand glides there from the thing.</summary>
public class GoalTests
{
    [Theory]
    [InlineData(11, "pillow1")]
    [InlineData(20, "chair11")]
    [InlineData(30, "litter1")]
    [InlineData(31, "litter1")]
    [InlineData(32, "dress1")]
    public void The_place_shows_in_view_and_the_hand_glides_from_the_thing_to_it(int level, string thing)
    {
        using var p = new Playthrough();
        p.OpenLevel(level);
        p.World.RunSeconds(0.5f);
        var place = GameObject.Find(thing)!.GetComponent<GoesTo>()!.place!;
        Assert.True(place.activeInHierarchy && place.GetComponent<SpriteRenderer>()!.enabled, "the place shows before anything is lifted");
        var screen = p.World.MainCamera!.WorldToScreenPoint(place.transform.position);
        Assert.InRange(screen.x, 0, 540);
        Assert.InRange(screen.y, 94, 960);

        var guide = GameObject.Find("IdleHint")!.GetComponent<IdleHint>()!;
        // Starts at the largest value, so a guide that never shows fails the final check as well.
        var near = float.MaxValue;
        for (var f = 0; f < 6 * 60; f++)
        {
            p.World.RunFrames(1);
            if (!guide.guide!.activeSelf) continue;
            var tip = guide.guide.transform.position + new Vector3(guide.fingertip.x, guide.fingertip.y, 0);
            // Aims at the middle of the place's collider, or at its position when it has none.
            var target = place.GetComponent<Collider2D>()?.bounds.center ?? place.transform.position;
            near = MathF.Min(near, (tip - target).magnitude);
        }
        Assert.True(near < 0.2f, $"the guiding hand came only {near:0.00} near the place");
    }
}
