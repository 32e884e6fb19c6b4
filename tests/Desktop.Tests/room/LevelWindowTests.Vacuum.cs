/*
 * Plays the vacuum level with one long mouse drag. VacuumPlan reads the dirt grid from a headless
 * copy of the level and turns it into pointer positions; the test presses the vacuum, glides
 * through them in order, then waits for the next level to unlock and the panel to show.
 */
using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

public sealed partial class LevelWindowTests
{
    /// <summary>
    /// Where to press the vacuum once it stands in the room, and the window path of the pointer that
    /// takes its nozzle over every dirt cell row by row, read from the level built headless.
    /// </summary>
    static ((int x, int y) press, List<(int x, int y)> path) VacuumPlan()
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 7, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        GameStart.Begin(world, 36);
        world.RunFrames(90);
        var camera = world.MainCamera!;
        var press = CentreOf(GameObject.Find("vacuum_cleaner")!);
        var nozzle = GameObject.Find("tool_contact")!.transform.position;
        // The pointer holds the vacuum at its centre while the nozzle does the cleaning, so each
        // target is shifted back by this offset. With a lead of (1, -2), a cell at (3, -1) needs
        // the pointer at (2, 1).
        var lead = nozzle - press;
        // Rounding the height keeps cells of one row together despite tiny float differences; rows
        // run from the top down.
        var rows = GameObject.FindGameObjectsWithTag("cleaning_masks").Select(c => c.transform.position)
            .GroupBy(p => MathF.Round(p.y, 2)).OrderByDescending(g => g.Key).ToList();
        Assert.True(rows.Count >= 5, "the floor has its grid");
        var path = new List<(int x, int y)>();
        for (var r = 0; r < rows.Count; r++)
        {
            var xs = rows[r].Select(p => p.x).OrderBy(x => x).ToList();
            // Odd rows run backwards, so the drag snakes: left to right, then right to left. Only
            // a row's two ends are stored, as Glide covers the cells between.
            if (r % 2 == 1) xs.Reverse();
            foreach (var x in new[] { xs[0], xs[^1] })
                path.Add(ToWindow(camera, new Vector3(x - lead.x, rows[r].Key - lead.y, 0)));
        }
        return (ToWindow(camera, press), path);
    }

    [Fact]
    public void Vacuuming_played_with_mouse_drags_cleans_the_floor_opens_the_next_level_and_shows_the_panel()
    {
        var (press, path) = VacuumPlan();
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 36);
        game.WaitForStill(press, "the vacuum to roll in");
        // The button stays down until the whole path is done.
        PressAt(game, press);
        var pointer = press;
        foreach (var point in path)
        {
            Glide(game, pointer, point);
            pointer = point;
        }
        Display.XDo("mouseup", "1");

        game.WaitFor(() => game.Setting("levelUnlocked") == 37, "the settings file to open level 37", 30000);
        var panel = Path.Combine(root, "vacuum-panel.png");
        game.WaitFor(() =>
        {
            using var s = game.Capture(panel);
            return CardUp(s);
        }, "the scene-complete panel's card", 15000);
        Keep(panel);
        Assert.Contains(game.LogLines(), l => l.Contains("completed"));
        Assert.Equal(0, game.Close());
        Assert.Equal(37, game.Setting("levelUnlocked"));
    }
}
