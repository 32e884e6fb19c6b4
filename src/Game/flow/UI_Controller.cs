/*
 * Turns button presses into scene changes and panel switches. A level press goes through GamePlay,
 * which waits, then levels_Load, which reads the number from the selected button's name, then
 * LoadLevel, which sets the shared level state before the scene loads. The static instance is set
 * only in Start, so particles_class finds no panel owner before that.
 */
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Button operations of the menu and activity scenes.</summary>
public class UI_Controller : Behaviour
{
    public static UI_Controller? instance;
    /// <summary>The level number last chosen on the level-selection screen.</summary>
    public static int level_no_play;

    static UI_Controller() => ProcessStatics.Register(() => { instance = null; level_no_play = 0; });

    public GameObject? scene_complete_panel;
    public GameObject? dailyActivityDB;

    protected override void Start() => instance = this;

    public void LevelSelecion()
    {
        AppControllor_local.taskNumber = 0;
        SceneManager.LoadScene(2);
    }

    public void MainMenu()
    {
        AppControllor_local.taskNumber = 0;
        GameFlowHooks.ReturningToMainMenu?.Invoke();
        SceneManager.LoadScene(1);
    }

    public void Main_Menu_Scene() => MainMenu();

    public void SHowDailyActivites() => dailyActivityDB?.SetActive(true);
    public void CloseDailyActivites() => dailyActivityDB?.SetActive(false);

    public void GamePlay()
    {
        if (AppController.isMusic) GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
        // The selection is read when the delay ends, not now: whatever is selected 1.1 seconds
        // later decides the level.
        Invoke(nameof(levels_Load), 1.1f);
    }

    public void levels_Load()
    {
        var selected = EventSystem.current.currentSelectedGameObject;
        if (selected == null) return;
        // "x_7" gives "x" and "7", so level 7 loads; "x_7_b" does too, while "x" or "x_b" loads
        // nothing.
        var pieces = selected.name.Split('_');
        if (pieces.Length < 2) return;
        if (!int.TryParse(pieces[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level)) return;
        LoadLevel(level);
    }

    /// <summary>Starts a level as if its button had been pressed on the level-selection screen.</summary>
    public static void LoadLevel(int level)
    {
        level_no_play = level;
        AppController.currentlevelload = level;
        // With this false, VoicevoerScript ignores a leftover task slot and speaks clip level - 1.
        DailyTasksGenerator.IsFromTaskManager = false;
        SceneManager.LoadScene(LevelMap.SceneIndexOf(level));
    }

    public void Restart() => SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);

    /// <summary>The scene-complete panel, after the child's happy moment when the scene has one.</summary>
    public void SceneComplete()
    {
        if (scene_complete_panel == null) return;
        // A moment that is no longer alive fails this match, so the panel opens directly.
        if (HappyMoment.instance is { IsAlive: true } moment) moment.OpenWhenDone(scene_complete_panel);
        else scene_complete_panel.SetActive(true);
    }

    public void RateButton() => Application.OpenURL("market://details?id=" + Application.identifier);
}
