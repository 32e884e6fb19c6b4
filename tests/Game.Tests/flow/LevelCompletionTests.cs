/*
 * Follows a finished activity from the completion call to the saved progress. PanelScene builds a
 * hidden completion panel, the UI_Controller that refers to it, and the particle objects;
 * complete_scene_actions then shows the panel after a second, and the tests read what was
 * recorded. The level that counts depends on statics set before the load: currentlevelload for a
 * chosen level, or the task slot when IsFromTaskManager is true.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Flow;

public class LevelCompletionTests
{
    static SceneDefinition PanelScene(int index) => new(index, "activity", () =>
    {
        var panel = new GameObject("panel");
        panel.AddComponent<AudioSource>().clip = new AudioClip("complete", 1f);
        panel.AddComponent<LevelCompletion>();
        // GameObject.Find does not return inactive objects, so the controller gets the panel by
        // reference, and the tests can use Find to tell whether it is showing.
        panel.SetActive(false);
        var ui = new GameObject("ui").AddComponent<UI_Controller>();
        ui.scene_complete_panel = panel;
        new GameObject("complete_particle").AddComponent<ParticleSystem>();
        new GameObject("particles").AddComponent<particles_class>();
    });

    static void Complete(TestWorld t)
    {
        t.Frames(1);
        particles_class.instance!.complete_scene_actions();
        // Just over the one second that the panel waits.
        t.Seconds(1.1f);
    }

    [Theory]
    [InlineData(10, 10, 11)]   // the next level opens
    [InlineData(20, 1, 20)]    // replaying an early level keeps later levels open
    [InlineData(41, 41, 42)]
    [InlineData(42, 42, 42)]   // the last level changes nothing
    public void Finishing_a_chosen_level_never_lowers_progress(int unlocked, int level, int expected)
    {
        using var t = new TestWorld(PanelScene(3));
        PlayerPrefs.SetInt("levelUnlocked", unlocked);
        AppController.currentlevelload = level;
        t.Load(3);
        Complete(t);
        Assert.Equal(expected, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.True(GameObject.Find("panel")!.GetComponent<AudioSource>()!.isPlaying);
        // With no task chosen the slot number is 0 and Task0Done is written. The default of -5
        // tells a stored 0 from a missing key.
        Assert.Equal(0, PlayerPrefs.GetInt("Task0Done", -5));
    }

    [Fact]
    public void A_task_level_counts_as_its_own_level_and_marks_its_slot()
    {
        using var t = new TestWorld(PanelScene(12));
        PlayerPrefs.SetInt("levelUnlocked", 10);
        PlayerPrefs.SetInt("Task2", 9);       // task value 9 is level 10, scene 12
        PlayerPrefs.SetInt("Task2Done", -1);
        AppControllor_local.taskNumber = 2;
        DailyTasksGenerator.IsFromTaskManager = true;
        // Here the value is a scene index. Read as a level it would open 13; the task value 9
        // means level 10, so 11 is right.
        AppController.currentlevelload = 12;
        t.Load(12);
        Complete(t);
        Assert.Equal(11, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Equal(0, PlayerPrefs.GetInt("Task2Done"));
        Assert.Equal(0, AppControllor_local.taskNumber);
    }

    [Fact]
    public void Two_completion_calls_record_once_and_music_off_stays_silent()
    {
        using var t = new TestWorld(PanelScene(3));
        var hookRuns = 0;
        GameFlowHooks.LevelCompleted = () => hookRuns++;
        AppController.isMusic = false;
        AppController.currentlevelload = 5;
        t.Load(3);
        t.Frames(1);
        particles_class.instance!.complete_scene_actions();
        // The second call comes while the first is still waiting for its panel, and must not count
        // the level again.
        particles_class.instance!.complete_scene_actions();
        t.Seconds(1.2f);
        Assert.Equal(1, hookRuns);
        Assert.Equal(6, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.False(GameObject.Find("panel")!.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void The_panel_waits_one_second_after_the_completion_call()
    {
        using var t = new TestWorld(PanelScene(3));
        t.Load(3);
        t.Frames(1);
        particles_class.instance!.complete_scene_actions();
        t.Seconds(0.9f);
        Assert.Null(GameObject.Find("panel"));
        Assert.True(GameObject.Find("complete_particle")!.GetComponent<ParticleSystem>()!.isPlaying);
        t.Seconds(0.2f);
        Assert.NotNull(GameObject.Find("panel"));
    }
}
