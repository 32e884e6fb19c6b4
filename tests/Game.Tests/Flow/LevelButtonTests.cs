/*
 * Checks the level menu: which scene a pressed button's name leads to, and which buttons the
 * stored "levelUnlocked" number leaves open. The handlers take no argument and work from the event
 * system's selected object, so a test sets the selection before it calls them.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Flow;

public class LevelButtonTests
{
    static SceneDefinition[] Scenes() =>
        new[] { 2, 3, 7, 15, 18 }.Select(i => TestWorld.Empty(i)).ToArray();

    /// <summary>
    /// The scene index is the level number plus 2, so "Level_5" loads 7. Every case starts in scene
    /// 2, and an expected 2 therefore means that nothing was loaded.
    /// </summary>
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
        var click = new GameObject("click1").AddComponent<AudioSource>();
        click.clip = new AudioClip("click", 0.1f);
        var ui = new GameObject("ui").AddComponent<UI_Controller>();
        EventSystem.current.SetSelectedGameObject(new GameObject(buttonName));
        ui.GamePlay();
        Assert.True(click.isPlaying);
        // The load comes between 1.0 and 1.2 s after the press, long after the 0.1 s click has
        // ended.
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
        ui.levels_Load();
        t.Frames(1);
        Assert.Equal(2, t.ActiveScene);
    }

    [Fact]
    public void Buttons_beyond_the_open_levels_are_locked()
    {
        using var t = new TestWorld(new SceneDefinition(2, "levels", () =>
        {
            // Levels 9 to 11 lie around the stored 10, which itself counts as open.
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
        // Has to be stored before the load: no frame runs between loading and the checks, so the
        // locks are already decided by then.
        PlayerPrefs.SetInt("levelUnlocked", 10);
        t.Load(2);
        foreach (var (n, open) in new[] { (9, true), (10, true), (11, false) })
        {
            var go = GameObject.Find("Level_" + n)!;
            Assert.Equal(open, go.GetComponent<Button>()!.interactable);
            // An open button was given no sprite and keeps none; only a locked one gets
            // lockedSprite.
            Assert.Equal(open ? null : "locked", go.GetComponent<Image>()!.sprite?.name);
        }
    }
}
