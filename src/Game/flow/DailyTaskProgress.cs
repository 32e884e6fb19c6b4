using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The four dots on the daily-task panel, one filled for each task done ("Task1Done" to "Task4Done"
/// at 0). While the gift of the four is opening the new tasks are already drawn, so all four stay
/// filled until it is done.
/// </summary>
public class DailyTaskProgress : Behaviour
{
    public List<Image> dots = new();
    public Sprite? open, done;
    public DailyBonus? bonus;

    protected override void Update()
    {
        var gift = bonus != null && bonus.Showing;
        for (var n = 1; n <= dots.Count; n++)
            dots[n - 1].sprite = gift || Done(n) ? done : open;
    }

    /// <summary>A drawn task that has been done; before the first draw nothing counts.</summary>
    static bool Done(int slot) => PlayerPrefs.GetInt("Task" + slot, -1) >= 0 && PlayerPrefs.GetInt("Task" + slot + "Done") == 0;
}
