/*
 * Drives the daily task panel through its saved state: the PlayerPrefs keys levelUnlocked, Task1
 * to Task4 and Task1Done to Task4Done. Each test builds a world over the Panel scene, writes the
 * keys, loads scene 1 and runs a frame so that the generator can act on them. It then reads the
 * keys and the slots' children back. The keys have to be in place before the load. In a Done key,
 * 0 stands for a finished task and -1 for an open one.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Flow;

public class DailyTaskTests
{
    static SceneDefinition Panel() => new(1, "menu", () =>
    {
        var panel = new GameObject("panel");
        var g = panel.AddComponent<DailyTasksGenerator>();
        for (var i = 0; i < 42; i++)
        {
            g.allTaskIcons.Add(new Sprite("icon" + i, new Texture2D("icon" + i, 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f)));
            // Task value i leads to scene i + 3 here, so value 6 gives the scene 9 that the slot
            // test waits for.
            g.levelValues.Add(i + 3);
        }
        for (var n = 1; n <= 4; n++)
        {
            var slot = new GameObject("slot" + n);
            slot.transform.SetParent(panel.transform);
            // The tick has to be child 0 and the icon child 1, because the tests reach both by
            // position and not by name.
            var tick = new GameObject("tick"); tick.transform.SetParent(slot.transform); tick.AddComponent<Image>().enabled = false;
            var icon = new GameObject("icon"); icon.transform.SetParent(slot.transform); icon.AddComponent<Image>();
            g.taskObjects.Add(slot);
        }
    });

    static int[] Tasks() => Enumerable.Range(1, 4).Select(n => PlayerPrefs.GetInt("Task" + n)).ToArray();
    static bool Tick(int n) => GameObject.Find("slot" + n)!.transform.GetChild(0).gameObject.GetComponent<Image>()!.enabled;

    [Theory]
    [InlineData(10, 11)]
    [InlineData(42, 42)]
    [InlineData(99, 42)]   // a damaged store: read as the last level
    public void All_tasks_done_grants_a_level_and_draws_four_different_tasks(int unlocked, int expected)
    {
        using var t = new TestWorld(Panel());
        FirstRun.Ensure(10);
        PlayerPrefs.SetInt("levelUnlocked", unlocked);
        t.Load(1);
        t.Frames(1);
        Assert.Equal(expected, PlayerPrefs.GetInt("levelUnlocked"));
        var tasks = Tasks();
        Assert.Equal(4, tasks.Distinct().Count());
        // Task values count from zero: with 11 levels open they run from 0 to 10.
        Assert.All(tasks, v => Assert.InRange(v, 0, expected - 1));
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal(-1, PlayerPrefs.GetInt("Task" + n + "Done")));
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(Tick(n)));
        Assert.Equal("Level_" + tasks[0], GameObject.Find("slot1")!.transform.GetChild(1).gameObject.name);
    }

    [Fact]
    public void A_done_slot_shows_its_tick_and_the_tasks_stay()
    {
        using var t = new TestWorld(Panel());
        PlayerPrefs.SetInt("levelUnlocked", 12);
        // Only slot 2 is done, so the set is unfinished: no level is granted and no new tasks are
        // drawn.
        for (var n = 1; n <= 4; n++) { PlayerPrefs.SetInt("Task" + n, n * 2); PlayerPrefs.SetInt("Task" + n + "Done", n == 2 ? 0 : -1); }
        t.Load(1);
        t.Frames(1);
        Assert.Equal(new[] { 2, 4, 6, 8 }, Tasks());
        Assert.Equal(new[] { false, true, false, false }, Enumerable.Range(1, 4).Select(Tick).ToArray());
        Assert.Equal(12, PlayerPrefs.GetInt("levelUnlocked"));
    }

    [Fact]
    public void A_slot_starts_its_tasks_scene()
    {
        using var t = new TestWorld(Panel(), TestWorld.Empty(9));
        PlayerPrefs.SetInt("levelUnlocked", 12);
        for (var n = 1; n <= 4; n++) { PlayerPrefs.SetInt("Task" + n, n + 3); PlayerPrefs.SetInt("Task" + n + "Done", -1); }
        t.Load(1);
        t.Frames(1);
        var slot = new GameObject("handler").AddComponent<DailyTaskHandler>();
        slot.taskNumber = 3;
        slot.AssignTask();
        GameObject.Find("panel")!.GetComponent<DailyTasksGenerator>()!.LoadSelectedLevel(3);
        t.Frames(1);
        Assert.Equal(9, t.ActiveScene);                 // task value 6 -> scene 9
        Assert.Equal(9, AppController.currentlevelload);
        Assert.Equal(3, AppControllor_local.taskNumber);
        Assert.True(DailyTasksGenerator.IsFromTaskManager);
    }

    [Fact]
    public void Fewer_open_levels_than_slots_still_draws_without_hanging()
    {
        using var t = new TestWorld(Panel());
        // One open level and a finished set grant level 2, which leaves the values 0 and 1 for
        // four slots. Repeats are therefore unavoidable, and a draw that insisted on four
        // different values would never end.
        FirstRun.Ensure(1);
        t.Load(1);
        t.Frames(1);
        Assert.Equal(2, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.All(Tasks(), v => Assert.InRange(v, 0, 1));
        Assert.Equal(2, Tasks().Distinct().Count());
    }
}
