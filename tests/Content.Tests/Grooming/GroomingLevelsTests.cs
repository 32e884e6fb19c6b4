/*
 * Checks the teeth-brushing and nail-cutting levels in two ways. One test plays a level through
 * Playthrough, from its button to the scene-complete panel, then reads the saved progress and the
 * log. The other two load a scene directly by index and look at it after two frames, before any
 * move is played, to see which objects, colliders and renderers are present or switched on.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Grooming;

public class GroomingLevelsTests
{
    [Theory]
    [InlineData(3)]    // teeth brushing
    [InlineData(7)]    // nail cutting
    [InlineData(40)]   // teeth brushing at night
    public void The_level_plays_from_its_button_to_the_scene_complete_panel(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        // Finishing the newest open level opens the next one, so with 7 stored here the run must
        // leave 8. PlayLevel raises this value only when it is lower than the level, then reloads
        // the level screen before pressing the button.
        PlayerPrefs.SetInt("levelUnlocked", level);   // this level is the newest open one
        p.PlayLevel(level, limitSeconds: 60f);
        Assert.Equal(level + 1, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("walkthrough:") || l.StartsWith("Error"));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("no object") || l.Contains("no sprite renderer") || l.Contains("no box collider")
            || l.Contains("no animator") || l.Contains("in this scene"));
    }

    [Fact]
    public void The_nail_scene_has_ten_nails_and_everything_its_behaviours_look_up()
    {
        using var p = new Playthrough();
        // LoadNow bypasses the menus, and RunFrames, unlike RunUntil, does not tick the
        // walkthrough player, so the nails are counted before any move is made.
        p.World.Scenes.LoadNow(9);
        p.World.RunFrames(2);
        Assert.Equal(10, GameObject.FindGameObjectsWithTag("nails").Length);
        Assert.All(GameObject.FindGameObjectsWithTag("nails"), n => Assert.NotNull(n.GetComponent<Collider2D>()));
        foreach (var name in new[] { "nail_cutter", "nail_cutter_obj", "Main", "R Eye (ball)", "Particles_max_2", "General Sounds", "complete_particle" })
            Assert.True(GameObject.Find(name) != null, name);
        Assert.NotNull(nail_cut_controller.instance);
        Assert.NotNull(nail_cut_controller.instance!.happysound);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(32)]
    public void The_teeth_scene_starts_in_its_first_stage(int scene)
    {
        using var p = new Playthrough();
        p.World.Scenes.LoadNow(scene);
        p.World.RunFrames(2);
        foreach (var name in new[] { "General Sounds", "tooth_paste", "hand2", "hand3", "Main", "Particles_max_2", "BabyChareterNew",
                     "Collider_mouth", "R Eye (ball)", "brush", "hand1", "Eyes_controller" })
            Assert.True(GameObject.Find(name) != null, name);
        // Find must return null for these at the start; one that turns up early fails under its
        // own name.
        foreach (var name in new[] { "Brush_2", "tooth_paste2", "glass_toMouthWash", "paste", "water2" })
            Assert.True(GameObject.Find(name) == null, name + " should wait for its stage");
        // These objects must already exist, but with the component switched off until play reaches
        // them.
        Assert.False(GameObject.Find("tooth_paste")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(GameObject.Find("place_glassWater")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(GameObject.Find("tongue_cleaner")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(GameObject.Find("hand2")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(GameObject.Find("hand3")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(GameObject.Find("BabyChareterNew")!.GetComponent<Animator>()!.enabled);
    }
}
