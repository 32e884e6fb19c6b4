using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The page arrows of a scroll list, for a click that cannot drag (the click-to-pick mode, a
/// touchpad): each press glides the list a page up or down. The arrows are buttons of their own, so
/// a click that scrolls never lands on what the list holds.
/// </summary>
public class ScrollPager : Behaviour
{
    public ScrollList? list;
    /// <summary>How far one press moves the list, in reference pixels.</summary>
    public float page = 930f;
    /// <summary>Share of what is left to go that is moved each second, so the list glides and settles.</summary>
    public float glide = 12f;

    float pending;

    /// <summary>Bound to the up arrow: the levels above come into view.</summary>
    public void page_up() => pending -= page;

    /// <summary>Bound to the down arrow: the levels below come into view.</summary>
    public void page_down() => pending += page;

    protected override void Update()
    {
        if (list == null || pending == 0) return;
        var step = MathF.Abs(pending) < 2f ? pending : pending * MathF.Min(1f, glide * Time.deltaTime);
        var moved = list.ScrollBy(step);
        // at either end the list stops, and so does the rest of the page
        pending = MathF.Abs(moved - step) > 0.01f ? 0 : pending - step;
    }
}
