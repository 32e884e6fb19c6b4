/*
 * Checks what the level tiles show for a given progress: a star on finished levels, the list
 * scrolled to the next one to play, and a shake on locked ones. Progress lives in the finished
 * levels and the unlocked count, and tests that change it directly load scene 2 again before
 * looking, so the screen is built from the new state. Positions are compared as screen rectangles.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

/// <summary>What the level screen tells a child who cannot read: done, next, and not yet.</summary>
public class LevelSelectionTests
{
    static GameObject Tile(int level) => GameObject.Find("Level_" + level)!;

    /// <summary>
    /// Asks for the star's state in the scene, so a star under a hidden parent does not count as
    /// shown.
    /// </summary>
    static bool StarShown(int level) => Tile(level).transform.Find("done_star")!.gameObject.activeInHierarchy;

    [Fact]
    public void A_finished_level_carries_a_star_that_starting_the_day_over_takes_away()
    {
        using var p = new Playthrough();
        p.PlayLevel(2);
        p.Play(p.Moves.TapButton("next_button"));
        Assert.True(p.RunUntil(() => p.Scene == 2, 3f, autoplay: false));
        p.World.RunFrames(2);
        Assert.True(StarShown(2));
        Assert.False(StarShown(1), "level 1 was opened, never played");
        Assert.False(StarShown(3));

        ParentSettings.StartDayOver();
        // Loaded again so that the tiles are made from the cleared progress.
        SceneManager.LoadScene(2);
        p.World.RunFrames(2);
        Assert.False(StarShown(2));
    }

    /// <summary>
    /// The next level follows from what was played, not from what is open: with 20 open and 5
    /// finished it is 6, not 20. With all 42 finished it stays at 42, as there is no level after
    /// it.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1)]     // a fresh install: ten open, none played
    [InlineData(13, 12, 13)]
    [InlineData(29, 28, 29)]
    [InlineData(42, 42, 42)]   // the whole day done
    [InlineData(20, 5, 6)]     // opened by daily tasks faster than played
    public void The_list_opens_with_the_next_level_to_play_in_view(int newest, int finished, int next)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", newest);
        // Finishes levels 1 up to the given number without playing them; with 0 the loop adds
        // none.
        for (var level = 1; level <= finished; level++) FinishedLevels.Add(level);
        SceneManager.LoadScene(2);
        p.World.RunFrames(2);
        Assert.Equal(next, ScrollToNextLevel.NextLevel());
        var view = GameObject.Find("levels_view")!.GetComponent<UiRect>()!.ScreenRect;
        var tile = Tile(next).GetComponent<UiRect>()!.ScreenRect;
        Assert.True(tile.y >= view.y && tile.yMax <= view.yMax, $"level {next}'s tile ({tile}) is not inside the list's view ({view})");
        // away from the list's end, no tile is cut by the view's top edge
        if (Tile(LevelCatalogue.Count).GetComponent<UiRect>()!.ScreenRect.y < view.y)
            Assert.DoesNotContain(Enumerable.Range(1, LevelCatalogue.Count).Select(l => Tile(l).GetComponent<UiRect>()!.ScreenRect),
                r => r.y < view.yMax - 1 && r.yMax > view.yMax + 1);
    }

    [Fact]
    public void The_number_sits_inside_its_tile_and_a_tap_on_a_locked_tile_shakes_it_with_a_sound()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        for (var level = 1; level <= 10; level++)
        {
            var tile = Tile(level).GetComponent<UiRect>()!.ScreenRect;
            var number = Tile(level).transform.Find("number")!.GetComponent<UiRect>()!.ScreenRect;
            // inside the tile's cream face, clear of its rim (an eighth of the tile on each side)
            var rim = tile.width / 8f;
            // For a tile 160 wide the rim is 20, so the number has to fit in the inner 120 on both
            // axes.
            Assert.True(number.y >= tile.y + rim && number.yMax <= tile.yMax - rim && number.x >= tile.x + rim && number.xMax <= tile.xMax - rim,
                $"the number of level {level} ({number}) runs onto the rim of its tile ({tile})");
        }

        var locked = Tile(11);
        var face = locked.GetComponent<LockedLevelFace>()!;
        var sound = locked.GetComponent<AudioSource>()!;
        // The button itself is off, yet the tap below must still get an answer.
        Assert.False(locked.GetComponent<Button>()!.interactable);
        p.Play(p.Moves.TapButton("Level_11"));
        Assert.True(face.Shaking, "the locked tile did not shake");
        Assert.Equal(1, sound.playCount);
        p.World.RunSeconds(1f);
        Assert.False(face.Shaking);
        // Exactly zero, not merely near it: the shake has to put the angle back, or repeated taps
        // could leave the tile crooked.
        Assert.Equal(0f, locked.transform.localEulerAngles.z);
        Assert.Equal(2, p.Scene);
    }
}
