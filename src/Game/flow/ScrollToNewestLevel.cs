using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the level list's viewport: opens the list with the newest open level's row in the middle of
/// the view (or as near as the list's ends allow), so the next level to play is there at once.
/// </summary>
public class ScrollToNewestLevel : Behaviour
{
    public int columns = 3;
    /// <summary>Height of one row, and the space above the first, in reference pixels.</summary>
    public float rowHeight = 310f, topMargin = 20f;

    protected override void Start()
    {
        var list = GetComponent<ScrollList>();
        var view = GetComponent<UiRect>();
        if (list == null || view == null) return;
        var row = (OpenLevels.Newest - 1) / columns;
        var rowMiddle = topMargin + row * rowHeight + rowHeight / 2f;
        list.ScrollToTop();
        list.ScrollBy(rowMiddle - view.size.y / 2f);
    }
}
