namespace TinyDay.Game;

/// <summary>
/// The process-wide state of the game in one place, so a fresh run (a new test, a new world)
/// starts from the values a new process has.
/// </summary>
public static class ProcessState
{
    public static void Reset()
    {
        AppController.isMusic = true;
        AppController.currentlevelload = 0;
        AppControllor_local.taskNumber = 0;
        UI_Controller.level_no_play = 0;
        UI_Controller.instance = null;
        DailyTasksGenerator.IsFromTaskManager = false;
        Drag.isServiceOn = false;
        GameManager.Instance.is_old_position = default;
        MusicPlayer.Instance = null;
        particles_class.instance = null;
        Eyes_controller.instance = null;
        sound_class.instance = null;
        GameFlowHooks.LevelCompleted = null;
        GameFlowHooks.ReturningToMainMenu = null;
        GameFlowHooks.BackKeyTaken = null;
        AdsProcessState.Reset();
        ResetHooks?.Invoke();
    }

    /// <summary>Other layers (activities, ads) add the reset of their own statics here.</summary>
    public static event Action? ResetHooks;
}
