/*
 * Checks the routes between scenes: from a level number to its scene, from the splash to the menu,
 * back to the menus, and a restart. The worlds hold mostly empty scenes, so only the index of the
 * active scene and the values kept in statics and PlayerPrefs matter. A load takes effect on a
 * later frame, which is why each request is followed by Frames or Seconds before anything is
 * checked.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Flow;

public class SceneFlowTests
{
    static SceneDefinition[] AllScenes() =>
        Enumerable.Range(0, 35).Select(i => TestWorld.Empty(i, i == 1 ? "Main_Menu" : null))
            .Append(TestWorld.Empty(16, "BreakFast_char_eat")).DistinctBy(s => s.Index).ToArray();

    /// <summary>
    /// Up to level 13 the scene is the level plus 2. After that several levels share one: 21 and 26
    /// both use scene 18, so the scene index alone cannot tell which level is running.
    /// </summary>
    [Theory]
    [InlineData(1, 3)] [InlineData(12, 14)] [InlineData(13, 15)] [InlineData(19, 15)] [InlineData(20, 17)]
    [InlineData(21, 18)] [InlineData(26, 18)] [InlineData(27, 19)] [InlineData(42, 34)]
    public void A_chosen_level_loads_its_scene(int level, int scene)
    {
        using var t = new TestWorld(AllScenes());
        t.Load(2);
        // Set to true so that the test can see a chosen level clear it.
        DailyTasksGenerator.IsFromTaskManager = true;
        UI_Controller.LoadLevel(level);
        t.Frames(1);
        Assert.Equal(scene, t.ActiveScene);
        Assert.Equal(level, UI_Controller.level_no_play);
        Assert.Equal(level, AppController.currentlevelload);
        Assert.False(DailyTasksGenerator.IsFromTaskManager);
    }

    [Fact]
    public void A_missing_scene_is_logged_and_the_player_stays()
    {
        using var t = new TestWorld(TestWorld.Empty(0), TestWorld.Empty(2));
        t.Load(2);
        // Level 5 needs scene 7, which this world does not have.
        UI_Controller.LoadLevel(5);
        t.Frames(1);
        Assert.Equal(2, t.ActiveScene);
        Assert.Contains(t.LogLines, l => l.Contains("Scene index 7"));
    }

    [Theory]
    [InlineData(typeof(SplashToMain), 10, 5.3f)]
    [InlineData(typeof(SplashScript), 1, 0.05f)]
    public void The_splash_writes_first_run_values_once_and_opens_the_menu(Type splash, int firstLevels, float seconds)
    {
        var scenes = new[] { new SceneDefinition(0, "splash", () => new GameObject("splash").AddComponent(splash)), TestWorld.Empty(1, "Main_Menu") };
        using var t = new TestWorld(scenes);
        t.Load(0);
        t.Frames(2);
        Assert.Equal(firstLevels, PlayerPrefs.GetInt("levelUnlocked"));
        for (var n = 1; n <= 4; n++)
        {
            Assert.Equal(-1, PlayerPrefs.GetInt("Task" + n));
            // The default of -9 tells a stored 0 from a key that was never written.
            Assert.Equal(0, PlayerPrefs.GetInt("Task" + n + "Done", -9));
        }
        t.Seconds(seconds);
        Assert.Equal(1, t.ActiveScene);

        // The second pass through the splash must leave this progress alone.
        PlayerPrefs.SetInt("levelUnlocked", 17);
        t.Load(0);
        t.Frames(2);
        Assert.Equal(17, PlayerPrefs.GetInt("levelUnlocked"));
    }

    [Fact]
    public void Returning_to_a_menu_clears_the_task_slot()
    {
        using var t = new TestWorld(AllScenes());
        t.Load(5);
        var ui = new GameObject("ui").AddComponent<UI_Controller>();
        AppControllor_local.taskNumber = 3;
        ui.LevelSelecion();
        t.Frames(1);
        Assert.Equal(2, t.ActiveScene);
        Assert.Equal(0, AppControllor_local.taskNumber);
        AppControllor_local.taskNumber = 2;
        var hooked = false;
        GameFlowHooks.ReturningToMainMenu = () => hooked = true;
        // A new controller is needed because the first one went away with its scene.
        new GameObject("ui2").AddComponent<UI_Controller>().Main_Menu_Scene();
        t.Frames(1);
        Assert.Equal(1, t.ActiveScene);
        Assert.Equal(0, AppControllor_local.taskNumber);
        Assert.True(hooked);
    }

    [Fact]
    public void Restart_reloads_the_running_scene_and_keeps_the_variant()
    {
        using var t = new TestWorld(AllScenes());
        // Level 23 shares scene 18 with other levels, so a restart that lost the number could
        // bring back a different variant.
        UI_Controller.LoadLevel(23);
        t.Frames(1);
        var ui = new GameObject("ui").AddComponent<UI_Controller>();
        ui.Restart();
        t.Frames(1);
        Assert.Equal(18, t.ActiveScene);
        Assert.Equal(23, UI_Controller.level_no_play);
        // The object was made by hand and is not part of the scene, so its absence shows that the
        // scene really was loaded again.
        Assert.Null(GameObject.Find("ui"));
    }
}
