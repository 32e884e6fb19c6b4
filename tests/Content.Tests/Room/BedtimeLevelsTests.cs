/*
 * Plays the wake-up scene in a fresh Playthrough per test. One test lets the walkthrough go from
 * the level's button to the completion panel and then reads the saved unlock and the log. The
 * other moves by hand and shows that the alarm gates the scene, and that silencing it is not
 * enough to finish.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

public class BedtimeLevelsTests
{
    [Theory]
    [InlineData(1)]    // waking up
    public void The_level_plays_from_its_button_to_the_scene_complete_panel(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);
        p.PlayLevel(level, limitSeconds: 60f);
        // Finishing a level unlocks the next, capped at 42: level 1 turns the stored 1 into 2.
        Assert.Equal(Math.Min(level + 1, 42), PlayerPrefs.GetInt("levelUnlocked"));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("walkthrough:") || l.StartsWith("Error") || l.Contains("no object")
            || l.Contains("in this scene") || l.Contains("has no behaviour"));
    }

    [Fact]
    public void In_the_waking_up_scene_early_taps_on_the_child_and_the_curtain_do_nothing_while_the_alarm_rings()
    {
        using var p = new Playthrough();
        p.World.Scenes.LoadNow(3);
        p.World.RunFrames(2);
        var alarm = sound_class.instance!.Alarm_sound!;
        Assert.True(alarm.isPlaying);
        var child = GameObject.Find("char_click")!.transform;
        var lying = child.localPosition;
        var turn = child.localEulerAngles.z;
        p.Play(p.Moves.Tap("char_click"));
        p.Play(p.Moves.Tap("curten"));
        // Eight seconds leave any reaction to the two taps time to show before the state is
        // compared.
        p.World.RunSeconds(8f);
        Assert.False(p.PanelUp);
        Assert.True(alarm.isPlaying);
        Assert.Equal(lying, child.localPosition);
        Assert.Equal(turn, child.localEulerAngles.z);

        p.Play(p.Moves.Tap("Alarm"));
        Assert.False(alarm.isPlaying);
        Assert.False(p.RunUntil(() => p.PanelUp, 20f, autoplay: false), "the level must not end without the curtain and the child");
    }
}
