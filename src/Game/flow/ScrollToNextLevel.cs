using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the level list's viewport: opens the list with the next level to play in the middle of the
/// view (or as near as the list's ends allow): the first open level not finished yet, else the
/// newest open one. A fresh install (ten levels open, none played) opens at the top.
/// </summary>
public class ScrollToNextLevel : Behaviour
{
    public int columns = 3;
    /// <summary>Height of one row, and the space above the first, in reference pixels.</summary>
    public float rowHeight = 310f, topMargin = 20f;

    public static int NextLevel()
    {
        var newest = OpenLevels.Newest;
        for (var level = OpenLevels.First; level <= newest; level++)
            if (!FinishedLevels.Has(level)) return level;
        return newest;
    }

    protected override void Start()
    {
        var list = GetComponent<ScrollList>();
        var view = GetComponent<UiRect>();
        if (list == null || view == null) return;
        var row = (NextLevel() - 1) / columns;
        var rowMiddle = topMargin + row * rowHeight + rowHeight / 2f;
        list.ScrollToTop();
        list.ScrollBy(rowMiddle - view.size.y / 2f);
    }
}
