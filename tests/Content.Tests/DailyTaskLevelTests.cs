using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// A level started from a daily-task slot on the menu, one of each kind of scene: it plays the
/// task's level (not the one chosen last on the level screen) to its panel, marks its own slot done
/// and no other, and opens the next level.
/// </summary>
public class DailyTaskLevelTests
{
    [Theory]
    [InlineData(6, 1, 8)]      // hair combing
    [InlineData(17, 3, 16)]    // a breakfast: the shared scene shows the task's menu, the child eats in the next
    [InlineData(23, 2, 18)]    // a dress-up list
    [InlineData(28, 2, 20)]    // drying clothes
    [InlineData(30, 2, 22)]    // clearing the table
    [InlineData(36, 3, 28)]    // vacuuming
    [InlineData(41, 2, 33)]    // going to bed
    public void A_level_from_a_task_slot_plays_to_its_panel_and_marks_that_slot_done(int level, int slot, int panelScene)
    {
        using var p = new Playthrough();
        UI_Controller.level_no_play = 3;           // the last level chosen on the selection screen
        p.PlayLevelFromTask(level, slot, newestOpen: level);
        Assert.Equal(panelScene, p.Scene);
        Assert.Equal(level, UI_Controller.level_no_play);
        for (var n = 1; n <= 4; n++) Assert.Equal(n == slot ? 0 : -1, PlayerPrefs.GetInt("Task" + n + "Done"));
        Assert.Equal(0, AppControllor_local.taskNumber);
        Assert.Equal(level + 1, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Empty(p.Missing);
        Assert.DoesNotContain(p.LogLines, l => l.Contains("has no menu") || l.StartsWith("Error"));
    }

    [Theory]
    [InlineData(11)]   // bed making, a scene of its own
    [InlineData(30)]   // clearing the table, a scene shared with other levels
    public void An_older_level_from_a_task_slot_played_again_by_restart_opens_nothing_more(int level)
    {
        const int slot = 2, newest = 35;
        using var p = new Playthrough();
        p.PlayLevelFromTask(level, slot, newestOpen: newest);
        Assert.Equal(newest, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Equal(0, PlayerPrefs.GetInt("Task" + slot + "Done"));
        p.RestartFromPanel();
        Assert.Equal(level, LevelCompletion.FinishedLevel());
        Assert.True(p.RunUntil(() => p.PanelUp, 120f), $"level {level} did not reach its panel again");
        p.World.RunFrames(2);
        Assert.Equal(newest, PlayerPrefs.GetInt("levelUnlocked"));
        // the replay counted as itself, not as the level its slot's scene index names
        Assert.Equal(new[] { level }, Enumerable.Range(1, LevelCatalogue.Count).Where(FinishedLevels.Has));
    }
}
