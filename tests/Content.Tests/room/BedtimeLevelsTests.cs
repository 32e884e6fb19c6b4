/*
 * Plays the waking-up, reading, praying and bedtime levels, both whole and with taps at the wrong
 * moment. Tests of a whole level enter by its number and let the walkthrough play, while the
 * others open a scene by its index and send their own moves. The two numberings differ: waking up
 * is level 1 in scene 3, and going to bed is level 41 in scene 33. Many checks ask that nothing
 * happens, so they run the world for some seconds and then compare state taken before.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

public class BedtimeLevelsTests
{
    [Theory]
    [InlineData(1)]    // waking up
    [InlineData(37)]   // reading
    [InlineData(38)]   // praying
    [InlineData(41)]   // going to bed
    [InlineData(42)]   // lamp off and sleep: the last level leaves "levelUnlocked" where it was
    public void The_level_plays_from_its_button_to_the_scene_complete_panel(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        // Set so that the level under test is the newest one open; a fresh install would keep
        // levels above 10 locked.
        PlayerPrefs.SetInt("levelUnlocked", level);
        p.PlayLevel(level, limitSeconds: 60f);
        // Completion opens the next level: 37 gives 38, while 42 stays at 42.
        Assert.Equal(Math.Min(level + 1, 42), PlayerPrefs.GetInt("levelUnlocked"));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("walkthrough:") || l.StartsWith("Error") || l.Contains("no object")
            || l.Contains("in this scene") || l.Contains("has no behaviour"));
    }

    [Theory]
    [InlineData(29, 20f)]
    [InlineData(30, 15f)]
    public void Reading_and_praying_end_on_their_fixed_time_with_their_own_sound(int scene, float seconds)
    {
        using var p = Playthrough.InScene(scene);
        if (scene == 30) Assert.True(sound_class.instance!.pray_sound_char!.isPlaying);
        var pages = 0;
        // The panel must stay away for the fixed time plus 0.8 seconds, then come within the happy
        // moment less half a second. For reading, that means not before 20.8 seconds.
        Assert.False(p.RunUntil(() =>
        {
            var rustle = GameObject.Find("page_sound")?.GetComponent<AudioSource>();
            // The sound may be missing, as in a scene without pages, so the latest count is kept
            // outside the condition.
            if (rustle != null) pages = rustle.playCount;
            return p.PanelUp;
        }, seconds + 0.8f, autoplay: false));
        // One page turn fewer than the time allows is accepted, as the last may fall just outside
        // the count.
        if (scene == 29) Assert.True(pages >= (int)(seconds / ReadingScene.PageSeconds) - 1, $"{pages} page turns were heard");
        Assert.True(p.RunUntil(() => p.PanelUp, HappyMoment.Seconds - 0.5f, autoplay: false));
    }

    [Fact]
    public void In_the_waking_up_scene_early_taps_on_the_child_and_the_curtain_do_nothing_while_the_alarm_rings()
    {
        using var p = Playthrough.InScene(3);
        var alarm = sound_class.instance!.Alarm_sound!;
        Assert.True(alarm.isPlaying);
        var child = GameObject.Find("char_click")!.transform;
        var lying = child.localPosition;
        var turn = child.localEulerAngles.z;
        p.Play(p.Moves.Tap("char_click"));
        p.Play(p.Moves.Tap("curten"));
        p.World.RunSeconds(8f);
        Assert.False(p.PanelUp);
        Assert.True(alarm.isPlaying);
        // Compared exactly: even a slight shift or turn would mean that the early tap had started
        // something.
        Assert.Equal(lying, child.localPosition);
        Assert.Equal(turn, child.localEulerAngles.z);

        p.Play(p.Moves.Tap("Alarm"));
        Assert.False(alarm.isPlaying);
        // Stopping the alarm is only the first step, so twenty idle seconds must not bring the
        // panel.
        Assert.False(p.RunUntil(() => p.PanelUp, 20f, autoplay: false), "the level must not end without the curtain and the child");
    }

    [Fact]
    public void At_bedtime_the_child_under_the_blanket_waits_for_the_curtain()
    {
        using var p = Playthrough.InScene(33);
        TapBody(p, GameObject.Find("char_out_blanket")!);   // still in shoes: nothing happens
        Assert.NotNull(GameObject.Find("char_out_blanket"));
        Assert.NotNull(GameObject.Find("left_shoe1"));
        p.Play(p.Moves.Tap("shoes"));
        p.World.RunSeconds(1f);
        p.Play(p.Moves.Tap("char_out_blanket"));
        p.World.RunSeconds(0.5f);
        var child = GameObject.Find("char_in_blanket")!;
        var sitting = child.transform.position;
        // The child is now in bed but the curtain has not been drawn, so the tap must neither move
        // it, start its sleep nor put out the light.
        TapBody(p, child);
        Assert.False(p.RunUntil(() => p.PanelUp, 15f, autoplay: false));
        Assert.Equal(sitting, child.transform.position);
        Assert.False(child.GetComponent<Animator>()!.GetBool("sleep"));
        Assert.True(GameObject.Find("light")!.GetComponent<SpriteRenderer>()!.enabled);
    }

    [Fact]
    public void The_curtain_of_the_waking_up_sounds_while_it_slides_and_not_while_it_stands()
    {
        using var p = Playthrough.InScene(3);
        var sound = sound_class.instance!.Curten_move!;
        p.World.RunSeconds(1.5f);
        p.Play(p.Moves.Tap("Alarm"));
        // The curtain can be gripped only once its collider is on, some time after the alarm is
        // stopped.
        Assert.True(p.RunUntil(() => Moves.ColliderOn("curten"), 3f, autoplay: false));
        var grip = p.Moves.WorldPointOf("curten")!.Value;
        var curtain = GameObject.Find("curten")!.transform;
        var before = curtain.position.x;
        // held still for a second: the curtain slides while held, and the sound with it
        p.Play(Frames(p.Moves.DragPath(new[] { grip, grip }, 1f, false)));
        Assert.True(sound.isPlaying);
        Assert.True(curtain.position.x < before);
        // The last argument lets the finger go at the end of the path; with false it stayed down,
        // which kept the curtain sliding.
        p.Play(Frames(p.Moves.DragPath(new[] { grip, grip }, 0.05f, true)));
        var stopped = curtain.position.x;
        p.World.RunSeconds(10f);
        Assert.Equal(stopped, curtain.position.x);
        Assert.False(sound.isPlaying, "the curtain's sound goes on while it stands still");
        Assert.False(p.PanelUp);
    }

    /// <summary>Taps the middle of an object's box, switched on or not.</summary>
    static void TapBody(Playthrough p, GameObject go)
    {
        // The box's offset is in the object's own space, so it is turned into a world point.
        // Working from the box reaches the spot even where the collider is off.
        var box = go.GetComponent<BoxCollider2D>()!;
        var at = go.transform.TransformPoint(new Vector3(box.offset.x, box.offset.y, 0));
        p.Play(Frames(p.Moves.DragPath(new[] { new Vector2(at.x, at.y), new Vector2(at.x, at.y) }, 0.05f, true)));
    }

    /// <summary>
    /// Wraps the moves in the plain enumerator that Play takes, handing them on one frame at a
    /// time.
    /// </summary>
    static System.Collections.IEnumerator Frames(IEnumerable<object?> frames) { foreach (var f in frames) yield return f; }

    [Fact]
    public void The_child_asleep_in_bed_tapped_again_ends_the_level_once()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, 41);
        Assert.True(p.RunUntil(() => GameObject.Find("char_in_blanket") != null && !p.WalkthroughPlaying, 30f), "the walkthrough did not tap the child in bed");
        // tapped where the child is now, as it lies down and after
        System.Collections.IEnumerator Tap()
        {
            // Runs only when Play starts the enumerator, so each of the four taps aims at where
            // the child is by then.
            var child = GameObject.Find("char_in_blanket")!.GetComponent<BoxCollider2D>()!.bounds.center;
            var at = new Vector2(child.x, child.y);
            foreach (var f in p.Moves.DragPath(new[] { at, at }, 0.05f, true)) yield return f;
        }
        for (var i = 0; i < 4; i++) { p.World.RunSeconds(1f); p.Play(Tap()); }

        Assert.True(p.RunUntil(() => p.PanelUp, 15f, autoplay: false));
        var confetti = GameObject.Find("complete_particle")!.GetComponent<ParticleSystem>()!;
        var hint = GameObject.Find("hand3")!.GetComponent<SpriteRenderer>()!;
        var completions = 0;
        // Subscribed after the panel is up, so the level's proper completion is not counted and
        // any count above 0 is a repeat.
        GameFlowHooks.LevelCompleted += () => completions++;
        // 12 * 60 frames of a sixtieth are twelve seconds, checked frame by frame so that a brief
        // burst of confetti or a flash of the hint is caught.
        for (var f = 0; f < 12 * 60; f++)
        {
            p.World.Step(1f / 60f);
            Assert.False(confetti.isEmitting, "the confetti falls again under the panel");
            Assert.False(hint.enabled, "the hint shows again on the sleeping child");
        }
        Assert.Equal(0, completions);
        Assert.Equal(42, PlayerPrefs.GetInt("levelUnlocked"));
    }
}
