using System.Diagnostics;
using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

/// <summary>The menus as a new player meets them in the real window: quick clicks, returns, the back key.</summary>
public sealed class MenuWindowTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tinyday-menu-").FullName;
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    static bool Loaded(GameWindow game, int scene, int times = 1) =>
        game.LogLines().Count(l => l.Contains($"scene {scene} '")) >= times;

    /// <summary>A point of the menu's wall beside the window (reference pixels), under no control.</summary>
    static readonly Vector2 Wall = new(-480, 560);
    const string WallColour = "#ffd7b5";

    /// <summary>The main menu is drawn and no panel dims it.</summary>
    internal static bool MenuBare(GameWindow game) => Shot.Near(game.ViewPixel(Wall), WallColour, 20);

    /// <summary>A panel (or the gate) dims the main menu.</summary>
    internal static bool MenuDimmed(GameWindow game) => GameWindow.Dimmed(game.ViewPixel(Wall), SkiaSharp.SKColor.Parse(WallColour));

    /// <summary>Window pixels of a control's centre on a scene built headless in a 540 x 960 view.</summary>
    internal static (int x, int y) ControlCentre(int scene, string name, Action? then = null)
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 1, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        world.Scenes.LoadNow(scene);
        world.RunFrames(2);
        then?.Invoke();
        var c = GameObject.Find(name)!.GetComponent<UiRect>()!.ScreenRect.center;
        return ((int)c.x, (int)(DesktopHost.WindowHeight - c.y));
    }

    /// <summary>A tap-to-click: press and release sent at once, as a touchpad does.</summary>
    internal static void QuickClick(GameWindow game, (int x, int y) at)
    {
        Display.XDo("mousemove", "--window", game.Window, at.x.ToString(), at.y.ToString());
        Thread.Sleep(100);
        Display.XDo("click", "1");
    }

    /// <summary>A key held for a few frames, as a hand presses it.</summary>
    internal static void PressKey(string key)
    {
        Display.XDo("keydown", key);
        Thread.Sleep(120);
        Display.XDo("keyup", key);
    }

    [Fact]
    public void Quick_clicks_open_a_level_and_back_keys_lead_home_where_the_panel_closes_before_the_game_quits()
    {
        var play = ControlCentre(1, "play_button");
        var daily = ControlCentre(1, "daily_button");
        var level2 = ControlCentre(2, "Level_2");

        using var game = GameWindow.Start(dir);
        game.ToMenu();
        game.WaitFor(() => MenuBare(game), "the main menu drawn");
        QuickClick(game, play);
        game.WaitFor(() => Loaded(game, 2), "level selection after a quick click on Play");
        game.WaitForStill(level2, "the level 2 button");
        QuickClick(game, level2);
        game.WaitFor(() => Loaded(game, LevelCatalogue.Level(2).SceneIndex), "level 2 after a quick click on its button");

        PressKey("Escape");
        game.WaitFor(() => Loaded(game, 2, 2), "level selection after the back key");
        PressKey("Escape");
        game.WaitFor(() => Loaded(game, 1, 2) && MenuBare(game), "the menu after the back key");
        game.Capture(Path.Combine(Path.GetTempPath(), "tinyday-menu-return.png")).Dispose();

        QuickClick(game, daily);
        game.WaitFor(() => MenuDimmed(game), "the daily panel over the menu");
        game.Capture(Path.Combine(Path.GetTempPath(), "tinyday-menu-daily.png")).Dispose();
        PressKey("Escape");
        try { game.WaitFor(() => MenuBare(game), "the daily panel to close on the back key"); }
        catch (InvalidOperationException) { Assert.Fail("Escape on the open daily panel quit the game"); }
        game.Capture(Path.Combine(Path.GetTempPath(), "tinyday-menu-after-escape.png")).Dispose();
        PressKey("Escape");
        game.WaitFor(() => game.HasExited, "Escape on the bare menu to quit", 20000, allowExit: true);
    }
}
