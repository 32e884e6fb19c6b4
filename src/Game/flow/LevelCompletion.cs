using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the scene-complete panel: records the finished level, marks the daily task and plays the
/// completion sound each time the panel opens. The level is recorded already when its task is done
/// (<see cref="RecordFinished"/>), so a child who leaves in the ending or the cheer keeps it.
/// </summary>
public class LevelCompletion : Behaviour
{
    const int LastLevel = 42;

    protected override void OnEnable()
    {
        RecordLevel();
        GameFlowHooks.LevelCompleted?.Invoke();
        var finished = FinishedLevel();
        var fromTask = AppControllor_local.taskNumber is >= 1 and <= 4;
        PlayerPrefs.SetInt("Task" + AppControllor_local.taskNumber + "Done", 0);
        AppControllor_local.taskNumber = 0;
        if (fromTask && finished >= 1) ContinueAsLevel(finished);
        Sound();
    }

    /// <summary>
    /// The activity is over and the child cheers: the level counts as finished now, and its task as
    /// done, so a child who leaves in the cheer, before the panel comes, keeps what was earned. The
    /// panel records the same again when it opens.
    /// </summary>
    public static void RecordFinished()
    {
        IdleHint.ActivityOver();
        RecordLevel();
        var slot = AppControllor_local.taskNumber;
        if (slot is >= 1 and <= 4) PlayerPrefs.SetInt("Task" + slot + "Done", 0);
    }

    /// <summary>
    /// The task is done; from here the level is an ordinary level, as if chosen on the level screen,
    /// so a restart from the panel plays, speaks and counts it as its own number, not as the scene
    /// index the slot loaded it by.
    /// </summary>
    static void ContinueAsLevel(int level)
    {
        AppController.currentlevelload = level;
        UI_Controller.level_no_play = level;
        DailyTasksGenerator.IsFromTaskManager = false;
    }

    /// <summary>
    /// Opens the level after the finished one, never lowering what is already open: replaying an
    /// early level keeps later progress, and a task's level counts as its own level number.
    /// </summary>
    static void RecordLevel()
    {
        var finished = FinishedLevel();
        if (finished < 1) return;
        var open = Math.Min(LastLevel, Math.Max(OpenLevels.Newest, finished + 1));
        PlayerPrefs.SetInt(OpenLevels.Key, open);
        FinishedLevels.Add(finished);
    }

    /// <summary>The level number of the activity just finished, 0 if unknown.</summary>
    public static int FinishedLevel()
    {
        var slot = AppControllor_local.taskNumber;
        if (slot is >= 1 and <= 4)
        {
            var task = PlayerPrefs.GetInt("Task" + slot, -1);
            return task >= 0 ? task + 1 : 0;
        }
        return AppController.currentlevelload;
    }

    public void Sound()
    {
        if (!AppController.isMusic) return;
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        source.volume = 0.5f;
        source.Play();
    }
}
