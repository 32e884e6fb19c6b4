/*
 * Checks what the face-care scenes must do besides playing through once: start cleanly after a
 * restart, answer a tap made without a tool, and end the combing clip with its callback. The
 * restart test plays the level to its panel, presses restart, waits for the reload and lets the
 * walkthrough finish again. The other tests open their scene directly.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

public class FaceCareScenesTests
{
    [Fact]
    public void The_face_wash_restarted_from_its_panel_plays_through_again_with_the_soap()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", 4);
        p.PlayLevel(4, limitSeconds: 60f);
        Assert.True(faceWash_items_working.drops_Again_check);   // what the first play leaves behind

        // Taken before the tap, because a restart loads the same scene again and only a higher
        // count tells the new one from the old.
        var loads = p.World.Scenes.LoadCount;
        p.Play(p.Moves.TapButton("restart_button"));
        Assert.True(p.RunUntil(() => p.World.Scenes.LoadCount > loads, 3f, autoplay: false), "restart did not reload the scene");
        // The flag is static and outlives the scene's objects, so the restart has to clear it
        // explicitly.
        Assert.False(faceWash_items_working.drops_Again_check);

        // the walkthrough wets the face again; at the end of the first wetting no rinse may be queued
        Assert.True(p.RunUntil(() => GameObject.Find("soap")?.GetComponent<BoxCollider2D>()?.enabled == true, 20f), "the first wetting did not end");
        // A trigger stays set until a transition uses it, so one left here would start the rinse
        // before the soap had been used.
        Assert.False(GameObject.Find("face")!.GetComponent<Animator>()!.GetTrigger("drops_again"));
        Assert.True(p.RunUntil(() => p.PanelUp, 60f), "the restarted face wash did not reach its panel");
        Assert.Equal(3, face_wash_controller.instance!.smile_count);
        Assert.Empty(p.Missing);
        Assert.DoesNotContain(p.LogLines, l => l.StartsWith("Error") || l.Contains("walkthrough:"));
    }

    [Theory]
    [InlineData(6, "Collider_face")]
    [InlineData(7, "Collider_nose_2")]
    [InlineData(8, "Collider_hair")]
    public void A_tap_on_the_child_without_a_tool_makes_it_giggle_and_wobble(int scene, string spot)
    {
        using var p = Playthrough.InScene(scene);
        var child = GameObject.Find("baby")!.transform;
        p.Play(p.Moves.Tap(spot));
        Assert.True(GameObject.Find("giggle_area")!.GetComponent<AudioSource>()!.isPlaying);
        // The tilt is read right after the tap; half a second later it must be back at zero, to
        // three decimals, so that taps do not leave the child leaning.
        Assert.NotEqual(0f, child.localEulerAngles.z);
        p.World.RunSeconds(0.5f);
        Assert.Equal(0f, child.localEulerAngles.z, 3);
    }

    [Fact]
    public void The_hair_combing_clip_plays_once_and_calls_its_end()
    {
        using var p = Playthrough.InScene(8);
        var face = GameObject.Find("face")!.GetComponent<Animator>()!;
        Assert.False(face.enabled);
        // The animator is off in the freshly opened scene, so the clip is read from the
        // controller's default state without being played.
        var clip = face.controller!.defaultState!.clip!;
        Assert.False(clip.loop);
        // The event must lie within a millisecond of the clip's end; an earlier one would call the
        // end while the hair is still being combed.
        Assert.Contains(clip.Events, e => e.method == nameof(hair_Anim_Completed.complete_hair_Anim) && e.time >= clip.length - 1e-3f);
    }
}
