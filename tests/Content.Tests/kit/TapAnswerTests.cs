/*
 * Taps a tool or the child before its step has come and checks the answer: a turn and a sound at
 * once, then the old place and angle again, with the level not ended by it.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

public class TapAnswerTests
{
    [Theory]
    [InlineData(3, "tooth_paste")]
    [InlineData(3, "place_glassWater")]
    [InlineData(3, "tongue_cleaner")]
    [InlineData(40, "place_glassWater")]
    [InlineData(2, "towel")]
    [InlineData(2, "tap")]
    [InlineData(2, "giggle_area")]
    [InlineData(3, "giggle_area")]
    [InlineData(7, "giggle_area")]
    public void A_tool_tapped_before_its_turn_pops_and_shakes_and_stays_put(int level, string tool)
    {
        using var p = new Playthrough();
        p.OpenLevel(level);
        // Autoplay is off, so that waiting for the tool does not play the level on to the tool's
        // turn.
        Assert.True(p.RunUntil(() => GameObject.Find(tool) != null, 3f, autoplay: false));
        p.World.RunFrames(30);

        // the giggle area shakes the child it lies on
        var go = tool == "giggle_area" ? GameObject.Find(tool)!.transform.parent!.gameObject : GameObject.Find(tool)!;
        var home = go.transform.position;
        // The resting angle is remembered rather than taken as zero, so a tool that lies tilted is
        // judged by its own pose.
        var rest = go.transform.localEulerAngles.z;
        p.Play(p.Moves.Tap(tool));
        p.World.RunFrames(1);
        Assert.NotEqual(rest, go.transform.localEulerAngles.z);
        Assert.Contains(go.GetComponentsInChildren<TapWiggle>(), w => w.GetComponent<AudioSource>()!.isPlaying);
        // Half a second at 60 frames a second for the shake to die down before place and angle are
        // compared.
        p.World.RunFrames(30);
        Assert.Equal(home, go.transform.position);
        Assert.Equal(rest, go.transform.localEulerAngles.z, 3);
        Assert.Null(GameObject.Find("scene_complete_panel"));
    }
}
