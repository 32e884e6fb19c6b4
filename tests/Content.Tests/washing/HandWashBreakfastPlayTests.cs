/*
 * Loads the food-choice and eating scenes directly and checks that the objects their behaviours
 * depend on are there and linked. The level number is put in static fields first, then the game is
 * begun without a level and the scene loaded, with a few frames run before anything is looked up.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Washing;

public class HandWashBreakfastPlayTests
{
    [Fact]
    public void The_food_choice_shows_nine_different_foods_each_knowing_every_plate()
    {
        using var p = new Playthrough();
        // Static state has to be in place before the scene loads, so that its behaviours find the
        // level when they wake.
        UI_Controller.level_no_play = 13;
        AppController.currentlevelload = 13;
        GameStart.Begin(p.World, null);
        p.World.RunFrames(2);
        SceneManager.LoadScene(BreakfastScene.Entry.Index);
        p.World.RunFrames(2);
        // Covers item0 to item8; a missing one would be null and fail in the checks that follow.
        var items = Enumerable.Range(0, 9).Select(n => GameObject.Find("item" + n)!).ToArray();
        Assert.All(items, i => Assert.Equal("items", i.tag));
        Assert.Equal(9, items.Select(i => i.GetComponent<SpriteRenderer>()!.sprite).Distinct().Count());
        Assert.All(items, i => Assert.Equal(9, i.GetComponent<eat_items_work>()!.objects_with_plate.Count));
        Assert.Empty(p.Missing);
    }

    [Fact]
    public void The_eating_scene_has_its_mouth_glasses_and_emitters()
    {
        using var p = new Playthrough();
        UI_Controller.level_no_play = 19;
        GameStart.Begin(p.World, null);
        p.World.RunFrames(2);
        SceneManager.LoadScene(15);
        p.World.RunFrames(2);
        p.Play(p.Moves.Tap("item3"));
        p.Play(p.Moves.TapButton("eat_button"));
        Assert.True(p.RunUntil(() => p.Scene == 16, 3f, autoplay: false));
        p.World.RunFrames(2);
        foreach (var n in new[] { "Main", "Particles_max_2", "Particles_max_22", "eating_particle", "click2", "General Sounds", "drinking_objects", "mouth_collider" })
            Assert.True(GameObject.Find(n) != null, $"the eating scene lacks '{n}'");
        var drinks = GameObject.Find("Main")!.GetComponent<char_eat_controller>()!.drinks;
        Assert.Equal(9, drinks.Count);
        Assert.All(drinks, d => Assert.NotNull(d.transform.GetChild(0).GetComponent<Image>()));
        // The food tapped in scene 15 must be found in scene 16 under the same name, now tagged
        // for drinking.
        Assert.Equal("item_drinking", GameObject.Find("item3")!.tag);
    }
}
