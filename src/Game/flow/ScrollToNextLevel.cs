using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the level list's viewport: opens the list with the next level to play in its second row, one
/// whole row of what came before above it and no tile cut by the view's top edge (or as near as the
/// list's ends allow): the first open level not finished yet, else the newest open one. A fresh
/// install (ten levels open, none played) opens at the top.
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
        if (list == null) return;
        var row = (NextLevel() - 1) / columns;
        list.ScrollToTop();
        if (row > 0) list.ScrollBy(topMargin + (row - 1) * rowHeight);
    }
}
