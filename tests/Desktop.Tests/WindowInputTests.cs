/*
 * Drives the real window with xdotool and judges the outcome by screenshots, settings on disk and
 * the exit code. Each test starts a WindowRun, lets a few frames pass, finds the window by its
 * title and then sends events to it. Events arrive asynchronously, so each action is followed by
 * WaitFrames to give the host time to see it. Screenshots are examined only after the run has been
 * joined, and expected colours and positions come from PlayScene.
 */
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>Real mouse and key events from xdotool into the real window.</summary>
public sealed class WindowInputTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tinyday-input-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

    /// <summary>
    /// Polls for up to 15 seconds, because the window appears some time after the host thread
    /// starts. A failing search counts as "not there yet" until the deadline, after which the
    /// filter lets the exception through. If several windows match, the first id is used.
    /// </summary>
    static string FindWindow()
    {
        var until = Environment.TickCount64 + 15000;
        while (true)
        {
            try
            {
                var ids = Display.XDo("search", "--name", "^" + DesktopHost.Title + "$");
                if (ids.Length > 0) return ids.Split('\n')[0].Trim();
            }
            catch (InvalidOperationException) when (Environment.TickCount64 < until) { }
            if (Environment.TickCount64 > until) throw new TimeoutException("no TinyDay window appeared");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Valid only while the window has its unscaled 540 x 960 size. The letterbox test works out
    /// its own layout instead.
    /// </summary>
    static void MoveTo(string window, Vector2 world)
    {
        var (x, y) = Shot.ToWindow(world, new ViewLayout(540, 960));
        Display.XDo("mousemove", "--window", window, x.ToString(), y.ToString());
    }

    /// <summary>
    /// Works for buttons and keys alike, as the caller names the xdotool commands. The frames in
    /// between keep press and release apart, and those after the release let the game react before
    /// the caller checks.
    /// </summary>
    static void Hold(WindowRun run, string down, string up, string what)
    {
        Display.XDo(down, what);
        run.WaitFrames(3);
        Display.XDo(up, what);
        run.WaitFrames(3);
    }

    /// <summary>
    /// Opens a new store on each call, so the value is read back from the data directory and not
    /// taken from the running game.
    /// </summary>
    static int Setting(WindowRun run, string key) => new SettingsStore(run.DataDir).GetInt(key);

    /// <summary>
    /// The order is that of the file names. TakeScreenshot relies on a newer screenshot sorting
    /// after the older ones.
    /// </summary>
    string[] Screenshots(string dataDir) =>
        Directory.GetFiles(dataDir, "screenshot-*.png").OrderBy(f => f, StringComparer.Ordinal).ToArray();

    /// <summary>
    /// The argument is the number of screenshots already there, which is also the index of the new
    /// one in the sorted list: 0 for the first call in a test, 1 for the second.
    /// </summary>
    string TakeScreenshot(WindowRun run, int before)
    {
        // Held over a few frames: a press and release inside one frame would not be seen.
        Display.XDo("keydown", "F12");
        run.WaitFrames(3);
        Display.XDo("keyup", "F12");
        var until = Environment.TickCount64 + 10000;
        // The key only asks for a screenshot, so the file may turn up some frames later. Waiting
        // by frames also reports a host that has died, instead of using up the whole timeout.
        while (Screenshots(run.DataDir).Length <= before)
        {
            if (Environment.TickCount64 > until) throw new TimeoutException("F12 wrote no screenshot");
            run.WaitFrames(1);
        }
        return Screenshots(run.DataDir)[before];
    }

    [Fact]
    public void Dragging_with_the_mouse_moves_the_sprite_into_the_trigger_and_release_sends_it_home()
    {
        using var run = WindowRun.Start(root);
        run.WaitFrames(5);
        var window = FindWindow();

        MoveTo(window, PlayScene.BallHome);
        run.WaitFrames(3);
        Display.XDo("mousedown", "1");
        run.WaitFrames(3);
        const int steps = 12;
        // The way is cut into twelve moves of two frames each, so the sprite travels as in a real
        // drag and does not jump to the goal in one frame.
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(window, Vector2.Lerp(PlayScene.BallHome, PlayScene.GoalCenter, i / (float)steps));
            run.WaitFrames(2);
        }
        run.WaitFrames(3);
        var held = TakeScreenshot(run, 0);

        // The trigger wrote its key to the settings file on disk while the game is still running.
        Assert.Equal(1, new SettingsStore(run.DataDir).GetInt(PlayScene.GoalKey));

        Display.XDo("mouseup", "1");
        run.WaitFrames(5);
        var released = TakeScreenshot(run, 1);

        // The host is stopped before the images are opened, and an exit code of 0 also shows that
        // the drag caused no failure in the host thread.
        run.Host.RequestClose();
        Assert.Equal(0, run.Join());

        using (var shot = new Shot(held))
        {
            Assert.True(Shot.Near(shot.At(PlayScene.GoalCenter), "#ff0000"), "dragged sprite at the goal: " + shot.At(PlayScene.GoalCenter));
            Assert.True(Shot.Near(shot.At(PlayScene.BallHome), "#203040"), "home empty while dragging: " + shot.At(PlayScene.BallHome));
        }
        using (var shot = new Shot(released))
        {
            Assert.True(Shot.Near(shot.At(PlayScene.BallHome), "#ff0000"), "sprite back home: " + shot.At(PlayScene.BallHome));
            Assert.True(Shot.Near(shot.At(PlayScene.GoalCenter), "#00ff00"), "goal uncovered: " + shot.At(PlayScene.GoalCenter));
        }
        // Entered once; leaving and the trip home do not count again.
        Assert.Equal(1, new SettingsStore(run.DataDir).GetInt(PlayScene.GoalKey));
    }

    [Fact]
    public void In_a_letterboxed_window_clicks_land_on_the_view_and_escape_is_back()
    {
        using var run = WindowRun.Start(root);
        run.WaitFrames(5);
        var window = FindWindow();
        Display.XDo("windowsize", window, "1000", "700");
        var layout = new ViewLayout(1000, 700);
        var until = Environment.TickCount64 + 10000;
        // A resize request returns before the window has its new size. Clicks computed from the
        // new layout would miss if they were sent before the world has taken over the new view
        // height.
        while (run.Host.World!.Screen.height != layout.ViewHeight)
        {
            if (Environment.TickCount64 > until) throw new TimeoutException("the window did not take the new size");
            run.WaitFrames(1);
        }

        // A click in the bar beside the view, at the button's height, hits nothing.
        var (bx, by) = Shot.ReferenceToWindow(PlayScene.ButtonAt, layout);
        // At 1000 x 700 the view is about 394 wide, leaving bars of about 303 on each side, so 40
        // pixels past the view's edge is well inside the right one.
        Display.XDo("mousemove", "--window", window, (layout.OffsetX + layout.ViewWidth + 40).ToString(), by.ToString());
        Hold(run, "mousedown", "mouseup", "1");
        Assert.Equal(0, Setting(run, PlayScene.ButtonKey));

        // The same height as the click before, now at the button's own x. Only the position across
        // the window decides between 0 and 1.
        Display.XDo("mousemove", "--window", window, bx.ToString(), by.ToString());
        Hold(run, "mousedown", "mouseup", "1");
        Assert.Equal(1, Setting(run, PlayScene.ButtonKey));

        Hold(run, "keydown", "keyup", "Escape");
        Assert.Equal(1, Setting(run, PlayScene.BackKey));
        Assert.True(run.Host.World.Scenes.Active.name == "Play", "Escape is the game's back key, it does not close the window");

        var shotPath = TakeScreenshot(run, 0);
        run.Host.RequestClose();
        Assert.Equal(0, run.Join());
        using var shot = new Shot(shotPath);
        // The saved image has the size of the view, not of the 1000 x 700 window, so the bars are
        // not part of it.
        Assert.Equal((layout.ViewWidth, layout.ViewHeight), (shot.Width, shot.Height));
        Assert.True(Shot.Near(shot.AtReference(PlayScene.ButtonAt), "#ff8800"), shot.AtReference(PlayScene.ButtonAt).ToString());
        Assert.True(Shot.Near(shot.At(PlayScene.BallHome), "#ff0000"), shot.At(PlayScene.BallHome).ToString());
        // Masks line up with the view wherever it sits in the window.
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(0.5f, 0.5f)), "#ffff00"));
        // Farther out on the same diagonal the background shows, so the mask still cuts at its
        // place after the resize.
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(1.3f, 1.3f)), "#203040"));
    }

    [Fact]
    public void Closing_the_window_ends_the_run_with_settings_on_disk_and_the_last_frame_saved()
    {
        var path = Path.Combine(root, "last.png");
        using var run = WindowRun.Start(root, screenshot: path);
        run.WaitFrames(5);
        var window = FindWindow();
        var (bx, by) = Shot.ReferenceToWindow(PlayScene.ButtonAt, new ViewLayout(540, 960));
        Display.XDo("mousemove", "--window", window, bx.ToString(), by.ToString());
        Hold(run, "mousedown", "mouseup", "1");

        // Closes through the window itself, where the other tests call RequestClose on the host.
        Display.RequestWindowClose(window);
        Assert.Equal(0, run.Join());
        // Read after the host has stopped, so it shows that the value outlives the run.
        Assert.Equal(1, Setting(run, PlayScene.ButtonKey));
        using var shot = new Shot(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(Shot.Near(shot.AtReference(PlayScene.ButtonAt), "#ff8800"));
    }
}
