/*
 * Checks how the nail and teeth scenes stand when they open, before any move is made. The nail
 * test counts the tagged nails and looks at the controller's static instance; the teeth test, run
 * for two scenes, separates objects that are there, objects that wait for a later stage, and
 * objects that are there but switched off in part.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Grooming;

public class GroomingLevelsTests
{
    [Fact]
    public void The_nail_scene_has_ten_nails_each_with_a_collider()
    {
        using var p = Playthrough.InScene(9);
        Assert.Equal(10, GameObject.FindGameObjectsWithTag("nails").Length);
        // Assert.All passes on an empty list, so the count of ten above is what gives this check
        // its force.
        Assert.All(GameObject.FindGameObjectsWithTag("nails"), n => Assert.NotNull(n.GetComponent<Collider2D>()));
        Assert.NotNull(nail_cut_controller.instance);
        Assert.NotNull(nail_cut_controller.instance!.happysound);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(32)]
    public void The_teeth_scene_starts_in_its_first_stage(int scene)
    {
        using var p = Playthrough.InScene(scene);
        foreach (var name in new[] { "General Sounds", "tooth_paste", "hand2", "hand3", "Main", "Particles_max_2", "BabyChareterNew",
                     "Collider_mouth", "R Eye (ball)", "brush", "hand1", "Eyes_controller" })
            Assert.True(GameObject.Find(name) != null, name);
        foreach (var name in new[] { "Brush_2", "tooth_paste2", "glass_toMouthWash", "paste", "water2" })
            Assert.True(GameObject.Find(name) == null, name + " should wait for its stage");
        // These tools can be found from the start, but with their colliders off they cannot be
        // touched yet.
        Assert.False(GameObject.Find("tooth_paste")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(GameObject.Find("place_glassWater")!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(GameObject.Find("tongue_cleaner")!.GetComponent<BoxCollider2D>()!.enabled);
        // The hand was found by name above; only its picture is off.
        Assert.False(GameObject.Find("hand2")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(GameObject.Find("hand3")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(GameObject.Find("BabyChareterNew")!.GetComponent<Animator>()!.enabled);
    }
}
