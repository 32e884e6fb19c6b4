/*
 * Runs the AutoPlayer in tour mode from the start of the game until a promotion shows, and checks
 * that exactly three levels were completed by then. The test steps the world itself, a sixtieth of
 * a second at a time.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

public class TourTests
{
    [Fact]
    public void The_autoplay_tour_plays_levels_from_the_menus_and_the_third_completion_brings_a_promotion()
    {
        using var p = new Playthrough();
        var tour = new AutoPlayer(p.World, tour: true);
        GameStart.Begin(p.World, null);
        // the promotion's picture is read on another thread: the tour starts once it is there
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (CP_AdsManager.cp?.InterstitialIsLoaded() != true && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            p.World.Step(1f / 60f);
            Thread.Sleep(1);
        }
        Assert.True(CP_AdsManager.cp?.InterstitialIsLoaded() == true, "the promotion's picture never loaded");
        var completions = 0;
        var panelWasUp = false;
        // The bound is 24,000 steps, or 400 seconds of game time; the loop ends sooner once the
        // promotion shows.
        for (var f = 0; f < 60 * 400 && !CP_AdsManager.InterstitialShowed; f++)
        {
            tour.Tick();
            p.World.Step(1f / 60f);
            var up = p.PanelUp;
            // Counts only the frame on which the panel appears, since it can stay up for many
            // frames.
            if (up && !panelWasUp) completions++;
            panelWasUp = up;
        }
        Assert.True(CP_AdsManager.InterstitialShowed, $"no promotion after {completions} completions; scene {p.Scene}");
        Assert.Equal(3, completions);
    }
}
