/*
 * Plays the hand-washing level and watches its tap water and its towel hint. The walkthrough runs
 * until the towel's collider is enabled, which both tests take as the start of the drying, and the
 * state is then checked with or without a finger.
 */
using TinyDay.Engine;

namespace TinyDay.Content.Tests.Washing;

public class HandWashTapTests
{
    [Fact]
    public void The_tap_runs_for_the_rinse_and_is_off_when_the_towel_comes()
    {
        using var p = new Playthrough();
        p.OpenLevel(2);
        // Looks the emitter up afresh on each call; a missing object counts as not running.
        bool Running() => GameObject.Find("water_particles1")?.GetComponent<ParticleSystem>() is { isEmitting: true };
        var ran = false;
        // The tap is sampled at each check because it is off again by the time this ends; without
        // that, a tap that never opened would pass.
        Assert.True(p.RunUntil(() => { ran |= Running(); return GameObject.Find("towel")?.GetComponent<Collider2D>() is { enabled: true }; }, 60f));
        Assert.True(ran, "the tap never ran");
        Assert.False(Running());
        Assert.True(p.RunUntil(() => p.PanelUp, 60f));
        Assert.False(Running());
    }
    [Fact]
    public void The_towel_hand_rests_its_fingertip_on_the_towel()
    {
        using var p = new Playthrough();
        p.OpenLevel(2);
        var towel = GameObject.Find("towel")!.GetComponent<Collider2D>()!;
        GameObject? hand = null;
        // played up to the towel, then a child who waits
        Assert.True(p.RunUntil(() => towel.enabled, 60f));
        // The assignment inside the condition keeps the hand that was found for the loop below.
        Assert.True(p.RunUntil(() => (hand = GameObject.Find("towel_hand")) is { activeInHierarchy: true }, 5f, autoplay: false), "no towel hand");
        var on = 0;
        for (var f = 0; f < 60; f++)   // a second of its bob, the finger off the screen
        {
            p.World.RunFrames(1);
            var tip = hand!.transform.position + Hints.Fingertip;
            // Contains works in three dimensions, so the tip borrows the towel's own z and only x
            // and y decide.
            if (towel.bounds.Contains(new Vector3(tip.x, tip.y, towel.bounds.center.z))) on++;
        }
        // The bob may carry the tip off the towel for a while, so more than half of the frames is
        // enough.
        Assert.True(on > 30, $"the fingertip was on the towel in {on} of 60 frames (towel {towel.bounds.min} to {towel.bounds.max}, hand at {hand!.transform.position})");
    }
}
