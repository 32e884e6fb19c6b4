/*
 * Pages the level list with its arrows and reads the scroll from the content's local y, which
 * grows as the list moves down.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

/// <summary>The level list's page arrows: a tap glides a page, the list stops at its ends, and no tap on an arrow opens a level.</summary>
public class LevelPagerTests
{
    [Fact]
    public void The_arrows_page_the_list_to_its_ends_without_opening_a_level()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        var content = GameObject.Find("levels_content")!.transform;
        float Y() => content.localPosition.y;
        // More taps than needed are harmless, as the list stops at its end; wherever it stops is
        // the top that later positions are measured from.
        for (var i = 0; i < 6; i++) { p.Play(p.Moves.TapButton("page_up")); p.World.RunSeconds(0.6f); }
        var top = Y();

        p.Play(p.Moves.TapButton("page_down"));
        p.World.RunSeconds(0.8f);
        Assert.Equal(top + 930f, Y(), 1);
        for (var i = 0; i < 6; i++) { p.Play(p.Moves.TapButton("page_down")); p.World.RunSeconds(0.6f); }
        var bottom = Y();
        // More than one page below the top, so the single step measured before was not cut short
        // by the end.
        Assert.True(bottom > top + 930f);
        var view = GameObject.Find("levels_view")!.GetComponent<UiRect>()!.ScreenRect;
        var last = GameObject.Find("Level_42")!.GetComponent<UiRect>()!.ScreenRect;
        Assert.True(last.y >= view.y - 1 && last.yMax <= view.yMax + 1, "the last level shows at the bottom");

        p.Play(p.Moves.TapButton("page_up"));
        p.World.RunSeconds(0.8f);
        // Measured from the bottom, a full page back: the extra taps down must not have piled up
        // beyond the end.
        Assert.Equal(bottom - 930f, Y(), 1);
        // Still the level screen, although the arrows were tapped many times.
        Assert.Equal(2, p.Scene);
    }
}
