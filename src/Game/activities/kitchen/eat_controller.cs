using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The food-choice scene: shows the level's nine foods and opens the eating scene.</summary>
public class eat_controller : Behaviour
{
    public const int FirstLevel = 13, LastLevel = 19;

    public List<Sprite> food_complete_items = new();
    public Button? cross_btn;

    protected override void Start()
    {
        eat_items_work.final_pos_x = 3.37f;
        var level = VariantLevel();
        // the eating scene reads the variant from here too (drinks in level 19)
        UI_Controller.level_no_play = level;
        level_play_func(level);
    }

    /// <summary>
    /// The breakfast level being played. A task start leaves the last chosen level (or 0) in
    /// <see cref="UI_Controller.level_no_play"/>, so there the task's own level counts.
    /// </summary>
    public static int VariantLevel()
    {
        var level = AppControllor_local.taskNumber is >= 1 and <= 4 ? LevelCompletion.FinishedLevel() : UI_Controller.level_no_play;
        if (level is >= FirstLevel and <= LastLevel) return level;
        Log.Warn($"breakfast: level {level} has no menu; showing level {FirstLevel}");
        return FirstLevel;
    }

    public void level_play_func(int num)
    {
        var first = 9 * Math.Abs(13 - num);
        for (var n = 0; n < 9; n++)
        {
            var item = GameObject.Find("item" + n);
            if (item == null) { Log.Missing("item" + n, nameof(eat_controller)); continue; }
            if (first + n >= food_complete_items.Count)
            {
                Log.Warn($"breakfast: {food_complete_items.Count} food pictures, level {num} needs {first + 9}");
                return;
            }
            var r = item.GetComponent<SpriteRenderer>();
            if (r != null) r.sprite = food_complete_items[first + n];
        }
    }

    public void cross_btn_func()
    {
        var plates = GameObject.Find("eating_plates");
        if (plates == null) { Log.Missing("eating_plates", nameof(eat_controller), "no plates taken along"); return; }
        DontDestroyOnLoad(plates);
        SceneManager.LoadScene("BreakFast_char_eat");
    }
}
