/*
 * Exercises the dress-up scene through a small copy of it built in code: a controller with choice
 * lists, worn pieces and groups that can be shown or hidden. Most tests use Start, which makes a
 * TestWorld, sets the level, loads the scene and runs a frame, and then call the click handlers
 * and read back sprite names and active flags. The outfit lives in static fields of
 * dressUpController and in a store, so tests also load the scene again, or open a second world on
 * the same directory, to see what carries over. Two smaller classes check the hints around the
 * done button and the marks on worn choices.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Clothes;

public class DressUpTests
{
    const int Scene = 18;

    static Sprite Art(string name) => new(name, new Texture2D(name, 40, 40), new Rect(0, 0, 40, 40), new Vector2(0.5f, 0.5f));
    static Sprite[] Choices(string kind, int count = 4) => Enumerable.Range(0, count).Select(i => Art(kind + i)).ToArray();

    /// <summary>The controller with six lists, eight worn pieces in their groups, four choices of each kind, and the dancing child.</summary>
    static SceneDefinition DressScene(bool dancer = true) => new(Scene, "dress", () =>
    {
        TestWorld.ActivityFrame("Particles_max", "Particles_max_2");
        new GameObject("click1").AddComponent<AudioSource>().clip = new AudioClip("click", 0.2f);
        // Without the child there is no Animator to receive a move, which one test needs.
        if (dancer)
        {
            var child = new GameObject("child");
            child.AddComponent<Animator>().controller = new AnimatorController().State("idle", null).Int("dance_char").Int("jump");
            child.AddComponent<dressUp_AnimController>();
        }
        var c = new GameObject("Main").AddComponent<dressUpController>();
        for (var i = 0; i < 6; i++)
        {
            // The lists are named list21 to list26 after their levels and start hidden, so an
            // active one was opened by the code under test.
            var list = new GameObject("list" + (21 + i));
            list.SetActive(false);
            c.scroll_objects.Add(list);
        }
        GameObject Group(string name, bool active)
        {
            var g = new GameObject(name);
            g.SetActive(active);
            return g;
        }
        // Shoes start shown and glasses, band and socks hidden, which is the default outfit the
        // tests expect.
        c.glasses = Group("glasses", false);
        c.hair_bands = Group("hair_bands", false);
        c.shoesLeft = Group("shoesLeft", true);
        c.shoesRight = Group("shoesRight", true);
        c.socksLeft = Group("socksLeft", false);
        c.socksRight = Group("socksRight", false);
        // Slot order is dress, hair, glasses, left shoe, right shoe, band, left sock, right sock;
        // the slot numbers in the tests depend on it.
        for (var i = 0; i < 8; i++) c.objects_to_wear[i] = new GameObject("worn" + i).AddComponent<SpriteMeshRenderer>();
        c.arrayOfDress = Choices("dress");
        c.arrayOfHairs = Choices("hair");
        c.arrayOfGlasses = Choices("glasses");
        c.arrayOfshoesLeft = Choices("shoeL");
        c.arrayOfshoesRight = Choices("shoeR");
        c.arrayOfhairBand = Choices("band");
        c.arrayOfsocksLeft = Choices("sockL");
        c.arrayOfsocksRight = Choices("sockR");
    });

    static dressUpController Controller() => GameObject.Find("Main")!.GetComponent<dressUpController>()!;
    static string? Worn(int slot) => Controller().objects_to_wear[slot]!.mesh?.name;
    /// <summary>
    /// Looks the group up by field name and reads its flag directly, since GameObject.Find does not
    /// return inactive objects. A field that holds no GameObject counts as not shown.
    /// </summary>
    static bool Shown(string group) => Controller().GetType().GetField(group)!.GetValue(Controller()) is GameObject { activeSelf: true };

    static TestWorld Start(int level, string? dataDir = null, bool dancer = true)
    {
        var t = new TestWorld(dataDir, DressScene(dancer));
        // The level has to be set before the load, because the scene picks its list from it while
        // starting.
        UI_Controller.level_no_play = level;
        t.Load(Scene);
        t.Frames(1);
        return t;
    }

    [Theory]
    [InlineData(nameof(dressUpController.Dress_click), new[] { 0 }, "dress", "dance_char")]
    [InlineData(nameof(dressUpController.hair_click), new[] { 1 }, "hair", "dance_char")]
    [InlineData(nameof(dressUpController.glasses_click), new[] { 2 }, "glasses", "dance_char")]
    [InlineData(nameof(dressUpController.hairBand_click), new[] { 5 }, "band", "dance_char")]
    [InlineData(nameof(dressUpController.shoes_click), new[] { 3, 4 }, "shoe", "jump")]
    [InlineData(nameof(dressUpController.socks_click), new[] { 6, 7 }, "sock", "jump")]
    public void Each_choice_dresses_its_own_slots_with_a_burst_a_click_and_a_move(string handler, int[] slots, string kind, string move)
    {
        using var t = Start(21);
        // The names before the click are kept so that each slot outside the choice can be shown to
        // be unchanged.
        var before = Enumerable.Range(0, 8).Select(Worn).ToArray();
        // Calls the handler by its name with choice 2, so the dress case must end with "dress2" in
        // slot 0.
        GameObject.Find("Main")!.SendMessage(handler, 2);
        for (var slot = 0; slot < 8; slot++)
        {
            if (slots.Contains(slot)) Assert.StartsWith(kind, Worn(slot));
            else Assert.Equal(before[slot], Worn(slot));
        }
        // The prefix "shoe" fits both shoeL and shoeR, so the ending is checked apart to prove
        // that both slots took choice 2.
        Assert.All(slots, s => Assert.EndsWith("2", Worn(s)));
        Assert.True(GameObject.Find("Particles_max")!.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.True(GameObject.Find("Particles_max_2")!.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.True(GameObject.Find("click1")!.GetComponent<AudioSource>()!.isPlaying);
        Assert.Equal(1, GameObject.Find("child")!.GetComponent<Animator>()!.GetInteger(move));
    }

    [Fact]
    public void Glasses_and_band_once_chosen_show_and_socks_and_shoes_replace_each_other_into_the_next_level()
    {
        using (var t = Start(24))
        {
            Assert.False(Shown("glasses"));
            Controller().glasses_click(1);
            Controller().hairBand_click(3);
            Assert.True(Shown("glasses") && Shown("hair_bands"));
            Controller().socks_click(2);
            Assert.True(Shown("socksLeft") && Shown("socksRight"));
            Assert.False(Shown("shoesLeft") || Shown("shoesRight"));
            Controller().shoes_click(1);
            Assert.False(Shown("socksLeft") || Shown("socksRight"));
            Assert.True(Shown("shoesLeft") && Shown("shoesRight"));
            // The outfit to carry over is now glasses 1, band 3 and socks 3, with shoes 1 chosen
            // but hidden under the socks.
            Controller().socks_click(3);

            // the next dress-up level (same run) starts in that outfit
            UI_Controller.level_no_play = 25;
            // Loading builds every object anew, so an outfit seen after this can only come from
            // state kept outside the scene.
            t.Load(Scene);
            t.Frames(1);
            Assert.True(Shown("glasses") && Shown("hair_bands"));
            Assert.True(Shown("socksLeft") && Shown("socksRight"));
            Assert.False(Shown("shoesLeft"));
            Assert.Equal("glasses1", Worn(2));
            Assert.Equal("band3", Worn(5));
            Assert.Equal("sockL3", Worn(6));
            // Hidden shoes keep their choice: slot 4 still holds the sprite from shoes_click(1)
            // although its group is off.
            Assert.Equal("shoeR1", Worn(4));
            Assert.True(GameObject.Find("list25")!.activeSelf);
            // Find gives null for an inactive object, so this proves that the list of the former
            // level is closed.
            Assert.False(GameObject.Find("list24") != null);
        }
    }

    /// <summary>
    /// The list index is the level minus 21: 21 gives 0 and 26 gives 5. Levels 20 and 0 have no
    /// list, and -1 matches no index, so all six must stay hidden.
    /// </summary>
    [Theory]
    [InlineData(21, 0)]
    [InlineData(26, 5)]
    [InlineData(20, -1)]
    [InlineData(0, -1)]
    public void Only_the_levels_own_list_shows_and_the_child_is_dressed_anyway(int level, int list)
    {
        dressUpController.dress_w = 3;
        using var t = new TestWorld(DressScene());
        // Set once the world exists, so the scene load sees 3 whatever building the world did to
        // the field.
        dressUpController.dress_w = 3;
        UI_Controller.level_no_play = level;
        t.Load(Scene);
        t.Frames(1);
        for (var i = 0; i < 6; i++) Assert.Equal(i == list, Controller().scroll_objects[i].activeSelf);
        Assert.Equal("dress3", Worn(0));
        Assert.Equal("shoeL0", Worn(3));
    }

    [Fact]
    public void A_level_started_from_a_task_slot_shows_the_slots_list_not_the_last_chosen_level()
    {
        using var t = new TestWorld(DressScene());
        UI_Controller.level_no_play = 3;
        // The stored number is one less than the level: 22 means level 23, whose list has index 23
        // - 21 = 2.
        PlayerPrefs.SetInt("Task2", 22);          // slot 2 holds level 23
        AppControllor_local.taskNumber = 2;
        t.Load(Scene);
        t.Frames(1);
        Assert.True(Controller().scroll_objects[2].activeSelf);
        // Exactly one open list shows that the stale level 3 had no say.
        Assert.Equal(1, Controller().scroll_objects.Count(l => l.activeSelf));
    }

    [Fact]
    public void Without_a_dancer_a_choice_still_dresses_the_child()
    {
        using var t = Start(21, dancer: false);
        // One single-slot choice and one that fills two slots, both with no Animator to play a
        // move on.
        Controller().Dress_click(2);
        Controller().shoes_click(3);
        Assert.Equal("dress2", Worn(0));
        Assert.Equal("shoeL3", Worn(3));
        Assert.Equal("shoeR3", Worn(4));
    }

    [Fact]
    public void A_choice_outside_the_list_changes_nothing()
    {
        using var t = Start(21);
        // Each kind has four choices, 0 to 3, so 9 is too high and -1 too low. Sprite, stored
        // index and the glasses flag must all stay as they were.
        Controller().hair_click(9);
        Controller().glasses_click(-1);
        Assert.Equal("hair0", Worn(1));
        Assert.Equal(0, dressUpController.hair_w);
        Assert.False(dressUpController.glass_check);
        Assert.False(Shown("glasses"));
    }

    [Fact]
    public void The_outfit_survives_a_restart_of_the_game_and_a_fresh_store_starts_in_the_default_outfit()
    {
        // A new directory name for each run gives an empty store, so the first start shows the
        // default outfit.
        var dir = Path.Combine(Path.GetTempPath(), "tinyday-outfit-" + Guid.NewGuid().ToString("N"));
        // the first run's world deletes the directory when disposed, so it lives until the second run is done
        using var first = Start(21, dir);
        Assert.Equal("dress0", Worn(0));
        Assert.False(Shown("glasses"));
        Controller().Dress_click(3);
        Controller().hair_click(2);
        Controller().glasses_click(1);
        Controller().socks_click(2);
        first.Frames(1);
        // A second world on the same directory plays the restart; level 22 shows that the outfit
        // is not tied to the level it was chosen in.
        using (var t = Start(22, dir))
        {
            Assert.Equal("dress3", Worn(0));
            Assert.Equal("hair2", Worn(1));
            Assert.Equal("glasses1", Worn(2));
            Assert.True(Shown("glasses"));
            // The band was never chosen, so restoring the other pieces must not bring it out.
            Assert.False(Shown("hair_bands"));
            Assert.True(Shown("socksLeft"));
            Assert.False(Shown("shoesLeft"));
            Assert.Equal("sockR2", Worn(7));
        }
    }

    [Fact]
    public void A_stored_index_this_scene_cannot_show_falls_back_to_the_first_piece()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tinyday-outfit-" + Guid.NewGuid().ToString("N"));
        using var first = Start(21, dir);
        // Written straight to the store, past the range check of the click handlers. Only 0 to 3
        // exist, so 40 must fall back to dress 0, while the valid hair 2 beside it must survive.
        PlayerPrefs.SetInt(OutfitStore.DressKey, 40);
        PlayerPrefs.SetInt(OutfitStore.HairKey, 2);
        first.Frames(1);
        using (var t = Start(21, dir))
        {
            Assert.Equal("dress0", Worn(0));
            Assert.Equal("hair2", Worn(1));
        }
    }
}

/// <summary>
/// Follows the hints from scene start through chosen() to done(), for a level with a choice list
/// and for levels without one.
/// </summary>
public class DressUpHintsTests
{
    static SceneDefinition HintScene() => new(18, "hints", () =>
    {
        var main = new GameObject("Main");
        var hints = main.AddComponent<DressUpHints>();
        // Hints and button are all created active, so any that are hidden after the load were
        // hidden by DressUpHints.
        hints.choiceHint = new GameObject("choice_hint");
        var done = new GameObject("done_button");
        done.AddComponent<UiRect>();
        done.AddComponent<Button>();
        hints.doneButton = done;
        hints.doneHint = new GameObject("done_hint");
    });

    /// <summary>
    /// Level 23 lies within 21 to 26, the levels that have a list; 0 and 30 lie outside on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(0, false)]
    [InlineData(30, false)]
    public void The_done_button_waits_for_a_choice_only_where_the_level_has_a_list(int level, bool hasList)
    {
        using var t = new TestWorld(HintScene());
        UI_Controller.level_no_play = level;
        t.Load(18);
        t.Frames(1);
        var hints = GameObject.Find("Main")!.GetComponent<DressUpHints>()!;
        // With a list only the choice hint shows; without one there is nothing to wait for, so the
        // done button and its hand show at once.
        Assert.Equal(hasList, hints.choiceHint!.activeSelf);
        Assert.Equal(!hasList, hints.doneButton!.activeSelf);
        Assert.Equal(!hasList, hints.doneHint!.activeSelf);
        // Called for levels without a list as well, where it must leave the button showing.
        hints.chosen();
        Assert.False(hints.choiceHint.activeSelf);
        Assert.True(hints.doneButton.activeSelf);
        // The extra tenth of a second carries the clock past the delay.
        t.Seconds(hints.doneHintAfter + 0.1f);
        Assert.True(hints.doneHint.activeSelf, "a hand shows the done button a moment after a choice");
        hints.done();
        Assert.False(hints.doneButton.GetComponent<Button>()!.interactable);
        Assert.False(hints.doneHint.activeSelf);
    }
}

/// <summary>
/// Asks IsWorn by handler name and choice index. It reads the static outfit fields, so no scene has
/// to be loaded.
/// </summary>
public class DressUpChoiceMarksTests
{
    [Fact]
    public void Only_what_the_child_wears_is_marked_and_shoes_count_until_socks_are_chosen()
    {
        using var t = new TestWorld();
        // Index 0 is the starting value of each kind, but only dress and shoes count as worn from
        // the start; socks, glasses and band need their check flag as well.
        Assert.True(DressUpChoiceMarks.IsWorn(nameof(dressUpController.Dress_click), 0));
        Assert.True(DressUpChoiceMarks.IsWorn(nameof(dressUpController.shoes_click), 0));
        Assert.False(DressUpChoiceMarks.IsWorn(nameof(dressUpController.socks_click), 0));
        Assert.False(DressUpChoiceMarks.IsWorn(nameof(dressUpController.glasses_click), 0));
        Assert.False(DressUpChoiceMarks.IsWorn(nameof(dressUpController.hairBand_click), 0));

        // Index and flag are set together, as a choice would leave them. Raising socks_check alone
        // is enough to unmark shoes 0, whose own index has not changed.
        dressUpController.socks_w = 2; dressUpController.socks_check = true;
        dressUpController.glasses_w = 1; dressUpController.glass_check = true;
        dressUpController.dress_w = 4;
        Assert.False(DressUpChoiceMarks.IsWorn(nameof(dressUpController.shoes_click), 0));
        Assert.True(DressUpChoiceMarks.IsWorn(nameof(dressUpController.socks_click), 2));
        Assert.True(DressUpChoiceMarks.IsWorn(nameof(dressUpController.glasses_click), 1));
        Assert.False(DressUpChoiceMarks.IsWorn(nameof(dressUpController.glasses_click), 0));
        Assert.True(DressUpChoiceMarks.IsWorn(nameof(dressUpController.Dress_click), 4));
        Assert.False(DressUpChoiceMarks.IsWorn(nameof(dressUpController.Dress_click), 0));
    }
}
