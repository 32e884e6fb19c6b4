/*
 * Covers two linked scenes: choosing breakfast items, and feeding them to the child. Pressing an
 * item adds a plate to the eating_plates row, and cross_btn_func opens the eating scene with that
 * row carried along; there the foods are dragged to the mouth until the meal ends in a panel.
 * Static fields such as UI_Controller.level_no_play and eat_items_work.final_pos_x hold state
 * across scene loads, so the tests set the level before loading. FoodChoice and Eating build the
 * scenes, Tap and DragToMouth work the finger, and ChooseAndGoEat joins the two halves.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Kitchen;

public class BreakfastTests
{
    const int FoodScene = 15, EatScene = 16;

    /// <summary>
    /// Seven menus of nine, for levels 13 to 19: item n of a level shows picture 9 * (level - 13) +
    /// n, so level 14 starts at 9 and level 19 ends at 62. The array is shared so that the tests
    /// can compare sprites by reference.
    /// </summary>
    static readonly Sprite[] foods = Enumerable.Range(0, 63)
        .Select(i => new Sprite("food" + i, new Texture2D("food" + i, 80, 80), new Rect(0, 0, 80, 80), new Vector2(0.5f, 0.5f))).ToArray();

    /// <summary>Nine items in a row, their plate templates, the row holder and the button.</summary>
    static SceneDefinition FoodChoice(int spriteCount = 63) => new(FoodScene, "Breakfast", () =>
    {
        TestWorld.Camera();
        new GameObject("click1").AddComponent<AudioSource>();
        new GameObject("Particles_max_2").AddComponent<ParticleSystem>();
        new GameObject("eating_plates");
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var buttonObject = new GameObject("eat_button");
        buttonObject.transform.SetParent(canvas.transform, false);
        buttonObject.AddComponent<UiRect>();
        var button = buttonObject.AddComponent<Button>();
        // Find ignores inactive objects, so a later hit on eat_button proves that choosing food
        // has revealed it.
        buttonObject.SetActive(false);
        var controller = new GameObject("Main").AddComponent<eat_controller>();
        controller.food_complete_items.AddRange(foods.Take(spriteCount));
        controller.cross_btn = button;

        var templates = new GameObject("plate_templates");
        var plates = new List<GameObject>();
        for (var n = 0; n < 9; n++)
        {
            var plate = new GameObject("plate" + n);
            plate.transform.SetParent(templates.transform, false);
            // The plate's food has the same name as the shelf item, item0 to item8. Under the
            // inactive templates holder it stays out of searches by name and tag until its plate
            // is copied into the row.
            var food = new GameObject("item" + n) { tag = "items" };
            food.transform.SetParent(plate.transform, false);
            food.transform.localPosition = new Vector3(0, 0.3f, 0);
            food.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.8f);
            if (n == 0)
            {
                // the first plate's food is a spoonful from the bowl beside it
                var bowl = new GameObject("bowl0");
                bowl.transform.SetParent(plate.transform, false);
                bowl.AddComponent<SpriteRenderer>().sprite = FullBowl;
                var emptied = bowl.AddComponent<BowlEmptied>();
                // Ties the bowl to its spoonful by name: once that item0 is eaten, the bowl takes
                // the empty picture.
                emptied.spoonName = "item0";
                emptied.empty = EmptyBowl;
            }
            plates.Add(plate);
        }
        templates.SetActive(false);
        for (var n = 0; n < 9; n++)
        {
            var item = new GameObject("item" + n) { tag = "items" };
            // Three columns at x -2, 0 and 2, and three rows at y 3, 1 and -1, so item 4 lies at
            // (0, 1). At 2 apart the 0.8 boxes do not overlap, and a tap hits one item.
            item.transform.position = new Vector3(-2 + (n % 3) * 2, 3 - (n / 3) * 2, 0);
            item.AddComponent<SpriteRenderer>();
            item.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.8f);
            item.AddComponent<Animator>().enabled = false;
            var work = item.AddComponent<eat_items_work>();
            work.index_id = n;
            // One counter per item, all zero at first: three presses on item 4 leave its
            // items_count[4] at 3.
            work.items_count.AddRange(new int[9]);
            work.objects_with_plate.AddRange(plates);
            var mark = new GameObject(eat_items_work.ChosenMark);
            mark.transform.SetParent(item.transform, false);
            mark.SetActive(false);
            work.chosen_mark = mark;
        }
    });

    static readonly Sprite FullBowl = new("full", new Texture2D("full", 8, 8), new Rect(0, 0, 8, 8), new Vector2(0.5f, 0.5f)),
        EmptyBowl = new("empty", new Texture2D("empty", 8, 8), new Rect(0, 0, 8, 8), new Vector2(0.5f, 0.5f));

    /// <summary>The child at the table with its mouth, the glasses and the panel.</summary>
    static SceneDefinition Eating() => new(EatScene, "BreakFast_char_eat", () =>
    {
        TestWorld.ActivityFrame("Particles_max_2", "Particles_max_22", "eating_particle");
        new GameObject("click2").AddComponent<AudioSource>();

        var main = new GameObject("Main");
        var controller = main.AddComponent<char_eat_controller>();
        var child = new GameObject("child");
        child.transform.SetParent(main.transform, false);
        // main_char starts true as the resting flag; the release test expects it back when
        // open_mouth drops.
        var controllerAsset = new AnimatorController().State("idle", null).Bool("open_mouth").Bool("main_char", true).Bool("chewing").Bool("juice_drink");
        child.AddComponent<Animator>().controller = controllerAsset;
        child.AddComponent<char_eat_Anim>();
        var flying = new GameObject("flying");
        flying.transform.SetParent(main.transform, false);
        flying.SetActive(false);
        controller.main_char = child;
        controller.flying_char = flying;

        var mouth = new GameObject("mouth_collider");
        mouth.transform.position = new Vector3(0, 2, 0);
        mouth.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.4f);
        mouth.AddComponent<collider_eat>();

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var holder = new GameObject("drinking_objects");
        holder.transform.SetParent(canvas.transform, false);
        for (var n = 0; n < 9; n++)
        {
            // Glass n belongs to the drink named item n. The liquid has to be the first child,
            // since the drink test reads its fill through GetChild(0).
            var glass = new GameObject("glass" + n);
            glass.transform.SetParent(holder.transform, false);
            glass.transform.localPosition = new Vector3(60, 400, 0);
            glass.AddComponent<UiRect>();
            var liquid = new GameObject("liquid");
            liquid.transform.SetParent(glass.transform, false);
            liquid.AddComponent<Image>();
            glass.SetActive(false);
            controller.drinks.Add(glass);
        }
    });

    static TestWorld World(int spriteCount = 63) => new(TestWorld.Empty(2), FoodChoice(spriteCount), Eating());

    static Vector2 Screen(TestWorld t, Vector3 p)
    {
        var s = t.World.MainCamera!.WorldToScreenPoint(new Vector3(p.x, p.y, 0));
        return new Vector2(s.x, s.y);
    }

    static void Tap(TestWorld t, Vector3 at)
    {
        // One frame down and one up, so the game sees the press and the release in separate
        // frames.
        t.World.Input.SetFinger(Screen(t, at), true); t.Frames(1);
        t.World.Input.SetFinger(Screen(t, at), false); t.Frames(1);
    }

    static void DragToMouth(TestWorld t, GameObject food)
    {
        var from = food.transform.position;
        var to = new Vector3(0, 2, 0);
        t.World.Input.SetFinger(Screen(t, from), true); t.Frames(1);
        // Glides in twentieths of the way, one per frame, so that the food follows the finger to
        // the mouth before it is let go.
        for (var i = 1; i <= 20; i++) { t.World.Input.SetFinger(Screen(t, Vector3.Lerp(from, to, i / 20f)), true); t.Frames(1); }
        t.World.Input.SetFinger(Screen(t, to), false); t.Frames(1);
    }

    /// <summary>Food choice at <paramref name="level"/>: presses <paramref name="presses"/> items, then opens the eating scene.</summary>
    static void ChooseAndGoEat(TestWorld t, int level, params int[] presses)
    {
        // Set before the load, because the scene has already filled its shelf from the level one
        // frame after loading.
        UI_Controller.level_no_play = level;
        AppController.currentlevelload = level;
        t.Load(FoodScene);
        t.Frames(1);
        foreach (var n in presses) Tap(t, GameObject.Find("item" + n)!.transform.position);
        // Calls the button's handler directly instead of tapping the button.
        GameObject.Find("Main")!.GetComponent<eat_controller>()!.cross_btn_func();
        t.Frames(2);
        Assert.Equal(EatScene, t.ActiveScene);
        t.Seconds(1.5f);     // the row slides in
    }

    /// <summary>
    /// Plates stand 4 apart and the front food rests between x 0.5 and 0.9, so the smallest
    /// distance from x 0 picks it. First throws when no active object has the tag.
    /// </summary>
    static GameObject FrontFood(string tag) =>
        GameObject.FindGameObjectsWithTag(tag).OrderBy(g => MathF.Abs(g.transform.position.x)).First();

    [Fact]
    public void Three_presses_on_one_item_make_three_plates_and_three_bites_end_the_meal()
    {
        using var t = World();
        UI_Controller.level_no_play = 14;
        t.Load(FoodScene);
        t.Frames(1);
        Assert.Same(foods[9], GameObject.Find("item0")!.GetComponent<SpriteRenderer>()!.sprite);
        for (var i = 0; i < 3; i++) Tap(t, GameObject.Find("item4")!.transform.position);

        var row = GameObject.Find("eating_plates")!.transform;
        // The row starts at 7.37 and grows by 4 with each press.
        Assert.Equal(new[] { 7.37f, 11.37f, 15.37f }, row.Children.Select(c => MathF.Round(c.position.x, 2)));
        Assert.All(row.Children, c => Assert.Equal(-2.38f, c.position.y, 3));
        Assert.Equal(3, GameObject.Find("item4")!.GetComponent<eat_items_work>()!.items_count[4]);
        Assert.NotNull(GameObject.Find("eat_button"));

        GameObject.Find("Main")!.GetComponent<eat_controller>()!.cross_btn_func();
        t.Frames(2);
        t.Seconds(1.5f);
        Assert.Equal(3, char_eat_controller.items_count_to_eat);
        // The row was built in the other scene; it has survived the load and now hangs under Main.
        Assert.NotNull(GameObject.Find("Main")!.transform.Find("eating_plates"));
        for (var bite = 1; bite <= 3; bite++)
        {
            var food = FrontFood("items");
            Assert.InRange(food.transform.position.x, 0.5f, 0.9f);
            DragToMouth(t, food);
            Assert.Equal(bite, char_eat_Anim.instance!.eated_elements_count);
            Assert.Null(GameObject.Find("panel"));
            t.Seconds(3.8f);
        }
        t.Seconds(0.1f);
        Assert.NotNull(GameObject.Find("flying"));                  // 3 s after the last bite
        // About 6 s after the last bite the flying figure is hidden again and the child is back;
        // the panel follows by 7.1 s.
        t.Seconds(2.1f);
        Assert.Null(GameObject.Find("flying"));
        Assert.NotNull(GameObject.Find("child"));
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void A_chosen_food_shows_its_tick_and_its_bowl_empties_on_the_plate_once_the_spoonful_is_eaten()
    {
        using var t = World();
        UI_Controller.level_no_play = 17;
        AppController.currentlevelload = 17;
        t.Load(FoodScene);
        t.Frames(1);
        var shelf = GameObject.Find("item0")!.GetComponent<eat_items_work>()!;
        Assert.False(shelf.chosen_mark!.activeSelf);
        Tap(t, shelf.transform.position);
        Assert.True(shelf.chosen_mark.activeSelf);
        Assert.False(GameObject.Find("item1")!.GetComponent<eat_items_work>()!.chosen_mark!.activeSelf);
        // the copy that pops off the shelf goes without the tick, which stays on the shelf
        Assert.False(shelf.myobj!.transform.Find(eat_items_work.ChosenMark)!.gameObject.activeSelf);

        GameObject.Find("Main")!.GetComponent<eat_controller>()!.cross_btn_func();
        t.Frames(2);
        t.Seconds(1.5f);
        var bowl = GameObject.Find("bowl0")!.GetComponent<SpriteRenderer>()!;
        Assert.Same(FullBowl, bowl.sprite);
        DragToMouth(t, FrontFood("items"));
        t.Frames(2);
        // The shelf went with the first scene, so the only item0 left to find would be the
        // spoonful on the plate.
        Assert.Null(GameObject.Find("item0"));
        Assert.Same(EmptyBowl, bowl.sprite);
        Assert.NotNull(bowl.gameObject);   // the bowl stays on its plate
    }

    [Fact]
    public void A_released_food_jumps_back_and_closes_the_mouth()
    {
        using var t = World();
        ChooseAndGoEat(t, 13, 2);
        var food = FrontFood("items");
        var home = food.transform.position;
        var animator = char_eat_Anim.instance!.anim!;
        t.World.Input.SetFinger(Screen(t, home), true); t.Frames(1);
        Assert.True(animator.GetBool("open_mouth"));
        // (-2, 0) is clear of the mouth at (0, 2), so this release is a miss and the food must
        // return to exactly where it was.
        t.World.Input.SetFinger(Screen(t, new Vector3(-2, 0, 0)), true); t.Frames(3);
        t.World.Input.SetFinger(Screen(t, new Vector3(-2, 0, 0)), false); t.Frames(1);
        Assert.Equal(home, food.transform.position);
        Assert.False(animator.GetBool("open_mouth"));
        Assert.True(animator.GetBool("main_char"));
    }

    [Fact]
    public void Level_19_drinks_drain_in_100_frames_and_end_the_scene_at_once()
    {
        using var t = World();
        ChooseAndGoEat(t, 19, 5);
        var drink = FrontFood("item_drinking");
        Assert.Empty(GameObject.FindGameObjectsWithTag("items"));
        DragToMouth(t, drink);
        var mouth = GameObject.Find("mouth_collider")!.GetComponent<collider_eat>()!;
        // The number comes from the drink's name, item5, and selects the glass.
        Assert.Equal(5, mouth.item_num);
        var glass = mouth.temp_drink_object!;
        Assert.Same(GameObject.Find("drinking_objects")!.transform, glass.transform.parent);
        Assert.True(char_eat_Anim.instance!.anim!.GetBool("juice_drink"));
        var liquid = glass.transform.GetChild(0).GetComponent<Image>()!;
        // the release frame already drained once; count the rest
        var frames = (int)MathF.Round((1f - liquid.fillAmount) / 0.01f);
        while (mouth.vacate_glass) { t.Frames(1); frames++; Assert.True(frames <= 101, "the glass never emptied"); }
        Assert.Equal(100, frames);
        // Passes whether the glass was destroyed or just hidden; IsAlive comes first so that a
        // destroyed one is not asked for its state.
        Assert.False(glass.IsAlive && glass.activeInHierarchy);
        Assert.Equal(1, char_eat_Anim.instance.eated_elements_count);
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void The_food_choice_starts_the_row_again_at_7_37()
    {
        using var t = World();
        // 19.37 is where a fourth plate would go, 7.37 + 3 * 4; loading the food choice must set
        // it back.
        eat_items_work.final_pos_x = 19.37f;   // left over from an earlier visit
        UI_Controller.level_no_play = 13;
        t.Load(FoodScene);
        t.Frames(1);
        Tap(t, GameObject.Find("item1")!.transform.position);
        Assert.Equal(7.37f, GameObject.Find("eating_plates")!.transform.GetChild(0).position.x, 3);
    }

    [Fact]
    public void The_eating_scene_entered_without_plates_goes_back_to_the_food_choice()
    {
        using var t = World();
        ChooseAndGoEat(t, 13, 0);
        // Eats the only plate, so a reload of the eating scene finds nothing to serve.
        DragToMouth(t, FrontFood("items"));
        t.Seconds(6.5f);
        Assert.NotNull(GameObject.Find("panel"));
        UI_Controller.instance!.Restart();       // the panel's restart reloads the eating scene
        // These frames cover two loads: the eating scene again, then the food choice it falls back
        // to.
        t.Frames(3);
        Assert.Equal(FoodScene, t.ActiveScene);
        Assert.Contains(t.LogLines, l => l.Contains("no plates"));
        Assert.Same(foods[0], GameObject.Find("item0")!.GetComponent<SpriteRenderer>()!.sprite);
    }

    /// <summary>
    /// The stored task value is one below its level: 15 means level 16 and 18 means level 19,
    /// whatever level_no_play says. Without a task, a level outside 13 to 19, here 0 or 20, falls
    /// back to 13.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 0, 16)]     // task slot 2 holds level 16: its menu, not level_no_play's
    [InlineData(3, 18, 14, 19)]
    [InlineData(0, 0, 0, 13)]      // nothing chosen yet: the first menu, with a log line
    [InlineData(0, 0, 20, 13)]
    public void The_shared_scene_shows_the_level_being_played(int slot, int taskValue, int levelNoPlay, int shown)
    {
        using var t = World();
        if (slot > 0)
        {
            PlayerPrefs.SetInt("Task" + slot, taskValue);
            AppControllor_local.taskNumber = slot;
            DailyTasksGenerator.IsFromTaskManager = true;
            AppController.currentlevelload = FoodScene;
        }
        UI_Controller.level_no_play = levelNoPlay;
        t.Load(FoodScene);
        t.Frames(1);
        // Item 8 shows the last picture of a menu: for level 16 that is 9 * 3 + 8 = 35.
        Assert.Same(foods[9 * (shown - 13) + 8], GameObject.Find("item8")!.GetComponent<SpriteRenderer>()!.sprite);
        // The scene also writes the level it settled on back to the static field.
        Assert.Equal(shown, UI_Controller.level_no_play);
        Assert.Equal(shown == 13 && slot == 0, t.LogLines.Any(l => l.Contains("has no menu")));
    }

    [Fact]
    public void A_short_food_list_and_a_drink_without_an_index_end_their_step_with_a_log_line()
    {
        using var t = World(spriteCount: 20);
        UI_Controller.level_no_play = 15;    // needs pictures 18 to 26
        t.Load(FoodScene);
        t.Frames(1);
        // 20 pictures are numbers 0 to 19, so items 0 and 1 get 18 and 19, while item 2, which
        // needs number 20, stays without a picture.
        Assert.Contains(t.LogLines, l => l.Contains("20 food pictures"));
        Assert.Same(foods[18], GameObject.Find("item0")!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Null(GameObject.Find("item2")!.GetComponent<SpriteRenderer>()!.sprite);

        ChooseAndGoEat(t, 19, 0);
        var drink = FrontFood("item_drinking");
        // Without a number in its name the drink cannot be matched to a glass; the mouth logs that
        // and starts no draining.
        drink.name = "itemX";
        DragToMouth(t, drink);
        Assert.Contains(t.LogLines, l => l.Contains("'itemX' names no glass"));
        Assert.False(GameObject.Find("mouth_collider")!.GetComponent<collider_eat>()!.vacate_glass);
        t.Frames(5);   // the game goes on
    }
}
