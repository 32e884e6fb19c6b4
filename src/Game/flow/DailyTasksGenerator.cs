using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The daily-task panel: four different opened activities, their icons and ticks; four done tasks
/// earn one more open level and a new draw.
/// </summary>
public class DailyTasksGenerator : Behaviour
{
    /// <summary>True while the running level was started from a task slot.</summary>
    public static bool IsFromTaskManager;
    static DailyTasksGenerator() => ProcessStatics.Register(() => IsFromTaskManager = false);

    public List<GameObject> taskObjects = new();
    public List<Sprite> allTaskIcons = new();
    public List<int> levelValues = new();
    /// <summary>The gift shown when four done tasks open a level (set in the scene; none shows nothing).</summary>
    public DailyBonus? bonus;

    protected override void Start()
    {
        // A fresh store gets tasks of -1 with Done 0, so the check below takes the all-done branch
        // and draws the first real set.
        FirstRun.Ensure(10);
        GetTaskStatus();
        IsFromTaskManager = false;
    }

    public void GetTaskStatus()
    {
        var levelUnlocked = OpenLevels.Newest;
        var tasks = new int[4];
        var allDone = true;
        for (var n = 1; n <= 4; n++)
        {
            tasks[n - 1] = PlayerPrefs.GetInt("Task" + n);
            if (PlayerPrefs.GetInt("Task" + n + "Done") != 0) allDone = false;
        }
        if (allDone)
        {
            if (levelUnlocked < 42) levelUnlocked++;
            PlayerPrefs.SetInt(OpenLevels.Key, levelUnlocked);
            AssignNewTask(levelUnlocked, tasks[0], tasks[1], tasks[2], tasks[3]);
            // four tasks drawn and done (not a fresh install): the child sees what they earned
            if (tasks[0] >= 0) bonus?.Show(levelUnlocked);
        }
        else RefreshPreviousTasks(levelUnlocked, tasks[0], tasks[1], tasks[2], tasks[3]);
    }

    public void AssignNewTask(int levelUnlocked, int task1, int task2, int task3, int task4)
    {
        var drawn = new List<int>();
        for (var i = 0; i < 4; i++) drawn.Add(ReturnNewTaks(drawn, levelUnlocked));
        for (var n = 1; n <= 4; n++) PlayerPrefs.SetInt("Task" + n, drawn[n - 1]);
        for (var n = 1; n <= 4; n++) PlayerPrefs.SetInt("Task" + n + "Done", -1);
        RefreshPreviousTasks(levelUnlocked, drawn[0], drawn[1], drawn[2], drawn[3]);
    }

    /// <summary>
    /// A random task value below <paramref name="levelUnlocked"/> that is not in the list yet. With
    /// fewer open levels than slots the values must repeat, so then any value is taken.
    /// </summary>
    public int ReturnNewTaks(List<int> listOfPreviousTaks, int levelUnlocked)
    {
        var range = Math.Max(1, levelUnlocked);
        var free = 0;
        // Counting the undrawn values first tells the loop below whether it may insist on a new
        // one: with 2 open levels and 0 and 1 already drawn, free is 0 and a repeat is accepted
        // instead of looping forever.
        for (var v = 0; v < range; v++) if (!listOfPreviousTaks.Contains(v)) free++;
        while (true)
        {
            var r = GameRandom.Shared.Range(0, range);
            if (free == 0 || !listOfPreviousTaks.Contains(r)) return r;
        }
    }

    public void RefreshPreviousTasks(int levelUnlocked, int task1, int task2, int task3, int task4)
    {
        Span<int> tasks = stackalloc int[] { task1, task2, task3, task4 };
        for (var n = 1; n <= 4; n++)
        {
            var t = tasks[n - 1];
            if (n > taskObjects.Count || taskObjects[n - 1] == null) { Log.Warn($"daily-task slot {n} is missing"); continue; }
            var slot = taskObjects[n - 1].transform;
            if (slot.childCount < 2) { Log.Warn($"daily-task slot {n} lacks its tick or icon"); continue; }
            if (t < 0 || t >= allTaskIcons.Count) { Log.Warn($"daily-task slot {n} holds {t}, which has no icon"); continue; }
            var icon = slot.GetChild(1).gameObject;
            var iconImage = icon.GetComponent<Image>();
            if (iconImage != null) iconImage.sprite = allTaskIcons[t];
            icon.name = "Level_" + t.ToString(CultureInfo.InvariantCulture);
            // This only switches a tick on; a pending slot's tick stays as it was.
            if (PlayerPrefs.GetInt("Task" + n + "Done") == 0)
            {
                var tick = slot.GetChild(0).gameObject.GetComponent<Image>();
                if (tick != null) tick.enabled = true;
            }
        }
    }

    /// <summary>Starts the activity of slot <paramref name="levelNumber"/> (1 to 4).</summary>
    public void LoadSelectedLevel(int levelNumber)
    {
        var t = PlayerPrefs.GetInt("Task" + levelNumber.ToString(CultureInfo.InvariantCulture));
        if (t < 0 || t >= levelValues.Count) { Log.Warn($"daily-task slot {levelNumber} has no level to start ({t})"); return; }
        // This is a scene index, not a level number; while taskNumber is 1 to 4, LevelCompletion
        // works from the stored task value plus one instead.
        AppController.currentlevelload = levelValues[t];
        SceneManager.LoadScene(levelValues[t]);
        IsFromTaskManager = true;
    }
}
