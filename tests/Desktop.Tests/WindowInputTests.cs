using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>Real mouse and key events from xdotool into the real window.</summary>
public sealed class WindowInputTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tinyday-input-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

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

    static void MoveTo(string window, Vector2 world)
    {
        var (x, y) = Shot.ToWindow(world);
        Display.XDo("mousemove", "--window", window, x.ToString(), y.ToString());
    }

    string[] Screenshots(string dataDir) =>
        Directory.GetFiles(dataDir, "screenshot-*.png").OrderBy(f => f, StringComparer.Ordinal).ToArray();

    string TakeScreenshot(WindowRun run, int before)
    {
        Display.XDo("key", "F12");
        var until = Environment.TickCount64 + 10000;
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
}
