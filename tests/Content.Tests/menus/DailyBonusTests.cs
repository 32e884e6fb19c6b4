/*
 * Sets up four daily tasks by hand, opens the panel and reads what it shows. With two done it only
 * counts them; with four done it unlocks the next level, plays the gift and then shows fresh
 * tasks. The gift is followed by stepping the world through the bonus's own durations.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

/// <summary>What a child sees of the daily tasks: how many are done, and the gift the fourth one brings.</summary>
public class DailyBonusTests
{
    /// <summary>
    /// Returns a running game that the caller must dispose. The tasks are written before the panel
    /// is opened, so that opening it finds them in place.
    /// </summary>
    static Playthrough AtMenuWithTasks(int done)
    {
        var p = new Playthrough();
        p.ToMenu();
        PlayerPrefs.SetInt("levelUnlocked", 12);
        for (var n = 1; n <= 4; n++)
        {
            PlayerPrefs.SetInt("Task" + n, n + 2);
            // 0 stands for done and -1 for open: with done = 2, tasks 1 and 2 get 0, tasks 3 and 4
            // get -1.
            PlayerPrefs.SetInt("Task" + n + "Done", n <= done ? 0 : -1);
        }
        return p;
    }

    static DailyBonus Bonus => GameObject.Find("dailyActivityDB")!.GetComponent<DailyTasksGenerator>()!.bonus!;

    [Fact]
    public void The_panel_counts_the_tasks_done_and_shows_no_gift_before_the_fourth()
    {
        using var p = AtMenuWithTasks(done: 2);
        UI_Controller.instance!.SHowDailyActivites();
        p.World.RunFrames(2);
        var dots = Enumerable.Range(1, 4).Select(n => GameObject.Find("task_dot_" + n)!.GetComponent<Image>()!.sprite!.name).ToArray();
        Assert.Equal(2, dots.Count(d => d.EndsWith("task_dot_done")));
        Assert.False(Bonus.Showing);
        Assert.Equal(12, PlayerPrefs.GetInt("levelUnlocked"));
    }

    [Fact]
    public void The_fourth_task_done_opens_a_gift_with_the_new_level_before_the_new_tasks_show()
    {
        using var p = AtMenuWithTasks(done: 4);
        UI_Controller.instance!.SHowDailyActivites();
        p.World.RunFrames(2);
        // The level is already unlocked while the gift is still showing, so it does not depend on
        // the animation being watched to its end.
        Assert.Equal(13, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.True(Bonus.Showing, "no gift for the four tasks");
        // The new tasks must not be found in the scene yet, while the dots still show the four
        // finished ones.
        Assert.All(Enumerable.Range(1, 4), n => Assert.Null(GameObject.Find("task_slot_" + n)));
        Assert.Equal(4, Dots().Count(d => d.EndsWith("task_dot_done")));

        // Durations come from the bonus itself, so changing its pace does not break the test.
        p.World.RunSeconds(Bonus.wiggleSeconds + Bonus.riseSeconds);
        var prize = GameObject.Find("bonus_level")!.GetComponent<Image>()!;
        Assert.Equal(LevelCatalogue.Level(13).IconKey, prize.sprite!.name);
        Assert.Equal(1, Bonus.GetComponent<AudioSource>()!.playCount);

        // The extra 0.2 s leaves room for the frame in which the gift closes.
        p.World.RunSeconds(Bonus.holdSeconds + 0.2f);
        Assert.False(Bonus.Showing);
        Assert.All(Enumerable.Range(1, 4), n => Assert.NotNull(GameObject.Find("task_slot_" + n)));
        // New tasks start open, otherwise the next opening of the panel would count them as done.
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal(-1, PlayerPrefs.GetInt("Task" + n + "Done")));
        // The dots get one more frame to follow the new tasks.
        p.World.RunFrames(1);
        Assert.Equal(0, Dots().Count(d => d.EndsWith("task_dot_done")));
    }

    static string[] Dots() => Enumerable.Range(1, 4).Select(n => GameObject.Find("task_dot_" + n)!.GetComponent<Image>()!.sprite!.name).ToArray();

    /// <summary>
    /// With no tasks stored there are none finished, and drawing the first four must not pass for
    /// completing a set.
    /// </summary>
    [Fact]
    public void A_fresh_install_draws_its_first_tasks_without_a_gift()
    {
        using var p = new Playthrough();
        p.ToMenu();
        UI_Controller.instance!.SHowDailyActivites();
        p.World.RunFrames(2);
        Assert.False(Bonus.Showing);
    }
}
