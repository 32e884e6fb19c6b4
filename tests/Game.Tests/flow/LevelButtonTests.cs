/*
 * Checks both sides of the level menu: how the name of the selected button becomes a level to
 * load, and how the stored levelUnlocked value decides which buttons can be pressed. The loading
 * tests select an object through the EventSystem, call UI_Controller and watch the active scene.
 * The locking tests build buttons with levelUnlocker inside the scene definition and store the
 * value before the load, so that the buttons see it when they start.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Flow;

public class LevelButtonTests
{
    /// <summary>
    /// Scene 2 is where the player starts; level 5 leads to scene 7 and level 13 to scene 15.
    /// </summary>
    static SceneDefinition[] Scenes() =>
        new[] { 2, 3, 7, 15, 18 }.Select(i => TestWorld.Empty(i)).ToArray();

    [Theory]
    [InlineData("Level_5", 7)]
    [InlineData("Level_5_extra", 7)]     // only the second piece counts
    [InlineData("Level_13", 15)]
    [InlineData("Level_x", 2)]           // not a number: nothing loads
    [InlineData("Level", 2)]             // no "_": nothing loads
    [InlineData("Level_", 2)]
    public void A_pressed_button_loads_its_level_after_the_click(string buttonName, int expectedScene)
    {
        using var t = new TestWorld(Scenes());
        t.Load(2);
        // Nothing hands this source to the controller, yet GamePlay is expected to play it.
        var click = new GameObject("click1").AddComponent<AudioSource>();
        click.clip = new AudioClip("click", 0.1f);
        var ui = new GameObject("ui").AddComponent<UI_Controller>();
        EventSystem.current.SetSelectedGameObject(new GameObject(buttonName));
        ui.GamePlay();
        Assert.True(click.isPlaying);
        // The load must fall between 1.0 and 1.2 seconds after the press, which leaves time for
        // the click to be heard.
        t.Seconds(1.0f);
        Assert.Equal(2, t.ActiveScene);
        t.Seconds(0.2f);
        Assert.Equal(expectedScene, t.ActiveScene);
    }

    [Fact]
    public void Nothing_selected_leaves_the_player_where_they_are()
    {
        using var t = new TestWorld(Scenes());
        t.Load(2);
        var ui = new GameObject("ui").AddComponent<UI_Controller>();
        EventSystem.current.SetSelectedGameObject(null);
        // Calls the load step directly, without the click and its delay, so one frame is enough to
        // show a change of scene.
        ui.levels_Load();
        t.Frames(1);
        Assert.Equal(2, t.ActiveScene);
    }

    [Fact]
    public void Buttons_beyond_the_open_levels_are_locked()
    {
        using var t = new TestWorld(new SceneDefinition(2, "levels", () =>
        {
            for (var n = 9; n <= 11; n++)
            {
                var go = new GameObject("Level_" + n);
                go.AddComponent<UiRect>();
                go.AddComponent<Image>();
                go.AddComponent<Button>();
                var u = go.AddComponent<levelUnlocker>();
                u.levelID = n;
                u.lockedSprite = new Sprite("locked", new Texture2D("locked", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
            }
        }));
        PlayerPrefs.SetInt("levelUnlocked", 10);
        t.Load(2);
        foreach (var (n, open) in new[] { (9, true), (10, true), (11, false) })
        {
            var go = GameObject.Find("Level_" + n)!;
            Assert.Equal(open, go.GetComponent<Button>()!.interactable);
            // The images start without a sprite, so an open button still has null and only a
            // locked one receives a picture.
            Assert.Equal(open ? null : "locked", go.GetComponent<Image>()!.sprite?.name);
        }
    }

    [Theory]
    [InlineData(0, 1)]      // a damaged or hand-edited store still leaves level 1 to play
    [InlineData(-5, 1)]
    [InlineData(99, 42)]    // and opens no level that does not exist
    [InlineData(10, 10)]
    [InlineData(42, 42)]
    public void The_stored_newest_level_is_read_as_a_level_that_exists(int stored, int newest)
    {
        using var t = new TestWorld(new SceneDefinition(2, "levels", () =>
        {
            // The numbers sit on both sides of each expected limit, such as 10 and 11. These
            // buttons have no Image and no locked sprite, so locking must work without them.
            foreach (var n in new[] { 1, 2, 10, 11, 42 })
            {
                var go = new GameObject("Level_" + n);
                go.AddComponent<UiRect>();
                go.AddComponent<Button>();
                go.AddComponent<levelUnlocker>().levelID = n;
            }
        }));
        PlayerPrefs.SetInt("levelUnlocked", stored);
        t.Load(2);
        Assert.Equal(newest, OpenLevels.Newest);
        foreach (var n in new[] { 1, 2, 10, 11, 42 })
            Assert.Equal(n <= newest, GameObject.Find("Level_" + n)!.GetComponent<Button>()!.interactable);
    }
}
