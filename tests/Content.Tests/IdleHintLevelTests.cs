/*
 * Follows the idle hint of a level through one wait and one touch. The level is started directly
 * and time advances through the World alone, so no walkthrough plays and the child stays idle. The
 * waits add up to just before and just after ten and twenty seconds, so changing one shifts every
 * later check.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

public class IdleHintLevelTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(31)]
    public void A_waiting_child_gets_the_hint_by_ten_seconds_and_the_voice_again_at_twenty_and_a_touch_restarts_the_clock(int level)
    {
        using var p = new Playthrough();
        FirstRun.Ensure(10);
        PlayerPrefs.SetInt("levelUnlocked", level);
        GameStart.Begin(p.World, level);
        p.World.RunFrames(2);
        var idle = GameObject.Find("IdleHint")!.GetComponent<IdleHint>()!;
        var voice = GameObject.Find("VoiceOver")!.GetComponent<AudioSource>()!;
        // The level's opening line has already played within the first two frames, so the repeat
        // at twenty seconds must bring the count to 2.
        var spoken = voice.playCount;
        Assert.Equal(1, spoken);

        p.World.RunSeconds(9.7f);
        // Before ten seconds the hint may show only together with its guide hand.
        Assert.Equal(idle.guide!.activeSelf, idle.Showing);   // the scene's own hands pulse only from ten seconds
        p.World.RunSeconds(0.5f);
        Assert.True(idle.Showing);
        if (idle.guide!.activeSelf)
        {
            // The fingertip, not the hand's centre, must fall inside the 540 by 960 view that
            // Playthrough creates.
            var tip = p.World.MainCamera!.WorldToScreenPoint(idle.guide.transform.position + new Vector3(idle.fingertip.x, idle.fingertip.y, 0));
            Assert.InRange(tip.x, 0, 540);
            Assert.InRange(tip.y, 0, 960);
        }
        Assert.True(idle.guide!.activeSelf || p.World.Objects.Any(o => o.activeInHierarchy && o != idle.guide && o.GetComponent<SpriteRenderer>()?.sprite == idle.handSprite),
            "a hand shows the next thing");
        p.World.RunSeconds(9.5f);
        Assert.Equal(spoken, voice.playCount);
        p.World.RunSeconds(0.5f);
        Assert.Equal(spoken + 1, voice.playCount);
        Assert.Equal(AudioGroup.Voice, voice.group);

        p.World.Input.SetFinger(new Vector2(5, 300), true); // a touch on nothing in particular
        p.World.RunFrames(2);
        p.World.Input.SetFinger(new Vector2(5, 300), false);
        p.World.RunFrames(1);
        Assert.False(idle.Showing);
        Assert.False(idle.guide!.activeSelf);
        p.World.RunSeconds(1.5f);
        Assert.False(idle.Showing);
        // This makes 9.5 seconds since the release, too short for another spoken line if the touch
        // restarted the clock.
        p.World.RunSeconds(8f);
        Assert.Equal(spoken + 1, voice.playCount);
    }
}
