/*
 * Measures the window points of the Play button, both list arrows and level 40's tile on menu
 * scenes built headless, then replays them as clicks in the real game. The tile's point is read
 * after Page has moved the headless list, and the test clicks the arrows in the same pattern, so
 * both lists must come to rest at the same place.
 */
using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

/// <summary>In the click-to-pick mode the level list is paged with its arrows by plain clicks, and a level far down opens.</summary>
public sealed class LevelListClickWindowTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tinyday-pager-").FullName;
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    /// <summary>
    /// Shared by Page and the clicks in the test; if the two used different counts, the tile's
    /// measured point would no longer match the window.
    /// </summary>
    const int ToTop = 6, Down = 4;

    static void Page(ScrollPager pager)
    {
        for (var i = 0; i < ToTop; i++) pager.page_up();
        World.Current.RunFrames(120);
        for (var i = 0; i < Down; i++) { pager.page_down(); World.Current.RunFrames(60); }
    }

    [Fact]
    public void Clicks_on_the_arrows_scroll_the_list_without_opening_a_tile_and_a_click_opens_level_40()
    {
        var up = MenuWindowTests.ControlCentre(2, "page_up");
        var down = MenuWindowTests.ControlCentre(2, "page_down");
        var play = MenuWindowTests.ControlCentre(1, "play_button");
        // where level 40's tile is once the list has been paged to the top and then down
        var level40 = MenuWindowTests.ControlCentre(2, "Level_40", () => Page(GameObject.Find("levels_view")!.GetComponent<ScrollPager>()!));

        var data = Path.Combine(dir, "data");
        var seeded = new SettingsStore(data);
        seeded.SetInt("levelUnlocked", 42);
        // Saved before the game starts on this folder, so that the window comes up in click mode
        // with levels up to 42 unlocked.
        seeded.SetInt(ParentSettings.InputModeKey, (int)ParentSettings.InputMode.ClickToPick);
        seeded.Save();
        using var game = GameWindow.Start(data);
        game.ToMenu();
        Thread.Sleep(800);
        MenuWindowTests.QuickClick(game, play);
        game.WaitFor(() => game.LogLines().Any(l => l.Contains("scene 2 '")), "level selection");
        Thread.Sleep(800);

        for (var i = 0; i < ToTop; i++) { MenuWindowTests.QuickClick(game, up); Thread.Sleep(250); }
        Thread.Sleep(1200);
        for (var i = 0; i < Down; i++) { MenuWindowTests.QuickClick(game, down); Thread.Sleep(900); }
        Thread.Sleep(800);
        var paged = Path.Combine(Path.GetTempPath(), "tinyday-pager-paged.png");
        game.Capture(paged).Dispose();
        var level40Scene = LevelCatalogue.Level(40).SceneIndex;
        // The log keeps earlier lines, so this check has to come before the click that opens level
        // 40 on purpose.
        Assert.DoesNotContain(game.LogLines(), l => LevelCatalogue.All.Any(v => l.Contains($"scene {v.SceneIndex} '")));

        MenuWindowTests.QuickClick(game, level40);
        game.WaitFor(() => game.LogLines().Any(l => l.Contains($"scene {level40Scene} '")), "level 40 after a click on its tile");
        Assert.Equal(0, game.Close());
    }
}
